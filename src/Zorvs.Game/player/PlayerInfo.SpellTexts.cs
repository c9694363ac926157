using System.Globalization;

namespace Zorvs;

// Every spell text the screens show: the name alone, with its level or with its tier, the description and the next-level preview.
public partial class PlayerInfo
{
    /// <summary>The spell's name in the current language; "?" for no spell. Needs no spell table.</summary>
    public string GetSkillOnlyName(int sn) => SpellTable.IsSpell(sn) ? SpellNameTerms.Of(sn).OrEmpty() : "?";

    /// <summary>The name and the learned level (with the bonus levels); "?" for no spell.</summary>
    public string GetSkillName(int sn) =>
        SpellTable.IsSpell(sn) ? SpellNameTerms.Of(sn).OrEmpty() + LevelSuffix(spells[sn].lv) : "?";

    /// <summary>The tier label, the name and the level in use (with the bonus levels); empty for no spell.</summary>
    public string GetSkillNameWithHidden(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return "";
        }

        string label = SpellTiers.Of(spells[sn].hidden) switch
        {
            SpellTier.Hidden => "<color='#F700BDFF'>" + ScriptLocalization.HiddenGrade + "</color>",
            SpellTier.Over => "<color='#C644FFFF'>" + ScriptLocalization.OverGrade + "</color>",
            SpellTier.Mythic => "<color='#F3177EFF'>" + ScriptLocalization.MythicGrade + "</color>",
            _ => "",
        };
        return label + SpellNameTerms.Of(sn) + LevelSuffix(spells[sn].selectLv);
    }

    /// <summary>The spell's description with its mana and damage filled in; "?" for no spell.</summary>
    public string GetSkillMent(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return "?";
        }

        var spell = spells[sn];
        bool withBonuses = EnvironmentSet.Instance.homeSkillContentsType == 1;
        var damage = withBonuses ? GetSkillDamagePerInt(sn) : spell.damagePerBL;
        var mana = withBonuses ? spell.realUseMana : spell.useMana;
        int tier = (int)SpellTiers.Of(spell.hidden);
        string? text = LocalizationService.GetTranslation(spell.name + "Ment" + tier.ToString(CultureInfo.InvariantCulture));
        return text.Fill("{mana}", mana.ToString()).Fill("{damage}", damage.ToString());
    }

    /// <summary>
    /// The damage, mana and gold price one learned level further; with the bonus option the player's damage
    /// multiplier, the mythic traits and the mana reduction apply, never the books. "-" for no spell.
    /// </summary>
    public string GetReinforceMent(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return "-";
        }

        var next = spells[sn];
        for (int i = next.selectLv + plusSkillLv + 1; i <= next.lv + plusSkillLv + 1; i++)
        {
            SpellCurve.Grow(ref next, sn, i);
        }

        var damage = next.damagePerBL;
        var mana = next.useMana;
        if (EnvironmentSet.Instance.homeSkillContentsType == 1)
        {
            (damage, mana) = WithPlayerBonuses(next, damage, mana);
        }

        return ScriptLocalization.Damage + " : " + damage + "%\n"
            + ScriptLocalization.UseMana + " : " + mana + "\n"
            + ScriptLocalization.Enhance + " " + ScriptLocalization.Cost + " : <color='#FFB300'>" + next.cost + " G</color>";
    }

    private (BigLong Damage, BigLong Mana) WithPlayerBonuses(Spell spell, BigLong damage, BigLong mana)
    {
        damage = damage * amountSkillDamMul;
        int raise = MythicTraitLevel(spell, DamageTrait);
        int cut = MythicTraitLevel(spell, ManaTrait);
        if (raise >= 1)
        {
            damage = damage * (raise * charPowerUpDam + 1);
        }

        if (raise >= 1 || cut >= 1)
        {
            mana = mana * (raise * charPowerUpMP + 1 - cut * charManaDecreaseMp);
        }

        if (overLevelDecrease >= LeastManaReduction)
        {
            mana = mana * (1 - overLevelDecrease);
        }

        return (damage, mana);
    }

    private string LevelSuffix(int x)
    {
        if (x + plusSkillLv < 2)
        {
            return "";
        }

        return plusSkillLv < 1
            ? " +" + x.ToString(CultureInfo.InvariantCulture)
            : " <color='#B71C1CFF'>+" + (x + plusSkillLv).ToString(CultureInfo.InvariantCulture) + "</color>";
    }
}
