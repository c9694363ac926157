using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The home scene's scenery, named event + "Home-" + time of day + part: sky, drifting clouds, mountains, ground, the
/// arena and dungeon doors, the altar, the over-level shrine and the two-stone sheet. Times 0 to 5 run night, dawn,
/// morning, day, sunset, evening; the Christmas event (2) dusts everything with snow.
/// </summary>
internal static class HomeSprites
{
    private const string Folder = "Images/InHome/";
    private const int ChristmasEvent = 2;

    private static readonly Vector2 skySize = new(12.6f, 22.4f);
    private static readonly Vector2 cloudSize = new(12.6f, 3f);
    private static readonly Vector2 mountainSize = new(12.6f, 7f);
    private static readonly Vector2 groundSize = new(12.6f, 6f);
    private static readonly Rgba snow = Rgba.FromBytes(236, 244, 255);

    // Where the ground's top edge meets the sky, as a share of the sky's height from its bottom (the ground's top at -5.2).
    private const float HorizonShare = 0.27f;

    private static readonly Rgba[] skyByTime =
    [
        Rgba.FromBytes(20, 24, 60),
        Rgba.FromBytes(124, 84, 144),
        Rgba.FromBytes(124, 184, 232),
        Rgba.FromBytes(80, 150, 240),
        Rgba.FromBytes(240, 130, 60),
        Rgba.FromBytes(60, 50, 120),
    ];

    /// <summary>Every home scenery sprite.</summary>
    public static IEnumerable<Sprite> All() =>
        SpriteKit.Span(0, skyByTime.Length - 1).SelectMany(t => Sky(t).Concat(Land(0, t)).Concat(Land(ChristmasEvent, t)).Concat(Shrines(ChristmasEvent, t)))
            .Concat(Shrines(0, 0));

    private static IEnumerable<Sprite> Sky(int time)
    {
        var sky = skyByTime[time];
        yield return Scenery(Stem(0, time) + "BackSky", SpriteShape.Rectangle, skySize, sky) with
        {
            // The sky darkens upward; far towers stand on the ground's edge beside the mountain.
            Backdrop = new SpriteBackdrop(SpriteKit.Shade(sky, 0.55f), SpriteKit.Mix(sky, Rgba.White, 0.25f), sky, sky)
            {
                Horizon = HorizonShare,
                Silhouettes =
                [
                    new(GameArt.IconOf("place/Stone"), -0.41f, 0.12f, SpriteKit.Mix(sky, Rgba.Black, 0.18f)),
                    new(GameArt.IconOf("place/Stage"), 0.39f, 0.15f, SpriteKit.Mix(sky, Rgba.Black, 0.18f)),
                ],
            },
        };
        yield return Scenery(Stem(0, time) + "FlowSky", SpriteShape.RoundedRectangle, cloudSize, SpriteKit.Mix(skyByTime[time], Rgba.White, 0.6f) with { A = 0.7f });
    }

    private static IEnumerable<Sprite> Land(int eventNum, int time)
    {
        var tone = Tone(eventNum, time);
        yield return Scenery(Stem(eventNum, time) + "Mountain", SpriteShape.Triangle, mountainSize, SpriteKit.Mix(Rgba.FromBytes(70, 90, 110), tone, 0.35f));
        var ground = SpriteKit.Mix(Rgba.FromBytes(70, 110, 50), tone, 0.3f);
        yield return Scenery(Stem(eventNum, time) + "BackGround", SpriteShape.Rectangle, groundSize, ground) with
        {
            Backdrop = new SpriteBackdrop(ground, ground, SpriteKit.Mix(ground, Rgba.White, 0.12f), SpriteKit.Shade(ground, 0.55f)) { Horizon = 1f },
        };
        yield return Door(Stem(eventNum, time) + "Arena", Rgba.FromBytes(170, 120, 70), "Ar", tone, "place/Arena");
        yield return Door(Stem(eventNum, time) + "Dungeon", Rgba.FromBytes(90, 80, 110), "Dg", tone, "place/Dungeon");
    }

    // The altar, the over-level shrine and the sheet of two stones; the default set is event 0 at time 0.
    private static IEnumerable<Sprite> Shrines(int eventNum, int time)
    {
        var tone = Tone(eventNum, time);
        string stem = Stem(eventNum, time);
        yield return Door(stem + "Altar", Rgba.FromBytes(200, 60, 40), "Alt", tone, "place/Altar");
        yield return Door(stem + "Over", Rgba.FromBytes(150, 80, 230), "Ov", tone, "place/Over");
        yield return Door(SpriteSheets.MemberPath(stem + "Stone", 0), Rgba.FromBytes(150, 154, 160), "S1", tone, "place/Stone");
        yield return Door(SpriteSheets.MemberPath(stem + "Stone", 1), Rgba.FromBytes(130, 134, 146), "S2", tone, "place/Stone");
    }

    // The light of the time of day over everything, with snow for the Christmas set.
    private static Rgba Tone(int eventNum, int time) =>
        eventNum == ChristmasEvent ? SpriteKit.Mix(skyByTime[time], snow, 0.6f) : skyByTime[time];

    // A place at home stands as its icon in its colour, lit by the time of day.
    private static Sprite Door(string path, Rgba fill, string label, Rgba tone, string artKey) =>
        SpriteKit.Icon(path, SpriteShape.RoundedRectangle, SpriteKit.Mix(fill, tone, 0.25f), label) with { Art = GameArt.Plain(artKey, SpriteKit.Mix(fill, tone, 0.25f)) };

    private static Sprite Scenery(string path, SpriteShape shape, Vector2 size, Rgba fill) => new(path, shape, size, fill);

    private static string Stem(int eventNum, int time) => Folder + SpriteKit.Num(eventNum) + "Home-" + SpriteKit.Num(time);
}
