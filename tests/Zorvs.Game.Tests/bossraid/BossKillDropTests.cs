/*
 * Kills a raid boss once per case under scripted random draws and checks what the run tallies, the
 * holdings, the stores and the screen report. Each test builds a Kill, whose constructor prepares
 * the fight, records the holdings, calls DeathBoss and requires that no scripted draw is left
 * over. Answers are keyed by the range a roll asks for, and rolls that share a range take their
 * answers in order, so the order inside each array matters. The test then compares the gains with
 * its row.
 */
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid;

// What a killed raid boss drops, by boss, stored difficulty and draw, at each band edge of its tables.
public sealed class BossKillDropTests
{
    // Draws: e in [0, 1000) for the stone, s for the third column (ranges 105, 100, 96, 100, 100, 98, then 105 ×3, 103).
    // s −1: not drawn. Rank −1: no stone. Difficulty 0, so no other roll drops a stone.
    [Theory]
    [InlineData(0, 79, -1, 0)]
    [InlineData(0, 80, -1, 1)]
    [InlineData(0, 99, -1, 1)]
    [InlineData(0, 100, 2, 3)]
    [InlineData(0, 107, 3, 2)]
    [InlineData(0, 100, 104, 2)]
    [InlineData(0, 108, -1, -1)]
    [InlineData(2, 95, -1, 0)]
    [InlineData(2, 96, -1, 1)]
    [InlineData(2, 123, -1, 1)]
    [InlineData(2, 124, 2, 3)]
    [InlineData(2, 135, 104, 2)]
    [InlineData(2, 136, -1, -1)]
    [InlineData(5, 109, -1, 0)]
    [InlineData(5, 110, -1, 1)]
    [InlineData(5, 145, 99, 2)]
    [InlineData(5, 159, 2, 3)]
    [InlineData(5, 160, -1, -1)]
    [InlineData(6, 109, -1, 0)]
    [InlineData(6, 110, -1, 1)]
    [InlineData(6, 140, 95, 2)]
    [InlineData(6, 153, 2, 3)]
    [InlineData(6, 154, -1, -1)]
    [InlineData(11, 165, -1, 0)]
    [InlineData(11, 166, -1, 1)]
    [InlineData(11, 238, 9, 3)]
    [InlineData(11, 259, 10, 2)]
    [InlineData(11, 260, -1, -1)]
    [InlineData(12, 139, -1, 0)]
    [InlineData(12, 140, -1, 1)]
    [InlineData(12, 200, 9, 3)]
    [InlineData(12, 216, 99, 2)]
    [InlineData(12, 217, -1, -1)]
    [InlineData(17, 195, -1, 0)]
    [InlineData(17, 196, -1, 1)]
    [InlineData(17, 292, 9, 3)]
    [InlineData(17, 320, 97, 2)]
    [InlineData(17, 321, -1, -1)]
    [InlineData(18, 299, -1, 1)]
    [InlineData(18, 300, -1, 2)]
    [InlineData(18, 390, 2, 5)]
    [InlineData(18, 390, 3, 4)]
    [InlineData(18, 459, 14, 4)]
    [InlineData(18, 459, 15, 3)]
    [InlineData(18, 460, -1, -1)]
    [InlineData(23, 359, -1, 1)]
    [InlineData(23, 360, -1, 2)]
    [InlineData(23, 480, 3, 5)]
    [InlineData(23, 480, 4, 4)]
    [InlineData(23, 579, 15, 4)]
    [InlineData(23, 579, 16, 3)]
    [InlineData(23, 580, -1, -1)]
    [InlineData(24, 349, -1, 1)]
    [InlineData(24, 450, 3, 5)]
    [InlineData(24, 450, 17, 4)]
    [InlineData(24, 534, 18, 3)]
    [InlineData(24, 535, -1, -1)]
    [InlineData(31, 419, -1, 1)]
    [InlineData(31, 420, -1, 2)]
    [InlineData(31, 574, -1, 2)]
    [InlineData(31, 575, 3, 5)]
    [InlineData(31, 685, 102, 3)]
    [InlineData(31, 686, -1, -1)]
    [InlineData(35, 439, -1, 1)]
    [InlineData(35, 609, -1, 2)]
    [InlineData(35, 610, 18, 4)]
    [InlineData(35, 731, 19, 3)]
    [InlineData(35, 732, -1, -1)]
    public void The_gem_stone_roll_gives_the_rank_of_its_band(int b, int e, int s, int rank)
    {
        // Bosses come in threes, so b / 3 picks the range and those from 27 up share the last one.
        // Boss 31 gives 31 / 3 = 10, capped to 9, hence the range 103, in which its draw of 102 is
        // the highest possible.
        int[] third = [105, 100, 96, 100, 100, 98, 105, 105, 105, 103];
        using var kill = new Kill(b, 0, d =>
        {
            d.On(0, 1000, e);
            if (s >= 0)
            {
                d.On(0, third[Math.Min(b / 3, 9)], s);
            }
        });
        for (int r = 0; r <= 5; r++)
        {
            // A rank of −1 equals no r, so a miss demands zero at each rank. The run's tally and
            // the gain in the holding must agree.
            Assert.Equal(r == rank ? 1 : 0, kill.Run.ZorvStonesOfRank(r));
            Assert.Equal(r == rank ? 1 : 0, kill.StonesGained(r));
        }

        // Only rank 5 may be named in the popup; item names for stones sit at 31 + rank, so rank 5
        // is 36. With no popup the left side is null, which compares as not named.
        Assert.Equal(rank == 5, kill.Popup?.Contains(InventoryUI.GetItemName(36), StringComparison.Ordinal) == true);
    }

