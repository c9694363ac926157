using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Switches a pooled effect off once its animation has played, so it returns to its pool.</summary>
public class EffectLifetime : Component
{
    /// <summary>Game seconds the effect shows.</summary>
    public float lifeTime = 0.5f;

    /// <inheritdoc />
    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return new WaitSeconds(lifeTime);
        GameObject.SetActive(false);
    }
}
