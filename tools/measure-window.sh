#!/usr/bin/env bash
# Measures the published game in a real window on a virtual desktop, on each surface: the share of a core
# that still screens, drags and a scroll take, beside a window that does nothing; the first frame; and the
# peak resident memory after a tour. Prints a Markdown table.
#
#   tools/measure-window.sh [GAME]
#   BOARDS="countdown countdown-first" tools/measure-window.sh [GAME]
#
# GAME is the program of a published game (its Brixolo file); without it the game is published first. BOARDS
# measures only the play screens of those boards, without the tour and the first frames. LAUNCHES sets the
# number of first runs (10), and MEASURE_SECONDS the length of each measure (8). The settling pauses are part of
# the measure: a screen is still only once its own motions have ended.
set -uo pipefail
cd "$(dirname "$0")/.."

export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
scratch=$(mktemp -d)
source .ci/packages.sh
source .ci/window.sh
# To tell a board's play screen from the home that leads to it.
packages+=(imagemagick)
# Elsewhere than on Debian the packages go by other names, so only the commands are looked for.
if ! command -v dpkg-query >/dev/null; then
    install_packages() {
        local tool
        for tool in Xvfb openbox xdotool jq import; do
            command -v "$tool" >/dev/null || { echo "Install $tool to measure the window" >&2; return 1; }
        done
    }
fi
trap 'stop_desktop; rm -rf "$scratch"' EXIT

settle=2
# The title goes on to the home page by itself, which then lays out its pages.
start_up=6
measure=${MEASURE_SECONDS:-8}
launches=${LAUNCHES:-10}
surfaces=("--software" "")

# The store of somebody who has played for a while: past the consent and the tutorial.
regular='{"consentVerified":1,"complete_the_tutorial":1,"LevelMap_levelForYou":13,
    "UserProgress":"{\"coins\":1250,\"booster_1\":3,\"booster_2\":3,\"booster_3\":3}"}'

# threads PID: each thread's id and the nanoseconds that it has run.
threads() {
    local task run
    for task in /proc/"$1"/task/*; do
        read -r run _ <"$task/schedstat" 2>/dev/null && echo "${task##*/} $run"
    done
}

# percent BEFORE AFTER SECONDS: the share of a core that the threads of the second snapshot took.
# Still screens take a few thousandths of a per cent, so a coarser reading would move their ratios in thirds.
percent() {
    awk -v span="$3" 'NR == FNR { before[$1] = $2; next } { ran += $2 - before[$1] }
        END { printf "%.4f", 100 * ran / (span * 1e9) }' <(echo "$1") <(echo "$2")
}

# share COMMAND...: sets $game_share and $server_share, per cent of a core, while the command runs.
share() {
    local server=${desktop_pids[0]} start=$EPOCHREALTIME game_before server_before span
    game_before=$(threads "$game_pid") server_before=$(threads "$server")
    "$@"
    span=$(awk -v a="$start" -v b="$EPOCHREALTIME" 'BEGIN { print b - a }')
    game_share=$(percent "$game_before" "$(threads "$game_pid")" "$span")
    server_share=$(percent "$server_before" "$(threads "$server")" "$span")
}

ratio() { awk -v a="$1" -v b="$2" 'BEGIN { printf (b > 0 ? "%.1f" : "-"), a / b }'; }

# pixel_of X Y: the window's pixel under a point in canvas units.
pixel_of() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local fitted_height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
    echo $((WIDTH / 2 + $1 * fitted_height / 1920)) $((HEIGHT / 2 - $2 * fitted_height / 1920))
}

tap() { click_at "$1" "$2" && sleep "$settle"; }

