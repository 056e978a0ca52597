#!/usr/bin/env bash
# Builds everything, checks the formatting, runs all tests and builds the packages for Windows and macOS. The last
# line is "N passed, N failed".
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

# The packages for Windows and macOS are built and looked into, never run.
declare -A packages
package win-x64 Pierside.exe SDL3.dll libSkiaSharp.dll >"$results/win-x64.log" 2>&1 &
packages[win-x64]=$!
package osx-arm64 Pierside libSDL3.dylib libSkiaSharp.dylib >"$results/osx-arm64.log" 2>&1 &
packages[osx-arm64]=$!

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

for system in "${!packages[@]}"; do
  if ! wait "${packages[$system]}"; then
    cat "$results/$system.log"
    echo "The package for $system does not build."
    failed=$((failed + 1))
  fi
done

finish "$(total passed)" "$failed"
