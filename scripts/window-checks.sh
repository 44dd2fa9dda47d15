# Sourced by test.sh, whose `check` and `out` it uses: starts the real game under a virtual screen.

game=(dotnet "$PWD/artifacts/bin/Sorvane.Desktop/release/Sorvane.Desktop.dll")

# Tries a command until it succeeds, for up to a minute.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || return 1
    sleep 0.25
  done
}

expect() {
  local what=$1
  shift
  "$@" || { echo "Expected that $what."; return 1; }
}

is_gone() {
  ! kill -0 "$1" 2>/dev/null
}

# An empty window has one colour, and a drawn scene thousands.
shows_a_scene() {
  local window
  window=$(xdotool search --onlyvisible --name '^Sorvane$') &&
    timeout 10 import -window "$window" "$1" 2>/dev/null &&
    [ "$(identify -format %k "$1")" -gt 1000 ]
}

# refuses WORDS COMMAND...: the command fails at once, with one line, which holds the words.
refuses() {
  local words=$1 said status
  shift
  said=$(timeout 20 "$@" 2>&1)
  status=$?
  [ $status = 0 ] && { echo "It started all the same."; return 1; }
  [ $status = 124 ] && { echo "It went on waiting."; return 1; }
  [[ $said == *"$words"* && $said != *$'\n'* ]] || { echo "It said: $said"; return 1; }
}

# Finds the message box of the game, which is named like its window but smaller than any window of the game's. The box
# names itself in a way that xdotool's search by name overlooks, so each window's name is asked for.
finds_a_box() {
  local window WIDTH HEIGHT
  for window in $(xdotool search --onlyvisible --class ''); do
    [ "$(xdotool getwindowname "$window" 2>/dev/null)" = Sorvane ] || continue
    eval "$(xdotool getwindowgeometry --shell "$window")"
    [ "$HEIGHT" -lt 240 ] && box=$window && return 0
  done
  return 1
}

# Presses the box's one button, in the middle of its lowest part, and lets the process end.
closes_the_box() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$box" 2>/dev/null)" || return 1
  xdotool mousemove --window "$box" $((WIDTH / 2)) $((HEIGHT - 24)) sleep 0.2 click 1 2>/dev/null
  sleep 0.5
  is_gone "$1"
}

# refuses_in_a_box WORDS COMMAND...: the command says one line, which holds the words, and shows a box with them; it waits
# for the box to be closed, and then fails.
refuses_in_a_box() {
  local words=$1 said box
  said=$(mktemp -p "$out" refusal-XXXX.txt)
  shift
  "$@" >"$said" 2>&1 &
  local process=$!
  if ! expect "a box is shown" eventually finds_a_box; then
    kill "$process"
    return 1
  fi
  timeout 10 import -window "$box" "${said%.txt}.png" 2>/dev/null
  expect "it waits for the box to be closed" kill -0 "$process" &&
    expect "the box is closed by its button" eventually closes_the_box "$process" || { kill "$process"; return 1; }
  wait "$process" && { echo "It started all the same."; return 1; }
  local line
  line=$(cat "$said")
  [[ $line == *"$words"* && $line != *$'\n'* ]] || { echo "It said: $line"; return 1; }
}

# plays NAME WORDS [VARIABLE=VALUE...]: a whole run, whose log must hold the words.
plays() {
  local data=$out/$1 words=$2 result=0
  shift 2
  env "$@" "${game[@]}" --data-dir "$data" >"$data.txt" 2>&1 &
  local process=$!

  expect "the window shows a scene" eventually shows_a_scene "$data.png" &&
    expect "start-up hears from the built-in server" eventually test -s "$data/store/SpecDatas" &&
    expect "a second copy is turned away" refuses_in_a_box "already running" "${game[@]}" --data-dir "$data" || result=1

  kill "$process"
  eventually is_gone "$process" || kill -9 "$process"
  expect "it quits in good order" wait "$process" || result=1
  expect "it has saved" test -s "$data/store/UserData" || result=1
  expect "it is $words" grep -q "$words" "$data/sorvane.log" || result=1
  expect "it prints nothing" test ! -s "$data.txt" || result=1
  expect "it logs no error" test "$(grep -c ' Error: ' "$data/sorvane.log")" = 0 || result=1
  [ $result = 0 ] || cat "$data.txt" "$data/sorvane.log"
  return $result
}

# A self-contained build needs neither the checkout nor an installed .NET, so it is moved away and started from elsewhere.
plays_when_published() (
  local away
  away=$(mktemp -d)
  trap 'rm -rf "$away"' EXIT
  dotnet publish src/Sorvane.Desktop -c Release --use-current-runtime --self-contained -o "$away/Sorvane" -v quiet --tl:off || exit 1
  game=("$away/Sorvane/Sorvane.Desktop")
  draws_with_opengl published
  cd / && plays published "drawing with OpenGL" DOTNET_ROOT=/nonexistent
)

# Where the only OpenGL draws on the CPU too, the game draws on the CPU by itself; these runs ask for OpenGL.
draws_with_opengl() {
  mkdir -p "$out/$1" && echo '{ "Drawing": "opengl" }' >"$out/$1/settings.json"
}

run_window_checks() {
  unset DISPLAY WAYLAND_DISPLAY
  export SDL_VIDEO_DRIVER=x11
  check "An unknown option is refused" refuses "--bogus" "${game[@]}" --bogus
  check "An unwritable data folder is refused" refuses "cannot be written" "${game[@]}" --data-dir /dev/null/sorvane
  check "A missing display is reported" refuses "no display" "${game[@]}" --data-dir "$out/no-display"
  mkdir -p "$out/bad-settings" && echo '{ "Cloud": ' >"$out/bad-settings/settings.json"
  check "Without a display, a damaged settings file is refused at once" refuses "settings.json" "${game[@]}" --data-dir "$out/bad-settings"

  # The virtual screen picks a free display number and writes it out once it is ready.
  Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset 3>"$out/display" >"$out/xvfb.txt" 2>&1 &
  trap "kill $! 2>/dev/null" EXIT
  eventually test -s "$out/display" || cat "$out/xvfb.txt"
  export DISPLAY=":$(cat "$out/display")"

  check "A damaged settings file is told in a box" refuses_in_a_box "line 2, column 1" "${game[@]}" --data-dir "$out/bad-settings"
  mkdir -p "$out/empty-settings" && : >"$out/empty-settings/settings.json"
  check "An empty settings file is told in a box" refuses_in_a_box "empty-settings/settings.json" "${game[@]}" --data-dir "$out/empty-settings"
  check "An unwritable data folder is told in a box" refuses_in_a_box "cannot be written" "${game[@]}" --data-dir /dev/null/sorvane

  draws_with_opengl opengl
  check "The window draws with OpenGL" plays opengl "drawing with OpenGL"
  check "The window draws without OpenGL" plays cpu "drawing on the CPU" SDL_OPENGL_LIBRARY=/nonexistent
  # The virtual screen's OpenGL draws on the CPU, so the game's own choice is to leave it alone and say why.
  check "The window chooses the CPU by itself" plays auto "drawing on the CPU, since the only OpenGL here draws on the CPU too"
  check "A kill while saving loses nothing" dotnet run -c Release --no-build --project tools/Sorvane.Tools -- crashtest --kills 12
  check "The published game plays" plays_when_published
}
