#!/usr/bin/env bash
# Installs what is missing, builds, and runs every test.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
vexa_need_dotnet
if [ "$(uname)" = Linux ]; then
  vexa_display_packages || echo "Continuing without the window packages" >&2
fi
cd "$vexa_root"
dotnet build Vexa.slnx -c Release -nologo -v q -clp:ErrorsOnly
dotnet test tests/Vexa.Tests.csproj -c Release --no-build -nologo -v q --logger "console;verbosity=minimal" 2>&1 | tee /tmp/vexa-test-$$.log
status=${PIPESTATUS[0]}
summary=$(grep -E '^(Passed|Failed)!' /tmp/vexa-test-$$.log | tail -1 || true)
rm -f /tmp/vexa-test-$$.log
if [ -n "$summary" ]; then
  passed=$(sed -nE 's/.*Passed: *([0-9]+).*/\1/p' <<<"$summary")
  failed=$(sed -nE 's/.*Failed: *([0-9]+).*/\1/p' <<<"$summary")
  skipped=$(sed -nE 's/.*Skipped: *([0-9]+).*/\1/p' <<<"$summary")
  echo "${passed:-0} passed, ${failed:-0} failed, ${skipped:-0} skipped"
fi
exit "$status"