# circle X Y RADIUS_X RADIUS_Y: one xdotool run that goes round a circle at 60 steps a second for $measure s.
circle() {
    local steps=$((measure * 60)) moves=() step
    for ((step = 0; step <= steps; step++)); do
        moves+=(mousemove --window "$window" $(awk -v s="$step" -v n=60 -v x="$1" -v y="$2" -v rx="$3" -v ry="$4" \
            'BEGIN { a = s * 6.2831853 / n * 0.5; printf "%d %d", x + rx * sin(a), y - ry * cos(a) }') sleep 0.016)
    done
    xdotool "${moves[@]}"
}

# drag_round FROM_X FROM_Y CENTRE_X CENTRE_Y RADIUS_X RADIUS_Y, in canvas units.
drag_round() {
    local from centre radius_x radius_y
    from=$(pixel_of "$1" "$2") centre=$(pixel_of "$3" "$4")
    radius_x=$(($(pixel_of "$5" 0 | cut -d' ' -f1) - $(pixel_of 0 0 | cut -d' ' -f1)))
    radius_y=$(($(pixel_of 0 0 | cut -d' ' -f2) - $(pixel_of 0 "$6" | cut -d' ' -f2)))
    xdotool mousemove --window "$window" $from mousedown 1
    share circle $centre "$radius_x" "$radius_y"
    xdotool mousemove --window "$window" $from mouseup 1
}

# scroll_round X Y: turns the wheel down and up again over a list, for $measure s. The first time round paints
# rows that have not been shown before, so it is not counted.
scroll_round() {
    xdotool mousemove --window "$window" $(pixel_of "$1" "$2")
    local turns=() turn
    for ((turn = 0; turn < measure * 60; turn++)); do
        turns+=(click $((turn / 40 % 2 == 0 ? 5 : 4)) sleep 0.016)
    done
    xdotool "${turns[@]}"
    share xdotool "${turns[@]}"
}

still() { sleep "$settle" && share sleep "$measure"; }

# row NAME VALUE...: one line of the table, where a value may hold several cells parted by "|".
row() {
    local line
    printf -v line ' | %s' "$@"
    echo "|${line:2} |" | sed 's/ *| */ | /g; s/^ //; s/ $//'
}

# first_frame_line FILE...: the line that tells of the first frame, from whichever file has it.
first_frame_line() {
    local file
    for file; do
        [[ -e $file ]] && grep -om1 '^[^ ]*Z Information: First frame shown' "$file" && return
    done
    return 1
}

# first_frame COMMAND...: the milliseconds from the start of the program to its first frame on the screen.
first_frame() {
    local log=$scratch/first.log start shown
    rm -f "$log"
    start=$(date +%s%3N)
    "$@" >"$log" 2>&1 &
    game_pid=$!
    until shown=$(first_frame_line "$log" "$data/brixolo.log"); do
        sleep 0.002
    done
    kill_game
    echo $(($(date -d "${shown%% *}" +%s%3N) - start))
}

median() { sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }

# The first run of each, on a fresh data folder, taken in turns so that both meet the same load.
first_frames() {
    local surface=$1 i
    : >"$scratch/empty-frames" && : >"$scratch/game-frames"
    for ((i = 0; i < launches; i++)); do
        data=$scratch/first-$i && mkdir -p "$data"
        first_frame "$empty" >>"$scratch/empty-frames"
        first_frame "$game" --data-dir "$data" $surface >>"$scratch/game-frames"
        rm -rf "$data"
    done
    empty_first=$(median <"$scratch/empty-frames")
    game_first=$(median <"$scratch/game-frames")
}

# start_empty [OPTION...]: the empty window, as the game it stands beside.
start_empty() {
    "$empty" "$@" >/dev/null &
    game_pid=$!
    eventually xdotool search --onlyvisible --pid "$game_pid" --name '^Empty window$'
}

