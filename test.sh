#!/usr/bin/env bash
# Runs every test. Options go to 'dotnet test', for example: ./test.sh --filter Military
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_dotnet
need_packages "${TEST_PACKAGES[@]}"
dotnet build Thandrel.slnx --configuration Release --verbosity quiet
run=(dotnet test --configuration Release --no-build)
[ $# = 0 ] || exec "${run[@]}" Thandrel.slnx "$@"

"${run[@]}" Thandrel.slnx --filter 'Walks!=EveryScreen'

# A process has one engine, so the runs over every screen are shared out between processes, one for each core.
shares=$(getconf _NPROCESSORS_ONLN)
seq "$shares" | xargs -P "$shares" -I{} env THANDREL_SHARE="{}/$shares" \
  "${run[@]}" tests/Thandrel.Client.Tests --filter 'Walks=EveryScreen'
