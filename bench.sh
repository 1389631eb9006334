#!/usr/bin/env bash
# Prints each speed and memory figure beside its target, and fails when one is missed.
# Words after it choose areas, for example: ./bench.sh map
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_dotnet
need_packages "${TEST_PACKAGES[@]}"
dotnet run --project bench/Thandrel.Bench --configuration Release -- "$@"
