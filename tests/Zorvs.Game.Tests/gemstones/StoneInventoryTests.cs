/*
 * Covers what the player does with stones already held: select a place, fuse unidentified stones,
 * put a stone on the staff, and discard unidentified ones in bulk. Most paths run from a selection
 * through an action button to the shared confirmation, whose OkBt does the work. With a free staff
 * slot that equips at once; with none free it leads to a chooser and then to a paid trade or
 * replacement. Stones and slots are stored before the start, while the player's gems are set on
 * the running game.
 */
using Zorvs.Engine.Rendering;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>The inventory side of the screen: selecting, fusing, equipping and changing slot stones, and the held bulk-discard counter.</summary>
public sealed class StoneInventoryTests
{
    private const string Place = StoneScreen.Box + "TopIcons/";

    // Frames short enough that each wait ends within half a millisecond of its length.
    private const float Fine = 0.0005f;

    // A HIGH stone in the inventory and a GOD stone in the staff's only open slot.
    private static readonly Action<Engine.Storage.IKeyValueStore> godSlotAndHighStone = store =>
    {
        GemRun.StoreInventory(store, 0, 2, (0, 100), (1, 20), (2, 20));
        GemRun.StoreSlot(store, 0, 0, 5, (1, 500), (0, 60), (3, 40));
    };

    [Fact]
    public void Touching_the_selected_stone_again_deselects_it_and_brings_back_the_normal_buttons()
    {
        // The stone lies in place 4 but is drawn under icon 0, because the icons leave no gaps.
        // The touched number below is therefore 4, the place and not the icon.
        using var screen = new StoneScreen(store => GemRun.StoreInventory(store, 4, 3, (1, 300), (0, 50), (4, 20))).Open();
        screen.Ui.Tap(Place + "0");

        Assert.Equal(4, screen.Screen.touchedInventoryNum);
        // A grade 3 stone can only be thrown away. The collect button takes the place of this one
        // from grade 4 on, the lowest grade with collection entries.
        Assert.True(screen.IsShown(StoneScreen.Box + "InventoryBts/DumpInvenBt"));
        Assert.False(screen.IsShown(StoneScreen.Box + "InventoryBts/CollectBt"));
        Assert.Equal(Rgba.White, screen.Ui.Get<Engine.UI.Image>(Place + "0").Color);
        Assert.Equal(screen.Stones.GetTitleInvenZorvStoneMainType(4), screen.Ui.TextOf(StoneScreen.Box + "ZorvStoneTitle"));

        screen.Ui.Tap(Place + "0");
        // The place number and the icon number used for the colour are separate fields, and both
        // must be reset or the icon would stay highlighted.
        Assert.Equal((-1, -1), (screen.Screen.touchedInventoryNum, screen.Screen.touchedInvenNumForColor));
        Assert.False(screen.IsShown(StoneScreen.Box + "InfoPanel"));
        Assert.True(screen.IsShown(StoneScreen.Box + "NormalBts"));
        Assert.Equal(screen.Screen.unselectColor, screen.Ui.Get<Engine.UI.Image>(Place + "0").Color);

        // With a single stone held, icon 5 has nothing behind it.
        screen.Ui.Tap(Place + "5");
        Assert.EndsWith("Error0", StoneScreen.LastSound());
    }

    /// <summary>
    /// Ten stones make one of the next rank. From 25, max fuses twice and leaves 5, a plain OK
    /// fuses once and leaves 15, and 9 are too few, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(25, true, 5, 2)]
    [InlineData(25, false, 15, 1)]
    [InlineData(9, false, 9, 0)]
    public void Fusion_turns_ten_into_one_or_with_max_every_full_ten(int held, bool max, int left, int made)
    {
        using var screen = new StoneScreen(StoneScreen.Unidentified(1, held)).Open();
        screen.ShowRank(1);
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/FusionBt");

        // Max is offered from 20 on, since below that it could not do more than a single fusion.
        Assert.Equal(held >= 20, screen.IsShown(StoneScreen.Confirm + "MaxBt"));
        // The held number is coloured only when it is too small for one fusion.
        Assert.Equal(held < 10, screen.Ui.RawTextOf(StoneScreen.Confirm + "Ment").Contains("<color='#B71C1CFF'>" + held + "</color>", StringComparison.Ordinal));
        if (max)
        {
            screen.Ui.Tap(StoneScreen.Confirm + "MaxBt");
            // The two numbers are the stones held and the stones used up by two fusions; they fit
            // the one row that sets max.
            Assert.EndsWith("( 25 / 20 )</size>", screen.Ui.RawTextOf(StoneScreen.Confirm + "Ment"));
        }

        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");
        Assert.Equal((left, made), (screen.Stones.GetNowHaveZovrStones(1), screen.Stones.GetNowHaveZovrStones(2)));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
        if (made > 0)
        {
            Assert.EndsWith("( 0 -> " + made + " )", screen.ToastText);
        }
        else
        {
            Assert.Equal(ScriptLocalization.ZorvStoneFusionNumErrorMent.Fill("{zorvstone}", ScriptLocalization.MID + " " + ScriptLocalization.ZorvStone), screen.ToastText);
        }
    }

