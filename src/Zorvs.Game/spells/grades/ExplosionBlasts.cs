using System.Collections;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The two-blast explosion of the over and mythic tiers: the plain blast, then a wider one 0.4 s later.</summary>
internal static class ExplosionBlasts
{
    /// <summary>Runs both blasts of <paramref name="ex"/>; <paramref name="setLevel"/> is told 0 before the first and 1 before the second.</summary>
    public static IEnumerator Run(SkillExplosion ex, GameObject? plusBomb, float secondRad, Action<int> setLevel)
    {
        plusBomb?.SetActive(true);
        setLevel(0);
        yield return new WaitSeconds(0.32f);
        Strike(ex);
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        Camera.Main(ex.World)?.Shake(1);
        ex.myCollider?.Enabled = false;
        yield return new WaitSeconds(0.4f);
        setLevel(1);
        ex.myCollider?.Radius = secondRad;
        Strike(ex);
        Camera.Main(ex.World)?.Shake(3);
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        ex.myCollider?.Enabled = false;
        yield return new WaitSeconds(1.08f);
        plusBomb?.SetActive(false);
        yield return ex.EndSkill();
    }

    private static void Strike(SkillExplosion ex)
    {
        ex.myCollider?.Enabled = true;
        ex.GetComponent<AudioSource>()?.PlayFromStart();
    }
}
