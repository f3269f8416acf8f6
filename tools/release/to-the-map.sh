# Shared by the tries of the downloads: plays a game that has just been started in the X display, from the title to the
# map, as a new player would, by clicks alone. The game's own log says where it stands.

# wait_for LOG LINE SECONDS: waits until the log holds the line.
wait_for() {
  local i
  for ((i = 0; i < $3 * 2; i++)); do
    grep -qF "$2" "$1" 2>/dev/null && return 0
    sleep 0.5
  done
  echo "After $3 seconds the game's log still doesn't say \"$2\":" >&2
  cat "$1" >&2 2>/dev/null || echo "(there is no log at $1)" >&2
  return 1
}

# click WINDOW X Y: a press held as long as a finger's, so that a game which reads the button once a frame sees it.
click() {
  xdotool mousemove --window "$1" "$2" "$3" sleep 0.1 mousedown 1 sleep 0.15 mouseup 1
}

# quick_click PID WINDOW X Y: a press and a release back to back, as a touchpad's tap, given while the game is stopped
# so that both come within one of its frames.
quick_click() {
  xdotool mousemove --window "$2" "$3" "$4" sleep 0.2
  kill -STOP "$1"
  xdotool mousedown 1 mouseup 1
  kill -CONT "$1"
}

# to_the_map LOG SHOTS-PREFIX [PID]: clicks Play on the title, then through the opening comic, and takes a picture of
# the title and of the map. Given the game's process, Play gets a quick click. Fails on any error that the game logged,
# a missing glyph among them.
to_the_map() {
  local log=$1 shots=$2 pid=${3-} window i WIDTH HEIGHT
  wait_for "$log" "The window is open." 120
  window=$(xdotool search --sync --onlyvisible --name "^Mossbell Diner$" | head -1)
  eval "$(xdotool getwindowgeometry --shell "$window")"
  # The title counts to 100% before its button can be pressed.
  sleep 6
  import -window root "$shots-title.png"
  # The screens follow the window's height: Play stands at 82% of it, and the comic's "Tap to continue" at 93%.
  if [[ -n $pid ]]; then
    quick_click "$pid" "$window" $((WIDTH / 2)) $((HEIGHT * 82 / 100))
  else
    click "$window" $((WIDTH / 2)) $((HEIGHT * 82 / 100))
  fi
  wait_for "$log" "eventName=漫画开始" 60
  for ((i = 0; i < 20; i++)); do
    grep -qF "eventName=漫画结束" "$log" && break
    sleep 1.5
    click "$window" $((WIDTH / 2)) $((HEIGHT * 93 / 100))
  done
  wait_for "$log" "eventName=漫画结束" 5
  # The story's first line types itself out.
  sleep 4
  import -window root "$shots-map.png"
  if grep -F " Error: " "$log" >&2; then
    echo "The game logged errors on its way to the map." >&2
    return 1
  fi
}

# turned_away OUT SHOTS-PREFIX: a second game, whose output goes to OUT, has been started on the same save. Waits for
# the window in which it says why it can't start, takes its picture, and fails unless the reason stands in its top
# lines, in ink: a face asked for by a name that the system lacks leaves them blank.
turned_away() {
  local out=$1 shots=$2 window ink
  wait_for "$out" "Another game is already running" 60
  window=$(xdotool search --sync --onlyvisible --name "^Mossbell Diner can.t start$" | head -1)
  sleep 3
  import -window root "$shots.png"
  import -window "$window" -crop 640x120+0+0 +repage "$shots-reason.png"
  ink=$(convert "$shots-reason.png" -fuzz 20% -fill black -opaque '#5b3a32' -fill white +opaque black -negate -format '%[fx:round(mean*w*h)]' info:)
  ((ink > 2500)) || { echo "The window that turns a second game away shows no reason ($ink pixels of ink)." >&2; return 1; }
}

# in_front_of_full_screen SCREEN-WIDTH SHOTS-PREFIX: F11 in the game's window, then another window is activated. Fails
# unless the game's full screen is a desktop's, not kept above the others, and the other window comes in front of it.
in_front_of_full_screen() {
  local width=$1 shots=$2 window state stacking game_at other_at other i
  window=$(xdotool search --onlyvisible --name "^Mossbell Diner$" | head -1)
  xdotool mousemove --window "$window" 100 100 key F11
  for ((i = 0; i < 20; i++)); do xwininfo -id "$window" | grep -q "Width: $width" && break; sleep 0.5; done
  state=$(xprop -id "$window" _NET_WM_STATE)
  [[ $state == *_NET_WM_STATE_FULLSCREEN* && $state != *_NET_WM_STATE_ABOVE* ]] || { echo "After F11 the window is not in full screen as a desktop's: $state" >&2; return 1; }
  sleep 1
  import -window root "$shots-full.png"
  xmessage -name other -title other -geometry 400x100+300+250 "Another window, in front of the game's full screen" 2>/dev/null &
  other=$!
  for ((i = 0; i < 20; i++)); do wmctrl -l | grep -q " other$" && break; sleep 0.5; done
  wmctrl -a other
  sleep 1
  # The window manager's stacking, bottom first: the other window must stand above the game's.
  stacking=$(xprop -root _NET_CLIENT_LIST_STACKING | grep -o '0x[0-9a-f]*' | while read -r id; do echo $((id)); done)
  game_at=$(grep -nx "$window" <<<"$stacking" | cut -d: -f1)
  other_at=$(grep -nx "$(xdotool search --name "^other$" | head -1)" <<<"$stacking" | cut -d: -f1)
  import -window root "$shots-other.png"
  kill "$other"
  [[ -n $game_at && -n $other_at ]] && ((other_at > game_at)) \
    || { echo "Another window can't come in front of the game's full screen: the stacking is" $stacking >&2; return 1; }
}
