#!/usr/bin/env bash
# ./playtest listen: plays the game in a real window with sound servers of its own, whose only speaker is a recorder,
# and measures what the game sent there: on PulseAudio as it comes (with a level under load), with 30 and 200 ms
# buffers, on PipeWire at a quantum of 2048 and of 128, with the server killed and started again, and closed after its
# server died. Each recording and its spectrogram are left in a folder of artifacts/listen.
set -euo pipefail
source "$(dirname "$0")/../setup.sh"
cd "$root"

need_packages "${game_packages[@]}" "${test_packages[@]}" pulseaudio pulseaudio-utils ffmpeg sox pipewire pipewire-pulse wireplumber dbus-daemon stress-ng
build tools/playtest
out=$root/artifacts/listen
rm -rf "$out"
mkdir -p "$out"
source "$root/tools/playtest/sounds/servers.sh"
status=0

spectrogram() {
  if [[ -s $1/capture.raw ]]; then
    sox -q -t raw -r 48000 -e floating-point -b 32 -c 2 "$1/capture.raw" -n remix - \
      spectrogram -x 3000 -y 513 -z 100 -t "What the game sent to the speaker: $2" -o "$1/spectrogram.png"
  fi
}

# The game recorded by its playtest, in a window of its own.
listen() {
  local name=$1 title=$2
  shift 2
  echo "== $title"
  local rc=0
  mkdir -p "$out/$name"
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$bin/Mossbell.Playtest.dll" listen --out "$out/$name" "$@" || rc=$?
  spectrogram "$out/$name" "$title"
  return "$rc"
}

# Each set-up in a shell of its own, which ends its servers; `./playtest listen NAME...` runs only those named.
wanted=("${@:2}")
wanted() {
  [[ ${#wanted[@]} -eq 0 || " ${wanted[*]} " == *" $1 "* ]]
}

# PulseAudio that sets every stream's buffer to the milliseconds given.
pulse_buffers() {
  local name=$1 milliseconds=$2
  (
    trap stop_servers EXIT
    pulse "$out/$name"
    PULSE_LATENCY_MSEC=$milliseconds listen "$name" "PulseAudio, $milliseconds ms buffers" --tunes
  ) || status=1
}

# PipeWire held at the quantum given.
pipewire_quantum() {
  local name=$1 quantum=$2
  (
    trap stop_servers EXIT
    pipewire_server "$out/$name"
    pw-metadata -n settings 0 clock.force-quantum "$quantum" >/dev/null
    listen "$name" "PipeWire at a quantum of $quantum" --tunes
  ) || status=1
}

if wanted pulse; then
  (
    trap stop_servers EXIT
    pulse "$out/pulse"
    listen pulse "PulseAudio as it comes" --stress
  ) || status=1
fi
if wanted pulse-200ms; then pulse_buffers pulse-200ms 200; fi
if wanted pulse-30ms; then pulse_buffers pulse-30ms 30; fi
# Only when named: at 5 ms a plain client on a shared virtual machine drops out now and then too.
if [[ " ${wanted[*]} " == *" pulse-5ms "* ]]; then pulse_buffers pulse-5ms 5; fi
if wanted pipewire-128; then pipewire_quantum pipewire-128 128; fi
if wanted pipewire; then pipewire_quantum pipewire 2048; fi
if wanted lost; then
  echo "== The server killed and started again; the game closed after its server died"
  xvfb-run -a -s "-screen 0 1280x720x24" bash "$root/tools/playtest/sounds/lost-server.sh" "$out/lost" "$bin/MossbellDiner.dll" || status=1
fi
exit "$status"
