/*
 * Drives the collection popup by taps and checks both the manager's counts and the texts drawn
 * from them. Counts go into the store before the home screen starts, then CollectionBt opens the
 * popup and a tap on an entry shows its effect or trades its surplus. Entries run in blocks of six
 * by grade: 0 to 5 legend, 6 to 11 god, 12 to 17 fire god, with the stone's main type as the
 * offset in the block. The effect stops growing at 100 stones for legend and at 200 for the two
 * grades above.
 */
using Zorvs.Engine.Storage;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>The collection popup: its 18 entries, the effect of a touched entry, the upgrade past the cap and the collect confirmation.</summary>
public sealed class StoneCollectionTests
{
    private const string Entries = StoneScreen.Collection + "CollectionList/InPanel/ZorvStone";

    private static string Name(string grade, string stone) => LocalizationService.GetTranslation(grade) + " " + LocalizationService.GetTranslation(stone);

    [Fact]
    public void The_button_shows_once_a_legend_stone_is_held_and_the_popup_fills_its_eighteen_entries_once()
    {
        using (var none = new StoneScreen().Open())
        {
            Assert.False(none.IsShown(StoneScreen.Box + "CollectionBt"));
        }

        using var screen = new StoneScreen(store =>
        {
            // Entry 14 is fire god type 2 and holds 50 more than its cap of 200; entry 5 is legend
            // type 5 and stays below its cap of 100.
            StoneScreen.Collected(14, 250)(store);
            StoneScreen.Collected(5, 40)(store);
        }).Open();
        screen.Ui.Tap(StoneScreen.Box + "CollectionBt");

        Assert.Equal(ZorvStoneUI.InvenTouchState.Collection, screen.Screen.invState);
        Assert.Equal(Status.ZorvStoneCollection, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);
        Assert.All(Enumerable.Range(0, 18), n => Assert.True(screen.IsShown(Entries + n)));
        // The capped count comes first and the real one in brackets, while an entry below its cap
        // shows the plain number.
        Assert.Equal("200(250)", screen.Ui.TextOf(Entries + "14/NumTx"));
        Assert.Equal("40", screen.Ui.TextOf(Entries + "5/NumTx"));
        Assert.Equal("0", screen.Ui.TextOf(Entries + "0/NumTx"));
        Assert.Equal("fireGodAnims/2", screen.Ui.Get<Engine.Rendering.Animator>(Entries + "14/BuyZorvStone").RuntimeControllerName);

        screen.Ui.Tap(Entries + "5");
        Assert.Equal(
            Name("LEGEND", "MagicZorvStone") + " " + ScriptLocalization.CollectionEffect + "\n" + ScriptLocalization.MagicPower + " +200% " + ScriptLocalization.Mana + " +200%",
            screen.Ui.TextOf(StoneScreen.Collection + "ContentsTx"));
        screen.Ui.Tap(Entries + "14");
        // The percentage comes from the capped 200 stones and not from the 250 held.
        Assert.EndsWith(ScriptLocalization.CriticalDamage + " +7000%", screen.Ui.TextOf(StoneScreen.Collection + "ContentsTx"));

        screen.Home.PressBack();
        Assert.False(screen.IsShown(StoneScreen.Main + "/ZorvStoneCollection"));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
        // Writing to the array goes round the screen's own redraw, so a text that still reads 40
        // proves that reopening the popup does not fill the entries again.
        screen.Stones.collectedZorvStones[5] = 41;
        screen.Ui.Tap(StoneScreen.Box + "CollectionBt");
        Assert.Equal("40", screen.Ui.TextOf(Entries + "5/NumTx"));
    }

