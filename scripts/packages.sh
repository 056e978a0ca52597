# The system packages that the game and its tests need. Sourced by the commands at the top of the repository.

game_packages=(
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  ffmpeg
)
test_packages=(xvfb xauth xdotool)

# For running the package for Windows under Wine, as CI does after the tests. The picture it takes is looked into with
# ImageMagick.
windows_packages=(wine wine64 imagemagick)

# Installs whichever of the given Debian packages are missing, and ICU, without which .NET does not start. Where that
# cannot be done it names them and lets the caller go on, since the system may have their contents under other names.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 'libicu*' 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  grep -qxE 'installed libicu[0-9]+' <<<"$installed" || missing+=("$(icu_package)")

  if ((${#missing[@]} > 0)) && ! install_packages "${missing[@]}" >&2; then
    echo "Some packages are missing; install them with: sudo apt-get install ${missing[*]}" >&2
  fi
}

# ICU's package is named after its version. The development package has a fixed name and brings it along.
icu_package() {
  { apt-cache pkgnames libicu 2>/dev/null | grep -xE 'libicu[0-9]+' || echo libicu-dev; } | sort -V | tail -n 1
}

install_packages() {
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || return 1
    apt=(sudo -n "${apt[@]}")
  fi

  echo "Installing $*..."

  # One unreachable source fails the update, though the lists at hand may still do.
  "${apt[@]}" update || true
  "${apt[@]}" install --yes --no-install-recommends "$@" </dev/null >/dev/null
}
