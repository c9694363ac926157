/*
 * Covers the arena and boss raid shortcuts of a battle: when they light, the count they show and
 * the selectors they open. Enter stores both kinds on the first two quick slots and sets the entry
 * counts on the timer before the battle starts, so the first look already reflects them. Later
 * changes to the counts are picked up by a periodic check in OtherDungeonInform. That component
 * also opens a selector, pauses the battle, switches the advanced camera object off and puts one
 * status on the back-key stack, all of which closing must undo.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using static Zorvs.InGameQuickButtonSet;

namespace Zorvs.Game.Tests.Battle;

public sealed class ModeShortcutTests
{
    /// <summary>
    /// The slot paths follow the order in which Enter stores the kinds: arena in slot 0, boss raid
    /// in slot 1.
    /// </summary>
    private const string ArenaSlot = QuickButtonsPath + "/List/QuickBt0";
    private const string BossSlot = QuickButtonsPath + "/List/QuickBt1";
    /// <summary>
    /// A lit shortcut carries this material; a dark one has none, so tests compare with null.
    /// </summary>
    private const string Lit = UpgradePossibleInHomeUI.UpPossibleMatPath;

    // The arena and the boss raid on the first two quick slots, at a level that allows the first raid bosses (25 and 50).
    private static BattleRun Enter(int arena, int[]? boss = null, Action<BattleRun>? more = null) =>
        new BattleRun().Enter(b =>
        {
            // Two buttons are in use, but all four slots are written; 100 marks an empty one.
            b.Base.SetInt(QuickButtonNumKey, 2);
            int[] kinds = [(int)IconType.arena, (int)IconType.boss, 100, 100];
            for (int k = 0; k < 4; k++)
            {
                b.Base.SetInt(QuickButtonKey + k, kinds[k]);
            }

            b.Base.SetInt("PlayerLevel", 60);
            b.Player.level = 60;
            b.Run.Timer.accumArenaEnterNum = arena;
            // One count per raid boss, nine in all, with the boss number as index; without an
            // argument no boss has an entry.
            b.Run.Timer.accumBossRaidEnterNum = boss ?? new int[9];
            // Runs last, so a test can add to or override the state set above.
            more?.Invoke(b);
        });

    private static OtherDungeonInform Inform(BattleRun b) => b.Managers.GetComponent<OtherDungeonInform>()!;

    private static string? Material(BattleRun b, string path) => b.World.Find(path)!.GetComponent<Image>()!.Material;

    private static string Count(BattleRun b, string path) => b.World.Find(path + "/Text")!.GetComponent<Text>()!.Value;

    private static bool Shown(BattleRun b, string path) => b.World.Find(path)!.ActiveSelf;

    /// <summary>
    /// Only the entries up to nowNum belong to the stack; at -1 the result is empty.
    /// </summary>
    private static AndroidBackButton.Status[] Statuses() =>
        AndroidBackButton.Instance!.nowStatus.Take(AndroidBackButton.Instance.nowNum + 1).ToArray();

    /// <summary>
    /// A number appears from two entries up: 3 shows "3", a single entry lights the shortcut
    /// without text, and 0 leaves it dark.
    /// </summary>
    [Theory]
    [InlineData(3, true, "3")]
    [InlineData(1, true, "")]
    [InlineData(0, false, "")]
    public void The_arena_shortcut_lights_with_its_count_as_the_battle_starts(int entries, bool lit, string count)
    {
        using var battle = Enter(entries);

        Assert.Equal(lit ? Lit : null, Material(battle, ArenaSlot));
        Assert.Equal(count, Count(battle, ArenaSlot));
        Assert.Equal(lit, Inform(battle).arenaSetOk);
    }

    /// <summary>
    /// At level 60 the two entries of boss 3 count, giving "2". In the second row all ten entries
    /// belong to bosses out of reach, so the sum is 0 and the shortcut stays dark.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 2, 0, 0, 0, 0, 0 }, true, "2")]
    [InlineData(new[] { 0, 0, 5, 0, 0, 0, 0, 0, 5 }, false, "")] // bosses 2 and 8 need levels 700 and 2000
    public void The_boss_raid_shortcut_counts_only_the_raid_bosses_the_players_level_allows(int[] entries, bool lit, string count)
    {
        using var battle = Enter(0, entries);

        Assert.Equal(lit ? Lit : null, Material(battle, BossSlot));
        Assert.Equal(count, Count(battle, BossSlot));
    }

    [Fact]
    public void An_entry_that_regenerates_in_battle_lights_its_shortcut_at_the_next_check_with_a_toast_and_a_vibration()
    {
        using var battle = Enter(0);
        int vibrations = battle.Run.Device.VibrationCount;
        // The count changes behind the shortcut's back, as regeneration would, so only the
        // periodic check can find it.
        battle.Run.Timer.accumArenaEnterNum = 2;

        // Stops one second short of the check to show that the change is not seen at once; the
        // next 1.1 seconds carry it just past the interval.
        battle.Run.Host.StepSeconds(OtherDungeonInform.CheckSeconds - 1f);
        Assert.Null(Material(battle, ArenaSlot));

        battle.Run.Host.StepSeconds(1.1f);
        Assert.Equal(Lit, Material(battle, ArenaSlot));
        Assert.Equal("2", Count(battle, ArenaSlot));
        Assert.True(Shown(battle, TitleInformPopup.InformPath));
        Assert.Equal(ScriptLocalization.Arena_Home, battle.World.Find(TitleInformPopup.InformPath + "/NameTx")!.GetComponent<Text>()!.Value);
        Assert.Equal(ScriptLocalization.ArenaEnterInformMent.Fill("{num}", "2"), battle.World.Find(TitleInformPopup.InformPath + "/HintTx")!.GetComponent<Text>()!.Value);
        Assert.Equal(vibrations + 1, battle.Run.Device.VibrationCount);
    }

    [Fact]
    public void A_lit_shortcut_that_moves_to_the_side_menu_keeps_its_look_and_its_count()
    {
        using var battle = Enter(4);
        var quick = battle.Managers.GetComponent<InGameQuickButtonSet>()!;
        // Slots can be changed while the setting panel is open, but the bar and side menu are laid
        // out again when it closes, so the closing call has to come before the checks.
        quick.SetQuickButtonPanel(true);
        quick.SetOffQuickButton(0);
        quick.SetQuickButtonPanel(false);

        string entry = MenuListPath + "/MenuBt" + (int)IconType.arena;
        Assert.Equal(Lit, Material(battle, entry));
        Assert.Equal("4", Count(battle, entry));
        // The boss raid took the first slot: dark, as it was.
        Assert.Null(Material(battle, ArenaSlot));
        Assert.Equal("", Count(battle, ArenaSlot));
    }

    [Fact]
    public void Tapping_a_shortcut_opens_its_selector_over_the_paused_battle_and_the_back_key_closes_it()
    {
        // Both modes need an entry, since a shortcut without one opens nothing; here the arena has
        // two and raid boss 0 has one.
        using var battle = Enter(2, [1, 0, 0, 0, 0, 0, 0, 0, 0]);
        var ui = new UiTestKit(battle.Run.Host);

        ui.Tap(BossSlot);
        Assert.True(Shown(battle, OtherDungeonInform.BossPanelPath));
        Assert.Equal(0f, battle.World.Time.TimeScale);
        Assert.False(Inform(battle).advancedCamObj!.ActiveSelf);
        Assert.Equal([AndroidBackButton.Status.SelectBossInGame], Statuses());

        // Another shortcut replaces the open selector; one entry stays on the back-key stack.
        Inform(battle).TouchEventQuickStart(OtherDungeonInform.ArenaMode);
        Assert.False(Shown(battle, OtherDungeonInform.BossPanelPath));
        Assert.True(Shown(battle, OtherDungeonInform.ArenaPanelPath));
        // Still a single status: the replaced selector's entry is gone, so one press of the back
        // key is enough to resume the battle.
        Assert.Equal([AndroidBackButton.Status.SelectArenaInGame], Statuses());

        battle.Pointer.TapBackKey();
        battle.Run.Host.StepFrames(2);
        Assert.False(Shown(battle, OtherDungeonInform.ArenaPanelPath));
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.True(Inform(battle).advancedCamObj!.ActiveSelf);
        Assert.Empty(Statuses());
    }

    [Fact]
    public void A_selectors_own_cancel_closes_the_quick_start_so_the_next_one_keeps_the_stack_below()
    {
        using var battle = Enter(2);
        var ui = new UiTestKit(battle.Run.Host);
        // Puts an entry below the selector without opening the menu, to reveal a close or
        // reopening that removes one status too many.
        AndroidBackButton.Instance!.SetStatus(AndroidBackButton.Status.RightMenuList);

        ui.Tap(ArenaSlot);
        ui.Tap(OtherDungeonInform.ArenaPanelPath + "/HomeBt");
        Assert.False(Shown(battle, OtherDungeonInform.ArenaPanelPath));
        Assert.True(Inform(battle).advancedCamObj!.ActiveSelf);
        Assert.Equal(1f, battle.World.Time.TimeScale);
        ui.Tap(ArenaSlot);

        // Exactly two entries: the cancelled selector left none behind, and opening the second did
        // not take RightMenuList away.
        Assert.Equal([AndroidBackButton.Status.RightMenuList, AndroidBackButton.Status.SelectArenaInGame], Statuses());
    }

    [Fact]
    public void A_boss_pass_on_the_last_raid_entry_pays_and_darkens_the_boss_raid_shortcut()
    {
        // Raid boss 0 has its only entry, a stored clear level of 1 and two passes in hand to
        // spend on it.
        using var battle = Enter(0, [1, 0, 0, 0, 0, 0, 0, 0, 0], b =>
        {
            b.Base.SetInt(BossRaidManager.ClearLevelKey + "0", 1);
            b.Run.DataManagers.GetComponent<ItemManager>()!.haveBossPasss = 2;
        });
        var ui = new UiTestKit(battle.Run.Host);
        Assert.Equal(Lit, Material(battle, BossSlot));
        var gold = battle.Player.haveGolds;

        ui.Tap(BossSlot);
        ui.Tap(OtherDungeonInform.BossPanelPath + "/Popup/UseBossPass");
        ui.Tap(OtherDungeonInform.BossPanelPath + "/Popup/BSBts/BS0");

        // One pass of two is spent, the gold rises, and the entry count falls from 1 to 0, which
        // is why the shortcut goes dark without waiting for a check interval.
        Assert.Equal(1, battle.Run.DataManagers.GetComponent<ItemManager>()!.haveBossPasss);
        Assert.True(battle.Player.haveGolds > gold);
        Assert.Null(Material(battle, BossSlot));
        Assert.False(Inform(battle).bossSetOk);
    }

    [Fact]
    public void A_shortcut_without_an_entry_opens_nothing()
    {
        using var battle = Enter(0);

        new UiTestKit(battle.Run.Host).Tap(ArenaSlot);

        Assert.False(Shown(battle, OtherDungeonInform.ArenaPanelPath));
        Assert.Equal(1f, battle.World.Time.TimeScale);
        // With no status pushed and the time still running, the tap had no hidden effect besides
        // the missing panel.
        Assert.Empty(Statuses());
    }

    [Fact]
    public void Away_from_the_main_stage_the_mode_shortcuts_show_disabled()
    {
        // The same two slots are stored as in Enter, but the fight is an arena one, where the
        // managers have no OtherDungeonInform to serve the shortcuts.
        using var arena = new Modes.Arena.ArenaRun(run =>
        {
            run.Stores.Base.SetInt(QuickButtonNumKey, 2);
            run.Stores.Base.SetInt(QuickButtonKey + "0", (int)IconType.arena);
            run.Stores.Base.SetInt(QuickButtonKey + "1", (int)IconType.boss);
        }).EnterFight();

        Assert.Null(arena.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<OtherDungeonInform>());
        Assert.False(arena.World.Find(ArenaSlot)!.GetComponent<Button>()!.Interactable);
        Assert.False(arena.World.Find(BossSlot)!.GetComponent<Button>()!.Interactable);
    }
}
