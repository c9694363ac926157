using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The mythic tornado: a mini tornado by the first trait's chance, and with the third trait it rises at the touched point.</summary>
public class SkillLightRedFireTornado : SkillFireTornado
{
    /// <summary>Per-cent chance of a mini tornado, at most 100.</summary>
    public int miniTornadoPer;

    /// <summary>1: the tornado appears at the touched point; 0: it starts from the caster.</summary>
    public int createType;

    /// <summary>The child "PlusEffect", shown when it appears at the touched point.</summary>
    public GameObject? plusEffect;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(5, ref skillCnt, ref hidden);
        plusEffect = Transform.Find("PlusEffect")?.GameObject;
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(5, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        if (createType == 1)
        {
            Transform.Position = targetPos;
        }

        myCollider?.Enabled = false;
    }

    /// <inheritdoc />
    public override IEnumerator SkillIng()
    {
        float life = timer;
        yield return new WaitSeconds(SkillPurpleFireTornado.MiniTornadoTime);
        if (GradeDraw.Percent(Random, miniTornadoPer))
        {
            SkillPurpleFireTornado.SendMiniTornado(this);
        }

        timer = life - SkillPurpleFireTornado.MiniTornadoTime;
        yield return base.SkillIng();
    }

    /// <inheritdoc />
    public override IEnumerator MovingToTarget()
    {
        if (createType != 1)
        {
            yield return base.MovingToTarget();
            yield break;
        }

        // Born at the target: a wide first touch, and the hunt starts at once.
        yield return new WaitSeconds(0.1f);
        myCollider?.Radius = 2f;
        myCollider?.Enabled = true;
        yield return new WaitSeconds(0.2f);
        myCollider?.Radius = 1.35f;
        step = 1;
        var nudge = new WaitSeconds(0.12f);
        while (moveOn)
        {
            yield return nudge;
            Nudge();
        }
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        int per = 10 * LightRedTraits.Level(pInfo, 5, 0);
        if (per > 100)
        {
            Log.Error($"?? (a fire tornado trait share of {per} %, past 100 %)");
            per = 100;
        }

        miniTornadoPer = per;
        createType = LightRedTraits.Level(pInfo, 5, 2) > 0 ? 1 : 0;
        if (plusEffect.IsAlive())
        {
            plusEffect.SetActive(createType == 1);
        }
    }
}
