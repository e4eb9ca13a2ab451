# Sourced by run.sh and test.sh: finds what the machine lacks and installs it, or says how to.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of some Debian packages that are missing. Other systems are left to their owners.
need_packages() {
    command -v apt-get >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    if [ "$(id -u)" -ne 0 ]; then
        sudo -n true 2>/dev/null || fail "Some packages are missing. Run: sudo apt-get install ${missing[*]}"
        as_root=(sudo "${as_root[@]}")
    fi
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

need_build_tools() {
    dotnet --list-sdks 2>/dev/null | grep -q '^10\.' || fail "The .NET 10 SDK is missing: see https://dot.net/download"
    command -v npm >/dev/null || need_packages npm
    command -v npm >/dev/null || fail "npm is missing. The build fetches the fonts, icons and flags with it."
}

need_window_libraries() {
    need_packages libgl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
}
