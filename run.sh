#!/usr/bin/env bash
# Builds if needed and plays. Options: [--data DIR] [--config FILE] [--editor [SCENE] [--level N] [--set NAME=VALUE]...]
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
vexa_build Release || { echo "The build failed" >&2; exit 1; }
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  echo "No display is set: starting a virtual screen" >&2
  command -v Xvfb >/dev/null 2>&1 || vexa_display_packages
  vexa_virtual_display
  echo "The game runs on the virtual screen $DISPLAY" >&2
  trap '[ -n "${VEXA_XVFB_PID:-}" ] && kill "$VEXA_XVFB_PID" 2>/dev/null' EXIT
fi
"$(ls -d "$vexa_root"/src/desktop/bin/Release/net10.0/*/Vexa | head -1)" "$@"
