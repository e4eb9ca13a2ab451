#!/usr/bin/env bash
# Builds the game, unless nothing that the build reads or writes has changed since run.sh last built it, and starts it with
# the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

need_build_tools
need_window_libraries
need_packages

output=artifacts/bin/Quorvel.Desktop/release
built_from=artifacts/obj/Quorvel.Desktop/run.sh-built-from

# Each file and folder that the build reads, or would read once it is there, with its size and time; empty where find cannot
# print them.
build_inputs() {
    (cd "$root" && find src content tools/Quorvel.TableBuilder Directory.Build.props Directory.Build.targets \
        Directory.Packages.props global.json .editorconfig -path content/node_modules -prune -o -printf '%p %s %T@\n' \
        2>/dev/null) || true
}

build_outputs() {
    (cd "$root" && find "$output" -printf '%p %s %T@\n' 2>/dev/null) || true
}

# The inputs as they were when the build began, since a file changed while it ran may not be in it, and the outputs as it left
# them. The same lists now mean that a build would change nothing.
inputs=$(build_inputs)
if [ -z "$inputs" ] || [ "$inputs"$'\n'"$(build_outputs)" != "$(cat "$root/$built_from" 2>/dev/null)" ]; then
    # MSBuild itself, since "dotnet build" adds a summary even to a quiet build; errors and warnings still show.
    dotnet msbuild "$root/src/Quorvel.Desktop" -restore -property:Configuration=Release -verbosity:quiet -nologo >&2
    stop_compiler_server
    mkdir -p "$root/${built_from%/*}"
    [ -z "$inputs" ] || printf '%s\n%s\n' "$inputs" "$(build_outputs)" >"$root/$built_from"
fi
exec dotnet "$root/$output/quorvel.dll" "$@"
