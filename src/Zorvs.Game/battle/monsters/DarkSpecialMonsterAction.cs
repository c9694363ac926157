namespace Zorvs;

/// <summary>The behaviour of the dark magician of grade 3, who steals mana and revives the fallen.</summary>
public class DarkSpecialMonsterAction : OtherNormalMonsterAction
{
    /// <summary>The dark magician's spell level.</summary>
    public int spellLv;

    /// <summary>Stores the spell level right after the record is set.</summary>
    public void SpellLvSetting(int lv) => spellLv = lv;
}
