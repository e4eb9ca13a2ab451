#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

need_build_tools
need_window_libraries
need_packages
# MSBuild itself, since "dotnet build" adds a summary even to a quiet build; errors and warnings still show.
dotnet msbuild "$root/src/Quorvel.Desktop" -restore -property:Configuration=Release -verbosity:quiet -nologo >&2
exec dotnet "$root/artifacts/bin/Quorvel.Desktop/release/quorvel.dll" "$@"
