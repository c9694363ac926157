/*
 * Follows a stone from ScanBt to its end in the inventory, in the collection or nowhere.
 * Identifying takes one unidentified stone and puts the result in a temporary place, and the
 * screen stays in the Scaning state until the player keeps or discards it. Keeping fills an
 * inventory place, or goes through ChangeInven when all ten are taken; discarding goes through
 * Dump and a confirmation. An empty place, temporary or in the inventory, has grade -1, which is
 * how the tests tell where the stone went.
 */
using Zorvs.Engine.Storage;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>Identifying a stone of the shown rank, then keeping it, replacing an inventory stone with it or discarding it.</summary>
public sealed class StoneIdentifyTests
{
    [Fact]
    public void An_identified_stone_keeps_the_panel_open_until_it_is_kept()
    {
        using var screen = new StoneScreen(StoneScreen.Unidentified(1, 2)).Open();
        screen.ShowRank(1);
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/ScanBt");

        Assert.Equal(ZorvStoneUI.InvenTouchState.Scaning, screen.Screen.invState);
        // The unidentified stone is spent by the scan itself, 2 to 1, before the player has chosen
        // anything.
        Assert.Equal(1, screen.Stones.GetNowHaveZovrStones(1));
        Assert.Equal(ScriptLocalization.ZorvStoneCheckMent, screen.ToastText);
        Assert.True(screen.IsShown(StoneScreen.Box + "IdentifiedBts"));
        Assert.StartsWith("<size=58>", screen.Ui.RawTextOf(StoneScreen.Box + "InfoPanel/ContentsTx"));

        // With a choice pending, Back plays the error sound and leaves the panel open, and the
        // arrow below does not change the rank either. Otherwise the player could walk away from
        // the temporary stone.
        screen.Home.PressBack();
        Assert.True(screen.IsShown(StoneScreen.Main));
        Assert.EndsWith("Error0", StoneScreen.LastSound());
        screen.Ui.Tap(StoneScreen.Box + "LeftBt");
        Assert.Equal(1, screen.Screen.nowSelectZorvStone);

        // The title is read now because KeepBt empties the temporary place it comes from, and the
        // toast is compared with it afterwards.
        string title = screen.Stones.GetTitleTempZorvStoneMainType();
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/KeepBt");
        Assert.Equal(1, screen.Stones.GetInvenGrade(0));
        Assert.Equal(-1, screen.Stones.GetTempzorvStoneGrade());
        Assert.Equal(ScriptLocalization.ZorvStoneSaveInven.Fill("{zorvstone}", title), screen.ToastText);
        Assert.True(screen.IsShown(StoneScreen.Box + "TopIcons/0/ZorvStoneImg"));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);

