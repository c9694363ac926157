namespace Zorvs.Desktop.Text;

/// <summary>
/// The font files found and read, in fallback order, with the files that could not be read and the families not
/// found. Reading them asks fontconfig and loads several megabytes, so the window starts it on a worker while it opens.
/// </summary>
internal sealed record FontFiles(IReadOnlyList<TrueTypeFont> Fonts, IReadOnlyList<string> Unreadable, IReadOnlyList<string> Missing)
{
    /// <summary>Finds and reads the fonts now.</summary>
    public static FontFiles Read()
    {
        var fonts = new List<TrueTypeFont>();
        var unreadable = new List<string>();
        var located = FontLocator.Locate(out var missing);
        foreach (var file in located)
        {
            if (TrueTypeFont.TryLoad(file) is { } font)
                fonts.Add(font);
            else
                unreadable.Add(file.Path);
        }
        return new FontFiles(fonts, unreadable, missing);
    }

    /// <summary>Starts <see cref="Read"/> on a worker.</summary>
    public static Task<FontFiles> StartReading() => Task.Run(Read);
}
