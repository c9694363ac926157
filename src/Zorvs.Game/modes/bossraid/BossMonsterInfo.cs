using System.Numerics;

namespace Zorvs;

/// <summary>
/// The record of the one raid boss of a fight: its health as a stack of equal lines, the boss damage rules, the
/// health bar at the top of the screen, heals, the answers its behaviour asks for, and the kill with its rewards.
/// </summary>
public partial class BossMonsterInfo : MonsterInfo
{
    /// <summary>The largest gem reward of one kill.</summary>
    public const int MaxGems = 3000;

    private const float BossScaleY = 2.765f;

    /// <summary>The boss number, 0 to 35; set on the boss's template.</summary>
    public int bossNum;

    /// <summary>Lines left, the current one included.</summary>
    public int hpLine;

    /// <summary>The boss is angry while <see cref="hpLine"/> is below this.</summary>
    public int angryLine;

    /// <summary>The top of the current group of ten lines; a heal never lifts the lines above it.</summary>
    public int maxHpLine;

    /// <summary>A heal pattern is allowed while the lines are below this.</summary>
    public int healthLineWithHeal = 99999;

    /// <summary>The boss's behaviour.</summary>
    public OtherBaseMonsterAction? newAction;

    /// <summary>1 % of a line: the bar's settling margin.</summary>
    public BigLong minHealthCheck;

    /// <summary>The kill's gem reward.</summary>
    public int bossZorv;

    /// <summary>False: every hit does the smallest amount.</summary>
    public bool attackable = true;

    /// <summary>The fight's monster manager.</summary>
    public BossMonsterManager? bossManager;

    /// <summary>The family kill count the kill adds.</summary>
    public int plusPoint = 1;

    /// <summary>Damage of the current hit still to take from the lines.</summary>
    public BigLong realDamage;

    /// <summary>Lines lost by the current hit.</summary>
    public int delHpLine;

    /// <summary>Shield guards protecting the boss.</summary>
    public int shieldCnt;

    /// <summary>The last hit's random spread.</summary>
    public float randNum;

    /// <summary>Sets the boss up for the fight at the stored difficulty; <paramref name="g"/> is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopAllRoutines();
        SetNowStandardNum();
        maxHealth = GetGradeLevelInfo(level, 0, 0) * 1.1;
        haveGolds = GetGradeLevelInfo(level, 1, 0) * 3.1;
        haveExp = GetGradeLevelInfo(level, 2, 0) * 50.0;
        curHealth = maxHealth;
        minHealthCheck = maxHealth * 0.01;
        hpLine = maxHpLine = BossRecordTable.Lines(bossNum);
        bossZorv = BossRecordTable.NoBossGems;
        if (BossRecordTable.Kill(bossNum) is { } kill)
        {
            haveGolds = haveGolds * kill.Gold;
            haveExp = haveExp * kill.Exp;
            bossZorv = kill.Gems;
        }

        angryLine = (maxHpLine / 3) + 1;
        healthLineWithHeal = maxHpLine + 1;
        int stored = StoredLevel();
        if (stored >= 2)
        {
            bossZorv = (int)((1f + (0.02f * (stored - 1))) * bossZorv);
        }

        CapGems();
        nowHealthBarOn = false;
        isDead = false;
        newAction?.SetInit();
        BossHealthBarSetting();
    }

    /// <summary>A raid boss is never knocked back.</summary>
    protected override bool PushCheck() => false;

    /// <summary>Angry below a third of the starting lines.</summary>
    public bool IsAngry() => hpLine < angryLine;

    /// <summary>The spell chance in percent; 100 for a boss number outside the raid.</summary>
    public int UseSpellPercent(bool angry)
    {
        if (!BossRecordTable.IsBoss(bossNum))
        {
            Log.Info($"? (boss {bossNum} is not a raid boss; it always casts)");
            return 100;
        }

        return BossRecordTable.SpellPercent(bossNum, angry);
    }

    /// <summary>Lines left.</summary>
    public int GetHpLine() => hpLine;

    /// <summary>The health of one line.</summary>
    public BigLong GetMaxHealth() => maxHealth;

    /// <summary>A heal pattern may run.</summary>
    public bool PossibleHealBossPattern() => hpLine < healthLineWithHeal;

    /// <summary>Lowers the heal limit to <paramref name="healLimitLine"/>; a value not below it is refused.</summary>
    public void SetHealLimitLine(int healLimitLine)
    {
        if (healLimitLine >= healthLineWithHeal)
        {
            Log.Error($"??? (a heal limit of {healLimitLine} is not below the present {healthLineWithHeal}; it stays)");
            return;
        }

        healthLineWithHeal = healLimitLine;
    }

    /// <summary>One shield guard more (<paramref name="on"/>) or fewer.</summary>
    public void SetShiledMan(bool on) => shieldCnt += on ? 1 : -1;

    /// <summary>Sets whether hits count.</summary>
    public void SetAttackable(bool t) => attackable = t;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        newAction = GetComponent<OtherBaseMonsterAction>();
        thisScaleY = BossScaleY;
    }

    private int StoredLevel() =>
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<BossRaidManager>() is { } raid && BossRecordTable.IsBoss(bossNum)
            ? raid.StoredLevel(bossNum)
            : 0;

    private void CapGems()
    {
        if (bossZorv > MaxGems)
        {
            Log.Error($"? ({bossZorv} gems from a boss, past the most of {MaxGems}; the most is paid)");
            bossZorv = MaxGems;
        }
    }

    private Vector3 Raised(float by) => Transform.Position + new Vector3(0f, by, 0f);
}
