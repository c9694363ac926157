/*
 * Turns hits on a magician into damage and, when LandHit reports true, into a death with its own
 * rewards. TakenDamage hands PayOut to DieAsMagician as a callback, and PayOut rolls the drops one
 * after another through a single MagicianDrops. The chances come from MagicianDropChances by
 * level; this class does the rolling.
 */
namespace Zorvs;

/// <summary>The record of a wave magician of grade 2, with its own knock-back and death payouts.</summary>
public class SpecialMonsterInfo : MonsterInfo
{
    private const int MagicianGrade = 2;
    private const int GoldBalls = 5;
    private const int MagicianMission = 2;
    private const int OrdinaryMission = 3;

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
        // A record of another grade earns one point for the ordinary mission and no drops.
        if (grade != MagicianGrade)
        {
            overManager?.CountMissionPoint(OrdinaryMission, 1);
            return;
        }

        // Each roll below takes the next value of the random sequence, so reordering them changes
        // the results under the same seed.
        var drops = new MagicianDrops(this);
        int lv = MagicianDrops.Level;
        drops.Balls(GoldBalls);
        drops.Stone(MagicianDropChances.MagicianStoneRank(lv, Random.Range(0, 1_000)));
        drops.EggRoll(10_000, 9_104);
        drops.DarkSoulRoll(MagicianDropChances.MagicianDarkSoul(lv));
        if (Random.Range(0, 10_000) < MagicianDropChances.MagicianRune(lv))
        {
            drops.OneRune(Random.Range(0, 3));
        }

        GemBalls(drops, lv);
        overManager?.CountMissionPoint(MagicianMission, 1);
        if (tData is { indunType: 0 })
        {
            AltarRoll();
        }
    }

    private void GemBalls(MagicianDrops drops, int lv)
    {
        var (range, below) = MagicianDropChances.MagicianGemBall(lv);
        // A chance of below in range; the roll after it is independent, so one death can give two
        // gem balls.
        if (Random.Range(0, range) < below)
        {
            drops.GemBall();
        }

        // Ten of the 1,000 values pass, 0 to 9, which is 1 %.
        if (Random.Range(0, 1_000) <= 9)
        {
            drops.GemBall();
        }
    }

    // Far behind the expected amount the first material is sure and the excess is the chance of a second.
    private void AltarRoll()
    {
        var (lv, kind, accum, need) = AltarInputs();
        int chance = MagicianDropChances.MagicianAltarChance(lv, accum, MonsterDropChances.AltarExpected(lv), need);
        if (Random.Range(0, 10_000) < chance)
        {
            GrantAltarMaterial(kind);
        }

        // With chance 12,500 the second roll passes for 2,500 of 10,000 values, 25 %. At 10,000 or
        // less no second number is drawn.
        if (chance > 10_000 && Random.Range(0, 10_000) < chance - 10_000)
        {
            GrantAltarMaterial(kind);
        }
    }
}
