using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The mythic fire bounce: piercing shots by the first trait's chance, and with the second trait it turns toward the nearest monster at each rebound.</summary>
public class SkillLightRedFireBounce : SkillFireBounce
{
    /// <summary>The monster registry on "GameManager".</summary>
    public MonsterManager? mManager;

    /// <summary>Per-cent chance of a piercing shot at a rebound.</summary>
    public int piercePer;

    /// <summary>After a rebound the ball heads for the nearest monster.</summary>
    public bool targeting;

    /// <inheritdoc />
    public override void InitFunction()
    {
        mManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        SkipHiddenStep(7, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(7, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override void PlusAndCheckBounceCount()
    {
        base.PlusAndCheckBounceCount();
        if (GradeDraw.Percent(Random, piercePer))
        {
            SkillPurpleFireBounce.FirePierce(this, mManager);
        }

        if (nowBounceCount > maxBounceCount || !targeting)
        {
            return;
        }

        var near = mManager.IsAlive() ? mManager.ScanMinDistMonster(tempPos, SkillPurpleFireBounce.PierceReach, -1) : null;
        if (near is null)
        {
            return;
        }

        var d = near.Position + new Vector3(0f, 0.7f, 0f) - tempPos;
        d.Z = 0f;
        if (d != Vector3.Zero)
        {
            moveVector = Vector3.Normalize(d);
        }
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        piercePer = Math.Min(5 * LightRedTraits.Level(pInfo, 7, 0), 45);
        targeting = LightRedTraits.Level(pInfo, 7, 1) > 0;
    }
}
