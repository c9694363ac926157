using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The gem stones, on the persistent object: unidentified stones by rank, the just-identified stone, the
/// inventory of ten, one slot set per special staff, the collection and the equipped stones' totals.
/// Every change is written at once under its own key.
/// </summary>
public partial class ZorvStoneManager : Component
{
    /// <summary>Ability lines per stone.</summary>
    public static readonly int zorvStoneAbilNum = 3;

    /// <summary>Types an ordinary line can have (0 to 4).</summary>
    public static readonly int abilityTypeNum = 5;

    /// <summary>Grades of the earlier set of grades.</summary>
    public static readonly int zorvsStoneTypeOldMaxNum = 5;

    /// <summary>Grades of the current set of grades (0 to 6).</summary>
    public static readonly int zorvsStoneTypeMaxNum = 7;

    /// <summary>Slots per staff.</summary>
    public static readonly int maxSlotNum = 4;

    /// <summary>Collection entries of the earlier collection.</summary>
    public static readonly int zorvStoneStyleOldNum = 12;

    /// <summary>Collection entries: six main types for each of grades 4, 5 and 6.</summary>
    public static readonly int zorvStoneStyleNum = 18;

    /// <summary>Collection cap of a grade-4 entry.</summary>
    public static readonly int collectLegendMax = 100;

    /// <summary>Collection cap of a grade-5 entry.</summary>
    public static readonly int collectGodMax = 200;

    /// <summary>Collection cap of a grade-6 entry.</summary>
    public static readonly int collectFireGodMax = 200;

    /// <summary>Inventory places.</summary>
    public static readonly int inventoryNum = 10;

    /// <summary>The lowest grade that feeds the collection and may carry the all-spell-levels line.</summary>
    public const int LegendGrade = 4;

    /// <summary>The highest grade.</summary>
    public const int FireGodGrade = 6;

    /// <summary>The ability type "all spell levels +1".</summary>
    public const int AllSkillType = 5;

    /// <summary>Slot sets, one per special staff 0 to 10.</summary>
    public const int StaffSetCount = SpecialStaffManager.LastStaff + 1;

    /// <summary>The inventory; index = inventory place.</summary>
    public ZorvStone[] inventory = NewStones(inventoryNum);

    /// <summary>The stone just identified and not yet kept or discarded; grade -1 when there is none.</summary>
    public ZorvStone tempZorvStone = ZorvStone.Empty();

    /// <summary>Display order: entry d is the inventory place shown at position d, -1 for none.</summary>
    public int[] invenVirNum = new int[inventoryNum];

    /// <summary>Unidentified stones held by rank 0 to 6.</summary>
    public int[] unidentifiedZorvStone = new int[zorvsStoneTypeMaxNum];

    /// <summary>One slot set per special staff.</summary>
    public StaffSlot[] staffSlots = NewSlotSets();

    /// <summary>The special staffs of the same object.</summary>
    public SpecialStaffManager? specialStaff;

    /// <summary>The player record of the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>Collection counts; entry = 6 × (grade − 4) + main type.</summary>
    public int[] collectedZorvStones = new int[zorvStoneStyleNum];

    /// <summary>Gems that open the second, third and fourth slot of a staff.</summary>
    public int[] expansionZorv = [5000, 25000, 100000];

    /// <summary>Inventory place the next equip takes its stone from; -1 for none.</summary>
    public int selectEquipNum = -1;

    private IKeyValueStore Layered => World.Stores.Layered;

    private IKeyValueStore Base => World.Stores.Base;

    /// <inheritdoc />
    protected override void Start()
    {
        specialStaff = GetComponent<SpecialStaffManager>();
        pInfo = GetComponent<PlayerInfo>();
        FirstSetting();
        StartRoutine(DelayChecker());
    }

    /// <summary>Reloads every key and recomputes at once; the reload after a cloud load calls it.</summary>
    public void GetSetPPDatas()
    {
        FirstSetting();
        SetAmountAbilitys();
    }

    private IEnumerator DelayChecker()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2 + 0.2f);
        SetAmountAbilitys();
    }

    /// <summary>The slot set of the staff in use: that special staff's, or set 0 while none is owned.</summary>
    private int CurrentSet()
    {
        int s = specialStaff?.GetNowSpecialStaffNum() ?? -1;
        return s is >= 0 and < StaffSetCount ? s : 0;
    }

    private static ZorvStone[] NewStones(int count)
    {
        var stones = new ZorvStone[count];
        for (int i = 0; i < count; i++)
        {
            stones[i] = ZorvStone.Empty();
        }

        return stones;
    }

    private static StaffSlot[] NewSlotSets()
    {
        var sets = new StaffSlot[StaffSetCount];
        for (int s = 0; s < StaffSetCount; s++)
        {
            sets[s] = StaffSlot.Empty();
        }

        return sets;
    }
}
