#!/usr/bin/env bash
# Makes self-contained builds in out/, for the systems named or for all three.
set -euo pipefail
source "$(dirname "$0")/common.sh"
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  rm -rf "out/$system"
  dotnet publish src/Kavendi.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -p:DebugType=none -o "out/$system" -v quiet
  find "out/$system" -name '*.pdb' -delete
  echo "out/$system"
done
