#!/bin/sh
# The cloud server's load run: builds this tree's server (and, given a second checkout, that one's too) in
# Release and measures them side by side. Usage: benchmarks/Zorvs.ServerLoad/run.sh [BEFORE_CHECKOUT] [SECONDS]
set -e
here=$(cd "$(dirname "$0")/../.." && pwd)
dotnet build "$here/src/Zorvs.Server" -c Release -v q -nologo > /dev/null
servers="--server after=$here/src/Zorvs.Server/bin/Release/net10.0/Zorvs.Server.dll"
if [ -n "$1" ]; then
  dotnet build "$1/src/Zorvs.Server" -c Release -v q -nologo > /dev/null
  servers="--server before=$1/src/Zorvs.Server/bin/Release/net10.0/Zorvs.Server.dll $servers"
fi
exec dotnet run -c Release --project "$here/benchmarks/Zorvs.ServerLoad" -- --seconds "${2:-5}" $servers
