# Plays the real executable on a virtual screen. Source it, then:
#   screen_open; game_start [ARGS...]; click X Y; await_log PATTERN; shot NAME; game_close
# Points are the program's own: 1920 by 1080, origin bottom left, whatever the window's size.
# A play never ends without a line that starts with FAILED: and gives the reason: the screen's tools are retried while they
# fail, for PATIENCE seconds, and any other command that fails says so before the play ends.

GAME=${GAME:-artifacts/bin/TurnipHollow/release/TurnipHollow}
OUT=$(realpath -m "${OUT:-artifacts/window}")
DATA=$OUT/data
LOG=$OUT/game.log
PATIENCE=${PATIENCE:-60}
# Longer than any one picture of the window takes on a loaded machine; a picture that takes longer is begun again.
SHOT_LIMIT=${SHOT_LIMIT:-20}
game_pid='' manager_pid='' screen_pid='' window='' helpers=()
exec {loud}>&2

fail() {
  echo "FAILED: $*" >&"$loud"
  [[ ! -s $LOG ]] || tail -n 40 "$LOG" >&"$loud"
  touch "$OUT/failed"
  exit 1
}

# Whatever else fails ends the play with a reason, once. Inside a command substitution a failure counts as it always has: only
# where it ends the substitution with a code that the play does not expect.
set -E
trap 'failed_command $? "$BASH_COMMAND" "${BASH_SOURCE[0]}:$LINENO"' ERR
failed_command() {
  [[ $BASHPID == "$$" ]] || return 0
  [[ -e $OUT/failed ]] || fail "$3: '$2' ended with code $1"
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds; after PATIENCE seconds it fails, with what the command said.
await() {
  local what=$1 limit=$((SECONDS + PATIENCE)) said=$OUT/said.${#FUNCNAME[@]}
  shift
  until "$@" 2>"$said"; do
    [[ ! -e $OUT/failed ]] || exit 1
    ((SECONDS < limit)) || fail "waited in vain for $what$(last_said "$said")"
    sleep 0.1
  done
}

last_said() { [[ ! -s $1 ]] || printf ': %s' "$(tr '\n' ' ' <"$1")"; }

# The screen's tools, each retried while it fails, and ended when it takes longer than a wait may.
xdotool() { await "xdotool $*" timeout "$PATIENCE" xdotool "$@"; }
wmctrl() { await "wmctrl $*" timeout "$PATIENCE" wmctrl "$@"; }
import() { await "a picture of the window (import $*)" timeout "$SHOT_LIMIT" import "$@"; }
convert() { await "convert $*" timeout "$PATIENCE" convert "$@"; }

# Starts a screen and a window manager of its own, with an empty $OUT. Both end with the calling script. With REUSE_DISPLAY=1
# it plays on the display that $DISPLAY names instead, and starts a window manager there only if that display has none.
screen_open() {
  rm -rf "$OUT"
  mkdir -p "$OUT"
  trap 'kill -KILL $game_pid 2>/dev/null || true; kill $manager_pid $screen_pid ${helpers[*]} 2>/dev/null || true' EXIT
  if [[ ${REUSE_DISPLAY:-} == 1 ]]; then
    command xdotool getdisplaygeometry &>/dev/null || fail "REUSE_DISPLAY=1, but there is no display at DISPLAY='${DISPLAY:-}'"
  else
    Xvfb -displayfd 3 -screen 0 1600x1000x24 -nolisten tcp -noreset 3>"$OUT/display" 2>"$OUT/screen.log" &
    screen_pid=$!
    await "the virtual screen" test -s "$OUT/display"
    DISPLAY=:$(<"$OUT/display")
  fi
  export DISPLAY SDL_AUDIO_DRIVER=dummy
  unset WAYLAND_DISPLAY
  ! command wmctrl -m &>/dev/null || return 0
  openbox --startup "touch '$OUT/managed'" &>>"$OUT/screen.log" &
  manager_pid=$!
  await "the window manager" test -e "$OUT/managed"
}

# beside COMMAND...: starts a helper, such as a server, that runs as long as the play does; $helper_pid is its process.
beside() {
  "$@" &
  helper_pid=$!
  helpers+=("$helper_pid")
}

game_running() { kill -0 "$game_pid" 2>/dev/null; }
game_ended() { ! game_running; }

find_window() {
  game_running || fail "the game ended before it had a window"
  window=$(command xdotool search --onlyvisible --name '^Turnip Hollow$')
}

game_start() {
  "$GAME" --data-dir "$DATA" "$@" &>"$LOG" &
  game_pid=$!
  await "the window" find_window
  await "a first picture" has_picture
}

# Closes the window as its close button does.
game_close() {
  wmctrl -i -c "$window"
  game_await_end
}

# game_signal TERM
game_signal() {
  kill "-$1" "$game_pid" || fail "the game could not be sent $1"
  game_await_end
}

game_await_end() {
  await "the game to end" game_ended
  wait "$game_pid" || fail "the game ended with code $?"
  game_pid=''
  ! grep -F '[Exception]' "$LOG" || fail "an exception was logged"
}

# refused PATTERN COMMAND...: the command must end with a non-zero code and that one line.
refused() {
  local pattern=$1 said
  shift
  ! said=$(timeout "$PATIENCE" "$@" 2>&1) || fail "not refused: $*"
  [[ $said =~ $pattern && $said != *$'\n'* ]] || fail "expected the one line '$pattern' from '$*', but got: $said"
}

await_log() { await "'$1' in the log" grep -qE -- "$1" "$LOG"; }

point_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN geometry
  geometry=$(xdotool getwindowgeometry --shell "$window")
  eval "$geometry"
  local wide=$((WIDTH * 9 < HEIGHT * 16 ? WIDTH : HEIGHT * 16 / 9))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 960) * wide / 1920)) $((HEIGHT / 2 - ($2 - 540) * wide / 1920))
}

