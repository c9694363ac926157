/*
 * Draws the random rewards of a boss pass and books what was won. Each roll picks its odds from
 * bn, e or lv, partly through BossRewardTables, and hands a win to the matching manager on ddgm or
 * to pInfo. The win is then added to this object's own totals, to tData when there is one, and
 * reported through Inform. Souls, eggs, books, miracle pieces and fire orbs are booked only when
 * the receiver answers true.
 */
namespace Zorvs;

// The rolled part of a pass: gem stones, pet egg and dark souls, boss parts, the rare item.
public partial class BossRewardSet
{
    /// <summary>
    /// One draw is held against three rising limits in turn, so at most one stone comes out, and
    /// none past the last limit. The row changes every three bn and k shifts the limits inside it:
    /// bn 7 uses row 2 with k = 1.
    /// </summary>
    private void StoneRoll()
    {
        var row = BossRewardTables.stones[Math.Clamp(bn / 3, 0, BossRewardTables.stones.Length - 1)];
        int k = bn % 3;
        int f = Random.Range(0, 1000);
        if (f < row.T0 + (row.K0 * k))
        {
            Stone(row.Low);
        }
        else if (f < row.T1 + (row.K1 * k))
        {
            Stone(row.Low + 1);
        }
        else if (f < row.T2 + (row.K2 * k))
        {
            int draw = Random.Range(0, row.Top + 1);
            // A negative Hit5 marks a row without rank 5, where Hit4 then separates rank 3 from
            // rank 2 instead of 4 from 3.
            Stone(row.Hit5 < 0 ? (draw <= row.Hit4 ? 3 : 2) : draw <= row.Hit5 ? 5 : draw <= row.Hit4 ? 4 : 3);
        }
    }

    /// <summary>
    /// The rank is both the index into getZorvStones and the offset from StoneKind, so it must fit
    /// that array.
    /// </summary>
    private void Stone(int rank)
    {
        ddgm?.GetComponent<ZorvStoneManager>()?.GetUnidentifiedZorvStone(rank);
        getZorvStones[rank]++;
        tData?.CountZorvStone(rank);
        Inform(StoneKind + rank, 1);
    }

    // Families of three: the last boss of each family drops more and may drop a pet egg first.
    private void SoulRoll()
    {
        bool last = bn % 3 == 2;
        int souls;
        int x;
        if (bn < 9)
        {
            EggRoll(last, 7050, 7130, 7108);
            souls = last ? 1 + Extra(e <= 1 ? 6 : 3) : 1 + (e <= 1 ? 0 : Extra(6));
            x = 20;
        }
        else if (bn < 18)
        {
            EggRoll(last, 370250, 370310, 370297);
            souls = last ? 2 + (e <= 1 ? 0 : Extra(6)) : e <= 1 ? 1 + Extra(3) : 2;
            x = last ? 40 : 30;
        }
        else
        {
            EggRoll(last, 370350, 370400, 370397);
            souls = last ? (e <= 1 ? 2 + Extra(3) : 3) : 2 + Extra(e <= 1 ? 6 : 3);
            x = last ? 45 : 35;
        }

        if (Random.Range(0, 100) < bn + (3 * e))
        {
            souls++;
        }

        if (e >= 2)
        {
            // Values of e from 2 to 5 give n = 0 and no bonus. The bonus is the larger of the
            // tries won and the average, rounded down: x = 45 with n = 3 gives at least 135 / 100
            // = 1 soul, even if each try fails.
            int n = (e - 1) / 5;
            int s = 0;
            for (int i = 0; i < n; i++)
            {
                s += Random.Range(0, 100) < x ? 1 : 0;
            }

            souls += Math.Max(x * n, 100 * s) / 100;
        }

        if (ddgm?.GetComponent<ItemManager>()?.GetDarkSoul(souls) == true)
        {
            getDarkSoul += souls;
            if (tData is not null)
            {
                tData.getDarkSoul += souls;
            }

            Inform(DarkSoulKind, souls);
        }
    }

    private int Extra(int oneIn) => Random.Range(0, oneIn) == 0 ? 1 : 0;

    /// <summary>
    /// Only the width of the range sets the odds, about one in 80 for 7050 to 7130. The egg is
    /// requested last, after the draw has hit.
    /// </summary>
    private void EggRoll(bool last, int from, int to, int hit)
    {
        if (!last || Random.Range(from, to) != hit || ddgm?.GetComponent<PetManager>()?.GetPetEgg() != true)
        {
            return;
        }

        getEgg++;
        if (tData is not null)
        {
            tData.getEgg++;
        }

        Inform(EggKind, 1);
    }

