using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A screen effect made for one upgrade: it removes itself once played, so repeated upgrades leave nothing behind.</summary>
public class TimedUiEffect : Component
{
    /// <summary>Game seconds the effect shows.</summary>
    public float lifeTime = 0.8f;

    /// <inheritdoc />
    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return new WaitSeconds(lifeTime);
        Destroy(GameObject);
    }
}
