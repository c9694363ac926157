using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The boss bar at the top of the screen: it drains line by line to the health now held, and belongs to the record
// that moved it last (a mirror copy shares it).
public partial class BossMonsterInfo
{
    /// <summary>Starts the bar's drain unless it runs.</summary>
    public override void HealthBarOn()
    {
        if (!nowHealthBarOn)
        {
            StartRoutine(nameof(ChangeBossHelath));
        }
    }

    /// <summary>Writes the bar's texts at set-up.</summary>
    public void BossHealthBarSetting()
    {
        WriteLines(hpLine);
        pastLine = hpLine;
        pastHP = maxHealth;
        WriteHealth(curHealth);
    }

    /// <summary>The bar's drain: lost lines first, then the current line eases down to the health held.</summary>
    protected IEnumerator ChangeBossHelath()
    {
        nowHealthBarOn = true;
        if (bossManager is not null)
        {
            bossManager.nowBossHealth = monNum;
        }

        WriteLines(pastLine);
        while (OwnsBar())
        {
            if (pastLine > hpLine)
            {
                pastHP = pastHP * 0.6;
                while (pastHP >= minHealthCheck)
                {
                    ShowBar(pastHP);
                    yield return new WaitSeconds(0.02f);
                    pastHP = pastHP * 0.6;
                }

                pastLine--;
                WriteLines(pastLine);
                pastHP = maxHealth;
                yield return new WaitSeconds(0.025f);
                continue;
            }

            // A heal while another record held the bar leaves it showing fewer lines: it takes the count at once.
            pastLine = hpLine;
            pastHP = pastHP - ((pastHP - curHealth) * 0.275);
            if (!(pastHP >= curHealth + minHealthCheck))
            {
                break;
            }

            ShowBar(pastHP);
            yield return new WaitSeconds(0.025f);
        }

        if (OwnsBar())
        {
            WriteLines(pastLine);
            ShowBar(curHealth);
        }

        pastHP = curHealth;
        pastLine = hpLine;
        nowHealthBarOn = false;
    }

    private void ShowHealOnBar()
    {
        if (!OwnsBar())
        {
            return;
        }

        if (nowHealthBarOn)
        {
            StopRoutine(nameof(ChangeBossHelath));
            nowHealthBarOn = false;
        }

        if (hpLine > 1)
        {
            pastLine = hpLine;
            WriteLines(hpLine);
        }

        pastHP = curHealth;
        ShowBar(pastHP);
    }

    private bool OwnsBar() => bossManager is null || bossManager.nowBossHealth == monNum;

    protected void ShowBar(BigLong shown)
    {
        if (bossBarFill is not null)
        {
            bossBarFill.LocalScale = new Vector3(shown % maxHealth, 1f, 1f);
        }

        WriteHealth(shown);
    }

    private void WriteHealth(BigLong shown)
    {
        if (hpTx is not null)
        {
            hpTx.Value = shown + " / " + maxHealth;
        }
    }

    protected void WriteLines(long lines)
    {
        if (lineTx is not null)
        {
            lineTx.Value = lines >= 2 ? "X" + lines.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty;
        }
    }
}
