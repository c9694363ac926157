using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The monster body sheets under "Images/Monsters/Body": the races' tribe looks ("/Tribe/" + race + "/" + skin), the
/// armour sets (skin + set + skin), the race-coloured sets ("Praite", "Uniform") and the magicians' robes
/// (skin + "/Robe" + tier + "/" + colour), for skins 1 to 6. Every sheet holds the parts in dressing order: 0 arm,
/// 1 trunk, 2 and 3 hands, 4 leg, 5 neck, 6 shadow, and for the tailed tribes 7 tail.
/// </summary>
internal static class MonsterBodySprites
{
    private const string Folder = "Images/Monsters/Body";
    private const int MaxSkin = 6;
    private const int ShadowPart = 6;
    private const int TailPart = 7;

    private static readonly Rgba hands = Rgba.FromBytes(226, 186, 150);
    private static readonly Rgba shadow = Rgba.Black with { A = 0.35f };
    private static readonly string[] tailedTribes = ["AnimalHuman", "Imp"];

    // Armour sets worn in the base form: folder and colour.
    private static readonly (string Set, Rgba Color)[] armourSets =
    [
        ("Steel", Rgba.FromBytes(150, 160, 178)),
        ("Roma", Rgba.FromBytes(190, 50, 40)),
        ("Biking", Rgba.FromBytes(64, 46, 40)),
        ("Mithril", Rgba.FromBytes(170, 210, 232)),
        ("BlackKnight", Rgba.FromBytes(36, 36, 46)),
        ("Dragon", Rgba.FromBytes(170, 70, 30)),
    ];

    // Sets whose last folder is a race colour rather than the skin: folder, colours worn, colour.
    private static readonly (string Set, int[] Variants, Rgba Color)[] colouredSets =
    [
        ("Praite", [2, 5], Rgba.FromBytes(40, 60, 124)),
        ("Uniform", [2, 3, 5], Rgba.FromBytes(90, 112, 60)),
    ];

    /// <summary>The magicians' robe colours 1 to 3.</summary>
    public static IReadOnlyList<Rgba> RobeColors { get; } =
        [Rgba.FromBytes(60, 160, 80), Rgba.FromBytes(190, 50, 50), Rgba.FromBytes(50, 90, 200)];

    private static readonly (SpriteShape Shape, Vector2 Size)[] parts =
    [
        (SpriteShape.RoundedRectangle, new Vector2(0.18f, 0.5f)),
        (SpriteShape.RoundedRectangle, new Vector2(0.6f, 0.7f)),
        (SpriteShape.Circle, new Vector2(0.18f, 0.18f)),
        (SpriteShape.Circle, new Vector2(0.18f, 0.18f)),
        (SpriteShape.Rectangle, new Vector2(0.2f, 0.45f)),
        (SpriteShape.Rectangle, new Vector2(0.16f, 0.12f)),
        (SpriteShape.Circle, new Vector2(0.9f, 0.25f)),
        (SpriteShape.Triangle, new Vector2(0.16f, 0.5f)),
    ];

    /// <summary>Every part of every body sheet.</summary>
    public static IEnumerable<Sprite> All() => Tribes().Concat(Skins().SelectMany(Outfits));

    private static IEnumerable<int> Skins() => SpriteKit.Span(1, MaxSkin);

    private static IEnumerable<Sprite> Tribes() => RaceLooks.All.SelectMany(race => Skins().SelectMany(s =>
        Sheet(Folder + "/Tribe/" + race.Folder + "/" + SpriteKit.Num(s), SkinTone(race.Color, s), tailedTribes.Contains(race.Folder))));

    private static IEnumerable<Sprite> Outfits(int skin)
    {
        string stem = Folder + "/" + SpriteKit.Num(skin) + "/";
        var armour = armourSets.SelectMany(set => Sheet(stem + set.Set + "/" + SpriteKit.Num(skin), SkinTone(set.Color, skin), tail: false));
        var coloured = colouredSets.SelectMany(set => set.Variants.SelectMany(v =>
            Sheet(stem + set.Set + "/" + SpriteKit.Num(v), SkinTone(set.Color, v), tail: false)));
        var robes = SpriteKit.Span(1, 4).SelectMany(tier => RobeColors.SelectMany((color, c) =>
            Sheet(stem + "Robe" + SpriteKit.Num(tier) + "/" + SpriteKit.Num(c + 1), SpriteKit.Shade(color, 0.7f + (0.1f * tier)), tail: false)));
        return armour.Concat(coloured).Concat(robes);
    }

    // Each skin number shifts the cloth a little so the two members of a pair differ.
    private static Rgba SkinTone(Rgba cloth, int skin) => SpriteKit.Shade(cloth, 0.8f + (0.07f * skin));

    private static IEnumerable<Sprite> Sheet(string sheet, Rgba cloth, bool tail) =>
        parts.Take(tail ? parts.Length : TailPart).Select((part, i) =>
            new Sprite(SpriteSheets.MemberPath(sheet, i), part.Shape, part.Size, PartColor(i, cloth))
            {
                Outline = i == ShadowPart ? null : SpriteKit.Shade(cloth, 0.5f),
            });

    private static Rgba PartColor(int part, Rgba cloth) => part switch
    {
        2 or 3 or 5 => hands,
        ShadowPart => shadow,
        _ => cloth,
    };
}
