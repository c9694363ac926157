using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Demo;

/// <summary>One object of the demo scene: its name, sprite, place and how it is drawn.</summary>
internal sealed record DemoSprite(string Name, Sprite Sprite, Vector2 Position)
{
    /// <summary>Rotation in degrees.</summary>
    public float Rotation { get; init; }

    /// <summary>Scale; a negative x flips the sprite.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The renderer's tint.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>Sorting layer name.</summary>
    public string Layer { get; init; } = "Default";

    /// <summary>The colour the sprite's fill shows on screen (fill times tint).</summary>
    public Rgba ShownFill => Sprite.Fill * Tint;
}
