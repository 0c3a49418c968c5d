#!/usr/bin/env bash
# Installs what is missing, builds everything, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

install_for_testing
dotnet build Harborline.slnx --configuration Release --nologo --verbosity quiet --disable-build-servers

status=0
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || status=1

results=artifacts/test-results
rm -rf "$results"
dotnet test Harborline.slnx --configuration Release --no-build --nologo --logger trx --results-directory "$results" || status=1

# The sum of one counter over the reports of all test projects.
total() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }

[ "$status" = 0 ] || echo "The formatting or a test is at fault; see above."
echo "$(total passed) passed, $(total failed) failed"
exit "$status"
