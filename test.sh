#!/usr/bin/env bash
# Runs every test, the one in a real window included. Arguments go to dotnet test, as in: ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh
prepare "OpenGL 3.3 with EGL, a Chinese font (Smiley Sans or Noto Sans CJK SC), Xvfb and xdotool" "${game_packages[@]}" "${test_packages[@]}"

dotnet test --configuration Release "$@"
