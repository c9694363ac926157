namespace Zorvs.Engine.Audio;

/// <summary>
/// Clips by resource path, built on first load by the code registered for the path and kept until unloaded.
/// </summary>
public sealed class AudioClipRegistry
{
    private readonly Dictionary<string, Func<AudioClip>> builders = new();
    private readonly Dictionary<string, AudioClip> loaded = new();

    /// <summary>Registers the code that synthesises a clip.</summary>
    public void Register(string path, Func<AudioClip> build) => builders[path] = build;

    /// <summary>Every path a clip is registered at.</summary>
    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>Whether a clip can be loaded from the path.</summary>
    public bool Has(string path) => builders.ContainsKey(path);

    /// <summary>The clip at the path, built when first asked; null for an unknown path.</summary>
    public AudioClip? Load(string path)
    {
        if (loaded.TryGetValue(path, out var clip))
            return clip;
        if (!builders.TryGetValue(path, out var build))
            return null;
        return loaded[path] = build();
    }

    /// <summary>Forgets a loaded clip; the next load builds it again.</summary>
    public void Unload(string path) => loaded.Remove(path);

    /// <summary>Whether the clip is loaded now.</summary>
    public bool IsLoaded(string path) => loaded.ContainsKey(path);
}