# tour SURFACE: one game, from the home page round to a held figure. Sets the results of each step.
tour() {
    local folder=tour-${1:-default}
    mkdir -p "$scratch/$folder" && echo "$regular" >"$scratch/$folder/prefs.json"
    start_game "$folder" $1 || return
    surface_name=$(grep -o 'drawing with [^,]*' "$data/brixolo.log" | head -1)
    eventually has_focus
    sleep "$start_up"

    still && results[home]="$game_share $server_share"
    tap -214 -870 && still && results[classic_page]="$game_share $server_share"
    tap 0 -870 && still && results[map]="$game_share $server_share"
    tap 428 -870 && still && results[records]="$game_share $server_share"
    tap -428 -870 && tap 450 872 && still && results[settings]="$game_share $server_share"
    xdotool key Escape && sleep "$settle"
    drag_round 400 300 0 0 300 0 && results[page_drag]="$game_share $server_share"
    tap -197 874 && still && results[store]="$game_share $server_share"
    tap 298 546 && scroll_round 0 0 && results[themes_scroll]="$game_share $server_share"
    xdotool key Escape && sleep "$settle"
    tap 0 -240 && tap 0 0 && still && results[board]="$game_share $server_share"
    drag_round -340 -582 0 0 300 300 && results[figure_drag]="$game_share $server_share"
    peak_memory=$(awk '/VmHWM/ { printf "%d", $2 / 1024 }' "/proc/$game_pid/status")
    close_game
}

# on_home: whether the window still shows a home, whose lit tab sits in the bottom left corner; a play screen
# is dark there.
on_home() {
    local point
    point=$(pixel_of -480 -900)
    (($(import -window "$window" -crop "1x1+${point% *}+${point#* }" -format '%[fx:int(100*luma)]' info:) > 25))
}

# board_still BOARD SURFACE: another board's play screen at rest, reached by its home's play button and the
# tap that starts play. A home still laying itself out may miss the first press, so it is pressed until the
# play screen shows. Sets $game_share and $server_share.
board_still() {
    local folder=board-$1-${2:-default} presses=0
    mkdir -p "$scratch/$folder" && echo "$regular" >"$scratch/$folder/prefs-$1.json"
    log_file=brixolo-$1.log start_game "$folder" --board "$1" $2 || return
    eventually has_focus
    sleep "$start_up"
    while on_home; do
        ((presses++ < 5)) || { echo "The $1 board's home took no press" >&2; return 1; }
        tap 0 -240
    done
    # Under load the play screen may still be coming in, and a tap before it takes presses leaves it waiting.
    sleep "$settle" && tap 0 0 && still
    kill_game
}

# older_home_still SURFACE: the first count-down board's own home at rest, today's reward taken so that it does not
# open by itself. Sets $game_share and $server_share.
older_home_still() {
    local folder=older-home-${1:-default}
    mkdir -p "$scratch/$folder"
    echo "{\"DateReward\":\"$(date -u +%F)T00:00:00Z\",${regular#\{}" >"$scratch/$folder/prefs-countdown-first.json"
    log_file=brixolo-countdown-first.log start_game "$folder" --board countdown-first $1 || return
    eventually has_focus
    sleep "$start_up"
    still
    kill_game
}

