using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The record of a hovering viking steal ball: a weak target while it waits, ignoring hits once it flies; shot down
/// it pays nothing and only counts as an ordinary kill for the over-level missions.
/// </summary>
public class ManaStealMonsterInfo : MonsterInfo
{
    private const double HealthShare = 0.15;
    private const int OrdinaryMission = 3;

    /// <summary>The ball's behaviour.</summary>
    public ManaStealMonsterAction? stealAction;

    /// <summary>Hits count only while set.</summary>
    public bool attackable;

    /// <summary>Makes the ball a target at the fight's level; <paramref name="g"/> is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopRoutine(nameof(DisableRoutine));
        SetNowStandardNum();
        maxHealth = GetGradeLevelInfo(level, 0, 0) * HealthShare;
        curHealth = maxHealth;
        ReadyHealthBar();
        isDead = false;
        attackable = true;
        GameObject.Tag = "Monster";
        SetBodyOn(true);
    }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        if (attackable && LandHit(d, px))
        {
            ShotDown();
        }
    }

    /// <summary>Taking off: the bar hides and the ball can no longer be hit or aimed at.</summary>
    public void StartMove()
    {
        HideBar();
        nowHealthBarOn = false;
        healthBarObj?.SetActive(false);
        attackable = false;
        GameObject.Tag = "Untagged";
    }

    /// <summary>A ball never takes a knock-back.</summary>
    protected override bool PushCheck() => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        stealAction = GetComponent<ManaStealMonsterAction>();
        thisScaleY = 1.5f;

        // No manager slot: reporting slot 0 would mark the boss itself dead.
        SetMonsterNumber(-1);
    }

    private void ShotDown()
    {
        mManager?.DeadMonster(monNum);
        isDead = true;
        overManager?.CountMissionPoint(OrdinaryMission, 1);
        curHealth = BigLong.zero;
        tempThisPos = Transform.Position + new System.Numerics.Vector3(0f, thisScaleY, 0f);
        StopBody();
        attackable = false;
        GameObject.Tag = "Untagged";
        HideBar();
        (stealAction ??= GetComponent<ManaStealMonsterAction>())?.SetStealImpossible();
    }
}
