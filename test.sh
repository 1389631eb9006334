#!/usr/bin/env bash
# Runs every test. Options go to 'dotnet test', for example: ./test.sh --filter Military
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_dotnet
need_packages "${TEST_PACKAGES[@]}"
dotnet test Thandrel.slnx --configuration Release "$@"
