/*
 * Drives the in-battle upgrade panel through its public methods and a simulated back key, then
 * reads its rows, button materials and upPossible marks. Pickups and spending do not change the
 * panel at once: they start a check, shown by checkDelay, which refreshes the waiting item kinds
 * about a second later. Tests that time this first wait until checkDelay is false, so that an
 * earlier check cannot refresh the panel too soon. In upPossible, 0 is not affordable, 1 is
 * affordable but not yet looked at, and 2 is affordable with the tab opened.
 */
using Zorvs.Engine.UI;
using static Zorvs.InGameQuickButtonSet;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs.Game.Tests.Battle;

/// <summary>The in-battle upgrade panel: tabs and back key, costs against holdings, markers and the coalesced refresh.</summary>
public sealed class PlayAndUpPanelTests
{
    /// <summary>
    /// An Image holding this material is lit as "upgrade possible"; null means unlit.
    /// </summary>
    private const string Mat = UpgradePossibleInHomeUI.UpPossibleMatPath;

    [Fact]
    public void Another_tab_switches_without_a_push_the_same_tab_closes_and_the_back_key_closes_too()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var back = AndroidBackButton.Instance!;
        // The depth of the back-key stack before the panel opens. Opening adds one entry,
        // switching tabs adds none, and both ways of closing must return to this depth.
        int bottom = back.nowNum;

        b.Managers.GetComponent<InGameQuickButtonSet>()!.OpenScreen(IconType.staff);
        Assert.True(ui.IsOpen);
        Assert.Equal((bottom + 1, AndroidBackButton.Status.SetDetailPanel), (back.nowNum, back.nowStatus[back.nowNum]));

        ui.TouchIconType(1);
        Assert.Equal((1, bottom + 1), (ui.nowSelectType, back.nowNum));
        Assert.True(ui.clothesImgObj!.ActiveSelf);
        Assert.False(ui.staffImgObj!.ActiveSelf);

        ui.TouchIconType(1);
        Assert.False(ui.IsOpen);
        // Closing sets the selected tab to -1 and keeps the closed one in pastSelectType.
        Assert.Equal((-1, 1, bottom), (ui.nowSelectType, ui.pastSelectType, back.nowNum));

