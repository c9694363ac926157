using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-levels, on the persistent object; here its start-up wait.</summary>
public class OverLevelManager : Component
{
    /// <inheritdoc />
    protected override void Start() => StartRoutine(LaterSetter());

    private IEnumerator LaterSetter()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: the over-level mission counters load here.
    }
}
