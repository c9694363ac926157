using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The pets, on the persistent object; here the bonuses the player record reads.</summary>
public class PetManager : Component
{
    /// <summary>The pets' magic-power bonus as a fraction of the base; none without pets.</summary>
    public double GetPetPowerPer() => 0;

    /// <summary>The pets' mana bonus as a fraction of the base; none without pets.</summary>
    public double GetPetManaPer() => 0;

    /// <summary>The pet in equip slot <paramref name="slot"/>, -1 when empty.</summary>
    public int GetEquipPet(int slot) => -1;

    /// <summary>The level of pet <paramref name="pn"/>; 0 when not owned.</summary>
    public int GetPetLevel(int pn) => 0;

    /// <summary>The levels pet <paramref name="pn"/> gained from battle experience.</summary>
    public int GetExpLevel(int pn) => 0;

    /// <summary>The casts pet <paramref name="pn"/>'s next experience level needs.</summary>
    public int GetMaxExpCnt(int pn) => 500;

    /// <summary>The share of maximum mana one charge of pet <paramref name="pn"/> needs, in tenths of a percent.</summary>
    public int GetPetNeedManaPerX10Int(int pn) => 400;

    /// <summary>The damage multiplier of pet <paramref name="pn"/>.</summary>
    public float GetPetAttDia(int pn) => 1f;

    /// <summary>Turns a full experience count <paramref name="eCnt"/> of pet <paramref name="pn"/> into one level.</summary>
    public bool LevelUpPetWithExps(int pn, int eCnt) => false;
}
