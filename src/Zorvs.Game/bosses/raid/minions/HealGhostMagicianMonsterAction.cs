using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A ghost magician that heals the raid boss every few seconds while both live.</summary>
public class HealGhostMagicianMonsterAction : OtherNormalMonsterAction
{
    /// <summary>The fight's monster manager.</summary>
    public BossMonsterManager? bossManager;

    /// <summary>The boss being healed.</summary>
    public Transform? bossTf;

    /// <summary>The boss's record.</summary>
    public MonsterInfo? bossInfo;

    /// <summary>Shown on the boss as it is healed.</summary>
    public GameObject? healEffect;

    /// <summary>Shown on the healer as it casts.</summary>
    public GameObject? callMonsterEffect;

    /// <summary>Share of the boss's line health one heal gives.</summary>
    protected virtual double HealShare => 0.07;

    /// <summary>Starts the heal loop a second after the healer arrives.</summary>
    public override void SetInit()
    {
        nowScale = Transform.LocalScale;
        if (bossTf is null || !bossTf.GameObject.IsAlive() || bossInfo is null || !bossInfo.GameObject.IsAlive())
        {
            bossTf = bossManager?.GetMonsterObj(0)?.Transform;
            bossInfo = bossTf?.GameObject.GetComponent<MonsterInfo>();
        }

        spelling = false;
        death = false;
        healEffect?.SetActive(false);
        callMonsterEffect?.SetActive(false);
        Arrive();
        StartRoutine(nameof(SetPattern));
    }

    /// <summary>What the healer does to the boss as it arrives.</summary>
    protected virtual void Arrive()
    {
    }

    /// <inheritdoc />
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        nowPattern = Pattern.Spell;
        if (bossInfo is { isDead: false })
        {
            StartRoutine(nameof(HealBossPattern));
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        xFrame = RaidBossMonsterAction.BossFrame;
        callMonsterEffect = Transform.Find("CallMonsterEffect")?.GameObject;
        healEffect = Transform.Find("HealEffect")?.GameObject;
    }

    /// <summary>The heal: the first 2.96 s after arriving, then one every 5.36 s.</summary>
    protected virtual IEnumerator HealBossPattern()
    {
        yield return new WaitSeconds(0.9f);
        spelling = true;
        CallMonster();
        yield return new WaitSeconds(0.86f);
        yield return HealOnce(HealShare);
        yield return new WaitSeconds(0.9f);
        HideEffects();
        yield return WaitAfterBigSpell();
        spelling = false;
        SelectPattern();
    }

    /// <summary>The effects, then the boss's heal by <paramref name="share"/> unless it is dead.</summary>
    protected IEnumerator HealOnce(double share)
    {
        callMonsterEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        if (healEffect is not null && bossTf is not null)
        {
            healEffect.Transform.Position = bossTf.Position + new System.Numerics.Vector3(0f, -1f, 0f);
            healEffect.SetActive(true);
        }

        yield return new WaitSeconds(0.1f);
        if (bossInfo is { isDead: false })
        {
            bossInfo.HealMonster(share);
        }
    }

    /// <summary>Hides the cast and heal effects.</summary>
    protected void HideEffects()
    {
        healEffect?.SetActive(false);
        callMonsterEffect?.SetActive(false);
    }
}
