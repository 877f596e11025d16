# Sourced by run.sh and test.sh. Installs missing system packages on Debian and Ubuntu, and names them elsewhere.

command -v dotnet >/dev/null || {
  echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2
  exit 1
}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a Debian package and the library or program by which it is recognised on any Linux.
game_needs=(
  libgl1:libGL.so.1 libglx-mesa0:libGLX_mesa.so.0 libx11-6:libX11.so.6 libxext6:libXext.so.6
  libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 libxfixes3:libXfixes.so.3 libxrandr2:libXrandr.so.2
  libxss1:libXss.so.1 libpulse0:libpulse.so.0
)
test_needs=(libegl1:libEGL.so.1 libegl-mesa0:libEGL_mesa.so.0 xvfb:Xvfb xdotool:xdotool)

ensure_packages() {
  [ "$(uname)" = Linux ] || return 0
  local libraries missing=() need
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for need in "$@"; do
    [[ $libraries == *"${need#*:} "* ]] || command -v "${need#*:}" >/dev/null || missing+=("${need%:*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if ! command -v apt-get >/dev/null; then
    echo "Please install your system's equivalents of these Debian packages: ${missing[*]}" >&2
    return 0
  fi
  echo "Installing missing system packages: ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" libgl1-mesa-dri >/dev/null
}
