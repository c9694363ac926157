/*
 * Checks the battle screen's spell selection, popups, pause and stage panels and music level.
 * Tests that need a battle open their own BattleRun; a callback given to Enter prepares spells and
 * stored values before the screen makes its first selection. They then call the screen directly or
 * tap through UiTestKit, and move time on with the run's host. Results are read from the screen's
 * fields and, where it matters, from the objects, the time scale and the back key's status list.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Game.Tests.Battle;

public class BattleScreenTests
{
    // Spell 2 is sealed, spells 3 and 5 are learned; the bar shows 5 before 3 so bar order and spell order differ.
    private static void LearnSpells(BattleRun b)
    {
        for (int sn = 0; sn < 10; sn++)
        {
            b.Player.spells[sn].lv = sn is 2 or 3 or 5 ? 1 : 0;
            b.Player.spells[sn].locked = sn == 2;
        }

        // SwapSkillSort takes bar positions, and ScanSortSkillNum turns a spell number into its
        // position. Touches on icons need the same conversion.
        b.Player.SwapSkillSort(b.Player.ScanSortSkillNum(3), b.Player.ScanSortSkillNum(5));
    }

    /// <summary>
    /// With nothing stored, a number out of range (99, -7), a sealed spell (2) or one not learned
    /// (4), the choice falls to 3, the lowest usable number, although 5 stands earlier in the bar.
    /// A stored 5 is usable and is kept.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(99, 3)]
    [InlineData(-7, 3)]
    [InlineData(2, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    public void The_first_selection_takes_the_last_spell_or_the_first_usable_by_spell_number_and_shows_no_information(int? stored, int expected)
    {
        using var battle = new BattleRun().Enter(b =>
        {
            LearnSpells(b);
            if (stored is { } s)
            {
                b.Base.SetInt(InGameUI.LastSelectedSkillKey, s);
            }
        });

        Assert.Equal(expected, battle.Screen.selectSkill);
        Assert.Equal(expected, battle.Control.magicNum);
        Assert.False(battle.Screen.skillPopupIng);
        Assert.False(battle.Screen.firstSelectSkill);

        // Touches whichever usable spell is not selected, so that the touch is a real change:
        // unlike the automatic selection it opens the information and stores the number.
        int other = expected == 3 ? 5 : 3;
        battle.Screen.TouchSkillIcon(battle.Player.ScanSortSkillNum(other));
        Assert.True(battle.Screen.skillPopupIng);
        Assert.Equal(other, battle.Base.GetInt(InGameUI.LastSelectedSkillKey, -1));
    }

    [Fact]
    public void A_sealed_spell_is_refused_and_touching_the_selected_spell_releases_it()
    {
        using var battle = new BattleRun().Enter(LearnSpells);
        var ui = battle.Screen;
        Assert.Equal(3, ui.selectSkill);
        var highlight = ui.skillOnEffects[0]!;
        Assert.True(highlight.ActiveSelf);
        // The one highlight hangs under the icon of the selected spell, and icons are named by bar
        // position, not by spell number.
        Assert.Equal("Skill" + battle.Player.ScanSortSkillNum(3), highlight.Transform.Parent!.GameObject.Name);

        ui.TouchSkillIcon(battle.Player.ScanSortSkillNum(2));
        Assert.Equal(3, ui.selectSkill);
        Assert.Equal(ScriptLocalization.SealSkillUseErrorMent, ui.nowPopupMent);
        Assert.Equal(InGameUI.LockedIconColor, battle.World.Find(InGameUI.SkillIconParentPath + "/Skill" + battle.Player.ScanSortSkillNum(2))!.GetComponent<Engine.UI.Image>()!.Color);

        // Lets the refusal age a little, since a popup that has just appeared can hold off the
        // next one, as PopupCases shows.
        battle.Run.Host.StepSeconds(0.3);
        ui.TouchSkillIcon(battle.Player.ScanSortSkillNum(3));
        Assert.Equal(-1, ui.selectSkill);
        Assert.Equal(ScriptLocalization.ReleaseSkillMent, ui.nowPopupMent);
        // The selection falls to -1 at once, but the highlight is only expected to be gone after
        // this wait.
        battle.Run.Host.StepSeconds(0.9);
        Assert.False(highlight.ActiveSelf);
        Assert.Equal(-1, battle.Control.magicNum);
    }

    [Fact]
    public void The_staff_glows_in_the_selected_spells_tier_and_a_refused_selection_keeps_the_glow()
    {
        using var battle = new BattleRun().Enter(b =>
        {
            LearnSpells(b);
            // Spell 3 keeps its starting value and lights Red, while 2 on spell 5 lights Purple,
            // so a change of selection shows as a change of glow.
            b.Player.spells[5].hidden = 2;
        });
        var staff = battle.World.Find("PlayerStaff(Clone)")!.Transform;
        bool Lit(string glow) => staff.Find(glow)!.GameObject.ActiveSelf;

        Assert.Equal(3, battle.Screen.selectSkill);
        Assert.Equal((true, false, false, false), (Lit("Red"), Lit("Blue"), Lit("Purple"), Lit("LightRed")));
        var red = staff.Find("Red")!;
        Assert.True(red.GameObject.GetComponent<Engine.Rendering.ParticleEffect>()!.IsPlaying);
        // The glow lies on the staff picture (1.8 × 0.62 units across), not above it where the magician's hat is.
        var offset = red.Position - staff.Position;
        Assert.InRange(offset.X, -0.56f, 0.56f);
        Assert.InRange(offset.Y, -0.56f, 0.56f);
        // Adds the radius to the height of the centre, so the upper edge of the glow is tested as
        // well: with a centre 0.1 above the staff's position the radius may be at most 0.46.
        Assert.InRange(offset.Y + red.GameObject.GetComponent<Engine.Rendering.ParticleEffect>()!.Radius, 0f, 0.56f);

        battle.Screen.TouchSkillIcon(battle.Player.ScanSortSkillNum(5));
        Assert.Equal((false, false, true, false), (Lit("Red"), Lit("Blue"), Lit("Purple"), Lit("LightRed")));

        battle.Screen.TouchSkillIcon(battle.Player.ScanSortSkillNum(2));
        Assert.Equal(5, battle.Screen.selectSkill);
        // Spell 2 is sealed, so the refused touch must leave both the selection and the glow of
        // spell 5.
        Assert.True(Lit("Purple"));
    }

    [Fact]
    public void With_no_usable_spell_nothing_is_selected()
    {
        using var battle = new BattleRun().Enter(b =>
        {
            for (int sn = 0; sn < 10; sn++)
            {
                b.Player.spells[sn].lv = 0;
            }
        });

        Assert.Equal(-1, battle.Screen.selectSkill);
        // The flag stays true until a first selection has been made; with a usable spell it is
        // already false after entering.
        Assert.True(battle.Screen.firstSelectSkill);
    }

    /// <summary>
    /// Columns are first importance, second importance, seconds between them, importance expected
    /// after a replacement, and whether the second replaces the first. An equal importance has to
    /// wait (refused at 0.1 s, taken at 0.5 s), a lower one waits longer (refused at 0.5 s, taken
    /// at 1.3 s), and a higher one gets in at once. After 4.0 s the first popup has already gone.
    /// </summary>
    public static TheoryData<int, int, double, int, bool> PopupCases => new()
    {
        { 2, 2, 0.1, 2, false },
        { 2, 2, 0.5, 2, true },
        { 3, 1, 0.5, 1, false },
        { 3, 1, 1.3, 1, true },
        { 1, 3, 0.05, 3, true },
        { 2, 3, 3.0, 3, true },
        { 2, 1, 4.0, 1, true },
    };

    [Theory]
    [MemberData(nameof(PopupCases))]
    public void A_new_popup_replaces_the_one_on_screen_by_importance_and_hide_step(int first, int second, double after, int expectedImportance, bool replaced)
    {
        using var battle = new BattleRun().Enter();
        var ui = battle.Screen;
        // Clears whatever entering the battle may have put up, so that the first popup meets an
        // empty screen.
        ui.AllPopupDisable();

        ui.SetPopup("first", first);
        battle.Run.Host.StepSeconds(after);
        // A refused popup must leave the importance as it was, so it is read just before the
        // second call; step 0 counts as importance 0. The row's expected importance applies only
        // when the popup is replaced.
        int importanceBefore = ui.disablePopupStep == 0 ? 0 : ui.nowPopupImportant;
        ui.SetPopup("second", second);

        Assert.Equal(replaced ? "second" : "first", ui.nowPopupMent);
        Assert.Equal(replaced ? expectedImportance : importanceBefore, ui.nowPopupImportant);
        Assert.Equal(ui.nowPopupMent, battle.World.Find(InGameUI.PopupPanelPath + "/Ment")!.GetComponent<Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void A_popup_stays_3_7_seconds_of_game_time_and_a_tap_dismisses_it()
    {
        using var battle = new BattleRun().Enter();
        var ui = battle.Screen;
        var kit = new UiTestKit(battle.Run.Host);
        var panel = battle.World.Find(InGameUI.PopupPanelPath)!;
        ui.AllPopupDisable();

        ui.SetPopup("one", 1);
        battle.Run.Host.StepSeconds(3.6);
        Assert.True(panel.ActiveSelf);
        // Makes 3.8 s in all, so the two checks enclose the 3.7 s limit from both sides.
        battle.Run.Host.StepSeconds(0.2);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, ui.nowPopupImportant);

        ui.SetPopup("two", 3);
        kit.Tap(InGameUI.PopupPanelPath);
        // The tap marks the popup as replaceable, so "three" with importance 1 takes the place of
        // "two" with importance 3 without any wait, and doing so clears the mark.
        Assert.True(ui.changeDisablePopup);
        ui.SetPopup("three", 1);
        Assert.False(ui.changeDisablePopup);
        Assert.Equal("three", ui.nowPopupMent);
    }

    [Fact]
    public void The_pause_panel_holds_time_at_zero_and_pushes_one_back_key_status()
    {
        using var battle = new BattleRun().Enter();
        var back = AndroidBackButton.Instance!;
        back.ChangeScene(2);
        var kit = new UiTestKit(battle.Run.Host);

        kit.Tap("Canvas/PauseBt");
        Assert.Equal(0f, battle.World.Time.TimeScale);
        Assert.True(battle.Screen.pauseIng);
        // A second pause while already paused must not push another status: nowNum is the index of
        // the top entry, 0 for one entry and -1 for none.
        battle.Screen.ClickPauseButton(true);
        Assert.Equal(0, back.nowNum);
        Assert.Equal(AndroidBackButton.Status.PausePanel, back.nowStatus[0]);

        // Closing the stage panel normally sets time running again; over a pause it must leave the
        // time scale at 0 and the pause status on top.
        battle.Screen.ClickStageBt(true);
        battle.Screen.ClickStageBt(false);
        Assert.Equal(0f, battle.World.Time.TimeScale);
        Assert.Equal(0, back.nowNum);
        Assert.Equal(AndroidBackButton.Status.PausePanel, back.nowStatus[0]);

        kit.Tap(InGameUI.PausePanelPath + "/Popup/ResumeBt");
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.False(battle.World.Find(InGameUI.PausePanelPath)!.ActiveSelf);
        Assert.Equal(-1, back.nowNum);
    }

    [Fact]
    public void The_stage_button_toggles_the_stage_panel_and_its_time_scale()
    {
        using var battle = new BattleRun().Enter();
        var kit = new UiTestKit(battle.Run.Host);

        kit.Tap("Canvas/NormalPanel/StageBt");
        Assert.Equal(0f, battle.World.Time.TimeScale);
        Assert.True(battle.World.Find(InGameUI.StagePanelPath)!.ActiveSelf);
        Assert.False(battle.Screen.advancedCamObj!.ActiveSelf);

        kit.Tap(InGameUI.StagePanelPath + "/Popup/CloseBt");
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.True(battle.Screen.advancedCamObj!.ActiveSelf);
    }

    /// <summary>
    /// The return can go either way: 23 goes back to 21, 25 goes on to 26, and 1 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(23, 21)]
    [InlineData(25, 26)]
    [InlineData(1, 1)]
    public void Leaving_a_dungeon_returns_to_the_block_it_was_entered_from(int entered, int expected) =>
        Assert.Equal(expected, InGameUI.ReturnStage(entered));

    [Fact]
    public void The_music_bars_light_up_to_the_level_and_stop_at_both_ends()
    {
        using var battle = new BattleRun().Enter();
        var ui = battle.Screen;
        // The level runs from -1 to 4, so five presses cover the whole range and eight overrun the
        // end from any start. Argument 1 raises the level, 0 lowers it.
        for (int i = 0; i < 8; i++)
        {
            ui.ChangeBGMVolume(1);
        }

        Assert.Equal(4, ui.bgmLv);
        for (int i = 0; i < 8; i++)
        {
            ui.ChangeBGMVolume(0);
        }

        Assert.Equal(-1, ui.bgmLv);
        Assert.Equal(-1, battle.Base.GetInt(AudioManager.MusicLevelKey, 0));
        Engine.Rendering.Rgba Bar(int i) => battle.Screen.pausePanelObj!.Transform.Find("Popup/BGMBt/" + i)!.GameObject.GetComponent<Engine.UI.Image>()!.Color;
        // At -1 no bar is lit, so all five share one colour; one press up gives level 0, which
        // lights bar 0 alone.
        Assert.Single(Enumerable.Range(0, 5).Select(Bar).Distinct());
        ui.ChangeBGMVolume(1);
        Assert.NotEqual(Bar(0), Bar(1));
        Assert.Equal(Bar(1), Bar(4));
    }

    [Fact]
    public void The_pause_button_opens_a_panel_that_names_its_two_volume_rows_over_an_opaque_box()
    {
        using var battle = new BattleRun().Enter();
        var ui = new Engine.UI.Testing.UiTestKit(battle.Run.Host);

        ui.Tap("Canvas/PauseBt");

        Assert.True(battle.Screen.pausePanelObj!.ActiveInHierarchy);
        Assert.Equal(ScriptLocalization.HomeMusicVolume, ui.TextOf("Canvas2/PausePanel/Popup/BGMBtLabel"));
        Assert.Equal(ScriptLocalization.HomeEffectVolume, ui.TextOf("Canvas2/PausePanel/Popup/FXBtLabel"));
        Assert.True(ui.Get<Engine.UI.Image>("Canvas2/PausePanel/Popup").Color.A > 0.95f);
    }
}
