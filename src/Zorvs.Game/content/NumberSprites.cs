using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The damage-number skins: for each skin (0 to 20, and the event skins 1000 to 1003) a digit sheet
/// "Number" + skin holding digits 0 to 9, and the unit marks "Type" + skin + "/" + unit level. Digits and units are bare
/// text in the skin's colour; a unit of level k reads "e" + 4k (×10^4k). Level 0 is a blank: such numbers are shown whole.
/// </summary>
internal static class NumberSprites
{
    private const string Folder = "Images/UIs/Numbers/";
    private const int NormalSkinCount = 21;
    private const int EventSkinFirst = 1000;
    private const int EventSkinCount = 4;

    // The big-number units end at level 69; damage past them has no unit word either.
    private const int MaxUnitLevel = 69;

    private static readonly Vector2 glyphSize = new(1f, 1.2f);
    private static readonly Rgba outline = new(0.05f, 0.03f, 0.08f, 0.85f);

    // A digit's font fills its box (the window narrows it to nine tenths of the box's width), so digits one pitch
    // apart read as one number; a unit mark keeps to the same box and comes out smaller, as an exponent.
    private const float GlyphLabelShare = 1.25f;

    private static readonly Rgba[] eventSkinColors =
        [Rgba.FromBytes(255, 120, 200), Rgba.FromBytes(255, 140, 20), Rgba.FromBytes(60, 200, 90), Rgba.FromBytes(230, 40, 40)];

    /// <summary>The digit sheet of a skin (digits 0 to 9 in order).</summary>
    public static string DigitSheet(int skin) => Folder + "Number" + SpriteKit.Num(skin);

    /// <summary>The unit mark of a unit level for a skin.</summary>
    public static string UnitPath(int skin, int level) => Folder + "Type" + SpriteKit.Num(skin) + "/" + SpriteKit.Num(level);

    /// <summary>Every digit and unit sprite of every skin.</summary>
    public static IEnumerable<Sprite> All() => Skins().SelectMany(skin => Digits(skin.Skin, skin.Color).Concat(Units(skin.Skin, skin.Color)));

    // Normal skins climb from white through yellow, orange, red and violet to blue as the unit levels grow.
    private static IEnumerable<(int Skin, Rgba Color)> Skins() => SpriteKit.Span(0, NormalSkinCount - 1)
        .Select(s => (s, s == 0 ? Rgba.White : SpriteKit.Hsv(0.16f - (0.5f * s / NormalSkinCount), 0.8f, 1f)))
        .Concat(eventSkinColors.Select((color, i) => (EventSkinFirst + i, color)));

    private static IEnumerable<Sprite> Digits(int skin, Rgba color) => SpriteKit.Span(0, 9).Select(d =>
        Glyph(SpriteSheets.MemberPath(DigitSheet(skin), d), color, SpriteKit.Num(d)));

    private static IEnumerable<Sprite> Units(int skin, Rgba color) => SpriteKit.Span(0, MaxUnitLevel).Select(k =>
        Glyph(UnitPath(skin, k), color, k == 0 ? null : "e" + SpriteKit.Num(4 * k)));

    // Outlined, so a number reads over monsters, spells and every mode's background alike.
    private static Sprite Glyph(string path, Rgba color, string? label) =>
        new(path, SpriteShape.Rectangle, glyphSize, Rgba.Clear) { Label = label, LabelColor = color, LabelOutline = outline, LabelShare = GlyphLabelShare };
}
