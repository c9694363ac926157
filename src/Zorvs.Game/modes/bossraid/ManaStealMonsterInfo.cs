using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The record of a viking mana-steal ball while it hovers: a target with a fraction of a stage monster's health
/// that, shot down, simply ends; it pays nothing and holds no slot of the monster manager.
/// </summary>
public class ManaStealMonsterInfo : MonsterInfo
{
    private const double HealthShare = 0.15;
    private const int OrdinaryMission = 3;

    /// <summary>The fight's monster manager, found once on "GameManager".</summary>
    public static BossMonsterManager? bossManager;

    /// <summary>The ball's behaviour on the same object.</summary>
    public ManaStealMonsterAction? stealAction;

    /// <summary>Hits count only while set.</summary>
    public bool attackable;

    /// <summary>Makes the ball a target at the stage's level; <paramref name="g"/> is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopRoutine(nameof(DisableRoutine));
        if (World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<StageManager>() is { } stage)
        {
            level = stage.nowLevel;
        }

        maxHealth = GetGradeLevelInfo(level, 0, 0) * HealthShare;
        curHealth = maxHealth;
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
        isDead = false;
        attackable = true;
        GameObject.Tag = "Monster";
        SetBodyOn(true);
    }

    /// <summary>Taking off: the bar goes and the ball can no longer be hit or aimed at.</summary>
    public void StartMove()
    {
        HideBar();
        attackable = false;
        GameObject.Tag = "Untagged";
    }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        if (attackable && LandHit(d, px))
        {
            ShotDown();
        }
    }

    /// <summary>A ball is never pushed.</summary>
    protected override bool PushCheck() => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (!bossManager.IsAlive())
        {
            bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        }

        stealAction = GetComponent<ManaStealMonsterAction>();
        thisScaleY = 1.5f;

        // No manager slot: reporting slot 0 would mark the boss itself dead.
        monNum = -1;
    }

    private void ShotDown()
    {
        mManager?.DeadMonster(monNum);
        isDead = true;
        overManager?.CountMissionPoint(OrdinaryMission, 1);
        curHealth = BigLong.zero;
        tempThisPos = Transform.Position + new Vector3(0f, thisScaleY, 0f);
        StopBody();
        attackable = false;
        GameObject.Tag = "Untagged";
        HideBar();
        (stealAction ??= GetComponent<ManaStealMonsterAction>())?.SetStealImpossible();
    }
}
