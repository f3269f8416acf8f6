#!/usr/bin/env bash
# ./playtest release: makes the downloads, then plays each that can be tried here from the title to the map, as a
# player would: the Windows one under Wine, the Linux one in a bare Debian. macOS can't be tried here.
set -euo pipefail
source "$(dirname "$0")/../setup.sh"
cd "$root"

need_packages "${game_packages[@]}" "${test_packages[@]}" imagemagick unzip wine wine64 debootstrap fonts-ipafont-gothic
start=$SECONDS
out=artifacts/release/try
rm -rf "$out"
mkdir -p "$out"

# The bare Debian is made, the first time, while the downloads are.
tools/release/try-linux.sh "$out" >"$out/debian.log" 2>&1 &
debian=$!
./release
wait "$debian" || { cat "$out/debian.log" >&2; exit 1; }

# Both at once, each in a display of its own.
xvfb-run -a -n 140 -s "-screen 0 1280x720x24" tools/release/try-windows.sh artifacts/release/*-win-x64.zip "$out" >"$out/windows.log" 2>&1 &
windows=$!
xvfb-run -a -n 170 -s "-screen 0 1280x720x24" tools/release/try-linux.sh artifacts/release/*-linux-x64.tar.gz "$out" >"$out/linux.log" 2>&1 &
linux=$!
failed=0
wait "$windows" || failed=1
wait "$linux" || failed=1
cat "$out/windows.log" "$out/linux.log"
((failed == 0)) || { echo "A download failed its try." >&2; exit 1; }
echo "The downloads were made and tried in $((SECONDS - start)) s. The pictures are in $out."
