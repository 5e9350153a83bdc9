#!/usr/bin/env bash
# Rebuilds the game and regenerates the level screen's review screenshots under docs/screenshots/.
# Each shot starts a fresh save on a fixed seed, so the same board (and the same swaps) come back every time.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release src/Fernwhirl/Fernwhirl.csproj -nologo -v q
game=src/Fernwhirl/bin/Release/net10.0/Fernwhirl
mkdir -p docs/screenshots
for shot in tips cascade bomb pause; do
  data=$(mktemp -d)
  xvfb-run -a -s "-screen 0 1280x1024x24" "$game" --data-dir "$data" --seed 3 \
    --script "tools/shots/$shot.txt" --screenshot "$PWD/docs/screenshots/level-$shot.png" 2>/dev/null | grep -i 'screenshot\|error' || true
  rm -rf "$data"
done
