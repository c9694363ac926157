using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The special staffs, on the persistent object; here its start-up wait.</summary>
public class SpecialStaffManager : Component
{
    /// <inheritdoc />
    protected override void Start() => StartRoutine(DelayLoadStart());

    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2 + 0.1f);

        // After the player record: the equipped staff's spell-level bonus is applied here.
    }
}
