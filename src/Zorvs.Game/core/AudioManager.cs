using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The music and sound-effect levels, on the object "SoundManager"; here its start-up wait.</summary>
public class AudioManager : Component
{
    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadAwake());

    private IEnumerator DelayLoadAwake()
    {
        // The first wave: the stored sound levels load here.
        yield return new WaitSeconds(TempSaveData.loadingTime1);
    }
}
