namespace Zorvs;

public partial class PetManager
{
    /// <summary>
    /// Puts owned pet <paramref name="pn"/> into equip slot <paramref name="slot"/> and stores it; -1 empties the
    /// slot (and answers false). False, changing nothing, for any other slot or pet.
    /// </summary>
    public bool SetEquipPet(int slot, int pn)
    {
        if (slot < 0 || slot >= equipedPetNum)
        {
            return false;
        }

        if (pn == -1)
        {
            equipedPets[slot] = -1;
            LayeredStore.SetInt(PetKeys.EquipedPet(slot), -1);
            return false;
        }

        if (!HasPet(pn))
        {
            return false;
        }

        equipedPets[slot] = pn;
        LayeredStore.SetInt(PetKeys.EquipedPet(slot), pn);
        return true;
    }
}
