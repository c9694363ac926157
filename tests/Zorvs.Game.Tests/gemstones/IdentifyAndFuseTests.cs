/*
 * Drives ZorvStoneManager through the life of a stone: gained unidentified, fused ten to one,
 * identified into a pending stone, then kept, discarded or collected. Each test gets a fresh
 * GemRun and sets stones up through the manager's calls or by writing its arrays directly. Random
 * draws are queued before the call that uses them, in the order the manager asks for them. Results
 * are read from memory and from two stores: Layered for the saved stones, Base for the UZSN
 * counters. The Stone and Term helpers at the end also serve other gemstone tests.
 */
namespace Zorvs.Game.Tests.Gemstones;

public sealed class IdentifyAndFuseTests : IDisposable
{
    private readonly GemRun run = new();

    public void Dispose() => run.Dispose();

    private ZorvStoneManager Stones => run.Stones;

    [Fact]
    public void Gains_and_fusions_keep_the_counts_and_both_ledgers_in_step()
    {
        for (int i = 0; i < 37; i++)
        {
            Stones.GetUnidentifiedZorvStone(2);
        }

        // Ranks run from 0 to 6, so a gain at rank 7 must be ignored and the total below stays at
        // the 37 from the loop.
        Stones.GetUnidentifiedZorvStone(7);
        Assert.Equal((37, 37, 37), (Stones.GetNowHaveZovrStones(2), run.Base.GetInt("UZSNAmount"), run.Base.GetInt("UZSN2")));

        Stones.FusionUnidentifiedZorvStone(2, max: true);

        // With max set, 37 stones fuse three times: 30 leave rank 2, 7 remain and rank 3 gains 3.
        // The total in UZSNAmount follows as 37 - 30 + 3 = 10.
        Assert.Equal((7, 3), (Stones.GetNowHaveZovrStones(2), Stones.GetNowHaveZovrStones(3)));
        Assert.Equal((7, 3), (run.Layered.GetInt("UnidentifiedZorvStone2"), run.Layered.GetInt("UnidentifiedZorvStone3")));
        Assert.Equal((10, 7, 3), (run.Base.GetInt("UZSNAmount"), run.Base.GetInt("UZSN2"), run.Base.GetInt("UZSN3")));

        // Seven is below the ten that a fusion takes, so a single fusion changes nothing.
        Stones.FusionUnidentifiedZorvStone(2, max: false);
        Assert.Equal(7, Stones.GetNowHaveZovrStones(2));
    }

    [Fact]
    public void A_stone_gained_in_battle_shows_in_the_battle_item_list()
    {
        using var battle = new Zorvs.Game.Tests.Battle.BattleRun().Enter();
        var stones = battle.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
        var inventory = battle.Managers.GetComponent<InventoryUI>()!;

        stones.GetUnidentifiedZorvStone(3);
        stones.GetUnidentifiedZorvStone(3);

        // Both gains of rank 3 stack in one battle slot, item type 34 with the text "2".
        Assert.Equal((34, "2"), (inventory.invenSlot[0].type, inventory.invenSlot[0].tx!.Value));
    }

    [Fact]
    public void Exactly_ten_fuse_and_nine_do_not()
    {
        // Writing the array directly skips the ledgers, so only held counts are compared here. Ten
        // become 0 plus one of the next rank; nine stay nine even with max set.
        Stones.unidentifiedZorvStone[1] = 10;
        Stones.unidentifiedZorvStone[3] = 9;

        Stones.FusionUnidentifiedZorvStone(1, max: false);
        Stones.FusionUnidentifiedZorvStone(3, max: true);

        Assert.Equal((0, 1, 9, 0), (Stones.GetNowHaveZovrStones(1), Stones.GetNowHaveZovrStones(2), Stones.GetNowHaveZovrStones(3), Stones.GetNowHaveZovrStones(4)));
    }

