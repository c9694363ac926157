using System.Globalization;
using System.Reflection;
using System.Text;
using Zorvs.Server.StartUp;

namespace Zorvs.Server.Admin;

/// <summary>
/// What "--help" prints: how the program is run, every setting it reads with its default (never a configured
/// value), the admin commands and the exit codes.
/// </summary>
public static class ServerHelp
{
    private const int NameWidth = 30;

    // Meanings are wrapped to lines this long, so the help reads in a terminal of the usual width.
    private const int LineWidth = 118;

    // Read by the host rather than into the server's own settings.
    private static readonly (string Name, string Default)[] hostSettings =
    [
        ("urls", ServerApp.DefaultUrl),
        ("Logging:LogLevel:Default", ServerApp.DefaultLogLevel.ToString()),
    ];

    /// <summary>The help text.</summary>
    public static string Text { get; } = Build();

    private static string Build()
    {
        var text = new StringBuilder();
        text.AppendLine("The Zorvs cloud server.")
            .AppendLine()
            .AppendLine("  Zorvs.Server [SETTINGS]                 serve players until stopped")
            .AppendLine("  Zorvs.Server admin COMMAND [SETTINGS]   run an operator's command on the configured database, then end")
            .AppendLine("  Zorvs.Server --help | -h                print this, then end")
            .AppendLine()
            .AppendLine("Settings: --Name=value (or --Name value) on the command line, ZORVS_Name in the environment, or appsettings.json;")
            .AppendLine("the command line wins over the environment, which wins over the file. Each with its default:");
        foreach (var (name, value) in hostSettings.Concat(ServerSettingDefaults()))
            text.AppendLine(CultureInfo.InvariantCulture, $"  {name.PadRight(NameWidth)}{value}");
        text.AppendLine().AppendLine("Admin commands, with the same settings as the server:");
        foreach (var (form, meaning) in AdminCommand.Commands)
            AppendEntry(text, form.PadRight(NameWidth), meaning);
        text.AppendLine().AppendLine("Exit codes:");
        foreach (var (code, meaning) in ExitCodes.All)
            AppendEntry(text, code.ToString(CultureInfo.InvariantCulture).PadRight(4), meaning);
        return text.ToString();
    }

    // "  name  meaning", the meaning wrapped at word breaks under its first line.
    private static void AppendEntry(StringBuilder text, string name, string meaning)
    {
        string indent = new(' ', 2 + name.Length);
        var line = new StringBuilder("  ").Append(name);
        foreach (var word in meaning.Split(' '))
        {
            if (line.Length > indent.Length && line.Length + 1 + word.Length > LineWidth)
            {
                text.AppendLine(line.ToString());
                line.Clear().Append(indent);
            }
            else if (line.Length > indent.Length)
            {
                line.Append(' ');
            }
            line.Append(word);
        }
        text.AppendLine(line.ToString());
    }

    // Every setting the server's settings hold, in their order, with the value a server given none of them has.
    private static IEnumerable<(string Name, string Default)> ServerSettingDefaults()
    {
        var defaults = new ServerSettings();
        return typeof(ServerSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => (property.Name, Shown(property.GetValue(defaults))));
    }

    private static string Shown(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string { Length: 0 } => "\"\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
