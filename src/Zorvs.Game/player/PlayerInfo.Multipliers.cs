namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The grade's part of the spell damage multiplier.</summary>
    public double gradeSkillDamMul;

    /// <summary>The over-level points' part.</summary>
    public double overSkillDamMul;

    /// <summary>The titles' part.</summary>
    public double tilteSkillDamMul;

    /// <summary>The epic artifacts' part.</summary>
    public double epicArtSkillDamMul;

    /// <summary>The boss artifacts' part.</summary>
    public double bossArtSkillDamMul;

    /// <summary>The clothes' part.</summary>
    public double clothesSkillDamMul;

    /// <summary>Spell damage multiplier: 1 plus the six parts.</summary>
    public double amountSkillDamMul = 1;

    /// <summary>Damage multiplier against bosses.</summary>
    public double amountBossDamMul = 1;

    /// <summary>The epic artifacts' part of the pet damage multiplier.</summary>
    public double epicArtPetDamMul;

    /// <summary>The titles' part of the pet damage multiplier.</summary>
    public double titlePetDamMul;

    /// <summary>Pet damage multiplier: 1 plus the two parts.</summary>
    public double amountPetDamMul = 1;

    /// <summary>Gold multiplier.</summary>
    public double goldDia = 1;

    /// <summary>The arena class the gold multiplier last used.</summary>
    public int tempArenaLv;

    /// <summary>Critical chance in tenths of a percent.</summary>
    public int criPerAmount = 10;

    /// <summary>Critical damage as a factor.</summary>
    public float criDiameterAmount = 1.5f;

    /// <summary>Critical damage in whole percent.</summary>
    public int criDiameterAmountInt = 150;

    /// <summary>Recomputes the six parts of the spell damage multiplier and their sum.</summary>
    public void SetAmountSkillDamMul()
    {
        SetGradeSkillDamMul();
        SetOverSkillDamMul();
        SetTitleSkillDamMul();
        SetEpicArtifactSkillDamMul();
        SetBossArtifactSkillDamMul();
        SetClothesSkillDamMul();
        amountSkillDamMul = gradeSkillDamMul + 1 + overSkillDamMul + tilteSkillDamMul + epicArtSkillDamMul + bossArtSkillDamMul + clothesSkillDamMul;
    }

    /// <summary>The grade's part.</summary>
    public void SetGradeSkillDamMul() => gradeSkillDamMul = GradeTables.SkillDamage(gradeLevel);

    /// <summary>The over-level points' part.</summary>
    public void SetOverSkillDamMul() => overSkillDamMul = overManager.GetSkillDamStatPoint() * 0.003;

    /// <summary>The titles' part.</summary>
    public void SetTitleSkillDamMul() => tilteSkillDamMul = titleManager.GetAmountSkillDamMul();

    /// <summary>The epic artifacts' part.</summary>
    public void SetEpicArtifactSkillDamMul() => epicArtSkillDamMul = epicArtifactManager.GetSkillDamMul();

    /// <summary>The boss artifacts' part.</summary>
    public void SetBossArtifactSkillDamMul() => bossArtSkillDamMul = bossArtifactManager.GetSkillDamMul();

    /// <summary>The clothes' part.</summary>
    public void SetClothesSkillDamMul() => clothesSkillDamMul = clothesManager.GetSkillDamageDiameterPer();

    /// <summary>Recomputes the pet damage multiplier.</summary>
    public void SetAmountPetDamMul()
    {
        epicArtPetDamMul = epicArtifactManager.GetPetDamMul();
        titlePetDamMul = titleManager.GetAmountPetDamMul();
        amountPetDamMul = epicArtPetDamMul + 1 + titlePetDamMul;
    }

    /// <summary>Recomputes the gold multiplier from every source, the special staffs last.</summary>
    public void SetGoldDiameter()
    {
        goldDia = Math.Max(aManager.GetGoldPlus(), 1f);
        goldDia += clothesManager.GetGoldPlus();
        goldDia += bossArtifactManager.GetGoldPlus();
        goldDia += epicArtifactManager.GetGoldPlus();
        goldDia += titleManager.GetAmountGoldDia();
        goldDia += overManager.GetGoldStatPoint() * 0.04;
        tempArenaLv = arenaManager.GetMyArenaClass();
        goldDia += ArenaClassTable.GoldAmount(tempArenaLv);
        goldDia += zorvStoneManager.GetAmountGoldPlusPer();
        goldDia += zorvStoneManager.GetCollectionGoldPer();
        if (equipedStaff < StaffPowerTable.SpecialStaff)
        {
            return;
        }

        int staff = staffManager.GetNowSpecialStaffNum();
        int staffLevel = staffManager.GetStaffLevel(staff);
        if (staffLevel >= 1)
        {
            goldDia = SpecialStaffGoldTable.Apply(goldDia, staff, staffLevel);
        }

        int goldStaffLevel = staffManager.GetStaffLevel(SpecialStaffGoldTable.GoldStaff);
        if (goldStaffLevel >= 1)
        {
            goldDia += SpecialStaffGoldTable.GoldStaffPerLevel * goldStaffLevel;
        }
    }

    /// <summary>Recomputes the critical chance: 10 % plus 1 % per two advance levels and the sources' bonuses.</summary>
    public void SetAmountCriticalPer() =>
        criPerAmount = aManager.GetCriticalPer() + advCriticalLevel / 2 * 10 + titleManager.amountCriPer
            + (int)(zorvStoneManager.GetAmountCriPerPlusPer() * 1000) + 100;

    /// <summary>Recomputes the critical damage: 150 % plus 4 % per advance level and the sources' bonuses.</summary>
    public void SetAmountCriticalDiameter()
    {
        criDiameterAmountInt = aManager.GetCriticalDiameterPlus() + advCriticalLevel * 4 + titleManager.amountCriDia
            + (int)(zorvStoneManager.GetAmountCriDiaPlusPer() * 100) + bossArtifactManager.GetCriticalDiameterPlus()
            + (int)(zorvStoneManager.GetCollectionCriDiaPer() * 100) + epicArtifactManager.GetCriticalDiameterPlus() + 150;
        criDiameterAmount = criDiameterAmountInt * 0.01f;
    }
}
