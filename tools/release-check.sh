#!/usr/bin/env bash
# Installs the Debian package built by tools/package.sh, plays 300 headless frames through the launcher on a
# PATH that holds nothing else (no SDK, no runtime), validates the desktop entry, removes the package and
# checks that it left nothing behind. Needs root (dpkg).
set -euo pipefail
cd "$(dirname "$0")/.."
deb=$(ls -t artifacts/fernwhirl_*_amd64.deb 2>/dev/null | head -n 1)
[ -n "$deb" ] || { echo "no package: run bash tools/package.sh first" >&2; exit 2; }
dpkg -i "$deb" >/dev/null
files=$(mktemp); dpkg -L fernwhirl > "$files"
echo "installed $(grep -c . "$files") paths from $deb"
desktop-file-validate /usr/share/applications/fernwhirl.desktop && echo "desktop entry valid"
bare=$(mktemp -d); ln -s /usr/bin/fernwhirl "$bare/fernwhirl"
data=$(mktemp -d)
env -i HOME="$data" PATH="$bare" fernwhirl --headless --frames 300 --data-dir "$data" >/dev/null 2>&1 \
  && echo "played 300 frames from PATH=$bare (no dotnet there: $(env -i PATH="$bare" sh -c 'command -v dotnet' 2>/dev/null || echo none))"
dpkg -r fernwhirl >/dev/null
left=0
while read -r f; do if [ -e "$f" ] && [ ! -d "$f" ]; then left=$((left + 1)); echo "left behind: $f"; fi; done < "$files"
echo "files left after dpkg -r: $left; the player's data folder is untouched: $(ls "$data" | tr '\n' ' ')"
rm -rf "$bare" "$files"