    // Draws: the egg roll where the boss has one, the amount's own roll, then in [0, 100) the extra soul and the bonus rolls.
    [Theory]
    [InlineData(0, 0, new int[0], new[] { 0 }, 1, false)]
    [InlineData(0, 2, new[] { 2 }, new[] { 5 }, 3, false)]
    [InlineData(0, 2, new[] { 1 }, new[] { 6 }, 1, false)]
    [InlineData(2, 1, new[] { 7108, 2 }, new[] { 4 }, 3, true)]
    [InlineData(2, 1, new[] { 7107, 1 }, new[] { 5 }, 1, false)]
    [InlineData(2, 2, new[] { 7129, 2 }, new[] { 8 }, 2, false)]
    [InlineData(9, 0, new[] { 2 }, new[] { 8 }, 3, false)]
    [InlineData(9, 2, new int[0], new[] { 15 }, 2, false)]
    [InlineData(11, 1, new[] { 370297 }, new[] { 14 }, 2, true)]
    [InlineData(11, 6, new[] { 370296, 3 }, new[] { 29, 39 }, 4, false)]
    [InlineData(11, 6, new[] { 370310 - 1, 3 }, new[] { 28, 40 }, 4, false)]
    [InlineData(11, 5, new[] { 370250, 3 }, new[] { 99 }, 3, false)]
    [InlineData(18, 0, new[] { 3 }, new[] { 99 }, 3, false)]
    [InlineData(18, 2, new[] { 1 }, new[] { 99 }, 2, false)]
    [InlineData(19, 2, new[] { 3 }, new[] { 24 }, 4, false)]
    [InlineData(20, 11, new[] { 370397 }, new[] { 99, 44, 44 }, 5, true)]
    [InlineData(20, 11, new[] { 370350 }, new[] { 99, 44, 45 }, 4, false)]
    [InlineData(20, 11, new[] { 370399 }, new[] { 99, 45, 45 }, 3, false)]
    [InlineData(20, 16, new[] { 370398 }, new[] { 99, 45, 45, 45 }, 4, false)]
    [InlineData(35, 1, new[] { 370397, 3 }, new[] { 37 }, 4, true)]
    public void Dark_souls_and_the_egg_follow_the_bosss_group_and_difficulty(int b, int level, int[] own, int[] hundreds, int souls, bool egg)
    {
        using var kill = new Kill(b, level, d =>
        {
            // Only the third boss of each trio (b % 3 == 2) has an egg roll, in a range set by its
            // group: boss 2 rolls in [7050, 7130), boss 11 in [370250, 370310). The pair (0, 0)
            // means that no roll is made.
            var (eggFrom, eggTo) = b % 3 == 2 ? (b < 9 ? (7050, 7130) : b < 18 ? (370250, 370310) : (370350, 370400)) : (0, 0);
            // The range of the soul amount depends on the difficulty (up to 1, or higher), the
            // boss's group and whether it is the third of its trio; (0, 0) again means no roll.
            // Boss 2 rolls in [0, 6) at difficulty 1 but in [0, 3) at difficulty 2, while boss 11
            // rolls only from difficulty 2.
            var amount = level <= 1
                ? (b < 9 ? (b % 3 == 2 ? (0, 6) : (0, 0)) : b < 18 ? (b % 3 == 2 ? (0, 0) : (0, 3)) : (b % 3 == 2 ? (1, 4) : (0, 6)))
                : (b < 9 ? (b % 3 == 2 ? (0, 3) : (0, 6)) : b < 18 ? (b % 3 == 2 ? (0, 6) : (0, 0)) : (b % 3 == 2 ? (0, 0) : (1, 4)));
            int i = 0;
            if (eggTo > 0)
            {
                d.On(eggFrom, eggTo, own[i++]);
            }

            if (amount.Item2 > 0)
            {
                d.On(amount.Item1, amount.Item2, own[i++]);
            }

            // Ensures the row supplies exactly as many own draws as the ranges above consume, so a
            // wrong row fails here and not as a puzzling soul count.
            Assert.Equal(own.Length, i);
            // The first answer is for the extra soul, the rest for the bonus rolls: one at
            // difficulty 6, two at 11, three at 16. For boss 20 at difficulty 11 the bonus draws
            // 44, 44 give 5 souls, 44, 45 give 4 and 45, 45 give 3, so a draw below 45 adds one.
            d.On(0, 100, hundreds);
        }, withPet: true);
        Assert.Equal(souls, kill.Run.getDarkSoul);
        Assert.Equal(egg ? 1 : 0, kill.Run.getEgg);
    }

