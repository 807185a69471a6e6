#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

scripts/system-packages.sh test
dotnet build --configuration Release --nologo
dotnet format whitespace --folder . --verify-no-changes --exclude '**/obj/' '**/bin/'

# The window tests start an Xvfb of their own.
rm -rf TestResults
status=0
dotnet test --configuration Release --no-build --logger 'trx;LogFileName=tests.trx' --results-directory TestResults "$@" || status=$?
sed -n 's/.*<Counters .* passed="\([0-9]*\)" failed="\([0-9]*\)".*/\1 passed, \2 failed/p' TestResults/tests.trx
exit "$status"
