using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The one record of the player, on the persistent object; here its first load's wait.</summary>
public partial class PlayerInfo : Component
{
    /// <summary>Set by the loading logo on the dates of the 2019 harvest festival.</summary>
    public static bool specialDay;

    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadStart());

    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2);

        // The second wave: the whole record loads from its keys here.
    }
}
