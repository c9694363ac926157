namespace Zorvs;

// What one spell deals over a full mana bar, estimated before any monster is hit: for stage jumping and bosses.
public partial class PlayerInfo
{
    private const double MostCasts = 30d;

    // Epic artifact 13 lets the estimates count a fifth more casts.
    private const int CastBonusArtifact = 13;
    private const double ArtifactCastBonus = 1.2;

    /// <summary>How many casts of spell <paramref name="sn"/> a full mana bar counts for in a stage jump, mana balls included; 0 for no spell.</summary>
    public double GetJumpingPossibleNumberOfSkill(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return 0d;
        }

        double q = CastsOfFullBar(sn);
        bool evenCasts = sn == (int)Skill.FireRain || (sn == (int)Skill.FireBreath && spells[sn].charLvs[2] == 1);
        double casts = evenCasts ? ClampCasts(q) : StageCasts(q);
        return casts * ManaBallBracket();
    }

    /// <summary>The stage factor of spell <paramref name="sn"/>; 1 for no spell.</summary>
    public double MulSkillAdvantage(int sn) => Advantage(StageSkillAdvantage.Table, sn);

    /// <summary>The damage spell <paramref name="sn"/> deals over a full mana bar, as a stage jump judges it.</summary>
    public BigLong GetJumpingSkillAmountDamage(int sn) => Estimate(sn, GetJumpingPossibleNumberOfSkill(sn), MulSkillAdvantage(sn));

    /// <summary>How many casts of spell <paramref name="sn"/> a full mana bar counts for against a boss; 0 for no spell.</summary>
    public double GetBossPossibleNumberOfSkill(int sn) => SpellTable.IsSpell(sn) ? ClampCasts(CastsOfFullBar(sn)) : 0d;

    /// <summary>The boss factor of spell <paramref name="sn"/>; 1 for no spell.</summary>
    public double MulSkillAdvantageBoss(int sn) => Advantage(BossSkillAdvantage.Table, sn);

    /// <summary>The damage spell <paramref name="sn"/> deals over a full mana bar against a boss.</summary>
    public BigLong GetBossSkillAmountDamage(int sn) => Estimate(sn, GetBossPossibleNumberOfSkill(sn), MulSkillAdvantageBoss(sn));

    /// <summary>The text of spell <paramref name="sn"/>'s final mana per cast; "?" for no spell.</summary>
    public string GetSkillRealManaTest(int sn) => SpellTable.IsSpell(sn) ? spells[sn].realUseMana.ToString() : "?";

    /// <summary>The mana-ball bracket: how far the mana balls a bar's casts bring back stretch it, in single precision.</summary>
    private float ManaBallBracket() => 6f * manaRecursiveVal * (manaGetChance * 0.01f) + 0.5f;

    private BigLong Estimate(int sn, double casts, double advantage)
    {
        if (epicArtifactManager.GetArtifactLevel(CastBonusArtifact) >= 1)
        {
            casts *= ArtifactCastBonus;
        }

        return GetSkillAmountDamage(sn) * (casts * advantage);
    }

    /// <summary>Full mana over the final cost, as a real number.</summary>
    private double CastsOfFullBar(int sn)
    {
        var q = maxMP / spells[sn].realUseMana;
        return q.num * Math.Pow(10_000, q.lv - 1);
    }

    private double Advantage(SkillAdvantageTable table, int sn) =>
        SpellTable.IsSpell(sn) ? table.Of(sn, SpellTiers.Of(spells[sn].hidden), GetRealSkillLevel(sn), Trait(sn, 0), Trait(sn, 1), Trait(sn, 2)) : 1d;

    private int Trait(int sn, int trait) => spells[sn].charLvs[trait];

    private static double ClampCasts(double q) => q > MostCasts ? MostCasts : q < 1 ? 0d : q;

    /// <summary>A bar of fewer than ten casts counts for less than its number; ten to thirty count in full.</summary>
    private static double StageCasts(double q) => q switch
    {
        > MostCasts => MostCasts,
        < 1 => 0d,
        < 3 => q * 0.5,
        < 10 => q * (0.5 * q / 10 + 0.5),
        _ => q,
    };
}
