# Shared by ./play, ./test and ./dev. Messages go to standard error, which leaves standard output to the program.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fonts=(fonts-cherrybomb fonts-dosis fonts-wqy-microhei libfontconfig1)
opengl=(libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2)

# Installs those of the Debian packages that are missing. Other systems get by with what they have.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing the Debian packages ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } </dev/null >&2 ||
    echo "They could not be installed; going on without them." >&2
}

# "make_fresh build PROJECT" or "make_fresh publish PROJECT": does so if anything that goes into it has changed since the last time.
make_fresh() {
  local stamp="$root/artifacts/$(basename "$2").$1"
  local inputs=("$root/src" "$root/tools" "$root"/Directory.* "$root"/.globalconfig "$root"/.editorconfig)
  [[ $1 == build ]] || inputs+=("$root/assets")
  if [[ -f $stamp && -z $(find "${inputs[@]}" -newer "$stamp" -print -quit) ]]; then return; fi
  echo "Building $2" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  dotnet "$1" "$root/$2" -c Release -v quiet </dev/null >&2
  mv "$stamp.new" "$stamp"
}
