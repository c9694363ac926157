using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The world boss's record: hits never lower its health, they only add to the damage the run is scored by.</summary>
public class UnLimitBossMonsterInfo : MonsterInfo
{
    /// <summary>Whether hits are counted.</summary>
    public bool attackable = true;

    /// <summary>The sum of all counted damage.</summary>
    public BigLong accumHurtDamage = BigLong.zero;

    /// <summary>Counted hits.</summary>
    public int hitNum;

    /// <summary>Seconds since the record was set.</summary>
    public double timer;

    /// <summary>One hundredth of the maximum health.</summary>
    public BigLong minHealthCheck = BigLong.zero;

    /// <summary>The accumulated-damage text under the boss bar.</summary>
    public Text? accumDamTx;

    /// <summary>The boss bar's animator, pulsed by each counted hit.</summary>
    public Animator? accumDamTxAni;

    /// <summary>Sets the record up and starts the boss's behaviour.</summary>
    public override void SetMonsterInfo(int g)
    {
        StopAllRoutines();
        StartRoutine(nameof(TimeCounter));
        level = sm?.nowLevel ?? 1;
        maxHealth = curHealth = new BigLong(99_999_999, 9999);
        haveGolds = haveExp = BigLong.zero;
        minHealthCheck = maxHealth * 0.01;
        thisScaleY = 2.5f;
        nowHealthBarOn = false;
        isDead = false;
        accumDamTx = World.Find(InBossSceneBuilder.BarPath + "/AccumDamTx")?.GetComponent<Text>();
        accumDamTxAni = World.Find(InBossSceneBuilder.BarPath)?.GetComponent<Animator>();
        GetComponent<LeviathanMonsterAction>()?.SetInit();
    }

    /// <summary>Sets whether hits are counted.</summary>
    public void SetAttackable(bool t) => attackable = t;

    /// <summary>Marks the boss dead (<paramref name="on"/>) while it is out of the fight, so nothing targets it, and alive again after.</summary>
    public void FakeDeath(bool on) => isDead = on;

    /// <summary>The maximum health, which no hit lowers.</summary>
    public BigLong GetMaxHealth() => maxHealth;

    /// <summary>Counted hits.</summary>
    public int GetHitNum() => hitNum;

    /// <summary>The accumulated damage.</summary>
    public BigLong GetAccumHurtDamage() => accumHurtDamage;

    /// <summary>One hit: rolled like any boss hit, counted while attackable, never lowering the health.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        RollDamage(d);
        curDam = curDam * (pInfo?.GetBossDamagePer() ?? 1.0);
        if (attackable)
        {
            hitNum += 1;
            accumHurtDamage = accumHurtDamage + curDam;
            if (accumDamTx is not null)
            {
                accumDamTx.Value = accumHurtDamage.ToString();
            }

            accumDamTxAni?.SetTrigger("On");
        }
        else
        {
            curDam = BigLong.one;
            criOn = false;
        }

        if (EnvironmentSet.current?.damExType != 2)
        {
            tempThisPos = Transform.Position + new System.Numerics.Vector3(0f, thisScaleY * 1.42f, 0f);
            dExpress?.SettingNumbers(tempThisPos, curDam, criOn);
        }
    }

    /// <summary>Ten ticks a second of game time.</summary>
    public IEnumerator TimeCounter()
    {
        timer = 0;
        while (true)
        {
            yield return new WaitSeconds(0.1f);
            timer += 0.1;
        }
    }

    /// <inheritdoc />
    public override void HealthBarOn()
    {
    }

    /// <inheritdoc />
    public override void HealMonster(double per)
    {
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;
}
