#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game; --help lists them.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

install_for_playing
echo "Building Harborline..."
(cd "$root" && dotnet build src/Desktop --configuration Release --nologo --verbosity quiet --disable-build-servers)
exec dotnet "$root/artifacts/bin/Desktop/release/Harborline.Desktop.dll" "$@"