picture_signature() { import -silent -window "$window" -format '%#' info:; }

# next_frames [COUNT]: returns once the game has shown COUNT (2) new pictures, so that what was done before has been taken in
# by a frame of its own, however slow the frames are. The picture always moves somewhere; a still one ends the wait in 5 s.
next_frames() {
  local shown=0 before now limit=$((SECONDS + 5 + ${1:-2} / 10))
  before=$(picture_signature)
  while ((shown < ${1:-2} && SECONDS < limit)); do
    now=$(picture_signature)
    [[ $now == "$before" ]] || shown=$((shown + 1))
    before=$now
  done
}

# game_wait SECONDS: lets that much of the game's own time pass, which on a busy machine is longer than as much of ours.
game_wait() { next_frames "$(python3 -c "print(round($1 * 60))")"; }

# click X Y: the press and the release each reach the game in a frame of their own.
click() {
  point_at "$1" "$2"
  xdotool mousedown 1
  next_frames
  xdotool mouseup 1
  next_frames
}

# drag FROM_X FROM_Y TO_X TO_Y: it comes to rest before it lets go, so that it does not fling.
drag() {
  local step steps=20
  point_at "$1" "$2"
  xdotool mousedown 1
  next_frames
  for ((step = 1; step <= steps; step++)); do
    point_at $(($1 + ($3 - $1) * step / steps)) $(($2 + ($4 - $2) * step / steps))
    sleep 0.02
  done
  next_frames 3
  xdotool mouseup 1
  next_frames
}

# type_text TEXT, then press KEYS: the game takes each in before the next thing is done.
type_text() {
  xdotool type --delay 30 -- "$1"
  next_frames
}

# press Return, press ctrl+v
press() {
  xdotool key "$@"
  next_frames
}

resize() { xdotool windowsize --sync "$window" "$1" "$2"; }

# to_farm: presses the title's big button and waits until the farm is playing; the middle of the view is then at x 30.
to_farm() {
  click 960 540
  await_log 'StartEatTuto'
  view=30
}

# at X Y: the point of the screen for a point of the world, while the middle of the view is at $view.
at() { python3 -c "print(round(960 + ($1 - $view) * 1080 / 14), round(540 + $2 * 1080 / 14))"; }

# travel UNITS: drags the ground along, a view's width at most each time; positive goes right.
travel() {
  local left=$1 step
  while python3 -c "import sys; sys.exit(abs($left) < 0.01)"; do
    step=$(python3 -c "print(max(-14, min(14, $left)))")
    local pixels=$(python3 -c "print(round($step * 1080 / 14))")
    drag $((960 + pixels / 2)) 30 $((960 - pixels / 2)) 30
    view=$(python3 -c "print($view + $step)")
    left=$(python3 -c "print($left - $step)")
  done
}

# tap NAME X Y: a quick tap on a point of the screen, and a picture of its answer at once, while the part still moves.
tap() {
  point_at "$2" "$3"
  xdotool mousedown 1 sleep 0.08 mouseup 1 sleep 0.1
  shot "$1"
}

has_picture() {
  local colours
  colours=$(import -silent -window "$window" -format %k info:) && ((colours > 200))
}

# shot NAME: writes $OUT/NAME.png, and fails on a blank picture.
shot() {
  await "a picture for '$1'" has_picture
  import -silent -window "$window" "$OUT/$1.png"
}
