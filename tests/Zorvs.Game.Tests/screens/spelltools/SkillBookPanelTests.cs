/*
 * Plays the skill book panel of one spell through its buttons. OpenBook places the spell in a
 * tier, writes the upgrade level of one of its two books straight into the player's data, hands
 * over orbs and gems and taps that book's image. A test then taps OkBt to buy one upgrade, or
 * ResetBt to open a second popup whose own OkBt confirms the reset. Book levels and gems are read
 * from the player, orbs from the item manager.
 */
using Zorvs.Game.Tests.Core;
using static Zorvs.Game.Tests.Screens.SpellTools.SpellTierRun;

namespace Zorvs.Game.Tests.Screens.SpellTools;

/// <summary>The skill book panel: its texts, the upgrade prices and tier gates, and the reset with its refund.</summary>
[Collection(LanguageCollection.Name)]
public sealed class SkillBookPanelTests
{
    private const string Book = Box + "SkillBookPanel/Popup/";
    private const string Reset = Box + "SkillBookResetPanel/Popup/";
    private const int Spell = 5;

    [Theory]
    [InlineData(0, 3, 10, 2_000)]
    [InlineData(0, 1, 12, 5_000)]
    [InlineData(3, 24, 104, 120_000)]
    public void One_upgrade_takes_its_orbs_and_gems(int tier, int from, int orbs, int gems)
    {
        // A from of 3 is read as upgrade level 0, so the first row checks the step from 0 to 1;
        // the other rows start at the level they name. One orb and one gem beyond the price are
        // given, so exactly 1 of each must be left.
        using var home = OpenBook(tier, 0, from == 3 ? 0 : from, orbs + 1, gems + 1);

        home.Ui.Tap(Book + "OkBt");

        Assert.Equal((from == 3 ? 1 : from + 1), home.Player.GetIncreaseDamageBookUpNum(Spell));
        Assert.Equal((1, 1), (Items(home).GetHaveFireOrbs(), home.Player.haveZorvs));
        // The upgrade effect is found as a clone placed under the panel's image.
        Assert.NotNull(home.Ui.Find(Book + "Panel/Img").Transform.Find("DamSkillBookUp(Clone)"));
    }

    [Theory]
    [InlineData(0, 5, "SkillBookUpHiddenErrorMent")]
    [InlineData(1, 10, "SkillBookUpOverErrorMent")]
    [InlineData(2, 15, "SkillBookUpMythicErrorMent")]
    [InlineData(3, 25, "SkillBookUpMaxErrorMent")]
    public void Each_tier_stops_the_upgrades_at_its_gate(int tier, int level, string term)
    {
        // Orbs and gems are plentiful here, so the refusal can only come from the tier's gate: 5,
        // 10, 15 or 25 upgrades for tiers 0 to 3.
        using var home = OpenBook(tier, 1, level, 1_000, 1_000_000);

        home.Ui.Tap(Book + "OkBt");

        Assert.Equal(level, home.Player.GetDecreaseManaBookUpNum(Spell));
        Assert.Equal(LocalizationService.GetTranslation(term), home.Home.countPopupMent!.Value);
        Assert.Equal(1_000_000, home.Player.haveZorvs);
    }

    [Fact]
    public void Short_orbs_name_the_fire_orb_and_short_gems_say_so()
    {
        // The first upgrade costs 10 orbs and 2,000 gems. Nine orbs with ample gems isolates the
        // orb message.
        using var home = OpenBook(0, 0, 0, 9, 10_000);
        home.Ui.Tap(Book + "OkBt");
        Assert.Equal(ScriptLocalization.ItemErrorMent.Fill("{item}", InventoryUI.GetItemName((int)InventoryUI.invenType.fireOrb)), home.Home.countPopupMent!.Value);

        // This brings the orbs to exactly 10, so the orb check now passes and 1,999 gems fail by
        // one. The orbs must still be 10 afterwards, since a refused upgrade takes neither price.
        Items(home).GetFireOrb(1);
        home.Player.haveZorvs = 1_999;
        home.Ui.Tap(Book + "OkBt");
        Assert.Equal(ScriptLocalization.ZorvErrorMent, home.Home.countPopupMent!.Value);
        Assert.Equal((0, 10), (home.Player.GetIncreaseDamageBookUpNum(Spell), Items(home).GetHaveFireOrbs()));
    }

    [Fact]
    public void A_level_three_book_shows_its_factor_and_the_next_one_in_both_colours()
    {
        using var home = OpenBook(1, 0, 3, 7, 0);
        EnvironmentSet.current!.languageSetNum = 1;
        // The panel was drawn before the language changed, so its texts are set again.
        home.Home.SetSkillBookPanelContents();
        // The factors match powers of 1.02: cubed it is 1.061, to the fourth 1.082. The mana book
        // below goes the other way with 0.98, giving 0.941 and 0.922.
        Assert.Equal("Lv.4 " + ScriptLocalization.SkillPower + " 1.061 -> 1.082", home.Ui.RawTextOf(Book + "Panel2/NextTx"));
        Assert.Equal("( 7 / 16 )", home.Ui.RawTextOf(Book + "FireNumTx"));
        Assert.Contains("(15,000Z)", home.Ui.RawTextOf(Book + "OkBt/Text"));

        home.Ui.Tap(Book + "CloseBt");
        // Written while the panel is closed; tapping Img2 then opens the mana book and draws it
        // from this level.
        home.Player.spells[Spell].decreaseManaBookUp = 3;
        home.Ui.Tap(Box + "SkillBook/Img2");
        Assert.Equal("Lv.4 " + ScriptLocalization.UseMana + " 0.941 -> 0.922", home.Ui.RawTextOf(Book + "Panel2/NextTx"));
        Assert.Equal(AndroidBackButton.Status.SkillBook, home.Back.nowStatus[home.Back.nowNum]);
    }

