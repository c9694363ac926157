using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The epic artifacts, on the persistent object; here its start-up wait.</summary>
public class EpicArtifactManager : Component
{
    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadLate());

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: the epic artifact levels load and their abilities apply here.
    }
}
