namespace Zorvs;

public partial class PlayerInfo
{
    private const int LevelStepMark = 2;
    private const int HiddenCapMark = 4;
    private const int OverCapMark = 7;
    private const int TraitPointEvery = 5;
    private const int LastTraitPointLevel = 200;

    /// <summary>FireBreath's level-25 step has been checked this run.</summary>
    public bool fireBreath2;

    /// <summary>Explosion's level-25 step has been checked this run.</summary>
    public bool explosion2;

    /// <summary>ChainSpark's level-25 step has been checked this run.</summary>
    public bool chainSpark2;

    /// <summary>HellFire's level-25 step has been checked this run.</summary>
    public bool hellFire2;

    /// <summary>
    /// Raises spell <paramref name="sn"/> one learned level (at most its tier's cap), selects it and rebuilds the
    /// spell; grants the steps tied to levels. The caller has taken the price.
    /// </summary>
    public void SkillLevelUp(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return;
        }

        ref var spell = ref spells[sn];
        var tier = SpellTiers.Of(spell.hidden);
        spell.lv = Math.Min(spell.lv + 1, SpellTiers.Cap(tier));
        spell = GetSkillBaseInfo(spell, sn);
        GrowTo(ref spell, sn, spell.lv);
        spell.cost = SpellCurve.Price(sn, tier, spell.lv, spell.damagePerBL, spell.magicRangeType, spell.standCost, SpellCurve.OverSlope);
        if (spell.costLv < nextSkillAverCost.Length)
        {
            spell.costLv = SpellCurve.CostLevel(spell.cost, tier, spell.costLv, spell.costLv, nextSkillAverCost);
        }

        ApplyBonusLevels(ref spell, sn, spell.lv);
        spell.selectLv = spell.lv;
        var keys = KeysOf(sn);
        LayeredStore.SetInt(keys.Lv, spell.lv);
        LayeredStore.SetInt(keys.SelectLv, spell.selectLv);
        RefreshSpellFinals(sn);
        if (nowSceneNum == 2)
        {
            ResetLeastMana();
        }

