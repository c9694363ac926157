using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The clothes, on the persistent object; here its start-up wait.</summary>
public class ClothesManager : Component
{
    /// <inheritdoc />
    protected override void Start() => StartRoutine(DelayLoadLate());

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);

        // The third wave: the clothes' mana bonus and option status are computed here.
    }
}
