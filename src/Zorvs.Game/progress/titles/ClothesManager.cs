using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The three clothes types on the persistent object: their levels, designs and the worn type, stored in the base
/// store. Every owned type adds mana; only the worn type adds its option. The screens pay; this only levels up.
/// </summary>
public partial class ClothesManager : Component
{
    /// <summary>How many clothes types there are.</summary>
    public static readonly int typeNum = 3;

    /// <summary>The highest level of a type.</summary>
    public static readonly int maxLevel = 109;

    /// <summary>How many designs a type has in all.</summary>
    public static readonly int clothesDesignNum = 22;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The worn type.</summary>
    public int nowSelectType;

    /// <summary>The worn type's design.</summary>
    public int nowSelectDesign;

    /// <summary>The level of each type; 0 = not owned.</summary>
    public int[] nowTypeLevel = new int[typeNum];

    /// <summary>The selected design of each type, 1 to 22; 0 = none.</summary>
    public int[] selTypeDegisn = new int[typeNum];

    /// <summary>The mana bonus of each type.</summary>
    public BigLong[] manaPlus = new BigLong[typeNum];

    /// <summary>Flat mana of the clothes, the sum of the three types.</summary>
    public BigLong amountManaPlus;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>The worn type.</summary>
    public int GetNowSelectType() => nowSelectType;

    /// <summary>The level of <paramref name="type"/>; 0 for a type outside 0 to 2.</summary>
    public int GetNowHighestClothesLevel(int type) => IsType(type) ? nowTypeLevel[type] : 0;

    /// <summary>The mana curve at <paramref name="lv"/>, clamped to the curve.</summary>
    public BigLong GetPlusManaWithLv(int lv) => readManaPlus[Math.Clamp(lv, 0, maxLevel)];

    /// <summary>Flat mana of the clothes.</summary>
    public BigLong GetClothesAmountMana() => amountManaPlus;

    /// <summary>How many designs a type at <paramref name="lv"/> has unlocked.</summary>
    public static int UnlockedDesigns(int lv) => Math.Min(lv / 5 + 1, clothesDesignNum);

    /// <summary>The design of <paramref name="type"/>, a locked one read as the last unlocked; 0 when not owned.</summary>
    public int GetSelectClothesDesignLevel(int type)
    {
        if (!IsType(type) || nowTypeLevel[type] <= 0)
        {
            return 0;
        }

        int lv = nowTypeLevel[type];
        if (selTypeDegisn[type] > UnlockedDesigns(lv))
        {
            selTypeDegisn[type] = (lv - 1) / 5 + 1;
        }

        return selTypeDegisn[type];
    }

    /// <summary>Wears an owned <paramref name="type"/>; anything else is ignored.</summary>
    public void ChangeClothesType(int type)
    {
        if (!IsType(type) || nowTypeLevel[type] < 1)
        {
            return;
        }

        nowSelectType = type;
        nowSelectDesign = GetSelectClothesDesignLevel(type);
        BaseStore.SetInt(ClothesKeys.NowType, type);
    }

    /// <summary>Sets the worn type's design; a design above 22 or a type not owned is ignored, a locked one clamped.</summary>
    public void ChangeClothesDesign(int d)
    {
        int lv = nowTypeLevel[nowSelectType];
        if (d > clothesDesignNum || d < 1 || lv < 1)
        {
            return;
        }

        selTypeDegisn[nowSelectType] = Math.Min(d, UnlockedDesigns(lv));
        nowSelectDesign = selTypeDegisn[nowSelectType];
        BaseStore.SetInt(ClothesKeys.Design(nowSelectType), nowSelectDesign);
    }

    /// <summary>
    /// Raises <paramref name="type"/> one level when <paramref name="lv"/> is its level and below the maximum; a first
    /// level gives design 1. The caller has paid; a refusal changes nothing.
    /// </summary>
    public bool LevelUpClothes(int type, int lv)
    {
        if (!IsType(type))
        {
            Log.Info($"?? (clothes type {type} does not exist; no level is taken)");
            return false;
        }

        if (lv != nowTypeLevel[type] || lv >= maxLevel)
        {
            return false;
        }

        nowTypeLevel[type]++;
        BaseStore.SetInt(ClothesKeys.Level(type), nowTypeLevel[type]);
        if (selTypeDegisn[type] == 0)
        {
            selTypeDegisn[type] = 1;
            BaseStore.SetInt(ClothesKeys.Design(type), 1);
        }

        SettingChangeOptions();
        return true;
    }

    /// <summary>Reloads the keys after a cloud load and pushes the totals at once.</summary>
    public void GetSetPPDatas()
    {
        Load(fixDesign: false);
        SettingChangeOptions();
    }

    /// <summary>The record the cloud save uploads.</summary>
    public FireBaseManager.ClothesData GetClothesData() => new()
    {
        clothesT0Level = nowTypeLevel[0], clothesS0Design = selTypeDegisn[0],
        clothesT1Level = nowTypeLevel[1], clothesS1Design = selTypeDegisn[1],
        clothesT2Level = nowTypeLevel[2], clothesS2Design = selTypeDegisn[2],
        nowClothesType = nowSelectType,
    };

    /// <inheritdoc />
    protected override void Start()
    {
        pInfo = GetComponent<PlayerInfo>();
        Load(fixDesign: true);
        StartRoutine(DelayLoadLate());
    }

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        SettingChangeOptions();
    }

    // Stored values are clamped: a level above 109 or a design above 22 would index past the tables, and a worn
    // type that is not owned is replaced by type 0, which every load makes owned.
    private void Load(bool fixDesign)
    {
        for (int t = 0; t < typeNum; t++)
        {
            nowTypeLevel[t] = Math.Clamp(BaseStore.GetInt(ClothesKeys.Level(t)), 0, maxLevel);
            selTypeDegisn[t] = Math.Clamp(BaseStore.GetInt(ClothesKeys.Design(t)), 0, clothesDesignNum);
            if (fixDesign && nowTypeLevel[t] > 0 && selTypeDegisn[t] == 0)
            {
                selTypeDegisn[t] = 1;
            }
        }

        if (nowTypeLevel[0] == 0)
        {
            nowTypeLevel[0] = 1;
            selTypeDegisn[0] = 1;
            BaseStore.SetInt(ClothesKeys.Level(0), 1);
            BaseStore.SetInt(ClothesKeys.Design(0), 1);
        }

        int worn = BaseStore.GetInt(ClothesKeys.NowType);
        nowSelectType = IsType(worn) && nowTypeLevel[worn] > 0 ? worn : 0;
        nowSelectDesign = selTypeDegisn[nowSelectType];
    }

    private static bool IsType(int type) => type >= 0 && type < typeNum;
}
