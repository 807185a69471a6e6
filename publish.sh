#!/usr/bin/env bash
# Makes self-contained builds in dist/, each as a folder and an archive. They run without .NET installed.
# Usage: ./publish.sh [RUNTIME...]   (by default linux-x64, win-x64 and osx-arm64)
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
    name="quarrow-$runtime"
    rm -rf "dist/$name"
    dotnet publish src/Quarrow.Desktop --configuration Release --runtime "$runtime" --self-contained \
        --output "dist/$name" --nologo --verbosity quiet

    # Our libraries carry their symbols inside (Directory.Build.props); symbols of the native libraries and the API
    # documentation are of no use to a player.
    rm -f "dist/$name"/*.pdb "dist/$name"/Quarrow.*.xml
    tar -C dist -czf "dist/$name.tar.gz" "$name"
    echo "dist/$name.tar.gz"
done
