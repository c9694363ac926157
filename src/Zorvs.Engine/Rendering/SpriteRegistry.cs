using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Sprites by resource path ("Images/…"). A path nobody registered resolves to a grey placeholder labelled
/// with the path's last part, and is remembered in <see cref="Missing"/> so tests can catch it.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, Sprite> sprites = new();
    private Task<List<Sprite>>? later;

    /// <summary>Paths asked for that had no sprite.</summary>
    public HashSet<string> Missing { get; } = new();

    /// <summary>Registers (or replaces) a sprite under its path.</summary>
    public void Register(Sprite sprite) => sprites[sprite.Path] = sprite;

    /// <summary>
    /// Registers sprites that take a while to make and are not needed at once: <paramref name="family"/> is enumerated on
    /// a worker from now on, and the first lookup of a path not registered otherwise waits for it. A sprite registered
    /// directly keeps its path; <paramref name="family"/> touches nothing but what it makes.
    /// </summary>
    public void RegisterLater(Func<IEnumerable<Sprite>> family)
    {
        var before = later;
        later = Task.Run(() =>
        {
            var made = before?.GetAwaiter().GetResult() ?? [];
            made.AddRange(family());
            return made;
        });
    }

    /// <summary>Whether a sprite is registered at the path.</summary>
    public bool Has(string path) => sprites.ContainsKey(path) || (TakeLater() && sprites.ContainsKey(path));

    /// <summary>The sprite at a path, or the placeholder.</summary>
    public Sprite Get(string path)
    {
        if (sprites.TryGetValue(path, out var sprite) || (TakeLater() && sprites.TryGetValue(path, out sprite)))
            return sprite;
        Missing.Add(path);
        var name = path[(path.LastIndexOf('/') + 1)..];
        return new Sprite(path, SpriteShape.Rectangle, Vector2.One, Rgba.Gray) { Label = name };
    }

    // Waits for the sprites registered for later and adds them; false when there were none.
    private bool TakeLater()
    {
        if (later is not { } pending)
            return false;
        later = null;
        foreach (var sprite in pending.GetAwaiter().GetResult())
            sprites.TryAdd(sprite.Path, sprite);
        return true;
    }
}
