/*
 * Follows a spell from the normal tier to the over and mythic ones. Open or Place sets its tier,
 * level and hidden steps done, and Fund supplies the holdings, by default exactly the mythic
 * price. Tapping HiddenInfoBt counts the steps whose conditions are met and, once they are
 * complete, shows an offer popup instead of the information one; its OkBt makes the sale. Tests
 * read the stores as well as the player, because a sale has to write its step and ledger along
 * with the new tier, or change nothing.
 */
using Zorvs.Game.Tests.Core;
using static Zorvs.Game.Tests.Screens.SpellTools.SpellTierRun;

namespace Zorvs.Game.Tests.Screens.SpellTools;

/// <summary>The hidden-tier information button past the normal tier: the steps it counts, the over and mythic offers and their all-or-nothing purchase.</summary>
[Collection(LanguageCollection.Name)]
public sealed class SpellTierOfferTests
{
    private const string Over = Box + "Hidden2UpPopup";
    private const string Mythic = Box + "Hidden3UpPopup";
    private const int Meteor = 3;
    private const int HellFire = 9;

    [Fact]
    public void Play_time_one_second_short_reads_nineteen_of_twenty_hours_and_keeps_the_normal_tier()
    {
        using var home = new HomeRun(run => run.Stores.Base.SetInt("MeteorCnt", 5_000));
        Place(home, Meteor, 0, 4, 0);
        home.Player.level = 700;
        // Twenty hours are 20 x 3,600 = 72,000 seconds. One second less is shown in whole hours
        // rounded down, so the text reads 19 and this step is not counted, while two others are.
        home.Run.Timer.amountCountTime = 71_999;

        home.Home.nowSelectSkill = Meteor;
        home.Home.SkillButton(true);

        Assert.Equal(0, home.Player.GetSkillIsHidden(Meteor));
        Assert.EndsWith("( 19 / 20 )", home.Ui.RawTextOf(Box + "HiddenInfoPopup/Popup/ContentsTx2"));
        Assert.Equal(2, home.Home.hiddenInfoScript!.possibleHiddenCnt);
    }

    [Fact]
    public void A_hidden_spell_at_level_35_with_5000_uses_counts_both_steps_and_offers_the_over_tier_in_one_touch()
    {
        // Three steps are done beforehand, and the use count is put in the stores through the
        // callback, so one tap can count both step 4 and step 5.
        using var home = Open(Meteor, 1, 35, 3, run => run.Stores.Base.SetInt("MeteorCnt", 5_000));

        home.Ui.Tap(Box + "HiddenInfoBt");

        Assert.Equal(4, home.Run.Stores.Base.GetInt("MeteorHidden4"));
        Assert.Equal(5, home.Run.Stores.Base.GetInt("MeteorHidden5"));
        // Each step has its own key holding its number, while this key in the layered store holds
        // the latest step reached.
        Assert.Equal(5, home.Run.Stores.Layered.GetInt("MeteorUp"));
        Assert.True(home.IsShown(Over));
        Assert.False(home.IsShown(Box + "HiddenInfoPopup"));
        Assert.Equal(home.Home.hiddenInfoScript!.OverOfferText(Meteor), home.Ui.RawTextOf(Over + "/Popup/Ment"));
        Assert.EndsWith("400,000 Z</color>, <color='#2196F3'>4,000 BP</color>", home.Ui.RawTextOf(Over + "/Popup/Ment"));
        Assert.Equal(AndroidBackButton.Status.HiddenUp2Panel, home.Back.nowStatus[home.Back.nowNum]);
        home.PressBack();
        Assert.False(home.IsShown(Over));
    }

