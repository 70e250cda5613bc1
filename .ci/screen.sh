# Shared by the checks that play the game in a real window on a screen of their own. They set work to a folder.

# within SECONDS COMMAND: tries the command until it succeeds.
within() {
  local limit=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < limit)) || return 1
    sleep 0.1
  done
}

# holds SECONDS COMMAND: the command succeeds on every try for that long, so that a moment of an animation can't pass
# for the state that the check waits for.
holds() {
  local tries
  tries=$(awk -v seconds="$1" 'BEGIN { print int(seconds * 10) }')
  shift
  for ((try = 0; try < tries; try++)); do
    "$@" || return 1
    sleep 0.1
  done
}

# open_screen WIDTH HEIGHT: starts a virtual screen, sets screen to its process and points DISPLAY at it.
open_screen() {
  Xvfb -displayfd 3 -screen 0 "${1}x${2}x24" -nolisten tcp -noreset 3>"$work/display" 2>"$work/screen.log" &
  screen=$!
  within 30 test -s "$work/display" || return
  DISPLAY=:$(<"$work/display")
  export DISPLAY
}

# holds_on_screen FX: the screen passes an ImageMagick fx test, such as one of the colour tests below.
holds_on_screen() {
  [[ $(import -silent -window root -format "%[fx:$1 ? 1 : 0]" info:) == 1 ]]
}

# is_mint_at X,Y: the screen is the mint green of the game's main buttons at that point.
is_mint_at() {
  holds_on_screen "p{$1}.g > p{$1}.r + 0.3 && p{$1}.g > p{$1}.b && p{$1}.b > p{$1}.r + 0.18"
}

# is_lilac_at X,Y: the screen is the bright lilac of the HUD's decoration button at that point, not dimmed by a backdrop.
is_lilac_at() {
  holds_on_screen "p{$1}.b > 0.85 && p{$1}.b > p{$1}.r + 0.15 && p{$1}.r > p{$1}.g"
}

# is_teal_at X,Y: the screen is the teal of the game's medical pictures at that point.
is_teal_at() {
  holds_on_screen "p{$1}.g > p{$1}.r + 0.3 && p{$1}.b > p{$1}.r + 0.3"
}
