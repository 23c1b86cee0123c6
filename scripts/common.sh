# Shared by ./play, ./serve, ./test and ./bench.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-quicksand fonts-noto-core fonts-noto-cjk)
virtual_screen_packages=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the Debian packages that are missing. Other systems bring their own.
install() {
  command -v dpkg-query >/dev/null || return 0

  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# Makes an optimised build, and speaks only when that fails.
build() {
  command -v dotnet >/dev/null || fail "Brinelle needs the .NET 10 SDK."

  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet "${@:2}" 2>&1) || fail "$output"
}

# Where a project's optimised build lies.
built() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