    [Fact]
    public void Identifying_stores_the_count_left_and_takes_the_stone_off_both_ledgers()
    {
        for (int i = 0; i < 3; i++)
        {
            Stones.GetUnidentifiedZorvStone(2);
        }

        Stones.GetNewRandomZorvStone(2);

        Assert.Equal((2, 2, 2), (run.Layered.GetInt("UnidentifiedZorvStone2"), run.Base.GetInt("UZSNAmount"), run.Base.GetInt("UZSN2")));
    }

    [Fact]
    public void One_fusion_takes_ten_and_the_top_rank_never_fuses()
    {
        // 25 would allow two fusions, but without max only one runs, leaving 15. Rank 6 has no
        // rank above it, so its 40 stay.
        Stones.unidentifiedZorvStone[0] = 25;
        Stones.unidentifiedZorvStone[6] = 40;

        Stones.FusionUnidentifiedZorvStone(0, max: false);
        Stones.FusionUnidentifiedZorvStone(6, max: true);

        Assert.Equal((15, 1, 40), (Stones.GetNowHaveZovrStones(0), Stones.GetNowHaveZovrStones(1), Stones.GetNowHaveZovrStones(6)));
    }

    /// <summary>
    /// The rows give grade before type, while IdentifyRanges.Of takes type first. The flag matters:
    /// at grade 6, type 3 draws from 500 to 515 as a main line but from 470 to 485 as an ordinary
    /// one.
    /// </summary>
    [Theory]
    [InlineData(6, 3, true, 500, 515)]
    [InlineData(6, 3, false, 470, 485)]
    [InlineData(0, 0, false, 40, 50)]
    [InlineData(3, 2, false, 23, 25)]
    [InlineData(5, 4, false, 450, 470)]
    [InlineData(1, 1, false, 70, 80)]
    public void Identification_draws_each_line_from_its_grades_range(int grade, int type, bool mainOfHighGrade, int low, int high) =>
        Assert.Equal((low, high), IdentifyRanges.Of(type, grade, mainOfHighGrade));

    [Fact]
    public void A_top_grade_stone_draws_its_main_line_first_doubles_it_and_is_stored_at_once()
    {
        Stones.GetUnidentifiedZorvStone(6);
        // main type critical damage at its range top, then two critical-damage lines at their ends
        run.Random.Enqueue(3, 515, 3, 470, 3, 485);

        // The queue alternates type and value for three lines. The main value 515 is doubled to
        // 1030, while 470 and 485 are stored as drawn.
        Stones.GetNewRandomZorvStone(6);

        Assert.Equal(0, run.Random.Remaining);
        Assert.Equal(6, Stones.GetTempzorvStoneGrade());
        Assert.Equal([1030, 470, 485], Stones.tempZorvStone.abilityValue);
        Assert.Equal(0, Stones.GetNowHaveZovrStones(6));
        Assert.Equal((6, 3, 1030), (run.Layered.GetInt("TempZorvStoneGrade"), run.Layered.GetInt("TempZorvStoneType0"), run.Layered.GetInt("TempZorvStoneValue0")));

        // The restarted manager has only the saved keys to go by, so this shows that the pending
        // stone was written during identification, before the player keeps or discards it.
        var restarted = run.Restarted();
        Assert.Equal([1030, 470, 485], restarted.tempZorvStone.abilityValue);
        Assert.Equal(6, restarted.GetTempzorvStoneGrade());
    }

