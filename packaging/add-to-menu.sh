#!/bin/sh
# Adds Kavendi to this account's menu, started from the folder that holds this script, wherever that is;
# with --remove, takes it out again.
set -eu
menu=${XDG_DATA_HOME:-$HOME/.local/share}/applications
entry=$menu/kavendi.desktop
refresh() { command -v update-desktop-database >/dev/null && update-desktop-database "$menu" 2>/dev/null || true; }

remove() {
  if [ -e "$entry" ]; then
    rm -f "$entry"
    refresh
    echo "Kavendi is no longer in the menu."
  else
    echo "Kavendi was not in the menu."
  fi
}

case $#:${1:-} in
  0:) ;;
  1:--remove) remove; exit 0 ;;
  *) echo "Usage: add-to-menu.sh [--remove]" >&2; exit 2 ;;
esac

# The x keeps a line break at the end of the folder's name, which the shell would otherwise drop.
case $0 in */*) script_folder=${0%/*} ;; *) script_folder=. ;; esac
here=$(cd -- "$script_folder" && pwd -P && echo x)
here=${here%??}
# A menu entry is one line of UTF-8 for each key.
refuse() {
  echo "Cannot add Kavendi to the menu from a folder whose name holds $1; move or rename the folder and run this again." >&2
  exit 1
}
case $here in *[[:cntrl:]]*) refuse "a line break or another control character" ;; esac
if command -v iconv >/dev/null && ! printf '%s' "$here" | iconv -f UTF-8 -t UTF-8 >/dev/null 2>&1; then
  refuse "letters that are not in UTF-8"
fi

# The program is given to sh rather than named first: the menus of GLib look for the program first named at its path with
# a percent sign still doubled, so from such a folder they would never show the game. Within the double quotes of Exec,
# quotes, backticks, dollars and backslashes take a backslash, and percent signs are doubled; then every backslash is
# doubled once more, as in any value of the entry.
program=$(printf '%s/Kavendi\n' "$here" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
icon=$(printf '%s/kavendi.png\n' "$here" | sed -e 's/\\/\\\\/g')
mkdir -p "$menu"
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec=sh -c "exec \\\\"\\\\$0\\\\"" "%s"\n' "$program" ;;
    Icon=*) printf 'Icon=%s\n' "$icon" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/kavendi.desktop" > "$entry"
refresh
printf 'Kavendi is in the menu: %s\nTo take it out again, run add-to-menu.sh --remove.\n' "$entry"
