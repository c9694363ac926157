/*
 * Drives the inventory panel while a battle is running. Items are granted or spent through
 * ItemManager, on the data managers, and the result is read back from the slots of InventoryUI, on
 * the battle's own managers. The test class enters a battle as it is constructed and disposes it
 * afterwards, so stock and slots start fresh for each test case. Of the slot array only the first
 * nowLastSlot entries form the list; a slot emptied behind it carries type 118.
 */
using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Items;

public sealed class BattleInventoryTests : IDisposable
{
    private const string List = InventoryUI.BattlePanelPath + "/TopIcons/Panel/";

    private readonly BattleRun battle = new BattleRun().Enter();

    public void Dispose() => battle.Dispose();

    private InventoryUI Inventory => battle.Managers.GetComponent<InventoryUI>()!;

    private ItemManager Items => battle.Run.DataManagers.GetComponent<ItemManager>()!;

    /// <summary>
    /// Cuts the slot array at nowLastSlot, so an expected list also fixes its length; slots emptied
    /// behind it (type 118) are left out.
    /// </summary>
    private int[] Kinds => Inventory.invenSlot.Take(Inventory.nowLastSlot).Select(s => s.type).ToArray();

    [Fact]
    public void The_quick_button_opens_the_panel_over_the_battle_and_closes_it()
    {
        var ui = new UiTestKit(battle.Run.Host);

        ui.Tap(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt0");
        Assert.True(Inventory.IsOpen);
        Assert.Equal("<size=30>Inventory</size>", Inventory.titleTx!.Value);

        ui.Tap(InventoryUI.BattlePanelPath + "/CloseBt");
        Assert.False(Inventory.IsOpen);
    }

    [Fact]
    public void A_magicians_dark_soul_is_stored_and_shown_as_new_in_the_battle_inventory()
    {
        var magician = battle.World.Templates.Instantiate("Prefabs/Monsters/SpMonType1").GetComponent<MonsterInfo>()!;
        magician.Transform.Position = new Vector3(0f, 4f, 0f);
        magician.SetMonsterInfo(2);
        // Health is set after SetMonsterInfo, so 10,000 stands whatever that call assigns. The hit
        // of 80,000 below then exceeds full health, and the death rolls the drops.
        magician.maxHealth = new BigLong(10_000);
        magician.curHealth = magician.maxHealth;
        // critical, factor, stone, egg, dark soul, rune; the rest from the seeded source
        battle.World.Random = new ScriptedRandom(new SeededRandom(3), 999, 0.125f, 999, 0, 0, 9_999);

        magician.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(1, battle.Run.Stores.Layered.GetInt("HaveDarkSouls"));
        Assert.Equal(0, Inventory.invenSlot[0].type);
        Assert.Equal("1", Inventory.invenSlot[0].tx!.Value);
        Assert.Equal(Inventory.newColor, Inventory.invenSlot[0].tx!.Color);
        Assert.Equal("Images/DropItems/DarkSoul", Inventory.invenSlot[0].img!.SpritePath);
    }

    [Fact]
    public void The_thirteenth_kind_opens_the_fourth_row()
    {
        // Rune types 0 to 11 make twelve different kinds, which fill three rows of four exactly.
        for (int t = 0; t < 12; t++)
        {
            Items.GetRune(t);
        }

        // nowSetLines is the index of the last row in use, not a count of rows: twelve kinds give
        // 2, and the thirteenth, in slot 12, gives 3.
        Assert.Equal(2, Inventory.nowSetLines);
        Assert.False(Slot(12).ActiveSelf);

        Items.GetRune(12);

        Assert.Equal(3, Inventory.nowSetLines);
        Assert.Equal(new Vector2(296f, 385f), Inventory.listPanelRT!.SizeDelta);
        // A row is switched on whole: one new kind shows slots 12 to 15 at the same height, while
        // slot 16, the first of the next row, stays hidden.
        for (int i = 12; i < 16; i++)
        {
            Assert.True(Slot(i).ActiveSelf);
            Assert.Equal(-290f, Slot(i).GetComponent<RectTransform>()!.AnchoredPosition.Y);
        }

        Assert.Equal(new Vector2(-105f, -290f), Slot(12).GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.False(Slot(16).ActiveSelf);
        Assert.True(Inventory.resetArrayBt!.ActiveSelf);
    }

    [Fact]
    public void A_kind_already_shown_only_changes_its_count()
    {
        Items.GetDarkSoul();
        // Runs between the two grants so that the second one meets a kind already listed: its
        // count goes from 1 to 5 in place, and the rearrange button stays hidden because no kind
        // was added.
        Inventory.FirstSetting();

        Items.GetDarkSoul(4);

        Assert.Equal([0], Kinds);
        Assert.Equal("5", Inventory.invenSlot[0].tx!.Value);
        Assert.Equal(Inventory.newColor, Inventory.invenSlot[0].tx!.Color);
        Assert.False(Inventory.resetArrayBt!.ActiveSelf);
    }

    [Fact]
    public void Touching_a_slot_shows_its_item_and_a_second_touch_deselects_it()
    {
        Items.GetDarkSoul();
        Items.GetFireOrb();
        Inventory.TouchInventory();

        Inventory.SelectInventorySlot(1);
        Assert.Equal(InventoryUI.GetItemName(97), Inventory.titleTx!.Value);
        Assert.Equal(InventoryUI.GetItemContents(97), Inventory.contentsTx!.Value);
        Assert.Equal(Inventory.newColor, Inventory.invenSlot[1].frameImg!.Color);
        Assert.Equal(Inventory.idleColor, Inventory.invenSlot[1].tx!.Color);

        // Selecting the selected slot again clears the selection: nowSelectSlotNum returns to -1,
        // and the title and frame go back to their idle state.
        Inventory.SelectInventorySlot(1);
        Assert.Equal(-1, Inventory.nowSelectSlotNum);
        Assert.Equal("<size=30>Inventory</size>", Inventory.titleTx.Value);
        Assert.Equal(string.Empty, Inventory.contentsTx.Value);
        Assert.Equal(Inventory.idleColor, Inventory.invenSlot[1].frameImg!.Color);

        // Two kinds are held, so slot 2 lies past the list and selecting it must leave the
        // selection at -1.
        Inventory.SelectInventorySlot(2);
        Assert.Equal(-1, Inventory.nowSelectSlotNum);
    }

    /// <summary>
    /// Kind 75 is the boss pass and 97 the fire orb. With one pass held, the spend removes the kind
    /// and the orb moves up into slot 1; with two, a pass remains there. Either way slot 1 reads
    /// "1".
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 97 })]
    [InlineData(2, new[] { 0, 75, 97 })]
    public void Boss_passes_used_up_leave_the_list_without_a_hole(int held, int[] after)
    {
        Items.GetDarkSoul();
        Items.GetBossPass(held);
        Items.GetFireOrb();

        Items.UseBossPasss(1);
        Inventory.CheckAfterUseBossPass();

        Assert.Equal(after, Kinds);
        Assert.Equal("1", Inventory.invenSlot[1].tx!.Value);
        // after.Length is the index of the first slot behind the list, 2 or 3 here. It must be
        // blank and refuse selection.
        Assert.Equal(118, Inventory.invenSlot[after.Length].type);
        Assert.False(Inventory.invenSlot[after.Length].txObjs!.ActiveSelf);
        Inventory.SelectInventorySlot(after.Length);
        Assert.Equal(-1, Inventory.nowSelectSlotNum);
    }

    [Fact]
    public void A_refill_after_a_kind_ran_out_empties_the_slots_past_the_list()
    {
        Items.GetDarkSoul();
        Items.GetRune(0, 3);
        Items.GetFireOrb();

        // Spends all three runes, so kind 1 drops out between two others and the refill has to
        // close the gap: the orb moves from slot 2 to slot 1, and slot 2 must be wiped.
        Items.UseRunes(0, 3);
        Inventory.ResetSlotArray();

        Assert.Equal([0, 97], Kinds);
        Assert.Equal(118, Inventory.invenSlot[2].type);
        Assert.Equal(string.Empty, Inventory.invenSlot[2].tx!.Value);
        Assert.False(Inventory.invenSlot[2].imgObjs!.ActiveSelf);
        Assert.False(Inventory.resetArrayBt!.ActiveSelf);
        Assert.Equal(Inventory.idleColor, Inventory.invenSlot[1].tx!.Color);
    }

    /// <summary>
    /// The lookup also has to return inactive objects, since the row test reads ActiveSelf as false
    /// on slots that are not shown yet.
    /// </summary>
    private Engine.Scene.GameObject Slot(int i) => battle.World.Find(List + "Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
}
