# Sourced by the commands. Installs the Debian packages that are missing when it may, and names them otherwise.

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6
  libxrandr2 libxss1 libxtst6)
screen_packages=(xvfb xauth xdotool)

need_packages() {
  command -v dpkg-query >/dev/null || return 0

  # One query for them all: a launch should not wait for a dozen.
  local installed missing=() as_root=()
  installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null | tr ' ' '\n' |
    sed -n 's/^installed://p' | tr '\n' ' ') "
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}
