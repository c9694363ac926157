using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// A picture from an icon set drawn in place of a sprite's code-built shape. The engine only carries the icon's
/// name; the program that draws resolves it, and falls back to the shape and label when it has no such icon.
/// </summary>
/// <param name="Icon">The icon's name in the set.</param>
/// <param name="Tint">The colour the single-colour icon is filled with.</param>
public sealed record SpriteArt(string Icon, Rgba Tint)
{
    /// <summary>The name the program knows this picture by (one thing, or one family of things); pictures of different things differ in it.</summary>
    public string? Name { get; init; }

    /// <summary>A band of this colour round the silhouette, so it reads on any background; null for none.</summary>
    public Rgba? Rim { get; init; }

    /// <summary>Whether a soft dark shadow falls below and right of the silhouette.</summary>
    public bool Shadow { get; init; } = true;

    /// <summary>Whether the sprite's own shape (fill and outline, no label) is drawn behind the icon as its background.</summary>
    public bool Backing { get; init; }

    /// <summary>Whether the sprite's label is drawn over the icon as its caption (a title over its emblem), outlined so it reads on it.</summary>
    public bool Caption { get; init; }

    /// <summary>The share of the sprite's box the icon spans (a backed icon sits inside its frame).</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>
    /// The side of the square the icon is drawn in, about the centre of a box of <paramref name="size"/>: the box's
    /// larger side (its smaller one for a backed icon, which stays inside its frame) times <see cref="Scale"/>. A
    /// screen that frames a picture can so tell whether the picture stays within the frame.
    /// </summary>
    public float Side(Vector2 size) => (Backing ? MathF.Min(size.X, size.Y) : MathF.Max(size.X, size.Y)) * Scale;
}
