using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Destroys its object a while after it is created.</summary>
public class AutoDestroyWithTime : Component
{
    /// <summary>Game seconds before the object goes; 0 means 1.</summary>
    public float playTime;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(nameof(EndParticle));

    private IEnumerator EndParticle()
    {
        yield return new WaitSeconds(playTime == 0f ? 1f : playTime);
        Destroy(GameObject);
    }
}
