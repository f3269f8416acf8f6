# Sound servers of their own for ./playtest listen: each with its own runtime folder and home, so that it meets no
# other and no user's settings, and a null sink called "listen" whose monitor is recorded. Sourced; each server's
# processes are in $servers, for stop_servers.
servers=()

stop_servers() {
  for pid in "${servers[@]}"; do
    kill "$pid" 2>/dev/null || true
  done
  servers=()
}

wait_for_server() {
  for _ in {1..100}; do
    pactl info >/dev/null 2>&1 && return
    sleep 0.1
  done
}

# PulseAudio; its process is $server. A desktop's server plays from a thread in the realtime round; this one's other
# threads are put there too, where that is allowed, so that the server itself, kept waiting by a machine under
# stress-ng or by the software renderer's threads on every core, is not heard as the game's dropout. PulseAudio puts
# its main thread, which takes in what the streams send, back in the normal round as it starts: it is moved again.
pulse() {
  local dir=$1 realtime=()
  mkdir -p "$dir"
  export XDG_RUNTIME_DIR=$dir HOME=$dir PULSE_SERVER=unix:$dir/native
  chrt -r 5 true 2>/dev/null && realtime=(chrt -r 5)
  "${realtime[@]}" pulseaudio --daemonize=no --exit-idle-time=-1 -n --disable-shm=yes \
    -L "module-null-sink sink_name=listen rate=48000 format=float32le" \
    -L "module-native-protocol-unix socket=$dir/native" >>"$dir.log" 2>&1 &
  server=$!
  servers+=("$server")
  wait_for_server
  ((${#realtime[@]})) && chrt -a -r -p 5 "$server"
  pactl set-default-sink listen
}

# PipeWire with its own session manager, and PulseAudio's protocol for the recorder. The session manager needs a
# session bus, so it gets one of its own; and it leaves out Bluetooth, which asks for the system's.
pipewire_server() {
  local dir=$1 bus
  mkdir -p "$dir/config/wireplumber/bluetooth.lua.d"
  echo 'bluez_monitor.enabled = false' >"$dir/config/wireplumber/bluetooth.lua.d/51-none.lua"
  export XDG_RUNTIME_DIR=$dir HOME=$dir XDG_CONFIG_HOME=$dir/config PIPEWIRE_RUNTIME_DIR=$dir PULSE_SERVER=unix:$dir/pulse/native
  bus=$(dbus-daemon --session --fork --print-address=1 --print-pid=1 2>>"$dir.log")
  export DBUS_SESSION_BUS_ADDRESS=${bus%%$'\n'*}
  servers+=("${bus##*$'\n'}")
  pipewire >>"$dir.log" 2>&1 &
  servers+=($!)
  sleep 0.5
  wireplumber >>"$dir.log" 2>&1 &
  servers+=($!)
  pipewire-pulse >>"$dir.log" 2>&1 &
  servers+=($!)
  wait_for_server
  pactl load-module module-null-sink sink_name=listen rate=48000 format=float32le >/dev/null
  sleep 1
  pactl set-default-sink listen
}
