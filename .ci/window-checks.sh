# What only the real program can show: the window, real clicks, and how it starts and stops.

check_window() {
    check "--help lists the options" prints --data-dir --help
    check "--version gives a version" prints '^[0-9]+\.[0-9]+' --version
    check "a bad option is refused" refuses --bogus "$game" --bogus
    check "an unusable data folder is refused" refuses "data folder" env -u DISPLAY "$game" --data-dir /dev/null/save
    check "a refused start is shown in a box too" refusal_box
    check "no display is refused" refuses display env -u DISPLAY "$game" --data-dir "$scratch/headless"
    check "a second copy is refused, and the first ends cleanly on a signal" second_copy
    check "where GL is asked for and missing, the game draws on the CPU" without_gl
    check "where GL would draw in software, the game draws on the CPU" software_gl
    check "consent is saved, drawing with GL" first_run gl GL --gl
    check "consent is saved, drawing on the CPU" first_run cpu "the CPU" --software
    check "a damaged save comes back from its backup" damaged_save cpu
    check "a real drag makes a move of the tutorial, and a kill does not lose it" tutorial_move
    check "the ring board opens on its tutorial, which one real drag wins" ring_tutorial
    check "the count-down board opens on its tutorial, whose lanes take real clicks, and a kill loses none" countdown_tutorial
    check "the first count-down board opens on its own tutorial, which real lane clicks win" first_countdown_tutorial
    check "every other board opens in its own window and closes cleanly" every_board_starts
}

prints() { "$game" "$2" | grep -E -e "$1"; }

# refuses WORDS COMMAND...: fails with a single line that holds the words.
refuses() {
    local words=$1 said
    shift
    said=$(timeout "$patience" "$@" 2>&1) && return 1
    echo "$said"
    [[ $said == *"$words"* && $said != *$'\n'* ]]
}

# With a display, a refusal also waits in a box for the player, who may have started the game from a menu.
refusal_box() {
    kill_game
    "$game" --data-dir /dev/null/save 2>"$scratch/refusal" &
    game_pid=$!
    eventually box_is_up && xdotool key Return && eventually has_ended || return
    local pid=$game_pid
    game_pid=
    wait "$pid"
    (($? == 1)) && cat "$scratch/refusal" && (($(wc -l <"$scratch/refusal") == 1))
}

box_is_up() { [[ $(xdotool getactivewindow getwindowname) == "Brixolo : Vornaplex" ]]; }

second_copy() {
    start_game shared --software &&
        refuses "Another copy" env -u DISPLAY "$game" --data-dir "$data" &&
        kill -TERM "$game_pid" &&
        ends_cleanly
}

without_gl() {
    SDL_OPENGL_LIBRARY=missing.so start_game no-gl --gl && logged "drawing with the CPU" && close_game
}

# A virtual desktop's GL always draws in software, on any machine.
software_gl() {
    start_game software-gl && logged "draws? in software" && logged "drawing with the CPU" && close_game
}

# first_run FOLDER SURFACE [OPTION...]
first_run() {
    start_game "$1" "${@:3}" && logged "drawing with $2" && eventually agree && close_game && has_first_rewards
}

# The panel may still be on its way in, so the click is repeated until it has counted.
agree() { saved '.consentVerified == 1' || { click_at 0 -330 && false; }; }

has_first_rewards() {
    cat "$data/prefs.json"
    saved '.consentVerified == 1 and .consentAllowed == 1' &&
        saved '.UserProgress | fromjson | [.coins, .booster_1, .booster_2, .booster_3] == [1000, 3, 3, 3]'
}

damaged_save() {
    local save=$scratch/$1/prefs.json
    cp "$save" "$save.bak" &&
        truncate -s 20 "$save" &&
        start_game "$1" --software &&
        close_game &&
        has_first_rewards &&
        test -e "$save.damaged-1"
}

tutorial_move() {
    local has_scored='.Board_Tutorial | fromjson | .score > 0'
    start_game tutorial --software &&
        eventually agree &&
        eventually saved 'has("Board_Tutorial")' &&
        eventually drag_until "$has_scored" &&
        ! logged ' (Error|Critical): ' &&
        kill_game &&
        saved "$has_scored" &&
        start_game tutorial --software &&
        close_game &&
        has_first_rewards
}

ring_tutorial() {
    local save_file=prefs-rings.json log_file=brixolo-rings.log
    start_game rings --software --board rings &&
        has_title Rings &&
        eventually agree &&
        eventually saved 'has("Rings_Tutorial")' &&
        eventually drag_ring_until '.complete_the_tutorial == 1' &&
        close_game &&
        test ! -e "$data/prefs.json"
}

# has_title [BOARD]: the window's title, which names any board but the default.
has_title() { [[ $(xdotool getwindowname "$window") == "Brixolo : Vornaplex${1:+ ($1)}" ]]; }

countdown_tutorial() {
    local save_file=prefs-countdown.json log_file=brixolo-countdown.log has_scored='.Board_CountDown_Tutorial | fromjson | .score > 0'
    start_game countdown --software --board countdown &&
        has_title Count-down &&
        eventually agree &&
        eventually saved 'has("Board_CountDown_Tutorial")' &&
        eventually click_lane_until "$has_scored" &&
        ! logged ' (Error|Critical): ' &&
        kill_game &&
        saved "$has_scored" &&
        start_game countdown --software --board countdown &&
        close_game &&
        test ! -e "$data/prefs.json"
}

first_countdown_tutorial() {
    local save_file=prefs-countdown-first.json log_file=brixolo-countdown-first.log
    start_game countdown-first --software --board countdown-first &&
        eventually agree &&
        eventually saved 'has("Drop_FirstCount_Tutorial")' &&
        patience=60 eventually click_lane_until '.complete_the_tutorial == 1' &&
        ! logged ' (Error|Critical): ' &&
        close_game &&
        test ! -e "$data/prefs.json"
}

# The guide takes a click on any lane and drops the stack where it points; the first click only lifts the veil.
# Each of the first board's steps shows itself for two seconds before it takes a click, so its six take longer.
click_lane_until() { saved "$1" || { click_at 175 -40 && false; }; }

# The piece from its holder onto the bottom-left cell. The first drag only lifts the veil over the board.
drag_ring_until() { saved "$1" || { drag 0 -530 -270 -218 && false; }; }

# The deal is random, so each try is another place. The first only lifts the veil over the board.
drag_until() { saved "$1" || { drag 0 -582 $((RANDOM % 600 - 300)) $((RANDOM % 500 - 350)) && false; }; }

# Each board's name comes from the game's own list, so a new board is started here without a line of its own.
every_board_starts() {
    local board log_file
    for board in $("$scratch/drive/Brixolo.Drive" boards | tail -n +2); do
        log_file=brixolo-$board.log
        start_game "board-$board" --software --board "$board" &&
            [[ $(xdotool getwindowname "$window") == "Brixolo : Vornaplex ("*")" ]] &&
            close_game ||
            {
                echo "The $board board did not open and close cleanly."
                return 1
            }
    done
}
