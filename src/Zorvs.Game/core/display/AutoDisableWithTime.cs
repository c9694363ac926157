using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Switches its object off a while after each time it is switched on; switching it off earlier cancels the wait.</summary>
public class AutoDisableWithTime : Component
{
    /// <summary>Game seconds the object stays on; 0 means 1.</summary>
    public float playTime;

    /// <summary>The timer switched the object off.</summary>
    public bool preferEnd;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        preferEnd = false;
        StartRoutine(nameof(EndParticle));
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!preferEnd)
        {
            StopRoutine(nameof(EndParticle));
        }
    }

    private IEnumerator EndParticle()
    {
        yield return new WaitSeconds(playTime == 0f ? 1f : playTime);
        preferEnd = true;
        GameObject.SetActive(false);
    }
}
