#!/usr/bin/env bash
# Builds the game if needed and runs it: ./play.sh [--data DIR] [--seed N]
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}"
publish_game
exec dotnet "$game_folder/Gravenmoor.Desktop.dll" "$@"
