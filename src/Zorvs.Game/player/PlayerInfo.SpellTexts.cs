using System.Globalization;

namespace Zorvs;

// The spell texts the home spell panel shows: the name with tier and level, the description and the next-level preview.
public partial class PlayerInfo
{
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
        int tier = spell.hidden is >= 0 and <= 2 ? spell.hidden : 3;
        string? text = LocalizationService.GetTranslation(spell.name + "Ment" + tier.ToString(CultureInfo.InvariantCulture));
        return text.Fill("{mana}", mana.ToDotThreeString()).Fill("{damage}", damage.ToDotThreeString());
    }

    /// <summary>The damage, mana and gold price one learned level further; "-" for no spell.</summary>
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

        var damage = EnvironmentSet.Instance.homeSkillContentsType == 1 ? next.damagePerBL * amountSkillDamMul : next.damagePerBL;
        var mana = overLevelDecrease >= 0.00001 ? next.useMana * (1 - overLevelDecrease) : next.useMana;
        return ScriptLocalization.Damage + " : " + damage.ToDotThreeString() + "%\n"
            + ScriptLocalization.UseMana + " : " + mana.ToDotThreeString() + "\n"
            + ScriptLocalization.Enhance + " " + ScriptLocalization.Cost + " : <color='#FFB300'>" + next.cost.ToDotThreeString() + " G</color>";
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
