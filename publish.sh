#!/usr/bin/env bash
# Publishes a self-contained build into artifacts/publish/<runtime>, for this machine or for the runtime given:
# linux-x64, linux-arm64, win-x64, osx-x64 or osx-arm64.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh

need_build_tools
need_packages
runtime=${1:-$(dotnet msbuild src/Quorvel.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
output=artifacts/publish/$runtime

# Built apart, so that another platform's files never mix with those of the everyday build.
dotnet publish src/Quorvel.Desktop --configuration Release --runtime "$runtime" --self-contained \
    --artifacts-path "artifacts/publish/.build/$runtime" --output "$output" --verbosity quiet >&2
# Left out: debugging symbols, and the runtime's hook for LTTng tracing, which links against a library that players lack and
# without which the runtime starts all the same.
find "$output" \( -name '*.pdb' -o -name '*.xml' -not -path '*/content/*' -o -name libcoreclrtraceptprovider.so \) -delete
echo "$output"