    [Fact]
    public void A_low_stone_draws_three_ordinary_lines_and_an_all_levels_main_line_is_worth_nothing()
    {
        Stones.GetUnidentifiedZorvStone(0);
        Stones.GetUnidentifiedZorvStone(4);
        // The main line is doubled at low grades too: 70 becomes 140. Values are tenths of a
        // percent, so it reads +14.0%.
        run.Random.Enqueue(4, 70, 0, 40, 2, 5);
        Stones.GetNewRandomZorvStone(0);
        Assert.Equal([4, 0, 2], Stones.tempZorvStone.abilityType);
        Assert.Equal([140, 40, 5], Stones.tempZorvStone.abilityValue);
        Assert.Equal(Term("Gold") + " +14.0%", Stones.ViewTempZorvStoneAbility(0));

        // Five numbers are enough here because a main line of type 5 draws no value. Its stored
        // value is 0, yet the view shows it as one extra level.
        run.Random.Enqueue(5, 1, 245, 0, 240);
        Stones.GetNewRandomZorvStone(4);
        Assert.Equal([5, 1, 0], Stones.tempZorvStone.abilityType);
        Assert.Equal(0, Stones.tempZorvStone.abilityValue[0]);
        Assert.Equal(Term("AllSkillLevel") + " +1", Stones.ViewTempZorvStoneAbility(0));
        Assert.Equal(Term("LEGEND") + " " + Term("MagicZorvStone"), Stones.GetTitleTempZorvStoneMainType());
    }

    [Fact]
    public void With_none_of_the_rank_held_identification_leaves_the_pending_stone_alone()
    {
        Stones.GetUnidentifiedZorvStone(1);
        run.Random.Enqueue(0, 75, 0, 75, 0, 75);
        Stones.GetNewRandomZorvStone(1);

        // The only rank 1 stone went in the call before, so this one must return without replacing
        // the pending stone or taking the count below 0.
        Stones.GetNewRandomZorvStone(1);

        Assert.Equal(1, Stones.GetTempzorvStoneGrade());
        Assert.Equal(0, Stones.GetNowHaveZovrStones(1));
    }

    [Fact]
    public void Keeping_stores_the_stone_and_clears_the_pending_one_so_a_restart_brings_back_neither_twice()
    {
        Stones.GetUnidentifiedZorvStone(2);
        run.Random.Enqueue(1, 115, 4, 170, 2, 18);
        Stones.GetNewRandomZorvStone(2);

        Stones.SaveToInventoryWithTempZorvStone(Stones.NowEmptyInventorySlot());

        Assert.Equal(-1, Stones.GetTempzorvStoneGrade());
        Assert.Equal((2, 230), (run.Layered.GetInt("InventoryGrade0"), run.Layered.GetInt("InventoryValue0-0")));
        var restarted = run.Restarted();
        // Grade -1 marks an empty stone. If the cleared pending stone were not saved, a restart
        // would bring it back beside the copy in the inventory.
        Assert.Equal(-1, restarted.GetTempzorvStoneGrade());
        Assert.Equal(2, restarted.GetInvenGrade(0));
        Assert.Equal(1, Stones.NowEmptyInventorySlot());
    }

    [Fact]
    public void Discarding_counts_low_grades_and_gives_high_grades_to_the_collection()
    {
        // Grades from 4 up have six collection entries each, one per main type, so grade 5 with
        // type 3 lands in entry (5 - 4) * 6 + 3 = 9. The count goes on rising past 200.
        Stones.collectedZorvStones[9] = 230;
        Stones.tempZorvStone = Stone(5, (3, 710), (0, 345), (1, 350));
        Stones.DumpTempZorvStone();
        Assert.Equal(231, run.Layered.GetInt("CollectedZorvStone9"));
        Assert.Equal(0, run.Layered.GetInt("DumpZorvStoneCnt"));

        Stones.tempZorvStone = Stone(3, (0, 330), (0, 165), (1, 160));
        Stones.DumpTempZorvStone();
        Stones.inventory[4] = Stone(5, (0, 690), (0, 345), (1, 350));
        Stones.DumpInvenZorvStone(4);
        // Place 5 is empty, so this discard must add nothing to the counter.
        Stones.DumpInvenZorvStone(5);
        // The pending grade 3 stone counts 2 and the grade 5 stone from the inventory counts 4;
        // the earlier pending grade 5 stone went to the collection instead.
        Assert.Equal(2 + 4, run.Layered.GetInt("DumpZorvStoneCnt"));
        Assert.Equal(-1, run.Layered.GetInt("InventoryGrade5"));
        Assert.Equal(-1, Stones.GetTempzorvStoneGrade());
    }

