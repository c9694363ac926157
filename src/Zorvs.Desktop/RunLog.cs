using System.Globalization;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop;

/// <summary>
/// One log file per run in the profile's folder ("logs/"), holding every line of the engine's log; the
/// console only hears warnings and errors. The newest <see cref="KeptRuns"/> files are kept.
/// </summary>
internal sealed class RunLog : IDisposable
{
    /// <summary>How many runs' files stay in the folder.</summary>
    public const int KeptRuns = 10;

    /// <summary>The folder below a profile's folder that holds the files.</summary>
    public const string FolderName = "logs";

    private readonly StreamWriter? writer;

    private RunLog(StreamWriter? writer, string? path)
    {
        this.writer = writer;
        Path = path;
    }

    /// <summary>The file of this run, or null when none could be made (the run then logs to the console alone).</summary>
    public string? Path { get; }

    /// <summary>Starts this run's file in <paramref name="profileFolder"/> and drops the oldest beyond <see cref="KeptRuns"/>.</summary>
    public static RunLog Open(string profileFolder)
    {
        try
        {
            string folder = System.IO.Path.Combine(profileFolder, FolderName);
            Directory.CreateDirectory(folder);
            string name = string.Create(CultureInfo.InvariantCulture, $"run-{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log");
            string path = System.IO.Path.Combine(folder, name);
            var writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            DropOldRuns(folder);
            return new RunLog(writer, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: no log file for this run: {e.Message}");
            return new RunLog(null, null);
        }
    }

    /// <summary>Writes <paramref name="entry"/> to the file, and to the console when it is a warning or an error.</summary>
    public void Write(LogEntry entry)
    {
        ConsoleLog.Write(entry);
        WriteToFile(entry);
    }

    /// <summary>Writes lines logged before the file was open, which the console has already had.</summary>
    public void WriteEarlier(IEnumerable<LogEntry> entries)
    {
        foreach (var entry in entries)
            WriteToFile(entry);
    }

    private void WriteToFile(LogEntry entry)
    {
        try
        {
            writer?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Level.ToString().ToLowerInvariant()}: {entry.Text}"));
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the console still has the warnings.
        }
    }

    /// <inheritdoc />
    public void Dispose() => writer?.Dispose();

    private static void DropOldRuns(string folder)
    {
        foreach (var old in new DirectoryInfo(folder).GetFiles("run-*.log").OrderByDescending(f => f.Name, StringComparer.Ordinal).Skip(KeptRuns))
        {
            try
            {
                old.Delete();
            }
            catch (IOException)
            {
                // Another run still writes it; it goes next time.
            }
        }
    }
}
