#!/usr/bin/env bash
# Runs the tests, those in a real window on a virtual screen. Arguments go to dotnet test.
set -euo pipefail
source "$(dirname "$0")/common.sh"
# The menu entry's tests check it as the desktop's own validator does and start it as GLib's menus do; the window's
# class is read as a dock reads it. The window is tried under each window manager that the tests name, beside Openbox.
install_missing desktop-file-utils libglib2.0-bin x11-utils xfwm4 icewm fluxbox dbus-daemon
dotnet build -c Release -v quiet
# The progress logger, built beside the tests, names each class as it finishes and the slowest tests at the end.
on_virtual_screen dotnet test -c Release --no-build --logger progress "$@"
