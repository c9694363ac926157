namespace Zorvs;

// The values that monsters copy when they are created, and the breakdowns the character screen shows.
public partial class PlayerInfo
{
    /// <summary>The boss artifacts' part of the damage multiplier against bosses.</summary>
    public double bossArtBossDamMul;

    /// <summary>Recomputes the damage multiplier against bosses.</summary>
    public void SetAmountBossDamMul()
    {
        SetBossArtifactBossDamMul();
        amountBossDamMul = bossArtBossDamMul + 1;
    }

    /// <summary>The boss artifacts' part against bosses.</summary>
    public void SetBossArtifactBossDamMul() => bossArtBossDamMul = bossArtifactManager.GetBossDamMul();

    /// <summary>The gold multiplier.</summary>
    public double GetGoldDiameter() => goldDia;

    /// <summary>Critical chance in tenths of a percent: a roll in 0..999 below it is critical.</summary>
    public int GetCriticalChance() => criPerAmount;

    /// <summary>Critical damage as a factor.</summary>
    public float GetCriticalDiameter() => criDiameterAmount;

    /// <summary>Chance in whole percent that a killed monster drops a mana ball.</summary>
    public int GetManaBallChance() => manaGetChance;

    /// <summary>Critical chance in tenths of a percent.</summary>
    public int GetAmountCriticalPer() => criPerAmount;

    /// <summary>Critical damage in whole percent.</summary>
    public int GetAmountCriticalDiameter() => criDiameterAmountInt;

    /// <summary>The artifacts' critical chance, tenths of a percent.</summary>
    public int GetArtifactCriticalPer() => aManager.GetCriticalPer();

    /// <summary>The titles' critical chance, tenths of a percent.</summary>
    public int GetTitleCriticalPer() => titleManager.amountCriPer;

    /// <summary>The gem stones' critical chance, tenths of a percent.</summary>
    public int GetZorvStoneCriticalPer() => (int)(zorvStoneManager.GetAmountCriPerPlusPer() * 1000);

    /// <summary>The advance levels' critical chance with the base chance, whole percent.</summary>
    public int GetAdvCriticalPer() => advCriticalLevel / 2 + 10;

    /// <summary>The three artifact families' critical damage, whole percent.</summary>
    public int GetArtifactCriticalDiameter() =>
        aManager.GetCriticalDiameterPlus() + bossArtifactManager.GetCriticalDiameterPlus() + epicArtifactManager.GetCriticalDiameterPlus();

    /// <summary>The titles' critical damage, whole percent.</summary>
    public int GetTitleCriticalDiameter() => titleManager.amountCriDia;

    /// <summary>The gem stones' critical damage, whole percent.</summary>
    public int GetZorvStoneCriticalDiameter() => (int)(zorvStoneManager.GetAmountCriDiaPlusPer() * 100);

    /// <summary>The advance levels' critical damage with the base damage, whole percent.</summary>
    public int GetAdvCriticalDiameter() => advCriticalLevel * 4 + 150;

    /// <summary>The grade's part of the spell damage multiplier.</summary>
    public double GetGradeSkillDamMul() => gradeSkillDamMul;

    /// <summary>The over-level points' part.</summary>
    public double GetOverSkillDamMul() => overSkillDamMul;

    /// <summary>The titles' part.</summary>
    public double GetTitleSkillDamMul() => tilteSkillDamMul;

    /// <summary>The epic artifacts' part.</summary>
    public double GetEpicArtifactSkillDamMul() => epicArtSkillDamMul;

    /// <summary>The boss artifacts' part.</summary>
    public double GetBossArtifactSkillDamMul() => bossArtSkillDamMul;

    /// <summary>The clothes' part.</summary>
    public double GetClothesSkillDamMul() => clothesSkillDamMul;

    /// <summary>The epic artifacts' part of the pet damage multiplier.</summary>
    public double GetEpicArtifactPetDamMul() => epicArtPetDamMul;

    /// <summary>The titles' part of the pet damage multiplier.</summary>
    public double GetTitlePetDamMul() => titlePetDamMul;

    /// <summary>The pet damage multiplier.</summary>
    public double GetAmountPetDamMul() => amountPetDamMul;
}
