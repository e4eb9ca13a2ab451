#!/bin/sh
# Builds the benchmarks in Release and runs them on a virtual 720x1280 display.
set -eu
cd "$(dirname "$0")/.."
dotnet build benchmarks --configuration Release --verbosity quiet
exec xvfb-run -a -s '-screen 0 720x1280x24' artifacts/bin/Quorvel.Benchmarks/release/Quorvel.Benchmarks "$@"
