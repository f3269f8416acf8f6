#!/usr/bin/env bash
# Tries the Linux download in a bare Debian that has a desktop's libraries and no .NET. Run it in an X display.
# With only a folder for its log, it makes the bare Debian and stops.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/release/to-the-map.sh
archive=
if (($# == 2)); then
  archive=$(realpath "$1")
  shift
fi
out=$(realpath -m "$1")

# What a desktop has: OpenGL, X11, fontconfig, fonts, ICU and sound. The tree is kept, so only the first try builds it.
desktop=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-cjk libicu72 libasound2)
tree=$(realpath -m artifacts/debian)
if [[ ! -e $tree/.ready || $(cat "$tree/.ready") != "${desktop[*]}" ]]; then
  rm -rf "$tree"
  . /etc/os-release
  mirror=$(apt-get indextargets --format '$(REPO_URI) $(RELEASE)' "Created-By: Packages" | awk -v suite="$VERSION_CODENAME" '$2 == suite { print $1; exit }')
  echo "Making a bare Debian $VERSION_CODENAME from $mirror; this takes a few minutes, once." >&2
  debootstrap --variant=minbase "$VERSION_CODENAME" "$tree" "$mirror" >"$out/debootstrap.log" 2>&1 || { cat "$out/debootstrap.log" >&2; exit 1; }
  chroot "$tree" sh -c "apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends ${desktop[*]}" >>"$out/debootstrap.log" 2>&1 \
    || { cat "$out/debootstrap.log" >&2; exit 1; }
  chroot "$tree" apt-get clean
  echo "${desktop[*]}" >"$tree/.ready"
fi
[[ -n $archive ]] || exit 0
if chroot "$tree" sh -c 'command -v dotnet || ls -d /usr/share/dotnet /usr/lib/dotnet' 2>/dev/null; then
  echo "The bare Debian has .NET, so it proves nothing." >&2
  exit 1
fi

rm -rf "$tree/opt/game" "$tree/root/.local/share/MossbellDiner"
mkdir -p "$tree/opt/game" "$tree/tmp/.X11-unix"
tar -xzf "$archive" -C "$tree/opt/game"
game=$(cd "$tree" && find opt/game -maxdepth 2 -name MossbellDiner -type f)
cp "$XAUTHORITY" "$tree/root/.Xauthority"
mount --bind /tmp/.X11-unix "$tree/tmp/.X11-unix"
mount -t proc proc "$tree/proc"
trap 'kill "$pid" ${second-} ${menu-} ${wm-} ${screen-} 2>/dev/null || true; wait 2>/dev/null; umount "$tree/proc" "$tree/tmp/.X11-unix"' EXIT

chroot "$tree" env -i HOME=/root DISPLAY="$DISPLAY" XAUTHORITY=/root/.Xauthority LANG=C.UTF-8 "/$game" --lang en >"$out/linux-en.out" 2>&1 &
pid=$!
data=$tree/root/.local/share/MossbellDiner
to_the_map "$data/game.log" "$out/linux-en"
# A second game on the same save is turned away, in a window as well as on the terminal.
chroot "$tree" env -i HOME=/root DISPLAY="$DISPLAY" XAUTHORITY=/root/.Xauthority LANG=C.UTF-8 "/$game" >"$out/linux-second.out" 2>&1 &
second=$!
turned_away "$out/linux-second.out" "$out/linux-second"
kill -TERM "$second" 2>/dev/null || true
wait "$second" || true
kill -TERM "$pid"
wait "$pid" || true
[[ -s $data/prefs.db ]] || { echo "The game kept no save in $data." >&2; exit 1; }
grep -F "No font for" "$data/game.log" || true
echo "Linux, en: from the title to the map in a bare Debian without .NET, saved in ~/.local/share/MossbellDiner."

# Again under a window manager, as a desktop has one, on a small screen: the frame fits, the window has the game's
# icon, and a full screen from F11 lets another window come in front of it.
rm -f "$out/openbox.display"
Xvfb -displayfd 3 -screen 0 1024x600x24 -nolisten tcp 3>"$out/openbox.display" 2>/dev/null &
screen=$!
for ((i = 0; i < 50; i++)); do [[ -s $out/openbox.display ]] && break; sleep 0.2; done
export DISPLAY=:$(cat "$out/openbox.display")
openbox >"$out/openbox.log" 2>&1 &
wm=$!
for ((i = 0; i < 50; i++)); do xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q "window id" && break; sleep 0.2; done
rm -rf "$data"
chroot "$tree" env -i HOME=/root DISPLAY="$DISPLAY" LANG=C.UTF-8 "/$game" --lang en >"$out/linux-openbox.out" 2>&1 &
pid=$!
wait_for "$data/game.log" "The window is open." 120
window=$(xdotool search --sync --onlyvisible --name "^Mossbell Diner$" | head -1)
sleep 6
shots=$out/linux-openbox
read -r left right top bottom < <(xprop -id "$window" _NET_FRAME_EXTENTS | tr -dc '0-9 ' | xargs)
eval "$(xwininfo -id "$window" | awk -F: '/Absolute upper-left X/ { print "X=" $2 } /Absolute upper-left Y/ { print "Y=" $2 } /Width/ { print "W=" $2 } /Height/ { print "H=" $2 }' | tr -d ' ')"
import -window root "$shots-window.png"
((X - left >= 0 && Y - top >= 0 && X + W + right <= 1024 && Y + H + bottom <= 600)) \
  || { echo "Under openbox on 1024 x 600 the window's frame reaches from $((X - left)),$((Y - top)) to $((X + W + right)),$((Y + H + bottom))." >&2; exit 1; }
# The title bar, where openbox shows the icon, enlarged.
import -window root -crop "160x$((top + 4))+$((X - left))+$((Y - top))" +repage "$shots-icon.png"
convert "$shots-icon.png" -scale 400% "$shots-icon.png"
icon=$(xprop -id "$window" -len 16 -f _NET_WM_ICON 32c ' = $0, $1' _NET_WM_ICON)
[[ $icon == *"= 256, 256" ]] || { echo "The window has no icon of its own: $icon" >&2; exit 1; }
in_front_of_full_screen 1024 "$shots"
kill -TERM "$pid"
wait "$pid" || true
[[ -s $data/prefs.db ]] || { echo "The game kept no save under openbox." >&2; exit 1; }
echo "Linux, under openbox on 1024 x 600: the frame on the screen, the game's icon, and a full screen that another window comes in front of."

# The menu entry that README.txt's step writes, for the archive unpacked in a folder with a space in its name, as a
# desktop's launcher starts it. This one runs on this machine, which has what a desktop has.
home="$out/menu home"
rm -rf "$home"
mkdir -p "$home/Games and more"
tar -xzf "$archive" -C "$home/Games and more"
folder=$(find "$home/Games and more" -maxdepth 1 -mindepth 1 -type d)
step=$(sed -n "/desktop's menu/,/^NOTICES/p" "$folder/README.txt" | grep '^    ')
(cd "$folder" && HOME=$home bash -euc "$step")
entry="$home/.local/share/applications/MossbellDiner.desktop"
desktop-file-validate "$entry" || { echo "The README's menu entry doesn't validate:" >&2; cat "$entry" >&2; exit 1; }
(cd / && HOME=$home env -u XDG_DATA_HOME gio launch "$entry")
wait_for "$home/.local/share/MossbellDiner/game.log" "The window is open." 120
menu=$(pgrep -f "^$folder/MossbellDiner" | head -1)
kill -TERM "$menu"
echo "Linux: the README's menu entry validates, and gio launch starts the game from a folder with a space in its name."
