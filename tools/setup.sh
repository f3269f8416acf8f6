# Shared by ./play, ./test and ./playtest: installs what is missing, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
bin=$root/artifacts/Release
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core fonts-noto-cjk fluid-soundfont-gm vorbis-tools)
test_packages=(xvfb xauth xdotool openbox wmctrl x11-utils desktop-file-utils libglib2.0-bin imagemagick xfwm4 icewm awesome i3-wm dbus-daemon)

# Only Debian and its kin are set up; elsewhere the system's own libraries and fonts serve.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *" ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, unless no source has changed since it was last built. Says nothing unless it fails.
build() {
  command -v dotnet >/dev/null || { echo "Mossbell Diner needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
  local stamp=$bin/.built-${1//\//-} output
  if [[ -e $stamp && -z $(find "$root"/{src,tools,tests,content} "$root"/*.props "$root"/.editorconfig -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  [[ -e $stamp ]] || echo "Building; the first time takes a minute." >&2
  mkdir -p "$bin" && touch "$stamp.begun"
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
  mv "$stamp.begun" "$stamp"
}
