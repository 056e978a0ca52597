# Builds in Release. Sourced by the commands at the top of the repository, which set $root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project or the solution. Only problems are printed, and on standard error.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Pierside is built with the .NET 10 SDK, which is not installed: see https://dot.net/download." >&2
    return 1
  fi

  local output
  if ! output=$(cd "$root" && dotnet build "$1" --configuration Release --verbosity quiet \
    -consoleLoggerParameters:NoSummary ${CI:+--disable-build-servers} 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# Builds a project unless nothing has changed since its last build, which is far quicker to see from here than from
# the build tool. The arguments are the project file and the program that it makes.
build_if_needed() {
  local project=$1 program=$2 stamp=$2.built
  if [[ -f $program && -f $stamp && -z $(first_change_since "$stamp") ]]; then
    return 0
  fi

  # The stamp dates from before the build, so that a file saved during it counts as a change.
  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  rm -f "$stamp"
  touch "$stamp.new"
  build "$project" && mv "$stamp.new" "$stamp"
}

# Folders count too: their time is the only trace of a file that was deleted or moved.
first_change_since() {
  (cd "$root" && find ./* -path ./artifacts -prune -o -newer "$1" \
    \( -type d -o -path './*/*' -o -name '*.props' -o -name global.json \) -print -quit)
}

# Publishes the self-contained package for another system, such as win-x64, into artifacts/packages/RID/Pierside, and
# checks that it holds the files named after the system. It builds in a tree of its own, so that it can go on beside
# other builds and the tests, and at a lower priority than they. Nothing in it is run.
package() {
  local system=$1 folder=$root/artifacts/packages/$1 output file
  shift
  rm -rf "$folder/Pierside"
  if ! output=$(cd "$root" && nice -n 10 dotnet publish desktop/Pierside.csproj --configuration Release \
    --runtime "$system" --self-contained --output "$folder/Pierside" -property:ArtifactsPath="$folder/build" \
    --verbosity quiet -consoleLoggerParameters:NoSummary ${CI:+--disable-build-servers} 2>&1); then
    echo "$output" >&2
    return 1
  fi

  for file in "$@"; do
    if [[ ! -f $folder/Pierside/$file ]]; then
      echo "The package for $system has no $file." >&2
      return 1
    fi
  done
}
