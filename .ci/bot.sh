# The bot plays every stage of restaurant 1 by taps through the hit test, many games at once: a careful player wins
# them all, and a player who never taps wins none. Then what a frame costs, for the record.

readonly BOT=artifacts/bin/Playtest/release/PepperLagoon.Playtest

# plays_restaurant EXPECTED ARGUMENTS...: the closing line of `Playtest levels` is the expected one.
plays_restaurant() {
  local expected=$1 output
  shift
  output=$("$BOT" levels "$@") || true
  printf '%s\n' "$output"
  [[ $(tail -n 1 <<<"$output") == "$expected" ]]
}

bot_checks() {
  check "the bot wins all 45 stages of restaurant 1" plays_restaurant "45 won, 0 lost" 1
  check "a bot that never taps wins none of them" plays_restaurant "0 won, 45 lost" 1 --pace 0
  "$BOT" bench 1 || true
}
