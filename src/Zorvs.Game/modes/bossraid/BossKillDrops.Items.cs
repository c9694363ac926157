/*
 * Rolls the later drops of a kill: parts, pass, rare item and points, called in that order by
 * Roll. A successful grant goes to its manager first and is then shown as an effect, counted in
 * the run record and announced as a notice. The steps draw from one random source, so adding,
 * removing or moving a draw shifts the results that follow it. The pass bonus and the kill
 * counters live in the base store and so carry over from one kill to the next.
 */
namespace Zorvs;

// The parts with their extra stones, the boss pass, the rare item and the boss points.
internal sealed partial class BossKillDrops
{
    private const int PassKind = 75;
    private const int PointKind = 83;
    private const int MiracleKind = 30;
    private const int FireOrbKind = 97;
    private const int RedBookKind = 98;
    private const int BlueBookKind = 108;
    private const int MaxHeldPasses = 5000;
    private const string PassBonusKey = "PlusBossPassN";

    private void PartRoll()
    {
        // Bosses 0 to 8 stay in this branch at every level, the others only up to level 2. Level 1
        // or less tries a single part; above that one part is sure and a second is rolled.
        if (b < 9 || R <= 2)
        {
            int first = b < 9 ? 82 : 75;
            if (R <= 1)
            {
                if (Range(0, 100) < first)
                {
                    DropPart();
                }

                return;
            }

            DropPart();
            // For bosses 0 to 8 the chance is 28 percent at level 2 and certain from level 20 (4 *
            // 20 + 20 = 100). For the others it is 25 percent, as 0 to 24 hit.
            if (b < 9 ? Range(0, 100) < (4 * R) + 20 : Range(0, 100) <= 24)
            {
                DropPart();
            }

            return;
        }

        var row = BossKillTables.Parts(b, R);
        // Each rank has its own draw, so one kill can give several stones. Boss 20 at level 7 has
        // the bounds 350, 65 and 5: 35 percent for rank 3, 6.5 for rank 4 and 0.5 for rank 5.
        for (int i = 0; i < row.Stones.Length; i++)
        {
            if (Range(0, 1000) < row.Stones[i])
            {
                DropStone(3 + i, i == row.Stones.Length - 1);
            }
        }

        for (int i = 0; i < row.Sure; i++)
        {
            DropPart();
        }

        // Places counts the sure parts too: a row with 2 sure and 3 places gives two parts and
        // tries one more.
        for (int i = row.Sure; i < row.Places; i++)
        {
            if (Range(0, 100) < row.Bound)
            {
                DropPart();
            }
        }
    }

    private void DropPart()
    {
        parts?.GetBossArtifactPart(b);
        drops?.SetEffectBossArtPartDrop(b, at);
        if (run is not null)
        {
            run.getBossParts[b]++;
        }

        // Part kinds run from 39 to 74 for bosses 0 to 35, just below PassKind, so the boss number
        // must stay in range.
        notices?.SetInform(PartKind + b, 1);
    }

    // A miss raises the carried bonus up to its cap; a pass resets it.
    private void PassRoll()
    {
        var store = boss.World.Stores.Base;
        var (chance, cap, step) = BossKillTables.Pass(b);
        int n = Math.Max(0, store.GetInt(PassBonusKey, 0));
        // All bosses share the one stored bonus, so it is cut to this boss's cap here. Boss 0
        // starts at 30 percent and gains 4 a miss, reaching 66 after nine.
        bool hit = Range(0, 100) < Math.Min(n, cap) + chance;
        if (hit && items is { haveBossPasss: < MaxHeldPasses } && items.GetBossPass(1))
        {
            drops?.SetEffectBossPassDrop(at);
            if (run is not null)
            {
                run.getBossPass++;
            }

            AddTo("BPassBoss", 1);
            AddTo("BPassAmount", 1);
            notices?.SetInform(PassKind, 1);
            store.SetInt(PassBonusKey, 0);
            return;
        }

        // A hit that could not be granted also lands here and raises the bonus. The stored value
        // may pass the cap, as 36 + 5 = 41 under a cap of 40; the cut on reading evens that out.
        if (n < cap)
        {
            store.SetInt(PassBonusKey, n + step);
        }
    }

    private void RareRoll()
    {
        // One draw decides between all the rare items. Higher levels have a smaller range, so the
        // fixed winning numbers come up more often: 2 in 1190 at the lowest levels, 2 in 970 at
        // the highest.
        int v = Range(0, BossKillTables.RareRange(MonsterInfo.level));
        if (v is 353 or 557)
        {
            if (items?.GetMiraclePiece() == true)
            {
                Popup(MiracleKind, 2);
                drops?.SetEffectMiraclePartDrop(at);
                if (run is not null)
                {
                    run.getMiraclePiece++;
                }

                notices?.SetInform(MiracleKind, 1);
            }

            return;
        }

        if (v == 666)
        {
            BookRoll();
            return;
        }

        FireOrbRoll(v);
    }

    private void BookRoll()
    {
        int s = Range(0, 10);
        bool mana = Range(0, 2) == 1;
        if (player is null || !(mana ? player.GetDecreaseManaBook(s) : player.GetIncreaseDamageBook(s)))
        {
            return;
        }

        // With s from 0 to 9 the red books take kinds 98 to 107 and the blue ones 108 to 117, so
        // the two runs do not overlap.
        int kind = (mana ? BlueBookKind : RedBookKind) + s;
        Popup(kind, 2);
        if (mana)
        {
            drops?.SetEffectBlueSkillBookDrop(s, at);
        }
        else
        {
            drops?.SetEffectRedSkillBookDrop(s, at);
        }

        if (run is not null)
        {
            (mana ? run.getBlueSkillBooks : run.getRedSkillBooks)[s]++;
        }

        notices?.SetInform(kind, 1);
        AddTo("GetBookWithBoss", 1);
    }

    // Below the expected count for the level the fire-orb chance grows with the shortfall.
    private void FireOrbRoll(int v)
    {
        int f = boss.World.Stores.Base.GetInt(ItemKeys.GetFireOrbAmount, 0);
        int a = (int)(MonsterInfo.level * 0.00012);
        // At level 105000 a is 12; with f at 6 the bound is 0.5 * 267 + 35 = 168.5, so v up to 168
        // drops an orb. With f at 0 the bound peaks at 302, below the numbers RareRoll has already
        // taken.
        bool drop = f < a ? v < ((1.0 - ((double)f / a)) * 267) + 35 : v < 35;
        if (!drop || items?.GetFireOrb() != true)
        {
            return;
        }

        Popup(FireOrbKind, 1);
        drops?.SetEffectFireOrbDrop(at);
        if (run is not null)
        {
            run.getFireOrbs++;
        }

        notices?.SetInform(FireOrbKind, 1);
        AddTo("GetFireOrbWithBoss", 1);
    }

    private void PayPoints()
    {
        int bp = BossKillTables.BossPoints(b, l);
        notices?.SetInform(PointKind, bp);
        raid?.PlusBossPoint(bp);
        AddTo("BPBoss", bp);
        if (run is not null)
        {
            run.getBossPoint += bp;
        }
    }

    private void Popup(int kind, int importance) =>
        screen?.SetPopup(ScriptLocalization.GetItemLongMent.Fill("{item}", InventoryUI.GetItemName(kind)), importance);

    private void AddTo(string key, int n)
    {
        var store = boss.World.Stores.Base;
        // The sum is made in long and cut to int.MaxValue, so a full counter stays full instead of
        // wrapping to a negative number.
        store.SetInt(key, (int)Math.Min(int.MaxValue, (long)store.GetInt(key, 0) + n));
    }
}
