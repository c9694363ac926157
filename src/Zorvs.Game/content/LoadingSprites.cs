using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The loading scene's pictures: the dark background, the title logo (the title over a ring of fire) and the holiday logos.</summary>
internal static class LoadingSprites
{
    /// <summary>The full-screen background.</summary>
    public const string Background = "Images/Loading/LoadingBackground";

    /// <summary>The title logo.</summary>
    public const string Logo = "Images/Loading/Logo";

    private static readonly Vector2 logoSize = new(4f, 1.6f);

    /// <summary>Every loading-scene sprite.</summary>
    public static IEnumerable<Sprite> All() =>
    [
        new Sprite(Background, SpriteShape.Rectangle, new Vector2(7.2f, 12.8f), Rgba.FromBytes(16, 20, 36)),
        new Sprite(Logo, SpriteShape.RoundedRectangle, logoSize, Rgba.FromBytes(214, 72, 24))
        {
            Outline = Rgba.FromBytes(255, 196, 64),
            Label = "ZORVS",
            Art = Emblem(Rgba.FromBytes(255, 150, 40)),
        },
        HolidayLogo("Images/Events/YellowRibbon", "Ribbon", Rgba.FromBytes(240, 210, 40)),
        HolidayLogo("Images/Events/Hangul", "Hangul Day", Rgba.FromBytes(40, 120, 200)),
        HolidayLogo("Images/Events/HalloweenLogo", "Halloween", Rgba.FromBytes(240, 120, 20)),
        HolidayLogo("Images/Events/ChristmasPlusLogo", "Christmas", Rgba.FromBytes(30, 140, 60)),
        HolidayLogo("Images/Events/MarchFirstPlusLogo", "March 1st", Rgba.FromBytes(200, 40, 50)),
        HolidayLogo("Images/Events/ChuseukPlusLogo", "Harvest Moon", Rgba.FromBytes(230, 170, 60)),
        HolidayLogo("Images/Events/ChuseokBGLogo", "Harvest Moon", Rgba.FromBytes(120, 80, 30)),
        HolidayLogo("Images/Events/NewYearLogo", "New Year", Rgba.FromBytes(180, 30, 90)),
    ];

    // A holiday logo shrinks the logo object by its scale, so its picture is drawn that much larger to keep the
    // title at its usual size.
    private static Sprite HolidayLogo(string path, string label, Rgba fill)
    {
        float scale = LoadPlusLogoImg.Logos.FirstOrDefault(l => l.SpritePath == path)?.Scale ?? 1f;
        return new(path, SpriteShape.RoundedRectangle, logoSize / scale, fill) { Outline = Rgba.White, Label = "ZORVS " + label, Art = Emblem(fill) };
    }

    // The title over a ring of fire in the logo's colour, on a dark plate edged in that colour.
    private static SpriteArt Emblem(Rgba color) =>
        GameArt.Framed("place/Logo", color, 0.95f) with { Caption = true };
}
