using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The battle screen's quick-slot buttons and the altar button: coloured rounded squares; the buttons carry their captions.</summary>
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
        .Select(button => SpriteKit.Icon(Folder + button.Name, SpriteShape.RoundedRectangle, button.Color, null))
        .Append(new Sprite(Folder + "QuickBtEmpty", SpriteShape.RoundedRectangle, SpriteKit.IconSize, Rgba.FromBytes(30, 30, 36, 160))
        {
            Outline = Rgba.FromBytes(90, 90, 100),
        })
        .Append(SpriteKit.Icon(IconFolder + "AltarNormal", SpriteShape.RoundedRectangle, Rgba.FromBytes(150, 60, 44), null))
        .Append(SpriteKit.Icon(IconFolder + "AltarUp", SpriteShape.RoundedRectangle, Rgba.FromBytes(230, 80, 50), null)
            with { Outline = Rgba.FromBytes(255, 214, 64) });
}
