using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The record of a junior the raid boss summons: weaker than a stage monster of its level, knocked back by strong
/// hits, and on death it pays and leaves the pool quietly, never counting towards the fight's end.
/// </summary>
public partial class BossNormalMonsterInfo : MonsterInfo
{
    private const double HealthShare = 0.32;
    private const double ExpShare = 0.032;
    private const double GoldShare = 0.12;
    private const int OrdinaryMission = 3;

    /// <summary>The fight's monster manager, found once on "GameManager".</summary>
    public static BossMonsterManager? bossManager;

    /// <summary>Power-ups received since the junior was last summoned.</summary>
    public int nowUpCnt;

    /// <summary>Readies the junior for the field at the fight's stage level; <paramref name="g"/> (its slot) is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopRoutine(nameof(DisableRoutine));
        disableIng = false;
        SetNowStandardNum();
        maxHealth = GetGradeLevelInfo(level, 0, 0) * HealthShare;
        haveExp = GetGradeLevelInfo(level, 2, 0) * ExpShare;
        haveGolds = GetGradeLevelInfo(level, 1, 0) * GoldShare;
        curHealth = maxHealth;
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = System.Numerics.Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
        isDead = false;
        SetBodyOn(true);
        nowUpCnt = 0;
        action?.SetInit();
    }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        if (LandHit(d, px))
        {
            DieQuietly();
        }
    }

    /// <summary>Pushes harder than a stage monster: 0.22 above 60 % of the health, 0.13 above 20 %.</summary>
    protected override bool PushCheck() =>
        PushAway(curDam > maxHealth * 0.6 ? 0.22f : curDam > maxHealth * 0.2 ? 0.13f : 0f);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (!bossManager.IsAlive())
        {
            bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        }

        thisScaleY = 1.5f;
    }

    // The junior pays where it stands and leaves the pool: no death cue and no count towards the fight's end.
    private void DieQuietly()
    {
        mManager?.DeadMonster(monNum);
        isDead = true;
        overManager?.CountMissionPoint(OrdinaryMission, 1);
        curHealth = BigLong.zero;
        tData?.CountKilledMonster();
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, 1);
        tempThisPos = Transform.Position + new System.Numerics.Vector3(0f, thisScaleY, 0f);
        em?.CreateGoldBall(tempThisPos, haveGolds);
        GainExp();
        if (Random.Range(0, 1000) <= 59)
        {
            em?.CreateZorvBall(tempThisPos);
        }

        StopBody();
        if (bossManager is not null)
        {
            bossManager.juniorMons--;
        }

        HideBar();
        bmbManager?.SetBossManaBall(tempThisPos, 1);
        em?.CreateDisableMonsterEffect(tempThisPos);
        GameObject.SetActive(false);
    }
}
