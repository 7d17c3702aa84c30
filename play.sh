#!/usr/bin/env bash
# Builds the game if needed and runs it: ./play.sh [--data DIR] [--seed N]
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}"
build src/Gravenmoor.Desktop
exec dotnet "$root/src/Gravenmoor.Desktop/bin/Release/net10.0/Gravenmoor.Desktop.dll" "$@"
