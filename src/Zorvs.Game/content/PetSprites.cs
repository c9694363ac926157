using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The pet pictures: each of the four pets' mark (its creature in its colour on a round frame), its greyed mark while
/// not owned, and its select-panel picture per growth stage 0 to 2 ("PetImg" + pet + stage), which grows and whose
/// outline warms with the stage; and the home screen's pet slot, a paw on a framed tile that its button tints.
/// </summary>
internal static class PetSprites
{
    /// <summary>The home screen's pet slot button, empty: a pale paw on a dark framed tile.</summary>
    public const string SlotPath = Folder + "PetSlot";

    private const string Folder = "Images/Pets/";

    private static readonly Rgba slotTint = Rgba.FromBytes(230, 220, 196);

    private static readonly Rgba[] petColors =
        [Rgba.FromBytes(255, 150, 40), Rgba.FromBytes(80, 200, 220), Rgba.FromBytes(170, 110, 230), Rgba.FromBytes(120, 210, 90)];

    private static readonly Rgba[] stageOutlines =
        [Rgba.FromBytes(176, 110, 50), Rgba.FromBytes(210, 214, 224), Rgba.FromBytes(255, 214, 64)];

    /// <summary>The colour of pet <paramref name="n"/>.</summary>
    public static Rgba Color(int n) => petColors[n];

    /// <summary>Pet <paramref name="n"/>'s key in the art table.</summary>
    public static string ArtKey(int n) => "pet/" + SpriteKit.Num(n);

    /// <summary>Every pet picture.</summary>
    public static IEnumerable<Sprite> All() =>
        petColors.SelectMany((color, n) => Pet(n, color)).Append(SpriteKit.Framed(SlotPath, SpriteShape.RoundedRectangle, slotTint, "pet/Slot", 0.62f));

    private static IEnumerable<Sprite> Pet(int n, Rgba color)
    {
        string num = SpriteKit.Num(n);
        string label = "P" + SpriteKit.Num(n + 1);
        var frame = SpriteKit.Shade(color, 0.35f);
        yield return SpriteKit.Icon(Folder + "PetMark" + num, SpriteShape.Circle, frame, label)
            with { Outline = color, Art = GameArt.Framed(ArtKey(n), color) };
        yield return SpriteKit.Icon(Folder + "PetNoMark" + num, SpriteShape.Circle, Rgba.FromBytes(60, 60, 66), label)
            with { LabelColor = Rgba.FromBytes(130, 130, 136), Art = GameArt.Framed(ArtKey(n), Rgba.FromBytes(120, 120, 128)) with { Rim = null } };
        for (int stage = 0; stage < stageOutlines.Length; stage++)
        {
            yield return SpriteKit.Icon(Folder + "PetImg" + num + SpriteKit.Num(stage), SpriteShape.RoundedRectangle, frame, label)
                with { Outline = stageOutlines[stage], Art = GameArt.Framed(ArtKey(n), SpriteKit.Shade(color, 1f + (0.15f * stage)), 0.7f + (0.06f * stage)) };
        }
    }
}
