#!/usr/bin/env bash
# Measures one group of benchmarks, or all of them, and prints a "name value" line for each figure: ./bench.sh [GROUP]
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

program=$root/artifacts/bin/Pierside.Benchmarks/release/Pierside.Benchmarks.dll
# The kill run plays the real program in a window of its own, under Xvfb.
require_packages "${game_packages[@]}" "${test_packages[@]}"
build_if_needed benchmarks/Pierside.Benchmarks.csproj "$program"
exec dotnet "$program" "$@"
