#!/usr/bin/env bash
# Rebuilds the game and regenerates the review screenshots under docs/screenshots/:
#   board-level-N.png  the level that brings each mechanic (1, 10, 25, ... 130) once its goal tips have closed;
#   level-*.png        moments of play scripted in tools/shots/ (goal tips, a cascade, a bomb, the pause window,
#                      the main menu, the win and fail windows, a hint pulsing after five idle seconds, the first
#                      tour), on the review level of tools/shots/review-level.txt, whose preset bombs the scripts
#                      swipe; every shot but the tour's plays as a player who has seen the tours;
#   ads-*.png, shop-*.png, rate-review.png  the consent form, the house ads, the shop windows and the review dialog,
#                      scripted in tools/shots/ too.
# Each shot starts from a fresh save on a fixed seed, so the same boards and the same moves come back every time.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release src/Fernwhirl/Fernwhirl.csproj -nologo -v q
game=src/Fernwhirl/bin/Release/net10.0/Fernwhirl
levels=src/Fernwhirl/content/levels/levels.txt
out="$PWD/docs/screenshots"
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

shoot() { # name script [level-file] [screen]
  local data
  data=$(mktemp -d -p "$work")
  # Every shot but the consent form's plays as a player who answered it long ago.
  [ "$1" = ads-consent ] || printf '[consent]\nanswer = accepted\n' > "$data/local-services.ini"
  xvfb-run -a -s "-screen 0 ${4:-1280x1024}x24" "$game" --data-dir "$data" --seed 3 ${3:+--levels "$3"} \
    --script "$2" --screenshot "$out/$1.png" 2>/dev/null | grep -i 'screenshot\|error' || true
}

printf 'tours seen\nwait 2.6\n' > "$work/still.txt"
for n in 1 10 25 40 55 70 85 100 115 130; do
  # A level file holding just level n, so a fresh save starts on it.
  { head -n 1 "$levels"; sed -n "$((n + 1))p" "$levels"; } > "$work/level-$n.txt"
  shoot "board-level-$n" "$work/still.txt" "$work/level-$n.txt"
done
for shot in tips cascade bomb pause menu win fail hint tour; do
  shoot "level-$shot" "tools/shots/$shot.txt" tools/shots/review-level.txt
done
for shot in ads-consent ads-banner ads-interstitial ads-video shop-coins shop-checkout shop-notice shop-remove-ads rate-review; do
  shoot "$shot" "tools/shots/$shot.txt"
done
