using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The daily dungeons' pictures, "DayDun" + resource word + 1 (popup back panel), 2 (lock) or 3 (head icon), and the
/// reward-box slots "RewardSlot" + kind; in the fight, each kind's boss, its minions (a mimic, a slime, a small golem,
/// a shade, an imp), the summoning circle they come out of and the reward balls as the currency they pay, all in the
/// colour of the dungeon's currency; and the event's boss, fairies and circle.
/// </summary>
internal static class DayDungeonSprites
{
    private const string Folder = "Images/UIs/DayDungeon/";

    private static readonly Rgba eventRed = Rgba.FromBytes(190, 40, 40);

    /// <summary>Every daily-dungeon picture and reward slot.</summary>
    public static IEnumerable<Sprite> All() => DayDungeonLooks.All.SelectMany(Kind).Concat(
    [
        new Sprite(DayDungeonTemplates.EventBossSprite, SpriteShape.Circle, new Vector2(3.4f, 3.4f), eventRed)
            { Label = "Xmas", LabelColor = Rgba.White, Outline = Rgba.White, Art = GameArt.Plain("event/ChristmasBoss", eventRed) },
        Creature(DayDungeonTemplates.EventMinionSprite, 0.9f, "event/ChristmasFairy", Rgba.FromBytes(110, 210, 130)),
        Summoning(DayDungeonTemplates.EventSummonSprite, Rgba.FromBytes(236, 90, 80)),
    ]);

    private static IEnumerable<Sprite> Kind((string Word, string Label, Rgba Color) day, int kind) => new[]
    {
        SpriteKit.Icon(Folder + "DayDun" + day.Word + "1", SpriteShape.RoundedRectangle, SpriteKit.Shade(day.Color, 0.45f), null),
        SpriteKit.Framed(Folder + "DayDun" + day.Word + "2", SpriteShape.RoundedRectangle, day.Color, "symbol/Lock") with { Label = "Lk", Fill = Rgba.FromBytes(40, 40, 46) },
        SpriteKit.Framed(Folder + "DayDun" + day.Word + "3", SpriteShape.Circle, day.Color, "currency/" + day.Word, 0.66f) with { Label = day.Label },
        SpriteKit.Icon(Folder + "RewardSlot" + SpriteKit.Num(kind), SpriteShape.RoundedRectangle, SpriteKit.Shade(day.Color, 0.22f), null)
            with { Outline = day.Color },
        new Sprite(DayDungeonTemplates.BossSprite(kind), SpriteShape.Circle, new Vector2(3.4f, 3.4f), SpriteKit.Shade(day.Color, 0.8f))
            { Label = day.Label, LabelColor = Rgba.White, Outline = day.Color, Art = GameArt.Plain("day/" + day.Word, day.Color) },
        Creature(DayDungeonTemplates.MinionSprite(kind), 0.9f, "day/" + day.Word + "Minion", Lit(day.Color)),
        Creature(DayDungeonTemplates.BallSprite(kind), 0.4f, "currency/" + day.Word, Lit(day.Color)),
        Summoning(DayDungeonTemplates.SummonSprite(kind), Lit(day.Color)),
    };

    // The dark-soul indigo lifted until it reads on the dungeon's dusk; the bright currencies barely change.
    private static Rgba Lit(Rgba color) => SpriteKit.Mix(color, Rgba.White, 0.25f);

    private static Sprite Creature(string path, float size, string artKey, Rgba tint) =>
        new(path, SpriteShape.Circle, new Vector2(size, size), Rgba.Clear) { Art = GameArt.Plain(artKey, tint) };

    // A glowing circle on the ground where a minion is called; it shows for a moment, so no shadow.
    private static Sprite Summoning(string path, Rgba tint) =>
        new(path, SpriteShape.Circle, new Vector2(1.4f, 1.4f), Rgba.Clear)
        {
            Art = GameArt.Plain("day/Summon", tint with { A = 0.85f }) with { Rim = SpriteKit.Mix(tint, Rgba.White, 0.6f) with { A = 0.5f }, Shadow = false },
        };
}
