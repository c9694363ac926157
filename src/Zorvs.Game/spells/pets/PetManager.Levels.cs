namespace Zorvs;

public partial class PetManager
{
    private const int EggLevels = 5;

    /// <summary>Spends one identified egg of pet <paramref name="pn"/>: type 0 hatches it at level 1, type 1 adds five levels.</summary>
    public void LevelUpPetWithEgg(int pn, int type)
    {
        if (!IsPet(pn) || haveEggs[pn] <= 0 || pets[pn].level > limitLevel - 1)
        {
            return;
        }

        haveEggs[pn]--;
        pets[pn].level = type == 1 ? Math.Min(pets[pn].level + EggLevels, limitLevel) : 1;
        LayeredStore.SetInt(PetKeys.Level(pn), pets[pn].level);
        LayeredStore.SetInt(PetKeys.HaveEgg(pn), haveEggs[pn]);
        ChangePetLevelInfo(pn);
        CheckPetsTitle();
    }

    /// <summary>Buys one level of pet <paramref name="pn"/> with gold and gems; nothing is taken unless both prices are held.</summary>
    public bool LevelUpPetWithGolds(int pn)
    {
        if (!HasPet(pn) || pets[pn].level > limitLevel - 1 || pInfo == null)
        {
            return false;
        }

        int g = pets[pn].goldLevel;
        BigLong gold = GetGoldLevelNeedGolds(g);
        int zorvs = GetGoldLevelNeedZorvs(g);

        // Both are checked first so a missing second payment cannot swallow the first.
        if (!pInfo.CheckHaveGold(gold) || !pInfo.CheckHaveZorv(zorvs) || !pInfo.UseGolds(gold))
        {
            return false;
        }

        if (!pInfo.UseZorvs(zorvs))
        {
            return false;
        }

        pets[pn].goldLevel++;
        pets[pn].level++;
        LayeredStore.SetInt(PetKeys.Level(pn), pets[pn].level);
        LayeredStore.SetInt(PetKeys.GoldLevel(pn), pets[pn].goldLevel);
        ChangePetLevelInfo(pn);
        CheckPetsTitle();
        return true;
    }

    /// <summary>Turns a full experience count <paramref name="eCnt"/> of pet <paramref name="pn"/> into one level; the casts beyond the need carry over.</summary>
    public bool LevelUpPetWithExps(int pn, int eCnt)
    {
        if (!HasPet(pn) || pets[pn].level > limitLevel - 1 || eCnt < pets[pn].maxExpCnt)
        {
            return false;
        }

        BaseStore.SetInt(PetKeys.SkillCnt(pn), eCnt - pets[pn].maxExpCnt);
        pets[pn].expLevel++;
        pets[pn].level++;
        pets[pn].maxExpCnt = MaxExpCntOf(pets[pn].expLevel);
        LayeredStore.SetInt(PetKeys.Level(pn), pets[pn].level);
        LayeredStore.SetInt(PetKeys.ExpLevel(pn), pets[pn].expLevel);
        CheckPetsTitle();
        return true;
    }

    /// <summary>Folds the level of pet <paramref name="pn"/> (50 or more) into its accumulated level and starts it again at 1.</summary>
    public void ReincarnationPet(int pn)
    {
        if (!IsPet(pn) || pets[pn].exLevel > limitAcLevel - 1 || pets[pn].level < reincarnationLv)
        {
            return;
        }

        int s = pets[pn].level + pets[pn].exLevel;
        pets[pn].exLevel = Math.Min(s, limitAcLevel);
        pets[pn].level = s <= limitAcLevel ? 1 : s - limitAcLevel;
        pets[pn].acCount++;
        LayeredStore.SetInt(PetKeys.Level(pn), pets[pn].level);
        LayeredStore.SetInt(PetKeys.ExLevel(pn), pets[pn].exLevel);
        LayeredStore.SetInt(PetKeys.AcCount(pn), pets[pn].acCount);
        ChangePetLevelInfo(pn);
    }

    /// <summary>Has the player record recompute the stat pet <paramref name="pn"/> feeds, and the character screen show it at home.</summary>
    public void ChangePetLevelInfo(int pn)
    {
        if (pInfo == null || !IsPet(pn))
        {
            return;
        }

        var character = PlayerInfo.GetNowScene() == 1 ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;
        if (FeedsMana(pn))
        {
            pInfo.SetAmountMana();
            character?.SetManaStr();
        }
        else
        {
            pInfo.SetAmountPower();
            character?.SetPowerStr();
        }
    }
}
