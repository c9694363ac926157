namespace Zorvs.Server.StartUp;

/// <summary>The exit codes of the server program, each an end an operator can tell apart from the others.</summary>
public static class ExitCodes
{
    /// <summary>The server stopped, or the command is done.</summary>
    public const int Done = 0;

    /// <summary>The command line or a setting is not one the server reads.</summary>
    public const int BadLine = 2;

    /// <summary>The store's layout is newer than this build knows.</summary>
    public const int NewerLayout = 3;

    /// <summary>The store needs migrating while another server or session holds the database.</summary>
    public const int Held = 4;

    /// <summary>The store needs migrating, which on this database only the operator's "admin migrate" does.</summary>
    public const int NotMigrated = 5;

    /// <summary>The address to listen on is already in use.</summary>
    public const int AddressInUse = 6;

    /// <summary>The server cannot use what it was given: its files or folders, its database, the address to listen on.</summary>
    public const int CannotStart = 7;

    /// <summary>Every code with what it means, for the help.</summary>
    public static IReadOnlyList<(int Code, string Meaning)> All { get; } =
    [
        (Done, "the server was stopped, or the command is done"),
        (BadLine, "the command line or a setting is not one the server reads"),
        (NewerLayout, "the database holds a store of a newer layout than this build knows: start that build or a later one"),
        (Held, "the store must be migrated, but another server or session holds the database: stop every server on it first"),
        (NotMigrated, "the store must be migrated first: stop every older server on the database, then run \"admin migrate\""),
        (AddressInUse, "the address to listen on is already in use by another program"),
        (CannotStart, "a file or folder cannot be read or written, the database cannot be reached or refuses the login, or the address cannot be listened on"),
    ];
}