    // Boss 0 at difficulty 2 rolls 2 souls (2 in [0, 6)) and one more (5 below 6): what the holding cannot take at
    // its cap is neither counted for the run nor announced, and the stored count stays at the cap.
    [Theory]
    [InlineData(10, 3, 13)]
    [InlineData(int.MaxValue - 1, 1, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue)]
    public void Souls_the_holding_cannot_take_at_its_cap_are_neither_counted_nor_announced(int held, int counted, int stored)
    {
        // The items callback adds the difference between held and the current count, so the kill
        // starts from exactly held. From 10 the three souls reach 13; from int.MaxValue − 1 just
        // one fits.
        using var kill = new Kill(0, 2, d =>
        {
            d.On(0, 6, 2);
            d.On(0, 100, 5);
        }, items: i => i.GetDarkSoul(held - i.GetHaveDarkSouls()));

        Assert.Equal(counted, kill.Run.getDarkSoul);
        Assert.Equal((stored, stored), (kill.Items.GetHaveDarkSouls(), kill.Layered.GetInt(ItemKeys.HaveDarkSouls)));
        // A missing notice counts as 0, which is what the row that starts at the cap expects.
        var notice = kill.Notices.FirstOrDefault(n => n.type == 0 && n.obj.ActiveSelf);
        Assert.Equal(counted, notice?.num ?? 0);
    }

