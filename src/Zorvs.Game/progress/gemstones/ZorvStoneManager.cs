using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The gem stones, on the persistent object; here its start-up wait.</summary>
public class ZorvStoneManager : Component
{
    /// <inheritdoc />
    protected override void Start() => StartRoutine(DelayChecker());

    private IEnumerator DelayChecker()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2 + 0.2f);

        // After the player record: the gem-stone ability totals of the equipped staff are computed here.
    }
}
