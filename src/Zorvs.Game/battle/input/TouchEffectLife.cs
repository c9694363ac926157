using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Switches a shown tap marker off again after a moment, so its copy returns to the pool.</summary>
public class TouchEffectLife : Component
{
    /// <summary>How long the marker shows, in seconds.</summary>
    public float lifeTime = 0.4f;

    /// <inheritdoc />
    protected override void OnEnable() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        yield return new WaitSeconds(lifeTime);
        GameObject.SetActive(false);
    }
}
