namespace Zorvs;

/// <summary>The behaviour of a wave magician of grade 2: heals one, heals all, or steals mana.</summary>
public class MagicianMonsterAction : OtherNormalMonsterAction
{
    /// <summary>0 heals one monster, 1 heals all, 2 steals mana only.</summary>
    public int magicType;

    /// <summary>The magician's spell level.</summary>
    public int spellLv;

    /// <summary>Stores the magic type and spell level right after the record is set.</summary>
    public void SpellLvSetting(int mType, int lv)
    {
        magicType = mType;
        spellLv = lv;
    }
}
