#!/usr/bin/env bash
# The workshop: ./dev.sh COMMAND [ARGS] (./dev.sh --help lists them). Each uses a throw-away save.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
vexa_build_if_needed tools/Vexa.Tools.csproj Vexa.Tools || { echo "The build failed" >&2; exit 1; }
case "${1:-}" in
  bench|gallery|killtest)
    vexa_need_display || exit 1
    trap vexa_stop_display EXIT
    ;;
esac
status=0
"$(vexa_binary tools Vexa.Tools)" "$@" || status=$?
exit $status
