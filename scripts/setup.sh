# Shared by run.sh, test.sh and dev.sh: installs what a fresh Debian machine lacks.
# Sourced, not run.

vexa_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"

vexa_need_dotnet() {
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET SDK 10 is needed: see README.md" >&2
    exit 1
  fi
}

# Installs Debian packages that are missing, when we may (root or sudo).
vexa_apt() {
  local missing=()
  for pkg in "$@"; do
    dpkg -s "$pkg" >/dev/null 2>&1 || missing+=("$pkg")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo=""
  [ "$(id -u)" -ne 0 ] && sudo="sudo"
  echo "Installing ${missing[*]}" >&2
  $sudo apt-get update -qq >/dev/null 2>&1 || true
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null 2>&1 || {
    echo "Could not install ${missing[*]}" >&2
    return 1
  }
}

# Packages the window and its tests need on Linux.
vexa_display_packages() {
  vexa_apt xvfb xauth xdotool x11-utils libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6
}

# Starts a virtual screen when there is no display; prints its name.
vexa_virtual_display() {
  local n
  for n in $(seq 90 120); do
    if [ ! -e "/tmp/.X11-unix/X$n" ] && [ ! -e "/tmp/.X$n-lock" ]; then
      Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
      VEXA_XVFB_PID=$!
      for _ in $(seq 1 50); do
        [ -e "/tmp/.X11-unix/X$n" ] && break
        sleep 0.1
      done
      export DISPLAY=":$n"
      return 0
    fi
  done
  echo "No free display number for a virtual screen" >&2
  return 1
}

vexa_build() {
  local config="${1:-Release}"
  dotnet build "$vexa_root/src/desktop/Vexa.Desktop.csproj" -c "$config" -nologo -v q -clp:ErrorsOnly >&2
}
