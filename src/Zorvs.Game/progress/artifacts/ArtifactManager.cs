using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The normal artifacts, on the persistent object; here its start-up wait.</summary>
public class ArtifactManager : Component
{
    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadLate());

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: the artifact levels load and their abilities apply here.
    }
}
