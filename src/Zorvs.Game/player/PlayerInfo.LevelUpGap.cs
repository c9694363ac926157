namespace Zorvs;

// The next-level preview of the in-battle upgrade panel.
public partial class PlayerInfo
{
    /// <summary>
    /// Six texts for spell <paramref name="sn"/>: the damage label, the next level's damage and its gain, the
    /// mana label, the next level's mana and its gain. At a tier's last level the next tier's first level is
    /// shown; a spell not owned shows its first level. Empty for no spell.
    /// </summary>
    public List<string> GetLevelUpSkillGapList(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return [];
        }

        var spell = spells[sn];
        var current = spell.lv >= 1 ? (Damage: spell.damagePerBL, Mana: spell.useMana) : (Damage: BigLong.zero, Mana: BigLong.zero);
        var next = NextLevelValues(spell, sn);
        return
        [
            ScriptLocalization.Damage.OrEmpty(),
            next.damagePerBL + "%",
            Gain(next.damagePerBL, current.Damage, "% ▲)"),
            ScriptLocalization.UseMana.OrEmpty(),
            next.useMana.ToString(),
            Gain(next.useMana, current.Mana, " ▲)"),
        ];
    }

    private Spell NextLevelValues(Spell spell, int sn)
    {
        var tier = SpellTiers.Of(spell.hidden);
        if (spell.lv < 1)
        {
            return FirstLevelOf(sn, SpellTier.Normal);
        }

        if (spell.lv < SpellTiers.Cap(tier))
        {
            SpellCurve.Grow(ref spell, sn, spell.lv);
            return spell;
        }

        return tier == SpellTier.Mythic ? spell : FirstLevelOf(sn, tier + 1);
    }

    private Spell FirstLevelOf(int sn, SpellTier tier) =>
        GetSkillBaseInfo(new Spell { lv = 1, hidden = (int)tier, charLvs = new int[SpellTraitTables.TraitCount] }, sn);

    private static string Gain(BigLong next, BigLong current, string tail) => next > current ? "(" + (next - current) + tail : "(-)";
}
