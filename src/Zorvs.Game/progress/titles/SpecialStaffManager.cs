using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The eleven special staffs on the persistent object: which are owned, their levels and ratings, the power and
/// mana each gives and which one is equipped. The callers pay; these operations only change the staffs.
/// </summary>
public partial class SpecialStaffManager : Component
{
    /// <summary>The highest special staff number.</summary>
    public const int LastStaff = 10;

    /// <summary>The number of special staffs.</summary>
    public static readonly int staffNum = 11;

    /// <summary>The highest staff level.</summary>
    public static readonly int staffMaxLv = 19;

    /// <summary>Gems of the first group's steps from levels 0 to 8.</summary>
    public static readonly int needsZorv = 2300;

    /// <summary>Gems of the first group's steps from levels 9 to 13.</summary>
    public static readonly int needsZorv2 = 11000;

    /// <summary>Gems of the first group's steps from levels 14 to 18.</summary>
    public static readonly int needsZorv3 = 50000;

    /// <summary>The first staff of the second group.</summary>
    public const int FirstHighStaff = 6;

    /// <summary>The neutral rating.</summary>
    public const int NeutralRating = 20;

    /// <summary>The key of the equipped staff.</summary>
    public const string EquipedKey = "NowEquipedSpecialStaff";

    /// <summary>The eleven staffs in staff order.</summary>
    public readonly Staff[] staffs = [.. SpecialStaffTable.names.Select(n => new Staff { name = n })];

    /// <summary>The equipped special staff, −1 for none.</summary>
    public int nowEquipedSpecialStaff = -1;

    /// <summary>The player record, for the recomputations after an upgrade.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The item stock, for the dark souls of the second group.</summary>
    public ItemManager? itemManager;

    /// <summary>The boss raid, for the boss points.</summary>
    public BossRaidManager? bossRaidManager;

    private IKeyValueStore Layered => World.Stores.Layered;

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        itemManager = GetComponent<ItemManager>();
        bossRaidManager = GetComponent<BossRaidManager>();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        LoadFirstFrame();
        if (Layered.HasKey(EquipedKey))
        {
            nowEquipedSpecialStaff = Layered.GetInt(EquipedKey);
        }

        // The refresh itself does nothing for a staff without bonus levels.
        StartRoutine(DelayLoadStart());

        if (nowEquipedSpecialStaff is < 0 or > LastStaff)
        {
            DefaultPick();
        }
    }

    /// <summary>Re-reads every staff and the equipped one after a cloud load rewrote the keys.</summary>
    public void GetSetPPDatas()
    {
        for (int sn = 0; sn <= LastStaff; sn++)
        {
            LoadStaff(sn, Math.Clamp(Layered.GetInt(staffs[sn].name + "Lv"), 0, staffMaxLv));
        }

        ResetStaffSkillUp();
        nowEquipedSpecialStaff = Layered.HasKey(EquipedKey) ? Layered.GetInt(EquipedKey) : -1;
        if (nowEquipedSpecialStaff is < 0 or > LastStaff || GetStaffLevel(nowEquipedSpecialStaff) < 1)
        {
            nowEquipedSpecialStaff = -1;
            DefaultPick();
        }
    }

    /// <summary>The eleven staffs as the cloud save carries them.</summary>
    public FireBaseManager.SpecialStaffData[] GetSpecialStaffDatas() =>
        [.. staffs.Select(s => new FireBaseManager.SpecialStaffData { level = s.level, ratingLv = s.ratingLv, special = s.special })];

    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2 + 0.1f);
        ResetStaffSkillUp();
    }

    private void LoadFirstFrame()
    {
        for (int sn = 0; sn < FirstHighStaff; sn++)
        {
            LoadStaff(sn, StoredLevel(sn));
            if (sn <= 2 && staffs[sn].level >= 1 && staffs[sn].special < 100)
            {
                staffs[sn].special = 100;
            }
        }

        if (staffs.Take(FirstHighStaff).All(s => s.level >= staffMaxLv))
        {
            for (int sn = FirstHighStaff; sn <= LastStaff; sn++)
            {
                LoadStaff(sn, StoredLevel(sn));
            }

            return;
        }

        Layered.SetInt(staffs[FirstHighStaff].name + "Lv", 0);
        Layered.SetInt(staffs[FirstHighStaff].name + "RatingLv", NeutralRating);
        for (int sn = FirstHighStaff; sn <= LastStaff; sn++)
        {
            staffs[sn] = new Staff { name = staffs[sn].name };
        }
    }

    private int StoredLevel(int sn) => Math.Clamp(Layered.GetInt(staffs[sn].name + "Lv"), 0, staffMaxLv);

    private void LoadStaff(int sn, int level)
    {
        Staff s = staffs[sn];
        s.level = level;
        s.ratingLv = level >= 1 ? Math.Clamp(Layered.GetInt(s.name + "RatingLv", NeutralRating), 0, MaxRating) : NeutralRating;
        s.special = level >= 1 ? Layered.GetInt(s.name + "Special") : 0;
        SetStaffStat(sn);
    }

    // At loading: the highest owned staff of the second group, else the highest level of the first group.
    private void DefaultPick()
    {
        int pick = -1;
        for (int sn = LastStaff; sn >= FirstHighStaff && pick < 0; sn--)
        {
            pick = staffs[sn].level >= 1 ? sn : -1;
        }

        for (int sn = 0; sn < FirstHighStaff && pick < FirstHighStaff; sn++)
        {
            if (staffs[sn].level >= 1 && (pick < 0 || staffs[sn].level > staffs[pick].level))
            {
                pick = sn;
            }
        }

        if (pick >= 0)
        {
            nowEquipedSpecialStaff = pick;
            Layered.SetInt(EquipedKey, pick);
        }
    }
}
