# Sourced by play.sh and test.sh: finds out what this machine lacks and installs it where apt is at hand.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each line is a Debian package and how to tell, on any Linux, that what it brings is there.
packages_to_play='
fontconfig        command fc-list
fonts-quicksand   font    Quicksand
fonts-noto-core   font    Noto Sans Thai
fonts-noto-cjk    font    Noto Sans CJK KR
libx11-6          library libX11.so.6
libxext6          library libXext.so.6
libxcursor1       library libXcursor.so.1
libxfixes3        library libXfixes.so.3
libxi6            library libXi.so.6
libxrandr2        library libXrandr.so.2
libxss1           library libXss.so.1
libgl1            library libGL.so.1'

packages_to_test="$packages_to_play
xvfb              command Xvfb
xdotool           command xdotool
imagemagick       command import"

has() {
  case $1 in
    command) command -v "$2" >/dev/null ;;
    font) [ -n "$(fc-list "$2" 2>/dev/null)" ] ;;
    library) [[ $(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) == *"$2 "* ]] ;;
  esac
}

apt_install() {
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

# Ends the script without the SDK. Missing packages are only reported, since the game can do without some of them.
set_up() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Sorvane needs the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH, and try again." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local package kind name missing=()
  while read -r package kind name; do
    [ -z "$package" ] || has "$kind" "$name" || missing+=("$package")
  done <<<"$1"
  [ ${#missing[@]} -gt 0 ] || return 0

  if has command apt-get; then
    echo "Installing ${missing[*]}"
    apt_install "${missing[@]}" && return 0
  fi
  echo "These are missing (by their Debian names): ${missing[*]}" >&2
}
