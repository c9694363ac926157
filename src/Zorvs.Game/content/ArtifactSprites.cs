using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The artifact pictures: diamonds coloured by family (normal, boss, epic) and labelled with their number.</summary>
internal static class ArtifactSprites
{
    private const string Folder = "Images/Artifacts/";

    /// <summary>The mark laid over a boss artifact past its tenth level.</summary>
    public const string OverMark = "Images/UIs/OverBossArtifactImg";

    /// <summary>The colours of the three kinds: normal, boss, epic.</summary>
    public static IReadOnlyList<Rgba> KindColors { get; } =
        [Rgba.FromBytes(96, 170, 210), Rgba.FromBytes(200, 50, 56), Rgba.FromBytes(240, 170, 40)];

    // Kinds in the order of their colours: name stem, number of artifacts.
    private static readonly (string Stem, int Count)[] kinds =
        [("NormalArtifact", 16), ("BossArtifact", BossLooks.BossCount), ("EpicArtifact", 37)];

    /// <summary>Every artifact picture and the over-level mark.</summary>
    public static IEnumerable<Sprite> All() => kinds
        .SelectMany((kind, k) => SpriteKit.Span(0, kind.Count - 1).Select(n =>
            SpriteKit.Icon(Folder + kind.Stem + SpriteKit.Num(n), SpriteShape.Diamond, KindColors[k], SpriteKit.Num(n))))
        .Append(new Sprite(OverMark, SpriteShape.Diamond, SpriteKit.IconSize, Rgba.Clear)
        {
            Outline = Rgba.FromBytes(198, 68, 255),
            Label = "OV",
            LabelColor = Rgba.FromBytes(198, 68, 255),
        });
}
