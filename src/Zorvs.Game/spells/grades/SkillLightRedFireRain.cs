using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>The mythic rain: rain balls by the first trait's chance, a third one with the third trait.</summary>
public class SkillLightRedFireRain : SkillFireRain
{
    /// <summary>Per-cent chance of the rain balls.</summary>
    public int fireBallPer;

    /// <summary>A third rain ball falls near the middle.</summary>
    public bool fireBallPlus;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(6, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(6, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override IEnumerator AttackFunc() => GradeRain.Run(this, DropRainBalls);

    private void DropRainBalls()
    {
        FetchShared();
        if (eManager is null || !GradeDraw.Percent(Random, fireBallPer))
        {
            return;
        }

        GradeRain.Ball(this, eManager, 0.2f, 1f, 0.95f);
        GradeRain.Ball(this, eManager, 1f, 0.2f, 0.95f);
        if (fireBallPlus)
        {
            GradeRain.Ball(this, eManager, 0.5f, 0.5f, 0.45f);
        }
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        fireBallPer = 10 * LightRedTraits.Level(pInfo, 6, 0);
        fireBallPlus = LightRedTraits.Level(pInfo, 6, 2) > 0;
    }
}
