/*
 * Handles hits on a magician monster and the loot of its death. TakenDamage hands PayOut to
 * DieAsMagician when LandHit reports true, and PayOut pays only for grade 3. The loot goes through
 * one MagicianDrops helper, and many of the odds depend on the level read at the start.
 */
namespace Zorvs;

/// <summary>The record of the dark magician of grade 3, with its own knock-back and death payouts.</summary>
public class HighSpecialMonsterInfo : MonsterInfo
{
    private const int DarkGrade = 3;
    private const int GoldBalls = 6;
    private const int DarkMission = 9;
    private const int FirstRareRune = 3;
    private const int LastRareRune = 28;
    private const int RankFiveStoneKind = 36;

    /// <summary>The rare rune kind chosen at the last death; -1 none.</summary>
    public int type = -1;

    /// <inheritdoc />
    protected override bool PushCheck() => MagicianPushCheck();

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        if (LandHit(d, px))
        {
            DieAsMagician(PayOut);
        }
    }

    private void PayOut()
    {
        if (grade != DarkGrade)
        {
            return;
        }

        var drops = new MagicianDrops(this);
        int lv = MagicianDrops.Level;
        drops.Balls(GoldBalls);
        // The two rolls are separate, so one death can drop two rank 5 stones and call Popup
        // twice.
        for (int roll = 0; roll < 2; roll++)
        {
            int rank = MagicianDropChances.DarkStoneRank(lv, Random.Range(0, 1_000), Random);
            drops.Stone(rank);
            if (rank == 5)
            {
                drops.Popup(RankFiveStoneKind, 1);
            }
        }

        drops.EggRoll(2_300, 2_031);
        drops.DarkSoulRoll(MagicianDropChances.DarkDarkSoul(lv));
        int kind = Random.Range(0, 3);
        drops.Runes(kind, Random.Range(0, 3) == 0 ? 2 : 1);
        RareRune(drops, lv);
        if (drops.Items is not null)
        {
            MiracleOrFireOrb(drops, lv);
        }

        overManager?.CountMissionPoint(DarkMission, 1);
        GemBalls(drops, lv);
    }

    // The scan stops at the first kind that does not drop at this stage yet.
    private void RareRune(MagicianDrops drops, int lv)
    {
        type = -1;
        if (Random.Range(0, 10) != 6)
        {
            return;
        }

        var artifacts = World.Find("DDGM")?.GetComponent<EpicArtifactManager>();
        for (int k = FirstRareRune; k <= LastRareRune && ItemManager.getRuneLevel[k] < lv; k++)
        {
            // A kind qualifies while its limit exceeds the artifact value: 5 against 3 is taken, 5
            // against 5 is passed over.
            if ((drops.Items?.GetLimitRunes(k) ?? 0) - (artifacts?.GetRuneValue(k) ?? 0) > 0)
            {
                type = k;
                break;
            }
        }

        // The kind stays in type even when this last roll drops nothing.
        if (type >= 0 && Random.Range(0, MagicianDropChances.RareRuneRange(type)) <= 9)
        {
            drops.OneRune(type, rare: true);
        }
    }

    private void MiracleOrFireOrb(MagicianDrops drops, int lv)
    {
        // One number decides both prizes, so a death gives a miracle piece or a fire orb, never
        // both.
        int x = Random.Range(0, MagicianDropChances.MiracleRange(lv));
        if (x == 564)
        {
            drops.MiraclePiece();
        }
        else if (x <= 9)
        {
            drops.FireOrb();
        }
    }

    /// <summary>
    /// One ball is certain; the rolls allow up to three in all below level 140,000 and four from
    /// there on.
    /// </summary>
    private void GemBalls(MagicianDrops drops, int lv)
    {
        drops.GemBall();
        if (lv < 140_000)
        {
            // Integer division raises the chance in steps of 350 levels: level 35,000 gives 100 *
            // 12 + 2,000 = 3,200.
            if (Random.Range(0, 10_000) < lv / 350 * 12 + 2_000)
            {
                drops.GemBall();
            }
        }
        else
        {
            if (Random.Range(0, 10_000) <= 6_999)
            {
                drops.GemBall();
            }

            // The threshold climbs from 1,000 at level 140,000 to 7,000 at level 350,000 and then
            // stays there.
            if (Random.Range(0, 10_000) < (lv < 350_350 ? lv / 350 * 10 - 3_000 : 7_000))
            {
                drops.GemBall();
            }
        }

        if (Random.Range(0, 1_000) <= 9)
        {
            drops.GemBall();
        }
    }
}
