using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The two characters' pictures on the battle screen: guard and spell buttons, stack lamps, frame and bands.</summary>
internal static class CharacterHudSprites
{
    // Character 0 wears fire colours, character 1 violet.
    private static readonly Rgba[] mains = [Rgba.FromBytes(214, 84, 40), Rgba.FromBytes(132, 70, 210)];

    /// <summary>Registers every picture of both characters.</summary>
    public static void Register(SpriteRegistry sprites)
    {
        foreach (var sprite in All())
        {
            sprites.Register(sprite);
        }
    }

    /// <summary>The guard button's picture: a shield.</summary>
    public const string GuardIcon = CharSpellInGame.SpriteFolder + "GuardIcon";

    /// <summary>The pictures of the two spell buttons: the power surge's arm, the mana burst's rays.</summary>
    public static IReadOnlyList<string> SpellIcons { get; } = [CharSpellInGame.SpriteFolder + "PowerSurgeIcon", CharSpellInGame.SpriteFolder + "ManaBurstIcon"];

    /// <summary>Every picture of both characters and the controls' pictures they share.</summary>
    public static IEnumerable<Sprite> All() => SpriteKit.Span(0, 1).SelectMany(Character).Concat(Controls());

    // Pale pictures with a dark rim, so they read on the buttons' own colours and dim with them.
    private static IEnumerable<Sprite> Controls() =>
    [
        Control(GuardIcon, "fight/Guard", Rgba.FromBytes(200, 230, 255)),
        Control(SpellIcons[0], "fight/PowerSurge", Rgba.FromBytes(255, 240, 200)),
        Control(SpellIcons[1], "fight/ManaBurst", Rgba.FromBytes(220, 240, 255)),
    ];

    private static Sprite Control(string path, string key, Rgba tint) =>
        new(path, SpriteShape.Circle, SpriteKit.IconSize, Rgba.Clear) { Art = GameArt.Plain(key, tint) with { Rim = Rgba.FromBytes(40, 24, 16) } };

    private static IEnumerable<Sprite> Character(int c)
    {
        var main = mains[c];
        string Path(string name, string suffix = "") => CharSpellInGame.CharSpritePath(name, c, suffix);
        yield return SpriteKit.Icon(Path("CharIllust"), SpriteShape.RoundedRectangle, SpriteKit.Shade(main, 0.8f), null);
        yield return SpriteKit.Icon(Path("CharSpell", "-0"), SpriteShape.Circle, Rgba.FromBytes(235, 175, 40), null);
        yield return SpriteKit.Icon(Path("CharSpell", "-1"), SpriteShape.Circle, Rgba.FromBytes(60, 150, 240), null);
        yield return SpriteKit.Icon(Path("StackChar"), SpriteShape.Circle, SpriteKit.Shade(main, 1.3f), null);
        yield return SpriteKit.Icon(Path("StackCharIn"), SpriteShape.Diamond, Rgba.FromBytes(255, 226, 90), null);
        yield return new Sprite(Path("CharOverImg"), SpriteShape.RoundedRectangle, SpriteKit.IconSize, main with { A = 0.35f }) { Outline = SpriteKit.Shade(main, 1.4f) };
        yield return Band(Path("CharBottomLayer", "-0"), SpriteKit.Shade(main, 0.6f));
        yield return Band(Path("CharBottomLayer", "-1"), SpriteKit.Shade(main, 1.2f));
        yield return Band(Path("CharBottomLayer", "-2"), Rgba.FromBytes(255, 236, 160));
        yield return SpriteKit.Icon(Path("CharUpperLayer"), SpriteShape.RoundedRectangle, SpriteKit.Shade(main, 0.5f), null);
        yield return SpriteKit.Icon(Path("CharAuto"), SpriteShape.Star, SpriteKit.Shade(main, 1.2f), null);
        yield return SpriteKit.Icon(Path("CharUpTitle"), SpriteShape.RoundedRectangle, SpriteKit.Shade(main, 0.7f), null);
    }

    private static Sprite Band(string path, Rgba color) => new(path, SpriteShape.Rectangle, SpriteKit.IconSize, color);
}
