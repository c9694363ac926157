namespace Zorvs;

public partial class CharSpellManager
{
    /// <summary>Key of character 0's availability (1 available).</summary>
    public const string HaveCharNum0Key = "HaveCharNum0";

    /// <summary>Key of character 1's availability (1 available).</summary>
    public const string HaveCharNum1Key = "HaveCharNum1";

    /// <summary>Key of the character in play.</summary>
    public const string NowCharNumKey = "NowCharNum";

    /// <summary>Chooses the character from the keys: character 1 whenever the player has an over-level, else the stored one.</summary>
    public void FirstSetting()
    {
        var store = World.Stores.Base;
        int overLevel = GetComponent<OverLevelManager>()?.GetOverLevel() ?? 0;
        if (store.GetInt(HaveCharNum0Key, 0) == 0)
        {
            store.SetInt(HaveCharNum0Key, 1);
        }

        if (store.GetInt(HaveCharNum1Key, 0) == 0 && overLevel > 0)
        {
            store.SetInt(HaveCharNum1Key, 1);
        }

        int stored = store.GetInt(NowCharNumKey, 0);
        nowCharNum = IsCharacter(stored) ? stored : 0;
        if (nowCharNum == 0 && overLevel > 0)
        {
            nowCharNum = 1;
            store.SetInt(HaveCharNum1Key, 1);
            store.SetInt(NowCharNumKey, 1);
        }
    }

    /// <summary>The cloud record of the character choice, read from the keys.</summary>
    public FireBaseManager.CharSpellData GetCharSpellDatas()
    {
        var store = World.Stores.Base;
        return new FireBaseManager.CharSpellData
        {
            nowCharNum = store.GetInt(NowCharNumKey, 0),
            haveCharNum0 = store.GetInt(HaveCharNum0Key, 0),
            haveCharNum1 = store.GetInt(HaveCharNum1Key, 0),
        };
    }
}
