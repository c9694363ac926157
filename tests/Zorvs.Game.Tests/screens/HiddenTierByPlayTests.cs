/*
 * Lets the home screen's running tick, with no panel opened, add up play time and raise Meteor to
 * the hidden tier. MeteorTwoConditionsMet writes a profile that lacks the play-time condition
 * alone, and the seconds passed to it decide whether the tick completes the set. The last test
 * watches the play-time achievement fed by the same passing time.
 */
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>What the running tick gives a player at home: the play-time achievement and Meteor's hidden tier.</summary>
public sealed class HiddenTierByPlayTests
{
    private const int Meteor = 3;
    private const string PopupText = "Canvas/PopupPanelInHidden/Popup/Ment";

    [Fact]
    public void Twenty_hours_of_play_complete_meteors_third_condition_and_raise_it_to_the_hidden_tier()
    {
        // One second past twenty hours (72,000), so the goal is already reached and the raise
        // waits for nothing but the tick.
        using var home = new HomeRun(run => MeteorTwoConditionsMet(run.Stores, playSeconds: 72_001));

        // 60 * 15 frames is a limit of fifteen seconds; the wait ends as soon as the tier changes.
        Assert.True(home.Run.StepUntil(() => home.Player.GetSkillIsHidden(Meteor) == 1, 60 * 15));

        Assert.True(home.IsShown("Canvas/PopupPanelInHidden"));
        Assert.Contains("( 3 / 3 )", home.Ui.RawTextOf(PopupText));
        // The seed leaves this key out, so the 2 can only have been written during the run.
        Assert.Equal(2, home.Run.Stores.Base.GetInt("MeteorHidden2"));
        Assert.Equal(3, home.Run.Stores.Layered.GetInt("MeteorUp"));
        Assert.Equal(1, home.Run.Stores.Layered.GetInt("MeteorLv"));
        Assert.EndsWith("SkillMeteorHidden", home.Ui.Get<Image>("Canvas/SkillIcons/Skill3").SpritePath);

        home.Run.StepSeconds(2.1);
        home.PressBack();
        home.Home.nowSelectSkill = Meteor;
        home.Home.SkillButton(true);
        Assert.Equal(home.Player.GetSkillNameWithHidden(Meteor), home.Ui.RawTextOf("Canvas/Panel/SkillPanel/Popup/TitleTx"));
        Assert.EndsWith("SkillMeteorHidden", home.Ui.Get<Image>("Canvas/Panel/SkillPanel/Popup/SkillIconImg").SpritePath);
    }

    [Fact]
    public void Short_of_twenty_hours_the_tick_leaves_meteor_in_the_normal_tier()
    {
        // Ten more seconds bring 70,000 to about 70,010, still well short of 72,000.
        using var home = new HomeRun(run => MeteorTwoConditionsMet(run.Stores, playSeconds: 70_000));

        home.Run.StepSeconds(10);

        Assert.Equal(0, home.Player.GetSkillIsHidden(Meteor));
        Assert.False(home.IsShown("Canvas/PopupPanelInHidden"));
        Assert.Equal(2, home.Run.Stores.Layered.GetInt("MeteorUp"));
    }

    [Fact]
    public void The_play_time_achievement_counts_five_seconds_every_fifth_tick_and_stores_them()
    {
        using var home = new HomeRun();
        var achievements = home.Run.DataManagers.GetComponent<AchievementManager>()!;
        int before = achievements.GetArchiveNowNum(AchievementManager.ArchiveType.PlayTime);

        home.Run.StepSeconds(10);

        int counted = achievements.GetArchiveNowNum(AchievementManager.ArchiveType.PlayTime) - before;
        // Ten seconds hold one or two fifth ticks, depending on where the count stood at the
        // start, so 5 and 10 are both right.
        Assert.InRange(counted, 5, 10);
        Assert.Equal(0, counted % 5);
        Assert.Equal(before + counted, home.Run.Stores.Base.GetInt("PlayTimeCount"));
    }

    // Meteor owned at level 5 with its use-count and level conditions met; play time decides the third.
    private static void MeteorTwoConditionsMet(ProfileStores stores, int playSeconds)
    {
        stores.Base.SetInt("PlayerLevel", 1);
        stores.Layered.SetInt("MeteorLv", 5);
        stores.Layered.SetInt("MeteorSelectLv", 5);
        // Conditions 1 and 3 are stored as met under their own numbers and 2 is left out; MeteorUp
        // below must agree with that count of two.
        stores.Base.SetInt("MeteorHidden1", 1);
        stores.Base.SetInt("MeteorHidden3", 3);
        stores.Layered.SetInt("MeteorUp", 2);
        stores.Base.SetInt("PlayCount", playSeconds);
    }
}
