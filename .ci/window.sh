# Shared by the scripts in checks/. Each gets a display and a data folder of its own, and can be run alone after `dotnet build`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

built() { ls -t "$1"/bin/"${CONFIGURATION:-Debug}"/*/*/"$2" | head -n 1; }
game=$(built desktop Chattervale.dll)
playground=$(built tests/playground Playground.dll)

pictures=artifacts/ci
scratch=$(mktemp -d)
data="$scratch/dữ liệu #1"
log="$data/logs/game.log"
mkdir -p "$pictures"
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR
export LC_ALL=C.UTF-8 SDL_AUDIO_DRIVER=dummy

clean_up() {
    local job
    for job in $(jobs -p | tac); do
        kill "$job" 2>/dev/null || true
        wait "$job" 2>/dev/null || true
    done
    rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
    echo "Failed: $*"
    [ ! -f "$log" ] || tail -n 30 "$log"
    [ -z "${window:-}" ] || timeout 10 import -window "$window" "$pictures/$(basename "$0")-failed.png" || true
    exit 1
}

# eventually COMMAND...: waits up to a minute for the command to succeed.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        [ $SECONDS -lt $deadline ] || fail "still not so after a minute: $*"
        sleep 0.1
    done
}

logged() { grep -qsE -- "$1" "$log"; }
expect() { eventually logged "$1"; }

# start_display [XVFB OPTION...]
start_display() {
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset "$@" 3>"$scratch/display" &
    eventually test -s "$scratch/display"
    DISPLAY=":$(cat "$scratch/display")"
    export DISPLAY
}

start_window_manager() {
    openbox &
    eventually wmctrl -m
}

find_window() { window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null); }

# launch ASSEMBLY [OPTION...]: sets $pid and $window.
launch() {
    rm -f "$log"
    dotnet "$@" --data-dir "$data" &
    pid=$!
    eventually find_window
    expect "drawn by"
    xdotool windowfocus "$window"
}

has_exited() { ! kill -0 "$pid" 2>/dev/null; }

expect_clean_exit() {
    eventually has_exited
    wait "$pid" || fail "the exit code was $?"
    ! logged '\[Error\]' || fail "an error was logged"
}

terminate() {
    kill -TERM "$pid"
    expect_clean_exit
}

# Positions are pixels from the upper left corner of the window.
point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2" && xdotool click 1; }

screenshot() { import -window "$window" "$pictures/$1.png"; }

# Saves the window's picture, and tells whether there is more in it than a few flat colours.
draws() { screenshot "$1" && [ "$(identify -format %k "$pictures/$1.png")" -gt 500 ]; }
