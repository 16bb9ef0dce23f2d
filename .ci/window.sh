# Drives the real executable on a virtual display. Source it from bash, in a script or by hand:
#
#   source .ci/window.sh; start_display; start_game; tap 540 300; shot picture.png; stop_game; clean_up
#
# Points are on the virtual screen: 1080 x 1920, origin bottom left, y up.
# GAME names another executable than the Release build, and DATA_DIR another data folder than a temporary one.

if [[ -z ${GAME:-} ]]; then
  GAME=$(dotnet msbuild "$(dirname "${BASH_SOURCE[0]}")/../src/Desktop" -p:Configuration=Release -getProperty:RunCommand)
fi
SCRATCH=$(mktemp -d)
DATA_DIR=${DATA_DIR:-$SCRATCH/data}
GAME_LOG=$SCRATCH/game.log

# eventually COMMAND...: repeats the command until it succeeds, for at most 30 seconds.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "Gave up waiting for: $*" >&2; return 1; }
    sleep 0.05
  done
}

# start_display [XVFB_OPTION...]: a display of its own, with a window manager.
start_display() {
  rm -f "$SCRATCH/display" "$SCRATCH/managed"
  Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset "$@" 3>"$SCRATCH/display" &>"$SCRATCH/display.log" &
  DISPLAY_PID=$!
  eventually test -s "$SCRATCH/display" || return
  export DISPLAY=:$(<"$SCRATCH/display")
  unset WAYLAND_DISPLAY
  # It ends by itself when the display does.
  openbox --startup "touch $SCRATCH/managed" &>>"$SCRATCH/display.log" &
  eventually test -e "$SCRATCH/managed"
}

stop_display() {
  kill "$DISPLAY_PID"
  wait "$DISPLAY_PID" || true
  DISPLAY_PID=
}

# start_game [OPTION...]: returns once the window shows a picture. What the game prints goes to GAME_LOG.
start_game() {
  # A script's background jobs ignore Ctrl+C unless told otherwise.
  env --default-signal=INT "$GAME" --data-dir "$DATA_DIR" "$@" &>"$GAME_LOG" &
  GAME_PID=$!
  eventually find_window && eventually shows_picture
}

find_window() { WINDOW=$(xdotool search --all --onlyvisible --pid "$GAME_PID" --name '^Orbit Haulers$' 2>/dev/null); }
# A window that is still mapping cannot be read yet; that counts as no picture, and is asked again.
shows_picture() { local colours; colours=$(import -silent -window "$WINDOW" -format %k info: 2>/dev/null) && ((colours > 16)); }
has_ended() { ! kill -0 "$GAME_PID" 2>/dev/null; }

# stop_game [SIGNAL]: returns the game's exit code.
stop_game() {
  kill -s "${1:-TERM}" "$GAME_PID"
  eventually has_ended || return
  local pid=$GAME_PID
  GAME_PID=
  wait "$pid"
}

clean_up() {
  [[ -z ${GAME_PID:-} ]] || stop_game KILL || true
  [[ -z ${DISPLAY_PID:-} ]] || stop_display
  rm -rf "$SCRATCH"
}

# to_window X Y: prints the pixel of the window that shows this point.
to_window() {
  local WINDOW=$WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$WINDOW")"
  local width=$((WIDTH * 16 < HEIGHT * 9 ? WIDTH : HEIGHT * 9 / 16))
  echo $((WIDTH / 2 + ($1 - 540) * width / 1080)) $((HEIGHT / 2 - ($2 - 960) * width / 1080))
}

# point X Y
point() { xdotool mousemove --window "$WINDOW" -- $(to_window "$1" "$2"); }

# tap X Y
tap() {
  point "$1" "$2"
  xdotool click 1
}

# drag FROM_X FROM_Y TO_X TO_Y
drag() {
  local step steps=10
  point "$1" "$2"
  xdotool mousedown 1
  for ((step = 1; step <= steps; step++)); do
    sleep 0.03
    point $(($1 + ($3 - $1) * step / steps)) $(($2 + ($4 - $2) * step / steps))
  done
  xdotool sleep 0.05 mouseup 1
}

# press KEY, such as Escape
press() { xdotool key "$1"; }

# resize WIDTH HEIGHT, in pixels
resize() { xdotool windowsize --sync "$WINDOW" "$1" "$2"; }

minimize() { xdotool windowminimize --sync "$WINDOW"; }
restore() { xdotool windowactivate --sync "$WINDOW" 2>/dev/null; }

# shot FILE [LEFT BOTTOM RIGHT TOP]: a picture of the window, or of a part of the virtual screen.
shot() {
  local left top right bottom crop=()
  if (($# > 1)); then
    read -r left top < <(to_window "$2" "$5")
    read -r right bottom < <(to_window "$4" "$3")
    crop=(-crop "$((right - left))x$((bottom - top))+$left+$top" +repage)
  fi
  import -silent -window "$WINDOW" "${crop[@]}" "$1"
}

# cpu_permille SECONDS: prints how much of one core the game uses over that time, in thousandths.
cpu_permille() {
  local before
  before=$(cpu_ticks)
  sleep "$1"
  echo $((($(cpu_ticks) - before) * 1000 / $(getconf CLK_TCK) / $1))
}

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$GAME_PID/stat"; }