    /// <summary>
    /// Below bn 9 a formula decides, with a second part at 4 * e + 20 percent, 40 for e = 5. From
    /// bn 9 on, the tables are used only once e reaches 3.
    /// </summary>
    private void PartRoll()
    {
        if (bn < 9)
        {
            int parts = e <= 1 ? Chance(82) : 1 + (Random.Range(0, 100) < (4 * e) + 20 ? 1 : 0);
            Parts(parts);
            return;
        }

        if (e <= 1)
        {
            Parts(Chance(75));
            return;
        }

        if (e == 2)
        {
            Parts(1 + Chance(25));
            return;
        }

        int band = BossRewardTables.Band(e);
        bool high = bn >= 18;
        var stones = (high ? BossRewardTables.extraStonesHigh : BossRewardTables.extraStonesMid)[band];
        // Each rank from 3 up has its own draw, so one pass can bring several stones.
        for (int r = 0; r < stones.Length; r++)
        {
            if (Random.Range(0, 1000) <= stones[r])
            {
                Stone(3 + r);
            }
        }

        var (sure, tries) = (high ? BossRewardTables.partsHigh : BossRewardTables.partsMid)[band];
        int count = sure;
        for (int i = 0; i < tries; i++)
        {
            count += Random.Range(0, 100) <= (high ? 37 : 39) ? 1 : 0;
        }

        Parts(count);
    }

    private int Chance(int percent) => Random.Range(0, 100) < percent ? 1 : 0;

    private void Parts(int count)
    {
        // A count of 0 is the normal result of a failed chance; the range check protects the index
        // into getBossParts.
        if (count < 1 || bn is < 0 or >= BossRaidManager.BossTotalNum)
        {
            return;
        }

        ddgm?.GetComponent<BossArtifactManager>()?.GetBossArtifactPart(bn, count);
        getBossParts[bn] += count;
        if (tData is not null)
        {
            tData.getBossParts[bn] += count;
        }

        Inform(PartKind + bn, count);
    }

    private void RareRoll()
    {
        int m = BossRewardTables.RareRangeLast;
        foreach (var (below, range) in BossRewardTables.rareRanges)
        {
            // The first range whose limit lies above lv wins, so the table must be sorted by
            // rising limit.
            if (lv < below)
            {
                m = range;
                break;
            }
        }

        // One number decides among book, miracle piece and fire orb, so they exclude each other,
        // and a larger m makes the fixed numbers rarer.
        int y = Random.Range(0, m);
        if (y == 123)
        {
            BookRoll();
        }
        else if (y is 353 or 557)
        {
            if (ddgm?.GetComponent<ItemManager>()?.GetMiraclePiece() == true)
            {
                getMiraclePiece++;
                if (tData is not null)
                {
                    tData.getMiraclePiece++;
                }

                Inform(MiracleKind, 1);
            }
        }
        else
        {
            FireOrbRoll(y);
        }
    }

    /// <summary>
    /// Needs pInfo to be set. Mana books count as blue and damage books as red, both indexed by the
    /// drawn sn.
    /// </summary>
    private void BookRoll()
    {
        int sn = Random.Range(0, 10);
        bool mana = Random.Range(0, 2) == 1;
        if (!(mana ? pInfo!.GetDecreaseManaBook(sn) : pInfo!.GetIncreaseDamageBook(sn)))
        {
            return;
        }

        (mana ? getBlueSkillBooks : getRedSkillBooks)[sn]++;
        if (tData is not null)
        {
            (mana ? tData.getBlueSkillBooks : tData.getRedSkillBooks)[sn]++;
        }

        AddTo("GetBookWithBoss", 1);
        Inform((mana ? BlueBookKind : RedBookKind) + sn, 1);
    }

    private void FireOrbRoll(int y)
    {
        int t = (int)(lv * 0.00012);
        int g = World.Stores.Base.GetInt(ItemKeys.GetFireOrbAmount, 0);
        // Falling short of t widens the winning range: lv 90000 gives t = 10, and g = 5 then wins
        // below 0.5 * 267 + 35 = 168.5. When t is 0, a g of 0 or more takes the first branch,
        // which avoids the division.
        bool hit = g >= t ? y <= 34 : y < ((1.0 - ((double)g / t)) * 267.0) + 35.0;
        if (!hit || ddgm?.GetComponent<ItemManager>()?.GetFireOrb() != true)
        {
            return;
        }

        getFireOrbs++;
        if (tData is not null)
        {
            tData.getFireOrbs++;
        }

        AddTo("GetFireOrbWithBoss", 1);
        Inform(FireOrbKind, 1);
    }
}
