#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game; --help lists them.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

install_for_playing
if [ -e "$root/artifacts/bin/Desktop/release/Harborline.Desktop.dll" ]; then
  echo "Building Harborline..."
else
  echo "Building Harborline for the first time: its packages and typeface are downloaded and it is compiled ahead of time."
  echo "That takes a few minutes; later starts take seconds."
fi
(cd "$root" && dotnet build src/Desktop --configuration Release --nologo --verbosity quiet --disable-build-servers)
exec dotnet "$root/artifacts/bin/Desktop/release/Harborline.Desktop.dll" "$@"
