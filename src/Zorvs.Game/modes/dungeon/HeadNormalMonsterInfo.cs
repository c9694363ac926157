using System.Numerics;

namespace Zorvs;

/// <summary>
/// A daily minion: it stands where it was summoned and is never knocked back; its death pays at most one reward
/// ball of the day's kind and always leaves a boss mana ball.
/// </summary>
public class HeadNormalMonsterInfo : MonsterInfo
{
    // Per kind 1-4 and stage band (below 10,000 / 100,000 / 1,000,000 / above): a chance in percent of one unit
    // (positive), a fixed count (negative: -count), or two counts at even odds (encoded as larger * 10 + smaller).
    private static readonly int[][] dropTable =
    [
        [],
        [-1, 21, -2, 32],
        [20, 40, 60, -1],
        [10, 20, 30, 40],
        [36, 72, -1, -2],
    ];

    /// <summary>The day's reward kind, taken at set-up.</summary>
    public int dayType;

    /// <summary>Readies the minion in its slot at 1.25 times the standard health.</summary>
    public override void SetMonsterInfo(int g)
    {
        if (disableIng)
        {
            disableIng = false;
            StopRoutine(nameof(DisableRoutine));
        }

        level = sm?.highLevel ?? 1;
        dayType = mManager?.GetComponent<DropDayItemManager>()?.GetNowType() ?? 0;
        maxHealth = curHealth = GetGradeLevelInfo(level, 0, 0) * HealthFactor;
        StandUp();
    }

    /// <summary>A hit takes neither the boss multiplier nor a cap: a strong one kills outright.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (LandHit(d, 999f))
        {
            DeadHeadMonster();
        }
    }

    /// <summary>The minion dies once: its slot is freed and its drop paid.</summary>
    public void DeadHeadMonster()
    {
        if (isDead)
        {
            return;
        }

        mManager?.DeadMonster(monNum);
        isDead = true;
        curHealth = BigLong.zero;
        tData?.CountKilledMonster();
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, 1);
        tempThisPos = Transform.Position + new Vector3(0f, thisScaleY, 0f);
        SetBodyOn(false);
        (mManager as DayMonsterManager)?.DisableMonster();
        if (nowHealthBarOn)
        {
            StopRoutine(nameof(HealthBarViewer));
            healthBarObj?.SetActive(false);
        }

        var dir = Vector3.Normalize(new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 0f), 0f) + new Vector3(0f, -0.0001f, 0f));
        Drop(dir);
        bmbManager?.SetBossManaBall(tempThisPos, 1);
        em?.CreateDisableMonsterEffect(tempThisPos);
        GameObject.SetActive(false);
    }

    /// <summary>The same as <see cref="DeadHeadMonster"/>.</summary>
    public void SetDeath() => DeadHeadMonster();

    /// <summary>Health in standard healths.</summary>
    protected virtual double HealthFactor => 1.25;

    /// <summary>Height of the minion's centre.</summary>
    protected virtual float CentreHeight => 1f;

    /// <summary>Never knocked back.</summary>
    protected override bool PushCheck() => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        thisScaleY = CentreHeight;
    }

    /// <summary>Units a minion of kind <paramref name="kind"/> (1 to 4) drops at highest stage <paramref name="l"/>, from draws in [0, 100).</summary>
    public static int DropUnits(int kind, long l, Func<int> draw)
    {
        int band = l < 10_000 ? 0 : l < 100_000 ? 1 : l < 1_000_000 ? 2 : 3;
        int cell = dropTable[kind][band];
        if (cell < 0)
        {
            return -cell;
        }

        if (cell > 20 && kind == 1)
        {
            return draw() <= 49 ? cell / 10 : cell % 10;
        }

        return draw() < cell ? 1 : 0;
    }

    /// <summary>The minion's one reward ball, by its drop table.</summary>
    protected virtual void Drop(Vector3 dir)
    {
        var balls = mManager?.GetComponent<DropDayItemManager>();
        if (balls is null || dayType is < 0 or > 4)
        {
            return;
        }

        if (dayType == 0)
        {
            balls.SetBallItem(tempThisPos, GetGradeLevelInfo(level, 1, 0) * 1.25, dir);
            return;
        }

        int units = DropUnits(dayType, level, () => Random.Range(0, 100));
        if (units > 0)
        {
            balls.SetBallItem(tempThisPos, units, dir);
        }
    }
}
