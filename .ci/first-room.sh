# Sourced by the scripts that play the real executable: starts it on a fresh data folder and walks in as a new player would,
# from the splash to the carousel and into the first room. Needs a display, xdotool, xwd and imagemagick, and the Release build;
# open_other_window needs xev as well.

data=$(mktemp -d)
log=$data/Gridlark/gridlark.log
game=
other_client=
trap '[[ -n $game ]] && kill "$game" 2>/dev/null; [[ -n $other_client ]] && kill "$other_client" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
    echo "FAILED: $*"
    cat "$log" 2>/dev/null
    exit 1
}

# Tries a command up to a number of times, a second apart.
within() {
    local tries=$1
    shift
    until "$@"; do
        ((--tries > 0)) || return 1
        sleep 1
    done
}

has_window() { window=$(xdotool search --onlyvisible --name '^Gridlark$' 2>/dev/null | head -n 1) && [[ -n $window ]]; }
draws() { (($(xwd -silent -id "$window" | convert xwd:- -format %k info:) > 1000)); }
# The game writes each change of its state to its log.
in_state() { grep -q "Game state: $1\$" "$log" 2>/dev/null; }
current() { grep -q "\"currentPuzzleID\":\"$1\"" "$data/Gridlark/NuvraSave/Game/gameData.json" 2>/dev/null; }
# The street takes no key until the game is ready, and a player presses again.
knock() { xdotool key Shift_L; sleep 0.5; in_state MainMenu; }
# The keys of moves as the room files write them: U D L R.
keys_of() { sed 's/U/Up /g; s/D/Down /g; s/L/Left /g; s/R/Right /g' <<<"$1"; }
first_solution() { sed -n 's/^solution: //p' content/rooms/stock/01-*.room; }

# Plays moves as the room files write them, at a player's pace: a key tapped while a step still plays out is dropped.
play() {
    # shellcheck disable=SC2046 # one key a word
    xdotool key --delay 140 $(keys_of "$1")
}

# Plays the first room's solution from its move N on, which must reach the hatch and take the record on to its second room.
finish_from() {
    local solution
    solution=$(first_solution)
    play "${solution:$1}"
    within 20 current stock-02 || fail "$2"
}

# Puts the pointer near the top of the game's window, above the room and clear of the prompts in its corners, and sets WIDTH
# and HEIGHT to the window's size.
point_above_room() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT / 12))
    sleep 0.3
}

# Opens xev's small window in the far corner of the screen, clear of the game's top, as $other: a window to turn to.
has_other() { other=$(xdotool search --onlyvisible --name '^Event Tester$' 2>/dev/null | head -n 1) && [[ -n $other ]]; }
open_other_window() {
    xev -geometry 200x150-0-0 >/dev/null 2>&1 &
    other_client=$!
    within 10 has_other || fail "xev opens no window"
}

# Gives the focus to a window as a window manager does, and waits until it has it.
turn_to() {
    xdotool windowactivate --sync "$1"
    sleep 0.3
}

enter_first_room() {
    XDG_DATA_HOME=$data src/Gridlark.Desktop/bin/Release/net10.0/Gridlark.Desktop &
    game=$!
    within 60 has_window || fail "no window"
    xdotool windowfocus "$window"
    within 60 draws || fail "the window stays blank"

    within 30 in_state '\(LevelSelect\|TitleScreen\)' || fail "no first screen"
    if in_state TitleScreen; then
        within 20 knock || fail "the street never lets the player in"
        sleep 1.5
        xdotool key e
    fi
    within 30 in_state LevelSelect || fail "the carousel never opens"
    sleep 1.5
    xdotool key space
    sleep 1.5
    xdotool key e
    within 20 in_state Puzzles || fail "the first room never opens"
    within 20 current stock-01 || fail "the record does not start with its first room"
    sleep 1.5
}

quit_game() {
    kill -TERM "$game"
    wait "$game" || fail "the game ended with status $?"
    game=
}
