using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zorvs.Server.StartUp;

/// <summary>
/// A failure of the server's start that the operator caused and can mend, told in one line with an exit code of
/// its own. Any other failure is a fault of the server and keeps its stack trace.
/// </summary>
public sealed partial record StartUpFailure(int ExitCode, string Line)
{
    // The PostgreSQL errors that say the database will not have this server as it was configured: the login
    // (class 28), the database's name, the user's rights, the connections it takes and a cluster still starting.
    private static readonly string[] refusingStates = ["28", "3D000", "42501", "53300", "57P03"];

    // The SQLite errors of a file it cannot open, write or read as a database.
    private static readonly int[] unusableFileErrors = [8, 13, 14, 26];

    /// <summary>What <paramref name="failure"/> means to the operator, or null when it is not theirs to mend.</summary>
    public static StartUpFailure? Of(Exception failure) => Describe(failure) is { } known ? known with { Line = OneLine(known.Line) } : null;

    private static StartUpFailure? Describe(Exception failure) => failure switch
    {
        StartUpException own => new(own.ExitCode, own.Message),
        IOException { InnerException: AddressInUseException } => new(ExitCodes.AddressInUse,
            $"The address {TakenAddress(failure.Message)} is already in use by another program: stop that program, or give this server another address with --urls."),
        SocketException socket => new(ExitCodes.CannotStart,
            $"The server cannot listen on its address ({socket.Message}): give it an address of this machine that this user may listen on, with --urls."),
        PostgresException refused when refusingStates.Any(state => refused.SqlState.StartsWith(state, StringComparison.Ordinal)) => new(ExitCodes.CannotStart,
            $"The database refuses this server: {refused.MessageText} ({refused.SqlState}). Check the user, password and database name in the Database setting, and that user's rights."),
        NpgsqlException unreachable when unreachable is not PostgresException => new(ExitCodes.CannotStart,
            $"The database cannot be reached: {unreachable.Message}{(unreachable.InnerException is { } inner ? $" ({inner.Message})" : "")}. "
            + "Check the host and port in the Database setting, and that PostgreSQL runs there."),
        SqliteException file when unusableFileErrors.Contains(file.SqliteErrorCode) => new(ExitCodes.CannotStart,
            $"The database file cannot be used: {file.Message} Check that the data folder (DataFolder, or the Data Source of the Database setting) "
            + "is one this user may read and write, holding no other program's file of that name."),
        IOException or UnauthorizedAccessException => new(ExitCodes.CannotStart,
            $"The server cannot use a file or folder it needs: {failure.Message} Check that DataFolder (and MailFolder, IdentityKeyFile, "
            + "the Data Source of the Database setting where set) name places this user may read and write."),
        _ => null,
    };

    // The address Kestrel names ("Failed to bind to address http://127.0.0.1:5080: address already in use.").
    private static string TakenAddress(string message) => BoundAddress().Match(message) is { Success: true } found ? found.Value : "to listen on";

    private static string OneLine(string text) => LineBreaks().Replace(text, " ");

    [GeneratedRegex(@"https?://\S+?(?=:?\s)")]
    private static partial Regex BoundAddress();

    [GeneratedRegex(@"\s*[\r\n]+\s*")]
    private static partial Regex LineBreaks();
}
