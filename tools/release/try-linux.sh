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
trap 'kill "$pid" ${second-} 2>/dev/null || true; wait 2>/dev/null; umount "$tree/proc" "$tree/tmp/.X11-unix"' EXIT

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
