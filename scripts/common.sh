# Shared by play.sh, dev.sh and test.sh.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth xdotool)
silent_sound_packages=(pulseaudio pulseaudio-utils)

# Installs those of the named Debian packages that are missing, or names them when it may not.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null; then
    echo "Some system libraries are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  fi
}

# Starts a sound server that plays to nothing where there is none, so that a bench runs the game as a player hears it:
# its sounds are a good part of its memory.
silent_sound() {
  # A machine with sound hardware, or a server of its own, has what a player has, and is best left as it is.
  [ -e /dev/snd ] && return 0
  [ -S "${XDG_RUNTIME_DIR:-/run/user/$(id -u)}/pulse/native" ] && return 0
  command -v pactl >/dev/null && pactl info >/dev/null 2>&1 && return 0
  need_packages "${silent_sound_packages[@]}"
  command -v pulseaudio >/dev/null && pulseaudio --start --exit-idle-time=-1 2>/dev/null || true
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
}

# Where ./play.sh puts the game: compiled ahead of time for this machine, it starts about a fifth sooner.
game_folder="$root/src/Gravenmoor.Desktop/bin/play"

# Publishes the game into $game_folder, and speaks only if that fails.
publish_game() {
  local output
  output=$(dotnet publish "$root/src/Gravenmoor.Desktop" -c Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true -o "$game_folder" -v quiet -clp:NoSummary 2>&1) ||
    { echo "$output" | sort -u >&2; exit 1; }
}
