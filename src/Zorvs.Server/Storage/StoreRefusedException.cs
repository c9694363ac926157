using Zorvs.Server.StartUp;

namespace Zorvs.Server.Storage;

/// <summary>
/// The database is not one this build may serve now: its layout is newer than this build knows, or it must be
/// migrated first, which another server holding it keeps this build from, or which on this engine only the
/// operator's command does. The message says which and what to do; the server exits with the code.
/// </summary>
public sealed class StoreRefusedException(string message, int exitCode) : StartUpException(message, exitCode)
{
    /// <summary>The exit code when the store's layout is newer than this build's.</summary>
    public const int NewerLayout = ExitCodes.NewerLayout;

    /// <summary>The exit code when the store needs migrating while another server or session holds the database.</summary>
    public const int Held = ExitCodes.Held;

    /// <summary>The exit code when the store needs migrating and only the operator's "admin migrate" may do it.</summary>
    public const int NotMigrated = ExitCodes.NotMigrated;
}
