using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The game's clock and entry counters, on the persistent object; here its start-up waits.</summary>
public class TimeCounter : Component
{
    /// <summary>True from the first frame until the second start-up wave; a resume is ignored meanwhile.</summary>
    public bool loadingDelay;

    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadAwake());

    /// <inheritdoc />
    protected override void Start()
    {
        loadingDelay = true;
        StartRoutine(DelayLoadStart());
    }

    private IEnumerator DelayLoadAwake()
    {
        // The first wave: the server-time synchronisation and the counters start here.
        yield return new WaitSeconds(TempSaveData.loadingTime1);
    }

    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2);
        loadingDelay = false;
    }
}
