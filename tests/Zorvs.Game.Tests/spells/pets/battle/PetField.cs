using System.Numerics;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Pets;

/// <summary>
/// The spell battlefield with battle pets: the player is set to level 2000 (the first pet slot is open), the pets are
/// given levels in memory and placed as a battle scene places them, and the pet mana balls are built.
/// </summary>
internal sealed class PetField : IDisposable
{
    public PetField()
    {
        Player.level = PlayerInfo.FirstPetSlotLevel;
        Effects.CreatePetManaHeal();
    }

    public SpellField Field { get; } = new();

    public PlayerInfo Player => Field.Player;

    public PetManager Pets => Field.Run.DataManagers.GetComponent<PetManager>()!;

    public EffectManager Effects => Field.Effects;

    /// <summary>Owns pet <paramref name="pn"/> at <paramref name="level"/>, equips it in slot 0 and places it.</summary>
    public PetClass Place(int pn, int level = 10)
    {
        Pets.pets[pn].level = level;
        Pets.equipedPets[0] = pn;
        Player.SetPetCheck();
        return Player.pets[0]!;
    }

    /// <summary>A living monster of the wave at <paramref name="pos"/>, logging the hits it takes.</summary>
    public DamageLog AddMonster(Vector3 pos, float radius = 0.45f) => DamageLog.Add(Field, pos, radius, register: true);

    /// <summary>Gives the pet <paramref name="charges"/> charges of level <paramref name="costLevel"/>.</summary>
    public static void Charge(PetClass pet, int charges, float costLevel = 0f)
    {
        pet.attCnt = charges;
        for (int k = 0; k < charges; k++)
        {
            pet.averCostLv[k] = costLevel;
        }
    }

    public void StepSeconds(double seconds) => Field.StepSeconds(seconds);

    public void Dispose() => Field.Dispose();
}
