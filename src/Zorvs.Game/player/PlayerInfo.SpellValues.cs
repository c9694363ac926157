namespace Zorvs;

public partial class PlayerInfo
{
    private const int DamageTrait = 3;
    private const int ManaTrait = 4;
    private const double BookDamageStep = 1.02;
    private const double BookManaStep = 0.98;

    // Reductions below this count as none.
    private const double LeastManaReduction = 0.00001;

    /// <summary>The spells' shared mana-cost reduction as a fraction.</summary>
    public double overLevelDecrease;

    /// <summary>A copy of <paramref name="tSpell"/> with the base values of spell <paramref name="skN"/> at its tier.</summary>
    public Spell GetSkillBaseInfo(Spell tSpell, int skN)
    {
        if (!SpellTable.IsSpell(skN))
        {
            Log.Warning($"? (spell {skN} does not exist; its base values are left)");
            tSpell.cost = tSpell.standCost;
            return tSpell;
        }

        var values = SpellBaseValues.Of(skN, SpellTiers.Of(tSpell.hidden));
        tSpell.damagePerBL = values.Damage;
        tSpell.useMana = values.Mana;
        tSpell.cost = values.StandPrice;
        tSpell.standCost = values.StandPrice;
        return tSpell;
    }

    /// <summary>Recomputes spell <paramref name="i"/>'s final damage per hit; nothing for a spell not owned.</summary>
    public void SettingSkillRealDamage(int i)
    {
        if (!HaveSkill(i))
        {
            return;
        }

        ref var spell = ref spells[i];
        var damage = amountPower * (spell.damagePerBL * (amountSkillDamMul * 0.01));
        int trait = MythicTraitLevel(spell, DamageTrait);
        if (trait >= 1)
        {
            damage = damage + damage * (trait * charPowerUpDam);
        }

        if (charSpellManager.GetNowCharNum() < 2)
        {
            damage = damage * charSpellManager.GetPlayerDamageUpPercent();
        }

        int books = spell.increaseDamageBook + spell.increaseDamageBookUp;
        spell.realDamage = books >= 1 ? damage * Compound(BookDamageStep, books) : damage;
    }

    /// <summary>Recomputes every spell's final damage.</summary>
    public void ResetSkillRealDamage()
    {
        for (int i = 0; i < skillNum; i++)
        {
            SettingSkillRealDamage(i);
        }
    }

    /// <summary>Recomputes spell <paramref name="sn"/>'s final mana per cast.</summary>
    public void ResetSkillRealUseMana(int sn)
    {
        if (!SpellTable.IsSpell(sn) || !(spells[sn].useMana > BigLong.zero))
        {
            return;
        }

        ref var spell = ref spells[sn];
        var mana = spell.useMana;
        int raise = MythicTraitLevel(spell, DamageTrait);
        int cut = MythicTraitLevel(spell, ManaTrait);
        if (raise >= 1 || cut >= 1)
        {
            mana = spell.useMana * (raise * charPowerUpMP + 1 - cut * charManaDecreaseMp);
        }

        spell.realUseMana = overLevelDecrease < LeastManaReduction ? mana : mana * (1 - overLevelDecrease);
        int books = spell.decreaseManaBook + spell.decreaseManaBookUp;
        if (books >= 1)
        {
            spell.realUseMana = spell.realUseMana * Compound(BookManaStep, books);
        }
    }

    /// <summary>Recomputes the shared mana-cost reduction from its four sources, then every spell's final mana.</summary>
    public void SetBossArtifactDecreaseSkillMana()
    {
        overLevelDecrease = overManager.GetDecreaseStatPoint() * 0.0025
            + bossArtifactManager.GetDecreaseSkillManaPer()
            + epicArtifactManager.GetDecreaseSkillManaPer()
            + clothesManager.GetDecreaseSkillManaPer();
        for (int sn = 0; sn < skillNum; sn++)
        {
            ResetSkillRealUseMana(sn);
        }
    }

    /// <summary>The damage percentage the screens show for spell <paramref name="sn"/>, without power or character bonus.</summary>
    public BigLong GetSkillDamagePerInt(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return BigLong.zero;
        }

        var spell = spells[sn];
        double books = Compound(BookDamageStep, spell.increaseDamageBook + spell.increaseDamageBookUp);
        var shown = spell.damagePerBL * amountSkillDamMul;
        int trait = MythicTraitLevel(spell, DamageTrait);
        return trait >= 1 ? shown * (trait * charPowerUpDam + 1) * books : shown * books;
    }

    /// <summary>The damage multiplier against bosses.</summary>
    public double GetBossDamagePer() => amountBossDamMul;

    private static int MythicTraitLevel(Spell spell, int trait) =>
        SpellTiers.Of(spell.hidden) == SpellTier.Mythic ? spell.charLvs[trait] : 0;

    /// <summary>1.0 multiplied by <paramref name="step"/> <paramref name="times"/> times, as the books compound.</summary>
    private static double Compound(double step, int times)
    {
        double d = 1.0;
        for (int k = 0; k < times; k++)
        {
            d *= step;
        }

        return d;
    }
}
