#!/usr/bin/env bash
# The development tools: ./dev.sh --help lists them.
source "$(dirname "$0")/scripts/common.sh"

build tools/Gravenmoor.Tools
if [[ ${1:-} == bench ]]; then
  publish_game # whose start is timed
  silent_sound
fi
tools=(dotnet "$root/tools/Gravenmoor.Tools/bin/Release/net10.0/Gravenmoor.Tools.dll")

if [[ ${1:-} =~ ^(shots|bench)$ && $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  need_packages "${window_packages[@]}" "${virtual_display_packages[@]}"
  exec xvfb-run -a -s "-screen 0 1920x1920x24" "${tools[@]}" "$@"
fi
exec "${tools[@]}" "$@"
