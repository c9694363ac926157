using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-levels, on the persistent object; here its start-up wait.</summary>
public partial class OverLevelManager : Component
{
    /// <summary>The stored over level (layered store); absent below the first over level that counts.</summary>
    public const string OverPlayerLevelKey = "OverPlayerLevel";

    private const int MaxOverLevel = 9_999;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(LaterSetter());

    /// <summary>Re-reads the stored over level after a cloud load has written it.</summary>
    public void GetSetPPDatas() => overLevel = Math.Clamp(World.Stores.Layered.GetInt(OverPlayerLevelKey, 0), 0, MaxOverLevel);

    private IEnumerator LaterSetter()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: the over-level mission counters load here. The level itself is kept under its own key.
        GetSetPPDatas();
    }
}
