/*
 * Checks the inventory panel as the home screen shows it. Grants at home only change the stock, so
 * each test prepares its counts first and then opens the panel, by a tap on its button or by
 * TouchInvenWithHome, which builds the list from what is held at that moment. Kinds reads that
 * list back. The event type is static and outlives the HomeRun, so Dispose resets it.
 */
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Items;

public sealed class HomeInventoryTests : IDisposable
{
    private const string Panel = InventoryUI.HomePanelPath;

    private readonly HomeRun home = new();

    public void Dispose()
    {
        // Without this reset, the Christmas type set by one test would still be in force for tests
        // that run later in the same process.
        GameEventChecker.eventType = -1;
        home.Dispose();
    }

    private InventoryUI Inventory => home.Managers.GetComponent<InventoryUI>()!;

    private ItemManager Items => home.Run.DataManagers.GetComponent<ItemManager>()!;

    private int[] Kinds => Inventory.invenSlot.Take(Inventory.nowLastSlot).Select(s => s.type).ToArray();

    [Fact]
    public void The_home_button_fills_the_panel_from_the_counts_held_and_a_slot_touch_names_the_item()
    {
        // The grants come in a different order from the expected list, which shows that the panel
        // uses its own order. Rune type 4 appears as kind 5, because rune kinds are the type plus
        // one.
        Items.GetFireOrb(2);
        Items.GetDarkSoul(12);
        Items.GetRune(4, 3);

        home.Ui.Tap("Canvas/InvenBt");

        Assert.True(home.IsShown(Panel));
        Assert.Equal([0, 5, 97], Kinds);
        Assert.Equal("12", Inventory.invenSlot[0].tx!.Value);
        // Counts held before the opening are drawn in the idle colour, unlike a drop during
        // battle, which gets newColor.
        Assert.Equal(Inventory.idleColor, Inventory.invenSlot[0].tx!.Color);
        home.Ui.Tap(Panel + "/TopIcons/Panel/Slot1");
        Assert.Equal(InventoryUI.GetItemName(5), Inventory.titleTx!.Value);
        Assert.Contains("35001", Inventory.contentsTx!.Value, StringComparison.Ordinal);

        home.Ui.Tap(Panel + "/CloseBt");
        Assert.False(home.IsShown(Panel));
    }

    [Fact]
    public void Reopening_at_home_drops_the_kinds_used_up_meanwhile()
    {
        Items.GetDarkSoul(1);
        Items.GetMiraclePiece();
        // The first call opens the panel with both kinds listed and the second closes it. Slot 1
        // has therefore been filled once, and the reopening after the spend must clear it.
        Inventory.TouchInvenWithHome();
        Inventory.TouchInvenWithHome();

        Items.UseDarkSouls(1);
        Inventory.TouchInvenWithHome();

        Assert.Equal([30], Kinds);
        Assert.Equal(118, Inventory.invenSlot[1].type);
        Assert.False(Inventory.invenSlot[1].imgObjs!.ActiveSelf);
    }

    [Theory]
    [InlineData(72, 72)]
    [InlineData(74, 74)]
    public void Every_kind_held_gets_a_slot_and_the_72_slots_grow_only_when_more_kinds_are_held(int kinds, int slots)
    {
        // Dark souls, the 29 runes, miracle pieces, fire orbs, boss passes and the 36 boss parts: 69 kinds; then
        // gem stones of the first three ranks and as many altar materials as asked for.
        Items.GetDarkSoul(1);
        for (int r = 0; r < 29; r++)
        {
            Items.GetRune(r, 1);
        }

        Items.GetMiraclePiece();
        Items.GetFireOrb(1);
        Items.GetBossPass(1);
        var parts = home.Run.DataManagers.GetComponent<BossArtifactManager>()!;
        for (int n = 0; n < 36; n++)
        {
            parts.GetBossArtifactPart(n);
        }

        var stones = home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
        for (int r = 0; r < 3; r++)
        {
            stones.GetUnidentifiedZorvStone(r);
        }

        var altar = home.Run.DataManagers.GetComponent<AltarManager>()!;
        // Adds nothing for 72 kinds and materials 0 and 1 for 74.
        for (int m = 0; m < kinds - 72; m++)
        {
            altar.GetAltarMaterial(m, 2);
        }

        home.Ui.Tap("Canvas/InvenBt");

        // nowLastSlot counts the filled slots and Length is the capacity: 72 kinds fit exactly
        // without growth, 74 need two more.
        Assert.Equal(kinds, Inventory.nowLastSlot);
        Assert.Equal(slots, Inventory.invenSlot.Length);
        // The list scrolled to its end shows the last kind, which a touch names.
        home.Ui.Get<Zorvs.Engine.UI.ScrollRect>(Panel + "/TopIcons").VerticalNormalizedPosition = 0f;
        // Lets a frame pass with the new scroll position before the last slot is looked up and
        // tapped.
        home.Run.Host.StepFrame();
        string last = Panel + "/TopIcons/Panel/Slot" + (kinds - 1);
        Assert.True(home.IsShown(last));
        home.Ui.Tap(last);
        // The list does not follow the kind numbers: with 72 kinds it ends on 74, the last boss
        // part, although pass 75 and orb 97 are held too. With 74 it ends on 88 + 74 - 73 = 89,
        // the second altar material.
        Assert.Equal(kinds > 72 ? 88 + kinds - 73 : 74, Kinds[^1]);
        Assert.Equal(InventoryUI.GetItemName(Kinds[^1]), Inventory.titleTx!.Value);
    }

    [Theory]
    [InlineData(false, new[] { 77, 78 })]
    [InlineData(true, new int[0])]
    public void The_christmas_items_are_listed_during_the_event_until_its_damage_skin_is_owned(bool owned, int[] kinds)
    {
        Items.GetTearsCrystal();
        Items.GetCandyCane();
        home.Run.DataManagers.GetComponent<GameEventChecker>()!.eventOn = true;
        GameEventChecker.eventType = GameEventChecker.ChristmasEventType;
        if (owned)
        {
            // Must be stored before the panel opens, as the list is built then. Both items stay in
            // stock, yet neither gets a slot.
            home.Run.Stores.Layered.SetInt("HaveEventDamSkin2", EventDamageSkinMarks.OwnedMarker);
        }

        Inventory.TouchInvenWithHome();

        Assert.Equal(kinds, Kinds);
    }
}
