/*
 * Covers the short messages the game shows: the toast, the popup for hidden spells, the stacked
 * item notices and the tip texts. Most timing tests step the host by seconds just short of and
 * just past a limit, so the numbers bracket a duration instead of naming it. The notice tests
 * build their own small scene through NoticeSlots and read the slots' floor, which ranks them by
 * age from 0 for the newest.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The toast, the hidden popup, the item notices and the tips.</summary>
public sealed class MessageTests
{
    [Fact]
    public void The_toast_stays_for_its_time_after_the_last_call()
    {
        using var home = new HomeRun();
        home.Home.SetCountPopup("first");
        home.Run.Host.StepSeconds(2);
        home.Home.SetCountPopup("second");

        // The second call restarts the clock: 3.6 seconds later, 5.6 after the first call, the
        // toast still stands, and at 3.8 it is gone.
        home.Run.Host.StepSeconds(3.6);
        Assert.True(home.IsShown("Canvas/CountPopup"));
        Assert.Equal("second", home.Ui.TextOf("Canvas/CountPopup/Ment"));
        home.Run.Host.StepSeconds(0.2);
        Assert.False(home.IsShown("Canvas/CountPopup"));
        // nowNum is the index of the top entry in nowStatus, so -1 means that the back key has
        // nothing left to close.
        Assert.Equal(-1, home.Back.nowNum);
    }

    [Fact]
    public void The_hidden_popup_refuses_to_close_for_two_real_seconds_even_with_time_stopped()
    {
        using var home = new HomeRun();
        var popup = home.Managers.GetComponent<HiddenPopup>()!;
        // With the time scale at zero scaled time stands still, so the two-second lock must count
        // real time or the popup could not be closed.
        home.World.Time.TimeScale = 0f;
        popup.SetHiddenMent("FireBall", 1, 0);
        Assert.Contains("( 1 / 3 )", home.Ui.RawTextOf("Canvas/PopupPanelInHidden/Popup/Ment"));

        home.Run.Host.StepSeconds(1.9);
        // Neither the popup's own closing nor the back key may get through at 1.9 seconds; at 2.1
        // the back key works.
        popup.DisablePopup();
        home.PressBack();
        Assert.True(home.IsShown("Canvas/PopupPanelInHidden"));
        Assert.Equal(Status.PopupPanelInHidden, home.Back.nowStatus[home.Back.nowNum]);

        home.Run.Host.StepSeconds(0.2);
        home.PressBack();
        Assert.False(home.IsShown("Canvas/PopupPanelInHidden"));
        Assert.Equal(-1, home.Back.nowNum);
    }

    [Theory]
    [InlineData(2, "( 2 / 3 )")]
    [InlineData(3, "( 3 / 3 )")]
    public void The_hidden_text_shows_the_conditions_met(int lv, string progress)
    {
        using var home = new HomeRun();
        string text = HiddenPopup.HiddenMent("spell", lv);

        Assert.StartsWith("<color='#F700BDFF'>[" + ScriptLocalization.HiddenSkillUp + "]</color>\nspell\n", text);
        Assert.Contains(progress, text);
        Assert.Contains(lv < 3 ? ScriptLocalization.HiddenSkillUpMent! : ScriptLocalization.HiddenSkillUpMent3!, text);
    }

    [Fact]
    public void A_fourth_kind_replaces_the_oldest_notice_and_a_shown_kind_adds_up()
    {
        using var home = new HomeRun();
        var notices = NoticeSlots(home, style: 2);
        notices.SetInform(1, 1);
        notices.SetInform(2, 1);
        notices.SetInform(3, 1);
        // Slots fill in array order while floor gives the age, so the first notice is now the
        // oldest at floor 2.
        Assert.Equal([2, 1, 0], notices.informs.Select(s => s.floor));

        notices.SetInform(4, 5);
        Assert.Equal(4, notices.informs[0].type);
        // Kind 4 took slot 0, which held the oldest floor, and went to floor 0; the other two aged
        // by one.
        Assert.Equal([0, 2, 1], notices.informs.Select(s => s.floor));
        Assert.Equal(ScriptLocalization.Rune3 + " X 5", notices.informs[0].tx!.Value);
        Assert.Equal("always", notices.informs[0].ani!.LastTrigger);

        notices.SetInform(2, 2);
        // Kind 2 is already in slot 1: its count grows from 1 to 3 and it returns to floor 0. The
        // notices that were newer than it each move one floor up, from 0 to 1 and from 1 to 2.
        Assert.Equal([1, 0, 2], notices.informs.Select(s => s.floor));
        Assert.Equal(3, notices.informs[1].num);
        // Slot 0 is at floor 1, one step of 43 below -30, which gives -73.
        Assert.Equal(-30f - 43f, notices.informs[0].rt.AnchoredPosition.Y);

        home.Run.Host.StepSeconds(10);
        Assert.DoesNotContain(notices.informs, s => s.IsEmpty);
    }

    [Fact]
    public void Timed_notices_expire_and_the_others_do_not_move_up()
    {
        using var home = new HomeRun();
        var notices = NoticeSlots(home, style: 1);
        notices.SetInform(1, 1);
        home.Run.Host.StepSeconds(3);
        notices.SetInform(2, 1);

        // The first notice is now 6.7 seconds old and gone, while the second, at 3.7, stays on
        // floor 0. Three seconds later the second has reached 6.7 as well.
        home.Run.Host.StepSeconds(3.7);
        Assert.True(notices.informs[0].IsEmpty);
        Assert.False(notices.informs[0].obj.ActiveSelf);
        Assert.Equal(0, notices.informs[1].floor);
        home.Run.Host.StepSeconds(3);
        Assert.All(notices.informs, s => Assert.True(s.IsEmpty));
    }

    [Theory]
    [InlineData(44)]
    [InlineData(-1)]
    public void A_tip_outside_the_list_is_the_first_tip_alone(int n)
    {
        using var home = new HomeRun();
        // Numbers outside the list give the first tip without the "TIP n. " prefix; 43 is still
        // inside and 44 is not.
        Assert.Equal(ScriptLocalization.TIP0, TipMents.GetTIP(n));
        Assert.Equal("TIP 18. " + ScriptLocalization.TIP18_2, TipMents.GetTIP(18));
        Assert.Equal("TIP 43. " + ScriptLocalization.TIP43, TipMents.GetTIP(43));
    }

    // Three notice slots of a style beside the inventory screen, over a panel under "Canvas2".
    private static GetInformManager NoticeSlots(HomeRun home, int style)
    {
        var world = home.World;
        // The count and style are set before the manager is built, so that it starts with three
        // slots of the wanted style.
        EnvironmentSet.Instance.getInformNum = 3;
        EnvironmentSet.Instance.getInformStyle = style;
        return world.Construct(() =>
        {
            var canvas = new GameObject(world, "Canvas2");
            canvas.AddComponent<Canvas>();
            UiParts.Fill(canvas, "GetInformPanel");
            var managers = new GameObject(world, "BattleManagers");
            managers.AddComponent<InventoryUI>();
            return managers.AddComponent<GetInformManager>();
        });
    }
}
