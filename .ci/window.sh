# The game in a real window: Xvfb for a screen, software GL, openbox as the window manager, and xdotool for the player.
# Each check is a function that succeeds or fails; game_checks at the bottom runs them in order.

readonly GAME=artifacts/bin/Desktop/release/PepperLagoon
readonly SCREEN_SIZE=1600x900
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
}

# Minimising, full screen and a polite close need a window manager. It comes after the clicks: once it has framed the
# window, SDL reports each click that xdotool makes twice.
start_window_manager() {
  openbox >"$work/openbox.log" 2>&1 &
  wm_pid=$!
  wait_for 10 wmctrl -m >/dev/null 2>&1
}

visible_windows() { xdotool search --onlyvisible --name '^Pepper Lagoon$' 2>/dev/null | wc -l; }

# start_game NAME AUDIO_DRIVER: plays on the data folder $work/NAME, writing to $work/NAME.out and $work/NAME.err, and
# succeeds once its window shows.
start_game() {
  SDL_AUDIO_DRIVER=$2 "$GAME" --data-dir "$work/$1" --seed 1 >"$work/$1.out" 2>"$work/$1.err" &
  game_pid=$!
  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Pepper Lagoon$' | head -n 1) && [[ -n $window ]]
}

game_alive() { [[ -n $game_pid ]] && kill -0 "$game_pid" 2>/dev/null; }

game_gone() { ! game_alive; }

# end_game: waits up to 20 s for the game to exit and keeps its exit code in game_status.
end_game() {
  wait_for 20 game_gone || return 1
  game_status=0
  wait "$game_pid" || game_status=$?
  game_pid=
}

# kill_game: takes away whatever a failed check left running.
kill_game() {
  if game_alive; then
    kill -KILL "$game_pid"
    wait "$game_pid" 2>/dev/null || true
  fi
  game_pid=
}

# window_box: the window's width, height, x and y on the screen.
window_box() {
  xwininfo -id "$window" | awk '/Absolute upper-left X/ { x = $NF } /Absolute upper-left Y/ { y = $NF }
    /Width:/ { w = $NF } /Height:/ { h = $NF } END { print w, h, x, y }'
}

window_size_is() { [[ $(window_box | cut -d' ' -f1-2) == "$1 $2" ]]; }

# click_at X% Y%: a left click at that share of the window's width and height.
click_at() {
  local w h
  read -r w h _ < <(window_box)
  xdotool mousemove --window "$window" $((w * $1 / 100)) $((h * $2 / 100)) click 1
}

# click_on NAME [REPEAT]: a left click (or several, quickly) where the test driver's hit test reaches that thing of
# the first level, as `Playtest where` found it for this window size.
click_on() {
  local w h x y
  read -r w h _ < <(window_box)
  read -r _ x y < <(grep "^$1 " "$work/where.txt") || return 1
  xdotool mousemove --window "$window" "$(awk -v s="$x" -v w="$w" 'BEGIN { printf "%d", s * w / 100 }')" \
    "$(awk -v s="$y" -v h="$h" 'BEGIN { printf "%d", s * h / 100 }')" click --repeat "${2:-1}" --delay 150 1
}

# shoot NAME: a picture of the window alone, cut from the whole screen, as $work/NAME.png.
shoot() {
  local w h x y
  read -r w h x y < <(window_box)
  import -window root -crop "${w}x${h}+${x}+${y}" +repage "$work/$1.png" 2>/dev/null
}

# colour_at NAME X Y: the pixel's colour as RRGGBB; negative X or Y count from the right or bottom.
colour_at() {
  local x=$2 y=$3
  ((x < 0)) && x="w$x"
  ((y < 0)) && y="h$y"
  convert "$work/$1.png" -format "%[hex:p{$x,$y}]" info: | cut -c1-6
}

