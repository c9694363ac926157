namespace Zorvs;

public partial class PetManager
{
    private const int FirstPetMarkerBound = 151515;

    /// <summary>Grants one unidentified egg; false, granting nothing, while no pet is owned.</summary>
    public bool GetPetEgg() => GetPetEgg(1);

    /// <summary>Grants <paramref name="num"/> unidentified eggs; false, granting nothing, while no pet is owned or for no eggs.</summary>
    public bool GetPetEgg(int num)
    {
        if (!HasPet() || num < 1)
        {
            return false;
        }

        AddEggs(num);
        if (PlayerInfo.GetNowScene() == 2)
        {
            World.Find("GameManager")?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem(PetEggKind, haveEggNum);
        }

        return true;
    }

    /// <summary>Grants one bought unidentified egg without the battle notice; false, granting nothing, while no pet is owned.</summary>
    public bool GetPetEggWithMoney()
    {
        if (!HasPet())
        {
            return false;
        }

        AddEggs(1);
        return true;
    }

    /// <summary>Gives the free first egg, once, to a player with no pet and no egg.</summary>
    public void FirstGetEgg()
    {
        if (HasPet() || haveEggNum != 0 || BaseStore.GetInt(PetKeys.FirstPet) != 0)
        {
            return;
        }

        // 0 reads as "not given", so the marker is never 0.
        int marker = Random.Range(-FirstPetMarkerBound, FirstPetMarkerBound);
        BaseStore.SetInt(PetKeys.FirstPet, marker == 0 ? 1 : marker);
        AddEggs(1);
    }

    /// <summary>Identifies one unidentified egg; the pet it became, or -1 without an unidentified egg.</summary>
    public int GachaPetEgg()
    {
        if (haveEggNum <= 0)
        {
            return -1;
        }

        int pn = Random.Range(0, petNum);
        haveEggNum--;
        haveEggs[pn]++;
        LayeredStore.SetInt(PetKeys.HaveEggs, haveEggNum);
        LayeredStore.SetInt(PetKeys.HaveEgg(pn), haveEggs[pn]);
        return pn;
    }

    private void AddEggs(int num)
    {
        haveEggNum = (int)Math.Min((long)haveEggNum + num, int.MaxValue);
        LayeredStore.SetInt(PetKeys.HaveEggs, haveEggNum);
    }
}
