namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The level's power.</summary>
    public BigLong pPower;

    /// <summary>The advance power level's power.</summary>
    public BigLong advPower;

    /// <summary>The artifacts' power.</summary>
    public BigLong artPower;

    /// <summary>Base power: level, advance, staff and artifacts.</summary>
    public BigLong basePower;

    /// <summary>The grade's power.</summary>
    public BigLong gradePower;

    /// <summary>The arena class's power.</summary>
    public BigLong arenaPower;

    /// <summary>The titles' power.</summary>
    public BigLong titlePower;

    /// <summary>The equipped gem stones' power.</summary>
    public BigLong zorvStonePower;

    /// <summary>The over-level points' power.</summary>
    public BigLong overLevelPower;

    /// <summary>The gem-stone collection's power.</summary>
    public BigLong collectionPower;

    /// <summary>The pets' power.</summary>
    public BigLong petPower;

    /// <summary>The altar's power.</summary>
    public BigLong altarPower;

    /// <summary>The coin upgrades' power.</summary>
    public BigLong coinPower;

    /// <summary>Total magic power.</summary>
    public BigLong amountPower;

    /// <summary>The magic power last given to the achievements.</summary>
    public BigLong acMagicPower;

    /// <summary>The epic artifacts' final power factor.</summary>
    public double artifactPowerMul;

    /// <summary>The altar's final power factor.</summary>
    public double altarPowerMul;

    /// <summary>The coin upgrades' final power factor.</summary>
    public double coinPowerMul;

    /// <summary>Recomputes the artifacts' power from the flat amounts and the percentages on the unscaled base.</summary>
    public void SetArtifactPower()
    {
        var flat = aManager.mPowerPlusAmount + bossArtifactManager.mPowerPlusAmount;
        double percent = aManager.GetMPowerDiameter() + bossArtifactManager.GetMPowerDiameter() + epicArtifactManager.GetMPowerDiameter();
        artPower = flat + (flat + GetStaffPower(equipedStaff) + advPower + pPower) * percent;
        artifactPowerMul = epicArtifactManager.GetMPowerMul();
    }

    /// <summary>Recomputes the artifacts' power, then the base power.</summary>
    public void SetBasePower()
    {
        SetArtifactPower();
        basePower = pPower + advPower + GetStaffPower(equipedStaff) + artPower;
    }

    /// <summary>
    /// Recomputes every source's power from the current base, the total with its three factors, and what
    /// follows: the power hidden steps, the achievement, every spell's final damage and the power title.
    /// </summary>
    public void SetAmountPower()
    {
        SetGradePower();
        SetArenaPower();
        SetTitlePower();
        SetZorvStonePower();
        ChangeOverStat(0);
        SetCollectionPower();
        SetPetPower();
        SetAltarPower();
        SetCoinPower();
        amountPower = basePower + gradePower + arenaPower + titlePower + zorvStonePower + overLevelPower
            + collectionPower + petPower + altarPower + coinPower;
        amountPower = amountPower * (altarPowerMul * artifactPowerMul * coinPowerMul);
        GrantHiddenStep(HiddenStepGrants.explosion, amountPower, ref explosion3);
        GrantHiddenStep(HiddenStepGrants.flameSword, amountPower, ref flameSword2);
        RecordMagicPower();
        ResetSkillRealDamage();
        titleManager.ChangeCheckTitle(0, nowSceneNum >= 1 ? 1 : 0);
    }

    /// <summary>The grade's power.</summary>
    public void SetGradePower() => gradePower = GradeTables.Power(gradeLevel, basePower);

    /// <summary>The arena class's power; none outside classes 1 to 74.</summary>
    public void SetArenaPower()
    {
        int arenaClass = arenaManager.GetMyArenaClass();
        arenaPower = ArenaClassTable.HasStatFactor(arenaClass) ? basePower * ArenaClassTable.StatFactor(arenaClass) : BigLong.zero;
    }

    /// <summary>The titles' power.</summary>
    public void SetTitlePower() => titlePower = basePower * titleManager.GetAmountPowerDia();

    /// <summary>The equipped gem stones' power.</summary>
    public void SetZorvStonePower() => zorvStonePower = basePower * zorvStoneManager.GetAmountPowerPlusPer();

    /// <summary>The gem-stone collection's power.</summary>
    public void SetCollectionPower() => collectionPower = basePower * zorvStoneManager.GetCollectionPowerPer();

    /// <summary>The pets' power.</summary>
    public void SetPetPower() => petPower = basePower * petManager.GetPetPowerPer();

    /// <summary>The altar's power and final power factor.</summary>
    public void SetAltarPower()
    {
        altarPower = basePower * altarManager.GetPlusPowerPer();
        altarPowerMul = altarManager.GetMulPowerPer();
    }

    /// <summary>The coin upgrades' power and final power factor.</summary>
    public void SetCoinPower()
    {
        coinPower = basePower * coinManager.GetPlusPowerPer();
        coinPowerMul = coinManager.GetMulPowerPer();
    }

    private void RecordMagicPower()
    {
        acMagicPower = amountPower;
        GetComponent<AchievementManager>()?.SaveArchivement(AchievementManager.ArchiveType.MagicPower, acMagicPower);
        if (nowSceneNum >= 1)
        {
            FindSceneComponent<ArchivementUI>()?.ResetTargetArchivement((int)AchievementManager.ArchiveType.MagicPower);
        }
    }

    /// <summary>A component of the current scene's "GameManager" object, when the scene has both.</summary>
    private T? FindSceneComponent<T>() where T : class => FindObject(SceneManagerObjectName)?.GetComponent<T>();
}
