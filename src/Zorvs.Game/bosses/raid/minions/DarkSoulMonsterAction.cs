using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The dark soul's behaviour: from 4.5 s on it fires one mana-steal ball at a time or heals the boss.</summary>
public class DarkSoulMonsterAction : OtherNormalMonsterAction
{
    private const string BallTemplate = "Prefabs/MonstersEffect/ManaStealBall";

    /// <summary>The fight's monster manager.</summary>
    public BossMonsterManager? bossManager;

    /// <summary>The boss it heals.</summary>
    public Transform? bossTf;

    /// <summary>The boss's record.</summary>
    public MonsterInfo? bossInfo;

    /// <summary>Shown on the boss as it is healed.</summary>
    public GameObject? healEffect;

    /// <summary>Shown as it casts.</summary>
    public GameObject? onEffect;

    /// <summary>Its own mana-steal ball.</summary>
    public GameObject? manaStealBall;

    /// <summary>Readies it and starts its first choice 4.5 s later.</summary>
    public override void SetInit()
    {
        nowScale = Transform.LocalScale;
        if (bossTf is null || !bossTf.GameObject.IsAlive())
        {
            bossTf = bossManager?.GetMonsterObj(0)?.Transform;
            bossInfo = bossTf?.GameObject.GetComponent<MonsterInfo>();
        }

        death = false;
        spelling = false;
        StartRoutine(nameof(DelaySetPattern));
    }

    /// <summary>Fires its ball at the player unless it is still flying.</summary>
    public void ManaSteal()
    {
        if (manaStealBall is null || manaStealBall.ActiveSelf)
        {
            return;
        }

        ManaStealBall.Shoot(manaStealBall, Transform.Position, 1, 0.24f, 1.1f);
    }

    /// <inheritdoc />
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        nowPattern = Pattern.Spell;
        if (Random.Range(0, 100) > 24)
        {
            StartRoutine(manaStealBall is { ActiveSelf: true } ? nameof(DelayOneSecond) : nameof(ManaStealPattern));
        }
        else
        {
            StartRoutine(bossInfo is { isDead: false } ? nameof(HealBossPattern) : nameof(DelayOneSecond));
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        xFrame = RaidBossMonsterAction.BossFrame;
        onEffect = Transform.Find("OnEffect")?.GameObject;
        healEffect = Transform.Find("HealEffect")?.GameObject;
        manaStealBall = Instantiate(BallTemplate);
        manaStealBall.SetActive(false);
    }

    /// <summary>3.5 s, then the usual second before the first choice.</summary>
    protected IEnumerator DelaySetPattern()
    {
        yield return new WaitSeconds(3.5f);
        StartRoutine(nameof(SetPattern));
    }

    /// <summary>A second's pause before the next choice.</summary>
    protected IEnumerator DelayOneSecond()
    {
        yield return new WaitSeconds(1f);
        StartRoutine(nameof(SetPattern));
    }

    /// <summary>A tenth of the boss's line health.</summary>
    protected IEnumerator HealBossPattern()
    {
        spelling = true;
        onEffect?.SetActive(true);
        yield return new WaitSeconds(0.3f);
        if (healEffect is not null && bossTf is not null)
        {
            healEffect.Transform.Position = bossTf.Position + new System.Numerics.Vector3(0f, -1f, 0f);
            healEffect.SetActive(true);
        }

        yield return new WaitSeconds(0.1f);
        if (bossInfo is { isDead: false })
        {
            bossInfo.HealMonster(0.1);
        }

        yield return new WaitSeconds(0.9f);
        healEffect?.SetActive(false);
        yield return new WaitSeconds(2.4f);
        spelling = false;
        StartRoutine(nameof(SetPattern));
    }

    /// <summary>One ball taking 0.24 of the player's mana.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        onEffect?.SetActive(true);
        yield return new WaitSeconds(0.3f);
        ManaSteal();
        moving = false;
        yield return new WaitSeconds(3.8f);
        spelling = false;
        StartRoutine(nameof(SetPattern));
    }
}