        ui.TouchIconType(2);
        // Press and release each get a frame of their own, so the panel sees one complete key
        // stroke.
        b.Pointer.PressBackKey();
        b.Run.Host.StepFrame();
        b.Pointer.ReleaseBackKey();
        b.Run.Host.StepFrame();
        Assert.False(ui.IsOpen);
        Assert.Equal((-1, 2, bottom), (ui.nowSelectType, ui.pastSelectType, back.nowNum));
    }

    [Fact]
    public void Twenty_gold_pickups_in_a_second_refresh_the_red_row_once_a_second_after_the_first()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Fund(BigLong.zero, gems: 1_000_000);
        // Waits out a check that the funding may have begun, so that the first pickup below opens
        // a fresh one.
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        ui.SetUpgradeStaffCost();
        ui.TouchIconType(0);
        Assert.Equal((int)Kind.gold, ui.Rows()[0].Kind);
        // This colour tag marks a holding below its cost; a row that is covered has plain text.
        Assert.StartsWith("<color='#701715'>", ui.Rows()[0].Have);
        Assert.Null(ui.upgradeBtImg!.Material);

        var cost = SpecialStaffManager.staffUpCostGold[0];
        double first = b.World.Time.RealTimeAsDouble;
        // The first pickup alone covers the cost, yet the row must stay red through all twenty
        // frames because the check is still waiting.
        for (int i = 0; i < 20; i++)
        {
            b.Player.GetGolds(cost);
            b.Run.Host.StepFrame();
        }

        Assert.StartsWith("<color='#701715'>", ui.Rows()[0].Have);
        Assert.True(ui.checkDelay);
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        // Measured from the first pickup: the later nineteen join the same check and do not push
        // it back.
        Assert.InRange(b.World.Time.RealTimeAsDouble - first, 1.0, 1.1);

        Assert.False(ui.checkDelay);
        Assert.Equal(b.Player.haveGolds + " G", ui.Rows()[0].Have);
        Assert.Equal(Mat, ui.upgradeBtImg.Material);
        Assert.Equal(2, ui.upPossible[PlayAndUpInGameUI.StaffTab]);
    }

    [Fact]
    public void A_tab_affordable_while_closed_marks_its_side_menu_entry_and_the_menu_button_until_it_is_opened()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Fund(new BigLong(1, 6), gems: 1_000_000);

        // Works out the costs while the panel is closed, which gives the mark 1 rather than 2.
        ui.SetUpgradeStaffCost();
        b.Run.Host.StepFrames(2);

        Assert.Equal(1, ui.upPossible[PlayAndUpInGameUI.StaffTab]);
        Assert.Equal(Mat, b.World.Find(MenuListPath + "/MenuBt2")!.GetComponent<Image>()!.Material);
        Assert.Equal(Mat, ui.menuBtImg!.Material);

        // SetStaffImg(1, 0) moves the mark from the side-menu entry to the staff button; opening
        // the tab then clears that one as well.
        ui.SetStaffImg(1, 0);
        Assert.Equal(Mat, ui.staffBtImg!.Material);
        Assert.Null(b.World.Find(MenuListPath + "/MenuBt2")!.GetComponent<Image>()!.Material);

        ui.TouchIconType(0);
        b.Run.Host.StepFrames(2);
        Assert.Equal(2, ui.upPossible[PlayAndUpInGameUI.StaffTab]);
        Assert.Null(ui.staffBtImg.Material);
    }

    [Fact]
    public void Buying_staff_8_to_9_turns_the_tab_into_the_special_staff_under_the_cover()
    {
        using var b = new BattleRun().Enter(r =>
        {
            // Eight upgrades, from staff 0 to 7, bring the player to staff 8, so the one press
            // below buys staff 9.
            for (int s = 0; s < 8; s++)
            {
                r.Player.UpgradeStaff(s);
            }
        });
        var ui = b.Panel();
        b.Fund(new BigLong(1, 9), gems: 1_000_000);
        ui.SetUpgradeStaffCost();
        ui.TouchIconType(0);
        Assert.False(ui.impossiblePanelObj!.ActiveSelf);

        ui.UpgradeButton();

        Assert.Equal(9, b.Player.GetNowEquipStaff());
        Assert.True(ui.specialStaff);
        Assert.Equal(PlayAndUpInGameUI.FirstSpecialShown, ui.nowStaff);
        Assert.True(ui.impossiblePanelObj.ActiveSelf);
        Assert.Equal(ScriptLocalization.StaffEvolutionMent, b.World.Find(PlayAndUpInGameUI.PanelPath + "/ImpossiblePanel/Text")!.GetComponent<Text>()!.Value);
        // The gold is noted after the paid step, so the second press, made under the cover, must
        // change neither the gold nor the staff.
        var gold = b.Player.haveGolds;
        ui.UpgradeButton();
        Assert.Equal((9, gold), (b.Player.GetNowEquipStaff(), b.Player.haveGolds));
    }

    [Fact]
    public void Unknown_item_kind_in_the_queue_does_not_drop_the_kinds_after_it()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        // Level 10 is past the point where a fourth ingredient appears, so the dark souls stand in
        // the row at index 3.
        b.Data<BossArtifactManager>().artifacts[9].lv = 10;
        ui.ShowBossArtifact(9);
        ui.TouchIconType(3);
        ui.SetArtifact(1);
        Assert.Equal((int)Kind.darkSoul, ui.Rows()[3].Kind);

        // The fire orb is queued ahead of the dark souls. A check that stopped at the kind it has
        // no row for would leave the dark-soul count old.
        ui.GetItem((int)Kind.fireOrb);
        b.Data<ItemManager>().GetDarkSoul(50);
        b.Run.StepSeconds(1.1);

        Assert.Equal(b.Data<ItemManager>().GetHaveDarkSouls(), ui.upgradeCostSet[3].haveNum);
    }

    [Fact]
    public void A_part_pickup_that_completes_a_boss_recipe_marks_the_artifact_entry_a_second_later()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var entry = b.World.Find(MenuListPath + "/MenuBt5")!.GetComponent<Image>()!;
        // Boss artifact 0 is made from 5 of its parts, 100 gems and 10 boss points.
        b.Fund(BigLong.zero, gems: 150, bossPoints: 25);
        // Four parts are one short of the recipe while gems and boss points are more than enough,
        // so the part alone decides.
        b.Data<BossArtifactManager>().GetBossArtifactPart(0, 4);
        ui.ShowBossArtifact(0);
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        b.Run.Host.StepFrames(2);
        Assert.Equal(0, ui.upPossible[PlayAndUpInGameUI.BossArtTab]);
        Assert.Null(entry.Material);

        b.Data<BossArtifactManager>().GetBossArtifactPart(0);
        // Read on both sides of the one-second delay: still unlit at 0.9 s, lit at 1.1 s. The tab
        // is closed, so the mark becomes 1.
        b.Run.StepSeconds(0.9);
        Assert.Null(entry.Material);
        b.Run.StepSeconds(0.2);

        Assert.Equal(1, ui.upPossible[PlayAndUpInGameUI.BossArtTab]);
        Assert.Equal(Mat, entry.Material);
    }

    /// <summary>
    /// The first three ingredients stay the same, in this order, on both sides of level 9; only the
    /// fourth is added.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    public void A_boss_artifact_needs_three_ingredients_below_level_9_and_four_from_9(int level, int count)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Data<BossArtifactManager>().artifacts[0].lv = level;
        ui.ShowBossArtifact(0);

        var kinds = ui.needs[PlayAndUpInGameUI.BossArtTab].Items.Select(i => (Kind)i.Kind).ToArray();
        Assert.Equal(count, kinds.Length);
        Assert.Equal([Kind.bossPart0, Kind.zorv, Kind.bossPoint], kinds.Take(3));
    }

    /// <summary>
    /// The last index is 15, 35 and 36 for kinds 0, 1 and 2. A step back from 0 lands on it, and a
    /// step on from 36 in kind 2 returns to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 15)]
    [InlineData(1, 0, -1, 35)]
    [InlineData(2, 0, -1, 36)]
    [InlineData(2, 36, 1, 0)]
    public void The_artifact_arrows_wrap_within_each_kind(int kind, int from, int step, int to)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        ui.artifactType = kind;
        ui.artifactTargets[kind] = from;

        ui.ChangeArtifactInType(step);

        Assert.Equal(to, ui.artifactTargets[kind]);
    }

    // Boss artifact 0's first step takes 5 of its parts, 100 gems and 10 boss points: exactly that is enough, one
    // short of any of them reddens that row, leaves the button unlit and the press pays nothing.
    [Theory]
    [InlineData(5, 100, 10, -1)]
    [InlineData(4, 100, 10, 0)]
    [InlineData(5, 99, 10, 1)]
    [InlineData(5, 100, 9, 2)]
    public void A_boss_step_is_paid_whole_with_exactly_its_ingredients_and_refused_one_short(int parts, int gems, int bossPoints, int shortRow)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var boss = b.Data<BossArtifactManager>();
        b.Fund(BigLong.zero, gems, bossPoints);
        boss.artifacts[0].partNum = parts;
        ui.ShowBossArtifact(0);
        ui.TouchIconType(3);

        var rows = ui.Rows();
        Assert.Equal(["5", "100 Z", "10 BP"], rows.Select(r => r.Target));
        for (int i = 0; i < 3; i++)
        {
            // With shortRow at -1 no index matches, so all three rows must be plain.
            Assert.Equal(i == shortRow, rows[i].Have.StartsWith("<color='#701715'>", StringComparison.Ordinal));
        }

        Assert.Equal(shortRow < 0 ? Mat : null, ui.upgradeBtImg!.Material);

        ui.UpgradeButton();

        bool paid = shortRow < 0;
        Assert.Equal(paid ? 1 : 0, boss.GetArtifactLevel(0));
        // A paid step uses up exactly what was held, leaving three zeros. A refused one must leave
        // all three holdings untouched, those that were sufficient included.
        Assert.Equal(paid ? (0, 0, 0) : (parts, gems, bossPoints), (boss.GetBossArtifactPartNum(0), b.Player.GetPlayerHaveZorvs(), b.Data<BossRaidManager>().bossPoints));
    }

    // A check waits for at most nine item kinds: the ninth distinct kind is refreshed, a tenth waits for its next notice.
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void A_check_refreshes_up_to_nine_waiting_item_kinds(int kindsBefore, bool refreshed)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Data<BossArtifactManager>().artifacts[9].lv = 10;
        ui.ShowBossArtifact(9);
        ui.TouchIconType(3);
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        Assert.Equal((int)Kind.darkSoul, ui.Rows()[3].Kind);
        int before = ui.upgradeCostSet[3].haveNum;

        // Fills the queue with distinct rune kinds ahead of the dark souls. After eight runes the
        // dark souls are the ninth kind and are refreshed; after nine they are the tenth, and the
        // row keeps its old count although the 50 were received.
        for (int k = 0; k < kindsBefore; k++)
        {
            ui.GetItem((int)Kind.rune0 + k);
        }

        b.Data<ItemManager>().GetDarkSoul(50);
        b.Run.StepSeconds(1.1);

        Assert.Equal(refreshed ? before + 50 : before, ui.upgradeCostSet[3].haveNum);
    }

    [Fact]
    public void Gold_spent_elsewhere_reddens_the_open_row_and_unlights_the_button_a_second_later()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Fund(new BigLong(1, 6), gems: 1_000_000);
        ui.SetUpgradeStaffCost();
        ui.TouchIconType(0);
        // The check must be over before the gold is spent, or the 0.9 s and 1.1 s below would be
        // measured from the wrong start.
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        Assert.False(ui.Rows()[0].Have.StartsWith("<color='#701715'>", StringComparison.Ordinal));
        Assert.Equal(Mat, ui.upgradeBtImg!.Material);

        Assert.True(b.Player.UseGolds(b.Player.haveGolds));
        b.Run.StepSeconds(0.9);
        // The button still looks affordable although the gold is gone, because the check has not
        // run yet.
        Assert.Equal(Mat, ui.upgradeBtImg.Material);
        b.Run.StepSeconds(0.2);

        Assert.Equal("<color='#701715'>0 G</color>", ui.Rows()[0].Have);
        Assert.Null(ui.upgradeBtImg.Material);
        var gold = b.Player.haveGolds;
        ui.UpgradeButton();
        Assert.Equal((0, gold), (b.Player.GetNowEquipStaff(), b.Player.haveGolds));
    }

    // The open boss step (5 parts, 100 gems, 10 boss points) one short of a part, a gem or a boss point: the pickup
    // that completes it turns that row plain and lights the button a second later, the row at index 0 included.
    [Theory]
    [InlineData(0, "4", "5")]
    [InlineData(1, "99 Z", "100 Z")]
    [InlineData(2, "9 BP", "10 BP")]
    public void A_pickup_while_the_step_is_open_refreshes_its_row_and_lights_the_button_a_second_later(int shortRow, string before, string after)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var boss = b.Data<BossArtifactManager>();
        var raid = b.Data<BossRaidManager>();
        // Only the ingredient of shortRow is held one short; the other two are held exactly, so
        // that single pickup completes the step.
        b.Fund(BigLong.zero, gems: shortRow == 1 ? 99 : 100, bossPoints: shortRow == 2 ? 9 : 10);
        boss.artifacts[0].partNum = shortRow == 0 ? 4 : 5;
        Assert.True(b.Run.StepUntil(() => !ui.checkDelay, 200));
        ui.ShowBossArtifact(0);
        ui.TouchIconType(3);
        Assert.Equal("<color='#701715'>" + before + "</color>", ui.Rows()[shortRow].Have);
        Assert.Null(ui.upgradeBtImg!.Material);

        // Each pickup goes through the manager that owns the item, which has to notify the panel
        // by itself: one part, one gem or one boss point.
        Action pickup = shortRow switch
        {
            0 => () => boss.GetBossArtifactPart(0),
            1 => b.Player.GetZorvs,
            _ => () => raid.PlusBossPoint(1),
        };
        pickup();
        b.Run.StepSeconds(0.9);
        Assert.Equal("<color='#701715'>" + before + "</color>", ui.Rows()[shortRow].Have);
        Assert.Null(ui.upgradeBtImg.Material);
        b.Run.StepSeconds(0.2);

        Assert.Equal(after, ui.Rows()[shortRow].Have);
        Assert.Equal(Mat, ui.upgradeBtImg.Material);
        // The tab is open during the refresh, so the mark goes straight to 2 and not to 1.
        Assert.Equal(2, ui.upPossible[PlayAndUpInGameUI.BossArtTab]);
    }
}
