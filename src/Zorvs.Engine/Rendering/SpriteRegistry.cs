using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Sprites by resource path ("Images/…"). A path nobody registered resolves to a grey placeholder labelled
/// with the path's last part, and is remembered in <see cref="Missing"/> so tests can catch it.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, Sprite> sprites = new();

    /// <summary>Paths asked for that had no sprite.</summary>
    public HashSet<string> Missing { get; } = new();

    /// <summary>Registers (or replaces) a sprite under its path.</summary>
    public void Register(Sprite sprite) => sprites[sprite.Path] = sprite;

    /// <summary>Whether a sprite is registered at the path.</summary>
    public bool Has(string path) => sprites.ContainsKey(path);

    /// <summary>The sprite at a path, or the placeholder.</summary>
    public Sprite Get(string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
            return sprite;
        Missing.Add(path);
        var name = path[(path.LastIndexOf('/') + 1)..];
        return new Sprite(path, SpriteShape.Rectangle, Vector2.One, Rgba.Gray) { Label = name };
    }
}
