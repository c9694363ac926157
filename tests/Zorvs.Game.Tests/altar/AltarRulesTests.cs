/*
 * Checks the altar's rules through AltarManager: what upgrades cost, when they are refused, and
 * which power and mana bonuses follow. Tests write levels and amounts into the run's store first
 * and then call Loaded, because the manager takes its state from the store on load; later store
 * edits need GetSetPPDatas. Eight materials, numbered 0 to 7, each have a level and an amount on
 * hand. Raising them above the altar's level opens the altar's own level-up, which costs gold.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Altar;

public sealed class AltarRulesTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Fetches the manager from the current run at each use, so it is valid only once the run has
    /// been loaded.
    /// </summary>
    private AltarManager Altar => run.Run.DataManagers.GetComponent<AltarManager>()!;

    /// <summary>
    /// Call this after seeding the store; values written afterwards are not seen until the manager
    /// reads the store again.
    /// </summary>
    private AltarManager Loaded()
    {
        run.StoreExistingPlayer();
        run.Load();
        return Altar;
    }

    /// <summary>
    /// Gives all eight materials the same level and amount. A test that needs an exception
    /// overwrites single keys afterwards, before loading.
    /// </summary>
    private void StoreMaterials(int altarLevel, int materialLevel, int have)
    {
        run.Base.SetInt("AltarLevel", altarLevel);
        for (int i = 0; i < 8; i++)
        {
            run.Base.SetInt("AltarMaterial" + i + "Level", materialLevel);
            run.Base.SetInt("HaveAltarMaterial" + i, have);
        }
    }

    /// <summary>
    /// The cases sit on the tier edges: 15 and 200 both need 300, 201 and 400 both need 400, and
    /// 401 needs 500.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(14, 221)]
    [InlineData(15, 300)]
    [InlineData(200, 300)]
    [InlineData(201, 400)]
    [InlineData(400, 400)]
    [InlineData(401, 500)]
    public void A_materials_need_follows_its_level(int level, int need) => Assert.Equal(need, AltarManager.NeedsFor(level));

    /// <summary>
    /// The step per level grows with the tier. Levels 15 to 200 add 2,220,000 over 185 levels, or
    /// 12,000 each; 200 to 400 add 16,000 each; 401 adds 20,000.
    /// </summary>
    [Theory]
    [InlineData(0, 120L)]
    [InlineData(14, 31240L)]
    [InlineData(15, 43240L)]
    [InlineData(200, 2263240L)]
    [InlineData(400, 5463240L)]
    [InlineData(401, 5483240L)]
    public void The_altar_price_reads_the_stage_level_of_its_tier(int altarLevel, long stage) =>
        Assert.Equal(stage, AltarManager.StageLevelFor(altarLevel));

    /// <summary>
    /// Entry i is 1.005 to the power i, for example 1.005 cubed is 1.015075125. The tolerance is
    /// scaled by the value, so large entries are held to the same relative precision as small ones.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(3, 1.015075125)]
    [InlineData(10, 1.05114013204079)]
    [InlineData(300, 4.46496981216216)]
    [InlineData(800, 54.0566844928284)]
    [InlineData(1011, 154.841880071098)]
    public void The_multiplier_table_holds_powers_of_1_005(int i, double value) =>
        Assert.Equal(value, AltarManager.multiplyDotOnePer[i], 1e-12 * value);

    [Fact]
    public void Raising_one_power_material_spends_its_need_and_adds_a_share_of_the_next_step()
    {
        run.Base.SetInt("HaveAltarMaterial0", 5);
        var altar = Loaded();
        var manaBefore = run.Player.altarManaMul;

        Assert.True(altar.UpgradeAltarMaterialLv(0, abilitySet: true));

        Assert.Equal(2, altar.GetHaveMaterialNum(0));
        Assert.Equal(2, run.Base.GetInt("HaveAltarMaterial0", 0));
        Assert.Equal(1, run.Base.GetInt("AltarMaterial0Level", 0));
        Assert.Equal(3, run.Base.GetInt("AmountUseAltarMaterial", 0));
        Assert.Equal(1, altar.GetPlusPowerPerInt());
        Assert.Equal(1.00075, altar.GetMulPowerPer(), 1e-12);
        Assert.Equal(0, altar.GetPlusManaPerInt());
        Assert.Equal(manaBefore, run.Player.altarManaMul);
        Assert.Equal(1.00075, run.Player.altarPowerMul, 1e-12);
        // Level 1 needs 4 and only 2 are left, so the second upgrade is refused.
        Assert.False(altar.UpgradeAltarMaterialLv(0, abilitySet: true));
    }

    [Fact]
    public void The_altar_level_up_needs_every_material_above_it_and_the_gold()
    {
        // Material 7 stays level with the altar while the other seven stand above it. Gold is set
        // to twice the price, so the refusal can only come from that one material.
        StoreMaterials(10, 11, 0);
        run.Base.SetInt("AltarMaterial7Level", 10);
        var altar = Loaded();
        run.Player.haveGolds = altar.AltarUpgradeNeedsGold() * 2;

        Assert.Equal(0, altar.PossibleUpgradeAltar());
        Assert.False(altar.UpgradeAltar(2));
        Assert.Equal(10, altar.GetAltarLevel());

        run.Base.SetInt("AltarMaterial7Level", 11);
        // The manager keeps its own copy of the levels, so the edited store must be read again
        // before the new level counts.
        altar.GetSetPPDatas();
        var price = altar.AltarUpgradeNeedsGold();
        run.Player.haveGolds = price - new BigLong(1);
        // State 2 means that the materials are all above the altar but the gold is short; state 3
        // means that the gold suffices as well. One gold below the price is still refused, and
        // nothing is spent.
        Assert.Equal(2, altar.PossibleUpgradeAltar());
        Assert.False(altar.UpgradeAltar(2));
        Assert.Equal((10, price - new BigLong(1)), (run.Base.GetInt("AltarLevel", 0), run.Player.GetPlayerHaveGolds()));

        run.Player.haveGolds = price;
        Assert.Equal(3, altar.PossibleUpgradeAltar());
        Assert.True(altar.UpgradeAltar(2));

        Assert.Equal(11, run.Base.GetInt("AltarLevel", 0));
        // Each altar level gives 8 points: 11 * 8 = 88. The materials are now level with the altar
        // and add no points of their own.
        Assert.Equal(88, altar.GetPlusPowerPerInt());
        Assert.Equal(0.88, altar.GetPlusPowerPer(), 12);
        Assert.Equal(Math.Pow(1.005, 11), altar.GetMulManaPer(), 1e-12);
        Assert.Equal(BigLong.zero, run.Player.GetPlayerHaveGolds());
        Assert.True(altar.AltarUpgradeNeedsGold() > price);
    }

    [Fact]
    public void Materials_above_the_altar_at_level_10_give_the_example_bonuses()
    {
        StoreMaterials(10, 10, 0);
        run.Base.SetInt("AltarMaterial0Level", 11);
        run.Base.SetInt("AltarMaterial1Level", 11);
        var altar = Loaded();

        // Level 10 gives 80 points and each of the two power materials above it adds 1. The
        // multiplier gains 2 * 0.15 of the step from 1.005^10 to 1.005^11. Mana keeps its plain
        // level 10 values, since materials 0 and 1 feed power only.
        Assert.Equal(82, altar.GetPlusPowerPerInt());
        Assert.Equal(1.05271684223885, altar.GetMulPowerPer(), 1e-12);
        Assert.Equal(80, altar.GetPlusManaPerInt());
        Assert.Equal(1.05114013204079, altar.GetMulManaPer(), 1e-12);
    }

    // Materials 4 to 7 feed mana: 0.15 of the next step each.
    [Fact]
    public void A_mana_material_above_the_altar_raises_the_players_mana_multiplier_at_once()
    {
        StoreMaterials(10, 10, 0);
        // Material level 10 lies in the first tier and 58 covers its need. The power multiplier is
        // checked before the upgrade to show that the load already passed the bonuses to the
        // player.
        run.Base.SetInt("HaveAltarMaterial4", 58);
        var altar = Loaded();
        Assert.Equal(Math.Pow(1.005, 10), run.Player.altarPowerMul, 1e-12);

        Assert.True(altar.UpgradeAltarMaterialLv(4, abilitySet: true));

        double step = Math.Pow(1.005, 11) - Math.Pow(1.005, 10);
        Assert.Equal(Math.Pow(1.005, 10) + (0.15 * step), run.Player.altarManaMul, 1e-12);
        Assert.Equal((81, 80), (altar.GetPlusManaPerInt(), altar.GetPlusPowerPerInt()));
        Assert.Equal(0.81, altar.GetPlusManaPer(), 12);
    }

    [Fact]
    public void The_upgrade_button_and_the_markers_follow_the_materials_ready()
    {
        StoreMaterials(0, 0, 3);
        run.Base.SetInt("HaveAltarMaterial6", 2);
        var altar = Loaded();

        // Seven materials have their 3 and material 6 has only 2. The altar state stays 0 until
        // all eight are ready, whereas index -1 asks whether any material can rise. Index 8 is out
        // of range and gives false, or a share of 0.
        Assert.Equal(0, altar.PossibleUpgradeAltar());
        Assert.True(altar.PossibleUpgradeAltarMaterial(-1));
        Assert.False(altar.PossibleUpgradeAltarMaterial(6));
        Assert.False(altar.PossibleUpgradeAltarMaterial(8));
        Assert.Equal((1f, 2 / 3f, 0f), (altar.GetHaveAndNeedsMaterialPer(0), altar.GetHaveAndNeedsMaterialPer(6), altar.GetHaveAndNeedsMaterialPer(8)));

        altar.GetAltarMaterial(6, 1);
        Assert.Equal(1, altar.PossibleUpgradeAltar());
        // Mode 1 raises the materials and mode 2 raises the altar itself. Here mode 1 spends the 3
        // of each, so no material can rise again and only the gold is missing, which is state 2.
        Assert.True(altar.UpgradeAltar(1));
        Assert.False(altar.PossibleUpgradeAltarMaterial(-1));
        Assert.Equal(2, altar.PossibleUpgradeAltar());
    }

    [Fact]
    public void In_battle_a_material_gained_shows_in_the_item_list_and_tells_the_upgrade_panel()
    {
        using var battle = new Zorvs.Game.Tests.Battle.BattleRun().Enter();
        var altar = battle.Run.DataManagers.GetComponent<AltarManager>()!;
        var inventory = battle.Managers.GetComponent<InventoryUI>()!;
        var panel = battle.Managers.GetComponent<PlayAndUpInGameUI>()!;

        altar.GetAltarMaterial(7, 2);

        Assert.Equal((95, "2"), (inventory.invenSlot[0].type, inventory.invenSlot[0].tx!.Value));
        // Only the first checkItemNum entries of getItems are in use, so the rest of the array is
        // cut off. The panel and the item list both know material 7 as type 95.
        Assert.Equal([95], panel.getItems.Take(panel.checkItemNum));
    }

    [Fact]
    public void The_all_materials_upgrade_skips_the_short_ones_and_spends_nothing_when_none_can_rise()
    {
        run.Base.SetInt("HaveAltarMaterial2", 3);
        run.Base.SetInt("HaveAltarMaterial5", 2);
        var altar = Loaded();

        // The call succeeds if at least one material rises. Material 2 has its 3, while material 5
        // holds 2 and is left untouched.
        Assert.True(altar.UpgradeAltar(1));
        Assert.Equal(1, altar.GetAltarMaterialLevel(2));
        Assert.Equal(0, altar.GetAltarMaterialLevel(5));
        Assert.Equal(2, altar.GetHaveMaterialNum(5));
        Assert.All(new[] { 0, 1, 3, 4, 6, 7 }, m => Assert.Equal(0, altar.GetAltarMaterialLevel(m)));
        Assert.Equal(1, altar.GetPlusPowerPerInt());
        Assert.Equal(1.00075, run.Player.altarPowerMul, 1e-12);

        // Material 2 now has none and material 5 is still one short, so nothing rises and the call
        // returns false.
        Assert.False(altar.UpgradeAltar(1));
        Assert.Equal(2, altar.GetHaveMaterialNum(5));
    }

    [Fact]
    public void At_the_top_level_every_upgrade_is_refused_and_the_bonuses_survive_a_restart()
    {
        StoreMaterials(800, 800, 999);
        var altar = Loaded();
        run.Player.haveGolds = altar.AltarUpgradeNeedsGold() * 2;

        // Materials stop at 800, so none can stand above an altar at 800 and its own level-up
        // stays closed, whatever gold there is.
        Assert.False(altar.UpgradeAltar(1));
        Assert.False(altar.UpgradeAltar(2));
        Assert.False(altar.UpgradeAltarMaterialLv(0, abilitySet: true));
        Assert.False(altar.PossibleUpgradeAltarMaterial(-1));
        Assert.Equal(0, altar.PossibleUpgradeAltar());
        Assert.Equal(999, altar.GetHaveMaterialNum(0));
        Assert.Equal(6400, altar.GetPlusPowerPerInt());
        Assert.Equal(54.0566844928284, altar.GetMulManaPer(), 1e-10);

        // Reading the store again stands in for a restart and must give the same bonuses: 800 * 8
        // = 6400 and 1.005^800.
        altar.GetSetPPDatas();
        Assert.Equal(6400, altar.GetPlusManaPerInt());
        Assert.Equal(54.0566844928284, run.Player.altarPowerMul, 1e-10);
    }

    [Fact]
    public void Stored_levels_out_of_range_are_clamped()
    {
        run.Base.SetInt("AltarLevel", 5000);
        run.Base.SetInt("AltarMaterial3Level", -4);
        run.Base.SetInt("HaveAltarMaterial3", -9);
        var altar = Loaded();

        // The altar is cut to the top level of 800. Material 3, stored below zero, comes back
        // level with the altar, and its negative amount becomes 0.
        Assert.Equal(800, altar.GetAltarLevel());
        Assert.Equal(800, altar.GetAltarMaterialLevel(3));
        Assert.Equal(0, altar.GetHaveMaterialNum(3));
        Assert.Equal(6400, altar.GetPlusPowerPerInt());
    }

    [Fact]
    public void Grants_and_spends_refuse_bad_amounts_and_keep_the_ledgers()
    {
        var altar = Loaded();

        altar.GetAltarMaterial(1, 4);
        // A negative grant and a grant to index 8 are dropped without an exception, so the amount
        // on hand and both running totals stay at 4.
        altar.GetAltarMaterial(1, -2);
        altar.GetAltarMaterial(8, 2);

        Assert.Equal(4, altar.GetHaveMaterialNum(1));
        Assert.Equal(4, run.Base.GetInt("HaveAltarMaterial1", 0));
        Assert.Equal(4, run.Base.GetInt("AccumAltarMaterial1", 0));
        Assert.Equal(4, run.Base.GetInt("AmountGetAltarMaterial", 0));
        Assert.False(altar.UseAltarMaterial(1, 5));
        Assert.False(altar.UseAltarMaterial(1, -1));
        Assert.True(altar.UseAltarMaterial(1, 4));
        // The default of -1 tells a stored zero from a key that is not there.
        Assert.Equal(0, run.Base.GetInt("HaveAltarMaterial1", -1));
        Assert.Equal(0, altar.GetAltarMaterialLevel(8));
        Assert.Equal(300, altar.GetNeedsMaterialNum(8));
        Assert.Equal("( 0 / 3 )", altar.GetHaveAndNeedsMaterialString(1));
        Assert.Equal("( ? / ?)", altar.GetHaveAndNeedsMaterialString(9));
    }
}
