# The campaign through the first zone, from an empty data folder by taps alone, with restarts on the way: every key
# of restaurants 1 to 4 is won with the upgrades a player buys, and nothing is logged as an error.

campaign_checks() {
  check "the campaign wins all 125 keys of the first zone by taps, through restarts" \
    closes_with '^125 of 125 keys$' campaign --through 4 --restart-every 20
}
