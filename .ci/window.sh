# Plays the game as a person would, on a virtual desktop. Nothing here waits a fixed time.

patience=30
desktop_pids=()
game_pid=

# eventually COMMAND...: repeats the command until it succeeds.
eventually() {
    local deadline=$((SECONDS + patience))
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || { echo "Timed out on: $*"; return 1; }
        sleep 0.1
    done
}

start_desktop() {
    install_packages || return
    Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
    desktop_pids+=($!)
    eventually test -s "$scratch/display" || return
    export DISPLAY=":$(<"$scratch/display")"
    unset WAYLAND_DISPLAY

    # Stock settings, for the stock key that closes a window.
    XDG_CONFIG_HOME=$scratch XDG_CACHE_HOME=$scratch \
        openbox --sm-disable --startup "touch $scratch/desktop-ready" >/dev/null 2>&1 &
    desktop_pids+=($!)
    eventually test -e "$scratch/desktop-ready"
}

stop_desktop() {
    kill_game
    ((${#desktop_pids[@]} == 0)) || kill "${desktop_pids[@]}" 2>/dev/null
}

# start_game FOLDER [OPTION...]: sets $data, $game_pid and $window.
start_game() {
    kill_game
    data=$scratch/$1
    shift
    rm -f "$data/${log_file:-brixolo.log}"
    "$game" --data-dir "$data" "$@" &
    game_pid=$!
    eventually logged "First frame shown" && eventually find_window
}

# Another board than the default names itself in the title.
find_window() { window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Brixolo : Vornaplex( \(.+\))?$'); }

close_game() {
    eventually has_focus && xdotool key alt+F4 && ends_cleanly
}

has_focus() { xdotool windowactivate "$window" && [[ $(xdotool getwindowfocus) == "$window" ]]; }

ends_cleanly() {
    eventually has_ended || return
    local pid=$game_pid
    game_pid=
    wait "$pid" && ! logged ' (Error|Critical): ' || { cat "$data/${log_file:-brixolo.log}"; return 1; }
}

has_ended() { ! kill -0 "$game_pid"; }

kill_game() {
    [[ -z $game_pid ]] || { kill -KILL "$game_pid" && wait "$game_pid"; } 2>/dev/null
    game_pid=
}

# point_at X Y, in canvas units: 1080 x 1920 fitted to the window, the origin at its centre, y up.
point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local fitted_height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
    xdotool mousemove --window "$window" \
        $((WIDTH / 2 + $1 * fitted_height / 1920)) $((HEIGHT / 2 - $2 * fitted_height / 1920))
}

click_at() { point_at "$1" "$2" && xdotool click 1; }

# drag FROM_X FROM_Y TO_X TO_Y
drag() { point_at "$1" "$2" && xdotool mousedown 1 && point_at "$3" "$4" && xdotool mouseup 1; }

# logged PATTERN: the log has a matching line; $log_file names another board's log.
logged() { grep -Eq "$1" "$data/${log_file:-brixolo.log}"; }

# saved FILTER: the jq filter is true of the save file, or of $save_file for another board.
saved() { [[ $(jq "$1" "$data/${save_file:-prefs.json}") == true ]]; }
