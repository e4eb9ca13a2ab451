#!/usr/bin/env bash
# Builds the game, unless nothing that the build reads or writes has changed since run.sh or test.sh last built it, and
# starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

need_build_tools
need_window_libraries
need_packages

source "$root/tools/game-build.sh"

inputs=$(game_build_inputs)
if ! game_is_built_from "$inputs"; then
    # MSBuild itself, since "dotnet build" adds a summary even to a quiet build; errors and warnings still show.
    dotnet msbuild "$root/src/Quorvel.Desktop" -restore -property:Configuration=Release -verbosity:quiet -nologo >&2
    stop_compiler_server
    note_game_built_from "$inputs"
fi
exec dotnet "$root/$game_output/quorvel.dll" "$@"
