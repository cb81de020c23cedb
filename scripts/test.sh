#!/usr/bin/env bash
# Runs the tests, those in a real window on a virtual screen. Arguments go to dotnet test.
set -euo pipefail
source "$(dirname "$0")/common.sh"
# The menu entry's tests check it as the desktop's own validator does.
install_missing desktop-file-utils
dotnet build -c Release -v quiet
on_virtual_screen dotnet test -c Release --no-build "$@"
