/*
 * Walks the arguments from left to right and builds up an immutable options record: Parse checks
 * the name and that a value follows, then Apply checks the value and returns a changed copy. The
 * first error ends the walk with a null result, so a partly read command line is never returned.
 * An option given twice keeps its last value, and one not given keeps the record's default.
 */
using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs.Desktop.Options;

/// <summary>Reads "--name value" pairs into <see cref="DesktopOptions"/>; anything unknown or malformed is an error.</summary>
internal static class OptionsParser
{
    /// <summary>
    /// The defaults shown here are plain text, so a change to the constants in DesktopOptions has
    /// to be repeated in it.
    /// </summary>
    private const string Options = """
        Usage: Zorvs.Desktop [options]
          --profile NAME       local profile to play (letters, digits, '-' or '_'); default "default"
          --server URL         cloud server address (http or https)
          --data DIR           folder holding the profiles
          --size WxH           window size in pixels; default 450x800
          --scene NAME         scene to start with
          --screenshot FILE    write a PNG of the screen after --frames frames, then exit
          --frames N           frames to run before the screenshot; default 30
          --render-sounds DIR  write the sound effects, a music loop and every clip to WAV files in DIR, then exit
          --help               show this text
        """;

    /// <summary>The text printed for --help and after a usage error, ending with the scenes --scene can name.</summary>
    public static string Usage(IEnumerable<string> sceneNames) => $"{Options}\n{SceneList(sceneNames)}";

    /// <summary>The scenes --scene can name, as one line.</summary>
    public static string SceneList(IEnumerable<string> sceneNames) => "Scenes: " + string.Join(", ", sceneNames);

    /// <summary>
    /// Both limits are inclusive and hold for width and height separately.
    /// </summary>
    private const int MinimumSize = 90;
    private const int MaximumSize = 8192;

    /// <summary>Parses the arguments; on failure returns null and says why in <paramref name="error"/>.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            // Help ends the walk at once and later arguments go unread, but an earlier error still
            // wins: "--frames 0 --help" reports the frames.
            if (name is "--help" or "-h")
                return options with { ShowHelp = true };
            // Tested before the value is looked for, so a misspelt last option is called unknown
            // rather than short of a value.
            if (!IsOption(name))
            {
                error = name.StartsWith("--", StringComparison.Ordinal) ? $"Unknown option '{name}'." : $"Unknown argument '{name}'.";
                return null;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value.";
                return null;
            }
            // Steps onto the value, and the loop's own step then moves to the next name: in
            // "--size 600x900 --frames 5" the names are read at 0 and 2.
            string value = args[++i];
            var next = Apply(options, name, value, out error);
            if (next is null)
                return null;
            options = next;
        }
        return options;
    }

    private static DesktopOptions? Apply(DesktopOptions options, string name, string value, out string? error)
    {
        error = null;
        // "--data --profile x" leaves --data without its value; the next option is never taken for one.
        if (value.StartsWith("--", StringComparison.Ordinal))
        {
            error = $"{name} needs a value, not the option '{value}'.";
            return null;
        }
        switch (name)
        {
            case "--profile":
                if (StoreProfile.IsValidName(value))
                    return options with { Profile = value };
                error = $"--profile '{value}' is not a profile name: use 1 to 64 letters, digits, '-' or '_', for example --profile second.";
                return null;
            case "--data":
                if (value.Length > 0)
                    return options with { DataFolder = value };
                error = "--data needs a folder, not an empty text.";
                return null;
            case "--scene":
                // Any name passes here; DesktopApp.Run compares it with the registered scenes.
                return options with { Scene = value };
            case "--screenshot":
                return options with { ScreenshotPath = value };
            case "--render-sounds":
                if (value.Length > 0)
                    return options with { SoundsFolder = value };
                error = "--render-sounds needs a folder, not an empty text.";
                return null;
            case "--server":
                if (ControlCharacters.In(value))
                {
                    error = ControlCharacters.Refusal(name, value);
                    return null;
                }
                if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
                    return options with { ServerUrl = uri };
                error = $"--server needs an http or https address, not '{value}'.";
                return null;
            case "--frames":
                // NumberStyles.None takes digits only, so "+5", " 5" and "1,000" fail, as does a
                // number too large for an int.
                if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0)
                    return options with { ScreenshotFrames = frames };
                error = $"--frames needs a positive whole number, not '{value}'.";
                return null;
            case "--size":
                if (TryParseSize(value, out int width, out int height))
                    return options with { Width = width, Height = height };
                error = $"--size needs WIDTHxHEIGHT between {MinimumSize} and {MaximumSize} pixels, not '{value}'.";
                return null;
            default:
                error = $"Unknown option '{name}'.";
                return null;
        }
    }

    /// <summary>
    /// A new option needs its name here and a case in Apply; with the case missing, it ends in the
    /// default branch as unknown.
    /// </summary>
    private static bool IsOption(string name) =>
        name is "--profile" or "--data" or "--scene" or "--screenshot" or "--render-sounds" or "--server" or "--frames" or "--size";

    private static bool TryParseSize(string text, out int width, out int height)
    {
        // Set first because the chain below can stop before either parse assigns its result. For
        // "450x800" x is 3, giving 450 and 800; "x800" stops at x = 0, "450x" has no height, and
        // "1x2x3" fails on "2x3".
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinimumSize and <= MaximumSize
            && height is >= MinimumSize and <= MaximumSize;
    }
}
