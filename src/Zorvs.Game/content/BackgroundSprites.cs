using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle backgrounds, each a backdrop drawn in code over the battle camera's view: a sky and a ground gradient in
/// the mode's palette, a horizon and a row of faint silhouettes of what the place is, low and close to the sky's colour
/// so the fight stays in front. Main-stage areas 0 to 7 are open country, the boss families 0 to 11 a dark red field
/// (snowbound in their Christmas versions), the arena a coliseum at dusk, the five daily dungeons and the Christmas
/// event dungeon caves, the world boss a storm over the sea.
/// </summary>
internal static class BackgroundSprites
{
    private const string Folder = "Images/Backgrounds/";
    private const int StageAreaCount = 8;

    /// <summary>The world boss's field, the one background no stored number picks.</summary>
    public const string WorldBoss = Folder + "background_worldboss";

    /// <summary>Covers the battle camera's view (22 units high, portrait) with a margin.</summary>
    public static Vector2 Size { get; } = new(12.6f, 22.4f);

    // Below the middle, so the silhouettes stand behind the lower field and never behind a boss.
    private const float Horizon = 0.44f;

    private static readonly Rgba snow = Rgba.FromBytes(220, 236, 255);
    private static readonly Rgba night = Rgba.FromBytes(8, 8, 16);

    /// <summary>Every battle background.</summary>
    public static IEnumerable<Sprite> All() => StageAreas().Concat(Bosses()).Concat(Modes());

    private static IEnumerable<Sprite> StageAreas() => SpriteKit.Span(0, StageAreaCount - 1).Select(n =>
    {
        var field = SpriteKit.Hsv(0.3f - (0.05f * n), 0.55f, 0.36f);
        var sky = SpriteKit.Hsv(0.58f - (0.02f * n), 0.45f, 0.42f);
        return Background(Folder + "background" + SpriteKit.Num(n), new SpriteBackdrop(
            SpriteKit.Shade(sky, 0.55f), SpriteKit.Mix(sky, Rgba.White, 0.2f), SpriteKit.Mix(field, Rgba.White, 0.08f), SpriteKit.Shade(field, 0.6f))
        {
            Horizon = Horizon,
            HorizonBand = SpriteKit.Mix(sky, Rgba.White, 0.4f) with { A = 0.5f },
            Silhouettes = Row(SpriteKit.Mix(sky, night, 0.1f), ("place/Stone", -0.36f, 0.13f), ("place/Stage", 0.02f, 0.2f), ("staff/StaffOfVajra", 0.36f, 0.12f)),
        });
    });

    private static IEnumerable<Sprite> Bosses() => SpriteKit.Span(0, BossLooks.FamilyCount - 1).SelectMany(k =>
    {
        var family = BossLooks.FamilyColor(k);
        var blood = SpriteKit.Mix(Rgba.FromBytes(84, 14, 20), family, 0.15f);
        var frozen = SpriteKit.Mix(Rgba.FromBytes(40, 56, 96), family, 0.15f);
        return new[]
        {
            Background(Folder + "background_boss" + SpriteKit.Num(k), Raid(blood, SpriteKit.Shade(blood, 0.5f), Rgba.FromBytes(255, 90, 40))),
            Background(Folder + "Christmas/background_boss" + SpriteKit.Num(k), Raid(frozen, SpriteKit.Mix(frozen, snow, 0.55f), snow)),
        };
    });

    // The raid's field: a dark sky that glows on the horizon, the ground in the family's blood red (or snow), altars and skulls far off.
    private static SpriteBackdrop Raid(Rgba sky, Rgba ground, Rgba glow) =>
        new(SpriteKit.Shade(sky, 0.25f), SpriteKit.Shade(sky, 0.75f), ground, SpriteKit.Shade(ground, 0.45f))
        {
            Horizon = Horizon,
            HorizonBand = glow with { A = 0.35f },
            Silhouettes = Row(SpriteKit.Shade(sky, 0.38f), ("home/ArtifactBt", -0.38f, 0.12f), ("currency/BossPoint", -0.12f, 0.09f), ("quick/Altar", 0.18f, 0.1f), ("place/Stone", 0.4f, 0.12f)),
        };

