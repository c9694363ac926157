using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>
/// The daily dungeon's boss: 20 health lines of 6.9 times the standard health at the highest stage. It pays the
/// day's reward in reward balls as its lines drain, at each emptied line and at its death, which ends the wave.
/// </summary>
public partial class HeadMonsterInfo : MonsterInfo
{
    /// <summary>The boss bar at the top of the screen, shared with the raid's bosses.</summary>
    public LinedBossBar Bar { get; private set; } = null!;

    /// <summary>The day's dungeon kind 0 to 4.</summary>
    public int dayType;

    /// <summary>Health lines left.</summary>
    public int hpLine;

    /// <summary>Damage of the current hit still to apply.</summary>
    public BigLong realDamage;

    /// <summary>Lines emptied by the current hit.</summary>
    public int delHpLine;

    /// <summary>1 % of one line's health.</summary>
    public BigLong minHealthCheck;

    /// <summary>While false every hit deals the smallest amount.</summary>
    public bool attackable = true;

    /// <summary>The reward ball kind, the day's kind.</summary>
    public int rewardType;

    /// <summary>Per reward kind, the remaining fraction of the current line at its last step payment.</summary>
    public float[] rewardHpPers = [];

    /// <summary>Per reward kind, how it is shed; none for a daily kind outside 0 to 4.</summary>
    public DayRewardPlan[] plans = [];

    /// <summary>Gold value of one reward unit (gold kind only).</summary>
    public BigLong haveGold;

    /// <summary>The circle collider's offset, scaled.</summary>
    public Vector2 colPos;

    /// <summary>The collider's radius, scaled.</summary>
    public float colRad = 1f;

    /// <summary>Sets the boss up for the fight: health, bar, ball pool, reward plan and the box's maximum.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopAllRoutines();
        level = sm?.highLevel ?? 1;
        dayType = World.Stores.Base.GetInt(FireBaseManager.DayDungeonNumKey, 0);
        ReadRun();
        maxHealth = curHealth = GetGradeLevelInfo(level, 0, 0) * HealthFactor;
        minHealthCheck = maxHealth * 0.01;
        hpLine = DayRewardPlan.Lines;
        nowHealthBarOn = false;
        isDead = false;
        GetComponent<HeadMonsterAction>()?.SetInit();
        BossHealthBarSetting();
        PlanRewards();
        ResetProgress();
    }

    /// <summary>One hit: the critical and random factors, the boss multiplier, the quarter-line cap, then the lines.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (isDead)
        {
            return;
        }

        criOn = Random.Range(0, 1000) < criPer;
        if (criOn)
        {
            achievementManager?.CountArchivement(AchievementManager.ArchiveType.HitCritical, 1);
            d = d * criDia;
        }

        float f = Random.Range(0.06f, 0.16f);
        curDam = (d + (d * f)) * (pInfo?.GetBossDamagePer() ?? 1.0);
        if (!attackable)
        {
            curDam = BigLong.one;
            criOn = false;
        }
        else if (curDam > maxHealth * 0.25)
        {
            curDam = maxHealth * 0.25;
        }

        if (EnvironmentSet.current?.damExType != 2)
        {
            dExpress?.SettingNumbers(Transform.Position + new Vector3(0f, thisScaleY * 1.85f, 0f), curDam, criOn);
        }

        realDamage = curDam;
        curDam = BigLong.zero;
        LandOnLines();
        HealthBarOn();
    }

    /// <summary>Starts the bar's drain unless it runs.</summary>
    public override void HealthBarOn()
    {
        if (!nowHealthBarOn)
        {
            StartRoutine(nameof(ChangeBossHelath));
        }
    }

    /// <summary>Fills the bar's texts at set-up.</summary>
    public void BossHealthBarSetting() => Bar.Setting(hpLine, curHealth, maxHealth);

    /// <summary>The bar's drain after a hit: emptied lines first, then the current line down to the health held.</summary>
    protected IEnumerator ChangeBossHelath() => Bar.Drain(this, () => hpLine, minHealthCheck, OwnsBar, TakeBar);

    /// <summary>Health lines left.</summary>
    public int GetHpLine() => hpLine;

    /// <summary>Health of one line.</summary>
    public BigLong GetMaxHealth() => maxHealth;

    /// <summary>Makes the boss attackable or not (an animation may call it).</summary>
    public void SetAttackable(bool t) => attackable = t;

    /// <summary>Reads what the run adds to the set-up; the daily boss needs nothing more.</summary>
    protected virtual void ReadRun()
    {
    }

    /// <summary>The boss is never knocked back.</summary>
    protected override bool PushCheck() => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        thisScaleY = 2.765f;
        Bar = new LinedBossBar(World);
        if (GetComponent<CircleCollider2D>() is { } circle)
        {
            var scale = Transform.LocalScale;
            colPos = new Vector2(circle.Offset.X * scale.X, circle.Offset.Y * scale.Y);
            colRad = circle.Radius * scale.X;
        }
    }

    private void LandOnLines()
    {
        if (realDamage >= curHealth)
        {
            if (hpLine < 1)
            {
                DeathBoss();
                return;
            }

            delHpLine = 0;
            CheckLineHealth();
            bmbManager?.SetBossManaBall(Raised(), 2 * delHpLine);
            return;
        }

        curHealth = curHealth - realDamage;
        bmbManager?.SetBossManaBall(Raised(), 1);
        PayStep();
    }

    /// <summary>Empties the current line with the damage left, paying its remaining steps and its line payment.</summary>
    public void CheckLineHealth()
    {
        while (curHealth > BigLong.zero)
        {
            realDamage = realDamage - curHealth;
            PayLineEnd();
            hpLine--;
            curHealth = maxHealth;
            delHpLine++;
            if (hpLine < 1)
            {
                DeathBoss();
                return;
            }

            if (realDamage >= curHealth)
            {
                continue;
            }

            var behaviour = GetComponent<HeadMonsterAction>();
            if (behaviour is { spelling: false, moving: false, death: false })
            {
                behaviour.Damage();
            }

            curHealth = curHealth - realDamage;
            PayStep();
            return;
        }
    }

    /// <summary>The boss dies: the wave is cleared and every live minion dies with it.</summary>
    protected void DeathBoss()
    {
        curHealth = BigLong.zero;
        hpLine = 1;
        if (isDead)
        {
            return;
        }

        CountBossKill();
        GetComponent<HeadMonsterAction>()?.Death();
        tempThisPos = Raised();
        PayDeath();
        SetBodyOn(false);
        var minions = Wave();
        mManager?.CountMonster();
        for (int i = 1; i < DayMonsterManager.Slots; i++)
        {
            if (minions?.GetMonsterObj(i) is { ActiveSelf: true } obj && obj.GetComponent<HeadNormalMonsterInfo>() is { isDead: false } minion)
            {
                minion.DeadHeadMonster();
            }
        }
    }

    private DayMonsterManager? Wave() => mManager as DayMonsterManager;

    private void TakeBar()
    {
        if (Wave() is { } wave)
        {
            wave.nowBossHealth = monNum;
        }
    }

    private bool OwnsBar() => Wave() is not { } wave || wave.nowBossHealth == monNum;

    private Vector3 Raised() => Transform.Position + new Vector3(0f, thisScaleY, 0f);
}
