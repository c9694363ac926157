namespace Zorvs;

// Hits and heals on the stack of health lines: damage carries over from one line to the next.
public partial class BossMonsterInfo
{
    /// <summary>One hit: the roll, the attackable rule, then the landing on the lines.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        ApplyAttackable();
        LandBossHit();
    }

    /// <summary>The critical roll, the spread, the boss factor and the shield guards, into <see cref="MonsterInfo.curDam"/>.</summary>
    protected void RollBossHit(BigLong d)
    {
        criOn = Random.Range(0, 1000) < criPer;
        if (criOn)
        {
            achievementManager?.CountArchivement(AchievementManager.ArchiveType.HitCritical, 1);
            d = d * criDia;
        }

        randNum = Random.Range(0.06f, 0.16f);
        curDam = (d + (d * randNum)) * (pInfo?.GetBossDamagePer() ?? 1.0);
        if (shieldCnt > 3)
        {
            curDam = BigLong.zero;
        }
        else if (shieldCnt >= 1)
        {
            curDam = curDam * (1.0 - (0.25 * shieldCnt));
        }
    }

    /// <summary>While unattackable every hit is the smallest damage and never critical.</summary>
    protected void ApplyAttackable()
    {
        if (!attackable)
        {
            curDam = BigLong.one;
            criOn = false;
        }
    }

    /// <summary>The number, the loss over the lines with their mana balls, and the bar.</summary>
    protected void LandBossHit()
    {
        if (EnvironmentSet.current?.damExType != 2)
        {
            tempThisPos = Raised(1.5f * thisScaleY);
            dExpress?.SettingNumbers(tempThisPos, curDam, criOn);
        }

        realDamage = curDam;
        curDam = BigLong.zero;
        LoseLines();
        HealthBarOn();
    }

    /// <summary>Empties the current line with the pending damage and moves on while the damage covers the next one.</summary>
    public void CheckLineHealth()
    {
        while (curHealth.num >= 1)
        {
            realDamage = realDamage - curHealth;
            hpLine--;
            curHealth = maxHealth;
            delHpLine++;
            if ((hpLine - 1) / 10 < (maxHpLine - 1) / 10)
            {
                maxHpLine = ((hpLine - 1) / 10 * 10) + 10;
            }

            if (hpLine < 1)
            {
                DeathBoss();
                return;
            }

            if (realDamage < curHealth)
            {
                if (newAction is { spelling: false, moving: false, death: false })
                {
                    newAction.Damage();
                }

                curHealth = curHealth - realDamage;
                return;
            }
        }
    }

    /// <summary>Heals <paramref name="per"/> of a line, carrying into further lines up to the top of the group of ten.</summary>
    public override void HealMonster(double per)
    {
        if (per <= 0 || isDead)
        {
            return;
        }

        curHealth = curHealth + (maxHealth * per);
        if (curHealth > maxHealth)
        {
            float q = curHealth % maxHealth;
            hpLine += (int)q;
            curHealth = maxHealth * (q % 1f);
            if (maxHpLine < hpLine)
            {
                hpLine = maxHpLine;
                curHealth = maxHealth;
            }
        }

        if (curHealth.num == 0)
        {
            curHealth = maxHealth;
            hpLine--;
        }

        ShowHealOnBar();
    }

    private void LoseLines()
    {
        if (realDamage < curHealth)
        {
            curHealth = curHealth - realDamage;
            return;
        }

        if (hpLine < 1)
        {
            DeathBoss();
            return;
        }

        delHpLine = 0;
        CheckLineHealth();
        tempThisPos = Raised(thisScaleY);
        bmbManager?.SetBossManaBall(tempThisPos, delHpLine);
    }
}
