/*
 * Checks how the quick button bar, the side menu and the setting panel share the ten shortcut
 * kinds. A kind stands either on the bar or in the menu, and kind 8, the over level, is listed
 * only when it is possible. Most tests store a button count and four slots before the battle is
 * entered, because the set reads, repairs and saves them at the start. Others change slots through
 * the open setting panel, where the stored values follow at once but the bar is laid out only on
 * closing.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using static Zorvs.InGameQuickButtonSet;

namespace Zorvs.Game.Tests.Battle;

public class QuickButtonTests
{
    private static InGameQuickButtonSet Quick(BattleRun b) => b.Managers.GetComponent<InGameQuickButtonSet>()!;

    private static GameObject Find(BattleRun b, string path) => b.World.Find(path)!;

    /// <summary>
    /// The invariant culture keeps object paths and store keys the same on any machine.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs at least four kinds, as all four slots are written. The count is stored apart from
    /// them, so a test can make the two disagree.
    /// </summary>
    private static void StoreSlots(BattleRun b, int count, params int[] kinds)
    {
        b.Base.SetInt(QuickButtonNumKey, count);
        for (int k = 0; k < 4; k++)
        {
            b.Base.SetInt(QuickButtonKey + N(k), kinds[k]);
        }
    }

    /// <summary>
    /// A slot that was never saved reads as -1, which differs from 100 for empty and from 0 for the
    /// inventory.
    /// </summary>
    private static int[] StoredSlots(BattleRun b) =>
        Enumerable.Range(0, 4).Select(k => b.Base.GetInt(QuickButtonKey + N(k), -1)).ToArray();

    private static bool Over(BattleRun b, bool on)
    {
        b.Run.DataManagers.GetComponent<OverLevelManager>()!.overPossible = on;
        return on;
    }

    // The over level opens at the level cap; the side menu takes its shortcut in the same battle.
    [Fact]
    public void Reaching_the_level_cap_in_battle_lays_the_bar_out_again_with_the_over_level_shortcut()
    {
        using var battle = new BattleRun().Enter();
        string overEntry = MenuListPath + "/MenuBt" + N((int)IconType.over);
        Assert.False(Find(battle, overEntry).ActiveSelf);
        var player = battle.Player;
        player.level = PlayerInfo.maxPlayerLevel - 1;
        // Set after the layout, so the entry stays hidden until something lays the bar out again;
        // reaching the cap has to do that.
        Over(battle, true);

        // Five more than the level needs, so the player is sure to gain it; the level must then
        // stand exactly at the cap.
        player.GetExp(player.maxEXP + BigCount.Of(5));

        Assert.Equal(PlayerInfo.maxPlayerLevel, player.level);
        Assert.True(Find(battle, overEntry).ActiveSelf);
    }

    /// <summary>
    /// Two of the ten kinds are on the bar, which leaves eight for the menu, or seven while the
    /// over level is not possible.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 8)]
    public void The_first_start_puts_inventory_and_altar_on_a_fixed_bar_and_the_rest_in_the_side_menu(bool overLevel, int menuCount)
    {
        using var battle = new BattleRun().Enter(b => Over(b, overLevel));
        var quick = Quick(battle);

        Assert.Equal([IconType.inven, IconType.altar, IconType.etc, IconType.etc], quick.quickTypes);
        Assert.Equal(2, battle.Base.GetInt(QuickButtonNumKey));
        Assert.Equal([0, 1, 100, 100], StoredSlots(battle));
        var list = Find(battle, QuickButtonsPath + "/List");
        Assert.Equal(new Vector2(240f, 110f), list.GetComponent<RectTransform>()!.SizeDelta);
        // Two buttons fit the fixed width of 240, so scrolling is off; it comes on with three.
        Assert.False(Find(battle, QuickButtonsPath).GetComponent<ScrollRect>()!.Enabled);
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(k => Find(battle, QuickButtonsPath + "/List/QuickBt" + N(k)).ActiveSelf));
        Assert.Equal("Images/UIs/Icons/AltarNormal", Find(battle, QuickButtonsPath + "/List/QuickBt1").GetComponent<Image>()!.SpritePath);

        var shown = Enumerable.Range(0, 10).Where(a => Find(battle, MenuListPath + "/MenuBt" + N(a)).ActiveSelf).ToArray();
        Assert.Equal(menuCount, shown.Length);
        Assert.DoesNotContain(0, shown);
        Assert.DoesNotContain(1, shown);
        Assert.Equal(overLevel, shown.Contains(8));
        // Entries close up by their rank among the shown ones, not by kind: with kind 8 hidden,
        // kind 9 is the seventh, at -60 - 90 * 6 = -600.
        for (int m = 0; m < shown.Length; m++)
        {
            Assert.Equal(new Vector2(0f, -60f - (90f * m)), Find(battle, MenuListPath + "/MenuBt" + N(shown[m])).GetComponent<RectTransform>()!.AnchoredPosition);
        }

        // The setting entry follows the last kind. For seven kinds it sits at -690 and the list is
        // 8 * 90 + 30 = 750 high; for eight the values are -780 and 840.
        Assert.Equal(new Vector2(0f, -60f - (90f * menuCount)), Find(battle, MenuListPath + "/MenuBt10").GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(new Vector2(110f, ((menuCount + 1) * 90f) + 30f), Find(battle, MenuListPath).GetComponent<RectTransform>()!.SizeDelta);
    }

    /// <summary>
    /// The fourth button adds 104 to the width, from 423 to 527.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 2, 9, 100 }, 423f)]
    [InlineData(4, new[] { 4, 0, 2, 9 }, 527f)]
    public void Three_or_four_quick_buttons_widen_the_list_and_let_it_scroll(int count, int[] kinds, float width)
    {
        using var battle = new BattleRun().Enter(b => StoreSlots(b, count, kinds));

        Assert.Equal(count, Quick(battle).quickNum);
        Assert.Equal(new Vector2(width, 110f), Find(battle, QuickButtonsPath + "/List").GetComponent<RectTransform>()!.SizeDelta);
        Assert.True(Find(battle, QuickButtonsPath).GetComponent<ScrollRect>()!.Enabled);
    }

    [Theory]
    [InlineData(new[] { 0, 8, 2, 100 }, 3, new[] { 0, 2, 100, 100 })] // over-level not possible: its slot closes up
    [InlineData(new[] { 0, 1, 100, 100 }, 7, new[] { 0, 1, 100, 100 })] // any count but 2 to 4 resets to the defaults
    [InlineData(new[] { 5, 55, 5, 3 }, 4, new[] { 5, 3, 100, 100 })] // unknown and repeated kinds read as empty
    [InlineData(new[] { 100, 4, 100, 6 }, 3, new[] { 4, 6, 100, 100 })] // gaps close up
    public void Stored_slots_are_repaired_and_saved_so(int[] stored, int count, int[] expected)
    {
        using var battle = new BattleRun().Enter(b => StoreSlots(b, count, stored));

        // All four slots are read whatever the count says: in the last row kind 6 stands in the
        // fourth slot with a count of 3 and is still kept. The repaired list must be in memory and
        // in the store alike, so the next start does not meet the old one.
        Assert.Equal(expected, Quick(battle).quickTypes.Select(t => (int)t));
        Assert.Equal(expected, StoredSlots(battle));
    }

    [Fact]
    public void The_setting_panel_refuses_a_fifth_button_and_closes_up_a_removed_one()
    {
        using var battle = new BattleRun().Enter(b => StoreSlots(b, 3, 0, 1, 2, 100));
        var quick = Quick(battle);
        quick.SetQuickButtonPanel(true);
        Assert.True(Find(battle, QuickPanelPath).ActiveSelf);

        // SetQuickButton takes a kind. Kind 9 fills the fourth and last slot, so kind 4 finds no
        // room and changes nothing.
        quick.SetQuickButton(9);
        quick.SetQuickButton(4);
        Assert.Equal([0, 1, 2, 9], StoredSlots(battle));
        Assert.Equal(4, quick.quickNum);

        // SetOffQuickButton takes a slot, not a kind. Dropping slot 0 moves 1, 2 and 9 one place
        // down and leaves 100 at the end.
        quick.SetOffQuickButton(0);
        Assert.Equal([1, 2, 9, 100], StoredSlots(battle));
        Assert.Equal(3, quick.quickNum);
        Assert.Equal(QuickIcons.PicturePath(IconType.etc), Find(battle, QuickPanelPath + "/Popup/QuickList/QuickBt3").GetComponent<Image>()!.SpritePath);

        // The bar follows only when the panel closes.
        Assert.Equal(QuickIcons.PicturePath(IconType.inven), Find(battle, QuickButtonsPath + "/List/QuickBt0").GetComponent<Image>()!.SpritePath);
        quick.SetQuickButtonPanel(false);
        Assert.False(Find(battle, QuickPanelPath).ActiveSelf);
        // Closing applies the stored order: the altar now leads the bar with its picture and
        // caption, and the fourth button is hidden because three remain.
        Assert.Equal("Images/UIs/Icons/AltarNormal", Find(battle, QuickButtonsPath + "/List/QuickBt0").GetComponent<Image>()!.SpritePath);
        Assert.Equal(ScriptLocalization.CharInfoAltar, Find(battle, QuickButtonsPath + "/List/QuickBt0/Caption").GetComponent<Text>()!.Value);
        Assert.False(Find(battle, QuickButtonsPath + "/List/QuickBt3").ActiveSelf);
    }

    [Fact]
    public void Fillers_take_the_grid_cells_the_kinds_leave_free()
    {
        using var battle = new BattleRun().Enter();
        var quick = Quick(battle);
        quick.SetQuickButtonPanel(true);
        string grid = QuickPanelPath + "/Popup/MenuList/";

        // Ten kinds less the two on the bar and the over level, which is not possible here.
        Assert.Equal(7, quick.menuNum);
        Assert.False(Find(battle, grid + "MenuBt8").ActiveSelf);
        // Kind 2 is the first one left in the menu, so it takes cell 0; the next two checks pin
        // the first and last cells of the grid.
        Assert.Equal(GridCellPosition(0), Find(battle, grid + "MenuBt2").GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(new Vector2(-219f, 147f), GridCellPosition(0));
        Assert.Equal(new Vector2(219f, -141f), GridCellPosition(11));
        // Seven kinds fill cells 0 to 6 of twelve, so fillers 0 to 4 cover cells 7 to 11 and the
        // other three stay hidden.
        for (int f = 0; f < 8; f++)
        {
            var filler = Find(battle, grid + "MenuBtEmpty" + N(f));
            Assert.Equal(f <= 4, filler.ActiveSelf);
            if (f <= 4)
            {
                Assert.Equal(GridCellPosition(7 + f), filler.GetComponent<RectTransform>()!.AnchoredPosition);
            }
        }

        // Slot 1 holds the altar, which returns to the grid as the eighth kind, so the last
        // visible filler has to give up its place.
        quick.SetOffQuickButton(1);
        Assert.Equal(8, quick.menuNum);
        Assert.False(Find(battle, grid + "MenuBtEmpty4").ActiveSelf);
        Assert.True(Find(battle, grid + "MenuBtEmpty3").ActiveSelf);
    }

    [Fact]
    public void The_side_menu_button_opens_and_closes_the_menu_with_its_back_key_entry()
    {
        using var battle = new BattleRun().Enter();
        var menu = Find(battle, MenuListPath);
        var back = AndroidBackButton.Instance!;
        Assert.False(menu.ActiveSelf);

        // The same call opens and closes the menu; opening pushes one status, and closing must
        // take it off again, which leaves nowNum at -1.
        battle.Managers.GetComponent<PlayAndUpInGameUI>()!.ClickMenuButton();
        Assert.True(menu.ActiveSelf);
        Assert.Equal(AndroidBackButton.Status.RightMenuList, back.nowStatus[back.nowNum]);

        battle.Managers.GetComponent<PlayAndUpInGameUI>()!.ClickMenuButton();
        Assert.False(menu.ActiveSelf);
        Assert.Equal(-1, back.nowNum);
    }

    /// <summary>
    /// Usability is read from the Interactable flag without tapping. Kinds 2 to 9 include the over
    /// level, whose flag must be on although its entry is hidden in a default battle.
    /// </summary>
    [Fact]
    public void Every_shortcut_of_the_main_stage_opens_its_screen_and_the_setting_entry_stays_usable()
    {
        using var battle = new BattleRun().Enter();

        // The inventory and the altar sit on the bar; every other kind in the side menu.
        Assert.All(Enumerable.Range(2, 8), a => Assert.True(Find(battle, MenuListPath + "/MenuBt" + N(a)).GetComponent<Button>()!.Interactable));
        Assert.True(Find(battle, QuickButtonsPath + "/List/QuickBt0").GetComponent<Button>()!.Interactable);
        Assert.True(Find(battle, QuickButtonsPath + "/List/QuickBt1").GetComponent<Button>()!.Interactable);
        // Entry 10 comes after the ten kinds and is the setting entry, so it never moves to the
        // bar.
        Assert.True(Find(battle, MenuListPath + "/MenuBt10").GetComponent<Button>()!.Interactable);
    }
}
