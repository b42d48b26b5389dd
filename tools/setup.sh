# Sourced by ./run, ./test and ./dev: system packages, the build, and a display for those who have none.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The first of these names that the package lists know; Debian renamed some libraries after 12.
known_package() {
  local name
  for name in "$@"; do
    apt-cache show "$name" >/dev/null 2>&1 && { echo "$name"; return; }
  done
  echo "${@: -1}"
}

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-noto-cjk fonts-quicksand
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  # Sound: the clients of PulseAudio (which PipeWire also answers) and ALSA, which SDL opens when it starts.
  libpulse0 "$(known_package libasound2t64 libasound2)")

command -v dotnet >/dev/null || { echo "Qelvora needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }
dotnet --list-sdks | awk -F. '$1 >= 10 { found = 1 } END { exit !found }' ||
  { echo "Qelvora needs the .NET 10 SDK; 'dotnet --list-sdks' names none." >&2; exit 1; }

# Installs the Debian packages that are missing, or names them where it may not.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local name missing=() as_root=()
  for name in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status} ' "$name" 2>/dev/null) =~ (^| )installed ]] || missing+=("$name")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Install them with:" >&2
      echo "  sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds projects quietly; the compiler's output shows only when it fails.
build() {
  local project output
  for project in "$@"; do
    output=$(dotnet build "$root/$project" -c Release -v q 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
  done
}

program() { echo "$root/artifacts/bin/Qelvora.$1/release/Qelvora.$1.dll"; }

# Starts an X server that ends with this script, and points DISPLAY at it.
start_display() {
  need_packages xvfb
  local number
  exec {display_pipe}< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
  display_pid=$!
  trap 'kill "$display_pid" 2>/dev/null' EXIT
  read -r -u "$display_pipe" number || { echo "Xvfb did not start." >&2; exit 1; }
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}