        GrantLevelSteps(sn);
        LayeredStore.Save();
    }

    /// <summary>
    /// Buys spell <paramref name="sn"/>'s next learned level: its gem price to learn it, its gold price after that.
    /// False, with nothing taken, at the tier's cap or when the price cannot be paid.
    /// </summary>
    public bool TryBuySkillLevel(int sn)
    {
        if (!SpellTable.IsSpell(sn) || spells[sn].lv >= SpellTiers.Cap(SpellTiers.Of(spells[sn].hidden)))
        {
            return false;
        }

        // The price and the level commit together: a crash must not keep one without the other.
        using var transaction = World.Stores.BeginTransaction();
        var spell = spells[sn];
        bool paid = spell.lv <= 0
            ? spell.zorv <= 0 || UseZorvs(spell.zorv)
            : !(spell.cost > BigLong.zero) || UseGolds(spell.cost);
        if (!paid)
        {
            return false;
        }

        SkillLevelUp(sn);
        return true;
    }

    /// <summary>
    /// Moves spell <paramref name="sn"/>'s selected level by <paramref name="plus"/> within 1 to its learned level
    /// and rebuilds it; <c>cost</c> stays the price of the next learned level. False, with the error sound, when refused.
    /// </summary>
    public bool SkillLevelChange(int sn, int plus)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return false;
        }

        ref var spell = ref spells[sn];
        long target = (long)spell.selectLv + plus;

        // Lowering (or a zero step) needs a selected level of 2 or more; nothing may go below 1 or above the learned level.
        bool allowed = plus < 1 ? spell.selectLv >= 2 && target >= 1 : target <= spell.lv;
        if (!allowed)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return false;
        }

        spell.selectLv = (int)target;
        LayeredStore.SetInt(KeysOf(sn).SelectLv, spell.selectLv);
        BuildLevelValues(ref spell, sn, SpellCurve.OverSlopeAverage);
        ApplyBonusLevels(ref spell, sn, spell.selectLv);
        RefreshSpellFinals(sn);
        return true;
    }

    /// <summary>
    /// Re-derives spell <paramref name="skN"/>'s trait points from its level: a mythic spell whose spent and unspent
    /// points no longer add up gets all its points back and its traits cleared; other tiers hold none.
    /// </summary>
    public void CheckSkillCharLvs(int skN)
    {
        if (!SpellTable.IsSpell(skN))
        {
            return;
        }

        ref var spell = ref spells[skN];
        int expected = SpellTiers.Of(spell.hidden) == SpellTier.Mythic ? ExpectedTraitPoints(spell.lv) : 0;
        if (expected > 0 && TraitPointTotal(spell, skN) == expected)
        {
            return;
        }

        ResetTraits(ref spell, KeysOf(skN), expected);
        RefreshSpellFinals(skN);
    }

    /// <summary>Growth steps 2 to <paramref name="level"/> from the base values.</summary>
    private static void GrowTo(ref Spell spell, int sn, int level)
    {
        for (int i = 2; i <= level; i++)
        {
            SpellCurve.Grow(ref spell, sn, i);
        }
    }

    /// <summary>The bonus levels' growth steps above <paramref name="level"/>.</summary>
    private void ApplyBonusLevels(ref Spell spell, int sn, int level)
    {
        for (int j = 1; j <= plusSkillLv; j++)
        {
            SpellCurve.Grow(ref spell, sn, level + j);
        }
    }

    /// <summary>The spell's final mana and damage from its current values.</summary>
    private void RefreshSpellFinals(int sn)
    {
        ResetSkillRealUseMana(sn);
        SettingSkillRealDamage(sn);
    }

    private static int TraitPointTotal(Spell spell, int sn)
    {
        int total = spell.haveCharPoints;
        for (int c = 0; c < SpellTraitTables.TraitCount; c++)
        {
            total += spell.charLvs[c] * SpellTraitTables.charLvCosts[sn, c];
        }

        return total;
    }

    private void GrantLevelSteps(int sn)
    {
        ref var spell = ref spells[sn];
        switch (SpellTiers.Of(spell.hidden))
        {
            case SpellTier.Hidden when spell.lv >= maxHiddenSkillLevel:
                GrantCapStep(sn, HiddenCapMark);
                break;
            case SpellTier.Over when spell.lv >= maxHidden2SkillLevel:
                GrantCapStep(sn, OverCapMark);
                break;
            case SpellTier.Mythic when spell.lv % TraitPointEvery == 0 && spell.lv <= LastTraitPointLevel:
                spell.haveCharPoints++;
                BaseStore.SetInt(KeysOf(sn).CharPoints, spell.haveCharPoints);
                CheckSkillCharLvs(sn);
                break;
            case SpellTier.Normal:
                GrantLevel25Step(sn);
                break;
        }
    }

    /// <summary>The step a tier's cap grants, once: a level-up repeated at the cap counts no second step.</summary>
    private void GrantCapStep(int sn, int mark)
    {
        var keys = KeysOf(sn);
        if (BaseStore.GetInt(keys.Hidden(mark), 0) == mark)
        {
            return;
        }

        BaseStore.SetInt(keys.Hidden(mark), mark);
        spells[sn].hiddenCnt = SaturatingIncrement(spells[sn].hiddenCnt);
        LayeredStore.SetInt(keys.Up, spells[sn].hiddenCnt);
    }

    /// <summary>The second step of FireBreath, Explosion, ChainSpark and HellFire at level 25, checked once per run.</summary>
    private void GrantLevel25Step(int sn)
    {
        if (spells[sn].lv < maxSkillLevel || !HaveSkill(sn) || !MarkLevel25Checked(sn))
        {
            return;
        }

        var keys = KeysOf(sn);
        if (BaseStore.GetInt(keys.Hidden(LevelStepMark), 0) == LevelStepMark)
        {
            return;
        }

        BaseStore.SetInt(keys.Hidden(LevelStepMark), LevelStepMark);
        int count = SaturatingIncrement(Math.Max(0, LayeredStore.GetInt(keys.Up, 0)));
        spells[sn].hiddenCnt = count;
        LayeredStore.SetInt(keys.Up, count);
        LayeredStore.Save();
        string text = "<size=57>" + SpellNameTerms.Of(sn) + "</size>\n'"
            + TermText.Fill(ScriptLocalization.HiddenSkillLevelOption, "{level}", "25") + "'";
        FindSceneComponent<HiddenPopup>()?.SetHiddenMent(text, count, sn);
    }

    /// <summary>Sets spell <paramref name="sn"/>'s per-run level-25 flag; false when it was set or the spell has no such step.</summary>
    private bool MarkLevel25Checked(int sn) => (Skill)sn switch
    {
        Skill.FireBreath => Mark(ref fireBreath2),
        Skill.Explosion => Mark(ref explosion2),
        Skill.ChainSpark => Mark(ref chainSpark2),
        Skill.HellFire => Mark(ref hellFire2),
        _ => false,
    };

    private static bool Mark(ref bool flag)
    {
        if (flag)
        {
            return false;
        }

        flag = true;
        return true;
    }
}
