/*
 * Compares the game's picture art with the icon set that GameArt opens, in both directions and
 * down to the paths the game looks up. The icon names are read once into a static set, which the
 * tests only read. xUnit builds a new instance for each test case, so each one works on a registry
 * freshly filled by GameSetup.Configure. Some tests walk GameSprites.All, others resolve paths
 * through that registry and then require its Missing list to be empty.
 */
using System.Text.Json;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Content;

/// <summary>The pictures' art: the table, the built-in icon subset, and the families that must be drawn from it.</summary>
public sealed class GameArtTests
{
    /// <summary>
    /// Filled by the static initializer, so a failed assertion in ReadSubset surfaces as a
    /// TypeInitializationException in the tests of this class, not as one failing test.
    /// </summary>
    private static readonly HashSet<string> subset = ReadSubset();
    private readonly SpriteRegistry sprites = Configured();

    // Families written out in the expected paths that are drawn from the icon set, not from code-built shapes.
    private static readonly string[] drawnFamilies =
        ["drop items", "runes", "gem stones", "boss parts", "altar materials", "spell books", "question mark", "spell traits", "pets",
         "chests and checks", "monster heads and weapons"];

    /// <summary>
    /// Each name becomes a theory case and must equal a Family name in ExpectedSprites exactly,
    /// because the test picks its family with Single, which throws on no match or on two.
    /// </summary>
    public static TheoryData<string> DrawnFamilies() => [.. drawnFamilies];

    [Fact]
    public void The_table_names_only_icons_of_the_subset_and_the_subset_holds_only_icons_the_table_names()
    {
        Assert.All(GameArt.Icons, entry => Assert.True(subset.Contains(entry.Value), $"{entry.Key} → {entry.Value}"));
        // The reverse direction of the check above: an icon left in the set after its last table
        // entry is gone fails here.
        Assert.Empty(subset.Except(GameArt.Icons.Values));
        // An unknown key has to throw rather than fall back to some default icon, so a misspelt
        // key can't go unnoticed.
        Assert.Throws<KeyNotFoundException>(() => GameArt.IconOf("spell/NoSuchSpell"));
    }

    [Fact]
    public void Every_picture_that_carries_art_resolves_to_an_icon_of_the_subset()
    {
        var withArt = GameSprites.All().Where(s => s.Art is not null).ToList();

        Assert.All(withArt, s => Assert.True(subset.Contains(s.Art!.Icon), $"{s.Path} → {s.Art!.Icon}"));
        // Assert.All passes on an empty list, so this floor keeps the check above from succeeding
        // because hardly any picture carries art.
        Assert.True(withArt.Count > 1000, $"only {withArt.Count} pictures carry art");
    }

    [Fact]
    public void No_picture_of_any_family_is_left_as_a_labelled_stand_in()
    {
        // Collects path and label of each offender first, so one failing run lists them all
        // instead of stopping at the first.
        var left = GameSprites.All().Where(Layout.StandIns.Is).Select(s => $"{s.Path} (\"{s.Label}\")").ToList();

        Assert.True(left.Count == 0, string.Join("\n", left));
    }

    [Theory]
    [MemberData(nameof(DrawnFamilies))]
    public void Every_picture_of_a_drawn_family_that_the_game_asks_for_resolves_to_art(string family)
    {
        string[] paths = ExpectedSprites.Families().Single(f => f.Family == family).Paths;

        Assert.All(paths, path => Assert.True(sprites.Get(path).Art is { } art && subset.Contains(art.Icon), path));
    }

