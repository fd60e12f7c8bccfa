# Shared by play, test and dev.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_USE_MSBUILD_SERVER=0

command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }

game_packages=(fonts-noto-cjk xfonts-base libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

# need PACKAGE...: on Debian and its kin, installs those that are missing. Elsewhere the game says what it lacks.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do grep -qxF "installed $package" <<<"$installed" || missing+=("$package"); done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]} with apt-get..." >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "That failed. As root, run: apt-get install ${missing[*]}" >&2
}

# sources_of FOLDERS FIND-TESTS...: a checksum of the names and times of the matching files in and above the folders.
sources_of() {
  local folders=$1
  shift
  (cd "$root" && find Directory.* Lanternfall.slnx $folders -type f \( "$@" \) -printf '%p %T@\n' 2>/dev/null || echo "$RANDOM") | sort | cksum
}

# build PROJECT CONFIGURATION FOLDERS: builds only if a file in the folders changed, and restores only if a project did.
build() {
  local project=$1 configuration=$2 folders=$3 sources projects restore=()
  local stamp=$root/artifacts/stamps/${project##*/}
  sources=$(sources_of "$folders" -name '*')
  [[ $sources != "$(cat "$stamp.$configuration" 2>/dev/null)" ]] || return 0
  projects=$(sources_of "$folders" -name '*.csproj' -o -name '*.props' -o -name '*.slnx')
  [[ $projects != "$(cat "$stamp.restored" 2>/dev/null)" ]] || restore=(--no-restore)
  echo "Building $project ($configuration)..." >&2
  mkdir -p "${stamp%/*}"
  dotnet build "$root/$project" -c "$configuration" -v q -tl:off "${restore[@]}" >"$stamp.log" 2>&1 ||
    { awk 'NF && !seen[$0]++' "$stamp.log" >&2; exit 1; }
  echo "$projects" >"$stamp.restored"
  echo "$sources" >"$stamp.$configuration"
}
