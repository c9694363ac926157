using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The daily dungeons' pictures, "DayDun" + resource word + 1 (popup back panel), 2 (lock) or 3 (head icon), and the
/// reward-box slots "RewardSlot" + kind, the boss, minion and reward ball of each kind, all in the colour of the dungeon's currency.
/// </summary>
internal static class DayDungeonSprites
{
    private const string Folder = "Images/UIs/DayDungeon/";

    /// <summary>Every daily-dungeon picture and reward slot.</summary>
    public static IEnumerable<Sprite> All() => DayDungeonLooks.All.SelectMany(Kind).Concat(
    [
        new Sprite(DayDungeonTemplates.EventBossSprite, SpriteShape.Circle, new Vector2(3.4f, 3.4f), Rgba.FromBytes(190, 40, 40))
            { Label = "Xmas", LabelColor = Rgba.White, Outline = Rgba.White, Art = GameArt.Plain("event/ChristmasBoss", Rgba.FromBytes(190, 40, 40)) },
        new Sprite(DayDungeonTemplates.EventMinionSprite, SpriteShape.Circle, new Vector2(0.9f, 0.9f), Rgba.FromBytes(60, 160, 90)) { Outline = Rgba.White },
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
        new Sprite(DayDungeonTemplates.MinionSprite(kind), SpriteShape.Circle, new Vector2(0.9f, 0.9f), SpriteKit.Shade(day.Color, 0.6f))
            { Outline = day.Color },
        new Sprite(DayDungeonTemplates.BallSprite(kind), SpriteShape.Circle, new Vector2(0.4f, 0.4f), day.Color) { Outline = Rgba.White },
    };
}