    [Fact]
    public void The_battle_pictures_the_game_asks_for_resolve_to_art_and_each_spell_tier_has_a_look_of_its_own()
    {
        // Paths are built from the same helpers and counts the game code exposes: each monster
        // type in each grade, 4 × 3 = 12 pet bodies, and four numbered eggs plus the random one.
        string[] battle =
        [
            BattleSprites.Magician, BattleSprites.GoldBall, BattleSprites.ManaBall, BattleSprites.ZorvBall,
            .. Enumerable.Range(0, BattleSprites.MonsterTypeCount).SelectMany(t => Enumerable.Range(0, BattleSprites.MonsterGradeCount).Select(g => BattleSprites.MonsterPath(t, g))),
            .. Enumerable.Range(0, 4).SelectMany(pn => Enumerable.Range(0, 3).Select(look => PetBattleSprites.Body(pn, look))),
            .. Enumerable.Range(0, 4).Select(PetEggSprites.EggPath), PetEggSprites.RandomEgg,
        ];
        Assert.All(battle, path => Assert.True(sprites.Get(path).Art is { } art && subset.Contains(art.Icon), path));

        foreach (string spell in ExpectedSprites.Spells)
        {
            var looks = new[] { "", SpellTierLooks.Purple, SpellTierLooks.LightRed }
                .Select(tier => SpellTierLooks.SpellPath(tier, spell))
                .Select(path => sprites.Get(path).Art)
                .ToList();
            Assert.All(looks, art => Assert.True(art is not null && subset.Contains(art.Icon), spell));
            // Icons are left out of the comparison, so the three tiers may share one. Their (Tint,
            // Rim) pairs must differ: two tiers with the same tint still pass if their rims are
            // different.
            Assert.Equal(looks.Count, looks.Select(a => (a!.Tint, a.Rim)).Distinct().Count());
        }
        // Across spells it is the icon itself that must differ; a mere change of tint would not be
        // enough here.
        Assert.Equal(ExpectedSprites.Spells.Length, ExpectedSprites.Spells.Select(s => sprites.Get(BattleSprites.SpellPath(s)).Art!.Icon).Distinct().Count());
        Assert.Empty(sprites.Missing);
    }

    [Fact]
    public void The_races_the_symbols_and_the_menu_buttons_each_have_an_icon_of_their_own()
    {
        string[] symbols =
        [
            SymbolSprites.ArrowLeft, SymbolSprites.ArrowRight, SymbolSprites.Pause, SymbolSprites.Menu, SymbolSprites.Settings,
            SymbolSprites.Close, SymbolSprites.Lock, SymbolSprites.Plus, SymbolSprites.Minus, SymbolSprites.Auto, SymbolSprites.Upgrade,
        ];
        var races = Enumerable.Range(0, 8).Select(t => BattleSprites.MonsterPath(t, 0)).ToArray();
        string[] menu = ["SkillBt", "StaffBt", "ArtifactBt", "InfoBt", "PetBt", "ZorvStoneBt", "TitleBt", "ShopBt", "DayDungeonBt", "ArenaBt", "BossRaidBt"];

        // Icons must be unique within each group only; a symbol and a menu button may still share
        // one.
        foreach (var group in new[] { symbols, races, menu.Select(HomeMenuSprites.PathOf).ToArray() })
        {
            // A sign drawn as its caption over a shared disc counts by its caption.
            var icons = group.Select(path => sprites.Get(path) is { Art: { } art } sprite ? art.Icon + (art.Caption ? sprite.Label : "") : null).ToList();
            // Has to be checked apart from the count below: Distinct treats null as one more
            // value, so a single path without art would still give the full number.
            Assert.DoesNotContain(null, icons);
            Assert.Equal(group.Length, icons.Distinct().Count());
        }
        Assert.Empty(sprites.Missing);
    }

    /// <summary>
    /// Returns the icon names and checks on the way that each icon's body contains a path element.
    /// The names are copied into the set before the method ends, since the JSON elements can't be
    /// read once the document is disposed.
    /// </summary>
    private static HashSet<string> ReadSubset()
    {
        using var stream = GameArt.OpenIconSet();
        using var json = JsonDocument.Parse(stream);
        var icons = json.RootElement.GetProperty("icons");
        Assert.All(icons.EnumerateObject(), icon => Assert.Contains("<path", icon.Value.GetProperty("body").GetString(), StringComparison.Ordinal));
        return [.. icons.EnumerateObject().Select(icon => icon.Name)];
    }

    /// <summary>
    /// Runs the game's own setup on an empty world and keeps only its sprite registry. The fixed
    /// seed makes any random draw during setup repeat from run to run.
    /// </summary>
    private static SpriteRegistry Configured()
    {
        var world = new World(new Zorvs.Engine.Random.SeededRandom(1));
        GameSetup.Configure(world);
        return world.Sprites;
    }
}
