#!/usr/bin/env bash
# Builds a player's release: the self-contained published game and, for Linux, a Debian package.
#   bash tools/package.sh            linux-x64: artifacts/publish/linux-x64 and artifacts/fernwhirl_VERSION_amd64.deb
#   bash tools/package.sh win-x64    Windows: artifacts/publish/win-x64 and artifacts/fernwhirl-VERSION-win-x64.zip
set -euo pipefail
cd "$(dirname "$0")/.."
rid=${1:-linux-x64}
case "$rid" in linux-x64|win-x64) ;; *) echo "usage: bash tools/package.sh [linux-x64|win-x64]" >&2; exit 2 ;; esac
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Fernwhirl/Fernwhirl.csproj | head -n 1)
publish=artifacts/publish/$rid
rm -rf "$publish"
dotnet publish src/Fernwhirl -p:PublishProfile="$rid" -nologo -v q
# The native build's symbols are split off into a file of their own; they stay with the developer.
rm -f "$publish"/*.dbg
echo "published $publish: $(du -sh "$publish" | cut -f1)"

if [ "$rid" = win-x64 ]; then
  command -v zip >/dev/null || { echo "zip is not installed; the published folder is $publish"; exit 0; }
  (cd "$publish" && zip -qr "../../fernwhirl-$version-win-x64.zip" .)
  echo "built artifacts/fernwhirl-$version-win-x64.zip: $(du -h "artifacts/fernwhirl-$version-win-x64.zip" | cut -f1)"
  exit 0
fi

stage=artifacts/deb
rm -rf "$stage"
mkdir -p "$stage/DEBIAN" "$stage/opt/fernwhirl" "$stage/usr/bin" "$stage/usr/share/applications"
cp -a "$publish/." "$stage/opt/fernwhirl/"
cat > "$stage/usr/bin/fernwhirl" <<'SH'
#!/bin/sh
exec /opt/fernwhirl/Fernwhirl "$@"
SH
chmod 755 "$stage/usr/bin/fernwhirl"
install -m 644 packaging/fernwhirl.desktop "$stage/usr/share/applications/fernwhirl.desktop"
icons=$(mktemp -d)
"$publish/Fernwhirl" export-icons "$icons"
for size in 64 128 256 512; do
  install -D -m 644 "$icons/${size}x${size}/fernwhirl.png" "$stage/usr/share/icons/hicolor/${size}x${size}/apps/fernwhirl.png"
done
rm -rf "$icons"
if command -v desktop-file-validate >/dev/null; then
  desktop-file-validate "$stage/usr/share/applications/fernwhirl.desktop"
fi
size_kb=$(du -sk "$stage" | cut -f1)
cat > "$stage/DEBIAN/control" <<CONTROL
Package: fernwhirl
Version: $version
Section: games
Priority: optional
Architecture: amd64
Maintainer: Fernwhirl developers <games@fernwhirl.invalid>
Installed-Size: $size_kb
Depends: libc6 (>= 2.31), libgcc-s1, libstdc++6, zlib1g, libicu72 | libicu74 | libicu76 | libicu-dev, libgl1, libx11-6, libxrandr2, libxi6, libxcursor1, libxinerama1, libasound2 | libasound2t64
Description: garden match-three puzzle game
 Swap garden pieces into lines of three or more, set off seed bombs and clear
 obstacles across hundreds of hand-made levels. Art, music and sound are all
 made by the game itself; it plays entirely offline.
CONTROL
deb=artifacts/fernwhirl_${version}_amd64.deb
dpkg-deb --build --root-owner-group "$stage" "$deb" >/dev/null
echo "built $deb: $(du -h "$deb" | cut -f1)"