    [Fact]
    public void Without_a_pet_the_egg_roll_that_hits_gives_no_egg()
    {
        // With a pet, 7108 gives this boss an egg in the table above; here withPet stays false, so
        // the roll hits and still pays nothing.
        using var kill = new Kill(2, 0, d => d.On(7050, 7130, 7108));
        Assert.Equal((0, 0), (kill.Run.getEgg, kill.Eggs()));
    }

    // Draws in [0, 100) after the extra soul (99) and, from difficulty 6, the soul bonus rolls (99): the part rolls;
    // in [0, 1000) after the stone roll (999): the extra stone rolls of rank 3, 4 and 5. The battle notice of the
    // boss's part kind counts every part.
    [Theory]
    [InlineData(0, 0, new[] { 81 }, new int[0], 1, new int[0])]
    [InlineData(0, 0, new[] { 82 }, new int[0], 0, new int[0])]
    [InlineData(8, 1, new[] { 81 }, new int[0], 1, new int[0])]
    [InlineData(0, 2, new[] { 27 }, new int[0], 2, new int[0])]
    [InlineData(0, 2, new[] { 28 }, new int[0], 1, new int[0])]
    [InlineData(8, 5, new[] { 39 }, new int[0], 2, new int[0])]
    [InlineData(8, 5, new[] { 40 }, new int[0], 1, new int[0])]
    [InlineData(9, 1, new[] { 74 }, new int[0], 1, new int[0])]
    [InlineData(9, 1, new[] { 75 }, new int[0], 0, new int[0])]
    [InlineData(9, 2, new[] { 24 }, new int[0], 2, new int[0])]
    [InlineData(9, 2, new[] { 25 }, new int[0], 1, new int[0])]
    [InlineData(9, 3, new[] { 39 }, new[] { 149, 4 }, 2, new[] { 3, 4 })]
    [InlineData(9, 5, new[] { 40 }, new[] { 150, 5 }, 1, new int[0])]
    [InlineData(17, 6, new[] { 39 }, new[] { 249, 15 }, 3, new[] { 3 })]
    [InlineData(17, 10, new[] { 40 }, new[] { 250, 14 }, 2, new[] { 4 })]
    [InlineData(10, 11, new[] { 39, 40 }, new[] { 329, 24 }, 3, new[] { 3 })]
    [InlineData(10, 15, new[] { 39, 39 }, new[] { 330, 23 }, 4, new[] { 4 })]
    [InlineData(16, 16, new[] { 40 }, new[] { 399, 49 }, 3, new[] { 3, 4 })]
    [InlineData(16, 21, new[] { 39 }, new[] { 400, 50 }, 4, new int[0])]
    [InlineData(18, 3, new[] { 37 }, new[] { 199, 32, 1 }, 2, new[] { 3, 4, 5 })]
    [InlineData(35, 5, new[] { 38 }, new[] { 200, 33, 2 }, 1, new int[0])]
    [InlineData(20, 6, new[] { 37, 38 }, new[] { 349, 64, 4 }, 2, new[] { 3, 4, 5 })]
    [InlineData(20, 10, new[] { 38, 37 }, new[] { 350, 65, 5 }, 2, new int[0])]
    [InlineData(27, 11, new[] { 37 }, new[] { 449, 87, 7 }, 3, new[] { 3, 4, 5 })]
    [InlineData(27, 15, new[] { 38 }, new[] { 450, 88, 8 }, 2, new int[0])]
    [InlineData(33, 16, new[] { 37, 37 }, new[] { 499, 100, 10 }, 4, new[] { 3, 4, 5 })]
    [InlineData(33, 40, new[] { 38, 38 }, new[] { 500, 101, 11 }, 2, new int[0])]
    public void Boss_parts_and_their_extra_stones_follow_the_bosss_row(int b, int level, int[] partRolls, int[] stoneRolls, int parts, int[] stoneRanks)
    {
        // Integer division gives one bonus roll for each full five levels above 1: none at 5, one
        // at 6, two at 11, seven at 40. Their count must be right, or the part rolls would be read
        // as soul rolls.
        int bonusRolls = level - 1 >= 5 ? (level - 1) / 5 : 0;
        // The 99s make the soul rolls miss and 999 makes the main stone roll miss, so each stone
        // counted below comes from the part's own stone rolls.
        using var kill = new Kill(b, level, d => d
            .On(0, 100, [99, .. Enumerable.Repeat(99, bonusRolls), .. partRolls])
            .On(0, 1000, [999, .. stoneRolls]));
        Assert.Equal((parts, parts), (kill.Run.getBossParts[b], kill.PartsGained));
        // Part notices use the kind 39 + b. Rows that drop no part pass with no active notice,
        // which counts as 0.
        var notice = kill.Notices.FirstOrDefault(n => n.type == 39 + b && n.obj.ActiveSelf);
        Assert.Equal(parts, notice?.num ?? 0);
        for (int r = 3; r <= 5; r++)
        {
            // Counting in the row's list gives 0 for ranks it leaves out, so an unexpected stone
            // fails as surely as a missing one.
            Assert.Equal(stoneRanks.Count(x => x == r), kill.Run.ZorvStonesOfRank(r));
            Assert.Equal(stoneRanks.Count(x => x == r), kill.StonesGained(r));
        }

        // The popup names the highest rank these rows can pay: rank 4 for bosses below 18, which
        // have two extra stone rolls, and rank 5 from 18 on, which have three.
        int popupRank = b < 18 ? 4 : 5;
        Assert.Equal(stoneRanks.Contains(popupRank), kill.Popup?.Contains(InventoryUI.GetItemName(31 + popupRank), StringComparison.Ordinal) == true);
    }

