using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The mythic fire breath: with its first trait a fire wave may follow 0.6 s after the jet.</summary>
public class SkillLightRedFireBreath : SkillFireBreath
{
    /// <summary>The first trait's level, up to 10: the wave's chance.</summary>
    public int plusWaveLv;

    private const float WaveDelay = 0.6f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        if (attackBoxSize.LengthSquared() < 1e-10f)
        {
            attackBoxSize = new Vector2(2.3f, 2f);
        }

        SkipHiddenStep(1, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        ReadTraits();
        SkipHiddenStep(1, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        if (GradeDraw.PerMille(Random, WaveChance))
        {
            StartRoutine(DelayPlusAttack());
        }
    }

    /// <summary>The fire wave, 0.6 s after the cast.</summary>
    public IEnumerator DelayPlusAttack()
    {
        yield return new WaitSeconds(WaveDelay);
        FetchShared();
        eManager?.UseLightRedFireBreathWave(startPos);
    }

    /// <summary>The wave's per-mille chance.</summary>
    protected virtual int WaveChance => 70 * plusWaveLv;

    private void ReadTraits()
    {
        FetchShared();
        plusWaveLv = Math.Min(LightRedTraits.Level(pInfo, 1, 0), 10);
    }
}
