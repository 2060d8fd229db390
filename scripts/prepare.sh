# Sourced by run.sh and test.sh: checks for the .NET SDK and installs missing system packages.

game_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 fonts-smiley-sans fonts-wqy-microhei)
test_packages=(xvfb xdotool)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

fail() {
  echo "$1" >&2
  exit 1
}

is_installed() {
  [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$1" 2>/dev/null) =~ (^|$'\n')installed ]]
}

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

# prepare WHAT_IS_NEEDED_IN_WORDS DEBIAN_PACKAGE...
prepare() {
  local needs=$1 missing=() available=() package
  shift
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"

  if ! command -v apt-get >/dev/null; then
    echo "This needs $needs. If anything is missing, install it with your system's package manager."
    return
  fi
  for package; do
    is_installed "$package" || missing+=("$package")
  done
  # Older releases lack the display font; the other Chinese font stands in for it there.
  if [[ ${missing[*]-} == fonts-smiley-sans ]] && ! apt-cache show fonts-smiley-sans &>/dev/null || ((${#missing[@]} == 0)); then
    return
  fi

  echo "Installing missing system packages: ${missing[*]}"
  as_root apt-get update -qq || echo "The package lists could not be refreshed; trying with those at hand." >&2
  for package in "${missing[@]}"; do
    if [[ $package != fonts-smiley-sans ]] || apt-cache show "$package" &>/dev/null; then
      available+=("$package")
    fi
  done
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${available[@]}" >/dev/null ||
    fail "Could not install them. As root, run: apt-get install ${available[*]}"
}
