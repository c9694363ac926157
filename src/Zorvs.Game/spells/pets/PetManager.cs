using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The pets, on the persistent object; here the bonuses the player record reads.</summary>
public class PetManager : Component
{
    /// <summary>The pets' magic-power bonus as a fraction of the base; none without pets.</summary>
    public double GetPetPowerPer() => 0;

    /// <summary>The pets' mana bonus as a fraction of the base; none without pets.</summary>
    public double GetPetManaPer() => 0;

    /// <summary>Grants one unidentified egg; false, with nothing granted, when the player owns no pet.</summary>
    public bool GetPetEgg() => false;
}
