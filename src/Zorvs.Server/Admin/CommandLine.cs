namespace Zorvs.Server.Admin;

/// <summary>
/// The server's command line split into its command words and its settings, read as the settings reader reads it:
/// "--Name=value", "/Name=value" and "Name=value" stand alone; "--Name" and "/Name" take the next argument as
/// their value, whatever it is (so in "--Something admin" the word is a value); "-x" alone is skipped. "--help"
/// and "-h" ask for the help wherever they stand but as such a value. The first other argument is the command:
/// none serves, "admin" runs the admin command, anything else is refused. The admin command's verb is the next
/// such word; the path right after "get", "set" or "delete" and the JSON right after a "set" path are taken as
/// they stand, since a path such as /Notice or a value such as -5 or "a=b" would read as a setting.
/// </summary>
public sealed record CommandLine(string? Command, IReadOnlyList<string> Words, string[] Settings, bool Help)
{
    /// <summary>The word that asks for the admin command.</summary>
    public const string Admin = "admin";

    private static readonly string[] helpWords = ["--help", "-h"];

    /// <summary>Reads <paramref name="args"/>.</summary>
    public static CommandLine Parse(string[] args)
    {
        string? command = null;
        bool help = false;
        var words = new List<string>();
        var settings = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            if (helpWords.Contains(arg, StringComparer.OrdinalIgnoreCase))
                help = true;
            else if (command == Admin && words is ["get" or "set" or "delete"] or ["set", _])
                words.Add(arg);
            else if (arg.Contains('='))
                settings.Add(arg);
            else if (arg.StartsWith("--", StringComparison.Ordinal) || arg.StartsWith('/'))
                settings.AddRange(args.Skip(i++).Take(2));
            else if (arg.StartsWith('-'))
                settings.Add(arg);
            else if (command is null)
                command = arg;
            else
                words.Add(arg);
        }
        return new CommandLine(command, words, [.. settings], help);
    }
}
