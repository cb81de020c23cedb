#!/bin/sh
# Adds Kavendi to this account's menu, started from the folder that holds this script, wherever that is.
set -eu
here=$(cd "$(dirname "$0")" && pwd -P)
case $here in
  *"
"*) echo "Cannot add Kavendi to the menu from a folder whose name holds a line break; move the folder and run this again." >&2; exit 1 ;;
esac

# A desktop entry quotes the program as a shell does within double quotes, and escapes backslashes and percent signs once more.
program=$(printf '%s/Kavendi\n' "$here" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
icon=$(printf '%s/kavendi.png\n' "$here" | sed -e 's/\\/\\\\/g')
menu=${XDG_DATA_HOME:-$HOME/.local/share}/applications
mkdir -p "$menu"
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$program" ;;
    Icon=*) printf 'Icon=%s\n' "$icon" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/kavendi.desktop" > "$menu/kavendi.desktop"
command -v update-desktop-database >/dev/null && update-desktop-database "$menu" 2>/dev/null || true
echo "Kavendi is in the menu: $menu/kavendi.desktop"