    [Fact]
    public void Buying_the_over_tier_takes_its_price_writes_its_steps_and_restarts_the_spell_at_level_one()
    {
        using var home = Open(Meteor, 1, 35, 5);
        // The over tier costs 400,000 gems and 4,000 boss points, so 10 and 1 must remain.
        Fund(home, gems: 400_010, bossPoints: 4_001);
        home.Ui.Tap(Box + "HiddenInfoBt");

        home.Ui.Tap(Over + "/Popup/OkBt");

        var stores = home.Run.Stores;
        Assert.Equal((2, 1), (home.Player.GetSkillIsHidden(Meteor), home.Player.GetSkillLevel(Meteor)));
        Assert.Equal((10, 1), (home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
        // Step 6 is written both under its own key and as the latest step. The ledger holds 4,000,
        // the boss points just spent.
        Assert.Equal((6, 3, 6, 4_000), (stores.Base.GetInt("MeteorHidden6"), stores.Base.GetInt("MeteorOver"), stores.Layered.GetInt("MeteorUp"), stores.Base.GetInt(SpellTierSale.LedgerKey)));
        Assert.True(home.Home.useItems);
        Assert.False(home.IsShown(Over));
    }

    /// <summary>
    /// Each row is one short in one holding and exactly at the price in the other, so the message
    /// must name the right one.
    /// </summary>
    [Theory]
    [InlineData(399_999, 4_000, "ZorvErrorMent")]
    [InlineData(400_000, 3_999, "BossPointErrorMent")]
    public void An_over_confirmation_short_of_one_holding_names_it_and_takes_nothing(int gems, int bossPoints, string term)
    {
        using var home = Open(Meteor, 1, 35, 5);
        Fund(home, gems: gems, bossPoints: bossPoints);
        home.Ui.Tap(Box + "HiddenInfoBt");

        home.Ui.Tap(Over + "/Popup/OkBt");

        Assert.Equal(LocalizationService.GetTranslation(term), Message(home));
        Assert.Equal((1, 35), (home.Player.GetSkillIsHidden(Meteor), home.Player.GetSkillLevel(Meteor)));
        Assert.Equal((gems, bossPoints), (home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
        // Neither the step nor the ledger may be written by a refused sale; otherwise the stores
        // would disagree with the tier the player still has.
        Assert.Equal((0, 0), (home.Run.Stores.Base.GetInt("MeteorHidden6"), home.Run.Stores.Base.GetInt(SpellTierSale.LedgerKey)));
    }

    [Fact]
    public void An_over_spell_at_level_55_counts_step_seven_on_the_first_touch_and_offers_the_mythic_tier_on_the_second()
    {
        using var home = Open(HellFire, 2, 55, 6);
        EnvironmentSet.current!.languageSetNum = 1;

        home.Ui.Tap(Box + "HiddenInfoBt");
        Assert.Equal((7, 7), (home.Run.Stores.Base.GetInt("HellFireHidden7"), home.Run.Stores.Layered.GetInt("HellFireUp")));
        // Unlike the over offer, this one does not appear in the touch that counts its last step;
        // a second touch is needed.
        Assert.False(home.IsShown(Mythic));

        home.Ui.Tap(Box + "HiddenInfoBt");
        Assert.True(home.IsShown(Mythic));
        string text = home.Ui.RawTextOf(Mythic + "/Popup/Ment");
        Assert.Contains("<color='#FFB300FF'>" + new BigLong(30_000_000, 9) + " G</color>", text);
        // The language was set to 1 above, so no Korean syllable may be left in the offer.
        Assert.DoesNotContain("간", text);
        Assert.EndsWith(InventoryUI.GetItemName(0) + " 2,000", text);
    }

    [Fact]
    public void Buying_the_mythic_tier_takes_all_four_prices_and_gives_the_spell_its_traits()
    {
        using var home = Open(HellFire, 2, 55, 7);
        // The defaults are exactly the mythic price, which is why gems, boss points and dark souls
        // all end at 0.
        Fund(home);
        home.Ui.Tap(Box + "HiddenInfoBt");

        home.Ui.Tap(Mythic + "/Popup/OkBt");

        var items = home.Run.DataManagers.GetComponent<ItemManager>()!;
        Assert.Equal((3, 1), (home.Player.GetSkillIsHidden(HellFire), home.Player.GetSkillLevel(HellFire)));
        Assert.Equal((0, 0, 0), (home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints, items.GetHaveDarkSouls()));
        // Gold is checked as an upper bound, so a remainder below this amount still passes.
        Assert.True(home.Player.haveGolds < new BigLong(1, 9));
        Assert.Equal((6, 25_000), (home.Run.Stores.Base.GetInt("HellFireOver"), home.Run.Stores.Base.GetInt(SpellTierSale.LedgerKey)));
        // The sale restarts the spell at level 1, and a mythic spell of that level has 10 trait
        // points to spend.
        Assert.Equal(10, home.Player.GetSkillCharPoints(HellFire));
    }

    [Fact]
    public void A_mythic_confirmation_short_of_dark_souls_keeps_the_gold_gems_and_boss_points()
    {
        using var home = Open(HellFire, 2, 55, 7);
        // One dark soul below the price of 2,000, with the other three holdings sufficient. All
        // four have to be checked before any is taken, or the sale would keep part of the price.
        Fund(home, darkSouls: 1_999);
        home.Ui.Tap(Box + "HiddenInfoBt");

        home.Ui.Tap(Mythic + "/Popup/OkBt");

        Assert.Equal(ScriptLocalization.DarkSoulErrorMent, Message(home));
        Assert.Equal(2, home.Player.GetSkillIsHidden(HellFire));
        Assert.Equal(new BigLong(30_000_000, 9), home.Player.haveGolds);
        Assert.Equal((400_000, 25_000), (home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
    }

    [Fact]
    public void A_sale_whose_earlier_steps_are_missing_takes_no_price()
    {
        using var home = Open(Meteor, 1, 35, 5);
        Fund(home);
        // Tier and level still look ready, but an earlier step is wiped, so the sale has to check
        // the steps for itself.
        home.Run.Stores.Base.SetInt("MeteorHidden2", 0);

        // Sell is called directly, without the information panel that would otherwise count steps
        // first.
        Assert.False(SpellTierSale.over.Sell(home.Player, home.Run.DataManagers.GetComponent<BossRaidManager>(), null, Meteor));
        Assert.Equal(400_000, home.Player.haveZorvs);
        Assert.Equal(0, home.Run.Stores.Base.GetInt("MeteorHidden6"));
    }

    [Fact]
    public void The_boss_point_line_counts_every_boss_point_gained()
    {
        // The total gained is put in the layered store through the callback; 300 of 300 meets the
        // condition exactly, so it alone is counted.
        using var home = new HomeRun(run => run.Stores.Layered.SetInt("AcBossPoints", 300));
        Place(home, HellFire, 0, 1, 0);
        var info = home.Home.hiddenInfoScript!;

        info.CheckAndSetHiddenInfoContents(HellFire);

        Assert.Equal(HiddenInfoPopup.BossPointContents(300, 300), info.content3tx!.Value);
        Assert.Equal(1, info.possibleHiddenCnt);
    }
}
