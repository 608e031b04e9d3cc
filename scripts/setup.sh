# Sourced by ./play, ./test and ./dev: installs what is missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Debian's names for OpenGL, the X libraries that the window loads, and the Latin and Chinese fonts.
play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-lato fonts-noto-cjk)
test_packages=("${play_packages[@]}" xvfb xdotool iproute2 postgresql)

fail() {
  echo "ostrova: $*" >&2
  exit 1
}

install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    fc-list :lang=zh 2>/dev/null | grep -q . ||
      echo "ostrova: if the game does not start or lacks letters, install your system's equivalents of: $*" >&2
    return 0
  fi

  local missing=() package as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -1)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null || fail "could not install what is missing. As root, run: apt-get install ${missing[*]}"
}

# compile VERB ARGUMENT...: silent unless it fails.
compile() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and dotnet is not on the PATH."
  local output
  output=$(dotnet "$@" -v:q -nr:false -clp:NoSummary 2>&1) || {
    echo "$output" | sort -u >&2
    fail "the build failed."
  }
}

# build PROJECT CONFIGURATION
build() {
  compile build "$root/$1" -c "$2"
}

# publish PROJECT: a Release build, compiled ahead for this machine so that it starts sooner.
publish() {
  compile publish "$root/$1" -c Release -p:PublishReadyToRun=true
}

# published NAME: the path of a published program.
published() {
  echo "$root/artifacts/publish/$1/release/$1.dll"
}

# program NAME CONFIGURATION: the path of a built program.
program() {
  echo "$root/artifacts/bin/$1/$(echo "$2" | tr '[:upper:]' '[:lower:]')/$1.dll"
}