    // Draws in [0, 100): the extra soul (99), the part (99), then the pass roll. The bonus carried is "PlusBossPassN".
    [Theory]
    [InlineData(3, 20, 0, 49, true, 0)]
    [InlineData(3, 20, 0, 50, false, 24)]
    [InlineData(0, 0, 0, 29, true, 0)]
    [InlineData(0, 32, 0, 90, false, 36)]
    [InlineData(8, 36, 0, 65, true, 0)]
    [InlineData(8, 36, 0, 66, false, 36)]
    [InlineData(8, 50, 0, 66, false, 50)]
    [InlineData(9, 0, 0, 41, true, 0)]
    [InlineData(9, 35, 0, 99, false, 40)]
    [InlineData(17, 40, 0, 81, true, 0)]
    [InlineData(17, 40, 0, 82, false, 40)]
    [InlineData(18, 0, 0, 43, true, 0)]
    [InlineData(18, 0, 0, 44, false, 5)]
    [InlineData(35, 100, 0, 83, true, 0)]
    [InlineData(35, 100, 0, 84, false, 100)]
    [InlineData(3, 20, 4999, 0, true, 0)]
    [InlineData(3, 20, 5000, 0, false, 24)]
    public void A_boss_pass_drops_by_its_chance_and_the_bonus_carried_from_misses(int b, int carried, int held, int roll, bool pass, int carriedAfter)
    {
        // For boss 3 with 20 carried, 49 passes and 50 misses, so the chance is 30 + 20; the miss
        // raises the bonus to 24. Boss 8 misses on 66 with 36 or 50 carried, so only 36 counts
        // there, yet a stored 50 is left as it is. A pass sets the bonus back to 0.
        using var kill = new Kill(b, 0, d => d.On(0, 100, 99, 99, roll), s => s.SetInt("PlusBossPassN", carried), items => items.haveBossPasss = held);
        Assert.Equal(pass ? 1 : 0, kill.Run.getBossPass);
        // At 5000 held even a roll of 0 gives no pass, and the bonus grows as after a miss; 4999
        // still takes one more.
        Assert.Equal(pass ? held + 1 : held, kill.Items.haveBossPasss);
        Assert.Equal((pass ? 1 : 0, pass ? 1 : 0), (kill.Stores.GetInt("BPassBoss"), kill.Stores.GetInt("BPassAmount")));
        Assert.Equal(carriedAfter, kill.Stores.GetInt("PlusBossPassN"));
    }

