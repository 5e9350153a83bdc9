#!/usr/bin/env bash
# Frame times while another program holds the save's write lock for 10 s: a first run makes the save, then a
# Python sqlite3 connection takes BEGIN EXCLUSIVE on it and the window plays 15 s under it (the lock ends after
# 10 s). Prints the game's save lines and the --perf-report JSON; run it again with --no-lock to compare.
#   bash tools/lock-frames.sh [EXECUTABLE] [--no-lock]
set -euo pipefail
cd "$(dirname "$0")/.."
exe=${1:-src/Fernwhirl/bin/Release/net10.0/Fernwhirl}
lock=yes
[ "${2:-}" = "--no-lock" ] && lock=no
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
printf '[consent]\nanswer = accepted\n' > "$data/local-services.ini"
xvfb-run -a -s "-screen 0 1280x1024x24" "$exe" --data-dir "$data" --frames 30 >/dev/null 2>&1
printf 'wait 15\n' > "$data/script.txt"
if [ $lock = yes ]; then
  python3 - "$data/save.db" "$data/locked" <<'PY' &
import sqlite3, sys, time
c = sqlite3.connect(sys.argv[1], isolation_level=None, timeout=5)
c.execute('BEGIN EXCLUSIVE')
open(sys.argv[2], 'w').close()
time.sleep(10)
c.execute('COMMIT')
PY
  for _ in $(seq 200); do [ -f "$data/locked" ] && break; sleep 0.05; done
fi
xvfb-run -a -s "-screen 0 1280x1024x24" "$exe" --data-dir "$data" --script "$data/script.txt" --frames 900 \
  --perf-report "$data/perf.json" 2>&1 | grep -E "Saving|Told the player" || true
wait
cat "$data/perf.json"