    /// <summary>
    /// A trade needs ten stones over the cap, so 105 of a legend entry lacks 5 up to 110, and 205
    /// of a god entry lacks 5 up to 210. A null means the count is just at the cap, and the toast
    /// is then not checked.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 100, null, "800")]
    [InlineData(3, 105, 105, "5", "800")]
    [InlineData(8, 205, 205, "5", "3200")]
    public void Below_the_upgrade_a_touch_shows_the_capped_effect_and_the_stones_missing(int entry, int count, int after, string? missing, string percent)
    {
        using var screen = new StoneScreen(StoneScreen.Collected(entry, count)).Open();
        screen.Ui.Tap(StoneScreen.Box + "CollectionBt");
        screen.Ui.Tap(Entries + entry);

        Assert.Equal(after, screen.Stones.GetHaveCollectedZorvStone(entry));
        Assert.EndsWith(ScriptLocalization.CriticalDamage + " +" + percent + "%", screen.Ui.TextOf(StoneScreen.Collection + "ContentsTx"));
        if (missing is not null)
        {
            // The toast names the grade the trade would give, which is one above the entry's own.
            string grade = entry < 6 ? ScriptLocalization.GOD! : ScriptLocalization.FIREGOD!;
            Assert.Equal(
                ScriptLocalization.ZorvStoneCollectionMaxErrorMent.Fill("{zorvstone}", CollectionTexts.EntryName(entry)).Fill("{num1}", count.ToString()).Fill("{num2}", missing).Fill("{grade}", grade),
                screen.ToastText);
        }
    }

    [Fact]
    public void Ten_over_the_cap_trade_for_one_of_the_next_grade_and_the_new_entry_gets_its_picture()
    {
        using var screen = new StoneScreen(StoneScreen.Collected(3, 112)).Open();
        screen.Ui.Tap(StoneScreen.Box + "CollectionBt");
        Assert.Equal("100(112)", screen.Ui.TextOf(Entries + "3/NumTx"));
        screen.Ui.Tap(Entries + "3");

        // The trade takes ten, 112 to 102, and adds one to the same type a block higher, 3 + 6 =
        // 9.
        Assert.Equal((102, 1), (screen.Stones.GetHaveCollectedZorvStone(3), screen.Stones.GetHaveCollectedZorvStone(9)));
        // The brackets go away because 102 is no longer ten over the cap.
        Assert.Equal("100", screen.Ui.TextOf(Entries + "3/NumTx"));
        Assert.Equal("1", screen.Ui.TextOf(Entries + "9/NumTx"));
        Assert.Equal("godAnims/3", screen.Ui.Get<Engine.Rendering.Animator>(Entries + "9/BuyZorvStone").RuntimeControllerName);
        Assert.EndsWith("\n0 -> 1", screen.ToastText);
        // The effect stays at +800% since 102 stones still count as 100.
        Assert.EndsWith(ScriptLocalization.CriticalDamage + " +800%", screen.Ui.TextOf(StoneScreen.Collection + "ContentsTx"));
    }

    [Fact]
    public void Collecting_an_inventory_stone_moves_it_into_its_entry_and_the_popup_does_not_open_mid_flow()
    {
        using var screen = new StoneScreen((IKeyValueStore store) => GemRun.StoreInventory(store, 2, 5, (4, 600), (0, 50), (1, 20))).Open();
        // The icons show the held stones without gaps, so the stone in place 2 sits under icon 0.
        screen.Ui.Tap(StoneScreen.Box + "TopIcons/0");
        screen.Ui.Tap(StoneScreen.Box + "InventoryBts/EquipBt");
        // The popup method is called directly while the equip confirmation is open, and it must
        // refuse.
        screen.Screen.ZorvStoneCollectionPopupOn(true);
        Assert.False(screen.IsShown(StoneScreen.Main + "/ZorvStoneCollection"));
        screen.Ui.Tap(StoneScreen.Confirm + "CancelBt");

        screen.Ui.Tap(StoneScreen.Box + "InventoryBts/CollectBt");
        Assert.Equal(ScriptLocalization.Save, screen.Ui.TextOf(StoneScreen.Confirm + "OkBt/Text"));
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        Assert.Equal(-1, screen.Stones.GetInvenGrade(2));
        // Grade 5 with main type 4 lands in entry 6 * (5 - 4) + 4 = 10.
        Assert.Equal(1, screen.Stones.GetHaveCollectedZorvStone(10));
        Assert.Equal("1", screen.Ui.TextOf(Entries + "10/NumTx"));
        Assert.Equal(-1, screen.Screen.touchedInventoryNum);
        Assert.False(screen.IsShown(StoneScreen.Box + "TopIcons/0/ZorvStoneImg"));
    }
}
