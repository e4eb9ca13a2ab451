# Sourced by run.sh and test.sh: what the last build of the game by either of them read and left, so that run.sh starts the
# game at once when nothing has changed since, and builds it whenever anything has.

game_root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_output=artifacts/bin/Quorvel.Desktop/release
game_built_from=artifacts/obj/Quorvel.Desktop/built-from

# Each file and folder that the build reads, or would read once it is there, with its size and time; empty where find cannot
# print them.
game_build_inputs() {
    (cd "$game_root" && find src content tools/Quorvel.TableBuilder Directory.Build.props Directory.Build.targets \
        Directory.Packages.props global.json .editorconfig -path content/node_modules -prune -o -printf '%p %s %T@\n' \
        2>/dev/null) || true
}

game_build_outputs() {
    (cd "$game_root" && find "$game_output" -printf '%p %s %T@\n' 2>/dev/null) || true
}

# Whether a build now would change nothing: the inputs, listed now, are those that the last build began with, since a file
# changed while it ran may not be in it, and the outputs are as it left them.
game_is_built_from() {
    [ -n "$1" ] && [ "$1"$'\n'"$(game_build_outputs)" = "$(cat "$game_root/$game_built_from" 2>/dev/null)" ]
}

# Notes a build of the game that has succeeded, with the inputs listed as it began.
note_game_built_from() {
    mkdir -p "$game_root/${game_built_from%/*}"
    [ -z "$1" ] || printf '%s\n%s\n' "$1" "$(game_build_outputs)" >"$game_root/$game_built_from"
}
