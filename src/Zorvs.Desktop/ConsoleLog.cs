using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop;

/// <summary>Sends the engine's log to the console: information to standard output, warnings and errors to standard error.</summary>
internal static class ConsoleLog
{
    /// <summary>Writes one log line.</summary>
    public static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(entry.Text);
        else
            Console.Error.WriteLine($"{entry.Level.ToString().ToLowerInvariant()}: {entry.Text}");
    }
}
