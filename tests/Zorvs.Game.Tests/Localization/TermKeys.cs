namespace Zorvs.Game.Tests.Localization;

/// <summary>The committed list of term keys, and the accessor name each key is read through.</summary>
internal static class TermKeys
{
    public static IReadOnlyList<string> All { get; } = Read();

    public static string AccessorName(string key) => key switch
    {
        "60Second" => "_60Second",
        "TIP18-2" => "TIP18_2",
        _ => key,
    };

    private static string[] Read()
    {
        using var stream = typeof(TermKeys).Assembly.GetManifestResourceStream("keys.txt")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
