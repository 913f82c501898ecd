#!/usr/bin/env bash
# Installs what is missing, builds, and runs every test; the last line is "N passed, N failed, N skipped".
set -uo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
if [ "$(uname)" = Linux ]; then
  { vexa_display_packages && vexa_test_packages; } || echo "Continuing without the window packages: the window tests will be skipped" >&2
fi
cd "$vexa_root"
if ! vexa_quiet_build Vexa.slnx; then
  echo "The build failed"
  exit 1
fi
log="$(mktemp)"
trap 'rm -f "$log"; vexa_stop_display' EXIT
# The window tests draw on a virtual screen when there is no display.
vexa_need_display || echo "No screen for the window tests: they will be skipped" >&2
# A test that hangs is stopped after this long and named in the output, rather than holding the run for ever.
dotnet test tests/Vexa.Tests.csproj -c Release --no-build -nologo -v q --logger "console;verbosity=minimal" \
  --blame-hang-timeout 8m --blame-hang-dump-type none 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
summary=$(grep -E '^(Passed|Failed)!' "$log" | tail -1 || true)
if [ -z "$summary" ]; then
  echo "The test run did not finish"
  exit $(( status == 0 ? 1 : status ))
fi
passed=$(sed -nE 's/.*Passed: *([0-9]+).*/\1/p' <<<"$summary")
failed=$(sed -nE 's/.*Failed: *([0-9]+).*/\1/p' <<<"$summary")
skipped=$(sed -nE 's/.*Skipped: *([0-9]+).*/\1/p' <<<"$summary")
echo "${passed:-0} passed, ${failed:-0} failed, ${skipped:-0} skipped"
exit "$status"
