using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle screen's quick-slot buttons and the altar button: coloured rounded squares with their screen's picture
/// behind the caption the buttons carry.
/// </summary>
internal static class QuickButtonSprites
{
    private const string Folder = "Images/UIs/InGame/Buttons/";
    private const string IconFolder = "Images/UIs/Icons/";

    private static readonly (string Name, Rgba Color)[] buttons =
    [
        ("QuickBtInven", Rgba.FromBytes(150, 110, 60)),
        ("QuickBtStaff", Rgba.FromBytes(200, 120, 40)),
        ("QuickBtClothes", Rgba.FromBytes(60, 90, 190)),
        ("QuickBtSkill", Rgba.FromBytes(230, 80, 30)),
        ("QuickBtArtifact", Rgba.FromBytes(230, 170, 40)),
        ("QuickBtArena", Rgba.FromBytes(170, 60, 60)),
        ("QuickBtBoss", Rgba.FromBytes(120, 30, 40)),
        ("QuickBtOver", Rgba.FromBytes(120, 60, 200)),
        ("QuickBtAchieve", Rgba.FromBytes(60, 160, 120)),
    ];

    /// <summary>Every quick-slot button, the empty slot and the two altar button states.</summary>
    public static IEnumerable<Sprite> All() => buttons
        .Select(button => SpriteKit.Icon(Folder + button.Name, SpriteShape.RoundedRectangle, button.Color, null)
            with { Art = Watermark("quick/" + button.Name, button.Color) })
        .Append(new Sprite(Folder + "QuickBtEmpty", SpriteShape.RoundedRectangle, SpriteKit.IconSize, Rgba.FromBytes(30, 30, 36, 160))
        {
            Outline = Rgba.FromBytes(90, 90, 100),
        })
        .Append(SpriteKit.Icon(IconFolder + "AltarNormal", SpriteShape.RoundedRectangle, Rgba.FromBytes(150, 60, 44), null)
            with { Art = Watermark("quick/Altar", Rgba.FromBytes(150, 60, 44)) })
        .Append(SpriteKit.Icon(IconFolder + "AltarUp", SpriteShape.RoundedRectangle, Rgba.FromBytes(230, 80, 50), null)
            with { Outline = Rgba.FromBytes(255, 214, 64), Art = Watermark("quick/Altar", Rgba.FromBytes(255, 214, 64)) });

    // The buttons carry their captions, so the picture sits behind them, pale and without a rim.
    private static SpriteArt Watermark(string artKey, Rgba color) =>
        GameArt.Framed(artKey, SpriteKit.Mix(color, Rgba.White, 0.55f) with { A = 0.55f }, 0.8f) with { Rim = null, Shadow = false };
}
