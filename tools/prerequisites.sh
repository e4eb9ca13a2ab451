# Sourced by run.sh, test.sh and publish.sh: finds what the machine lacks and installs it, or says how to. The need_ functions
# only gather; need_packages, which each script calls last, installs all that is missing at once, so that a player who cannot
# install is told one command, not one after another.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game itself loads on Linux: the C and C++ runtimes that the shipped native libraries link against, and what SDL
# opens for the window, OpenGL and sound. The published build's test holds the first part to what the libraries really need.
game_packages=(libc6 libstdc++6 libgcc-s1 libgl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libasound2)

wanted_packages=()
wants_npm=false

fail() {
    echo "$*" >&2
    exit 1
}

need_build_tools() {
    dotnet --list-sdks 2>/dev/null | grep -q '^10\.' || fail "The .NET 10 SDK is missing: see https://dot.net/download"
    wants_npm=true
    command -v npm >/dev/null || want_packages npm
    want_packages $(icu_package)
}

# The SDK's own tools read ICU, whose Debian package carries its version in its name: the newest that apt knows. The game
# itself needs none.
icu_package() {
    command -v apt-cache >/dev/null || return 0
    apt-cache pkgnames libicu | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1
}

need_window_libraries() {
    want_packages "${game_packages[@]}"
}

want_packages() {
    wanted_packages+=("$@")
}

# Installs those of the gathered Debian packages, and of these, that are missing. Other systems are left to their owners.
need_packages() {
    want_packages "$@"
    if command -v apt-get >/dev/null; then
        install_missing $(missing_packages "${wanted_packages[@]}")
    fi
    ! $wants_npm || command -v npm >/dev/null || fail "npm is missing. The build fetches the fonts, icons and flags with it."
}

missing_packages() {
    local package
    for package in $(printf '%s\n' "$@" | sort -u); do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || echo "$package"
    done
}

# The installer, as root, also keeps a server that it installs from starting now or at boot.
install_missing() {
    [ $# -gt 0 ] || return 0
    local installer
    installer="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)/install-packages.sh"
    if [ "$(id -u)" -eq 0 ]; then
        echo "Installing $*" >&2
        sh "$installer" "$@" >&2
    elif sudo -n true 2>/dev/null; then
        echo "Installing $*" >&2
        sudo sh "$installer" "$@" >&2
    else
        fail "Some packages are missing. Run: $(as_root "sh \"$installer\" $*")"
    fi
}

# The command that runs a line as root here: sudo where it is installed, su where it is not.
as_root() {
    if command -v sudo >/dev/null; then
        echo "sudo sh -c '$1'"
    else
        echo "su -c '$1'"
    fi
}