# near COLOUR COLOUR: the two colours differ by at most a little in each channel.
near() {
  local i a b
  for i in 0 2 4; do
    a=$((16#${1:i:2}))
    b=$((16#${2:i:2}))
    (((a > b ? a - b : b - a) <= 12)) || return 1
  done
}

# colour_at_share NAME X% Y%: the pixel at that share of the picture's width and height.
colour_at_share() {
  local w h
  read -r w h < <(convert "$work/$1.png" -format '%w %h' info:)
  colour_at "$1" $((w * $2 / 100)) $((h * $3 / 100))
}

# drawn_edge_to_edge NAME: no corner of the picture is left undrawn (black), and it is no flat fill.
drawn_edge_to_edge() {
  local point
  for point in "0 0" "-1 0" "0 -1" "-1 -1"; do
    # shellcheck disable=SC2086 # a point is two words, x and y
    [[ $(colour_at "$1" $point) != 000000 ]] || return 1
  done
  (($(convert "$work/$1.png" -format %k info:) > 500))
}

# green COLOUR: clearly green, as the face of Play is, both its base and its lighter top strip.
green() {
  local r=$((16#${1:0:2})) g=$((16#${1:2:2})) b=$((16#${1:4:2}))
  ((g > r + 40 && g > b + 40))
}

# shows_scene NAME: whatever scene is up, it is drawn to every edge of the window.
shows_scene() { shoot "$1" && drawn_edge_to_edge "$1"; }

# The login scene, reached through the boot scene and the loading cover, with its green Play at the bottom centre.
shows_login() { shows_scene "$1" && green "$(colour_at_share "$1" 57 81)"; }

# After Play: no longer the login scene, whatever follows it.
left_login() { shows_scene "$1" && ! green "$(colour_at_share "$1" 57 81)"; }

saved() { [[ -s $work/data/data.dat ]]; }

logged() { grep -q -- "$1" "$work/data/log.txt" 2>/dev/null; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game_pid/stat"; }

one_line() { [[ $(wc -l <"$1") -eq 1 ]]; }

# ---- before the screen ----

refuses_without_display() {
  local status=0
  env -u DISPLAY -u WAYLAND_DISPLAY "$GAME" --data-dir "$work/headless" >"$work/headless.out" 2>"$work/headless.err" ||
    status=$?
  ((status != 0)) && one_line "$work/headless.err" && [[ ! -s $work/headless.out && ! -e $work/headless ]]
}

refuses_unknown_option() {
  local status=0
  "$GAME" --no-such-option >/dev/null 2>"$work/option.err" || status=$?
  ((status == 2)) && one_line "$work/option.err" && grep -q -- '--no-such-option' "$work/option.err"
}

# ---- while the game plays ----

opens_its_window() { start_game data dummy && window_size_is 1280 720; }

# Offline, the login scene is asked for about 5.5 s after boot; the change to it takes a moment more.
draws_the_login_screen() { wait_for 30 shows_login first; }

# refused_in_one_sentence NAME ARGUMENTS...: the game, started again beside the one playing, exits non-zero with one
# line on standard error and nothing on standard output, and never shows a window of its own.
refused_in_one_sentence() {
  local name=$1 status=0
  shift
  SDL_AUDIO_DRIVER=dummy timeout 60 "$GAME" "$@" >"$work/$name.out" 2>"$work/$name.err" || status=$?
  ((status != 0 && status != 124)) && one_line "$work/$name.err" && [[ ! -s $work/$name.out ]] &&
    (($(visible_windows) == 1))
}

refuses_a_second_copy() { refused_in_one_sentence second --data-dir "$work/data"; }

refuses_an_unwritable_folder() { refused_in_one_sentence unwritable --data-dir /proc/pepper-lagoon; }

# Login's Play loads the save, which a first start makes and writes, and the first level's scene follows.
play_saves_and_moves_on() {
  [[ ! -e $work/data/data.dat ]] && click_at 50 83 && wait_for 10 saved && logged 'Clicked Play' &&
    wait_for 20 logged 'Scene "Restaurant1_1" is ready' && wait_for 10 left_login after-play && game_alive
}

# The first level played with real clicks and no look at the screen: bake, plate, serve plain or with jam, throw what
# nobody took, pour coffee, and round again. Its customers wait for ever, so patience wins it.
readonly FIRST_LEVEL_PARTS="BreadTray BreadStation Plate1 JamTray CoffeeMachine"

cooking_round() {
  click_on BreadTray && sleep 5 && click_on BreadStation && sleep 0.6 && click_on Plate1 && sleep 0.6 &&
    click_on JamTray && sleep 0.5 && click_on Plate1 && sleep 0.6 && click_on Plate1 2 && sleep 0.5 &&
    click_on CoffeeMachine && sleep 0.5
}

# The first level opens with its lesson: a click anywhere on the welcome, then each thing the hand points at in
# turn (the bread bakes for 4.2 s), and a click anywhere on the goal starts the level.
follows_the_first_lesson() {
  click_at 50 50 && sleep 1 && click_on BreadTray && sleep 5.2 && click_on BreadStation && sleep 1 &&
    click_on JamTray && sleep 1 && click_on Plate1 && sleep 1 && click_on CoffeeMachine && sleep 1 &&
    click_at 50 50 && sleep 1 && logged 'The lesson of Restaurant1_1 is over'
}

wins_the_first_level() {
  # shellcheck disable=SC2086 # the parts are words
  "$PLAYTEST" where 1280x720 1-1 $FIRST_LEVEL_PARTS >"$work/where.txt" 2>"$work/where.err" || return 1
  follows_the_first_lesson || return 1
  sleep 1
  local round
  for round in $(seq 1 40); do
    cooking_round || return 1
    if logged 'Level 1-1 won'; then
      printf '  won after %d rounds\n' "$round"
      return 0
    fi
    logged 'Level 1-1 lost' && return 1
  done
  return 1
}

# Larger than at the start, so that a surface left at the old size would leave an edge undrawn.
redraws_when_resized() {
  xdotool windowsize "$window" 1400 800 && wait_for 10 window_size_is 1400 800 && wait_for 10 shows_scene resized
}

fills_the_screen_with_f11() {
  xdotool windowactivate --sync "$window" 2>/dev/null && xdotool key F11 &&
    wait_for 10 window_size_is ${SCREEN_SIZE/x/ } && wait_for 10 shows_scene full &&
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
  ((after - before <= 10)) || return 1
  # Either tool may report a failed property read while the window comes back; the picture is what counts.
  wmctrl -i -a "$window" 2>/dev/null || xdotool windowactivate "$window" 2>/dev/null || true
  wait_for 10 shows_scene restored
}

closes_cleanly() { wmctrl -i -c "$window" && end_game && ((game_status == 0)); }

played_through_the_device() { grep -q 'Sound plays through dummy' "$work/data/log.txt"; }

# ---- with no sound device ----

plays_on_in_silence() {
  # Other warnings may stand beside it (the log's warnings all reach standard error); the sound is said once.
  start_game silent no-such-driver && sleep 1 && game_alive && (($(grep -c 'silence' "$work/silent.err") == 1))
}

stops_on_a_signal() { kill -TERM "$game_pid" && end_game && ((game_status == 0)); }

game_checks() {
  check "without a display the game says so in one sentence and writes nothing" refuses_without_display
  check "an unknown option is named in one sentence, with exit code 2" refuses_unknown_option
  if ! start_screen; then
    fail "the virtual screen starts"
    return
  fi
  if check "the game opens its 1280x720 window" opens_its_window; then
    check "the window shows the login screen after the boot" draws_the_login_screen
    check "a second copy on the same data folder says so in one sentence" refuses_a_second_copy
    check "a data folder that cannot be written is named in one sentence" refuses_an_unwritable_folder
    # What the screens do when clicked is checked here, while the first game plays.
    check "a click on Play saves the new game and loads the first level" play_saves_and_moves_on
    check "the first level is won with real mouse clicks" wins_the_first_level
    check "a resized window is drawn edge to edge" redraws_when_resized
    if check "the window manager starts" start_window_manager; then
      check "F11 fills the screen and goes back" fills_the_screen_with_f11
      check "minimised, the game rests" rests_while_minimised
      check "closing the window ends the game with exit code 0" closes_cleanly
      check "the sound played through the dummy device" played_through_the_device
    fi
  fi
  kill_game
  if check "with no sound device the game plays on, saying so in one line" plays_on_in_silence; then
    check "a stop signal closes the game with exit code 0" stops_on_a_signal
  fi
  kill_game
  ((failed == 0)) || show_output data silent
}

# show_output NAME...: what those runs of the game wrote, for a failed check.
show_output() {
  local name
  for name in "$@"; do
    printf -- '--- what the game wrote on %s ---\n' "$name"
    cat "$work/$name.out" "$work/$name.err" 2>/dev/null || true
  done
}
