#!/usr/bin/env bash
# The long form of what the tests do briefly: 200 kills of the real program, then 40 hours of game time under the monkey.
set -euo pipefail
cd "$(dirname "$0")/.."

KORVANTA_KILLS=200 ./test.sh --filter KillTests --logger "console;verbosity=detailed"
for wheels in off both; do
  for seed in $(seq 20); do
    echo "Seed $seed, wheels $wheels"
    dotnet artifacts/bin/Playtest/release/Playtest.dll monkey --seed "$seed" --minutes 60 --wheels "$wheels"
  done
done
