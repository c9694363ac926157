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

    /// <summary>Every picture of both characters.</summary>
    public static IEnumerable<Sprite> All() => SpriteKit.Span(0, 1).SelectMany(Character);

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
