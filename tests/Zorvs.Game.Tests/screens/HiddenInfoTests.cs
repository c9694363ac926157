/*
 * Drives the spell panel on a started home screen and reads back what it tells about a spell's
 * hidden tier. The panel tests seed the use count before the run starts where they need one, bring
 * the spell to a level with Own, set nowSelectSkill and then open the panel with
 * SkillButton(true). The last two tests need no home run: they check the text helpers of
 * HiddenInfoPopup directly.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The spell panel's hidden-tier information: the hint, the condition lines and the raise when all three are met.</summary>
public sealed class HiddenInfoTests
{
    private const string Box = "Canvas/Panel/SkillPanel/Popup/";
    private const string Info = Box + "HiddenInfoPopup/Popup/";
    private const int FireBall = 0;
    private const int Meteor = 3;

    [Fact]
    public void A_normal_spell_with_progress_shows_the_hint_and_its_lines_and_the_back_key_closes_them()
    {
        // 2,000 of 5,000 uses is progress short of the goal, so the first line has something to
        // say while the spell stays in the normal tier.
        using var home = new HomeRun(run => run.Stores.Base.SetInt("FireBallCnt", 2_000));
        Own(home, FireBall);

        home.Home.nowSelectSkill = FireBall;
        home.Home.SkillButton(true);
        Assert.True(home.IsShown(Box + "HiddenSkillTx"));
        // Steps a tenth of a second past HomeUI.hintSeconds, so the check follows that constant if
        // it changes.
        home.Run.Host.StepSeconds(HomeUI.hintSeconds + 0.1);
        Assert.False(home.IsShown(Box + "HiddenSkillTx"));

        Assert.True(home.IsShown(Box + "HiddenInfoBt"));
        home.Ui.Tap(Box + "HiddenInfoBt");
        Assert.True(home.IsShown(Box + "HiddenInfoPopup"));
        Assert.Equal(HiddenInfoPopup.UseSkillContents(2_000, 5_000), home.Ui.RawTextOf(Info + "ContentsTx1"));
        // The line above compares with the formatter itself; this one pins the digits, so a wrong
        // number from the formatter can't pass on both sides.
        Assert.EndsWith("( 2,000 / 5,000 )", home.Ui.RawTextOf(Info + "ContentsTx1"));
        Assert.Equal(HiddenInfoPopup.UnknownLine, home.Ui.RawTextOf(Info + "ContentsTx2"));
        Assert.Equal(HiddenInfoPopup.UnknownLine, home.Ui.RawTextOf(Info + "ContentsTx3"));
        // nowNum indexes the newest entry of the back key's stack, so this shows which popup the
        // next press will close.
        Assert.Equal(AndroidBackButton.Status.HiddenInfoPopup, home.Back.nowStatus[home.Back.nowNum]);

        // Closing, by the back key or the close button, is silent.
        var byBack = new SoundTally();
        home.PressBack();
        Assert.Equal(0, byBack.Of(SoundEffects.TouchButton));
        Assert.False(home.IsShown(Box + "HiddenInfoPopup"));
        Assert.True(home.IsShown("Canvas/Panel/SkillPanel"));
        home.Ui.Tap(Box + "HiddenInfoBt");
        // Made after the popup is opened again, so a sound from that opening tap isn't counted
        // against the close button.
        var byButton = new SoundTally();
        home.Ui.Tap(Info + "CloseBt");
        Assert.False(home.IsShown(Box + "HiddenInfoPopup"));
        Assert.Equal(0, byButton.Of(SoundEffects.TouchButton));
    }

    [Fact]
    public void A_spell_with_all_three_conditions_met_is_raised_to_the_hidden_tier_when_the_panel_shows_it()
    {
        using var home = new HomeRun(run => run.Stores.Base.SetInt("MeteorCnt", 5_000));
        Own(home, Meteor, level: 4);
        home.Player.level = 700;
        // 72,000 seconds is exactly twenty hours, the least that meets the play-time condition.
        home.Run.Timer.amountCountTime = 72_000;

        home.Home.nowSelectSkill = Meteor;
        home.Home.SkillButton(true);

        Assert.Equal(1, home.Player.GetSkillIsHidden(Meteor));
        // The spell was at level 4: the raise starts the hidden tier again from level 1.
        Assert.Equal(1, home.Player.GetSkillLevel(Meteor));
        // A met condition k is stored as the number k under its own key, hence 1, 2, 3 and not
        // three ones.
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 3).Select(k => home.Run.Stores.Base.GetInt("MeteorHidden" + k)));
        Assert.Equal(3, home.Run.Stores.Layered.GetInt("MeteorUp"));
        Assert.Equal(home.Player.GetSkillNameWithHidden(Meteor), home.Ui.RawTextOf(Box + "TitleTx"));
        Assert.Equal(2, home.Ui.Find(Box + "SkillIconImg").Transform.Children.Count(c => c.GameObject.Name == "SkillUpgradeEffect(Clone)"));
    }

    [Fact]
    public void A_spell_with_nothing_to_show_gets_no_hint_and_the_information_stays_shut()
    {
        using var home = new HomeRun();
        Own(home, FireBall);
        home.Home.nowSelectSkill = FireBall;
        home.Home.SkillButton(true);

        Assert.False(home.IsShown(Box + "HiddenSkillTx"));
        // A press would open nothing, so the "!" is not shown.
        Assert.False(home.IsShown(Box + "HiddenInfoBt"));
        // Calls the popup directly, past the hidden button, to show that it refuses to open by
        // itself as well.
        home.Home.GetComponent<HiddenInfoPopup>()!.SetHiddenInfoPopup(true);
        Assert.False(home.IsShown(Box + "HiddenInfoPopup"));
    }

    /// <summary>
    /// Classes 0 to 29 go in threes, those from 30 in fives. So 29 is group 9, step 3, and 74 is 44
    /// past 30: group 10 + 44 / 5 = 18, step 44 % 5 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(0, "ArenaGrade0", 1)]
    [InlineData(29, "ArenaGrade9", 3)]
    [InlineData(30, "ArenaGrade10", 1)]
    [InlineData(34, "ArenaGrade10", 5)]
    [InlineData(35, "ArenaGrade11", 1)]
    [InlineData(74, "ArenaGrade18", 5)]
    public void Arena_classes_read_as_their_group_and_step(int c, string term, int step)
    {
        Assert.Equal(LocalizationService.GetTranslation(term) + " Lv." + step, HiddenInfoPopup.ArenaClassName(c));
    }

    [Fact]
    public void Lines_cap_their_progress_count_hours_and_name_grades()
    {
        // 75 is the first class past the last group, 30 + 9 * 5, and gets a question mark.
        Assert.Equal("?", HiddenInfoPopup.ArenaClassName(75));
        // 100,000 seconds is over 27 hours, yet the progress is cut to the goal of 20; the level
        // line below isn't cut and reads 30 / 25.
        Assert.EndsWith("( 20 / 20 )", HiddenInfoPopup.TimeCounterContents(100_000, 72_000));
        Assert.EndsWith("( 30 / 25 )", HiddenInfoPopup.SkillLevelContents(30, 25));
        Assert.Equal(LocalizationService.GetTranslation("MagicianGrade0"), HiddenInfoPopup.GradeName(17));
        Assert.EndsWith("( " + HiddenInfoPopup.GradeName(1) + " / " + HiddenInfoPopup.GradeName(2) + " )", HiddenInfoPopup.GradeLevelContents(1, 2));
    }

    private static void Own(HomeRun home, int sn, int level = 1)
    {
        // Counts from the level the spell already has, so a spell at or above the wanted level is
        // left alone.
        for (int i = home.Player.GetSkillLevel(sn); i < level; i++)
        {
            home.Player.SkillLevelUp(sn);
        }
    }
}
