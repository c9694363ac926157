namespace Zorvs.Engine.Diagnostics;

/// <summary>
/// The debug log of the engine and the game. Lines are kept (the newest few thousand) so tests can read
/// them, and passed to an optional sink such as the console. Workers (the pictures' parse, the embedded
/// server's start) write to it too, so lines go in one at a time.
/// </summary>
public sealed class EngineLog
{
    private const int Capacity = 4096;
    private readonly Queue<LogEntry> entries = new();
    private readonly Lock writing = new();

    /// <summary>Receives every line as it is written.</summary>
    public Action<LogEntry>? Sink { get; set; }

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>
    /// Hands the lines kept so far to <paramref name="earlier"/> and makes <paramref name="sink"/> the sink, with no line
    /// written in between or while <paramref name="earlier"/> reads them.
    /// </summary>
    public void MoveSink(Action<IReadOnlyCollection<LogEntry>> earlier, Action<LogEntry> sink)
    {
        lock (writing)
        {
            earlier(entries);
            Sink = sink;
        }
    }

    /// <summary>Writes an information line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Whether a line with exactly this text was written.</summary>
    public bool Contains(string text) => entries.Any(e => e.Text == text);

    private void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        lock (writing)
        {
            if (entries.Count == Capacity)
                entries.Dequeue();
            entries.Enqueue(entry);
            Sink?.Invoke(entry);
        }
    }
}
