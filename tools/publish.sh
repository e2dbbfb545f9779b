#!/usr/bin/env bash
# Makes self-contained builds under artifacts/publish: for the runtimes given, or for Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")/.."

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64 osx-x64

for runtime in "$@"; do
  folder=artifacts/publish/DravoltVaulters-$runtime
  rm -rf "$folder"

  # Compiled ahead of time for a quick first frame, and apart from the everyday build, which is for this system alone.
  dotnet publish src/Desktop -c Release --runtime "$runtime" --self-contained --output "$folder" --verbosity quiet --nologo \
    -p:UseCurrentRuntimeIdentifier=false -p:PublishReadyToRun=true -p:DebugType=embedded -p:ArtifactsPath="$PWD/artifacts/$runtime"
  rm -f "$folder"/*.pdb
  echo "$folder"
done
