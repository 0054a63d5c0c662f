# Sourced by the repository's commands: installs the Debian packages that they lack.

# What the game needs to open its window and write Chinese with plain figures.
GAME_PACKAGES=(fonts-lxgw-wenkai fonts-sil-andika libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6)

require_packages() {
  # Elsewhere, the game itself says what it misses.
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the missing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