    private static IEnumerable<Sprite> Modes() => DayDungeonLooks.All
        .Select((day, n) => Background(Folder + "background_day" + SpriteKit.Num(n), Cave(SpriteKit.Mix(Rgba.FromBytes(46, 40, 52), day.Color, 0.22f), "day/" + day.Word)))
        .Append(Background(Folder + "background_colosseum", Colosseum()))
        .Append(Background(Folder + "Christmas/background_event", ChristmasCave()))
        .Append(Background(WorldBoss, Storm()));

    // A cave: the dark roof over a dim opening, a rock floor, crystals and the day's keeper far back.
    private static SpriteBackdrop Cave(Rgba rock, string keeper) =>
        new(SpriteKit.Shade(rock, 0.2f), SpriteKit.Mix(rock, Rgba.White, 0.12f), SpriteKit.Shade(rock, 0.8f), SpriteKit.Shade(rock, 0.4f))
        {
            Horizon = Horizon,
            HorizonBand = SpriteKit.Mix(rock, Rgba.White, 0.3f) with { A = 0.3f },
            Silhouettes = Row(SpriteKit.Shade(rock, 0.8f), ("artifact/Epic6", -0.38f, 0.1f), ("item/AltarMaterial", -0.16f, 0.09f), (keeper, 0.1f, 0.13f), ("item/MiraclePiece", 0.38f, 0.1f)),
        };

    private static SpriteBackdrop ChristmasCave() =>
        Cave(Rgba.FromBytes(30, 62, 52), "place/Christmas") with
        {
            GroundTop = SpriteKit.Mix(Rgba.FromBytes(30, 62, 52), snow, 0.45f),
            Silhouettes = Row(Rgba.FromBytes(26, 52, 46), ("event/ChristmasIcon", -0.36f, 0.09f), ("place/Christmas", -0.05f, 0.13f), ("artifact/Epic6", 0.34f, 0.1f)),
        };

    // The coliseum at dusk: a warm sky, sand, the arena's wall and towers.
    private static SpriteBackdrop Colosseum()
    {
        var dusk = Rgba.FromBytes(196, 112, 64);
        var sand = Rgba.FromBytes(120, 92, 58);
        return new(Rgba.FromBytes(56, 40, 66), dusk, sand, SpriteKit.Shade(sand, 0.55f))
        {
            Horizon = Horizon,
            HorizonBand = Rgba.FromBytes(255, 200, 120) with { A = 0.35f },
            Silhouettes = Row(SpriteKit.Mix(dusk, night, 0.3f), ("place/Stone", -0.4f, 0.12f), ("place/Colosseum", 0f, 0.3f), ("place/Stone", 0.4f, 0.12f)),
        };
    }

    // The storm over the sea: slate clouds, dark water, the serpent's coils and lightning far off.
    private static SpriteBackdrop Storm()
    {
        var cloud = Rgba.FromBytes(58, 70, 88);
        var sea = Rgba.FromBytes(24, 52, 64);
        return new(SpriteKit.Shade(cloud, 0.35f), cloud, sea, SpriteKit.Shade(sea, 0.45f))
        {
            Horizon = Horizon,
            HorizonBand = Rgba.FromBytes(150, 200, 230) with { A = 0.3f },
            Silhouettes = Row(SpriteKit.Shade(cloud, 0.72f), ("staff/StaffOfVajra", -0.38f, 0.12f), ("spell/ChainSpark", -0.04f, 0.1f), ("spell/FireTornado", 0.34f, 0.12f)),
        };
    }

    private static IReadOnlyList<BackdropSilhouette> Row(Rgba tint, params (string Key, float X, float Width)[] places) =>
        [.. places.Select(p => new BackdropSilhouette(GameArt.IconOf(p.Key), p.X, p.Width, tint))];

    private static Sprite Background(string path, SpriteBackdrop backdrop) =>
        new(path, SpriteShape.Rectangle, Size, backdrop.GroundTop) { Backdrop = backdrop };
}
