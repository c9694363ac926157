using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>Sets a trigger on its object's animator at a steady rate, so the animator's cue keeps showing.</summary>
internal sealed class CueTicker : Component
{
    private float untilNext;

    /// <summary>Seconds between triggers.</summary>
    public float Interval { get; set; } = 0.8f;

    /// <inheritdoc />
    protected override void Update()
    {
        untilNext -= Time.DeltaTime;
        if (untilNext > 0f)
            return;
        untilNext = Interval;
        GameObject.GetComponent<Animator>()?.SetTrigger("Demo");
    }
}
