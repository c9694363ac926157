using System.Collections;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The record of one monster on the field: grade, health, the gold and experience it carries, its health bar,
/// and how it takes hits, heals, dies and pays out. Records of other modes derive from it and keep the order
/// of its virtual operations.
/// </summary>
public partial class MonsterInfo : Component
{
    /// <summary>Stage manager of the current scene; shared by all monsters and by the stat cache.</summary>
    public static StageManager? sm;

    /// <summary>Effect pools on "GameManager".</summary>
    public static EffectManager? em;

    /// <summary>Damage numbers on "GameManager".</summary>
    public static DamageExpression? dExpress;

    /// <summary>Monster registry on "GameManager".</summary>
    public static MonsterManager? mManager;

    /// <summary>Ground mana balls on "GameManager".</summary>
    public static BossManaBallManager? bmbManager;

    /// <summary>Drop visuals on "GameManager".</summary>
    public static DropItemManager? dropItemManager;

    /// <summary>Player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    /// <summary>Run record on "DDGM".</summary>
    public static TempSaveData? tData;

    /// <summary>Over-levels on "DDGM".</summary>
    public static OverLevelManager? overManager;

    /// <summary>Altar on "DDGM".</summary>
    public static AltarManager? altarManager;

    /// <summary>Achievements on "DDGM".</summary>
    public static AchievementManager? achievementManager;

    /// <summary>Mana-ball chance in percent, copied from the player at each monster's creation.</summary>
    public static int mPer = 10;

    /// <summary>Critical chance in tenths of a percent, copied from the player at each monster's creation.</summary>
    public static int criPer = 10;

    /// <summary>Critical multiplier, copied from the player at each monster's creation.</summary>
    public static double criDia = 1.5;

    /// <summary>The monster's behaviour on the same object.</summary>
    public OtherNormalMonsterAction? action;

    /// <summary>0 ordinary, 1 big, 2 magician, 3 dark magician.</summary>
    public int grade;

    public BigLong maxHealth;
    public BigLong curHealth;

    /// <summary>Gold paid by one gold ball.</summary>
    public BigLong haveGolds;

    /// <summary>Experience paid on death.</summary>
    public BigLong haveExp;

    /// <summary>The object's vertical scale, the height unit for effect positions.</summary>
    public float thisScaleY;

    /// <summary>The child "Health", the bar's background.</summary>
    public GameObject? healthBarObj;

    /// <summary>The bar's fill, "Health/Current".</summary>
    public Transform? curHealthBarTf;

    /// <summary>The bar is shown by the timed viewer or the "always" option.</summary>
    public bool nowHealthBarOn;

    /// <summary>The monster's slot in the wave.</summary>
    public int monNum;

    /// <summary>Where the last damage number went; the drop position after death.</summary>
    public Vector3 tempThisPos;

    /// <summary>The last hit was critical.</summary>
    public bool criOn;

    /// <summary>Dead, or waiting inactive.</summary>
    public bool isDead;

    /// <summary>The last hit after the critical and random factors.</summary>
    public BigLong curDam;

    /// <summary>The x the last hit came from.</summary>
    public float curPx;

    /// <summary>The vanishing sequence is running.</summary>
    public bool disableIng;

    /// <summary>Readies the pooled monster for a wave with grade <paramref name="g"/>: stats, full health, bar options, behaviour.</summary>
    public virtual void SetMonsterInfo(int g)
    {
        StopRoutine(nameof(DisableRoutine));
        disableIng = false;
        grade = g;
        maxHealth = GetGradeLevelInfo(level, 0, g);
        haveGolds = GetGradeLevelInfo(level, 1, g);
        haveExp = GetGradeLevelInfo(level, 2, g);
        curHealth = maxHealth;
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
        isDead = false;
        if (action is null)
        {
            FetchParts();
        }

        action?.SetInit();
    }

    /// <summary>Applies the health-bar viewing option: always shown (1) or hidden until a hit (0, 2).</summary>
    public virtual void SetHealthBarBaseOption()
    {
        StopRoutine(nameof(HealthBarViewer));
        nowHealthBarOn = ViewHealthBarType == 1;
        healthBarObj?.SetActive(nowHealthBarOn);
    }

    /// <summary>Applies the health-bar drawing-order option: layer "Staff" (1) or "Default", with their alphas.</summary>
    public virtual void SetHealthBarExOrderOption()
    {
        bool front = EnvironmentSet.current?.healthOrder == 1;
        string layer = front ? "Staff" : "Default";
        PaintBar(healthBarObj?.Transform, layer, (byte)(front ? 50 : 160));
        PaintBar(curHealthBarTf, layer, (byte)(front ? 125 : 212));
    }

    /// <summary>Decides the knock-back of the last hit from <see cref="curDam"/>; true when it pushed.</summary>
    protected virtual bool PushCheck()
    {
        return PushAway(PushPower(curDam, maxHealth));
    }

