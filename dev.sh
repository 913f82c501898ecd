#!/usr/bin/env bash
# The workshop: dev.sh COMMAND [ARGS]; see README.md.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
dotnet build "$vexa_root/tools/Vexa.Tools.csproj" -c Release -nologo -v q -clp:ErrorsOnly >&2 || { echo "The build failed" >&2; exit 1; }
needs_screen=0
case "${1:-}" in
  bench|gallery) needs_screen=1 ;;
esac
if [ $needs_screen = 1 ] && [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
  command -v Xvfb >/dev/null 2>&1 || vexa_display_packages
  vexa_virtual_display
  trap '[ -n "${VEXA_XVFB_PID:-}" ] && kill "$VEXA_XVFB_PID" 2>/dev/null' EXIT
fi
"$(ls -d "$vexa_root"/tools/bin/Release/net10.0/*/Vexa.Tools | head -1)" "$@"
