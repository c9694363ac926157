using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The record of a raid healer: weaker than a junior, never pushed, and paid like a stage monster when killed.</summary>
public class HealGhostMagicianMonsterInfo : BossNormalMonsterInfo
{
    private const int HealerMission = 2;

    /// <summary>Readies a summoned healer; <paramref name="g"/>, its pool slot, is not used.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopRoutine(nameof(DisableRoutine));
        disableIng = false;
        SetNowStandardNum();
        maxHealth = GetGradeLevelInfo(level, 0, 0) * 0.22;
        haveGolds = GetGradeLevelInfo(level, 1, 0) * 0.05;
        haveExp = GetGradeLevelInfo(level, 2, 0) * 0.02;
        curHealth = maxHealth;
        StandUp();
    }

    /// <summary>One hit: the critical and random factors, the number, the loss, and the death the first time health runs out.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        criOn = Random.Range(0, 1000) < criPer;
        if (criOn)
        {
            achievementManager?.CountArchivement(AchievementManager.ArchiveType.HitCritical, 1);
            d = d * criDia;
        }

        curDam = d + (d * Random.Range(0.06f, 0.16f));
        curDam = Reduce(curDam);
        if (EnvironmentSet.current?.damExType != 2)
        {
            dExpress?.SettingNumbers(Transform.Position + new Vector3(0f, 1.5f * thisScaleY, 0f), curDam, criOn);
        }

        curHealth = curHealth > curDam ? curHealth - curDam : BigLong.zero;
        if (curHealth >= BigLong.one)
        {
            Survive(px);
            return;
        }

        if (!isDead)
        {
            DieAsHealer();
        }
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;

    /// <summary>The damage the healer takes of a rolled hit.</summary>
    protected virtual BigLong Reduce(BigLong rolled) => rolled;

    /// <summary>Called first when the healer dies.</summary>
    protected virtual void OnDying()
    {
    }

    private void Survive(float px)
    {
        if (px < 100f)
        {
            curPx = px;
        }

        var behaviour = GetComponent<OtherBaseMonsterAction>();
        if (behaviour is { spelling: false, moving: false })
        {
            behaviour.Damage();
        }

        if (ViewHealthBarType != 2)
        {
            HealthBarOn();
        }
    }

    private void DieAsHealer()
    {
        isDead = true;
        OnDying();
        curHealth = BigLong.zero;
        tData?.CountKilledMonster();
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, 1);
        overManager?.CountMissionPoint(HealerMission, 1);
        GetComponent<OtherBaseMonsterAction>()?.Death();
        tempThisPos = Transform.Position + new Vector3(0f, thisScaleY, 0f);
        em?.CreateGoldBall(tempThisPos, haveGolds);
        GainExp();
        if (Random.Range(0, 1000) <= 39)
        {
            em?.CreateZorvBall(tempThisPos);
        }

        StopBody();
        HideBar();
        bmbManager?.SetBossManaBall(tempThisPos, 1);
        em?.CreateDisableMonsterEffect(tempThisPos);
        GameObject.SetActive(false);
    }
}
