using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The dodge some bosses play: for 0.58 s nothing can hit them and they count as casting.</summary>
internal static class BossDodge
{
    /// <summary>
    /// Runs the dodge of <paramref name="owner"/>: <paramref name="avoiding"/> reports its start and end, the
    /// collider <paramref name="col"/> is off meanwhile, and <paramref name="after"/> runs once it is over.
    /// </summary>
    public static IEnumerator Run(OtherBaseMonsterAction owner, CircleCollider2D? col, Action<bool> avoiding, Action after)
    {
        owner.spelling = true;
        avoiding(true);
        owner.anim?.SetTrigger("skill2");
        SetCollider(col, false);
        yield return new WaitSeconds(0.58f);
        SetCollider(col, true);
        avoiding(false);
        owner.spelling = false;
        after();
    }

    private static void SetCollider(CircleCollider2D? col, bool on)
    {
        if (col is not null)
        {
            col.Enabled = on;
        }
    }
}
