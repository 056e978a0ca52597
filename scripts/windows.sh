# Runs the package for Windows under Wine on a virtual screen. Sourced by .ci/run, which runs it after ./test.sh has
# built the package and require_packages has installed the windows_packages.

# Without this the runtime dies inside Wine before the game's code runs: the runtime maps the code that it compiles
# twice, writable in one place and executable in another, in a way that Wine 8 does not do as Windows does.
export DOTNET_EnableWriteXorExecute=0

# The only things said are the game's own lines and ours: Wine's debugging channels are off.
export WINEDEBUG=-all

# The arguments are the package's folder and how many frames to play. Plays them from a new Wine folder and data
# folder, saves the last frame as FOLDER.png beside the package, and fails with a sentence unless the picture has
# something drawn in it.
run_windows_package() {
  local package=$1 frames=$2 screenshot=$1.png scratch status=0
  if [[ ! -f $package/Pierside.exe ]]; then
    echo "There is no package for Windows in $package to run under Wine."
    return 1
  fi

  scratch=$(mktemp -d)
  export WINEPREFIX=$scratch/wine

  # A new Wine folder is set up in the background of the first program, which then races it and can lose. So it is
  # set up on its own first, and its server is waited for, lest the game reach a desktop of Wine's that was started
  # without the screen. A crash then puts up no dialog to wait for: Wine's debugger writes what it found and goes.
  if ! { timeout 120 wine wineboot --init &&
    timeout 60 wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f &&
    timeout 60 wineserver --wait; } >"$scratch/wineboot.log" 2>&1; then
    cat "$scratch/wineboot.log"
    echo "Wine could not set up a Windows folder within four minutes."
    status=1
  else
    rm -f "$screenshot"
    timeout 180 xvfb-run --auto-servernum --server-args='-screen 0 1024x1024x24' \
      wine "$package/Pierside.exe" --data "$(windows_path "$scratch/data")" --size 540x960 --frames "$frames" \
      --screenshot "$(windows_path "$screenshot")" >"$scratch/game.txt" 2>&1 || status=$?
    if ((status == 124)); then
      tail -n 40 "$scratch/game.txt"
      echo "The package for Windows did not play $frames frames under Wine within three minutes."
    elif ((status != 0)); then
      tail -n 40 "$scratch/game.txt"
      echo "The package for Windows stopped under Wine with exit status $status before it had played $frames frames."
    elif ! has_picture "$screenshot"; then
      status=1
      echo "The package for Windows played $frames frames under Wine, but its last frame, $screenshot, is blank."
    else
      echo "The package for Windows played $frames frames under Wine and drew them: $screenshot."
    fi
  fi

  wineserver --kill 2>/dev/null || true
  rm -rf "$scratch"
  unset WINEPREFIX
  return "$status"
}

# Wine shows the whole of this system's files as the drive Z:.
windows_path() {
  local path=${1//\//\\}
  echo "Z:$path"
}

# A frame of the game has thousands of colours; an empty one, or a window cleared to one colour, has a handful.
has_picture() {
  local colours
  colours=$(identify -format '%k' "$1" 2>/dev/null) || return 1
  ((colours > 256))
}
