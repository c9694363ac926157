using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle pets' pictures: each pet in its three looks (its creature in its colour, growing and warming its rim
/// with the look), the four skill objects, the bounce and cast flashes, the level-up badge and the soul
/// staff's glow.
/// </summary>
internal static class PetBattleSprites
{
    /// <summary>The folder of the battle pets' pictures.</summary>
    public const string Folder = "Sprites/Pets/";

    private static readonly Rgba[] lookOutlines =
        [Rgba.FromBytes(176, 110, 50), Rgba.FromBytes(210, 214, 224), Rgba.FromBytes(255, 214, 64)];

    /// <summary>The picture of pet <paramref name="pn"/> in look <paramref name="look"/>.</summary>
    public static string Body(int pn, int look) => Folder + "Pet" + SpriteKit.Num(pn) + SpriteKit.Num(look);

    /// <summary>The picture of pet <paramref name="pn"/>'s skill object.</summary>
    public static string Skill(int pn) => Folder + "PetSkill" + SpriteKit.Num(pn);

    /// <summary>Every battle pet picture.</summary>
    public static IEnumerable<Sprite> All()
    {
        for (int pn = 0; pn < 4; pn++)
        {
            var color = PetSprites.Color(pn);
            for (int look = 0; look < lookOutlines.Length; look++)
            {
                float size = 1.3f + (0.2f * look);
                yield return new Sprite(Body(pn, look), SpriteShape.Circle, new Vector2(size, size), color)
                {
                    Outline = lookOutlines[look],
                    Label = "P" + SpriteKit.Num(pn + 1),
                    LabelColor = SpriteKit.LabelOn(color),
                    Art = GameArt.Plain(PetSprites.ArtKey(pn), color) with { Rim = lookOutlines[look] },
                };
            }
        }

        yield return SkillLook(0, SpriteShape.Star, new Vector2(2.6f, 2.6f));
        yield return SkillLook(1, SpriteShape.Circle, new Vector2(0.8f, 0.8f));
        yield return SkillLook(2, SpriteShape.Diamond, new Vector2(1.6f, 2.6f));
        yield return SkillLook(3, SpriteShape.Rectangle, new Vector2(1.2f, 16f));
        yield return new Sprite(Folder + "Bounce", SpriteShape.Star, new Vector2(1.2f, 1.2f), new Rgba(0.55f, 0.95f, 1f, 0.8f));
        yield return new Sprite(Folder + "Cast", SpriteShape.Star, new Vector2(1.9f, 1.9f), new Rgba(1f, 0.95f, 0.6f, 0.55f));
        yield return new Sprite(Folder + "LevelUp", SpriteShape.RoundedRectangle, new Vector2(1.8f, 0.7f), new Rgba(0.1f, 0.08f, 0.02f, 0.8f))
        {
            Outline = Rgba.FromBytes(255, 214, 64),
            Label = "LV+",
            LabelColor = Rgba.FromBytes(255, 214, 64),
            Art = GameArt.Framed("effect/PowerUp", Rgba.FromBytes(255, 214, 64), 0.85f),
        };
        yield return new Sprite(Folder + "SoulStaffGlow", SpriteShape.Circle, new Vector2(0.6f, 0.6f), new Rgba(0.75f, 0.2f, 1f, 0.7f));
    }

    private static Sprite SkillLook(int pn, SpriteShape shape, Vector2 size)
    {
        var color = PetSprites.Color(pn);
        return new Sprite(Skill(pn), shape, size, color with { A = 0.8f }) { Outline = SpriteKit.Shade(color, 0.6f) };
    }
}
