#!/usr/bin/env bash
# Builds everything, checks the formatting and runs all tests. The last line is "N passed, N failed".
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

results=$root/artifacts/test-results

# Adds up one of the counters over the reports of all test projects.
total() {
  find "$results" -maxdepth 1 -name '*.trx' -exec sed -nE "s/.*<Counters.* $1=\"([0-9]+)\".*/\1/p" {} + |
    awk '{ sum += $1 } END { print sum + 0 }'
}

finish() {
  echo "$1 passed, $2 failed"
  exit $(($1 == 0 || $2 > 0))
}

cd "$root"
require_packages "${game_packages[@]}" "${test_packages[@]}"
rm -rf "$results"
mkdir -p "$results"

echo "Building..."
build Pierside.slnx || finish 0 1

dotnet format Pierside.slnx --verify-no-changes --no-restore >"$results/format.log" 2>&1 &
format_check=$!

tests_status=0
dotnet test Pierside.slnx --configuration Release --no-build --maxcpucount -property:ReportFolder="$results" \
  --blame-hang-timeout 5m --blame-hang-dump-type none || tests_status=$?

# A test process that crashed or hung reports no failed test.
failed=$(total failed)
if ((tests_status != 0 && failed == 0)); then
  failed=1
fi

if ! wait "$format_check"; then
  cat "$results/format.log"
  echo "The formatting is off; \"dotnet format\" puts it right."
  failed=$((failed + 1))
fi

finish "$(total passed)" "$failed"
