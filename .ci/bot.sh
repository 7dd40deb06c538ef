# The bot plays every stage of restaurant 1 by taps through the hit test, many games at once: a careful player wins
# them all, and a player who never taps wins none. Then what a frame costs, for the record.

readonly BOT=artifacts/bin/Playtest/release/PepperLagoon.Playtest

# plays_restaurant PATTERN ARGUMENTS...: the closing line of `Playtest levels` matches the pattern.
plays_restaurant() {
  local pattern=$1 output
  shift
  output=$("$BOT" levels "$@") || true
  printf '%s\n' "$output"
  [[ $(tail -n 1 <<<"$output") =~ $pattern ]]
}

bot_checks() {
  # 45 stages at each of the three difficulty tiers.
  check "the bot wins all 45 stages of restaurant 1 at every tier" \
    plays_restaurant '^135 stage plays: 135 won at the first try .*, 0 lost$' 1
  check "a bot that never taps wins none of them" \
    plays_restaurant '^135 stage plays: 0 won at the first try .*, 0 within three, 135 lost$' 1 --pace 0
  "$BOT" bench 1 || true
}
