# Sourced by run.sh, test.sh and publish.sh: finds what the machine lacks and installs it, or says how to. The need_ functions
# only gather; need_packages, which each script calls last, installs all that is missing at once, so that a player who cannot
# install is told one command, not one after another.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Nothing of a build outlives the script. MSBuild's worker nodes end with each build, which costs next to nothing; the compiler
# server, without which a whole build takes twice as long, is shared by the script's builds under a name of the script's own,
# and stopped by stop_compiler_server (run.sh, which ends in the game, stops it before it starts the game).
export MSBUILDDISABLENODEREUSE=1
if [ -z "${SharedCompilationId:-}" ]; then
    export SharedCompilationId=quorvel-$$
    trap stop_compiler_server EXIT
fi

# What the game itself loads on Linux: the C and C++ runtimes that the shipped native libraries link against, and what SDL
# opens for the window, OpenGL and sound. The published build's test holds the first part to what the libraries really need.
game_packages=(libc6 libstdc++6 libgcc-s1 libgl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libasound2)

wanted_packages=()
wants_npm=false

# What each package is for, said in the command that a user who cannot install is asked to run. A package that is not here
# is named alone.
purpose_of() {
    case $1 in
    npm) echo "fetches the fonts, icons and flags for the build" ;;
    libicu*) echo "the .NET SDK's tools read it" ;;
    binutils) echo "objdump, with which the tests read what the published files link against" ;;
    xvfb) echo "a screen without a monitor, on which the tests open the real window" ;;
    xauth) echo "xvfb-run, with which the benchmarks open their screen, needs it" ;;
    xdotool) echo "clicks, drags and types in the real window for the tests" ;;
    x11-utils) echo "xprop and xwininfo, with which the tests read the real window" ;;
    libgl1-mesa-dri) echo "draws OpenGL on the processor, for the real window in the tests" ;;
    openbox) echo "a window manager around the real window in the tests" ;;
    python3-pyftpdlib) echo "a file server for the map tool's tests" ;;
    vsftpd) echo "a second file server for the map tool's tests, which they start only as root" ;;
    wine | wine64) echo "runs the Windows build" ;;
    imagemagick) echo "takes the screenshots of the Windows build" ;;
    sqlite3) echo "reads the saved game of the Windows build" ;;
    pulseaudio | pulseaudio-utils) echo "a sound server of the tests' own, whose device keeps its own time, and its recorder" ;;
    *) case " ${game_packages[*]} " in *" $1 "*) echo "the game loads it" ;; esac ;;
    esac
}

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

# The SDK's own tools read ICU, whose Debian package carries its version in its name: one that is installed, or else the
# newest that apt knows. The game itself needs none.
icu_package() {
    command -v apt-cache >/dev/null || return 0
    installed_packages 'libicu[0-9]*' | grep -E '^libicu[0-9]+$' | tail -n 1 | grep . ||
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

# Asks dpkg once for them all, since each question costs a start of dpkg.
missing_packages() {
    [ $# -gt 0 ] || return 0
    printf '%s\n' "$@" | sort -u | grep -vxF -f <(installed_packages "$@")
}

# Those of the packages, or of the packages that the patterns name, that are installed.
installed_packages() {
    dpkg-query -W -f '${Package} ${Status}\n' "$@" 2>/dev/null | awk '$3 == "ok" && $4 == "installed" { print $1 }'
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
        {
            echo "Some packages are missing:"
            explain_packages "$@"
            echo "Run: $(as_root "sh \"$installer\" $*")"
        } >&2
        exit 1
    fi
}

explain_packages() {
    local package purpose
    for package in "$@"; do
        purpose=$(purpose_of "$package")
        echo "  $package${purpose:+: $purpose}"
    done
}

# Stops the compiler server that this script's builds shared, if they started one, and leaves every other one alone.
stop_compiler_server() {
    local server
    for server in $(grep -lzxF -- "-pipename:$SharedCompilationId" /proc/[0-9]*/cmdline 2>/dev/null); do
        server=$(tr '\0' '\n' <"$server" | grep -m 1 VBCSCompiler) || continue
        dotnet "${server%/*}/VBCSCompiler.dll" -shutdown -pipename:"$SharedCompilationId" >/dev/null 2>&1 || true
    done
}

# The command that runs a line as root here: sudo where it is installed, su where it is not.
as_root() {
    if command -v sudo >/dev/null; then
        echo "sudo sh -c '$1'"
    else
        echo "su -c '$1'"
    fi
}