    /// <summary>Pushes away from the last hit's x with <paramref name="power"/>; false, with no push, for power 0.</summary>
    protected bool PushAway(float power)
    {
        if (power <= 0f)
        {
            return false;
        }

        int direction = curPx < Transform.Position.X ? 1 : -1;
        action?.Push(direction, power);
        return true;
    }

    /// <summary>The knock-back power of a hit of <paramref name="dam"/> on a monster of <paramref name="max"/> health; 0 for none.</summary>
    public static float PushPower(BigLong dam, BigLong max)
    {
        foreach (var (share, power) in pushSteps)
        {
            if (dam > max * share)
            {
                return power;
            }
        }

        return 0f;
    }

    /// <summary>Applies one hit of <paramref name="d"/> coming from x <paramref name="px"/>; px of 100 or more never knocks back.</summary>
    public virtual void TakenDamage(BigLong d, float px)
    {
        if (LandHit(d, px))
        {
            Die();
        }
    }

    /// <summary>Shows the bar for the timed viewer (viewing option 0) and sets its fill.</summary>
    public virtual void HealthBarOn()
    {
        if (ViewHealthBarType == 0)
        {
            StopRoutine(nameof(HealthBarViewer));
            StartRoutine(HealthBarViewer());
        }

        SetBarFill();
    }

    /// <summary>Heals a living monster by <paramref name="per"/> of its maximum health, capped at the maximum.</summary>
    public virtual void HealMonster(double per)
    {
        if (isDead)
        {
            return;
        }

        curHealth = curHealth + maxHealth * per;
        if (curHealth > maxHealth)
        {
            curHealth = maxHealth;
        }

        if (ViewHealthBarType != 2)
        {
            HealthBarOn();
        }
    }

    /// <summary>The monster's position raised by <see cref="thisScaleY"/>, where auto-cast aims.</summary>
    public Vector3 NowCenterPos() => Transform.Position + new Vector3(0f, thisScaleY, 0f);

    /// <summary>Dead or waiting inactive.</summary>
    public bool IsDead() => isDead;

    /// <summary>Current health.</summary>
    public BigLong GetCurHealth() => curHealth;

    /// <summary>The monster's grade.</summary>
    public int GetGrade() => grade;

    /// <summary>The monster's slot in the wave.</summary>
    public int GetMonsterNumber() => monNum;

    /// <summary>Sets the monster's slot in the wave.</summary>
    public void SetMonsterNumber(int n) => monNum = n;

    /// <summary>Marks a monster made in advance as dead, with no reward, until a boss calls it.</summary>
    public void SetDisable() => isDead = true;

    /// <summary>Clears the dead mark (the monster manager's revive).</summary>
    public void SetAble() => isDead = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchManagers(World);
        CopyPlayerChances();
        FetchParts();
    }

    /// <summary>
    /// A hit up to the death: the critical and random factors, the number, the health loss and, for a survivor, the
    /// knock-back or hurt cue and the bar. True when the hit kills a monster that was alive.
    /// </summary>
    protected bool LandHit(BigLong d, float px)
    {
        RollDamage(d);
        ShowDamageNumber();
        curHealth = curHealth - curDam;
        if (curHealth >= BigLong.one)
        {
            LiveThroughHit(px);
            return false;
        }

        return !isDead;
    }

    // Critical roll first, then the random factor: the order of the draws is part of the rule.
    protected void RollDamage(BigLong d)
    {
        criOn = Random.Range(0, 1000) < criPer;
        if (criOn)
        {
            achievementManager?.CountArchivement(AchievementManager.ArchiveType.HitCritical, 1);
            d = d * criDia;
        }

        float f = Random.Range(0.06f, 0.16f);
        curDam = d + d * f;
    }

    /// <summary>Shows the last hit's number over the monster, unless the damage-number option hides them.</summary>
    protected void ShowDamageNumber()
    {
        if (EnvironmentSet.current?.damExType == 2)
        {
            return;
        }

        tempThisPos = Transform.Position + new Vector3(0f, 1.5f * thisScaleY, 0f);
        dExpress?.SettingNumbers(tempThisPos, curDam, criOn);
    }

    private void LiveThroughHit(float px)
    {
        bool pushedNow = false;
        if (!isDead && px < 100f)
        {
            curPx = px;
            pushedNow = PushCheck();
        }

        if (!isDead && !pushedNow && action is { moving: false })
        {
            action.Damage();
        }

        if (ViewHealthBarType != 2)
        {
            HealthBarOn();
        }
    }

    private void FetchParts()
    {
        action = GetComponent<OtherNormalMonsterAction>();
        var bar = Transform.Find("Health");
        healthBarObj = bar?.GameObject;
        curHealthBarTf = bar?.Find("Current");
        thisScaleY = Transform.LocalScale.Y;
    }

    private static readonly (double Share, float Power)[] pushSteps = [(0.5, 0.12f), (0.25, 0.08f), (0.1, 0.05f), (0.065, 0.03f)];
}
