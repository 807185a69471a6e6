#!/usr/bin/env bash
# Builds Quarrow and starts it. Arguments go to the game: [--data-dir DIR] [--size WxH].
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/system-packages.sh" play
dotnet build "$root/src/Quarrow.Desktop" --configuration Release --nologo --verbosity quiet
exec dotnet "$root/src/Quarrow.Desktop/bin/Release/net10.0/Quarrow.Desktop.dll" "$@"
