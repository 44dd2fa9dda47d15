#!/usr/bin/env bash
# Installs what is missing, builds the game if anything has changed, and starts it. --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
set_up "$packages_to_play"

game=$root/artifacts/play/Sorvane.Desktop.dll
stamp=$root/artifacts/last-play-build

is_built() {
  [ -f "$game" ] && [ -f "$stamp" ] &&
    [ -z "$(find "$root"/{src,tools,content} "$root"/Directory.* -newer "$stamp" -print -quit)" ]
}

if ! is_built; then
  echo "Building Sorvane..."
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  report=$(dotnet publish "$root/src/Sorvane.Desktop" -c Release --use-current-runtime -o "$(dirname "$game")" -v quiet) ||
    { echo "$report" >&2; exit 1; }
  mv "$stamp.next" "$stamp"
fi
exec dotnet "$game" "$@"