if [[ $# -gt 0 ]]; then
    game=$(readlink -f "$1")
else
    dotnet publish src/Brixolo.Desktop -r linux-x64 -o "$scratch/publish" >/dev/null || exit
    game=$scratch/publish/Brixolo
fi
dotnet publish tools/Brixolo.EmptyWindow -r linux-x64 -o "$scratch/empty" >/dev/null || exit
dotnet publish tools/Brixolo.Drive -r linux-x64 -o "$scratch/drive" >/dev/null || exit
boards=${BOARDS:-$("$scratch/drive/Brixolo.Drive" boards | tail -n +2)}
# Their stack or brick falls by itself from the moment play starts, so their play screen is never still: it is a
# motion, set against the floor as the drags are.
falling="countdown powers"
empty=$scratch/empty/Brixolo.EmptyWindow
# Where the game would not choose GL by itself, it may still be asked for.
! "$game" --help | grep -q -- '--gl' || surfaces+=("--gl")
start_desktop || exit
cd "$scratch"

# lowest_share [OPTION...]: the empty window's least share of three, since load only ever adds to it.
lowest_share() {
    local shares=() i
    for ((i = 0; i < 3; i++)); do
        start_empty "$@" && still && shares+=("$game_share") && kill_game
    done
    printf '%s\n' "${shares[@]}" | sort -n | head -1
}

empty_share=$(lowest_share)
floor_share=$(lowest_share --floor)

echo "$(nproc) cores, load $(cut -d' ' -f1-3 /proc/loadavg). Shares are of one core: the game (the X server)."
echo "The floor is a window that draws one opaque window-sized image 60 times a second: $floor_share%."
echo
header=("Measure")
for surface in "${surfaces[@]}"; do header+=("${surface:-default}"); done
row "${header[@]}" "Reach"
row "---" "${surfaces[@]/*/---}" "---"
declare -A results columns

# tour_columns: adds the results of a surface's tour and first frames to the columns of the table.
tour_columns() {
    local key mine server
    for key in "${!results[@]}"; do echo "${surface:-default} $key ${results[$key]}" >&2; done
    for key in home classic_page map records settings store board; do
        read -r mine server <<<"${results[$key]}"
        columns[$key]+="|$mine% ($server%), $(ratio "$mine" "$empty_share") × empty"
    done
    for key in page_drag themes_scroll figure_drag; do
        read -r mine server <<<"${results[$key]}"
        columns[$key]+="|$mine% ($server%), $(ratio "$mine" "$floor_share") × the floor"
    done
    columns[first]+="|$game_first ms against $empty_first, $(ratio "$game_first" "$empty_first") ×"
    columns[memory]+="|$peak_memory MB"
    columns[surface]+="|${surface_name:-?}"
}

for surface in "${surfaces[@]}"; do
    results=()
    if [[ -z ${BOARDS:-} ]]; then
        tour "$surface" || exit
        first_frames "$surface"
        tour_columns
    fi
    for board in $boards; do
        board_still "$board" "$surface" || exit
        if [[ " $falling " == *" $board "* ]]; then
            columns[board_$board]+="|$game_share% ($server_share%), $(ratio "$game_share" "$floor_share") × the floor"
        else
            columns[board_$board]+="|$game_share% ($server_share%), $(ratio "$game_share" "$empty_share") × empty"
        fi
    done
    if [[ -z ${BOARDS:-} ]]; then
        older_home_still "$surface" || exit
        columns[older_home]+="|$game_share% ($server_share%), $(ratio "$game_share" "$empty_share") × empty"
    fi
done

[[ -n ${BOARDS:-} ]] || row "Surface" "${columns[surface]#|}" ""
row "An empty window at rest" "${surfaces[@]/*/$empty_share%}" ""
if [[ -z ${BOARDS:-} ]]; then
    for key in home classic_page map records settings store board; do
        row "Still: ${key//_/ }" "${columns[$key]#|}" "≤ 1.2 × empty"
    done
fi
for board in $boards; do
    if [[ " $falling " == *" $board "* ]]; then
        row "Falling by itself: the $board board's play screen" "${columns[board_$board]#|}" "≤ 6 × the floor"
    else
        row "Still: the $board board's play screen" "${columns[board_$board]#|}" "≤ 1.2 × empty"
    fi
done
[[ -z ${BOARDS:-} ]] || exit 0
row "Still: the older home" "${columns[older_home]#|}" "≤ 1.2 × empty"
row "Dragging the home page" "${columns[page_drag]#|}" "≤ 6 × the floor"
row "Scrolling the themes" "${columns[themes_scroll]#|}" "≤ 6 × the floor"
row "Dragging a figure" "${columns[figure_drag]#|}" "≤ 6 × the floor"
row "First frame, median of $launches first runs" "${columns[first]#|}" "≤ 3 ×"
row "Peak resident memory after the tour" "${columns[memory]#|}" "< 150 MB"