    /// <summary>
    /// A stone weighs 1 at ranks 0 and 1, 2 at ranks 2 and 3, and 4 at ranks 4 and 5, so four of
    /// rank 5 count 16. The last three rows are refused: a negative count, a rank out of range, and
    /// five asked for with four held.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6)]
    [InlineData(1, 3, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 2, 8)]
    [InlineData(5, 4, 16)]
    [InlineData(0, 4, 4)]
    [InlineData(0, -2, 0)]
    [InlineData(7, 1, 0)]
    [InlineData(1, 5, 0)]
    public void A_bulk_discard_weighs_by_rank_and_a_bad_rank_or_count_changes_nothing(int rank, int num, int counted)
    {
        if (rank is >= 0 and < 7)
        {
            Stones.unidentifiedZorvStone[rank] = 4;
        }

        Stones.DumpZorvStones(rank, num);

        Assert.Equal(counted, run.Layered.GetInt("DumpZorvStoneCnt"));
        if (rank is >= 0 and < 7)
        {
            Assert.Equal(counted > 0 ? 4 - num : 4, Stones.GetNowHaveZovrStones(rank));
            // The four stones were planted without touching the ledger, which therefore starts at
            // 0 and ends at minus the number discarded.
            Assert.Equal(counted > 0 ? -num : 0, run.Base.GetInt("UZSN" + rank));
        }
    }

    [Fact]
    public void A_bulk_discard_that_reaches_the_first_discard_threshold_raises_the_title_at_once()
    {
        var titles = run.Run.DataManagers.GetComponent<TitleManager>()!;
        Stones.unidentifiedZorvStone[0] = 5;

        Stones.DumpZorvStones(0, 5);

        Assert.Equal(1, titles.GetLevel(10));
    }

    [Fact]
    public void The_display_order_puts_high_grades_first_and_equal_grades_in_place_order()
    {
        // A grade of -1 stands for an empty place. Grade 5 sits at places 2 and 7 and grade 3 at 0
        // and 3, so the order must be 2, 7, 0, 3, then 4 for the grade 0 stone.
        int[] grades = [3, -1, 5, 3, 0, -1, -1, 5, -1, -1];
        for (int i = 0; i < grades.Length; i++)
        {
            Stones.inventory[i] = grades[i] < 0 ? ZorvStoneManager.ZorvStone.Empty() : Stone(grades[i], (0, 100));
        }

        Stones.ResetInventoryVirtualNumber();
        Assert.Equal([2, 7, 0, 3, 4, -1, -1, -1, -1, -1], Stones.invenVirNum);

        Array.ForEach(Enumerable.Range(0, 10).ToArray(), i => Stones.inventory[i] = ZorvStoneManager.ZorvStone.Empty());
        // The array still holds the previous order, so an empty inventory must overwrite the old
        // entries with -1.
        Stones.ResetInventoryVirtualNumber();
        Assert.All(Stones.invenVirNum, d => Assert.Equal(-1, d));
    }

    /// <summary>
    /// Builds a stone from an empty one; the first pair is the main line, and lines not given keep
    /// the values of the empty stone.
    /// </summary>
    internal static ZorvStoneManager.ZorvStone Stone(int grade, params (int Type, int Value)[] lines)
    {
        var stone = ZorvStoneManager.ZorvStone.Empty();
        stone.grade = grade;
        for (int i = 0; i < lines.Length; i++)
        {
            stone.abilityType[i] = lines[i].Type;
            stone.abilityValue[i] = lines[i].Value;
        }

        return stone;
    }

    /// <summary>
    /// Expected texts go through the same lookup as the game's, so they hold in whichever language
    /// is active; a missing key gives an empty string instead of null.
    /// </summary>
    internal static string Term(string key) => LocalizationService.GetTranslation(key) ?? "";
}
