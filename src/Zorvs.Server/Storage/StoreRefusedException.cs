namespace Zorvs.Server.Storage;

/// <summary>
/// The database is not one this build may serve now: its layout is newer than this build knows, or it must be
/// migrated while another server holds it. The message says which and what to do; the server exits with
/// <see cref="ExitCode"/>.
/// </summary>
public sealed class StoreRefusedException(string message, int exitCode) : InvalidOperationException(message)
{
    /// <summary>The exit code when the store's layout is newer than this build's.</summary>
    public const int NewerLayout = 3;

    /// <summary>The exit code when the store needs migrating while another server or session holds the database.</summary>
    public const int Held = 4;

    /// <summary>The process's exit code for this refusal.</summary>
    public int ExitCode { get; } = exitCode;
}
