# The campaign through the first zone, from an empty data folder by taps alone, with restarts on the way: every key
# of restaurants 1 to 4 is won with the upgrades a player buys, and nothing is logged as an error.

readonly CAMPAIGN=artifacts/bin/Playtest/release/PepperLagoon.Playtest

# plays_campaign PATTERN ARGUMENTS...: the closing line of `Playtest campaign` matches the pattern.
plays_campaign() {
  local pattern=$1 output
  shift
  output=$("$CAMPAIGN" campaign "$@") || true
  printf '%s\n' "$output"
  [[ $(tail -n 1 <<<"$output") =~ $pattern ]]
}

campaign_checks() {
  check "the campaign wins all 125 keys of the first zone by taps, through restarts" \
    plays_campaign '^125 of 125 keys$' --through 4 --restart-every 20
}
