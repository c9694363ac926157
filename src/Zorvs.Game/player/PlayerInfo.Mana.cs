namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The object of every scene that carries the scene's managers and screens.</summary>
    public const string SceneManagerObjectName = "GameManager";

    /// <summary>The level's mana.</summary>
    public BigLong pMP;

    /// <summary>The advance mana level's mana.</summary>
    public BigLong advMP;

    /// <summary>The artifacts' mana.</summary>
    public BigLong artMP;

    /// <summary>Base mana: level, advance, clothes, artifacts and staff.</summary>
    public BigLong baseMP;

    /// <summary>The grade's mana.</summary>
    public BigLong gradeMP;

    /// <summary>The arena class's mana.</summary>
    public BigLong arenaMP;

    /// <summary>The titles' mana.</summary>
    public BigLong titleMP;

    /// <summary>The equipped gem stones' mana.</summary>
    public BigLong zorvStoneMP;

    /// <summary>The over-level points' mana.</summary>
    public BigLong overLevelMP;

    /// <summary>The gem-stone collection's mana.</summary>
    public BigLong collectionMP;

    /// <summary>The pets' mana.</summary>
    public BigLong petMP;

    /// <summary>The altar's mana.</summary>
    public BigLong altarMP;

    /// <summary>The coin upgrades' mana.</summary>
    public BigLong coinMP;

    /// <summary>Maximum mana.</summary>
    public BigLong maxMP;

    /// <summary>The epic artifacts' final mana factor.</summary>
    public double artifactManaMul;

    /// <summary>The altar's final mana factor.</summary>
    public double altarManaMul;

    /// <summary>The coin upgrades' final mana factor.</summary>
    public double coinManaMul;

    /// <summary>Recomputes the artifacts' mana from the flat amounts and the percentages on the unscaled base.</summary>
    public void SetArtifactMana()
    {
        var flat = aManager.manaPlusAmount + bossArtifactManager.manaPlusAmount;
        double percent = aManager.GetManaDiameter() + bossArtifactManager.GetManaDiameter() + epicArtifactManager.GetManaDiameter();
        artMP = flat + (pMP + advMP + clothesManager.amountManaPlus + flat + GetStaffMana(equipedStaff)) * percent;
        artifactManaMul = epicArtifactManager.GetManaMul();
    }

    /// <summary>Recomputes the artifacts' mana, then the base mana.</summary>
    public void SetBaseMana()
    {
        SetArtifactMana();
        baseMP = pMP + advMP + clothesManager.amountManaPlus + artMP + GetStaffMana(equipedStaff);
    }

    /// <summary>
    /// Recomputes every source's mana from the current base, the maximum with its three factors, the mana
    /// hidden steps and the mana title; in a battle the mana bar and text follow. Current mana is not clamped.
    /// </summary>
    public void SetAmountMana()
    {
        SetGradeMP();
        SetArenaMP();
        SetTitleMP();
        SetZorvStoneMP();
        ChangeOverStat(1);
        SetCollectionMP();
        SetPetMP();
        SetAltarMP();
        SetCoinMP();
        maxMP = baseMP + gradeMP + arenaMP + titleMP + zorvStoneMP + overLevelMP + collectionMP + petMP + altarMP + coinMP;
        maxMP = maxMP * (altarManaMul * artifactManaMul * coinManaMul);
        GrantHiddenStep(HiddenStepGrants.fireBall, maxMP, ref fireBall3);
        GrantHiddenStep(HiddenStepGrants.fireTornado, maxMP, ref fireTornado3);
        GrantHiddenStep(HiddenStepGrants.fireRain, maxMP, ref fireRain3);
        if (nowSceneNum >= 2)
        {
            titleManager.ChangeCheckTitle(11, 1);
            RefreshManaDisplay();
        }
        else
        {
            titleManager.ChangeCheckTitle(11, nowSceneNum >= 1 ? 1 : 0);
        }
    }

    /// <summary>The grade's mana.</summary>
    public void SetGradeMP() => gradeMP = GradeTables.Mana(gradeLevel, baseMP);

    /// <summary>The arena class's mana; none outside classes 1 to 74.</summary>
    public void SetArenaMP()
    {
        int arenaClass = arenaManager.GetMyArenaClass();
        arenaMP = ArenaClassTable.HasStatFactor(arenaClass) ? baseMP * ArenaClassTable.StatFactor(arenaClass) : BigLong.zero;
    }

    /// <summary>The titles' mana.</summary>
    public void SetTitleMP() => titleMP = baseMP * titleManager.GetAmountManaDia();

    /// <summary>The equipped gem stones' mana.</summary>
    public void SetZorvStoneMP() => zorvStoneMP = baseMP * zorvStoneManager.GetAmountManaPlusPer();

    /// <summary>The gem-stone collection's mana.</summary>
    public void SetCollectionMP() => collectionMP = baseMP * zorvStoneManager.GetCollectionManaPer();

    /// <summary>The pets' mana.</summary>
    public void SetPetMP() => petMP = baseMP * petManager.GetPetManaPer();

    /// <summary>The altar's mana and final mana factor.</summary>
    public void SetAltarMP()
    {
        altarMP = baseMP * altarManager.GetPlusManaPer();
        altarManaMul = altarManager.GetMulManaPer();
    }

    /// <summary>The coin upgrades' mana and final mana factor.</summary>
    public void SetCoinMP()
    {
        coinMP = baseMP * coinManager.GetPlusManaPer();
        coinManaMul = coinManager.GetMulManaPer();
    }

    /// <summary>
    /// The over-level points' part: 0 power, 1 mana, 2 the spells' mana-cost reduction. Nothing changes before
    /// the first over level.
    /// </summary>
    public void ChangeOverStat(int type)
    {
        if (overManager.GetOverLevel() < 1)
        {
            return;
        }

        switch (type)
        {
            case 0:
                overLevelPower = basePower * (overManager.GetPowerStatPoint() * 0.03);
                break;
            case 1:
                overLevelMP = baseMP * (overManager.GetManaStatPoint() * 0.03);
                break;
            case 2:
                SetBossArtifactDecreaseSkillMana();
                break;
            default:
                Log.Warning($"??? (over-level stat {type} has no mana share)");
                break;
        }
    }
}