    [Fact]
    public void A_reset_from_level_three_costs_ten_thousand_gems_and_returns_thirty_six_orbs()
    {
        // Three upgrades took 10 + 12 + 14 = 36 orbs, so 4 become 40. The gem price is 5,000 for
        // each of the two levels above the first.
        using var home = OpenBook(1, 0, 3, 4, 10_000);

        home.Ui.Tap(Book + "ResetBt");
        Assert.Equal("4 -> 40", home.Ui.RawTextOf(Reset + "Panel/FireOrbTx"));
        Assert.Contains("10,000 Z", home.Ui.RawTextOf(Reset + "Panel2/CostTx"));
        home.Ui.Tap(Reset + "OkBt");

        Assert.Equal((0, 40, 0), (home.Player.GetIncreaseDamageBookUpNum(Spell), Items(home).GetHaveFireOrbs(), home.Player.haveZorvs));
        Assert.False(home.IsShown(Box + "SkillBookResetPanel"));
        Assert.EndsWith(" " + InventoryUI.GetItemName((int)InventoryUI.invenType.fireOrb) + " : 4 -> 40", home.Home.countPopupMent!.Value);
        // Confirming closes only the reset popup, so the back button's status is that of the book
        // panel again.
        Assert.Equal(AndroidBackButton.Status.SkillBook, home.Back.nowStatus[home.Back.nowNum]);
    }

    // A reset from 1 costs 2,000 gems, from 2 on 5,000 per level above the first; it returns every upgrade's orbs
    // (10 + 12 from level 2; 1,200 for all 25). One gem short, the reset does nothing at all.
    [Theory]
    [InlineData(3, 1, 2_000, 10, true)]
    [InlineData(3, 1, 1_999, 10, false)]
    [InlineData(3, 2, 5_000, 22, true)]
    [InlineData(3, 2, 4_999, 22, false)]
    [InlineData(3, 25, 120_000, 1_200, true)]
    public void A_reset_costs_by_its_level_and_refuses_silently_one_gem_short(int tier, int level, int gems, int orbs, bool resets)
    {
        using var home = OpenBook(tier, 1, level, 5, gems);
        home.Ui.Tap(Book + "ResetBt");
        Assert.Equal("5 -> " + (5 + orbs), home.Ui.RawTextOf(Reset + "Panel/FireOrbTx"));
        // Kept so that a refused reset can be shown to leave the message as it was.
        string shown = home.Home.countPopupMent!.Value;

        home.Ui.Tap(Reset + "OkBt");

        // A reset clears the level, returns the orbs and uses up the gems, which were given to the
        // exact price; a refusal leaves all three as they were and the popup open.
        Assert.Equal(resets ? (0, 5 + orbs, 0) : (level, 5, gems), (home.Player.GetDecreaseManaBookUpNum(Spell), Items(home).GetHaveFireOrbs(), home.Player.haveZorvs));
        Assert.Equal(!resets, home.IsShown(Box + "SkillBookResetPanel"));
        if (!resets)
        {
            Assert.Equal(shown, home.Home.countPopupMent!.Value);
        }
    }

    [Fact]
    public void The_reset_of_a_book_without_upgrades_does_not_open_and_an_unowned_spell_opens_no_book()
    {
        using var home = OpenBook(0, 0, 0, 0, 0);
        home.Ui.Tap(Book + "ResetBt");
        Assert.False(home.IsShown(Box + "SkillBookResetPanel"));

        home.Ui.Tap(Book + "CloseBt");
        Assert.False(home.IsShown(Box + "SkillBookPanel"));
        Assert.False(home.Player.HaveSkill(9));
        // Points the spell panel at a spell the player does not own, so the same book image now
        // answers with a message instead of opening.
        home.Home.SetSkillPanel(9);
        home.Ui.Tap(Box + "SkillBook/Img1");
        Assert.False(home.IsShown(Box + "SkillBookPanel"));
        Assert.Equal(ScriptLocalization.Level0SkillUseErrorMent, home.Home.countPopupMent!.Value);
    }

    private static ItemManager Items(HomeRun home) => home.Run.DataManagers.GetComponent<ItemManager>()!;

    // The spell at a tier with a book at an upgrade level, holding the orbs and gems given, its book panel open.
    private static HomeRun OpenBook(int tier, int type, int upLevel, int orbs, int gems)
    {
        // The last argument is the number of hidden steps already done, chosen to agree with the
        // tier: 0 for normal, then 5, 6 and 7.
        var home = Open(Spell, tier, 1, tier switch { 0 => 0, 1 => 5, 2 => 6, _ => 7 });
        // The book not asked for is set to 0, so only the chosen type carries upgrades. Both are
        // written before the tap because the panel takes its contents from them when it opens.
        home.Player.spells[Spell].increaseDamageBookUp = type == 0 ? upLevel : 0;
        home.Player.spells[Spell].decreaseManaBookUp = type == 1 ? upLevel : 0;
        Items(home).GetFireOrb(orbs);
        home.Player.haveZorvs = gems;
        // Type 0 is the damage book behind Img1, type 1 the mana book behind Img2.
        home.Ui.Tap(Box + "SkillBook/Img" + (type + 1));
        Assert.True(home.IsShown(Box + "SkillBookPanel"));
        return home;
    }
}
