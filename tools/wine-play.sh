#!/usr/bin/env bash
# Plays the published Windows build under Wine, on a Debian machine: checks that it is a windowed program that still prints
# its version to a console, opens no window beside the game's, clears the first stage, saves it, refuses a second copy in a
# message box and quits cleanly.
# For a developer to run by hand; the screenshots and the data folder are kept in the folder it prints.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/prerequisites.sh"

need_build_tools
want_packages wine wine64 xvfb xauth xdotool imagemagick sqlite3 binutils
need_packages

work=$(mktemp -d /tmp/quorvel-wine-XXXXXX)
game=$root/$("$root/publish.sh" win-x64)
# The .NET runtime's write-xor-execute memory is not yet supported by Wine; this turns it off.
export WINEPREFIX=${WINEPREFIX:-$HOME/.cache/quorvel-wine} WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
data=$work/data
mkdir -p "$data"

step() { echo "-- $*"; }

# Wine's desktop outlives the program that started it, so it must start on this display: none may be left from before.
wineserver -k 2>/dev/null || true
display=90
while [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
Xvfb ":$display" -screen 0 720x1280x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
game_pid=
finish() {
    [ -z "$game_pid" ] || kill "$game_pid" 2>/dev/null || true
    kill "$xvfb" 2>/dev/null || true
    wineserver -k 2>/dev/null || true
}
trap finish EXIT

export DISPLAY=":$display"
for _ in $(seq 50); do xdotool getmouselocation >/dev/null 2>&1 && break; sleep 0.2; done

[[ $(objdump -p "$game/quorvel.exe") == *"(Windows GUI)"* ]] || fail "quorvel.exe is not a windowed program."
step "a windowed program; it prints its version: $(wine "$game/quorvel.exe" --version 2>/dev/null | tr -d '\r')"

wine "$game/quorvel.exe" --data-dir "Z:$data" >"$work/game.log" 2>&1 &
game_pid=$!

# Waits up to a minute for a condition, else fails with the message.
wait_for() {
    local message=$1
    shift
    for _ in $(seq 120); do
        "$@" && return 0
        kill -0 "$game_pid" 2>/dev/null || fail "The game stopped: see $work/game.log"
        sleep 0.5
    done
    fail "$message"
}

window() { xdotool search --onlyvisible --name '^Quorvel$' 2>/dev/null | head -1; }
has_window() { [ -n "$(window)" ]; }
wait_for "No game window opened." has_window
id=$(window)
titled=$(for each in $(xdotool search --onlyvisible --name '.'); do xdotool getwindowname "$each"; done | sort -u)
[ "$titled" = Quorvel ] || fail "Windows beside the game's: $titled"
step "the game's window is the only one"

played() { grep -q "\"event\":\"$1\"" "$data/analytics.jsonl" 2>/dev/null; }
wait_for "The first stage did not start." played stage_start
import -window root "$work/stage.png"
save() { sqlite3 "$data/preferences.db" "select hex(value) from preferences where key = 'SaveData'" 2>/dev/null; }
before=$(save)

# Fires from the middle of the bottom, aimed by a drag toward a point on the board.
fire() {
    xdotool mousemove --window "$id" 360 900 mousedown 1
    for i in 1 2 3 4 5 6; do
        xdotool mousemove --window "$id" $((360 + ($1 - 360) * i / 6)) $((900 - 200 * i / 6))
        sleep 0.05
    done
    sleep 0.3
    xdotool mouseup 1
}

for aim in 340 250 470 200 520 300 420 360 280 440; do
    played stage_clear && break
    fire "$aim"
    sleep 9
done
wait_for "The first stage was not cleared." played stage_clear
import -window root "$work/clear.png"
step "the first stage is cleared"

saved() { [ "$(save)" != "$before" ]; }
wait_for "The cleared stage was not saved." saved
step "the cleared stage is saved"

# A second copy on the same data folder is refused, and says so in a message box, since no console shows standard error.
wine "$game/quorvel.exe" --data-dir "Z:$data" >"$work/second.log" 2>&1 &
second=$!
boxes() { xdotool search --onlyvisible --name '^Quorvel$' 2>/dev/null | grep -v "^$id\$" | head -1; }
has_box() { [ -n "$(boxes)" ]; }
wait_for "The second copy showed no message box." has_box
import -window root "$work/refused.png"
xdotool windowfocus --sync "$(boxes)" key Return 2>/dev/null
code=0
wait "$second" || code=$?
[ "$code" -eq 1 ] || fail "The second copy ended with the code $code: see $work/second.log"
step "a second copy is refused in a message box: $(grep -o 'quorvel: .*' "$work/second.log")"

xdotool key --window "$id" alt+F4 2>/dev/null
code=0
wait "$game_pid" || code=$?
game_pid=
[ "$code" -eq 0 ] || fail "The game quit with the code $code: see $data/quorvel.log"
tail -n 1 "$data/quorvel.log" | grep -q 'Quit\.' || fail "The log does not end with the quit: see $data/quorvel.log"
step "it quit cleanly"
echo "$work"
