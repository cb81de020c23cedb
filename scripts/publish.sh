#!/usr/bin/env bash
# Makes a self-contained archive in out/ for each system named (win-x64, osx-arm64, osx-x64, linux-x64), or for all four.
set -euo pipefail
source "$(dirname "$0")/common.sh"
install_missing zip
[ $# -gt 0 ] || set -- win-x64 osx-arm64 osx-x64 linux-x64
version=$(dotnet msbuild src/Kavendi.Desktop -getProperty:Version)
epoch=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct)}
# The tools write the notices and seal the macOS apps; they are built once, before the program is published for any system.
log=$(dotnet build tools/Kavendi.Tools -c Release -v quiet 2>&1) || { echo "$log"; exit 1; }
tools=(dotnet tools/Kavendi.Tools/bin/Release/net10.0/Kavendi.Tools.dll)

# Publishes into the folder given, and names the program after the game: the launcher knows its library by its own path.
# The libraries are compiled as every Release build compiles them, so that the ones the tools' build has just made are
# the same whichever build came first; only their debug files stay behind.
publish() {
  local system=$1 folder=$2 program=$3
  dotnet publish src/Kavendi.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -o "$folder" -v quiet \
    -p:CopyOutputSymbolsToPublishDirectory=false -p:AllowedReferenceRelatedFileExtensions=none
  mv "$folder/$program" "$folder/${program/Kavendi.Desktop/Kavendi}"
}

# Lays beside the game what every archive gives its player: how to start it and report a fault, and the notices of what
# the program in the folder given carries from others. Nothing here goes into a macOS app, whose seal it would break.
add_notes() {
  local system=$1 program=$2 folder=$3
  # The two macOS notes say which Mac each is for, and which the other.
  local macs=("Apple silicon (M1 and later)" "an Intel processor")
  [[ $system != osx-x64 ]] || macs=("${macs[1]}" "${macs[0]}")
  sed -e "s/@VERSION@/$version/g" -e "s/@MAC@/${macs[0]}/g" -e "s/@OTHER_MAC@/${macs[1]}/g" "packaging/README-${system%%-*}.txt" > "$folder/README.txt"
  "${tools[@]}" notices "$program" "$folder/THIRD-PARTY-NOTICES.txt" >/dev/null
  # Notepad before Windows 10's October 2018 update shows a text without carriage returns as one line.
  [[ $system != win-* ]] || sed -i 's/$/\r/' "$folder/README.txt" "$folder/THIRD-PARTY-NOTICES.txt"
}

# Lays out a macOS app as the system's own tools require, code alone in MacOS and all else in Resources, and seals it last.
# The program is published as a single file there, so MacOS holds only it and the native libraries.
mac_app() {
  local system=$1 contents=$2/Contents
  publish "$system" "$contents/MacOS" Kavendi.Desktop
  mkdir -p "$contents/Resources"
  mv "$contents/MacOS/resources" "$contents/Resources/"
  cp packaging/kavendi.icns "$contents/Resources/Kavendi.icns"
  sed "s/@VERSION@/$version/g" packaging/Info.plist > "$contents/Info.plist"
  "${tools[@]}" sign-mac-app "$2"
}

# One commit packs into the same bytes in any folder, at any time and by any builder: every entry has the commit's time,
# or the one SOURCE_DATE_EPOCH gives, modes that do not depend on the builder's umask, no owner, and its place in name order.
# Zip keeps the run bits of the macOS program, and tar those of the Linux one; -X leaves out the extra attributes a Mac
# would add as AppleDouble files, and the owners and exact times. Zip writes times in the local zone, so it is given UTC.
pack() {
  local stage=$1 archive=$PWD/$2
  chmod -R u+rwX,go+rX,go-w "$stage"
  find "$stage" -exec touch -h -d "@$epoch" {} +
  case $archive in
    *.zip) (cd "$stage" && find . -mindepth 1 | sed 's|^\./||' | LC_ALL=C sort | TZ=UTC zip -qy -X -@ "$archive") ;;
    *) tar --sort=name --format=gnu --owner=0 --group=0 --numeric-owner -cf - -C "$stage" Kavendi | gzip -n > "$archive" ;;
  esac
}

for system in "$@"; do
  stage=out/$system
  rm -rf "$stage"
  case $system in
    win-*)
      publish "$system" "$stage/Kavendi" Kavendi.Desktop.exe
      add_notes "$system" "$stage/Kavendi" "$stage/Kavendi"
      archive=Kavendi-$version-windows-${system#win-}.zip
      ;;
    osx-*)
      mac_app "$system" "$stage/Kavendi.app"
      add_notes "$system" "$stage/Kavendi.app/Contents/MacOS" "$stage"
      archive=Kavendi-$version-macos-${system#osx-}.zip
      ;;
    linux-*)
      publish "$system" "$stage/Kavendi" Kavendi.Desktop
      cp packaging/kavendi.desktop packaging/kavendi.png packaging/add-to-menu.sh "$stage/Kavendi/"
      add_notes "$system" "$stage/Kavendi" "$stage/Kavendi"
      archive=Kavendi-$version-$system.tar.gz
      ;;
    *) echo "Cannot package for $system." >&2; exit 2 ;;
  esac
  rm -f "out/$archive"
  pack "$stage" "out/$archive"
  echo "out/$archive"
done