    [Fact]
    public void Equipping_into_a_free_slot_closes_the_screen_and_the_staff_panel_shows_the_stone()
    {
        // Open is left out on purpose: the screen is reached from the staff panel, so closing it
        // has to lead back there and not to the home menu.
        using var screen = new StoneScreen(store => GemRun.StoreInventory(store, 0, 4, (2, 600), (0, 50), (4, 20)));
        screen.Ui.Tap("Canvas/MenuPanel/StaffBt");
        screen.Ui.Tap("Canvas/Panel/ItemPanel/Popup/ZorvStoneMove");
        Assert.True(screen.IsShown(StoneScreen.Main));

        screen.Ui.Tap(Place + "0");
        Assert.True(screen.IsShown(StoneScreen.Box + "InventoryBts/CollectBt"));
        screen.Ui.Tap(StoneScreen.Box + "InventoryBts/EquipBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        Assert.False(screen.IsShown(StoneScreen.Main));
        Assert.Equal(4, screen.Stones.GetStaffEquipZorvStoneGrade(0));
        Assert.Equal(-1, screen.Stones.GetInvenGrade(0));
        Assert.Equal(ScriptLocalization.ZorvStoneEquipOkMent, screen.ToastText);
        Assert.True(screen.IsShown("Canvas/Panel/ItemPanel/Popup/ZorvStone0"));
        // The top of the back stack must match the panel now in front, or the next Back press
        // would act on the closed screen.
        Assert.Equal(Status.Staff, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);
    }

    [Fact]
    public void With_every_open_slot_filled_the_chooser_shows_them_and_a_trade_pays_by_the_leaving_stones_grade()
    {
        using var screen = new StoneScreen(godSlotAndHighStone).Open();
        // This is exactly the price of trading out the grade 5 stone, so the balance ends at 0.
        screen.Player.haveZorvs = 30000;
        screen.Ui.Tap(Place + "0");
        screen.Ui.Tap(StoneScreen.Box + "InventoryBts/EquipBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        Assert.Equal(ZorvStoneUI.InvenTouchState.ChangeEquipZorvStone, screen.Screen.invState);
        const string chooser = StoneScreen.Box + "EquipChangeZorvStone/Popup/";
        // A staff starts with one open slot, so the chooser offers only the first of its four
        // places.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(j => screen.IsShown(chooser + "Equip" + j)));
        // Nothing is chosen yet, so the button only asks for a selection.
        screen.Ui.Tap(chooser + "ChangeBt");
        Assert.Equal(ScriptLocalization.ZorvStoneChangeSelectMent, screen.ToastText);

        screen.Ui.Tap(chooser + "Equip0");
        screen.Ui.Tap(chooser + "ChangeBt");
        screen.Ui.Tap(StoneScreen.Box + "PopupChangedZorvStone/Popup/TradeBt");
        Assert.Contains("30,000 Z", screen.Ui.RawTextOf(StoneScreen.Confirm + "Ment"), StringComparison.Ordinal);
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        Assert.Equal(0, screen.Player.haveZorvs);
        // A trade swaps the two: the grade 2 stone goes to the staff and the grade 5 stone into
        // the inventory place it left.
        Assert.Equal((2, 5), (screen.Stones.GetStaffEquipZorvStoneGrade(0), screen.Stones.GetInvenGrade(0)));
        Assert.False(screen.IsShown(StoneScreen.Main));
        Assert.True(screen.Home.Home.useItems);
    }

    [Fact]
    public void A_replacement_with_too_few_gems_pays_nothing_and_keeps_the_how_to_change_popup()
    {
        using var screen = new StoneScreen(godSlotAndHighStone).Open();
        // One gem short of the 100 that replacing the grade 5 stone costs.
        screen.Player.haveZorvs = 99;
        screen.Ui.Tap(Place + "0");
        screen.Ui.Tap(StoneScreen.Box + "InventoryBts/EquipBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");
        screen.Ui.Tap(StoneScreen.Box + "EquipChangeZorvStone/Popup/Equip0");
        screen.Ui.Tap(StoneScreen.Box + "EquipChangeZorvStone/Popup/ChangeBt");
        screen.Ui.Tap(StoneScreen.Box + "PopupChangedZorvStone/Popup/DeleteBt");
        Assert.Contains(">100 Z<", screen.Ui.RawTextOf(StoneScreen.Confirm + "Ment"), StringComparison.Ordinal);
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        Assert.Equal(ScriptLocalization.ZorvErrorMent, screen.ToastText);
        Assert.Equal(99, screen.Player.haveZorvs);
        Assert.Equal(5, screen.Stones.GetStaffEquipZorvStoneGrade(0));
        // The popup stays open after the refusal, so the player can still pick another way to
        // change the stone.
        Assert.True(screen.IsShown(StoneScreen.Box + "PopupChangedZorvStone"));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
    }

    [Fact]
    public void Holding_plus_steps_at_once_then_faster_down_to_every_four_hundredths_and_stops_at_the_count_held()
    {
        using var screen = new StoneScreen(StoneScreen.Unidentified(0, 30)).Open();
        const string dump = StoneScreen.Box + "PopupDumpZorvStone/Popup/";
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/DumpBt");
        Assert.Equal(Status.DumpZorvStones, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);

        // A press without a release keeps the button held. The first step comes with the press
        // itself, which takes the count from 1 to 2 before any wait.
        screen.Ui.PressAt(Engine.UI.UiLayout.ScreenRectOf(screen.Ui.Find(dump + "PlusBt")).Center);
        Assert.Equal(2, screen.Screen.selectDumpNum);

        // Waits 0.20, 0.19, … 0.05 sum to 2.00 s; after them the count is 18 and every 0.04 s adds one.
        screen.Home.Run.StepSeconds(0.15, Fine);
        Assert.Equal(2, screen.Screen.selectDumpNum);
        // The time held is now 0.25 s, past the first wait of 0.20 s but short of the second,
        // which ends at 0.39 s.
        screen.Home.Run.StepSeconds(0.1, Fine);
        Assert.Equal(3, screen.Screen.selectDumpNum);
        // This brings the total to 2.01 s, just after the sixteenth wait: 2 + 16 = 18.
        screen.Home.Run.StepSeconds(1.76, Fine);
        Assert.Equal(18, screen.Screen.selectDumpNum);
        // At 2.21 s five short waits have ended, the last at 2.20 s, so 18 + 5 = 23.
        screen.Home.Run.StepSeconds(0.2, Fine);
        Assert.Equal(23, screen.Screen.selectDumpNum);
        // Seven more steps need only 0.28 s, so the rest of the second shows that the count stops
        // at the 30 held. The default frame length will do, as the limit hides any rounding.
        screen.Home.Run.StepSeconds(1);
        Assert.Equal(30, screen.Screen.selectDumpNum);
        // Repeating ends at the limit although the button is still down.
        Assert.False(screen.Screen.changing);
        Assert.Equal("30", screen.Ui.TextOf(dump + "DumpNumTx"));

        screen.Ui.Release();
        screen.Ui.PressAt(Engine.UI.UiLayout.ScreenRectOf(screen.Ui.Find(dump + "MinusBt")).Center);
        // The press takes 30 to 29 at once and the wait of 0.20 s gives 28; the next step would
        // come at 0.39 s.
        screen.Home.Run.StepSeconds(0.3);
        screen.Ui.Release();
        int held = screen.Screen.selectDumpNum;
        screen.Home.Run.StepSeconds(1);
        // The first pair checks the count at release, the second that it did not move in the
        // second after it.
        Assert.Equal((28, held), (held, screen.Screen.selectDumpNum));

        screen.Ui.Tap(dump + "OkBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");
        // Of the 30 stones, 28 are discarded.
        Assert.Equal(2, screen.Stones.GetNowHaveZovrStones(0));
        Assert.False(screen.IsShown(StoneScreen.Box + "PopupDumpZorvStone"));
        Assert.Equal(Status.ZorvStoneMain, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);
    }

    [Fact]
    public void Bulk_discard_with_none_held_only_plays_the_error_sound()
    {
        using var screen = new StoneScreen().Open();
        int top = screen.Home.Back.nowNum;
        // The method is called directly, and the remembered stack position shows that a refused
        // popup leaves nothing behind for Back to close.
        screen.Screen.TouchDumpZorvStones(true);

        Assert.EndsWith("Error0", StoneScreen.LastSound());
        Assert.False(screen.IsShown(StoneScreen.Box + "PopupDumpZorvStone"));
        Assert.Equal(top, screen.Home.Back.nowNum);
    }
}
