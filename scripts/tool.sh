#!/usr/bin/env bash
# Runs a developer's verb; with none, lists them.
set -euo pipefail
caller=$PWD
source "$(dirname "$0")/common.sh"
log=$(dotnet build tools/Kavendi.Tools -c Release -v quiet 2>&1) || { echo "$log"; exit 1; }
tool=(dotnet "$PWD/tools/Kavendi.Tools/bin/Release/net10.0/Kavendi.Tools.dll" "$@")
cd "$caller"
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then on_virtual_screen "${tool[@]}"; else "${tool[@]}"; fi
