#!/usr/bin/env bash
# Makes a self-contained, precompiled build in artifacts/thandrel. Options go to 'dotnet publish', for example: -r win-x64
set -euo pipefail
cd "$(dirname "$0")"

dotnet publish src/Thandrel.Desktop --configuration Release --self-contained -p:PublishReadyToRun=true --output artifacts/thandrel "$@"
