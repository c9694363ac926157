using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Modes.Arena;

/// <summary>
/// The reward roll of a won fight, from the last kill to what the player holds and what the reward slot shows. The
/// draws are scripted from just before the chest opens: the chest's gold draw first, then the roll's own draws.
/// Beginner level 1 fights at stage level 71, the Challenge level 1 at 140.
/// </summary>
public sealed class ArenaRewardTests : IDisposable
{
    private const string Slot0 = "Canvas2/RewardPanel/Popup/Item0";
    private const string Slot1 = "Canvas2/RewardPanel/Popup/Item1";

    private ArenaRun run = new();
    private ScriptedRandom script = null!;

    public void Dispose() => run.Dispose();

    private GameObject Ddgm => run.Home.Run.DataManagers;

    private ItemManager Items => Ddgm.GetComponent<ItemManager>()!;

    private PlayerInfo Player => Ddgm.GetComponent<PlayerInfo>()!;

    [Theory]
    [InlineData(0)]
    [InlineData(159)]
    public void The_gold_draw_pays_the_chests_gold_again_times_the_gold_multiplier(int r)
    {
        BigLong before = BigLong.zero;
        var chest = Win(false, () => before = Player.GetPlayerHaveGolds(), r);

        Assert.Equal(before + (chest.GetHaveGolds() * Player.GetGoldDiameter()), Player.GetPlayerHaveGolds());
        AssertSlot(Slot0, InventoryUI.invenType.gold, "+100%");
    }

    // The beginner chest of level 1 holds 15 gems.
    [Theory]
    [InlineData(160)]
    [InlineData(299)]
    public void The_gem_draw_pays_the_chests_gems_again(int r)
    {
        int before = 0;
        Win(false, () => before = Player.GetPlayerHaveZorvs(), r);

        Assert.Equal(before + 15, Player.GetPlayerHaveZorvs());
        AssertSlot(Slot0, InventoryUI.invenType.zorv, "+100%");
    }

    // Runes: type t, then m of 3 or 4; at stage level 71 the count is m.
    [Theory]
    [InlineData(300, 0, 0, 3)]
    [InlineData(579, 2, 1, 4)]
    public void The_rune_draw_grants_its_type_and_count_and_counts_them(int r, int type, int m, int count)
    {
        int before = Items.GetHaveRunes(type);
        Win(false, null, r, type, m);

        Assert.Equal(before + count, Items.GetHaveRunes(type));
        Assert.Equal(count, run.Record.getRunes[type]);
        Assert.Equal(count, run.Fight.getRunes[type]);
        AssertSlot(Slot0, InventoryUI.invenType.rune0 + type, "x" + count);
    }

    // At stage level 71, M = 0: a draw u below 70 gives rank 1 under h = 100 and rank 2 under h = 150.
    [Theory]
    [InlineData(580, 69, 99, 1)]
    [InlineData(689, 69, 100, 2)]
    [InlineData(600, 69, 150, 0)]
    [InlineData(600, 70, 149, 1)]
    [InlineData(600, 70, 229, 2)]
    [InlineData(600, 70, 230, 0)]
    public void The_gem_stone_draw_grants_one_unidentified_stone_of_its_rank(int r, int u, int h, int rank)
    {
        var stones = Ddgm.GetComponent<ZorvStoneManager>()!;
        int before = stones.GetNowHaveZovrStones(rank);
        Win(false, null, r, u, h);

        Assert.Equal(before + 1, stones.GetNowHaveZovrStones(rank));
        Assert.Equal(1, run.Fight.getZorvstones[rank]);
        Assert.Equal(rank switch { 0 => (1, 0, 0), 1 => (0, 1, 0), _ => (0, 0, 1) }, (run.Record.getZorvStone0, run.Record.getZorvStone1, run.Record.getZorvStone2));
        AssertSlot(Slot0, InventoryUI.invenType.zorvStone0 + rank, SlotTextBefore);
    }

