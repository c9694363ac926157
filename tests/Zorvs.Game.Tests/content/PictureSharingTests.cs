using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Content;

/// <summary>
/// One picture for each thing: two named pictures share an icon only where a family below allows it, and the things a
/// player can own, buy or fight never look alike even where one family shares an icon.
/// </summary>
public sealed class PictureSharingTests
{
    // Names that may share one icon, each set one family: a screen's buttons on the home menu and the quick bar, a
    // place with the button that goes there, and the minus and plus signs on one disc.
    private static readonly string[][] sharingFamilies =
    [
        ["home/StaffBt", "quick/QuickBtStaff"],
        ["home/ArtifactBt", "quick/QuickBtArtifact"],
        ["home/BossRaidBt", "quick/QuickBtBoss"],
        ["home/SkillBt", "quick/QuickBtSkill"],
        ["home/ArenaBt", "quick/QuickBtArena"],
        ["home/SettingBt", "symbol/Settings"],
        ["home/ZorvStoneBt", "item/ZorvStone"],
        ["home/DayDungeonBt", "place/Dungeon"],
        ["home/StartBt", "place/Stage"],
        ["quick/Altar", "place/Altar"],
        ["place/Arena", "place/Colosseum"],
        ["quick/QuickBtOver", "place/Over"],
        ["symbol/Minus", "symbol/Plus"],
    ];

    // The pictures of things a player owns, buys or fights, by path.
    private static readonly string[] thingFolders =
    [
        "Images/DropItems/", "Images/Artifacts/", "Images/Staffs/", "Images/Pets/PetMark", "Images/UIs/Clothes/ClothesIcon",
        "Images/UIs/Skills/Books/", "Images/UIs/BossIllust", "Images/UIs/Titles/", "Sprites/Bosses/", "Sprites/Pets/", "Sprites/Spells/",
    ];

    private static readonly List<Sprite> drawn = [.. GameSprites.All().Where(s => s.Art is { Name: not null })];

    [Fact]
    public void Two_named_pictures_share_an_icon_only_inside_a_listed_family()
    {
        var shared = drawn.GroupBy(s => s.Art!.Icon)
            .Select(g => (Icon: g.Key, Names: g.Select(s => s.Art!.Name!).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).ToArray()))
            .Where(g => g.Names.Length > 1)
            .Where(g => !sharingFamilies.Any(family => g.Names.All(family.Contains)))
            .Select(g => $"{g.Icon}: {string.Join(", ", g.Names)}")
            .ToList();

        Assert.True(shared.Count == 0, "icons shared across families:\n" + string.Join("\n", shared));
        Assert.DoesNotContain(GameSprites.All(), s => s.Art is not null && s.Art.Name is null);
    }

    [Fact]
    public void No_two_things_a_player_owns_buys_or_fights_look_the_same()
    {
        var things = drawn.Where(s => thingFolders.Any(folder => s.Path.StartsWith(folder, StringComparison.Ordinal))).ToList();
        var alike = things.GroupBy(s => (s.Art!.Icon, s.Art.Tint, s.Art.Backing, s.Shape, s.Fill, s.Outline))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(s => s.Path)))
            .ToList();

        Assert.True(things.Count > 400, $"only {things.Count} things");
        Assert.True(alike.Count == 0, "pictures that look the same:\n" + string.Join("\n", alike));
    }

    [Fact]
    public void A_boss_artifact_and_its_part_show_one_thing_in_two_frames_and_no_two_boss_artifacts_show_one_thing()
    {
        var artifacts = Enumerable.Range(0, BossLooks.BossCount).Select(n => Find("Images/Artifacts/BossArtifact" + n)).ToList();
        var parts = Enumerable.Range(0, BossLooks.BossCount).Select(n => Find("Images/DropItems/BossArtifactPart" + n)).ToList();

        Assert.Equal(BossLooks.BossCount, artifacts.Select(a => a.Art!.Icon).Distinct().Count());
        Assert.All(artifacts.Zip(parts), pair =>
        {
            Assert.Equal(pair.First.Art!.Icon, pair.Second.Art!.Icon);
            Assert.NotEqual(pair.First.Shape, pair.Second.Shape);
        });
    }

    // Families whose members are different things, not grades of one: each member is drawn from an icon of its own.
    [Theory]
    [InlineData("Images/DropItems/Rune", 0, 29)]
    [InlineData("Images/UIs/Arena/ArenaClass", 0, 19)]
    [InlineData("Images/UIs/Clothes/ClothesIcon0_", 1, 22)]
    [InlineData("Images/UIs/Clothes/ClothesIcon1_", 1, 22)]
    [InlineData("Images/UIs/Clothes/ClothesIcon2_", 1, 22)]
    public void Each_member_of_a_family_of_different_things_has_a_picture_of_its_own_not_one_shape_in_many_tints(string family, int first, int members)
    {
        var pictures = Enumerable.Range(first, members).Select(n => Find(family + n).Art!.Icon).ToList();

        Assert.Equal(members, pictures.Distinct().Count());
    }

    [Fact]
    public void The_magician_preview_wears_the_robe_of_the_type_and_design_chosen()
    {
        var worn = from type in Enumerable.Range(0, 3)
                   from design in Enumerable.Range(1, 22)
                   select (Icon: Find($"Images/UIs/Clothes/ClothesIcon{type}_{design}").Art!, Preview: Find(ClothesSprites.PreviewRobe(type, design)).Art!);

        Assert.All(worn, pair => Assert.Equal((pair.Icon.Icon, pair.Icon.Tint, pair.Icon.Rim), (pair.Preview.Icon, pair.Preview.Tint, pair.Preview.Rim)));
    }

    // A mark cut in a rune stone shows in the rim's colour, and a design's mark on a robe is drawn round in it: it reads
    // in a small slot only when that colour stands at least 3 to 1 in luminance from the stone or robe, as any graphic
    // a player must make out.
    [Fact]
    public void Every_rune_and_clothes_design_mark_stands_apart_from_its_stone_or_robe()
    {
        var marked = drawn.Where(s => s.Path.StartsWith("Images/DropItems/Rune", StringComparison.Ordinal)
                || (s.Path.StartsWith("Images/UIs/Clothes/ClothesIcon", StringComparison.Ordinal) && char.IsAsciiDigit(s.Path[^1]))
                || s.Path.StartsWith("Sprites/ClothesSets/Magician", StringComparison.Ordinal))
            .ToList();
        var faint = marked.Select(s => (s.Path, Ratio: ColourContrast.Ratio(s.Art!.Tint, s.Art.Rim!.Value))).Where(m => m.Ratio < 3f)
            .Select(m => $"{m.Path}: {m.Ratio:F2}").ToList();

        Assert.Equal(29 + (2 * 3 * 22), marked.Count);
        Assert.True(faint.Count == 0, "marks that blur into their stone or robe:\n" + string.Join("\n", faint));
    }

    private static Sprite Find(string path) => drawn.Single(s => s.Path == path);
}
