# Every screen of `Playtest screens`, shown in every language at 4:3, 16:9 and 19:9: no key missing from a table, no
# character that the shipped fonts lack, no label whose text overflows its box.

text_checks() {
  check "every screen in every language and shape has its keys, its glyphs and room for its words" \
    "$PLAYTEST" texts --check --jobs 3
}
