# Counting for .ci/run: each test and each window check is one pass or one failure.

passed=0
failed=0

step() { printf '\n==> %s\n' "$*"; }

pass() {
  passed=$((passed + 1))
  printf 'ok: %s\n' "$1"
}

fail() {
  failed=$((failed + 1))
  printf 'FAILED: %s\n' "$1"
}

# The tool that plays, shows and shakes the game, built in Release.
readonly PLAYTEST=artifacts/bin/Playtest/release/PepperLagoon.Playtest

# closes_with PATTERN ARGUMENTS...: the closing line of the Playtest command matches the pattern.
closes_with() {
  local pattern=$1 output
  shift
  output=$("$PLAYTEST" "$@") || true
  printf '%s\n' "$output"
  [[ $(tail -n 1 <<<"$output") =~ $pattern ]]
}

# check NAME COMMAND...: runs the command as one check.
check() {
  local name=$1
  shift
  if "$@"; then pass "$name"; else fail "$name"; fi
}

# run_tests COMMAND...: runs the test command and adds the counts from its summary lines, one per test assembly.
# A run that fails without a summary, a broken build say, counts as one failure.
run_tests() {
  local log status=0 counted
  log=$(mktemp)
  "$@" 2>&1 | tee "$log" || status=$?
  counted=$(grep -oE 'Failed: +[0-9]+, Passed: +[0-9]+' "$log" | tr -dc '0-9 \n' |
    awk '{ failed += $1; passed += $2 } END { print passed + 0, failed + 0, NR }')
  rm -f "$log"
  read -r tests_passed tests_failed summaries <<<"$counted"
  passed=$((passed + tests_passed))
  failed=$((failed + tests_failed))
  if [[ $status -ne 0 && $tests_failed -eq 0 ]] || [[ $summaries -eq 0 ]]; then
    fail "the test run ended without its results (exit $status)"
  fi
}

finish() {
  printf '\n%d passed, %d failed\n' "$passed" "$failed"
  [[ $failed -eq 0 ]]
}