    // The rare roll's range by the fight's monster level, at the first, every band edge and the last.
    [Theory]
    [InlineData(0, 1190)]
    [InlineData(49_999, 1190)]
    [InlineData(50_000, 1170)]
    [InlineData(299_999, 1170)]
    [InlineData(300_000, 1150)]
    [InlineData(1_000_000, 1130)]
    [InlineData(2_000_000, 1110)]
    [InlineData(3_000_000, 1090)]
    [InlineData(4_000_000, 1070)]
    [InlineData(5_000_000, 1050)]
    [InlineData(6_000_000, 1030)]
    [InlineData(7_999_999, 1030)]
    [InlineData(8_000_000, 1010)]
    [InlineData(10_000_000, 990)]
    [InlineData(12_000_000, 980)]
    [InlineData(13_999_999, 980)]
    [InlineData(14_000_000, 970)]
    public void The_rare_roll_narrows_as_the_monster_level_grows(long level, int range)
    {
        using var kill = new Kill(0, 0, _ => { }, monsterLevel: level);
        // Only the range that was asked for matters here, so the case scripts no answer and
        // ignores what the roll paid.
        Assert.Contains((0, range), kill.Draws.Asked);
    }

    // V in the rare roll: 353 and 557 a miracle piece; 666 a skill book (spell s, 0 damage, 1 mana); else the fire
    // orb, below (1 − F / A) × 267 + 35 while F is under A = trunc(level × 0.00012), else below 35. −1: not drawn.
    [Theory]
    [InlineData(353, -1, -1, 0, 1190, 0, "miracle")]
    [InlineData(557, -1, -1, 0, 1190, 0, "miracle")]
    [InlineData(666, 4, 0, 0, 1190, 0, "red 4")]
    [InlineData(666, 9, 1, 0, 1190, 0, "blue 9")]
    [InlineData(301, -1, -1, 500_000, 1150, 0, "orb")]
    [InlineData(302, -1, -1, 500_000, 1150, 0, "")]
    [InlineData(168, -1, -1, 500_000, 1150, 30, "orb")]
    [InlineData(169, -1, -1, 500_000, 1150, 30, "")]
    [InlineData(34, -1, -1, 500_000, 1150, 60, "orb")]
    [InlineData(35, -1, -1, 500_000, 1150, 60, "")]
    [InlineData(34, -1, -1, 0, 1190, 0, "orb")]
    [InlineData(352, -1, -1, 0, 1190, 0, "")]
    public void The_rare_roll_pays_a_miracle_piece_a_book_or_a_fire_orb(int v, int spell, int kindRoll, long level, int range, int orbsHeld, string paid)
    {
        using var kill = new Kill(0, 0, d =>
        {
            // At level 500,000 A is 60. With F = 30 the bound is 0.5 × 267 + 35 = 168.5, so 168
            // pays an orb and 169 does not; F = 0 gives 302 and F = 60 leaves 35. At level 0 A is
            // 0, so the bound is 35 as well.
            d.On(0, range, v);
            if (spell >= 0)
            {
                // A book takes two more draws, the spell first in [0, 10) and then the kind in [0,
                // 2), where 0 is red and 1 is blue.
                d.On(0, 10, spell).On(0, 2, kindRoll);
            }
        }, s => s.SetInt("GetFireOrbAmount", orbsHeld), monsterLevel: level);
        // Folds the tallies into one word to compare with the row, adding the spell's number for a
        // book; an empty string means that nothing was paid.
        string got = kill.Run.getMiraclePiece > 0 ? "miracle"
            : kill.Run.getFireOrbs > 0 ? "orb"
            : Enumerable.Range(0, 10).Where(s => kill.Run.getRedSkillBooks[s] > 0).Select(s => "red " + s)
                .Concat(Enumerable.Range(0, 10).Where(s => kill.Run.getBlueSkillBooks[s] > 0).Select(s => "blue " + s)).FirstOrDefault() ?? "";
        Assert.Equal(paid, got);
        // Rows without a book carry spell −1, which cannot index the books, so they look at spell
        // 0 and expect no gain there.
        Assert.Equal((paid.StartsWith("red", StringComparison.Ordinal) ? 1 : 0, paid.StartsWith("blue", StringComparison.Ordinal) ? 1 : 0), kill.BooksGained(Math.Max(spell, 0)));
        Assert.Equal(paid.StartsWith("red", StringComparison.Ordinal) || paid.StartsWith("blue", StringComparison.Ordinal) ? 1 : 0, kill.Stores.GetInt("GetBookWithBoss"));
        Assert.Equal(paid == "orb" ? 1 : 0, kill.Stores.GetInt("GetFireOrbWithBoss"));
    }

