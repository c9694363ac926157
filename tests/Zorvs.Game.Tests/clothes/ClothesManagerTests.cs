/*
 * Pins down the rules of the clothes model without touching the screen. Most tests start a home
 * run over seeded stores, call the manager and compare three places that must agree: the manager's
 * getters, the saved keys and the player record. The worn type alone gives its option, while mana
 * adds up over the owned types. The price tests need no run, because a price depends on the level
 * alone. The class joins the language collection, whose tests xUnit runs one after another.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Clothes;

/// <summary>The clothes model: the option rule, the first start, wearing and levelling, the texts and the loads.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ClothesManagerTests
{
    /// <summary>
    /// Levels are taken mostly in pairs around the points where the step changes, such as 9 and 10
    /// or 59 and 60. Power and gold are whole percents, use mana is in hundredths of a percent:
    /// 1318 means 13.18%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 1, 5, 15)]
    [InlineData(5, 7, 30, 90)]
    [InlineData(9, 11, 50, 150)]
    [InlineData(10, 14, 60, 180)]
    [InlineData(19, 36, 160, 330)]
    [InlineData(20, 42, 180, 360)]
    [InlineData(59, 351, 1850, 1050)]
    [InlineData(60, 378, 1990, 1080)]
    [InlineData(69, 510, 3090, 1180)]
    [InlineData(70, 546, 3310, 1200)]
    [InlineData(79, 711, 4810, 1250)]
    [InlineData(80, 756, 5110, 1260)]
    [InlineData(89, 976, 7110, 1290)]
    [InlineData(99, 1311, 10010, 1306)]
    [InlineData(100, 1386, 10510, 1308)]
    [InlineData(108, 1686, 13210, 1317)]
    [InlineData(109, 1716, 13510, 1318)]
    public void The_option_rule_gives_the_three_types_their_values(int lv, int power, int gold, int useMana)
    {
        using var home = ClothesRun.Home();
        var clothes = home.Clothes();

        Assert.Equal((power, gold, useMana), (clothes.GetCharacteristicClothes(0, lv), clothes.GetCharacteristicClothes(1, lv), clothes.GetCharacteristicClothes(2, lv)));
        // A type past the last one gives 0 instead of throwing.
        Assert.Equal(0, clothes.GetCharacteristicClothes(3, lv));
    }

    [Fact]
    public void A_first_start_wears_type_0_at_level_1_with_design_1_and_320_mana()
    {
        using var home = ClothesRun.Home();
        var clothes = home.Clothes();
        var store = home.Run.Stores.Base;

        Assert.Equal((0, 1, 1), (clothes.GetNowSelectType(), clothes.GetNowHighestClothesLevel(0), clothes.GetSelectClothesDesignLevel(0)));
        Assert.Equal((1, 1), (store.GetInt("ClothesT0Level"), store.GetInt("ClothesS0Design")));
        // Level 0 means the type is not owned, and its design is 0 as well.
        Assert.Equal((0, 0), (clothes.GetNowHighestClothesLevel(1), clothes.GetSelectClothesDesignLevel(2)));
        Assert.Equal(new BigLong(3_200_000, 0), clothes.GetClothesAmountMana());
        Assert.Equal(new BigLong(3_200_000, 0), home.Player.GetClothesMana());
        Assert.Equal((0.01f, 0f, 0f), (clothes.GetSkillDamageDiameterPer(), clothes.GetGoldPlus(), clothes.GetDecreaseSkillManaPer()));
        Assert.Equal(0.01, home.Player.GetClothesSkillDamMul(), 6);
    }

    [Fact]
    public void Wearing_type_1_at_level_20_gives_180_percent_gold_and_keeps_the_mana()
    {
        using var home = ClothesRun.Home(0, (0, 50, 3), (1, 20, 2));
        var clothes = home.Clothes();
        // Read before the change, so that the later comparison proves wearing another type does
        // not move the mana.
        var mana = clothes.GetClothesAmountMana();

        clothes.ChangeClothesType(1);
        clothes.SettingChangeOptions();

        // Type 0 stays owned at level 50, yet its skill damage falls to 0 as soon as it is no
        // longer worn.
        Assert.Equal((0, 180), (clothes.GetSkillDamageDiameterInt(), clothes.GetGoldPlusInt()));
        Assert.Equal((0f, 1.8f), (clothes.GetSkillDamageDiameterPer(), clothes.GetGoldPlus()));
        Assert.Equal(mana, clothes.GetClothesAmountMana());
        Assert.Equal(new BigLong(44460, 3) + new BigLong(20400, 2), mana);
        Assert.Equal(1, home.Run.Stores.Base.GetInt("NowClothesType"));
    }

    [Fact]
    public void Wearing_another_type_and_levelling_reach_the_player_record_at_once()
    {
        using var home = ClothesRun.Home(0, (0, 50, 3), (1, 20, 2));
        var clothes = home.Clothes();
        // The player's gold bonus may hold other shares, so the test checks the rise of 1.8 and
        // not the total.
        double gold = home.Player.goldDia;

        clothes.ChangeClothesType(1);
        clothes.SettingChangeOptions();
        Assert.Equal(gold + 1.8, home.Player.goldDia, 5);

        // The second argument is the level the caller believes is current, so this goes from 50 to
        // 51. No SettingChangeOptions follows: the new mana must reach the player from the
        // level-up itself.
        Assert.True(clothes.LevelUpClothes(0, 50));
        Assert.Equal(new BigLong(60020, 3) + new BigLong(20400, 2), home.Player.GetClothesMana());
    }

    [Fact]
    public void Use_mana_is_written_with_one_decimal_on_a_multiple_of_ten_else_two()
    {
        using var home = ClothesRun.Home(2, (2, 60, 1));
        var clothes = home.Clothes();

        Assert.EndsWith(" -10.8%", clothes.ClothesOptionMents(2));
        // 1080 is a multiple of ten and drops its last digit to give 10.8, while 1318 keeps both
        // decimals.
        Assert.Equal(("10.8", "13.18"), (ClothesManager.UseManaText(1080), ClothesManager.UseManaText(1318)));
        Assert.Equal(0.108f, clothes.GetDecreaseSkillManaPer(), 6);
    }

    [Fact]
    public void A_level_up_needs_the_current_level_below_109_and_a_bought_type_gets_design_1()
    {
        using var home = ClothesRun.Home(0, (0, 109, 22));
        var clothes = home.Clothes();
        var store = home.Run.Stores.Base;

        // Three refusals: the top level, a level that is not the current one (type 1 is at 0, not
        // 3), and a type that does not exist.
        Assert.False(clothes.LevelUpClothes(0, 109));
        Assert.False(clothes.LevelUpClothes(1, 3));
        Assert.False(clothes.LevelUpClothes(3, 0));
        Assert.True(clothes.LevelUpClothes(1, 0));

        Assert.Equal((109, 1, 1), (clothes.GetNowHighestClothesLevel(0), store.GetInt("ClothesT1Level"), store.GetInt("ClothesS1Design")));
        // Buying a type does not put it on.
        Assert.Equal(0, clothes.GetNowSelectType());
        Assert.Equal(new BigLong(22740, 5) + new BigLong(3_200_000, 0), clothes.GetClothesAmountMana());
    }

    [Fact]
    public void The_gap_list_shows_the_next_level_below_109_and_no_change_at_109()
    {
        using var home = ClothesRun.Home(2, (2, 108, 1));
        var clothes = home.Clothes();

        // The list describes the worn type. Entry 1 is the next mana, 2 its gain, 4 the next
        // option and 5 its step, here from 13.17% to 13.18%.
        var at108 = clothes.GetLevelUpClothesGapList();
        Assert.Equal(new BigLong(22740, 5).ToString(), at108[1]);
        Assert.Equal("(" + (new BigLong(22740, 5) - new BigLong(16840, 5)) + " ▲)", at108[2]);
        Assert.Equal(("-13.18%", "(0.01% ▼)"), (at108[4], at108[5]));

        clothes.LevelUpClothes(2, 108);
        var at109 = clothes.GetLevelUpClothesGapList();
        Assert.Equal(("(-)", "-13.18%", "(-)"), (at109[2], at109[4], at109[5]));
    }

    [Fact]
    public void Stored_values_out_of_range_are_clamped_and_a_reload_makes_type_0_owned_again()
    {
        // Level 500 comes down to 109 and design 99 to 22. The worn type 2 is stored at level 0,
        // so it is not owned and type 0 is worn instead.
        using var home = ClothesRun.Home(2, (0, 500, 99), (2, 0, 0));
        var clothes = home.Clothes();
        var store = home.Run.Stores.Base;

        Assert.Equal((109, 22, 0), (clothes.GetNowHighestClothesLevel(0), clothes.GetSelectClothesDesignLevel(0), clothes.GetNowSelectType()));
        Assert.Equal(new BigLong(22740, 5), clothes.GetClothesAmountMana());

        // Writing to the store changes nothing in the manager until GetSetPPDatas reads it again.
        // Type 0 is then raised back to level 1 with design 1, while type 1 keeps its design 0.
        store.SetInt("ClothesT0Level", 0);
        store.SetInt("ClothesT1Level", 7);
        clothes.GetSetPPDatas();

        Assert.Equal((1, 1, 7, 0), (store.GetInt("ClothesT0Level"), store.GetInt("ClothesS0Design"), clothes.GetNowHighestClothesLevel(1), clothes.GetClothesData().clothesS1Design));
        Assert.Equal(new BigLong(3_200_000, 0) + new BigLong(98500, 1), clothes.GetClothesAmountMana());
    }

    // First and last price, and both sides of the band edge at level 10.
    [Theory]
    [InlineData(0, 1_000_000, 1, 10, 0, 8)]
    [InlineData(9, 4_026_400, 5, 1400, 40, 100)]
    [InlineData(10, 32_200, 6, 1800, 50, 130)]
    [InlineData(108, 10_592_000, 52, 129_000, 1495, 8100)]
    public void A_level_is_priced_from_its_row_of_the_four_tables(int lv, long goldNum, int goldLv, int gems, int souls, int runes) =>
        Assert.Equal(new ClothesPrice(new BigLong(goldNum, goldLv), gems, souls, runes), ClothesPrice.Of(lv));

    /// <summary>
    /// A price belongs to the level being left, so the table runs from 0, which buys the type, to
    /// 108, which pays for 109.
    /// </summary>
    [Fact]
    public void There_is_no_price_past_the_top_level_or_below_level_0() =>
        Assert.Equal((null, null), (ClothesPrice.Of(109), ClothesPrice.Of(-1)));
}
