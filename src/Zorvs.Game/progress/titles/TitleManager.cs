using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The titles, on the persistent object; here its start-up wait.</summary>
public class TitleManager : Component
{
    /// <inheritdoc />
    protected override void Awake() => StartRoutine(OneSecLaterCheck());

    private IEnumerator OneSecLaterCheck()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: every title counter is evaluated here.
    }
}
