#!/bin/bash
# The windowed drive of chapters 1 to 4, two rounds interleaved, Level_1 first in each; every chapter starts on the
# same store (the first-run tutorial seen). Usage: DISPLAY=:N bench/scripts/chapters-windowed.sh (from the repo root,
# after dotnet build src/Desktop -c Release). Figures go to bench/results/chapters-windowed.txt by hand.
set -e
game=src/Desktop/bin/Release/net10.0/DeadlockDrive.dll
store=$(mktemp -d)
for round in 1 2; do
  for l in 1 2 3 4; do
    if [ "$l" = 1 ]; then script=tests/Game/Scenes/Level1Drive.script; else script=bench/scripts/Level${l}Drive.script; fi
    echo '{ "FirstLoadMain": 1 }' > "$store/prefs$l.json"
    echo "round $round Level_$l, load $(cut -d' ' -f1 /proc/loadavg)"
    timeout 120 dotnet "$game" --scene "Level_$l" --script "$script" --bench-frames 420 --prefs "$store/prefs$l.json" 2>&1 | grep -A12 '^render '
  done
done
rm -rf "$store"
