using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI;

/// <summary>
/// A sprite stretched over its rect, tinted by <see cref="Graphic.DrawColor"/>, optionally filled only in part, and drawn
/// with a named material whose look the renderer chooses by its name (a highlight glow, for instance). With no sprite it is a plain
/// rectangle of its colour.
/// </summary>
public sealed class Image : Graphic
{
    private string? spritePath;
    private float fillAmount = 1f;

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

    /// <summary>The resolved sprite, or null.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>The material's resource path, or null for the plain one.</summary>
    public string? Material { get; set; }

    /// <summary>How the image is cut by <see cref="FillAmount"/>.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The edge (or, for radial fills, the side) the fill starts from; see <see cref="UI.FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Whether a radial fill grows clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The shown fraction, from 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The part of the screen rect a horizontal or vertical fill shows; the whole rect for the other methods
    /// (a radial fill is drawn as a pie of <see cref="FillAmount"/> from <see cref="FillOrigin"/>).
    /// </summary>
    public ScreenRect FilledScreenRect
    {
        get
        {
            var r = ScreenRect;
            return FillMethod switch
            {
                FillMethod.Horizontal when FillOrigin == 1 => r with { X = r.Right - r.Width * fillAmount, Width = r.Width * fillAmount },
                FillMethod.Horizontal => r with { Width = r.Width * fillAmount },
                FillMethod.Vertical when FillOrigin == 1 => r with { Height = r.Height * fillAmount },
                FillMethod.Vertical => r with { Y = r.Bottom - r.Height * fillAmount, Height = r.Height * fillAmount },
                _ => r,
            };
        }
    }
}
