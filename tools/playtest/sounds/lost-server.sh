#!/usr/bin/env bash
# Part of ./playtest listen, run under an X server of its own: the built game started with no sound server, one started
# under it, that one killed and another started on its socket, and the game then closed after its server died. The
# sound must come within 5 s of each server, the log must say what happened, and the game must end within 2 s.
set -euo pipefail
out=$1 game=$2
source "$(dirname "$0")/servers.sh"
trap 'stop_servers; kill -9 "$pid" 2>/dev/null || true' EXIT
mkdir -p "$out/data"
log=$out/data/game.log
status=0

fail() {
  echo "$1"
  status=1
}

said() {
  grep -q "$1" "$log" || fail "The log does not say \"$1\"."
}

# Starts a server and waits for the game's stream on it, which must come within 5 s; then records it.
record() {
  pulse "$out/server"
  local started back
  started=$(date +%s.%N)
  for _ in {1..50}; do
    pactl list sink-inputs 2>/dev/null | grep -q 'application.name = "Mossbell Diner"' && break
    sleep 0.1
  done
  back=$(awk -v a="$started" -v b="$(date +%s.%N)" 'BEGIN { printf "%.1f", b - a }')
  if ! pactl list sink-inputs | grep -q 'application.name = "Mossbell Diner"'; then
    fail "$1: the game has no stream on the server 5 s after it started."
    return
  fi
  echo "$1: the game's stream is there ${back} s after the server started"
  heard "$1"
}

# Records the speaker for a few seconds, which must hold sound.
heard() {
  timeout 3 parec --device=listen.monitor --format=float32le --rate=48000 --channels=2 --raw >"$out/$1.raw" || true
  local loudest
  loudest=$(sox -t raw -r 48000 -e floating-point -b 32 -c 2 "$out/$1.raw" -n stat 2>&1 | sed -n 's/^Maximum amplitude: *//p')
  echo "$1: the loudest sample heard ${loudest:-none}"
  awk -v s="${loudest:-0}" 'BEGIN { exit !(s > 0.01) }' || fail "$1: the game is not heard."
}

# Where the server will be, and none there yet: what a player without one has.
export XDG_RUNTIME_DIR=$out/server HOME=$out/server PULSE_SERVER=unix:$out/server/native
mkdir -p "$out/server"
dotnet "$game" --data-dir "$out/data" >"$out/game.out" 2>&1 &
pid=$!
for _ in {1..600}; do
  grep -qs "The window is open." "$log" && break
  sleep 0.1
done
sleep 2
said "No sound device"
record "none at first"
said "Sound plays through"

# A sink that is suspended and woken again is no device lost.
pactl suspend-sink listen 1
sleep 2
pactl suspend-sink listen 0
sleep 1
heard "suspended and woken"
! grep -q "is gone" "$log" || fail "A suspended sink was taken for a lost device."

kill -9 "$server"
wait "$server" 2>/dev/null || true
sleep 2
said "is gone"
record "killed and started again"
said "Sound is back"

kill -9 "$server"
wait "$server" 2>/dev/null || true
sleep 1.5
started=$(date +%s.%N)
kill -TERM "$pid"
for _ in {1..40}; do
  kill -0 "$pid" 2>/dev/null || break
  sleep 0.05
done
ended=$(date +%s.%N)
if kill -0 "$pid" 2>/dev/null; then
  fail "The game did not end within 2 s of SIGTERM after its server died."
else
  wait "$pid" || fail "The game ended with $? after SIGTERM."
  echo "closed after its server died: ended in $(awk -v a="$started" -v b="$ended" 'BEGIN { printf "%.2f", b - a }') s"
fi

echo "game.log:"
sed 's/^/  /' "$log"
exit "$status"
