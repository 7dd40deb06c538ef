# The monkey throws random play at saves from every stage of the game, a fixed sample of seeds, and the game's
# process is killed while it saves and started again on what it left.

monkey_checks() {
  check "a fixed sample of monkey runs over every stage's save ends with no failure" \
    closes_with '^[0-9]+ steps, 0 failures$' monkey --seed 1 --seeds 10 --steps 1200 --jobs 3
  check "the game killed ten times while it saves always starts on its last or its previous save" \
    closes_with ' 10 restarts on the last or the previous save, 0 failures$' killed-saves --times 10
}