    // Below stage level 7,000 a dark-soul draw gives one, and one is not written as a count.
    [Theory]
    [InlineData(690)]
    [InlineData(799)]
    public void The_dark_soul_draw_grants_and_counts_one_soul_below_level_seven_thousand(int r)
    {
        int before = Items.GetHaveDarkSouls();
        Win(false, null, r);

        Assert.Equal(before + 1, Items.GetHaveDarkSouls());
        Assert.Equal((1, 1), (run.Record.getDarkSoul, run.Fight.getDarkSouls));
        AssertSlot(Slot0, InventoryUI.invenType.darkSoul, SlotTextBefore);
    }

    // Below stage level 8,000 the count is 1 under u = 60, else 2. At 71 no boss stands below the stage level, so
    // only the always-possible bosses 0, 1, 3 and 4 of the first row may come up: the last of them is boss 4.
    [Theory]
    [InlineData(800, 59, 0, 0, 1)]
    [InlineData(899, 60, 3, 4, 2)]
    [InlineData(850, 60, 2, 3, 2)]
    public void The_boss_part_draw_grants_parts_of_a_possible_first_row_boss(int r, int u, int pick, int boss, int count)
    {
        var parts = Ddgm.GetComponent<BossArtifactManager>()!;
        int before = parts.GetBossArtifactPartNum(boss);
        Win(false, null, r, u, pick);

        Assert.Equal(before + count, parts.GetBossArtifactPartNum(boss));
        Assert.Equal(count, run.Record.getBossParts[boss]);
        Assert.Equal(count, run.Fight.GetBossArtParts(boss));
        Assert.Equal(count, run.Fight.getBossArtParts.Sum());
        Assert.False(run.Fight.bossPossible[2]);
        AssertSlot(Slot0, InventoryUI.invenType.bossPart0 + boss, count >= 2 ? "x" + count : SlotTextBefore);
    }

    // Advanced level 45 fights at stage level 13,881, above every first-row boss (boss 8 stands at 13,341) and below
    // boss 9 (15,891): all nine may come up, and the last pick is boss 8.
    [Fact]
    public void Every_boss_standing_below_the_stage_level_may_give_parts_up_to_the_last_of_its_range()
    {
        run.Dispose();
        run = new ArenaRun(r =>
        {
            r.Stores.Layered.SetInt("ArenaLevel2", 45);
            r.Stores.Base.SetInt("LastSelectArenaLevel2", 45);
        });
        var parts = Ddgm.GetComponent<BossArtifactManager>()!;
        int before = parts.GetBossArtifactPartNum(8);
        Win(2, null, 800, 60, 8);

        Assert.Equal(13_881, run.Fight.nowLevel);
        Assert.Equal(Enumerable.Range(0, 36).Select(b => b < 9), run.Fight.bossPossible);
        Assert.Equal(before + 2, parts.GetBossArtifactPartNum(8));
        AssertSlot(Slot0, InventoryUI.invenType.bossPart0 + 8, "x2");
    }

    [Fact]
    public void The_egg_draw_grants_an_egg_to_a_pet_owner()
    {
        var pets = Ddgm.GetComponent<PetManager>()!;
        pets.pets[0].level = 1;
        int eggs = pets.GetHavePetEgg();
        int souls = Items.GetHaveDarkSouls();
        Win(false, null, 900);

        Assert.Equal(eggs + 1, pets.GetHavePetEgg());
        Assert.Equal((1, 1), (run.Record.getEgg, run.Fight.getEggs));
        Assert.Equal(souls, Items.GetHaveDarkSouls());
        AssertSlot(Slot0, InventoryUI.invenType.petEgg, SlotTextBefore);
    }

    [Fact]
    public void The_egg_draw_without_a_pet_gives_a_dark_soul_instead()
    {
        var pets = Ddgm.GetComponent<PetManager>()!;
        Assert.False(pets.HasPet());
        int eggs = pets.GetHavePetEgg();
        int souls = Items.GetHaveDarkSouls();
        Win(false, null, 909);

        Assert.Equal(eggs, pets.GetHavePetEgg());
        Assert.Equal((0, 0), (run.Record.getEgg, run.Fight.getEggs));
        Assert.Equal(souls + 1, Items.GetHaveDarkSouls());
        AssertSlot(Slot0, InventoryUI.invenType.darkSoul, SlotTextBefore);
    }

