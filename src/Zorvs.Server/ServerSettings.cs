using Microsoft.Extensions.Configuration;

namespace Zorvs.Server;

/// <summary>
/// The server's settings, from the command line ("--Database=…"), environment variables with the prefix
/// "ZORVS_" or appsettings. Every limit has a safe default so an unconfigured server is a sound one.
/// </summary>
public sealed record ServerSettings
{
    /// <summary>Where a server keeps its files when nothing else is configured: the user's own application data.</summary>
    public static string DefaultDataFolder { get; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvs", "server");

    /// <summary>Folder of the SQLite file, the mail folder and the identity key.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>A connection string: "Host=…" selects PostgreSQL, anything else is SQLite ("Data Source=…"); empty: a file in the data folder.</summary>
    public string Database { get; init; } = "";

    /// <summary>Where reset mails are written when no SMTP host is set; empty: "mail" in the data folder.</summary>
    public string MailFolder { get; init; } = "";

    /// <summary>An SMTP host to send mail through instead of writing message files.</summary>
    public string SmtpHost { get; init; } = "";

    /// <summary>The SMTP port.</summary>
    public int SmtpPort { get; init; } = 587;

    /// <summary>The SMTP account name; empty for none.</summary>
    public string SmtpUser { get; init; } = "";

    /// <summary>The SMTP account's password.</summary>
    public string SmtpPassword { get; init; } = "";

    /// <summary>The sender of mails.</summary>
    public string MailFrom { get; init; } = "no-reply@localhost";

    /// <summary>The address players reach the server at, for links in mails; empty: the address a request came to, when its host is one of <see cref="AllowedHosts"/>.</summary>
    public string PublicUrl { get; init; } = "";

    /// <summary>The host names the server answers, ";" between them; the ones without a wildcard may also stand in reset links.</summary>
    public string AllowedHosts { get; init; } = ServerApp.DefaultAllowedHosts;

    /// <summary>The largest request body in bytes.</summary>
    public long MaxBodyBytes { get; init; } = 1 << 20;

    /// <summary>The most values (members and list items, at every level) one database write may hold.</summary>
    public int MaxBodyMembers { get; init; } = Endpoints.Requests.DefaultMaxMembers;

    /// <summary>The most values one player's record (their basic or detail record) may hold after a write.</summary>
    public int MaxRecordValues { get; init; } = Endpoints.Requests.DefaultMaxMembers;

    /// <summary>PBKDF2 (SHA-256) rounds for new password hashes.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>
    /// Password hashes computed at once, across sign-ups, sign-ins and resets; zero: a quarter of the cores, at
    /// least one. The rest of the cores stay free for the other players' requests.
    /// </summary>
    public int PasswordHashWorkers { get; init; }

    /// <summary>Requests that may wait for a password hash turn; past them and the ones hashing, a request is refused as busy.</summary>
    public int PasswordHashQueue { get; init; } = 32;

    /// <summary>Sign-ups from one client address within <see cref="SignUpWindowMinutes"/>, taken or not; more are refused until the window ends.</summary>
    public int SignUpsPerAddress { get; init; } = 10;

    /// <summary>The window of <see cref="SignUpsPerAddress"/>, from its first sign-up.</summary>
    public int SignUpWindowMinutes { get; init; } = 60;

    /// <summary>Days a session token stays valid after its latest use; each use moves its end, within <see cref="SessionMaxDays"/>.</summary>
    public int SessionDays { get; init; } = 90;

    /// <summary>The most days a session lives from its sign-in, however often it is used; then the player signs in again.</summary>
    public int SessionMaxDays { get; init; } = 365;

    /// <summary>Failed sign-ins from one client address on one e-mail within <see cref="SignInWindowMinutes"/> answered at once; further ones are spaced out.</summary>
    public int SignInAttempts { get; init; } = 5;

    /// <summary>The window of <see cref="SignInAttempts"/>, from its first failure.</summary>
    public int SignInWindowMinutes { get; init; } = 15;

    /// <summary>Failed sign-ins from one client address on any e-mails within <see cref="SignInAddressWindowMinutes"/> answered at once.</summary>
    public int SignInAddressAttempts { get; init; } = 20;

    /// <summary>The window of <see cref="SignInAddressAttempts"/>, from its first failure.</summary>
    public int SignInAddressWindowMinutes { get; init; } = 60;

    /// <summary>
    /// Seconds after a window began that the first attempt past its free ones is taken; each further one waits twice
    /// as long, and none is taken once that reaches the window's end.
    /// </summary>
    public int SignInDelaySeconds { get; init; } = 30;

    /// <summary>
    /// Failed sign-ins on one e-mail from all addresses within <see cref="SignInEmailWindowMinutes"/> after which an
    /// address that has already failed on it gets one try per <see cref="SignInWindowMinutes"/>; a new address always gets its try.
    /// </summary>
    public int SignInEmailAttempts { get; init; } = 100;

    /// <summary>The window of <see cref="SignInEmailAttempts"/>, from its first failure.</summary>
    public int SignInEmailWindowMinutes { get; init; } = 60;

    /// <summary>Reset requests from one client address for one e-mail within an hour; more are quietly not sent.</summary>
    public int ResetMailsPerHour { get; init; } = 3;

    /// <summary>Reset requests from one client address for any e-mails within an hour; more are quietly not sent.</summary>
    public int ResetMailsPerAddressPerHour { get; init; } = 10;

    /// <summary>Reset requests for one e-mail from all addresses within an hour after which only an address's first one is sent.</summary>
    public int ResetMailsPerEmailPerHour { get; init; } = 10;

    /// <summary>Reset mails sent for one account within an hour, whoever asks; more are quietly not sent.</summary>
    public int ResetMailsPerAccountPerHour { get; init; } = 3;

    /// <summary>Minutes a reset code stays valid.</summary>
    public int ResetCodeMinutes { get; init; } = 60;

    /// <summary>
    /// The most rows one batch of a store's migration reads (at a SQLite server's start, or in "admin migrate"),
    /// each batch its own transaction: the bound on the database's log while it runs.
    /// </summary>
    public int MigrationBatchRows { get; init; } = Tree.FamilyRowsMigration.DefaultBatchRows;

    /// <summary>Whether one information line is logged per request.</summary>
    public bool LogRequests { get; init; }

    /// <summary>The identity key file; empty: "identity.key" in the data folder.</summary>
    public string IdentityKeyFile { get; init; } = "";

    /// <summary>The database connection string in use.</summary>
    public string DatabaseOrDefault => Database.Length > 0 ? Database : $"Data Source={Path.Combine(DataFolder, "cloud.db")}";

    /// <summary>The mail folder in use.</summary>
    public string MailFolderOrDefault => MailFolder.Length > 0 ? MailFolder : Path.Combine(DataFolder, "mail");

    /// <summary>The identity key file in use.</summary>
    public string IdentityKeyFileOrDefault => IdentityKeyFile.Length > 0 ? IdentityKeyFile : IdentityKeyFileIn(DataFolder);

    /// <summary>The identity key file of a server with data folder <paramref name="dataFolder"/>.</summary>
    public static string IdentityKeyFileIn(string dataFolder) => Path.Combine(dataFolder, "identity.key");

    /// <summary>Reads the settings from <paramref name="configuration"/>; a value that is not of its setting's kind is refused.</summary>
    public static ServerSettings From(IConfiguration configuration)
    {
        try
        {
            return configuration.Get<ServerSettings>() ?? new ServerSettings();
        }
        catch (InvalidOperationException wrong)
        {
            throw new StartUp.StartUpException($"{wrong.Message} See --help for the settings and their defaults.", StartUp.ExitCodes.BadLine);
        }
    }
}
