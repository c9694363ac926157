using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Staffs;

/// <summary>A headless game brought home with its special staffs loaded from keys stored before the start.</summary>
internal sealed class StaffRun : StoredHomeRun
{
    public StaffRun(Action<IKeyValueStore>? stored = null)
        : base(stored, seed: 7)
    {
    }

    public SpecialStaffManager Staffs => Run.DataManagers.GetComponent<SpecialStaffManager>()!;

    public BossRaidManager Raid => Run.DataManagers.GetComponent<BossRaidManager>()!;

    /// <summary>Stores staff <paramref name="sn"/> as owned at <paramref name="level"/>.</summary>
    public static void Own(IKeyValueStore store, int sn, int level, int rating = 20)
    {
        string name = SpecialStaffTable.names[sn];
        store.SetInt(name + "Lv", level);
        store.SetInt(name + "RatingLv", rating);
        store.SetInt(name + "Special", 100);
    }
}
