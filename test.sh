#!/usr/bin/env bash
# Checks the formatting, builds everything, checks the content and runs every test. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
source tools/game-build.sh

need_build_tools
want_packages binutils # objdump, for the test that reads what the published libraries link against
need_window_libraries
need_packages xvfb xauth xdotool x11-utils libgl1-mesa-dri openbox python3-pyftpdlib vsftpd pulseaudio pulseaudio-utils

# The style rules beyond whitespace are errors in the build itself.
dotnet format whitespace --folder . --exclude artifacts content --verify-no-changes
# The game's build among the rest is noted as run.sh notes its own, so that run.sh afterwards has nothing to build.
game_inputs=$(game_build_inputs)
dotnet build --configuration Release
note_game_built_from "$game_inputs"
dotnet run --project tools/Quorvel.Tools --configuration Release --no-build -- check
PUBLISHED_QUORVEL=$PWD/$(./publish.sh)/quorvel
export PUBLISHED_QUORVEL
# Every test that is skipped says why, and those reasons are gathered at the end, since among thousands of lines a skip is
# easy to miss.
results=$PWD/artifacts/test-results.trx
rm -f "$results"
status=0
dotnet test --configuration Release --no-build --logger "trx;LogFileName=$results" "$@" || status=$?
dotnet run --project tools/Quorvel.Tools --configuration Release --no-build -- skipped "$results"
exit $status
