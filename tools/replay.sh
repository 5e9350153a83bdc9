#!/usr/bin/env bash
# Plays a simulator's replay script back in the window, as the player the bot was: its seed, its one-level file,
# and a fresh data folder in which the consent form has been answered already.
#   bash tools/replay.sh SCRIPT [EXECUTABLE]      (default: the built Release game)
set -euo pipefail
script=${1:?usage: bash tools/replay.sh SCRIPT [EXECUTABLE]}
cd "$(dirname "$0")/.."
exe=${2:-src/Fernwhirl/bin/Release/net10.0/Fernwhirl}
header=$(grep -m1 '^# replay:' "$script") || { echo "no '# replay:' line in $script" >&2; exit 2; }
seed=$(sed -n 's/.*--seed \([0-9-]*\).*/\1/p' <<<"$header")
levels=$(sed -n 's/.*--levels \([^ ]*\).*/\1/p' <<<"$header")
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
printf '[consent]\nanswer = accepted\n' > "$data/local-services.ini"
"$exe" --seed "$seed" --levels "$levels" --script "$script" --data-dir "$data" "${@:3}"
