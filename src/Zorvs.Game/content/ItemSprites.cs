using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The item pictures: each kind's icon in its colour framed by a dark square (runes, each its own mark cut in a pale stone, gem stones, boss parts, seasonal items,
/// altar materials, spell books), the currencies as coins and gems, and the question mark of an unknown kind.
/// </summary>
internal static class ItemSprites
{
    private const string Folder = "Images/DropItems/";
    private const string BooksFolder = "Images/UIs/Skills/Books/";
    private const int RuneCount = 29;
    private const int BasicRuneCount = 3;

    /// <summary>The frame of an inventory slot, white-edged so its tint shows.</summary>
    public const string SlotFrame = "Images/UIs/InvenSlotFrame";

    /// <summary>The picture of an item kind nobody drew.</summary>
    public const string QuestionMark = "Images/UIs/QuestionMarkIcon";

    // The unidentified gem stones by rank 0 to 6: name suffix, label, colour.
    private static readonly (string Rank, string Label, Rgba Color)[] stones =
    [
        ("Low", "Lo", Rgba.FromBytes(126, 150, 120)),
        ("Mid", "Mi", Rgba.FromBytes(60, 170, 90)),
        ("High", "Hi", Rgba.FromBytes(60, 120, 220)),
        ("VeryHigh", "VH", Rgba.FromBytes(150, 70, 220)),
        ("Legend", "Le", Rgba.FromBytes(240, 150, 30)),
        ("God", "Gd", Rgba.FromBytes(250, 220, 60)),
        ("FireGod", "FG", Rgba.FromBytes(230, 50, 30)),
    ];

    // Items that are one picture each: name, label, colour.
    private static readonly (string Name, string Label, Rgba Color)[] singles =
    [
        ("DarkSoul", "DS", CurrencyLooks.DarkSoulColor),
        ("MiraclePiece", "MP", Rgba.FromBytes(240, 110, 180)),
        ("UnknownEgg", "Egg", Rgba.FromBytes(236, 222, 188)),
        ("BossPass", "Pass", Rgba.FromBytes(196, 150, 56)),
        ("HalloweenDropObj", "Hw", Rgba.FromBytes(250, 130, 20)),
        ("TearsCrystal", "TC", Rgba.FromBytes(150, 220, 255)),
        ("CandyCane", "CC", Rgba.FromBytes(220, 40, 50)),
        ("AttendTicket", "AT", Rgba.FromBytes(250, 200, 120)),
        ("FireOrb", "FO", Rgba.FromBytes(255, 90, 20)),
        ("LuckyBag1", "LB1", Rgba.FromBytes(200, 36, 40)),
        ("LuckyBag2", "LB2", Rgba.FromBytes(214, 170, 40)),
        ("BasicRuneSet", "R+", CurrencyLooks.RuneColor),
    ];

    /// <summary>Every item picture.</summary>
    public static IEnumerable<Sprite> All() =>
        Currencies().Concat(Singles()).Concat(Runes()).Concat(Stones()).Concat(BossParts()).Concat(AltarMaterials())
            .Concat(Books()).Append(SpriteKit.Icon(QuestionMark, SpriteShape.RoundedRectangle, Rgba.FromBytes(70, 80, 96), "?")
                with { Art = GameArt.Framed(QuestionMark, Rgba.FromBytes(200, 206, 220)) })
            .Append(new Sprite(SlotFrame, SpriteShape.RoundedRectangle, Vector2.One, Rgba.FromBytes(52, 44, 66)) { Outline = Rgba.White });

    private static IEnumerable<Sprite> Currencies() =>
    [
        CurrencyLooks.Gold(Folder + "GoldIcon"),
        CurrencyLooks.Zorv(Folder + "ZorvIcon"),
        CurrencyLooks.BossPoint(Folder + "BossPointIcon"),
    ];

    private static IEnumerable<Sprite> Singles() => singles.Select(item =>
        Item(Folder + item.Name, item.Color, item.Label, item.Name == "DarkSoul" ? "currency/DarkSoul" : "item/" + item.Name));

    // Each rune is a pale round stone filling its frame with its own bold mark cut deep into it, so the mark shows dark
    // against the stone in a small slot.
    private static IEnumerable<Sprite> Runes() => SpriteKit.Span(0, RuneCount - 1).Select(t =>
    {
        var color = RuneColor(t);
        var rune = Item(Folder + "Rune" + SpriteKit.Num(t), color, "R" + SpriteKit.Num(t), "rune/" + SpriteKit.Num(t));
        return rune with { Art = rune.Art! with { Tint = SpriteKit.Mix(color, Rgba.White, 0.35f), Rim = SpriteKit.Shade(color, 0.22f), Scale = 0.9f } };
    });

    // The basic runes are teal, a little lighter each; the special runes run from cyan to deep blue with their stage.
    private static Rgba RuneColor(int rune) => rune < BasicRuneCount
        ? SpriteKit.Shade(CurrencyLooks.RuneColor, 1f + (0.2f * rune))
        : SpriteKit.Hsv(0.5f + (0.17f * (rune - BasicRuneCount) / (RuneCount - BasicRuneCount)), 0.7f, 0.8f);

    private static IEnumerable<Sprite> Stones() => stones.Select(stone =>
        Item(Folder + "UnidentifiedZorvStone" + stone.Rank, stone.Color, stone.Label, "item/ZorvStone"));

    // A boss part shows the artifact it builds, on the item's square where the artifact itself sits in a diamond.
    private static IEnumerable<Sprite> BossParts() => SpriteKit.Span(0, BossLooks.BossCount - 1).Select(n =>
        Item(Folder + "BossArtifactPart" + SpriteKit.Num(n), BossLooks.BossColor(n), "P" + SpriteKit.Num(n), ArtifactSprites.BossArtKey(n)));

    private static IEnumerable<Sprite> AltarMaterials() => RaceLooks.All.Select((race, m) =>
        Item(Folder + "AltarMaterial" + SpriteKit.Num(m), race.Color, race.Label, race.ArtKey));

    // Red books raise a spell's damage, blue books lower its mana; both carry the spell's letters.
    private static IEnumerable<Sprite> Books() => SpellLooks.All.SelectMany((spell, s) => new[]
    {
        Book(BooksFolder + "1-" + SpriteKit.Num(s), Rgba.FromBytes(196, 36, 36), spell),
        Book(BooksFolder + "2-" + SpriteKit.Num(s), Rgba.FromBytes(40, 90, 210), spell),
    });

    private static Sprite Book(string path, Rgba cover, SpellLook spell) =>
        new(path, SpriteShape.RoundedRectangle, new Vector2(0.8f, 1f), cover)
        {
            Outline = spell.Color,
            Label = spell.Label,
            Art = GameArt.Framed(spell.ArtKey, SpriteKit.Mix(spell.Color, Rgba.White, 0.3f)),
        };

    // The item's icon in its colour, framed by a dark square of the same colour.
    private static Sprite Item(string path, Rgba color, string label, string artKey) =>
        SpriteKit.Icon(path, SpriteShape.RoundedRectangle, SpriteKit.Shade(color, 0.3f), label) with { Outline = color, Art = GameArt.Framed(artKey, color) };
}
