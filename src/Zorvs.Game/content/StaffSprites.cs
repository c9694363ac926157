using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The staff pictures: the ten normal staffs ("staff" + number) each as a staff of its own, from plain wood to gold, and the
/// eleven special staffs (name + "_" + image step 0 to 3) as their own icon in their own colour that brightens with
/// the step, rimmed bronze, silver and gold by it.
/// </summary>
internal static class StaffSprites
{
    private const string Folder = "Images/Staffs/";
    private const int NormalCount = 10;
    private const int StepCount = 4;

    // The icon's square spans most of the rod's length; its diagonal staff then lies within the rod's box.
    private const float ArtShare = 0.62f;

    private static readonly Vector2 rodSize = new(0.6f, 1.8f);
    private static readonly Vector2 specialSize = new(0.7f, 1.8f);

    // The special staffs by staff number: internal name and label.
    private static readonly (string Name, string Label)[] specials =
    [
        ("AgniStaff", "Ag"),
        ("StaffOfBlaze", "Bz"),
        ("StaffOfFireDragon", "FD"),
        ("GaneshaStaff", "Ga"),
        ("StaffOfADaze", "Dz"),
        ("StaffOfDemon", "De"),
        ("AllInOneStaff", "AO"),
        ("StaffOfCreation", "Cr"),
        ("StaffOfHeaven", "He"),
        ("StaffOfAbyss", "Ab"),
        ("StaffOfVajra", "Va"),
    ];

    // Outline by image step: none yet, bronze, silver, gold.
    private static readonly Rgba?[] stepOutlines =
        [null, Rgba.FromBytes(176, 110, 50), Rgba.FromBytes(210, 214, 224), Rgba.FromBytes(255, 214, 64)];

    /// <summary>The art key of normal staff <paramref name="staff"/>: each has a staff of its own, so an upgrade shows a new one.</summary>
    public static string NormalArtKey(int staff) => "staff/Normal" + SpriteKit.Num(staff);

    /// <summary>Every staff picture.</summary>
    public static IEnumerable<Sprite> All() => Normal().Concat(Special());

    private static IEnumerable<Sprite> Normal() => SpriteKit.Span(0, NormalCount - 1).Select(e =>
    {
        var fill = SpriteKit.Mix(Rgba.FromBytes(120, 78, 40), Rgba.FromBytes(250, 200, 60), e / (float)(NormalCount - 1));
        return new Sprite(Folder + "staff" + SpriteKit.Num(e), SpriteShape.Rectangle, rodSize, fill)
        {
            Outline = SpriteKit.Shade(fill, 0.5f),
            Label = SpriteKit.Num(e),
            LabelColor = SpriteKit.LabelOn(fill),
            Art = GameArt.Plain(NormalArtKey(e), fill) with { Scale = ArtShare, Rim = SpriteKit.Mix(fill, Rgba.White, 0.1f * e) },
        };
    });

    private static IEnumerable<Sprite> Special() => specials.SelectMany((staff, n) => SpriteKit.Span(0, StepCount - 1).Select(step =>
    {
        var fill = SpriteKit.Hsv(n / (float)specials.Length, 0.75f, 0.55f + (0.13f * step));
        return new Sprite(Folder + staff.Name + "_" + SpriteKit.Num(step), SpriteShape.Diamond, specialSize, fill)
        {
            Outline = stepOutlines[step],
            Label = staff.Label,
            LabelColor = SpriteKit.LabelOn(fill),
            Art = GameArt.Plain("staff/" + staff.Name, fill) with { Scale = ArtShare, Rim = stepOutlines[step] ?? SpriteKit.Shade(fill, 0.3f) },
        };
    }));
}
