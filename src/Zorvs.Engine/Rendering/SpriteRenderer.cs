using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's transform. Drawing order: sorting layer (by the world's layer order),
/// then <see cref="SortingOrder"/>, then creation order. A negative x scale flips it.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private string? spritePath;

    /// <summary>The resource path of the sprite, or null for none.</summary>
    public string? SpritePath
    {
        get => spritePath;
        set
        {
            spritePath = value;
            Sprite = value is null ? null : World.Sprites.Get(value);
        }
    }

    /// <summary>The resolved sprite.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>Tint and alpha multiplied over the sprite.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The sorting layer's name ("Default", "Staff", …).</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Order inside the sorting layer; higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the sprite is mirrored (negative x scale up the tree).</summary>
    public bool IsFlipped => Transform.LossyScale.X < 0f;
}
