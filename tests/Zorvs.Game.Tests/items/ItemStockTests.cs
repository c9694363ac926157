/*
 * Checks the item counts that ItemManager holds in memory and writes to the game's key-value
 * stores. Counts go to the Layered store, while running totals of passes used and fire orbs
 * gained, used and reset go to Base. GetSetPPDatas reloads the counts from the store, so tests
 * plant a stored value first and then call it. Grants and spends report success as a bool. Two
 * tests also look at what a grant tells the inventory and the battle's upgrade panel.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Items;

public sealed class ItemStockTests : IDisposable
{
    private readonly GameRun run = new();

    public ItemStockTests()
    {
        run.Start();
        // Every test here relies on the home screen being reached, so a failed start stops it
        // before its own checks.
        Assert.True(run.RunToHome());
    }

    public void Dispose() => run.Dispose();

    private ItemManager Items => run.DataManagers.GetComponent<ItemManager>()!;

    private IKeyValueStore Layered => run.Stores.Layered;

    private IKeyValueStore Base => run.Stores.Base;

    [Fact]
    public void Boss_passes_stop_at_five_thousand_and_a_larger_stored_count_loads_as_five_thousand()
    {
        Assert.True(Items.GetBossPass(4_999));
        // 4,999 + 10 is cut to 5,000, and the grant still reports success.
        Assert.True(Items.GetBossPass(10));
        Assert.Equal(5_000, Items.GetHaveBossPasss());
        Assert.Equal(5_000, Layered.GetInt("HaveBossPasss"));

        Layered.SetInt("HaveBossPasss", 6_000);
        Items.GetSetPPDatas();

        Assert.Equal(5_000, Items.GetHaveBossPasss());
        Assert.True(run.World.Log.Said("???"));
        // The cut on loading applies to the count in memory only; the store keeps 6,000 after the
        // reload.
        Assert.Equal(6_000, Layered.GetInt("HaveBossPasss"));
    }

    [Fact]
    public void A_spend_of_nothing_succeeds_and_rewrites_the_count_while_a_negative_or_too_large_one_changes_nothing()
    {
        Assert.True(Items.GetDarkSoul(3));
        // With the key gone, only a real write can bring the 3 back; the default of -1 in the
        // reads tells a missing key from a stored 0.
        Layered.DeleteKey("HaveDarkSouls");

        Assert.True(Items.UseDarkSouls(0));
        Assert.Equal(3, Layered.GetInt("HaveDarkSouls", -1));
        Assert.False(Items.UseDarkSouls(-1));
        Assert.False(Items.UseDarkSouls(4));
        Assert.Equal(3, Items.GetHaveDarkSouls());
        Assert.True(Items.UseDarkSouls(3));
        Assert.Equal(0, Layered.GetInt("HaveDarkSouls", -1));

        Assert.True(Items.GetBossPass(5));
        Assert.True(Items.UseBossPasss(2));
        Assert.Equal((3, 2), (Layered.GetInt("HaveBossPasss"), Base.GetInt("BPassUse")));
    }

    [Fact]
    public void Grants_refuse_negative_amounts_and_unknown_rune_types()
    {
        Assert.False(Items.GetDarkSoul(-5));
        Assert.False(Items.GetRune(0, -1));
        Assert.False(Items.GetBossPass(-1));
        Assert.False(Items.GetFireOrb(-2));
        Assert.False(Items.GetRune(29));
        // A spend of zero succeeds for a valid item, so this refusal comes from the rune type.
        // Valid types are 0 to 28.
        Assert.False(Items.UseRunes(-1, 0));

        Assert.Equal(0, Items.GetHaveDarkSouls());
        Assert.Equal(0, Items.GetHaveRunes(0));
        Assert.Equal(0, Base.GetInt("GetFireOrbAmount"));
        // A refused grant must not even create the key.
        Assert.False(Layered.HasKey("HaveDarkSouls"));
    }

    [Fact]
    public void Rune_limits_count_down_from_the_types_limit_and_go_negative_above_it()
    {
        Layered.SetInt("HaveRunes3", 15);
        Layered.SetInt("HaveRunes12", -4);
        Items.GetSetPPDatas();

        // The limit left is the type's cap minus the count held: 13 - 15 = -2. The stored -4 of
        // type 12 loads as 0, which leaves the full 10 rather than 14.
        Assert.Equal(-2, Items.GetLimitRunes(3));
        Assert.Equal(9_999_999, Items.GetLimitRunes(0));
        Assert.Equal(10, Items.GetLimitRunes(12));
        Assert.Equal(0, Items.GetLimitRunes(29));
        Assert.Equal(0, Items.GetLimitRunes(-1));
        Assert.Equal(29, Items.GetRuneDatas().Length);
        Assert.Equal(15, Items.GetRuneDatas()[3].num);
    }

    // Each limit band at its first and last rune type.
    [Theory]
    [InlineData(2, 9_999_999)]
    [InlineData(3, 13)]
    [InlineData(9, 13)]
    [InlineData(10, 10)]
    [InlineData(28, 10)]
    public void A_fresh_stock_may_take_each_runes_whole_limit(int type, int limit) =>
        Assert.Equal(limit, Items.GetLimitRunes(type));

    [Fact]
    public void Fire_orbs_keep_their_ledgers_through_grants_spends_and_resets()
    {
        // The stock goes 7, then 5 after the spend, then 10 after the reset. The reset also takes
        // its 5 off the used total, 2 - 5 = -3, but leaves the gained total at 7. The refused
        // reset is not counted, so the reset count stays 1.
        Assert.True(Items.GetFireOrb(7));
        Assert.True(Items.UseFireOrbs(2));
        Assert.True(Items.ResetFireOrbs(5));
        Assert.False(Items.ResetFireOrbs(-1));

        Assert.Equal(10, Items.GetHaveFireOrbs());
        Assert.Equal(10, Layered.GetInt("HaveFireOrbs"));
        Assert.Equal(7, Base.GetInt("GetFireOrbAmount"));
        Assert.Equal(-3, Base.GetInt("UseFireOrb"));
        Assert.Equal(5, Base.GetInt("ResetFireOrb"));
        Assert.Equal(1, Base.GetInt("ResetFireOrbCnt"));
    }

    [Fact]
    public void Counts_survive_a_reload_but_the_lucky_bags_are_never_read_back()
    {
        Assert.True(Items.GetRune(5, 2));
        Assert.True(Items.GetMiraclePiece());
        Assert.True(Items.GetCandyCane());
        Assert.True(Items.GetLuckyBag1());
        Assert.True(Items.UseBossPasss(0));
        Layered.SetInt("HaveLuckyBag2", 9);

        Items.GetSetPPDatas();

        Assert.Equal(2, Items.GetHaveRunes(5));
        Assert.Equal(1, Items.GetHaveMiraclePieces());
        Assert.Equal(1, Items.GetHaveCandyCane());
        // This 1 is the count still in memory from the grant, which the reload leaves alone; the 9
        // planted for the second bag is likewise ignored.
        Assert.Equal(1, Items.GetHaveLuckyBag1());
        Assert.Equal(0, Items.GetHaveLuckyBag2());
    }

    [Fact]
    public void A_grant_at_home_only_stores_its_count_and_a_count_near_the_top_saturates()
    {
        var inventory = run.World.Find("GameManager")!.GetComponent<InventoryUI>()!;
        // One below the top, so adding 5 in plain int arithmetic would wrap to a negative count.
        Layered.SetInt("HaveDarkSouls", int.MaxValue - 1);
        Items.GetSetPPDatas();

        Assert.True(Items.GetDarkSoul(5));

        Assert.Equal(int.MaxValue, Layered.GetInt("HaveDarkSouls"));
        // At home the panel's list is not updated by a grant, so it is still empty.
        Assert.Equal(0, inventory.nowLastSlot);
    }

    // In battle the upgrade panel re-reads the costs it shows; fire orbs and event items are not among them.
    [Fact]
    public void In_battle_grants_and_spends_of_priced_items_tell_the_upgrade_panel()
    {
        // This battle is a second game beside the one from the constructor, so its managers are
        // fetched here instead of through Items.
        using var battle = new Zorvs.Game.Tests.Battle.BattleRun().Enter();
        var items = battle.Run.DataManagers.GetComponent<ItemManager>()!;
        var panel = battle.Managers.GetComponent<PlayAndUpInGameUI>()!;

        Assert.True(items.GetFireOrb(2));
        Assert.True(items.GetCandyCane());
        Assert.True(items.GetDarkSoul(2));
        Assert.True(items.GetMiraclePiece());
        Assert.True(items.GetRune(28, 3));
        // Only the first checkItemNum entries of getItems are valid. They follow the order of the
        // grants, and rune type 28 appears as kind 29.
        Assert.Equal([0, 30, 29], panel.getItems.Take(panel.checkItemNum));

        // Gives the panel time to work off the three earlier entries, so that the spend's entry
        // stands alone.
        battle.Run.StepSeconds(2);
        Assert.True(items.UseRunes(28, 1));
        Assert.Equal([29], panel.getItems.Take(panel.checkItemNum));
    }
}
