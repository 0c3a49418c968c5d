#!/usr/bin/env bash
# Installs what is missing, builds everything, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

install_for_testing
[ -d artifacts/bin ] || echo "Building for the first time: the packages and the typeface are downloaded and the game is compiled ahead of time, which takes a few minutes."
echo "Building..."
dotnet build Harborline.slnx --configuration Release --nologo --verbosity quiet --disable-build-servers

status=0
echo "Checking the formatting..."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || status=1

results=artifacts/test-results
rm -rf "$results"
projects=(tests/*/*.Tests.csproj)
echo "Testing ${#projects[@]} projects side by side: the engine, the game, the server, the real window under a virtual screen,"
echo "and the journeys, which play the whole game by pointer and take the longest. Each project reports when it is done."

# Says every half minute how far the tests are, so a long run is never silent.
started=$SECONDS
(
  while sleep 30; do
    done_count=$(find "$results" -name '*.trx' 2>/dev/null | wc -l)
    echo "  still testing: ${done_count} of ${#projects[@]} projects done after $(((SECONDS - started) / 60))m $(((SECONDS - started) % 60))s..."
  done
) &
progress=$!
trap 'kill "$progress" 2>/dev/null || true' EXIT

dotnet test Harborline.slnx --configuration Release --no-build --nologo --logger trx --results-directory "$results" || status=1
kill "$progress" 2>/dev/null || true

# The sum of one counter over the reports of all test projects.
total() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }

[ "$status" = 0 ] || echo "The formatting or a test is at fault; see above."
echo "$(total passed) passed, $(total failed) failed"
exit "$status"
