using Zorvs.Engine.Diagnostics;

namespace Zorvs.Game.Tests.Core;

/// <summary>Reads the game's log lines the way they are written: a line's own short text, then what happened in brackets.</summary>
internal static class LoggedLines
{
    /// <summary>Whether a line says <paramref name="text"/> and then, in brackets, what happened.</summary>
    public static bool Said(this EngineLog log, string text) =>
        log.Entries.Any(e => e.Text.StartsWith(text + " (", StringComparison.Ordinal) && e.Text.EndsWith(')'));
}
