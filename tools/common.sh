# Shared by play, test, dev and .ci. What it prints goes to stderr, which leaves stdout to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a Debian package and how to tell, on any Linux, that its job is done.
game_needs=(
  "fontconfig      has_command fc-list"
  "fonts-noto-cjk  has_chinese_font"
  "libgl1          has_library libGL.so.1"
  "libegl1         has_library libEGL.so.1"
  "libglx-mesa0    has_library libGLX_"
  "libegl-mesa0    has_library libEGL_"
  "libx11-6        has_library libX11.so.6"
  "libx11-xcb1     has_library libX11-xcb.so.1"
  "libxext6        has_library libXext.so.6"
  "libxcursor1     has_library libXcursor.so.1"
  "libxfixes3      has_library libXfixes.so.3"
  "libxi6          has_library libXi.so.6"
  "libxrandr2      has_library libXrandr.so.2"
  "libxss1         has_library libXss.so.1"
  "libxtst6        has_library libXtst.so.6"
)
window_check_needs=(
  "xvfb            has_command Xvfb"
  "xdotool         has_command xdotool"
  "imagemagick     has_command import"
)

has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }
has_chinese_font() { [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]]; }

# Installs what is missing of the given entries, or names it. Either way the caller goes on, and may well get by.
provide() {
  if ! has_command dotnet; then
    echo "Install the .NET 10 SDK, then run this again." >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local entry package probe argument missing=()
  for entry in "$@"; do
    read -r package probe argument <<<"$entry"
    "$probe" "$argument" || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  if ! has_command apt-get; then
    echo "Missing here: what Debian calls ${missing[*]}. Install your system's equivalents." >&2
  elif ! install_packages "${missing[@]}" >&2; then
    echo "That failed. As root, run: apt-get install ${missing[*]}" >&2
  fi
}

install_packages() {
  echo "Installing system packages: $*"
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")

  # One source that can't be reached fails the update, and need not stop the installation.
  "${apt[@]}" update || true
  "${apt[@]}" install --yes --no-install-recommends "$@" >/dev/null
}

# Builds a project in Release, silently unless it fails, and becomes it: signals and the exit code are its own.
build_and_run() {
  local project=$1 name=${1##*/} output
  shift
  [[ -d $root/artifacts/bin/$name/release ]] || echo "Building for the first time. This takes a moment." >&2
  if ! output=$(cd "$root" && dotnet build "$project" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
