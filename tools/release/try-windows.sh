#!/usr/bin/env bash
# Tries the Windows download under Wine in a new prefix, in English and in Japanese. Run it in an X display.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/release/to-the-map.sh
archive=$(realpath "$1") out=$(realpath -m "$2")
export WINEPREFIX=$out/wine WINEDEBUG=-all
rm -rf "$WINEPREFIX" "$out/windows"
mkdir -p "$out/windows"
unzip -q "$archive" -d "$out/windows"
# Without Wine's own .NET and browser, which it would offer to download. The game brings its runtime.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1
trap 'wineserver -k 2>/dev/null || true' EXIT

# Windows ships its own Chinese and Japanese faces, which Wine lacks. Free ones stand in for them under the names of
# the files that Windows keeps them in.
for name in msyhbd.ttc YuGothB.ttc; do
  ln -s /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc "$WINEPREFIX/drive_c/windows/Fonts/$name"
done

data=$(find "$WINEPREFIX/drive_c/users" -maxdepth 1 -mindepth 1 -type d ! -name Public | head -1)/AppData/Local/MossbellDiner
game=$(find "$out/windows" -name MossbellDiner.exe)
for language in en ja; do
  rm -rf "$data"
  # Wine can't yet give the runtime the double mapping of code pages that it asks for by default; Windows can.
  (cd "$(dirname "$game")" && DOTNET_EnableWriteXorExecute=0 exec wine MossbellDiner.exe --lang "$language") >"$out/windows-$language.out" 2>&1 &
  pid=$!
  to_the_map "$data/game.log" "$out/windows-$language"
  if [[ $language == ja ]]; then
    # A second game on the same save is turned away, in a box, since a double-clicked game has no console.
    (cd "$(dirname "$game")" && DOTNET_EnableWriteXorExecute=0 exec wine MossbellDiner.exe) >"$out/windows-second.out" 2>&1 &
    wait_for "$out/windows-second.out" "Another game is already running" 60
    sleep 3
    import -window root "$out/windows-second.png"
  fi
  wineserver -k 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  [[ -s $data/prefs.db ]] || { echo "The game kept no save in $data." >&2; exit 1; }
  grep -F "No font for" "$data/game.log" || true
  echo "Windows, $language: from the title to the map, saved in %LOCALAPPDATA%\\MossbellDiner."
done
