namespace Zorvs;

public partial class PetManager
{
    /// <summary>The level of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetPetLevel(int pn) => IsPet(pn) ? pets[pn].level : 0;

    /// <summary>The accumulated level of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetPetExLevel(int pn) => IsPet(pn) ? pets[pn].exLevel : 0;

    /// <summary>The experience levels of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetExpLevel(int pn) => IsPet(pn) ? pets[pn].expLevel : 0;

    /// <summary>The reincarnations of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetPetAcCount(int pn) => IsPet(pn) ? pets[pn].acCount : 0;

    /// <summary>The gold level of pet <paramref name="pn"/>; the highest for no pet.</summary>
    public int GetGoldLevel(int pn) => IsPet(pn) ? pets[pn].goldLevel : maxGoldLevel;

    /// <summary>The casts the next experience level of pet <paramref name="pn"/> needs; 99999 for no pet.</summary>
    public int GetMaxExpCnt(int pn) => IsPet(pn) ? pets[pn].maxExpCnt : 99999;

    /// <summary>Level plus accumulated level of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetPetTotalLevel(int pn) => IsPet(pn) ? pets[pn].level + pets[pn].exLevel : 0;

    /// <summary>Level plus accumulated level over all pets: the counter of the pets' title.</summary>
    public int GetPetsAmountLevel()
    {
        int sum = 0;
        for (int n = 0; n < petNum; n++)
        {
            sum += GetPetTotalLevel(n);
        }

        return sum;
    }

    /// <summary>Whether some pet is owned.</summary>
    public bool HasPet()
    {
        for (int n = 0; n < petNum; n++)
        {
            if (HasPet(n))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether pet <paramref name="pn"/> is owned.</summary>
    public bool HasPet(int pn) => IsPet(pn) && pets[pn].level > 0;

    /// <summary>The unidentified eggs.</summary>
    public int GetHavePetEgg() => haveEggNum;

    /// <summary>The identified eggs of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public int GetHavePetEgg(int pn) => IsPet(pn) ? haveEggs[pn] : 0;

    /// <summary>The pet in equip slot <paramref name="slot"/>; -1 when empty or for no slot.</summary>
    public int GetEquipPet(int slot) => slot >= 0 && slot < equipedPetNum ? equipedPets[slot] : -1;

    /// <summary>Whether pet <paramref name="pn"/> sits in an equip slot.</summary>
    public bool NowEquipedThisPet(int pn) => IsPet(pn) && (equipedPets[0] == pn || equipedPets[1] == pn);

    /// <summary>The highest gold level.</summary>
    public int MaxGoldLevel() => maxGoldLevel;

    /// <summary>The highest pet level.</summary>
    public int GetLimitLevel() => limitLevel;

    /// <summary>Whether pet <paramref name="num"/> has an identified egg.</summary>
    public bool PossibleUpgradeEggPet(int num) => GetHavePetEgg(num) > 0;

    /// <summary>Whether a gold level of pet <paramref name="num"/> can be bought now; its level is the caller's to check.</summary>
    public bool PossibleUpgradeGoldPet(int num)
    {
        if (!IsPet(num) || pets[num].goldLevel > maxGoldLevel - 1 || pInfo == null)
        {
            return false;
        }

        int g = pets[num].goldLevel;
        return pInfo.CheckHaveGold(GetGoldLevelNeedGolds(g)) && pInfo.CheckHaveZorv(GetGoldLevelNeedZorvs(g));
    }

    /// <summary>The gold price of gold level <paramref name="lv"/>: 10^10 × 4^lv.</summary>
    public BigLong GetGoldLevelNeedGolds(int lv)
    {
        var price = new BigLong(1_000_000, 2);
        for (int i = 0; i < lv; i++)
        {
            price *= 4;
        }

        return price;
    }

    /// <summary>The gem price of gold level <paramref name="lv"/>.</summary>
    public int GetGoldLevelNeedZorvs(int lv) => lv < 50 ? (200 * lv) + 200 : 10000;
}