    // The first boss of each family at difficulty 0: its family's kill counter and the boss points of its first column.
    [Theory]
    [InlineData(0, "GoblinBoss", 1)]
    [InlineData(3, "DarkMagicianBoss", 2)]
    [InlineData(6, "ZombieBoss", 8)]
    [InlineData(9, "GhostBoss", 11)]
    [InlineData(12, "DevilBoss", 13)]
    [InlineData(15, "AnimalHumanBoss", 18)]
    [InlineData(18, "DemonWorldBoss", 29)]
    [InlineData(21, "GoldCityBoss", 31)]
    [InlineData(24, "PlaceOfGodBoss", 37)]
    [InlineData(27, "KnightBoss", 52)]
    [InlineData(30, "DragonBoss", 54)]
    [InlineData(33, "VikingBoss", 60)]
    public void A_kill_counts_for_its_family_and_pays_its_boss_points(int b, string family, int points)
    {
        using var kill = new Kill(b, 0, _ => { });
        Assert.Equal(1, kill.Layered.GetInt("Killed" + family));
        // The same points must appear in three places: the run's tally, the stored counter and the
        // raid's own total, the last as a gain over its value before the kill.
        Assert.Equal((points, points, points), (kill.Run.getBossPoint, kill.Stores.GetInt("BPBoss"), kill.PointsGained));
    }

    /// <summary>
    /// Boss <c>b</c> of a raid fight at stored difficulty <c>level</c>, killed once, its draws keyed by range; the rare
    /// roll pays nothing (V 1000 at monster level 0) unless the test sets it, and no experience comes (its level-up
    /// popup would hide the drops').
    /// </summary>
    private sealed class Kill : IDisposable
    {
        private readonly BossLab lab;
        /// <summary>
        /// These holdings are read just before the death, so the members that report gains are
        /// differences and do not depend on what a new run starts with.
        /// </summary>
        private readonly int[] stonesBefore;
        private readonly int partsBefore;
        private readonly int pointsBefore;
        private readonly int b;
        private readonly (int Red, int Blue)[] booksBefore;

