namespace Zorvs;

public partial class PetManager
{
    private const int SlotZeroPlayerLevel = 2000;
    private const int SlotOneOverLevel = 100;

    /// <summary>Loads every pet, the eggs and the slots from their keys; values no save could hold are brought into range.</summary>
    public void FirstSetting()
    {
        for (int n = 0; n < petNum; n++)
        {
            pets[n] = LoadPet(n);
            haveEggs[n] = Math.Max(0, LayeredStore.GetInt(PetKeys.HaveEgg(n)));
        }

        haveEggNum = Math.Max(0, LayeredStore.GetInt(PetKeys.HaveEggs));
        LoadSlot(0, BaseStore.GetInt(PlayerKeys.PlayerLevel) >= SlotZeroPlayerLevel);
        LoadSlot(1, LayeredStore.HasKey(PetKeys.OverPlayerLevel) && LayeredStore.GetInt(PetKeys.OverPlayerLevel) >= SlotOneOverLevel);
    }

    private Pet LoadPet(int n)
    {
        var store = LayeredStore;
        int expLevel = Math.Max(0, store.GetInt(PetKeys.ExpLevel(n)));
        return new Pet
        {
            level = Math.Clamp(store.GetInt(PetKeys.Level(n)), 0, limitLevel),
            exLevel = Math.Clamp(store.GetInt(PetKeys.ExLevel(n)), 0, limitAcLevel),
            expLevel = expLevel,
            goldLevel = Math.Clamp(store.GetInt(PetKeys.GoldLevel(n)), 0, maxGoldLevel),
            acCount = Math.Max(0, store.GetInt(PetKeys.AcCount(n))),
            maxExpCnt = MaxExpCntOf(expLevel),
        };
    }

    private void LoadSlot(int i, bool open)
    {
        equipedPets[i] = -1;
        string key = PetKeys.EquipedPet(i);
        if (!LayeredStore.HasKey(key))
        {
            return;
        }

        int pn = LayeredStore.GetInt(key);
        if (pn == -1)
        {
            return;
        }

        // A closed slot, an unowned pet or a number that names no pet empties the slot.
        if (open && IsPet(pn) && pets[pn].level >= 1)
        {
            equipedPets[i] = pn;
            return;
        }

        LayeredStore.SetInt(key, -1);
    }
}
