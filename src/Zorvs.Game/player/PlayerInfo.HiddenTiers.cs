namespace Zorvs;

public partial class PlayerInfo
{
    private const int TierTitle = 8;

    /// <summary>Moves spell <paramref name="sn"/> from the normal to the hidden tier once its first three steps are gained.</summary>
    public void UpgradeSkillWithHidden(int sn) => UpgradeTier(sn, HiddenTierUpgrade.hidden);

    /// <summary>
    /// Moves spell <paramref name="sn"/> from the hidden to the over tier after the paid over step; false when a
    /// requirement fails, so the caller takes no payment.
    /// </summary>
    public bool UpgradeSkillWithHidden2(int sn) => UpgradeTier(sn, HiddenTierUpgrade.over);

    /// <summary>
    /// Moves spell <paramref name="sn"/> from the over to the mythic tier after the paid mythic step; false when a
    /// requirement fails, so the caller takes no payment.
    /// </summary>
    public bool UpgradeSkillWithHidden3(int sn) => UpgradeTier(sn, HiddenTierUpgrade.mythic);

    /// <summary>The lowest tier among the ten spells, owned or not.</summary>
    public int MinHiddenSkill()
    {
        int lowest = (int)SpellTier.Mythic;
        foreach (var spell in spells)
        {
            lowest = Math.Min(lowest, (int)SpellTiers.Of(spell.hidden));
        }

        return lowest;
    }

    /// <summary>The tier score: 1 per hidden spell, 3 per over spell, 6 per mythic spell.</summary>
    public int GetHiddenNum()
    {
        int score = 0;
        foreach (var spell in spells)
        {
            score += SpellTiers.Of(spell.hidden) switch
            {
                SpellTier.Hidden => 1,
                SpellTier.Over => 3,
                SpellTier.Mythic => 6,
                _ => 0,
            };
        }

        return score;
    }

    /// <summary>Restarts the spell at level 1 in the next tier when every requirement holds; otherwise nothing is written and false is returned.</summary>
    private bool UpgradeTier(int sn, HiddenTierUpgrade upgrade)
    {
        if (!SpellTable.IsSpell(sn) || SpellTiers.Of(spells[sn].hidden) != upgrade.From || spells[sn].lv < upgrade.MinLevel)
        {
            return false;
        }

        var keys = KeysOf(sn);
        spells[sn].hiddenCnt = Math.Max(0, LayeredStore.GetInt(keys.Up, 0));
        if (spells[sn].hiddenCnt < upgrade.MinSteps || !HasTierMarks(keys, upgrade))
        {
            return false;
        }

        RestartInNextTier(sn, keys, upgrade);
        if (nowSceneNum == 1)
        {
            FindSceneComponent<HomeUI>()?.SetHomeSkillIcon();
        }
        else if (nowSceneNum == 2)
        {
            ResetLeastMana();
        }

        if (!upgrade.TitleBeforeReload)
        {
            titleManager.ChangeCheckTitle(TierTitle, 1);
        }

        return true;
    }

    /// <summary>
    /// Whether spell <paramref name="sn"/> would take the paid step of <paramref name="upgrade"/> once it is
    /// written: the tier and level hold and every earlier step is marked, so a sale takes no price for nothing.
    /// </summary>
    public bool TierStepReady(int sn, HiddenTierUpgrade upgrade) =>
        SpellTable.IsSpell(sn) && SpellTiers.Of(spells[sn].hidden) == upgrade.From && spells[sn].lv >= upgrade.MinLevel
        && HasMarks(KeysOf(sn), Math.Min(upgrade.Marks, upgrade.MinSteps - 1));

    private bool HasTierMarks(SpellKeys keys, HiddenTierUpgrade upgrade) =>
        HasMarks(keys, upgrade.Marks) && (upgrade.OverMark == 0 || BaseStore.GetInt(keys.Over, 0) == upgrade.OverMark);

    private bool HasMarks(SpellKeys keys, int last)
    {
        for (int k = 1; k <= last; k++)
        {
            if (BaseStore.GetInt(keys.Hidden(k), 0) != k)
            {
                return false;
            }
        }

        return true;
    }

    private void RestartInNextTier(int sn, SpellKeys keys, HiddenTierUpgrade upgrade)
    {
        sInfoReset = true;
        try
        {
            LayeredStore.SetInt(keys.Lv, 1);
            LayeredStore.SetInt(keys.SelectLv, 1);
            spells[sn].lv = 1;
            spells[sn].selectLv = 1;
            if (upgrade.From != SpellTier.Normal)
            {
                spells[sn].hidden = (int)upgrade.To;
            }

            if (upgrade.TitleBeforeReload)
            {
                titleManager.ChangeCheckTitle(TierTitle, 1);
            }

            // The load derives every tier from the marks; the staff and the stones then reapply the bonus levels.
            FirstSetSkillInfo();
            DelaySkillInfoSet();
            staffManager.ResetStaffSkillUp();
            zorvStoneManager.SetAmountAbilitys();
        }
        finally
        {
            sInfoReset = false;
        }
    }
}
