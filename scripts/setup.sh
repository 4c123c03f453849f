# shellcheck shell=bash
# What ./play, ./test, ./playtest and ./publish share: checking for the SDK, installing missing packages, and building.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The SDK needs these, and ICU, to fetch packages; the baker hashes its sources through OpenSSL.
SDK_PACKAGES=(libssl3 ca-certificates)
GAME_PACKAGES=(libx11-6 libxext6 libxfixes3 libxcursor1 libxi6 libxrandr2 libgl1 libglx-mesa0 libgl1-mesa-dri
  libfontconfig1 libasound2 fonts-vollkorn fonts-noto-core fonts-noto-cjk)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0)
VIRTUAL_SCREEN_PACKAGES=(xvfb xdotool openbox)

fail() {
  echo "$1" >&2
  exit 1
}

# Newer Debian releases add "t64" to the names of some libraries.
is_installed() {
  grep -qx installed <<<"$(dpkg-query -W -f '${db:Status-Status}\n' "$1" "$1t64" 2>/dev/null)"
}

# The name under which this release offers a package; ICU's carries its version.
offered_name() {
  local pattern="^$1(t64)?\$"
  [ "$1" = 'libicu[0-9]*' ] && pattern='^libicu[0-9]+$'
  apt-cache search --names-only "$pattern" | cut -d ' ' -f 1 | grep -E "$pattern" | sort -V | tail -n 1
}

install_missing() {
  local package missing=() names=() as_root=()
  for package in 'libicu[0-9]*' "${SDK_PACKAGES[@]}" "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return

  echo "Installing missing packages: ${missing[*]/'[0-9]*'/}" >&2
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || fail "There is no sudo here: install them as root, then try again."
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not be refreshed." >&2
  for package in "${missing[@]}"; do
    names+=("$(offered_name "$package" || echo "$package")")
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >&2 ||
    fail "The packages could not be installed."
}

# Without apt nothing is installed; on Linux, say what seems to be absent.
report_missing() {
  [ "$(uname)" = Linux ] || return 0
  local name libraries missing=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || return 0
  for name in libX11 libGL libfontconfig libicuuc libssl; do
    [[ $libraries == *"$name.so"* ]] || missing+=("$name")
  done
  for name in Vollkorn "Noto Sans Thai" "Noto Sans CJK JP"; do
    [ -n "$(fc-list "$name" 2>/dev/null)" ] || missing+=("the font $name")
  done
  if [[ " $* " == *" xvfb "* ]]; then
    for name in Xvfb xdotool openbox; do
      command -v "$name" >/dev/null || missing+=("$name")
    done
  fi
  [ ${#missing[@]} -eq 0 ] || printf 'Missing, please install: %s\n' "${missing[@]}" >&2
}

# prepare PACKAGE...
prepare() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: see https://dotnet.microsoft.com/download"
  if command -v apt-get >/dev/null; then install_missing "$@"; else report_missing "$@"; fi
  (cd "$ROOT" && dotnet --version >/dev/null 2>&1) || fail "The installed .NET SDK is not version 10."
}

# build PROJECT: a Release build that prints only when it fails.
build() {
  local output
  [ -d "$ROOT/artifacts/bin/Baker/release" ] || echo "Building; the first time also paints the art and makes the sound." >&2
  output=$(cd "$ROOT" && dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}
