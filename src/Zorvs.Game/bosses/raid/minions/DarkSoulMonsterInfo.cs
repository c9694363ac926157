using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The dark soul's record: untouchable for its first 21 s, then at most 5 % of its health per hit; it pays one dark
/// soul and nothing else, whether it is killed or outlives the boss.
/// </summary>
public class DarkSoulMonsterInfo : BossNormalMonsterInfo
{
    /// <summary>While set, hits do no damage.</summary>
    public bool guardOn;

    /// <summary>The fight's monster manager, watched for the boss's death.</summary>
    public BossMonsterManager? bossMonsterManager;

    /// <summary>Sets the dark soul up and starts it; <paramref name="g"/> is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopAllRoutines();
        SetNowStandardNum();
        maxHealth = GetGradeLevelInfo(level, 0, 0) * 10.0;
        curHealth = maxHealth;
        haveGolds = BigLong.zero;
        haveExp = BigLong.zero;
        isDead = false;
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
        GetComponent<OtherBaseMonsterAction>()?.SetInit();
        StartRoutine(nameof(GuardOn));
        StartRoutine(nameof(ClearChecker));
    }

    /// <summary>One hit: nothing while shielded, else capped at 5 % of its health.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        criOn = Random.Range(0, 1000) < criPer;
        if (criOn)
        {
            achievementManager?.CountArchivement(AchievementManager.ArchiveType.HitCritical, 1);
            d = d * criDia;
        }

        curDam = d + (d * Random.Range(0.06f, 0.16f));
        var cap = maxHealth * 0.05;
        curDam = guardOn ? BigLong.zero : curDam > cap ? cap : curDam;
        if (EnvironmentSet.current?.damExType != 2)
        {
            dExpress?.SettingNumbers(Transform.Position + new Vector3(0f, 1.5f * thisScaleY, 0f), curDam, criOn);
        }

        curHealth = curHealth > curDam ? curHealth - curDam : BigLong.zero;
        if (curHealth >= BigLong.one)
        {
            if (ViewHealthBarType != 2)
            {
                HealthBarOn();
            }

            return;
        }

        Die();
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;

    /// <summary>The shield: 20 s, its particles fade for 1 s, then it is gone.</summary>
    protected IEnumerator GuardOn()
    {
        guardOn = true;
        yield return new WaitSeconds(20f);
        var shield = Transform.Find("ShieldEffect")?.GameObject;
        shield?.GetComponent<ParticleEffect>()?.Stop();
        yield return new WaitSeconds(1f);
        guardOn = false;
        yield return new WaitSeconds(0.5f);
        shield?.SetActive(false);
    }

    /// <summary>Once a second: when the boss is gone, the dark soul leaves and pays.</summary>
    protected IEnumerator ClearChecker()
    {
        bossMonsterManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        if (bossMonsterManager is null)
        {
            yield break;
        }

        while (true)
        {
            yield return new WaitSeconds(1f);
            if (!bossMonsterManager.CheckAliveBoss() && !isDead)
            {
                Die();
            }
        }
    }

    private void Die()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        curHealth = BigLong.zero;
        if (GetComponent<OtherBaseMonsterAction>() is { } behaviour)
        {
            behaviour.death = true;
            behaviour.StopAllRoutines();
        }

        tempThisPos = Transform.Position;
        StopBody();
        HideBar();
        var items = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ItemManager>();
        items?.GetDarkSoul();
        dropItemManager?.SetEffectDarkSoulDrop(tempThisPos);
        if (tData is not null)
        {
            tData.getDarkSoul++;
        }

        em?.CreateDisableMonsterEffect(tempThisPos);
        StopAllRoutines();
        GameObject.SetActive(false);
    }
}
