#!/bin/sh
# Installs Debian packages; run as root by tools/prerequisites.sh, or by hand as it says. A package that brings a server, which
# Debian would start at once and at every boot, is installed with every start refused, and its service is left disabled, since
# the tests start their own server with a configuration of their own. A server that the machine already had is left alone.
set -eu
servers="vsftpd pulseaudio"
policy=/usr/sbin/policy-rc.d
export DEBIAN_FRONTEND=noninteractive

new_servers=""
for package in "$@"; do
    case " $servers " in
    *" $package "*)
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || new_servers="$new_servers $package"
        ;;
    esac
done

# While the packages are installed, a policy of our own refuses to start any service; the machine's own, if it has one,
# comes back afterwards, however the install ends.
ours=false
saved=""
restore_policy() {
    if $ours; then
        rm -f "$policy"
        [ -z "$saved" ] || mv -f "$saved" "$policy"
        ours=false
    fi
}
if [ -n "$new_servers" ]; then
    trap restore_policy EXIT
    trap 'restore_policy; exit 130' INT TERM
    if [ -e "$policy" ]; then
        saved=$(mktemp "$policy.XXXXXX")
        mv -f "$policy" "$saved"
    fi
    ours=true
    printf '#!/bin/sh\nexit 101\n' >"$policy"
    chmod 755 "$policy"
fi

# apt's -qq leaves dpkg's progress, a few lines a package, so what the install says is shown only when it fails.
log=$(mktemp)
status=0
{ apt-get update -qq && apt-get install -y -qq --no-install-recommends "$@"; } >"$log" 2>&1 || status=$?
[ $status -eq 0 ] || cat "$log" >&2
rm -f "$log"
[ $status -eq 0 ] || exit $status

for service in $new_servers; do
    if command -v systemctl >/dev/null; then
        systemctl disable --quiet "$service" 2>/dev/null || true
    fi
    if command -v update-rc.d >/dev/null; then
        update-rc.d "$service" disable >/dev/null 2>&1 || true
    fi
    echo "Installed $service with its service disabled; the tests start their own." >&2
done

# A sound server starts for each user who logs in, and a program that finds none spawns one; the tests start their own. The
# file read last wins over the package's own, which turns spawning on where no session manager runs.
case " $new_servers " in
*" pulseaudio "*)
    if command -v systemctl >/dev/null; then
        systemctl --global disable --quiet pulseaudio.service pulseaudio.socket 2>/dev/null || true
    fi
    rm -f /etc/xdg/autostart/pulseaudio.desktop
    mkdir -p /etc/pulse/client.conf.d
    echo "autospawn = no" >/etc/pulse/client.conf.d/99-quorvel-no-autospawn.conf
    ;;
esac
