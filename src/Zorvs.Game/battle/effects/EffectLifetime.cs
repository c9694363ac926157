using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Ends an effect once its animation has played: a pooled one is switched off for its pool, a one-use one removed.</summary>
public class EffectLifetime : Component
{
    /// <summary>Game seconds the effect shows.</summary>
    public float lifeTime = 0.5f;

    /// <summary>The effect is made for one use and removed at its end, instead of being switched off for its pool.</summary>
    public bool destroyAtEnd;

    /// <inheritdoc />
    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return new WaitSeconds(lifeTime);
        if (destroyAtEnd)
        {
            Destroy(GameObject);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