        /// <summary>
        /// The callbacks run at different times: stored while the fight is being set up, items once
        /// it is loaded but before the holdings are recorded, and draws last, just before the kill.
        /// </summary>
        public Kill(
            int b, int level, Action<KeyedDraws> draws, Action<Engine.Storage.IKeyValueStore>? stored = null,
            Action<ItemManager>? items = null, bool withPet = false, long monsterLevel = 0)
        {
            lab = new BossLab(b, s =>
            {
                string bn = b.ToString(System.Globalization.CultureInfo.InvariantCulture);
                s.SetInt("LevelOfBoss" + bn, level);
                s.SetInt("ClearLevelOfBoss" + bn, level);
                // Runs after the level keys are written, so a test's own values win if it sets the
                // same keys.
                stored?.Invoke(s);
            });
            lab.Raid.Still();
            // Confirms that the raid really reads the difficulty written above; otherwise the case
            // would test another row of the tables.
            Assert.Equal(level, lab.Raid.Raid.StoredLevel(b));
            lab.Boss.haveExp = BigLong.zero;
            items?.Invoke(Items);
            if (withPet)
            {
                // One pet at level 1 is enough for an egg roll that hits to pay out.
                lab.Raid.Run.DataManagers.GetComponent<PetManager>()!.pets[0].level = 1;
            }

            // The level is static and outlives a case, so it is set for each kill, even when it is
            // 0.
            MonsterInfo.level = monsterLevel;
            Draws = new KeyedDraws(new SeededRandom(11));
            draws(Draws);
            // The filler is added only where this range is sure to be asked for and the test has
            // not scripted it. At a level with another range the answer would stay unused and fail
            // the check for leftovers.
            if (monsterLevel == 0 && !Draws.Has(0, 1190))
            {
                Draws.On(0, 1190, 1000);
            }

            stonesBefore = Enumerable.Range(0, 6).Select(r => Stones.GetNowHaveZovrStones(r)).ToArray();
            partsBefore = Parts.GetBossArtifactPartNum(b);
            pointsBefore = lab.Raid.Raid.bossPoints;
            booksBefore = Enumerable.Range(0, 10).Select(n => (Player.GetIncreaseDamageBookNormalNum(n), Player.GetDecreaseManaBookNormalNum(n))).ToArray();
            this.b = b;
            // The script goes in only now, so setting up the fight cannot use up its answers. The
            // popup fields are cleared next, so that Popup can only hold text from this kill.
            lab.World.Random = Draws;
            (Screen.nowPopupMent, Screen.disablePopupStep, Screen.nowPopupImportant) = (null, 0, 0);
            lab.Boss.DeathBoss();
            // An answer left over means that an expected roll was never made or asked for another
            // range, so each case checks its rolls as well as its drops.
            Assert.Equal(0, Draws.Remaining);
        }

        public KeyedDraws Draws { get; }

        public TempSaveData Run => lab.Raid.Run.DataManagers.GetComponent<TempSaveData>()!;

        public ItemManager Items => lab.Raid.Run.DataManagers.GetComponent<ItemManager>()!;

        public Engine.Storage.IKeyValueStore Stores => lab.Raid.Run.Stores.Base;

        public Engine.Storage.IKeyValueStore Layered => lab.Raid.Run.Stores.Layered;

        public PlayerInfo Player => lab.Raid.Player;

        /// <summary>Damage and mana books of spell <paramref name="s"/> gained by the kill.</summary>
        public (int Red, int Blue) BooksGained(int s) =>
            (Player.GetIncreaseDamageBookNormalNum(s) - booksBefore[s].Red, Player.GetDecreaseManaBookNormalNum(s) - booksBefore[s].Blue);

        public int StonesGained(int rank) => Stones.GetNowHaveZovrStones(rank) - stonesBefore[rank];

        public int PartsGained => Parts.GetBossArtifactPartNum(b) - partsBefore;

        public int PointsGained => lab.Raid.Raid.bossPoints - pointsBefore;

        private ZorvStoneManager Stones => lab.Raid.Run.DataManagers.GetComponent<ZorvStoneManager>()!;

        private BossArtifactManager Parts => lab.Raid.Run.DataManagers.GetComponent<BossArtifactManager>()!;

        private InGameUI Screen => lab.Raid.Screen;

        /// <summary>The battle popup's text after the kill; null when none came.</summary>
        public string? Popup => Screen.nowPopupMent;

        /// <summary>
        /// Includes entries that are not showing, so callers filter on ActiveSelf before trusting a
        /// type or number.
        /// </summary>
        public GetInformManager.Inform[] Notices => lab.Raid.Managers.GetComponent<GetInformManager>()!.informs;

        public int Eggs() => lab.Raid.Run.DataManagers.GetComponent<PetManager>()!.GetHavePetEgg();

        public void Dispose() => lab.Dispose();
    }
}
