#!/usr/bin/env bash
# Builds the game if it has changed, and runs it. ./play.sh --help lists the options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

program=$root/artifacts/bin/Pierside/release/Pierside.dll
require_packages "${game_packages[@]}"
build_if_needed desktop/Pierside.csproj "$program"

# A script's background jobs inherit an ignored SIGINT, which the game could then not catch.
if env --default-signal=INT true 2>/dev/null; then
  exec env --default-signal=INT dotnet "$program" "$@"
fi
exec dotnet "$program" "$@"
