/*
 * Walks three tools of the spell panel by taps and the back button, each test on its own opened
 * home. In the sort list the first tap chooses a slot and the second swaps it with another or
 * cancels on the same one. The seal button opens a popup whose OkBt locks or releases the spell,
 * with the lock's animation following. The detail button opens one of two popups depending on the
 * spell's tier, and both use the same back button status.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using static Zorvs.Game.Tests.Screens.SpellTools.SpellTierRun;

namespace Zorvs.Game.Tests.Screens.SpellTools;

/// <summary>The spell panel's sort list, seal and tier detail button.</summary>
public sealed class SortSealDetailTests
{
    private const string Sort = Box + "SortIcons/Popup/";
    private const string Slots = Sort + "Panel/InPanel/";

    [Fact]
    public void Two_slots_swap_their_spells_and_both_keys_while_the_same_slot_twice_only_cancels()
    {
        using var home = Open(0, 0, 1, 0);
        var stores = home.Run.Stores;
        home.Ui.Tap(Box + "SortBt");
        Assert.False(home.IsShown(Box + "SortBt"));
        Assert.Equal(AndroidBackButton.Status.SkillSort, home.Back.nowStatus[home.Back.nowNum]);
        // The spell numbers are read before the swap, because afterwards each slot holds the other
        // one.
        int third = home.Player.sortedSkillNum[3];
        int seventh = home.Player.sortedSkillNum[7];

        home.Ui.Tap(Slots + "Slot3");
        Assert.Equal(HomeUI.sortSelectColor, home.Ui.Get<Image>(Slots + "Slot3/Img").Color);
        Assert.Equal(ScriptLocalization.ChangeSkillMent, home.Ui.RawTextOf(Sort + "SortMent"));
        home.Ui.Tap(Slots + "Slot7");

        Assert.Equal((seventh, third), (home.Player.sortedSkillNum[3], home.Player.sortedSkillNum[7]));
        // Each spell's slot is saved under its own name, so the key of the spell now in slot 3
        // reads 3 and that of the spell moved to slot 7 reads 7.
        Assert.Equal((3, 7), (stores.Base.GetInt(SpellTable.NameOf(seventh) + "Sort"), stores.Base.GetInt(SpellTable.NameOf(third) + "Sort")));
        Assert.EndsWith("Skill" + SpellTable.NameOf(seventh), home.Ui.Get<Image>(Slots + "Slot3/Img").SpritePath);
        Assert.Equal(Rgba.White, home.Ui.Get<Image>(Slots + "Slot3/Img").Color);

        // The swap cleared the choice, so this tap chooses slot 3 anew and the next one cancels
        // it.
        home.Ui.Tap(Slots + "Slot3");
        home.Ui.Tap(Slots + "Slot3");
        Assert.Equal(seventh, home.Player.sortedSkillNum[3]);
        Assert.Equal(ScriptLocalization.SortSkillMent_Skill_Home, home.Ui.RawTextOf(Sort + "SortMent"));
    }

    [Fact]
    public void Closing_the_sort_list_with_a_slot_chosen_clears_its_colour()
    {
        using var home = Open(0, 0, 1, 0);
        home.Ui.Tap(Box + "SortBt");
        home.Ui.Tap(Slots + "Slot4");

        home.PressBack();

        Assert.False(home.IsShown(Box + "SortIcons"));
        Assert.True(home.IsShown(Box + "SortBt"));
        Assert.Equal(Rgba.White, home.Ui.Get<Image>(Slots + "Slot4/Img").Color);
        // The choice itself must go as well as the colour; if it stayed, the first tap after
        // reopening the list would count as the second of a swap.
        Assert.Equal(-1, home.Home.selectSortSkill);
    }

    [Fact]
    public void A_sealed_spell_keeps_its_lock_and_a_released_one_lets_it_hide_itself()
    {
        using var home = Open(2, 0, 1, 0);
        string lockPath = Box + "TopIcons/Panel/InPanel/Skill2/Lock";
        home.Ui.Tap(Box + "SealBt");
        Assert.Equal(ScriptLocalization.Seal + "!", home.Ui.RawTextOf(Box + "SealPopup/Popup/OkBt/Text"));
        home.Ui.Tap(Box + "SealPopup/Popup/OkBt");

        Assert.True(home.Player.GetSkillLocked(2));
        Assert.Equal(1, home.Run.Stores.Base.GetInt("ExplosionLocked"));
        Assert.Equal(ScriptLocalization.Release, home.Ui.RawTextOf(Box + "SealBt/Text"));
        // Long enough for a released lock to hide itself, as the end of this test shows, so still
        // seeing it here proves that a sealed one stays.
        home.Run.StepSeconds(2);
        Assert.True(home.IsShown(lockPath));
        Assert.Equal("Start", home.Ui.Get<Animator>(lockPath).LastTrigger);

        home.Ui.Tap(Box + "SealBt");
        Assert.Equal(ScriptLocalization.Release + "!", home.Ui.RawTextOf(Box + "SealPopup/Popup/OkBt/Text"));
        home.Ui.Tap(Box + "SealPopup/Popup/OkBt");
        Assert.False(home.Player.GetSkillLocked(2));
        // The lock is still up right after the release because its End animation has to play
        // first; it is gone once two seconds have been stepped.
        Assert.True(home.IsShown(lockPath));
        Assert.Equal("End", home.Ui.Get<Animator>(lockPath).LastTrigger);
        home.Run.StepSeconds(2);
        Assert.False(home.IsShown(lockPath));
        Assert.False(home.IsShown(Box + "SealPopup"));
    }

    [Fact]
    public void An_over_fireball_at_level_20_shows_thirty_percent_and_a_mythic_spell_opens_its_traits_under_the_same_status()
    {
        using var home = Open(0, 2, 20, 6);
        // Bonus levels are cleared so that the percentage is the one for level 20 itself.
        home.Player.plusSkillLv = 0;

        home.Ui.Tap(Box + "DetailBt");
        Assert.Equal(ScriptLocalization.FireBallOverChar.Fill("{per}", "30.0"), home.Ui.RawTextOf(Box + "DetailSkillPopup/Popup/MentTx"));
        Assert.Equal(home.Home.hidden2Color, home.Ui.Get<Text>(Box + "DetailSkillPopup/Popup/MentTx").Color);
        Assert.Equal(AndroidBackButton.Status.SetDetailPanel, home.Back.nowStatus[home.Back.nowNum]);
        home.PressBack();
        Assert.False(home.IsShown(Box + "DetailSkillPopup"));

        // Turns the same spell mythic while the home is running. The panel is then set again for
        // it before DetailBt is tapped, which now leads to the traits popup.
        Place(home, 0, 3, 20, 7);
        home.Home.SetSkillPanel(0);
        home.Ui.Tap(Box + "DetailBt");
        Assert.True(home.IsShown(Box + "SkillCharPopup"));
        Assert.False(home.IsShown(Box + "DetailSkillPopup"));
        Assert.Equal(AndroidBackButton.Status.SetDetailPanel, home.Back.nowStatus[home.Back.nowNum]);
        home.PressBack();
        Assert.False(home.IsShown(Box + "SkillCharPopup"));
        // Back closes the popup and returns to the status of the spell panel beneath it, not out
        // of the panel.
        Assert.Equal(AndroidBackButton.Status.Skill, home.Back.nowStatus[home.Back.nowNum]);
    }
}
