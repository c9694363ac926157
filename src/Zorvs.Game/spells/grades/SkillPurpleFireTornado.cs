using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier tornado: 2 s into its life it now and then sends a mini tornado at the farthest monster.</summary>
public class SkillPurpleFireTornado : SkillFireTornado, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (10 * overLevel) + 120;

    /// <summary>Seconds into the tornado's life when the mini tornado is drawn for.</summary>
    public const float MiniTornadoTime = 2f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(5, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(5) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(5, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override IEnumerator SkillIng()
    {
        float life = timer;
        yield return new WaitSeconds(MiniTornadoTime);
        if (GradeDraw.PerMille(Random, BonusChance))
        {
            SendMiniTornado(this);
        }

        timer = life - MiniTornadoTime;
        yield return base.SkillIng();
    }

    /// <summary>A mini tornado from <paramref name="tornado"/> toward the living monster farthest from it, if any.</summary>
    internal static void SendMiniTornado(SkillFireTornado tornado)
    {
        var pos = tornado.Transform.Position;
        var far = mManager.IsAlive() ? mManager.ScanMaxDistMonster(pos) : null;
        if (far is not null)
        {
            (eManager ?? tornado.World.Find("GameManager")?.GetComponent<EffectManager>())?.UseFireMiniTornado(pos, far.Position);
        }
    }
}
