#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

need_build_tools
need_window_libraries
need_packages
dotnet build "$root/src/Quorvel.Desktop" --configuration Release --verbosity quiet >&2
exec dotnet "$root/artifacts/bin/Quorvel.Desktop/release/quorvel.dll" "$@"
