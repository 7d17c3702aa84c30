#!/usr/bin/env bash
# Everything that must hold before a change lands.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

# sqlite3 stands in for another program that holds the save.
need_packages "${window_packages[@]}" "${virtual_display_packages[@]}" sqlite3

echo "== Format"
dotnet format --verify-no-changes

echo "== Build"
build Gravenmoor.slnx

echo "== Content"
./dev.sh check

echo "== Tests"
dotnet test -c Release --no-build

echo "== Random play"
./dev.sh monkey --seed 4 --minutes 30

echo "== Playthrough"
./dev.sh playthrough --seed 1
