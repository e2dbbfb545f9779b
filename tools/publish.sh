#!/usr/bin/env bash
# Makes self-contained builds under artifacts/publish: for the runtimes given, or for Linux, Windows and macOS. Each folder holds
# the program and a launcher for each product, DravoltVaulters-NAME, which starts it under its own name and icon.
set -euo pipefail
cd "$(dirname "$0")/.."

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Lists the packages that went into a build, and copies the licences and notices that they bring.
gather_licences() {
  local licences=$1/licences
  mkdir -p "$licences"
  cp tools/licences/* "$licences"
  cp assets/fonts/LICENCE.txt "$licences/Fonts.txt"

  # Projects of our own are listed too, but are no packages.
  grep -oE '^ {4}"[^"/]+/[0-9][^"]*": \{' "$1/DravoltVaulters.deps.json" | cut -d'"' -f2 |
    sed 's/^runtimepack\.//' | sort -u | while read -r library; do
    local package
    package=$packages/$(echo "$library" | tr '[:upper:]' '[:lower:]')
    [[ -d $package ]] || continue

    echo "$library: $(grep -ohE '<(authors|copyright|license )[^<]*' "$package"/*.nuspec |
      sed 's/^[^>]*>//' | paste -sd';' - | sed 's/;/; /g')" >>"$licences/Packages.txt"
    find "$package" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname '*notices*' \) | while read -r notice; do
      cp "$notice" "$licences/${library%/*}.$(basename "$notice")"
    done
  done
}

# The products that have scenes, as the catalogue registers them.
products=$(grep -oE '^\s*\[MultiProjectTypeEnum\.[A-Za-z]+\]' src/Content/Products/ProductCatalogue.cs | grep -oE '[A-Za-z]+\]$' | tr -d ']')

# A launcher is a copy of the program's starter under the product's name; the starter finds the program by its own path.
add_launchers() {
  local extension=
  [[ $2 == win-* ]] && extension=.exe
  for product in $products; do
    cp "$1/DravoltVaulters$extension" "$1/DravoltVaulters-$product$extension"
  done
}

for runtime in "$@"; do
  folder=artifacts/publish/DravoltVaulters-$runtime
  rm -rf "$folder"

  # Compiled ahead of time for a quick first frame, and apart from the everyday build, which is for this system alone. Compiled
  # as one with the runtime's own libraries, their lists and queries of the game's types need no compiling at launch either:
  # that halved what was still compiled before the first picture.
  dotnet publish src/Desktop -c Release --runtime "$runtime" --self-contained --output "$folder" --verbosity quiet --nologo \
    -p:UseCurrentRuntimeIdentifier=false -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=embedded \
    -p:ArtifactsPath="$PWD/artifacts/$runtime"
  rm -f "$folder"/*.pdb
  gather_licences "$folder"
  add_launchers "$folder" "$runtime"
  echo "$folder"
done