    // Below stage level 30,000 the points are v + S / 3,000 with v of 1 or 2.
    [Theory]
    [InlineData(910, 0, 1)]
    [InlineData(999, 1, 2)]
    public void The_boss_point_draw_pays_boss_points_into_the_raids_wallet(int r, int v, int points)
    {
        var raid = Ddgm.GetComponent<BossRaidManager>()!;
        int before = raid.GetBossPointsInt();
        Win(false, null, r, v);

        Assert.Equal(before + points, raid.GetBossPointsInt());
        Assert.Equal((points, points), (run.Record.getBossPoint, run.Fight.getBossPoints));
        AssertSlot(Slot0, InventoryUI.invenType.bossPoint, "+" + points);
    }

    // The Challenge rolls twice into two slots side by side; its gem band gives dark souls instead of gems.
    [Fact]
    public void A_challenge_win_rolls_twice_and_its_gem_band_gives_dark_souls()
    {
        int souls = Items.GetHaveDarkSouls();
        int gems = 0;
        var raid = Ddgm.GetComponent<BossRaidManager>()!;
        int points = raid.GetBossPointsInt();
        Win(true, () => gems = Player.GetPlayerHaveZorvs(), 160, 999, 0);

        Assert.Equal(souls + 1, Items.GetHaveDarkSouls());
        Assert.Equal(gems, Player.GetPlayerHaveZorvs());
        Assert.Equal(points + 1, raid.GetBossPointsInt());
        Assert.Equal(InventoryUI.GetItemImage((int)InventoryUI.invenType.darkSoul), SlotIcon(Slot0));
        AssertSlot(Slot1, InventoryUI.invenType.bossPoint, "+1");
        Assert.True(run.World.Find(Slot1)!.ActiveSelf);
        var first = run.World.Find(Slot0)!.GetComponent<RectTransform>()!.AnchoredPosition;
        var second = run.World.Find(Slot1)!.GetComponent<RectTransform>()!.AnchoredPosition;
        Assert.Equal((-100f, 100f, first.Y), (first.X, second.X, second.Y));
    }

    private string? SlotTextBefore { get; set; }

    // Wins the fight; the draws start with the chest's gold draw, then the roll's own draws.
    private ArenaTreasureChest Win(bool challenge, Action? beforeChest, params object[] rollDraws) => Win(challenge ? -1 : 0, beforeChest, rollDraws);

    // A type of −1 is the Challenge; otherwise the number of steps right from the Beginner type.
    private ArenaTreasureChest Win(int type, Action? beforeChest, params object[] rollDraws)
    {
        run.EnterFight(challenge: type < 0, typeSteps: Math.Max(0, type));
        run.Home.Run.StepSeconds(2);
        run.KillAll();
        // The chest opens 2.3 s after the last kill; its popup shows at 1.9 s.
        run.Home.Run.StepSeconds(2.0);
        var chest = run.Fight.clearTreasureChest!.GetComponent<ArenaTreasureChest>()!;
        Assert.False(chest.set);
        SlotTextBefore = SlotText(Slot0);
        script = new ScriptedRandom(new SeededRandom(4), [0.95f, .. rollDraws]);
        run.World.Random = script;
        Assert.True(run.Home.Run.StepUntil(
            () =>
            {
                if (chest.set)
                {
                    return true;
                }

                beforeChest?.Invoke();
                return false;
            },
            120));
        return chest;
    }

    private void AssertSlot(string slot, InventoryUI.invenType kind, string? text)
    {
        Assert.Equal(0, script.Remaining);
        Assert.Equal(InventoryUI.GetItemImage((int)kind), SlotIcon(slot));
        Assert.Equal(text, SlotText(slot));
    }

    private string? SlotText(string slot) => run.Text(slot + "/Tx");

    private string? SlotIcon(string slot) => run.World.Find(slot + "/Img")?.GetComponent<Image>()?.SpritePath;
}