        // The same Back press that was refused above closes the screen once the choice is made.
        screen.Home.PressBack();
        Assert.False(screen.IsShown(StoneScreen.Main));
    }

    [Fact]
    public void With_none_of_the_rank_identifying_only_says_so()
    {
        using var screen = new StoneScreen().Open();
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/ScanBt");

        Assert.Equal(ScriptLocalization.ZorvStoneCheckErrorMent, screen.ToastText);
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
        Assert.False(screen.IsShown(StoneScreen.Box + "InfoPanel"));
    }

    [Fact]
    public void With_a_full_inventory_keep_asks_which_stone_to_replace_and_ok_replaces_it()
    {
        using var screen = new StoneScreen(store =>
        {
            StoneScreen.Unidentified(0, 1)(store);
            // Ten stones fill every inventory place, so the identified one has nowhere to go and
            // KeepBt has to ask for a place.
            for (int n = 0; n < 10; n++)
            {
                GemRun.StoreInventory(store, n, 2, (0, 100), (1, 20), (2, 20));
            }
        }).Open();
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/ScanBt");
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/KeepBt");

        Assert.Equal(ZorvStoneUI.InvenTouchState.ChangeInven, screen.Screen.invState);
        Assert.True(screen.IsShown(StoneScreen.Box + "TwoInfoPanel/FullInvenMent"));
        Assert.StartsWith("-" + ScriptLocalization.New + "-\n", screen.Ui.RawTextOf(StoneScreen.Box + "TwoInfoPanel/TwoTx"));
        // No place is selected yet, so this second tap must not open the confirmation.
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/KeepBt");
        Assert.False(screen.IsShown(StoneScreen.Box + "PopupInZorvStone"));

        // Only after a place is picked does the button read Change and lead to the confirmation.
        // With no gaps in the inventory, icon 3 is also place 3.
        screen.Ui.Tap(StoneScreen.Box + "TopIcons/3");
        Assert.Equal(ScriptLocalization.Change, screen.Ui.TextOf(StoneScreen.Box + "IdentifiedBts/KeepBt/Text"));
        Assert.StartsWith("-" + ScriptLocalization.Inventory + "-\n", screen.Ui.RawTextOf(StoneScreen.Box + "TwoInfoPanel/OneTx"));
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/KeepBt");
        Assert.Equal(ScriptLocalization.Change, screen.Ui.TextOf(StoneScreen.Confirm + "OkBt/Text"));
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        // Place 3 held grade 2, so grade 0 shows that the identified rank 0 stone has taken it
        // over.
        Assert.Equal(0, screen.Stones.GetInvenGrade(3));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
        Assert.False(screen.IsShown(StoneScreen.Box + "TwoInfoPanel"));
    }

    [Fact]
    public void Cancelling_a_discard_goes_back_to_the_stone_and_ok_discards_it()
    {
        using var screen = new StoneScreen(StoneScreen.Unidentified(0, 1)).Open();
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/ScanBt");
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/DumpBt");
        Assert.Equal(ZorvStoneUI.InvenTouchState.Dump, screen.Screen.invState);
        screen.Ui.Tap(StoneScreen.Confirm + "CancelBt");
        // Cancelling returns to Scaning and not to Normal, because the stone is still waiting for
        // its choice.
        Assert.Equal(ZorvStoneUI.InvenTouchState.Scaning, screen.Screen.invState);

        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/DumpBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");
        Assert.Equal(-1, screen.Stones.GetTempzorvStoneGrade());
        // The discarded stone must not have slipped into the first inventory place.
        Assert.Equal(-1, screen.Stones.GetInvenGrade(0));
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, screen.Screen.invState);
        Assert.True(screen.IsShown(StoneScreen.Box + "NormalBts"));
    }

    /// <summary>
    /// The shown text depends on grade as well as count. Legend 104 + 1 = 105 is over the cap but
    /// short of a trade, so it reads 100, while 109 + 1 = 110 is enough for one and gets the
    /// brackets. Fire god has brackets from its cap on, so 199 + 1 = 200 reads 200(200). God 40 + 1
    /// is below its cap and reads 41.
    /// </summary>
    [Theory]
    [InlineData(4, 104, "100")]
    [InlineData(4, 109, "100(110)")]
    [InlineData(6, 199, "200(200)")]
    [InlineData(5, 40, "41")]
    public void Discarding_a_legend_or_better_stone_collects_it_and_redraws_its_entry(int rank, int held, string shown)
    {
        // This is the first entry of the rank's block, 4 to 0, 5 to 6 and 6 to 12, and it is right
        // only for main type 0.
        int entry = 6 * (rank - 4);
        using var screen = new StoneScreen(store =>
        {
            StoneScreen.Unidentified(rank, 1)(store);
            StoneScreen.Collected(entry, held)(store);
        }).Open();
        screen.ShowRank(rank);
        // The draw must be queued before the scan, which uses it to pick main type 0; another type
        // would collect into another entry.
        screen.Random.Enqueue(0);
        screen.Ui.Tap(StoneScreen.Box + "NormalBts/ScanBt");
        Assert.Equal(0, screen.Stones.GetTempzorvStoneMainType());
        string title = screen.Stones.GetTitleTempZorvStoneMainType();
        screen.Ui.Tap(StoneScreen.Box + "IdentifiedBts/DumpBt");
        screen.Ui.Tap(StoneScreen.Confirm + "OkBt");

        string path = StoneScreen.Collection + "CollectionList/InPanel/ZorvStone" + entry;
        Assert.Equal(held + 1, screen.Stones.GetHaveCollectedZorvStone(entry));
        Assert.Equal(shown, screen.Ui.TextOf(path + "/NumTx"));
        Assert.Equal(new[] { "legendAnims/0", "godAnims/0", "fireGodAnims/0" }[rank - 4], screen.Ui.Get<Engine.Rendering.Animator>(path + "/BuyZorvStone").RuntimeControllerName);
        Assert.Equal(ScriptLocalization.ZorvStoneSaveCollectionOkMent.Fill("{zorvstone}", title), screen.ToastText);
    }

    [Fact]
    public void A_stone_identified_before_a_quit_comes_back_for_its_choice_and_cannot_be_overwritten()
    {
        using var screen = new StoneScreen(store =>
        {
            StoneScreen.Unidentified(3, 5)(store);
            // These keys stand for a stone that was identified but neither kept nor discarded when
            // the game ended. They are written before the start, so loading restores it.
            store.SetInt("TempZorvStoneGrade", 3);
            store.SetInt("TempZorvStoneType0", 4);
            store.SetInt("TempZorvStoneValue0", 200);
        }).Open();

        Assert.Equal(ZorvStoneUI.InvenTouchState.Scaning, screen.Screen.invState);
        Assert.True(screen.IsShown(StoneScreen.Box + "IdentifiedBts"));
        Assert.Equal(screen.Stones.GetTitleTempZorvStoneMainType(), screen.Ui.TextOf(StoneScreen.Box + "ZorvStoneTitle"));
        // Called directly, a new scan must do nothing while the temporary place is taken: the
        // count stays at 5 and the main type at 4.
        screen.Screen.ScanZorvStoneAbility();
        Assert.Equal(5, screen.Stones.GetNowHaveZovrStones(3));
        Assert.Equal(4, screen.Stones.GetTempzorvStoneMainType());
        // Coming back to the choice adds no entry of its own on top of the back stack.
        Assert.Equal(Status.ZorvStoneMain, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);
    }
}
