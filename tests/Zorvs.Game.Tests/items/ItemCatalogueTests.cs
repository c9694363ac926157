/*
 * Checks the static lookups of InventoryUI that turn an item kind into a name, a description and a
 * picture path. Kinds run from 0 to 118, with 118 standing for an empty slot; numbers without an
 * item give question marks instead of failing. The texts depend on the static current language, so
 * the constructor switches to English and Dispose restores the language found before.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Items;

public sealed class ItemCatalogueTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the language in force
    /// before the switch to English.
    /// </summary>
    private readonly string language = LocalizationService.CurrentLanguage;

    public ItemCatalogueTests() => LocalizationService.CurrentLanguage = LocalizationService.English;

    public void Dispose() => LocalizationService.CurrentLanguage = language;

    /// <summary>
    /// Samples the different groups of kinds along with the numbers that have no name: 79, 80, the
    /// empty slot 118 and -1, which lies below the range.
    /// </summary>
    public static TheoryData<int, string> Names() => new()
    {
        { 0, "Dark Soul" },
        { 1, "Heal Rune" },
        { 29, "Origin Rune" },
        { 34, "Excellent Zorv Stone" },
        { 38, "Spirit Egg" },
        { 74, "Berserker's Fury Part" },
        { 79, "???" },
        { 80, "???" },
        { 87, "Golden Scepter" },
        { 95, "Imp Token" },
        { 117, "Hellfire Blue Skill Book" },
        { 118, "???" },
        { -1, "???" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_item_kind_is_named_by_its_terms(int kind, string name)
    {
        Assert.Equal(name, InventoryUI.GetItemName(kind));
    }

    [Fact]
    public void A_gem_stone_is_named_by_its_grade_term_and_the_stone_term_and_described_with_that_name()
    {
        string name = Term("EXELLENT") + " " + Term("ZorvStone");

        Assert.Equal(name, InventoryUI.GetItemName(34));
        // The stone's description embeds its full two-word name, so a change to either name term
        // shows up in both lookups.
        Assert.Equal(Term("ZorvStoneMent").Replace("{zorvstone}", name, StringComparison.Ordinal), InventoryUI.GetItemContents(34));
    }

    /// <summary>
    /// Kinds 3 and 4 are the two sides of the border between basic and stage-bound runes, and 29 is
    /// the last rune. A null stage selects the basic text.
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "7001")]
    [InlineData(29, "6830001")]
    public void A_rune_is_described_as_basic_or_by_the_stage_it_drops_from(int kind, string? stage)
    {
        string expected = stage is null ? Term("BasicRuneMent") : Term("SpecialRuneMent").Replace("{stage}", stage, StringComparison.Ordinal);

        Assert.Equal(expected, InventoryUI.GetItemContents(kind));
    }

    [Theory]
    [InlineData(81, "?")]
    [InlineData(79, "?")]
    [InlineData(118, "?")]
    [InlineData(87, "Used as a material to craft other Epic Artifacts.")]
    [InlineData(39, "A part dropped by Goblin Warrior.\nUsed to build Boss Artifacts.")]
    public void Descriptions_fill_their_placeholders_and_kinds_without_one_read_a_question_mark(int kind, string contents)
    {
        Assert.Equal(contents, InventoryUI.GetItemContents(kind));
    }

    [Theory]
    [InlineData(LocalizationService.Korean)]
    [InlineData(LocalizationService.English)]
    [InlineData(LocalizationService.Japanese)]
    public void Every_kind_has_a_name_and_a_description_in_every_language(string language)
    {
        // The parameter hides the field of the same name. Dispose still reads the field, so the
        // language saved at construction is the one restored.
        LocalizationService.CurrentLanguage = language;

        for (int kind = 0; kind <= 118; kind++)
        {
            Assert.False(string.IsNullOrWhiteSpace(InventoryUI.GetItemName(kind)), kind.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // A brace left in the text would mean a placeholder that was not filled in.
            Assert.DoesNotContain("{", InventoryUI.GetItemContents(kind), StringComparison.Ordinal);
            Assert.False(string.IsNullOrWhiteSpace(InventoryUI.GetItemContents(kind)));
        }
    }

    [Fact]
    public void Every_kind_with_a_picture_has_a_drawn_one_and_the_others_fall_back_with_a_logged_line()
    {
        // The static picture lookup needs a running game here: the run's world supplies the
        // sprites to check against and the log that receives the fallback lines.
        using var run = new GameRun();
        int[] withoutPicture = [79, 80, 87, 118];

        for (int kind = 0; kind <= 118; kind++)
        {
            string path = InventoryUI.GetItemImage(kind);
            Assert.True(run.World.Sprites.Has(path), path);
            // Compares both ways: a listed kind must get the question mark, and an unlisted one
            // must not.
            Assert.Equal(withoutPicture.Contains(kind), path == ItemSprites.QuestionMark);
        }

        // Boss parts start at kind 39, so kind 74 is part 74 - 39 = 35.
        Assert.EndsWith("BossArtifactPart35", InventoryUI.GetItemImage(74), StringComparison.Ordinal);
        Assert.True(run.World.Log.Said("epic10??"));
        Assert.True(run.World.Log.Said("luckyBag1??"));
        Assert.Equal(ItemSprites.QuestionMark, InventoryUI.GetItemImage(500));
        Assert.True(run.World.Log.Said("500??"));
    }

    /// <summary>
    /// Looks the term up in the current language, so expected texts follow the language the test
    /// has set.
    /// </summary>
    private static string Term(string key) => LocalizationService.GetTranslation(key)!;
}
