# The bot plays every stage of restaurant 1 by taps through the hit test, many games at once: a careful player wins
# them all, and a player who never taps wins none. The same stages play alike, tap for tap, from one process to the
# next. Then every stage of every restaurant and event on the proving seed, and what a frame costs, for the record.

# plays_alike STAGES...: one game at a time in one process and many at once in another, the stages end the same,
# with the same taps. The goals are set out of reach, as the generator measures, so every stage plays to its limit.
plays_alike() {
  local one many
  one=$("$PLAYTEST" trace "$@" --unbounded --jobs 1) || return 1
  many=$("$PLAYTEST" trace "$@" --unbounded) || return 1
  tail -n 3 <<<"$one"
  diff <(printf '%s\n' "$one") <(printf '%s\n' "$many") | head -n 20
  [[ $one == "$many" ]]
}

# The whole campaign and the event levels: 570 levels of three stages at each of the three tiers.
readonly ALL_PLAYS=5130

# plays_everything: the whole sweep succeeds, wins at least 95% at the first try and loses no stage.
plays_everything() {
  local output status=0
  output=$("$PLAYTEST" levels) || status=$?
  printf '%s\n' "$output"
  [[ $status -eq 0 ]] &&
    [[ $(tail -n 1 <<<"$output") =~ ^$ALL_PLAYS\ stage\ plays:\ [0-9]+\ won\ at\ the\ first\ try\ \((9[5-9]|100)\.[0-9]%\),\ $ALL_PLAYS\ within\ three,\ 0\ lost$ ]]
}

bot_checks() {
  # 45 stages at each of the three difficulty tiers.
  check "the bot wins all 45 stages of restaurant 1 at every tier" \
    closes_with '^135 stage plays: 135 won at the first try .*, 0 lost$' levels 1
  check "a bot that never taps wins none of them" \
    closes_with '^135 stage plays: 0 won at the first try .*, 0 within three, 135 lost$' levels 1 --pace 0
  check "the same stages play alike from one process to the next" \
    plays_alike 1-15-1 2-30-3 4-20-2 6-30-3 9-15-2 16-35-3 51-10-1 52-15-1 1402-40-1
  check "the bot wins every stage of every level within three tries, at least 95% at the first" plays_everything
  "$PLAYTEST" bench 1 --headless || true
}
