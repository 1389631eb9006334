#!/usr/bin/env bash
# Builds the game and plays it. Options go to the game; see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_dotnet
need_packages "${PLAY_PACKAGES[@]}"
log=$(dotnet build "$root/src/Thandrel.Desktop" --configuration Release --verbosity quiet 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Thandrel.Desktop/release/thandrel.dll" "$@"
