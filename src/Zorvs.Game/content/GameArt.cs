using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The one lookup from the game's picture names to the art: each picture name (or the key a family of pictures
/// shares, such as "spell/FireBall" or "race/Goblin") names an icon of the game-icons subset kept in content/icons.
/// Families tint and frame the icon by their own colours; a subsystem still to be built picks its pictures here.
/// </summary>
public static class GameArt
{
    /// <summary>The built-in subset of the icon set: a JSON object whose "icons" map names to SVG bodies.</summary>
    public const string IconSetResource = "game-icons-subset.json";

    private const string TableResource = "art.tsv";

    private static readonly Lazy<IReadOnlyDictionary<string, string>> icons = new(LoadTable);

    /// <summary>Every picture name or family key and the icon it is drawn from.</summary>
    public static IReadOnlyDictionary<string, string> Icons => icons.Value;

    /// <summary>The icon of <paramref name="key"/>; a key missing from the table is a content fault.</summary>
    public static string IconOf(string key) =>
        Icons.TryGetValue(key, out var icon) ? icon : throw new KeyNotFoundException($"No art for '{key}'.");

    /// <summary>A silhouette in <paramref name="tint"/> with a dark rim of its own colour and a shadow.</summary>
    public static SpriteArt Plain(string key, Rgba tint) => new(IconOf(key), tint) { Name = key, Rim = SpriteKit.Shade(tint, 0.3f) };

    /// <summary>A silhouette drawn inside the sprite's own shape, which becomes its frame.</summary>
    public static SpriteArt Framed(string key, Rgba tint, float scale = 0.74f) =>
        Plain(key, tint) with { Backing = true, Scale = scale };

    /// <summary>Opens the built-in icon subset.</summary>
    public static Stream OpenIconSet() => Open(IconSetResource);

    private static Stream Open(string name) =>
        typeof(GameArt).Assembly.GetManifestResourceStream(name) ?? throw new InvalidOperationException($"The built-in '{name}' is missing.");

    private static IReadOnlyDictionary<string, string> LoadTable()
    {
        using var reader = new StreamReader(Open(TableResource));
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            int tab = line.IndexOf('\t', StringComparison.Ordinal);
            table[line[..tab]] = line[(tab + 1)..].Trim();
        }

        return table;
    }
}
