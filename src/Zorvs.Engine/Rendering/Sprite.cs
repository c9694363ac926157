using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// An image resource: a picture from an icon set (<see cref="Art"/>) over or in place of a code-drawn shape of a size (world units for sprites, reference pixels
/// for UI images), a fill colour, an optional outline and a short label, enough to tell things apart at a glance.
/// </summary>
public sealed record Sprite(string Path, SpriteShape Shape, Vector2 Size, Rgba Fill)
{
    /// <summary>Outline colour, or null for none.</summary>
    public Rgba? Outline { get; init; }

    /// <summary>A short text drawn on the shape (a letter, a number, a short name).</summary>
    public string? Label { get; init; }

    /// <summary>The label's colour.</summary>
    public Rgba LabelColor { get; init; } = Rgba.White;

    /// <summary>A dark ring drawn round the label so it reads over any picture (damage numbers over the fight); null for none.</summary>
    public Rgba? LabelOutline { get; init; }

    /// <summary>
    /// The label's font size as a share of the shape's height, or null for the drawing program's own; a glyph that
    /// stands for one character (a damage digit) sets it so the character fills its box.
    /// </summary>
    public float? LabelShare { get; init; }

    /// <summary>The picture drawn in place of the shape where the drawing program has it; null for the shape alone.</summary>
    public SpriteArt? Art { get; init; }

    /// <summary>A backdrop drawn in code over the box in place of the shape (a scene, a panel's face), rimmed by <see cref="Outline"/>; null for none.</summary>
    public SpriteBackdrop? Backdrop { get; init; }
}
