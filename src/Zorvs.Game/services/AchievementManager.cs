using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The achievements' levels and counts, on the persistent object; here its start-up wait.</summary>
public class AchievementManager : Component
{
    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadAwake());

    private IEnumerator DelayLoadAwake()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime1);

        // The first wave: the achievement levels and counts load here.
    }
}
