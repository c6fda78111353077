# shellcheck shell=bash
# What a check needs to play the executable in a window. Expects EXECUTABLE, its path, and a display of its own.
# Every wait is for a condition, and walking is done in short steps: a slow machine takes longer, and passes.

readonly PATIENCE_SECONDS=120
readonly STEP_SECONDS=0.3

scratch=$(mktemp -d)
data=
game=
window=
window_manager=
log_lines_before_start=0

clean_up() {
  [[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
  [[ -z $window_manager ]] || kill "$window_manager" 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*" >&2
  # Minimising and restoring, which every step of play does, would fill the tail.
  grep -vE '\[Desktop\] -> (Paused|Resumed)\.$' "$data/game.log" | tail -n 40 >&2 || true
  tail -n 40 "$data.stderr" >&2 || true
  exit 1
}

# check FUNCTION: runs one check on a new data folder.
check() {
  data=$scratch/$1
  "$1"
  echo "ok: ${1//_/ }"
}

# wait_until COMMAND...: repeats the command until it succeeds.
wait_until() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) || fail "gave up waiting for: $*"
    [[ -z $game ]] || is_running || "$@" || fail "the game ended while waiting for: $*"
    sleep 0.1
  done
}

# Focus, minimising and closing all go through a window manager.
start_window_manager() {
  openbox --sm-disable --startup "touch $scratch/managed" &>/dev/null &
  window_manager=$!
  wait_until test -e "$scratch/managed"
}

is_running() { kill -0 "$game" 2>/dev/null; }

has_ended() { ! is_running; }

log_of_this_run() { tail -n "+$((log_lines_before_start + 1))" "$data/game.log" 2>/dev/null || true; }

times_logged() { log_of_this_run | grep -cF -- "$1" || true; }

# has_logged TEXT [TIMES]
has_logged() { (($(times_logged "$1") >= ${2:-1})); }

has_focus() { [[ $(xdotool getactivewindow 2>/dev/null) == "$window" ]]; }

start_game() {
  log_lines_before_start=$(grep -c '' "$data/game.log" 2>/dev/null || true)
  "$EXECUTABLE" --data-dir "$data" 2>"$data.stderr" &
  game=$!
  wait_until has_logged "[GameInitialization] -> Finished"
  window=$(timeout "$PATIENCE_SECONDS" xdotool search --sync --onlyvisible --pid "$game") || fail "no window opened"
  if [[ -n $window_manager ]]; then
    wait_until has_focus
  else
    xdotool windowfocus --sync "$window"
  fi
}

# window_is X Y WIDTH HEIGHT: where the window's inside is on the screen, the frame left out.
window_is() { [[ $(window_place) == "$*" ]]; }

window_place() {
  local X Y WIDTH HEIGHT SCREEN WINDOW
  eval "$(xdotool getwindowgeometry --shell "$window")"
  echo "$X $Y $WIDTH $HEIGHT"
}

# point_at X Y: in pixels from the top left corner of a window 1280 wide, as large as the window is.
point_at() {
  local X Y WIDTH HEIGHT SCREEN WINDOW
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" "$(($1 * WIDTH / 1280))" "$(($2 * WIDTH / 1280))"
}

click() { point_at "$1" "$2" && xdotool click 1; }

# step_with_key KEY
step_with_key() { xdotool keydown "$1" sleep "$STEP_SECONDS" keyup "$1"; }

# step_with_drag FROM_X FROM_Y TO_X TO_Y
step_with_drag() {
  point_at "$1" "$2" && xdotool mousedown 1 && point_at "$3" "$4" && xdotool sleep "$STEP_SECONDS" mouseup 1
}

# logging TEXT COMMAND...: runs the command, and waits for one more line with the text.
logging() {
  local before
  before=$(times_logged "$1")
  "${@:2}"
  wait_until has_logged "$1" $((before + 1))
}

minimise_and_restore() {
  logging "[Desktop] -> Paused" xdotool windowminimize "$window"
  logging "[Desktop] -> Resumed" xdotool windowactivate "$window"
  wait_until has_focus
}

# save_holds CONDITION: a jq test of the saved game.
save_holds() { jq --exit-status "$1" "$data/save.json" &>/dev/null; }

# play_until CONDITION COMMAND...: repeats the command until the game, which saves as it pauses, meets the condition.
play_until() { wait_until played_and_saved "$@"; }

played_and_saved() { "${@:2}" && minimise_and_restore && save_holds "$1"; }

close_window() { xdotool key alt+F4 && expect_clean_exit; }

terminate() { kill -TERM "$game" && expect_clean_exit; }

expect_clean_exit() {
  local status=0
  wait_until has_ended
  wait "$game" || status=$?
  game=
  ((status == 0)) || fail "the game ended with code $status"
  has_logged "[Desktop] -> Quitting" || fail "the game ended without quitting in order"
  ! log_of_this_run | grep -E '^[-0-9]+ [:.0-9]+Z (Error|Exception): ' || fail "the game logged errors"
}

# expect_refusal TEXT COMMAND...: the command ends with code 1 and one line, holding the text, on standard error.
expect_refusal() {
  local complaint status=0
  complaint=$(timeout "$PATIENCE_SECONDS" "${@:2}" 2>&1 >/dev/null) || status=$?
  [[ $status == 1 && $complaint == *"$1"* && $complaint != *$'\n'* ]] ||
    fail "expected code 1 and one line about \"$1\", but got code $status and: $complaint"
}
