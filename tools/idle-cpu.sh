#!/usr/bin/env bash
# CPU use of the window: starts the built game under Xvfb, waits 3 s for the level to settle, then samples
# /proc/PID/stat over 10 s. Prints percent of one core and the peak resident memory. With no game arguments the
# level sits still; to measure play, pass a bot's replay (see `simulate --scripts`) after `--`:
#   bash tools/idle-cpu.sh [EXECUTABLE] [-- --seed S --levels FILE --script FILE]
set -euo pipefail
cd "$(dirname "$0")/.."
exe=${1:-src/Fernwhirl/bin/Release/net10.0/Fernwhirl}
shift || true
[ "${1:-}" = "--" ] && shift
data=$(mktemp -d)
# A player who answered the consent form long ago, so the level is what stays on screen.
printf '[consent]\nanswer = accepted\n' > "$data/local-services.ini"
args=(--data-dir "$data" --frames 100000 "$@")
xvfb-run -a -s "-screen 0 1280x1440x24" "$exe" "${args[@]}" >/dev/null 2>&1 &
runner=$!
pid=""
real=$(readlink -f "$exe")
for _ in $(seq 100); do
  for p in $(pgrep -f -- "--data-dir $data" || true); do
    [ "$(readlink -f "/proc/$p/exe" 2>/dev/null)" = "$real" ] && pid=$p
  done
  [ -n "$pid" ] && break; sleep 0.1
done
[ -n "$pid" ] || { echo "the game did not start"; exit 1; }
sleep 3
ticks=$(getconf CLK_TCK)
t0=$(awk '{print $14 + $15}' "/proc/$pid/stat"); s0=$(date +%s.%N)
sleep 10
t1=$(awk '{print $14 + $15}' "/proc/$pid/stat"); s1=$(date +%s.%N)
hwm=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
kill "$pid" 2>/dev/null || true; wait "$runner" 2>/dev/null || true
awk -v a="$t0" -v b="$t1" -v s="$s0" -v e="$s1" -v k="$ticks" -v m="$hwm" \
  'BEGIN { printf "cpu %.1f%% of one core over %.1f s; peak resident %d MB\n", (b - a) / k / (e - s) * 100, e - s, m / 1024 }'
rm -rf "$data"
