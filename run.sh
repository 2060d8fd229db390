#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"
prepare "OpenGL 3.3 and a Chinese font (Smiley Sans or Noto Sans CJK SC)" "${game_packages[@]}"

[[ -d $root/artifacts/game ]] || echo "Building the game. The first time takes a minute or so."

# Publishing for this machine compiles ahead of time, for a quick start and a smooth first run.
dotnet publish "$root/src/Korvanta.Desktop" --use-current-runtime --no-self-contained --output "$root/artifacts/game" --verbosity quiet
exec dotnet "$root/artifacts/game/KorvantaRunner.dll" "$@"
