using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop;

/// <summary>What of the engine's log reaches the console: warnings and errors, on standard error; the rest goes to the run's log file.</summary>
internal static class ConsoleLog
{
    /// <summary>Writes one log line when it is a warning or an error.</summary>
    public static void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level.ToString().ToLowerInvariant()}: {entry.Text}");
    }
}
