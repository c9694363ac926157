namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Level of trait <paramref name="charN"/> of spell <paramref name="sk"/>; 0 out of range.</summary>
    public int GetSkillCharLv(int sk, int charN) => IsTrait(sk, charN) ? spells[sk].charLvs[charN] : 0;

    /// <summary>Unspent trait points of spell <paramref name="skN"/>; 0 out of range.</summary>
    public int GetSkillCharPoints(int skN) => SpellTable.IsSpell(skN) ? spells[skN].haveCharPoints : 0;

    /// <summary>
    /// Raises (<paramref name="p"/> ≥ 1) or lowers trait <paramref name="charN"/> of spell <paramref name="skN"/> one
    /// level for its point cost, refunded in full on lowering; the spell's final damage and mana follow at once.
    /// A refused change re-derives the points and returns false.
    /// </summary>
    public bool TryChangeSkillCharLv(int skN, int charN, int p)
    {
        if (!IsTrait(skN, charN))
        {
            return false;
        }

        ref var spell = ref spells[skN];
        int cost = SpellTraitTables.charLvCosts[skN, charN];
        bool raise = p >= 1;
        bool refused = raise
            ? spell.charLvs[charN] >= SpellTraitTables.charMaxLvs[skN, charN] || spell.haveCharPoints < cost
            : spell.charLvs[charN] < 1;
        if (refused)
        {
            CheckSkillCharLvs(skN);
            return false;
        }

        spell.charLvs[charN] += raise ? 1 : -1;
        spell.haveCharPoints += raise ? -cost : cost;
        var keys = KeysOf(skN);
        BaseStore.SetInt(keys.CharLv(charN), spell.charLvs[charN]);
        BaseStore.SetInt(keys.CharPoints, spell.haveCharPoints);
        RefreshSpellFinals(skN);
        return true;
    }

    /// <summary>Clears spell <paramref name="skN"/>'s five traits and gives back all its points (none below the mythic tier).</summary>
    public void ResetAllCharLvs(int skN)
    {
        if (!SpellTable.IsSpell(skN))
        {
            return;
        }

        ResetTraits(ref spells[skN], KeysOf(skN), ExpectedTraitPoints(spells[skN].lv));
        CheckSkillCharLvs(skN);
        RefreshSpellFinals(skN);
    }

    private static bool IsTrait(int sn, int charN) => SpellTable.IsSpell(sn) && charN is >= 0 and < SpellTraitTables.TraitCount;
}
