# The game in a real window: Xvfb for a screen, software GL, openbox as the window manager, and xdotool for the player.
# Each check is a function that succeeds or fails; game_checks at the bottom runs them in order.

readonly GAME=artifacts/bin/Desktop/release/PepperLagoon
readonly SCREEN_SIZE=1600x900
readonly LAGOON=35C0C9 # the first scene's camera background
work=$(mktemp -d)
xvfb_pid=
wm_pid=
game_pid=
game_status=
window=

stop_all() {
  local pid
  for pid in $game_pid $wm_pid $xvfb_pid; do
    kill "$pid" 2>/dev/null || true
  done
  rm -rf "$work"
}
trap stop_all EXIT

# wait_for SECONDS COMMAND...: true as soon as the command succeeds, false if it has not within the time.
wait_for() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

# Xvfb picks a free display number and writes it to the descriptor it is given.
start_screen() {
  exec {display_fd}<> <(:)
  Xvfb -displayfd "$display_fd" -screen 0 "${SCREEN_SIZE}x24" -nolisten tcp >"$work/xvfb.log" 2>&1 &
  xvfb_pid=$!
  local number
  read -r -t 30 number <&"$display_fd" || return 1
  exec {display_fd}<&-
  export DISPLAY=":$number"
  openbox >"$work/openbox.log" 2>&1 &
  wm_pid=$!
  wait_for 10 wmctrl -m >/dev/null 2>&1
}

start_game() {
  SDL_AUDIO_DRIVER=dummy "$GAME" --data-dir "$work/data" --seed 1 "$@" >"$work/game.log" 2>&1 &
  game_pid=$!
  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Pepper Lagoon$' | head -n 1) && [[ -n $window ]]
}

game_alive() { kill -0 "$game_pid" 2>/dev/null; }

# window_box: the window's width, height, x and y on the screen.
window_box() {
  xwininfo -id "$window" | awk '/Absolute upper-left X/ { x = $NF } /Absolute upper-left Y/ { y = $NF }
    /Width:/ { w = $NF } /Height:/ { h = $NF } END { print w, h, x, y }'
}

# shoot NAME: a picture of the window alone, cut from the whole screen, as $work/NAME.png.
shoot() {
  local w h x y
  read -r w h x y < <(window_box)
  import -window root -crop "${w}x${h}+${x}+${y}" +repage "$work/$1.png" 2>/dev/null
}

# colour_at NAME X Y: the pixel's colour as RRGGBB; negative X or Y count from the right or bottom.
colour_at() {
  convert "$work/$1.png" -format "%[hex:p{$([[ $2 -lt 0 ]] && echo "w$2" || echo "$2"),$([[ $3 -lt 0 ]] && echo "h$3" || echo "$3")}]" info: | cut -c1-6
}

# filled_with NAME COLOUR: the picture is that colour at its middle and in each corner.
filled_with() {
  local point
  for point in "0 0" "-1 0" "0 -1" "-1 -1"; do
    [[ $(colour_at "$1" $point) == "$2" ]] || return 1
  done
  local w h
  read -r w h < <(convert "$work/$1.png" -format '%w %h' info:)
  [[ $(colour_at "$1" $((w / 2)) $((h / 2))) == "$2" ]]
}

window_size_is() { [[ $(window_box | cut -d' ' -f1-2) == "$1 $2" ]]; }

shows_lagoon() { shoot "$1" && filled_with "$1" "$LAGOON"; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game_pid/stat"; }

# ---- the checks ----

refuses_without_display() {
  local status=0
  env -u DISPLAY -u WAYLAND_DISPLAY "$GAME" --data-dir "$work/headless" >"$work/headless.out" 2>"$work/headless.err" ||
    status=$?
  [[ $status -ne 0 && $(wc -l <"$work/headless.err") -eq 1 && ! -s $work/headless.out && ! -e $work/headless ]]
}

refuses_unknown_option() {
  local status=0
  "$GAME" --no-such-option >/dev/null 2>"$work/option.err" || status=$?
  [[ $status -eq 2 && $(wc -l <"$work/option.err") -eq 1 ]] && grep -q -- '--no-such-option' "$work/option.err"
}

opens_its_window() { start_game && window_size_is 1280 720; }

draws_the_lagoon() { wait_for 10 shows_lagoon first; }

survives_a_click() {
  read -r w h _ < <(window_box)
  xdotool mousemove --window "$window" $((w / 2)) $((h * 3 / 4)) click 1 && sleep 1 && game_alive
}

# Larger than at the start, so that a surface left at the old size would leave an edge undrawn.
redraws_when_resized() {
  xdotool windowsize "$window" 1400 800 && wait_for 10 window_size_is 1400 800 && wait_for 10 shows_lagoon resized
}

fills_the_screen_with_f11() {
  xdotool windowactivate --sync "$window" 2>/dev/null && xdotool key F11 &&
    wait_for 10 window_size_is ${SCREEN_SIZE/x/ } && wait_for 10 shows_lagoon full &&
    xdotool key F11 && wait_for 10 window_size_is 1400 800
}

rests_while_minimised() {
  xdotool windowminimize --sync "$window" || return 1
  sleep 1
  local before after
  before=$(cpu_ticks)
  sleep 2
  after=$(cpu_ticks)
  printf '  %s CPU ticks in 2 s while minimised\n' $((after - before))
  # Drawing at the full frame rate costs several times this, even on a fast machine.
  ((after - before <= 10)) && xdotool windowactivate --sync "$window" 2>/dev/null &&
    wait_for 10 shows_lagoon restored
}

closes_cleanly() {
  wmctrl -i -c "$window" || return 1
  local deadline=$((SECONDS + 20))
  while game_alive && ((SECONDS < deadline)); do sleep 0.2; done
  game_alive && return 1
  game_status=0
  wait "$game_pid" || game_status=$?
  game_pid=
  [[ $game_status -eq 0 ]]
}

game_checks() {
  check "without a display the game says so in one sentence and writes nothing" refuses_without_display
  check "an unknown option is named in one sentence, with exit code 2" refuses_unknown_option
  if ! start_screen; then
    fail "the virtual screen starts"
    return
  fi
  if check "the game opens its 1280x720 window" opens_its_window; then
    check "the window shows the lagoon" draws_the_lagoon
    check "a click in the window leaves the game running" survives_a_click
    check "a resized window is drawn edge to edge" redraws_when_resized
    check "F11 fills the screen and goes back" fills_the_screen_with_f11
    check "minimised, the game rests" rests_while_minimised
    check "closing the window ends the game with exit code 0" closes_cleanly
  fi
  if ((failed > 0)); then
    echo "--- what the game wrote ---"
    cat "$work/game.log" 2>/dev/null || true
  fi
}
