# Shared by the scripts beside it: goes to the project's root and installs what a run lacks.
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs the Debian packages named that are missing, where there is apt.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() sudo=()
  for package in "$@"; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

on_virtual_screen() {
  install_missing xvfb xauth xdotool openbox libgl1 libgl1-mesa-dri libglx-mesa0
  ALSOFT_DRIVERS=null xvfb-run -a -s "-noreset -screen 0 1280x1024x24" "$@"
}
