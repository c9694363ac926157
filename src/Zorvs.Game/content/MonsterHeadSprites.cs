using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The monster heads under "Images/Monsters/Head": the race's face in its colour, or the helmet of the armour set or
/// the hood of a magician in its colour. Forms: race + "/" + skin (bare), race + set +
/// "/" + skin (numbered sets), race + set (one head for every skin), race + coloured set + "/" + skin + "-" + colour,
/// race + "/Hood" or "/Robe" + tier + "/" + skin + "-" + robe colour, and the same robe heads for "Human" with
/// head types 1 to 5.
/// </summary>
internal static class MonsterHeadSprites
{
    private const string Folder = "Images/Monsters/Head/";
    private const int MaxSkin = 6;
    private const int RobeTiers = 4;

    private static readonly Vector2 headSize = new(0.45f, 0.45f);
    private static readonly RaceLook human = new("Human", "Hu", Rgba.FromBytes(236, 196, 160));

    // Sets with one head per skin, and sets whose one head serves every skin.
    private static readonly string[] numberedSets =
        ["Steel/1", "Steel/2", "Steel/3", "Steel/4", "Roma/1", "Roma/2", "Biking/1", "Biking/2", "Biking/3", "Mithril/2", "BlackKnight/1", "BlackKnight/2", "Dragon/1"];

    private static readonly string[] sharedSets =
        ["Steel/5", "Steel/6", "Roma/3", "Mithril/1", "Mithril/3", "BlackKnight/3", "Dragon/2", "Dragon/3"];

    // Race-coloured helmets: folder and the colour numbers it comes in.
    private static readonly (string Set, int[] Colours)[] colouredSets =
        [("Praite", [1, 4]), ("Uniform1", [1, 3]), ("Uniform2", [1, 3]), ("Uniform3", [1, 4])];

    private const string HelmetKey = "head/Helmet";

    private static readonly Rgba helmet = Rgba.FromBytes(150, 160, 178);

    /// <summary>Every monster head.</summary>
    public static IEnumerable<Sprite> All() =>
        RaceLooks.All.SelectMany(race => Bare(race).Concat(Armoured(race)).Concat(Coloured(race)).Concat(Robed(race, MaxSkin)))
            .Concat(Robed(human, 5));

    private static IEnumerable<Sprite> Bare(RaceLook race) => SpriteKit.Span(1, MaxSkin).Select(h =>
        Head(race.Folder + "/" + SpriteKit.Num(h), race, race.Color, race.ArtKey));

    private static IEnumerable<Sprite> Armoured(RaceLook race) =>
        numberedSets.SelectMany(set => SpriteKit.Span(1, MaxSkin).Select(h => Head(race.Folder + "/" + set + "/" + SpriteKit.Num(h), race, helmet, HelmetKey)))
            .Concat(sharedSets.Select(set => Head(race.Folder + "/" + set, race, helmet, HelmetKey)));

    private static IEnumerable<Sprite> Coloured(RaceLook race) => colouredSets.SelectMany(set => set.Colours.SelectMany(colour =>
        SpriteKit.Span(1, MaxSkin).Select(h =>
            Head(race.Folder + "/" + set.Set + "/" + SpriteKit.Num(h) + "-" + SpriteKit.Num(colour), race, SpriteKit.Hsv(colour / 5f, 0.6f, 0.7f), HelmetKey))));

    // Even levels wear the hood (in the robe colour), odd levels the bare robe head.
    private static IEnumerable<Sprite> Robed(RaceLook race, int headTypes) =>
        from cap in new[] { "Hood", "Robe" }
        from tier in SpriteKit.Span(1, RobeTiers)
        from h in SpriteKit.Span(1, headTypes)
        from c in SpriteKit.Span(1, MonsterBodySprites.RobeColors.Count)
        select cap == "Hood"
            ? Head(race.Folder + "/Hood" + SpriteKit.Num(tier) + "/" + SpriteKit.Num(h) + "-" + SpriteKit.Num(c), race, MonsterBodySprites.RobeColors[c - 1], "head/Hood")
            : Head(race.Folder + "/Robe" + SpriteKit.Num(tier) + "/" + SpriteKit.Num(h) + "-" + SpriteKit.Num(c), race, race.Color, race.ArtKey);

    // A bare head shows the race's face in its colour; a helmet or hood shows the headgear in its own colour.
    private static Sprite Head(string path, RaceLook race, Rgba cap, string artKey) =>
        new(Folder + path, SpriteShape.Circle, headSize, race.Color)
        {
            Outline = cap,
            Label = race.Label,
            LabelColor = SpriteKit.LabelOn(race.Color),
            Art = GameArt.Plain(artKey, cap) with { Rim = SpriteKit.Shade(race.Color, 0.45f) },
        };
}
