namespace Zorvs;

/// <summary>The altar's bonuses that the player record pulls; neutral at step 0.</summary>
public partial class AltarManager
{
    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetPlusPowerPer() => 0;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetPlusManaPer() => 0;

    /// <summary>Final magic-power factor.</summary>
    public double GetMulPowerPer() => 1.0;

    /// <summary>Final mana factor.</summary>
    public double GetMulManaPer() => 1.0;
}
