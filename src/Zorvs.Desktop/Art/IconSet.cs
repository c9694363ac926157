using System.Text.Json;

namespace Zorvs.Desktop.Art;

/// <summary>The icon subset the game ships: each icon's SVG body on a square canvas of <see cref="CanvasSize"/> units.</summary>
internal sealed class IconSet
{
    private readonly Dictionary<string, string> bodies;

    private IconSet(Dictionary<string, string> bodies, float canvasSize)
    {
        this.bodies = bodies;
        CanvasSize = canvasSize;
    }

    /// <summary>The side of every icon's view box.</summary>
    public float CanvasSize { get; }

    /// <summary>The names of every icon.</summary>
    public IEnumerable<string> Names => bodies.Keys;

    /// <summary>Reads the subset's JSON ("width", "icons": name → { "body" }).</summary>
    public static IconSet Read(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        float size = root.TryGetProperty("width", out var width) ? width.GetSingle() : 512f;
        var bodies = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var icon in root.GetProperty("icons").EnumerateObject())
            bodies[icon.Name] = icon.Value.GetProperty("body").GetString() ?? "";
        return new IconSet(bodies, size);
    }

    /// <summary>The icon's SVG body (its path elements), or null for a name not in the set.</summary>
    public string? Body(string name) => bodies.GetValueOrDefault(name);
}
