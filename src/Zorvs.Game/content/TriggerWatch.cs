using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>Tells a stand-in look which trigger its animator received since it last asked.</summary>
internal sealed class TriggerWatch
{
    private int seen;

    /// <summary>The newest trigger fired on <paramref name="animator"/> since the last call, or null when none was.</summary>
    public string? Newest(Animator? animator)
    {
        if (animator is null || animator.TriggerHistory.Count == seen)
        {
            return null;
        }

        seen = animator.TriggerHistory.Count;
        return animator.LastTrigger;
    }
}
