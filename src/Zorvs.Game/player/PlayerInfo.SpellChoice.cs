namespace Zorvs;

public partial class PlayerInfo
{
    // The spells the first pass of the choice looks at: the ones worth switching to while mana lasts.
    private static readonly int[] heavySpells =
    [
        (int)Skill.Explosion, (int)Skill.Meteor, (int)Skill.FireTornado, (int)Skill.FlameSword, (int)Skill.HellFire,
    ];

    /// <summary>Nothing is castable: the least mana before any owned, unsealed spell lowers it.</summary>
    private static readonly BigLong noCastableSpell = new(99_999_990, 100);

    /// <summary>The cheapest final cost among owned, unsealed spells, one mantissa unit lower.</summary>
    public BigLong leastMana = noCastableSpell;

    /// <summary>The spell last picked by <see cref="GetPossibleManaUseSkill"/>.</summary>
    public int possibleManaSkillNum;

    /// <summary>
    /// A spell the player can pay for now, or −1: the dearest heavy spell costing more than a tenth of the
    /// current mana and less than all of it, else the dearest affordable spell; lower numbers win ties.
    /// </summary>
    public int GetPossibleManaUseSkill()
    {
        var dearest = BigLong.zero;
        foreach (int i in heavySpells)
        {
            var cost = spells[i].realUseMana;
            if (IsChoosable(i) && curMP > cost && dearest < cost && curMP < cost * 10)
            {
                possibleManaSkillNum = i;
                dearest = cost;
            }
        }

        if (dearest > BigLong.zero)
        {
            return possibleManaSkillNum;
        }

        for (int i = 0; i < skillNum; i++)
        {
            var cost = spells[i].realUseMana;
            if (IsChoosable(i) && curMP >= cost && dearest < cost)
            {
                possibleManaSkillNum = i;
                dearest = cost;
            }
        }

        return dearest > BigLong.zero ? possibleManaSkillNum : -1;
    }

    /// <summary>Recomputes <see cref="leastMana"/> from the owned, unsealed spells' final costs.</summary>
    public void ResetLeastMana()
    {
        leastMana = noCastableSpell;
        for (int i = 0; i < skillNum; i++)
        {
            var cost = spells[i].realUseMana;
            if (IsChoosable(i) && leastMana > cost)
            {
                leastMana = new BigLong(cost.num - 1, cost.lv);
            }
        }
    }

    private bool IsChoosable(int sn) => !spells[sn].locked && spells[sn].lv > 0;
}
