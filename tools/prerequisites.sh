# Sourced by run.sh and test.sh: finds out what the machine lacks, and installs it or says what to install.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
  echo "Harborline needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

lacking=()

# Each takes the Debian package that provides the thing, then the thing.
want_command() { command -v "$2" >/dev/null || lacking+=("$1"); }
want_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$2"* ]] || lacking+=("$1"); }

want_for_playing() {
  want_library libfontconfig1 libfontconfig.so.1
  want_library libgl1 libGL.so.1
  want_library libx11-6 libX11.so.6
  want_library libxext6 libXext.so.6
  want_library libxcursor1 libXcursor.so.1
  want_library libxfixes3 libXfixes.so.3
  want_library libxi6 libXi.so.6
  want_library libxrandr2 libXrandr.so.2
  want_library libpulse0 libpulse.so.0
  want_command fontconfig fc-list
  [ -n "$(fc-list 2>/dev/null)" ] || lacking+=(fonts-dejavu-core)
  # The build fetches the game's typeface with npm, once.
  [ -e "$(dirname "${BASH_SOURCE[0]}")/../artifacts/content/builtin/fonts" ] || want_command npm npm
}

install_lacking() {
  [ "${#lacking[@]}" -gt 0 ] || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  if command -v apt-get >/dev/null; then
    echo "Installing ${lacking[*]}..."
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${lacking[@]}" >/dev/null && return 0
  fi

  echo "Please install these packages (or your system's equivalents): ${lacking[*]}" >&2
  return 1
}

# The game does without most of these, so it is started even if they cannot be had.
install_for_playing() {
  [ "$(uname)" = Linux ] || return 0
  want_for_playing
  install_lacking || true
}

install_for_testing() {
  want_for_playing
  want_command xvfb Xvfb
  want_command xdotool xdotool
  install_lacking
}
