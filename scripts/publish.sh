#!/usr/bin/env bash
# Makes a self-contained archive in out/ for each system named (win-x64, osx-arm64, osx-x64, linux-x64), or for all four.
set -euo pipefail
source "$(dirname "$0")/common.sh"
install_missing zip
[ $# -gt 0 ] || set -- win-x64 osx-arm64 osx-x64 linux-x64
version=$(dotnet msbuild src/Kavendi.Desktop -getProperty:Version)

# Publishes into the folder given, and names the program after the game: the launcher knows its library by its own path.
publish() {
  local system=$1 folder=$2 program=$3
  dotnet publish src/Kavendi.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -p:DebugType=none -o "$folder" -v quiet
  mv "$folder/$program" "$folder/${program/Kavendi.Desktop/Kavendi}"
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
  if [ -z "$sealer" ]; then
    log=$(dotnet build tools/Kavendi.Tools -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
    sealer=tools/Kavendi.Tools/bin/Release/net10.0/Kavendi.Tools.dll
  fi
  dotnet "$sealer" sign-mac-app "$2"
}
# The packaging tool that seals the apps, built once for both.
sealer=

for system in "$@"; do
  stage=out/$system
  rm -rf "$stage"
  case $system in
    win-*)
      publish "$system" "$stage/Kavendi" Kavendi.Desktop.exe
      archive=Kavendi-$version-windows-${system#win-}.zip
      ;;
    osx-*)
      mac_app "$system" "$stage/Kavendi.app"
      archive=Kavendi-$version-macos-${system#osx-}.zip
      ;;
    linux-*)
      publish "$system" "$stage/Kavendi" Kavendi.Desktop
      cp packaging/kavendi.desktop packaging/kavendi.png packaging/README.txt "$stage/Kavendi/"
      archive=Kavendi-$version-$system.tar.gz
      ;;
    *) echo "Cannot package for $system." >&2; exit 2 ;;
  esac
  rm -f "out/$archive"
  # Zip keeps the run bits of the macOS program, and tar those of the Linux one; -X leaves out the extra attributes a Mac would add as AppleDouble files.
  case $archive in
    *.zip) (cd "$stage" && zip -qry -X "../$archive" .) ;;
    *) tar -czf "out/$archive" -C "$stage" Kavendi ;;
  esac
  echo "out/$archive"
done
