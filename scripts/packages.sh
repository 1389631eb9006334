# Sourced by the scripts above it. Installs the Debian packages that are missing, or lists them where it cannot.

PLAY_PACKAGES=(
  fontconfig fonts-inter fonts-noto-core fonts-noto-cjk
  libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool)

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: 'dotnet' is not on the PATH." >&2
  exit 1
}

need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If text or the window is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'install ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing missing packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}
