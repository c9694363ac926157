namespace Zorvs.Server.Admin;

/// <summary>
/// The server's command line split into its command words and its settings, read as the settings reader reads it:
/// "--Name=value", "/Name=value" and "Name=value" stand alone; "--Name" and "/Name" take the next argument as
/// their value, whatever it is (so in "--Something admin" the word is a value); "-x" alone is skipped. The first
/// other argument is the command: none serves, "admin" runs the admin command, anything else is refused. The
/// admin command's verb is the next such word; the path right after the verb and the JSON right after a "set"
/// path are taken as they stand, since a path such as /Notice or a value such as -5 or "a=b" would read as a setting.
/// </summary>
public sealed record CommandLine(string? Command, IReadOnlyList<string> Words, string[] Settings)
{
    /// <summary>The word that asks for the admin command.</summary>
    public const string Admin = "admin";

    /// <summary>Reads <paramref name="args"/>.</summary>
    public static CommandLine Parse(string[] args)
    {
        string? command = null;
        var words = new List<string>();
        var settings = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            if (command == Admin && words is [_] or ["set", _])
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
        return new CommandLine(command, words, [.. settings]);
    }
}
