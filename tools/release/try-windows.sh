#!/usr/bin/env bash
# Tries the Windows download under Wine in a new prefix, in English and in Japanese, under openbox as a desktop has a
# window manager: a quick click on Play, and F11's full screen with another window in front of it. Run it in an X
# display.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/release/to-the-map.sh
archive=$(realpath "$1") out=$(realpath -m "$2")
export WINEPREFIX=$out/wine WINEDEBUG=-all
rm -rf "$WINEPREFIX" "$out/windows"
mkdir -p "$out/windows"
unzip -q "$archive" -d "$out/windows"
# Wine has no Chinese, Japanese or Korean faces of its own, and shan't borrow this machine's, which Windows wouldn't
# have. Windows ships faces of its own,
# which stand in below.
printf '<?xml version="1.0"?>\n<fontconfig></fontconfig>\n' >"$out/no-fonts.conf"
export FONTCONFIG_FILE=$out/no-fonts.conf
# Without Wine's own .NET and browser, which it would offer to download. The game brings its runtime.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1
openbox >"$out/windows-openbox.log" 2>&1 &
wm=$!
trap 'kill "$wm" 2>/dev/null; wineserver -k 2>/dev/null || true' EXIT
for ((i = 0; i < 50; i++)); do xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q "window id" && break; sleep 0.2; done

# Windows ships Yu Gothic for Japanese, Microsoft YaHei and JhengHei for Chinese and Malgun Gothic for Korean. Free
# faces stand in for them under the names of their files: a Japanese one, and a collection of the other three.
ln -s /usr/share/fonts/opentype/ipafont-gothic/ipag.ttf "$WINEPREFIX/drive_c/windows/Fonts/YuGothB.ttc"
for name in msyhbd.ttc msjhbd.ttc malgunbd.ttf; do
  ln -s /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc "$WINEPREFIX/drive_c/windows/Fonts/$name"
done

data=$(find "$WINEPREFIX/drive_c/users" -maxdepth 1 -mindepth 1 -type d ! -name Public | head -1)/AppData/Local/MossbellDiner
game=$(find "$out/windows" -name MossbellDiner.exe)
for language in en ja; do
  rm -rf "$data"
  # Wine can't yet give the runtime the double mapping of code pages that it asks for by default; Windows can.
  (cd "$(dirname "$game")" && DOTNET_EnableWriteXorExecute=0 exec wine MossbellDiner.exe --lang "$language") >"$out/windows-$language.out" 2>&1 &
  pid=$!
  if [[ $language == en ]]; then
    # Play takes a press and a release that come within one frame, as a touchpad's tap does.
    to_the_map "$data/game.log" "$out/windows-$language" "$pid"
    in_front_of_full_screen 1280 "$out/windows-$language"
  else
    to_the_map "$data/game.log" "$out/windows-$language"
  fi
  if [[ $language == ja ]]; then
    # A second game on the same save is turned away, in a window, since a double-clicked game has no console.
    (cd "$(dirname "$game")" && DOTNET_EnableWriteXorExecute=0 exec wine MossbellDiner.exe) >"$out/windows-second.out" 2>&1 &
    turned_away "$out/windows-second.out" "$out/windows-second"
  fi
  wineserver -k 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  [[ -s $data/prefs.db ]] || { echo "The game kept no save in $data." >&2; exit 1; }
  for face in "Chinese text is drawn in Noto Sans CJK SC, from C:\windows\Fonts\msyhbd.ttc." \
    "traditional Chinese text is drawn in Noto Sans CJK TC, from C:\windows\Fonts\msjhbd.ttc." \
    "Japanese text is drawn in IPAGothic, from C:\windows\Fonts\YuGothB.ttc." \
    "Korean text is drawn in Noto Sans CJK KR, from C:\windows\Fonts\malgunbd.ttf."; do
    grep -qF "$face" "$data/game.log" || { echo "The game's log doesn't say: $face" >&2; exit 1; }
  done
  echo "Windows, $language: from the title to the map, saved in %LOCALAPPDATA%\\MossbellDiner."
  [[ $language != en ]] || echo "Windows, en, under openbox: a quick click on Play starts the game, and another window comes in front of F11's full screen."
done
