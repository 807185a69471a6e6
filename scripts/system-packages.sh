#!/usr/bin/env bash
# Installs, on Debian or Ubuntu, the system packages that playing ("play") or testing ("test") needs and that are missing.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
    echo "Quarrow needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi
command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || exit 0

wanted=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
    libfontconfig1 fonts-quicksand fonts-nanum fonts-dejavu-core)
[ "${1:-play}" = play ] || wanted+=(xvfb xauth xdotool)

missing=()
for package in "${wanted[@]}"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing missing system packages: ${missing[*]}"
as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" -eq 0 ] || as_root=(sudo "${as_root[@]}")

# One unreachable package source fails the update, though the others may be enough.
"${as_root[@]}" apt-get update -qq || true
if ! "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"; then
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2

    # A player without root may well have another driver and other fonts; the game itself says if it cannot start.
    [ "${1:-play}" = play ]
fi
