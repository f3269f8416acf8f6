#!/usr/bin/env bash
# ./playtest listen: plays the game in a real window with a sound server of its own, whose only speaker is a recorder,
# and measures what the game sent there. The recording and its spectrogram are left in artifacts/listen.
set -euo pipefail
source "$(dirname "$0")/../setup.sh"
cd "$root"

need_packages "${game_packages[@]}" "${test_packages[@]}" pulseaudio pulseaudio-utils ffmpeg sox
build tools/playtest
out=$root/artifacts/listen
rm -rf "$out"
mkdir -p "$out/server"

# A server of its own: its own runtime folder and home, so that it meets no other and no user's settings.
export XDG_RUNTIME_DIR=$out/server HOME=$out/server PULSE_SERVER=unix:$out/server/native
pulseaudio --daemonize=no --exit-idle-time=-1 -n --disable-shm=yes \
  -L "module-null-sink sink_name=listen rate=48000 format=float32le" \
  -L "module-native-protocol-unix socket=$out/server/native" >"$out/server.log" 2>&1 &
server=$!
trap 'kill "$server" 2>/dev/null || true' EXIT
for _ in {1..100}; do
  pactl info >/dev/null 2>&1 && break
  sleep 0.1
done
pactl set-default-sink listen

status=0
xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$bin/Mossbell.Playtest.dll" listen --out "$out" "${@:2}" || status=$?
if [[ -s $out/capture.raw ]]; then
  sox -q -t raw -r 48000 -e floating-point -b 32 -c 2 "$out/capture.raw" -n remix - \
    spectrogram -x 3000 -y 513 -z 100 -t "What the game sent to the speaker" -o "$out/spectrogram.png"
fi
exit "$status"
