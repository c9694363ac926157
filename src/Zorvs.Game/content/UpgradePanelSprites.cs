using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle upgrade panel's frames: a title banner and edge strip per tab (staff, robe, spell by tier, artifact),
/// the spell tier plates, and the on/off tab icons of the three artifact kinds.
/// </summary>
internal static class UpgradePanelSprites
{
    private const string Folder = "Images/UIs/InGame/";

    private static readonly Vector2 bannerSize = new(4f, 1f);
    private static readonly Vector2 edgeSize = new(4f, 0.25f);

    // Spell title banners by tier: normal, hidden, over, mythic.
    private static readonly Rgba[] spellTierColors =
        [Rgba.FromBytes(200, 90, 30), Rgba.FromBytes(50, 120, 230), Rgba.FromBytes(160, 50, 220), Rgba.FromBytes(240, 100, 100)];

    // Artifact kinds in the order of their colours: icon name, label.
    private static readonly (string Name, string Label)[] artifactKinds = [("NormalArt", "N"), ("BossArt", "B"), ("EpicArt", "E")];

    /// <summary>Every frame, plate and tab icon of the panel.</summary>
    public static IEnumerable<Sprite> All() => Frames().Concat(ArtifactTabs());

    private static IEnumerable<Sprite> Frames()
    {
        var staff = Rgba.FromBytes(170, 110, 50);
        yield return Banner("StaffTitleUI", staff, "Staff", "home/StaffBt");
        yield return Edge("StaffEdgeUI", staff);
        yield return Banner("ClothesTitleUI", Rgba.FromBytes(60, 90, 190), "Robe", "clothes/Robe");
        var artifact = ArtifactSprites.KindColors[2];
        yield return Banner("ArtifactTitleUI", artifact, "Art", ArtifactSprites.KindArt(2));
        yield return Edge("ArtifactEdgeUI", artifact);
        for (int h = 0; h < spellTierColors.Length; h++)
            yield return Banner("Skill" + SpriteKit.Num(h) + "TitleUI", spellTierColors[h], "Spell", "spell/Book");
        yield return Edge("SkillEdgeUI", spellTierColors[0]);
        yield return SpriteKit.Framed(Folder + "SkillHiddenTitle", SpriteShape.RoundedRectangle, Rgba.FromBytes(110, 110, 124), "symbol/Lock") with { Label = "-" };
        yield return SpriteKit.Framed(Folder + "SkillHiddenTitle2", SpriteShape.RoundedRectangle, Rgba.FromBytes(200, 60, 255), "spell/Trait") with { Label = "+" };
    }

    // The shown kind's icon is lit ("On"), the others dimmed ("Off").
    private static IEnumerable<Sprite> ArtifactTabs() => artifactKinds.SelectMany((kind, k) => new[]
    {
        SpriteKit.Framed(Folder + kind.Name + "On", SpriteShape.Diamond, ArtifactSprites.KindColors[k], ArtifactSprites.KindArt(k), 0.58f) with { Label = kind.Label, Outline = Rgba.White },
        SpriteKit.Framed(Folder + kind.Name + "Off", SpriteShape.Diamond, SpriteKit.Shade(ArtifactSprites.KindColors[k], 0.5f), ArtifactSprites.KindArt(k), 0.58f) with { Label = kind.Label },
    });

    // A title plate in its colour with the panel's icon in the middle.
    private static Sprite Banner(string name, Rgba fill, string label, string artKey) =>
        new(Folder + name, SpriteShape.RoundedRectangle, bannerSize, fill)
        {
            Outline = SpriteKit.Shade(fill, 0.55f),
            Label = label,
            LabelColor = SpriteKit.LabelOn(fill),
            Art = GameArt.Framed(artKey, SpriteKit.Mix(fill, Rgba.White, 0.55f), 0.8f),
        };

    private static Sprite Edge(string name, Rgba fill) => new(Folder + name, SpriteShape.Rectangle, edgeSize, SpriteKit.Shade(fill, 0.7f));
}
