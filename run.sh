#!/usr/bin/env bash
# Builds the game and starts it, passing the arguments on.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
ensure_packages "${game_needs[@]}"

dotnet build "$root/src/Vantoro.Desktop" --configuration Release --verbosity quiet
program=$(dotnet msbuild "$root/src/Vantoro.Desktop" -property:Configuration=Release -getProperty:TargetPath)
exec dotnet "$program" "$@"
