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
files=$output
[[ $runtime != osx-* ]] || files=artifacts/publish/.build/$runtime/files

# Built apart, so that another platform's files never mix with those of the everyday build.
dotnet publish src/Quorvel.Desktop --configuration Release --runtime "$runtime" --self-contained \
    --artifacts-path "artifacts/publish/.build/$runtime" --output "$files" --verbosity quiet >&2
# Left out: debugging symbols, and the runtime's hook for LTTng tracing, which links against a library that players lack and
# without which the runtime starts all the same.
find "$files" \( -name '*.pdb' -o -name '*.xml' -not -path '*/content/*' -o -name libcoreclrtraceptprovider.so \) -delete

# A macOS program is an application bundle: the published files go into one, with the game's name, version and icon.
if [[ $runtime == osx-* ]]; then
    rm -rf "$output"
    mkdir -p "$output"
    version=$(dotnet msbuild src/Quorvel.Desktop -getProperty:Version)
    output=$(dotnet run --project tools/Quorvel.Tools --configuration Release -- mac-bundle "$files" "$output" --version "$version")
    output=$(realpath --relative-to=. "$output")
fi
echo "$output"
