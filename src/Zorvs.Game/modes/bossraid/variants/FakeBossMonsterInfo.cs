namespace Zorvs;

/// <summary>
/// The record of a boss's mirror copy: it starts with the boss's health and lines, takes hits and drops mana balls
/// like the boss and draws on the shared boss bar, but never acts and pays nothing when it dies.
/// </summary>
public class FakeBossMonsterInfo : BossMonsterInfo
{
    /// <summary>The boss behaviour that owns the copy.</summary>
    public OtherNormalMonsterAction? parentAct;

    /// <summary>Sets the copy up with the boss's line health <paramref name="maxHp"/>, health left and lines left.</summary>
    public void SetMonsterInfo(BigLong maxHp, BigLong curHp, int line, OtherNormalMonsterAction bossAct)
    {
        maxHealth = maxHp;
        curHealth = curHp;
        hpLine = line;
        parentAct = bossAct;
        minHealthCheck = maxHealth * 0.01;
        nowHealthBarOn = false;
        Bar.pastHP = curHealth;
        Bar.pastLine = line;
        isDead = false;
        newAction?.SetInit();
    }

    /// <summary>Marks the copy dead while it waits hidden.</summary>
    public void SetIsDead() => isDead = true;

    /// <inheritdoc />
    public override void HealthBarOn()
    {
        if (!isDead)
        {
            base.HealthBarOn();
        }
    }

    /// <summary>Lines run out: the copy vanishes and leaves the bar empty; no kill, no pay.</summary>
    public override void DeathBoss()
    {
        if (!Vanish())
        {
            return;
        }

        StopAllRoutines();
        Bar.WriteLines(0);
        Bar.Show(BigLong.zero, maxHealth);
        GameObject.SetActive(false);
    }

    /// <summary>The owner's pattern ends while the copy stands: it vanishes and the bar keeps its last picture.</summary>
    public void FakeDeathBoss()
    {
        if (Vanish())
        {
            GameObject.SetActive(false);
        }
    }

    private bool Vanish()
    {
        curHealth = BigLong.zero;
        hpLine = 1;
        if (isDead)
        {
            return false;
        }

        isDead = true;
        tempThisPos = Transform.Position + new System.Numerics.Vector3(0f, thisScaleY, 0f);
        parentAct?.SetParentEffect(tempThisPos);
        return true;
    }
}
