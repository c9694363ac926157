using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The artifact pictures: each artifact's own icon framed by a diamond in its kind's colour (normal, boss, epic).
/// </summary>
internal static class ArtifactSprites
{
    private const string Folder = "Images/Artifacts/";

    /// <summary>The mark laid over a boss artifact past its tenth level.</summary>
    public const string OverMark = "Images/UIs/OverBossArtifactImg";

    /// <summary>The colours of the three kinds: normal, boss, epic.</summary>
    public static IReadOnlyList<Rgba> KindColors { get; } =
        [Rgba.FromBytes(96, 170, 210), Rgba.FromBytes(200, 50, 56), Rgba.FromBytes(240, 170, 40)];

    // An icon inside a diamond fills the diamond's middle.
    private const float IconShare = 0.58f;

    // Kinds in the order of their colours: name stem, number of artifacts, art key of artifact n.
    private static readonly (string Stem, int Count, Func<int, string> Art)[] kinds =
    [
        ("NormalArtifact", 16, n => "artifact/Normal" + SpriteKit.Num(n)),
        ("BossArtifact", BossLooks.BossCount, BossArtKey),
        ("EpicArtifact", 37, n => "artifact/Epic" + SpriteKit.Num(n)),
    ];

    /// <summary>The art key of boss artifact <paramref name="n"/>, drawn as what it is called; its parts show it too.</summary>
    public static string BossArtKey(int n) => "artifact/Boss" + SpriteKit.Num(n);

    /// <summary>The art key of the first artifact of kind <paramref name="kind"/> (0 normal, 1 boss, 2 epic), which stands for its kind.</summary>
    public static string KindArt(int kind) => kinds[kind].Art(0);

    /// <summary>Every artifact picture and the over-level mark.</summary>
    public static IEnumerable<Sprite> All() => kinds
        .SelectMany((kind, k) => SpriteKit.Span(0, kind.Count - 1).Select(n =>
            SpriteKit.Framed(Folder + kind.Stem + SpriteKit.Num(n), SpriteShape.Diamond, KindColors[k], kind.Art(n), IconShare) with { Label = SpriteKit.Num(n) }))
        .Append(new Sprite(OverMark, SpriteShape.Diamond, SpriteKit.IconSize, Rgba.Clear)
        {
            Outline = Rgba.FromBytes(198, 68, 255),
            Label = "OV",
            LabelColor = Rgba.FromBytes(198, 68, 255),
            Art = GameArt.Plain("artifact/Over", Rgba.FromBytes(198, 68, 255)) with { Scale = 0.45f },
        });
}
