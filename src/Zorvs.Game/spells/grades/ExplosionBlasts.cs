using System.Collections;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs;

/// <summary>The two-blast explosion of the over and mythic tiers: the plain blast, then a wider one 0.4 s later.</summary>
internal static class ExplosionBlasts
{
    /// <summary>Seconds from the cast to the first blast.</summary>
    public const float FirstBlastAt = 0.32f;

    /// <summary>Seconds from the cast to the second blast: the first's two physics steps and 0.4 s after it.</summary>
    public const float SecondBlastAt = FirstBlastAt + (2 * EngineTime.FixedDeltaTime) + BlastGap;

    private const float BlastGap = 0.4f;

    /// <summary>Runs both blasts of <paramref name="ex"/>; <paramref name="setLevel"/> is told 0 before the first and 1 before the second.</summary>
    public static IEnumerator Run(SkillExplosion ex, GameObject? plusBomb, float secondRad, Action<int> setLevel)
    {
        plusBomb?.SetActive(true);
        setLevel(0);
        yield return new WaitSeconds(FirstBlastAt);
        Strike(ex);
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        Camera.Main(ex.World)?.Shake(1);
        ex.myCollider?.Enabled = false;
        yield return new WaitSeconds(BlastGap);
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
