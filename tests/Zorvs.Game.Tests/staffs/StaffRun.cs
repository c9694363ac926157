using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Staffs;

/// <summary>A headless game brought home with its special staffs loaded from keys stored before the start.</summary>
internal sealed class StaffRun : IDisposable
{
    public StaffRun(Action<IKeyValueStore>? stored = null)
    {
        Run.Stores.Base.SetInt("PlayerLevel", 1);
        stored?.Invoke(Layered);
        Run.Start();
        Assert.True(Run.RunToHome());
        Run.World.Random = Random;
    }

    public GameRun Run { get; } = new();

    public ScriptedRandom Random { get; } = new(new SeededRandom(7));

    public IKeyValueStore Layered => Run.Stores.Layered;

    public IKeyValueStore Base => Run.Stores.Base;

    public SpecialStaffManager Staffs => Run.DataManagers.GetComponent<SpecialStaffManager>()!;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public BossRaidManager Raid => Run.DataManagers.GetComponent<BossRaidManager>()!;

    /// <summary>Stores staff <paramref name="sn"/> as owned at <paramref name="level"/>.</summary>
    public static void Own(IKeyValueStore store, int sn, int level, int rating = 20)
    {
        string name = SpecialStaffTable.names[sn];
        store.SetInt(name + "Lv", level);
        store.SetInt(name + "RatingLv", rating);
        store.SetInt(name + "Special", 100);
    }

    public void Dispose() => Run.Dispose();
}
