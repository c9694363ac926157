using System.Runtime.CompilerServices;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// One cached picture of a sprite: the sprite itself (by reference, so a lookup does not hash its fields), its
/// size in whole surface pixels, whether it is mirrored and the outline width it was drawn with.
/// </summary>
internal readonly struct SpriteImageKey(Sprite sprite, int width, int height, bool mirrored, float outline) : IEquatable<SpriteImageKey>
{
    public Sprite Sprite { get; } = sprite;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Mirrored { get; } = mirrored;
    public float Outline { get; } = outline;

    public bool Equals(SpriteImageKey other) =>
        ReferenceEquals(Sprite, other.Sprite) && Width == other.Width && Height == other.Height
        && Mirrored == other.Mirrored && Outline.Equals(other.Outline);

    public override bool Equals(object? obj) => obj is SpriteImageKey other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Sprite), Width, Height, Mirrored, Outline);
}
