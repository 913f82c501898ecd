# Shared by run.sh, test.sh and dev.sh: finds or installs what a fresh Debian machine lacks.
# Sourced, not run.

vexa_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"

vexa_need_dotnet() {
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET SDK 10 is needed: see README.md" >&2
    exit 1
  fi
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
}

# Installs Debian packages that are missing, when we may (root or sudo).
vexa_apt() {
  command -v dpkg >/dev/null 2>&1 || return 0
  local missing=()
  for pkg in "$@"; do
    dpkg -s "$pkg" >/dev/null 2>&1 || missing+=("$pkg")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo=""
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null 2>&1 || { echo "Missing ${missing[*]}: install them, or run as root" >&2; return 1; }
    sudo="sudo"
  fi
  echo "Installing ${missing[*]}" >&2
  $sudo apt-get update -qq >/dev/null 2>&1 || true
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null 2>&1 || {
    echo "Could not install ${missing[*]}" >&2
    return 1
  }
}

# Packages the window needs on Linux: X11, Mesa GL, and the virtual screen.
vexa_display_packages() {
  vexa_apt xvfb xauth x11-utils libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6
}

# What the window tests add: scripted clicks and screenshots.
vexa_test_packages() {
  vexa_apt xdotool imagemagick
}

# Starts a virtual screen on a free display number and exports DISPLAY; the caller kills VEXA_XVFB_PID.
vexa_virtual_display() {
  local n
  for n in $(seq 90 139); do
    if [ ! -e "/tmp/.X11-unix/X$n" ] && [ ! -e "/tmp/.X$n-lock" ]; then
      Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
      VEXA_XVFB_PID=$!
      for _ in $(seq 1 100); do
        [ -e "/tmp/.X11-unix/X$n" ] && break
        kill -0 "$VEXA_XVFB_PID" 2>/dev/null || break
        sleep 0.05
      done
      if [ -e "/tmp/.X11-unix/X$n" ]; then
        export DISPLAY=":$n"
        return 0
      fi
    fi
  done
  echo "No virtual screen could be started" >&2
  return 1
}

# Starts a virtual screen when Linux has no display; sets VEXA_XVFB_PID when it did.
vexa_need_display() {
  [ "$(uname)" = Linux ] || return 0
  [ -n "${DISPLAY:-}" ] && return 0
  command -v Xvfb >/dev/null 2>&1 || vexa_display_packages || return 1
  vexa_virtual_display
}

vexa_stop_display() {
  if [ -n "${VEXA_XVFB_PID:-}" ]; then
    kill "$VEXA_XVFB_PID" 2>/dev/null || true
    wait "$VEXA_XVFB_PID" 2>/dev/null || true
  fi
}

# The built program of a project folder (src/desktop, tools), by assembly name.
vexa_binary() {
  ls -d "$vexa_root/$1"/bin/Release/net10.0/*/"$2" 2>/dev/null | head -1
}

# Builds quietly: the compiler's errors are shown only when the build fails.
vexa_quiet_build() {
  local out
  if ! out="$(dotnet build "$1" -c Release -nologo -v q -clp:ErrorsOnly 2>&1)"; then
    grep -E 'error' <<<"$out" | sort -u >&2
    return 1
  fi
}

# Builds a project unless its program is newer than every source, content and build file.
vexa_build_if_needed() {
  local project="$1" name="$2" bin
  bin="$(vexa_binary "$(dirname "$project")" "$name")"
  if [ -n "$bin" ] && [ -z "$(find "$vexa_root/src" "$vexa_root/content" "$vexa_root/tools" "$vexa_root"/Directory.*.props \
        -newer "$bin" -type f \( -name '*.cs' -o -name '*.csproj' -o -name '*.props' -o -path '*/content/*' \) \
        -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>/dev/null)" ]; then
    return 0
  fi
  vexa_quiet_build "$vexa_root/$project" || return 1
  # An unchanged build leaves the program's date alone; mark it as checked against today's sources.
  bin="$(vexa_binary "$(dirname "$project")" "$name")"
  [ -n "$bin" ] && touch "$bin"
}
