#!/bin/sh
# Builds the benchmarks and runs them on a virtual 720x1280 display. The game is measured as a player gets it: the executable
# is the published build, and the benchmarks run the same code compiled ahead.
set -eu
cd "$(dirname "$0")/.."
game=$PWD/$(./publish.sh)/quorvel
runtime=$(dotnet msbuild src/Quorvel.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)
dotnet publish benchmarks --configuration Release --runtime "$runtime" --self-contained false -p:PublishReadyToRun=true \
    --output artifacts/publish/benchmarks --verbosity quiet
PUBLISHED_QUORVEL=$game exec xvfb-run -a -s '-screen 0 720x1280x24' artifacts/publish/benchmarks/Quorvel.Benchmarks "$@"
