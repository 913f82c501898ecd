#!/usr/bin/env bash
# Builds if needed and plays: ./run.sh [--data DIR] [--config FILE] [--editor [SCENE] [--level N] [--records FILE] [--set NAME=VALUE]...]
# SCENE: puzzle (default), screw, challenge, pinboard, pin, rope, level-editor. pinboard, pin and rope open the
# workshop's board path at that game's level N (board N, pin level N, rope level N); ./run.sh --help tells the rest.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
vexa_build_if_needed src/desktop/Vexa.Desktop.csproj Vexa || { echo "The build failed" >&2; exit 1; }
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  echo "No display is set: starting a virtual screen" >&2
  vexa_need_display || exit 1
  trap vexa_stop_display EXIT
  echo "The game runs on the virtual screen $DISPLAY" >&2
fi
# The game runs as a child so that an interrupt reaches it as a quit (it saves, then ends) and the virtual screen
# is stopped after it.
"$(vexa_binary src/desktop Vexa)" "$@" &
game=$!
trap 'kill -TERM "$game" 2>/dev/null || true' INT TERM
status=0
while :; do
  wait "$game" && status=0 || status=$?
  kill -0 "$game" 2>/dev/null || break
done
exit $status
