namespace Zorvs;

/// <summary>The titles' totals that the player record pulls; neutral until the titles are checked.</summary>
public partial class TitleManager
{
    /// <summary>The highest title index.</summary>
    public const int LastTitle = 28;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int amountCriPer;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int amountCriDia;

    /// <summary>Protection against mana theft in whole percent.</summary>
    public int amountProtect;

    /// <summary>Extra spell levels.</summary>
    public int amountSkillUp;

    /// <summary>Magic-power bonus in whole percent.</summary>
    public int amountPowerDia;

    /// <summary>Mana bonus in whole percent.</summary>
    public int amountManaDia;

    /// <summary>Gold bonus in whole percent.</summary>
    public int amountGoldDia;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int amountSkillDamMul;

    /// <summary>Pet-damage bonus in whole percent.</summary>
    public int amountPetDamMul;

    /// <summary>Magic-power bonus as a fraction.</summary>
    public double GetAmountPowerDia() => amountPowerDia * 0.01;

    /// <summary>Mana bonus as a fraction.</summary>
    public double GetAmountManaDia() => amountManaDia * 0.01;

    /// <summary>Gold bonus as a fraction.</summary>
    public double GetAmountGoldDia() => amountGoldDia * 0.01;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public double GetAmountSkillDamMul() => amountSkillDamMul * 0.01;

    /// <summary>Pet-damage bonus as a fraction.</summary>
    public double GetAmountPetDamMul() => amountPetDamMul * 0.01;

    /// <summary>
    /// Re-reads title <paramref name="i"/>'s counter and levels the title when it reaches its target;
    /// <paramref name="chk"/> 1 lets it show its notices. No title has a target yet.
    /// </summary>
    public void ChangeCheckTitle(int i, int chk)
    {
        if (i is < 0 or > LastTitle)
        {
            Log.Error("Title index out of range: " + i);
        }
    }

    /// <summary>Guard cooldown reduction in tenths of a second.</summary>
    public int amountGuardDelay;

    /// <summary>The titles' guard-delay amount, in units of 0.1 s.</summary>
    public double GetAmountGuardDelay() => amountGuardDelay;
}
