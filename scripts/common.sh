# Shared by play.sh, test.sh and tools.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The build makes, with fonttools, fonts of just the letters that the texts use from the whole ones.
font_packages=(fonts-roboto-unhinted fonts-noto-cjk fonttools)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth)
installed_packages=0

has_display() {
  [[ $(uname) != Linux || -n ${DISPLAY:-} ]]
}

# Installs those of the named Debian packages that are missing. Does nothing on other systems.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      exit 2
    fi
    elevate=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  installed_packages=1
  ${elevate[@]+"${elevate[@]}"} apt-get update -qq >&2
  ${elevate[@]+"${elevate[@]}"} env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Phrases of Japanese and Chinese come from segmenters, which are installed beside the script that runs them. The
# script names each package that is missing, not whole or that doesn't load, so that one whose install stopped short
# or whose files were damaged is installed again: first that package alone, then, should what it needs be damaged
# too, every package afresh.
need_segmenter() {
  command -v npm >/dev/null || need_packages nodejs npm
  local segmenter=$root/tools/segmenter attempt package log reason lacking
  for attempt in alone afresh last; do
    mapfile -t lacking < <(node "$segmenter/segment.mjs" --missing)
    ((${#lacking[@]})) || return 0
    if [[ $attempt == last ]]; then
      echo "The segmenter still lacks ${lacking[*]} after npm installed it" >&2
      exit 1
    fi
    # npm takes a package whose package.json is in place for whole, so what is left of one goes first.
    if [[ $attempt == alone ]]; then
      echo "Installing ${lacking[*]}" >&2
      for package in "${lacking[@]}"; do rm -rf "${segmenter:?}/node_modules/${package%@*}"; done
    else
      echo "Installing every package of the segmenter afresh, as ${lacking[*]} still doesn't load" >&2
      rm -rf "${segmenter:?}/node_modules"
    fi
    if ! log=$(npm install --prefix "$segmenter" --no-package-lock --no-audit --no-fund 2>&1); then
      reason=$(grep -m1 'npm error' <<<"$log" || tail -n1 <<<"$log")
      echo "Could not install ${lacking[*]} for the segmenter: $reason" >&2
      exit 1
    fi
  done
}

# Runs a command, and speaks only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a project or the solution.
build() {
  quietly dotnet build "$root/$1" -c Release -v quiet
}

# Builds a program into its bin/ready folder with its code compiled ahead, so that nothing stutters on first sight.
# Publishing takes seconds, so it is skipped while nothing has changed since the last one.
precompile() {
  local ready=$root/$1/bin/ready
  is_current "$ready/.published" "$root/$1" && return
  # Marked before it starts, so that an edit made while it runs is still seen as newer.
  local started=$root/$1/bin/.publishing
  mkdir -p "$root/$1/bin"
  touch "$started"
  quietly dotnet publish "$root/$1" -o "$ready" -v quiet \
    --use-current-runtime -p:PublishSelfContained=false -p:PublishReadyToRun=true
  mv "$started" "$ready/.published"
}

# Whether a stamp is newer than all that a build of the project reads: its files, the sources, the content, the
# shared build settings and this file. Packages just installed count too: the fonts are copied from them.
is_current() {
  local stamp=$1 project=$2
  [[ -f $stamp ]] && ! ((installed_packages)) || return 1
  local inputs=("$project" "$root/src" "$root/content" "$root"/Directory.*.props "$root/scripts/common.sh")
  [[ -z $(find "${inputs[@]}" -type d \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]
}
