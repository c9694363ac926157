/*
 * Checks the traits of tier 3 spells in two ways: the text that SkillTraitTexts builds is compared
 * directly, and the panel is driven by taps on a running home. OpenTraits prepares the second kind
 * by placing the spell, resetting its trait points and opening the panel. A test then taps a trait
 * on the circle to select it before using the plus or minus button, while the reset needs no
 * selection. Results are read from the player's levels and points, the shown texts and the
 * circle's animator triggers.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Core;
using static Zorvs.Game.Tests.Screens.SpellTools.SpellTierRun;

namespace Zorvs.Game.Tests.Screens.SpellTools;

/// <summary>The mythic traits panel: the explanations, the plus and minus buttons, and the reset.</summary>
[Collection(LanguageCollection.Name)]
public sealed class MythicTraitTests
{
    private const string Traits = Box + "SkillCharPopup/Popup/";

    /// <summary>
    /// The third value is the trait's level. Meteor shows 92.4 at 14, which is 6.6 a level; that
    /// would make 99 at 15, but the text expected there is 100.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 14, "MeteorMythicChar0Per", "92.4")]
    [InlineData(3, 0, 15, "MeteorMythicChar0Per", "100")]
    [InlineData(4, 1, 2, "ChainSparkMythicChar1Per", "14")]
    [InlineData(7, 2, 2, "FireBounceMythicChar2Per", "5")]
    [InlineData(1, 1, 3, "FireBreathMythicChar1Per", "79")]
    [InlineData(8, 2, 1, "FlameSwordMythicChar2Per", "192")]
    [InlineData(0, 0, 1, "FireBallMythicChar0", null)]
    [InlineData(5, 1, 0, "FireTornadoMythicChar1", null)]
    [InlineData(6, 2, 1, "FireRainMythicChar2Per", null)]
    [InlineData(2, 4, 4, "MythicChar4Per", "12")]
    public void A_trait_explains_its_level_by_its_own_rule(int sn, int charN, int a, string term, string? per)
    {
        string body = LocalizationService.GetTranslation(term)!;
        // A null per expects the translation as it stands, with nothing filled in; this holds even
        // for the FireRain term, whose name ends in Per. The last line pairs the level with the
        // trait's maximum from the table.
        string expected = (per is null ? body : body.Fill("{per}", per)) + "\n( " + a + " / " + SpellTraitTables.charMaxLvs[sn, charN] + " )";

        Assert.Equal(expected, SkillTraitTexts.Of(sn, charN, a));
    }

    [Fact]
    public void Shared_and_diameter_traits_fill_every_piece()
    {
        Assert.Equal(ScriptLocalization.MythicChar3Per.Fill("{per1}", "6").Fill("{per2}", "12") + "\n( 2 / 10 )", SkillTraitTexts.Of(0, 3, 2));
        string d = ScriptLocalization.Diameter ?? "";
        Assert.Equal(ScriptLocalization.HellFireMythicChar2Per + "(1 : 3.2" + d + ", 2 : 2.4" + d + ", 3 : 1.6" + d + ", 4 : 1.3" + d + ")\n( 2 / 3 )", SkillTraitTexts.Of(9, 2, 2));
        // A spell number of 10 gives a question mark instead of throwing.
        Assert.Equal("?", SkillTraitTexts.Of(10, 0, 1));
    }

    [Fact]
    public void A_trait_rises_to_its_maximum_with_the_last_effect_and_falls_back_with_its_points()
    {
        using var home = OpenTraits(4, 50);
        int points = home.Player.GetSkillCharPoints(4);
        var circle = home.Ui.Get<Animator>(Traits + "MagicCircle");

        // The first tap only selects the trait. At level 0 there is nothing to take back, so plus
        // shows and minus does not.
        home.Ui.Tap(Traits + "MagicCircle/Char1");
        Assert.False(home.IsShown(Traits + "MagicCircle/Char1/Edge"));
        Assert.True(home.IsShown(Traits + "CharPlusBt"));
        Assert.False(home.IsShown(Traits + "CharMinusBt"));
        home.Ui.Tap(Traits + "CharPlusBt");
        Assert.Equal("Effect0", circle.LastTrigger);
        home.Ui.Tap(Traits + "CharPlusBt");
        Assert.Equal("Effect1", circle.LastTrigger);

        Assert.Equal(2, home.Player.GetSkillCharLv(4, 1));
        // Two levels at 5 points each. Level 2 is also this trait's maximum, which is why plus is
        // hidden although points may be left, and why the second tap fired Effect1 rather than
        // Effect0.
        Assert.Equal(points - 10, home.Player.GetSkillCharPoints(4));
        Assert.False(home.IsShown(Traits + "CharPlusBt"));
        Assert.Equal("2", home.Ui.RawTextOf(Traits + "MagicCircle/Char1/Box/Text"));
        Assert.Equal(home.Home.GetSkillCharContentsTxStr(4, 1), home.Ui.RawTextOf(Traits + "ContentsTx"));

        // One step down returns 5 of the 10 points and sets the circle back to the effect of a
        // trait below its maximum.
        home.Ui.Tap(Traits + "CharMinusBt");
        Assert.Equal((1, points - 5), (home.Player.GetSkillCharLv(4, 1), home.Player.GetSkillCharPoints(4)));
        Assert.Equal("Effect0", circle.LastTrigger);
    }

    [Fact]
    public void Fireball_trait_zero_costs_ten_points_so_nine_leave_its_plus_hidden()
    {
        using var home = OpenTraits(0, 1);
        // Spending on trait 1 first brings the points down to 9, one below the price of trait 0.
        home.Player.TryChangeSkillCharLv(0, 1, 1);
        Assert.Equal(9, home.Player.GetSkillCharPoints(0));

        home.Ui.Tap(Traits + "MagicCircle/Char0");

        Assert.False(home.IsShown(Traits + "CharPlusBt"));
        // Tapping the selected trait again deselects it: the number goes to -1 and the general
        // text returns.
        home.Ui.Tap(Traits + "MagicCircle/Char0");
        Assert.Equal(-1, home.Home.nowSelectCharNum);
        Assert.Equal(ScriptLocalization.MythicCharMent, home.Ui.RawTextOf(Traits + "ContentsTx"));
    }

    /// <summary>
    /// The expected points fit 10 plus a fifth of the level, rounded down: 200 gives 10 + 40 = 50,
    /// and 37 gives 10 + 7 = 17.
    /// </summary>
    [Theory]
    [InlineData(200, 50)]
    [InlineData(37, 17)]
    public void A_reset_gives_back_every_point_the_level_brings(int level, int points)
    {
        using var home = OpenTraits(8, level);
        // Two different traits are raised so that the reset has to clear more than one and return
        // the points of both.
        home.Player.TryChangeSkillCharLv(8, 0, 1);
        home.Player.TryChangeSkillCharLv(8, 3, 1);

        home.Ui.Tap(Traits + "ResetBt");

        Assert.Equal(points, home.Player.GetSkillCharPoints(8));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, home.Player.GetSkillCharLv(8, i)));
        Assert.Equal(ScriptLocalization.HaveCharPoint + " : " + points, home.Ui.RawTextOf(Traits + "HavePointTx"));
    }

    [Fact]
    public void A_reset_with_nothing_raised_changes_nothing()
    {
        using var home = OpenTraits(8, 50);
        int points = home.Player.GetSkillCharPoints(8);

        home.Ui.Tap(Traits + "ResetBt");

        Assert.Equal(points, home.Player.GetSkillCharPoints(8));
        // The whole history is searched, not just the last trigger, so an effect that another
        // trigger followed would still be caught.
        Assert.DoesNotContain("Effect0", home.Ui.Get<Animator>(Traits + "MagicCircle").TriggerHistory);
    }

    // A mythic spell whose trait points match its level, its traits panel open.
    private static HomeRun OpenTraits(int sn, int level)
    {
        var home = Open(sn, 3, level, 7);
        home.Player.ResetAllCharLvs(sn);
        home.Ui.Tap(Box + "DetailBt");
        // DetailBt opens a different popup for lower tiers, so this stops a test early if the
        // spell was not placed as mythic.
        Assert.True(home.IsShown(Box + "SkillCharPopup"));
        return home;
    }
}
