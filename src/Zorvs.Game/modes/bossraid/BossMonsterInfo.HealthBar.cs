using System.Collections;

namespace Zorvs;

// The boss bar at the top of the screen: it drains line by line to the health now held, and belongs to the record
// that moved it last (a mirror copy shares it).
public partial class BossMonsterInfo
{
    private LinedBossBar? bar;

    /// <summary>The shared boss bar as this record drives it.</summary>
    public LinedBossBar Bar => bar ??= new LinedBossBar(World);

    /// <summary>Starts the bar's drain unless it runs.</summary>
    public override void HealthBarOn()
    {
        if (!nowHealthBarOn)
        {
            StartRoutine(nameof(ChangeBossHelath));
        }
    }

    /// <summary>Writes the bar's texts at set-up.</summary>
    public void BossHealthBarSetting() => Bar.Setting(hpLine, curHealth, maxHealth);

    /// <summary>The bar's drain: lost lines first, then the current line eases down to the health held.</summary>
    protected IEnumerator ChangeBossHelath() => Bar.Drain(this, () => hpLine, minHealthCheck, OwnsBar, TakeBar);

    private void TakeBar()
    {
        if (bossManager is not null)
        {
            bossManager.nowBossHealth = monNum;
        }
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
            Bar.pastLine = hpLine;
            Bar.WriteLines(hpLine);
        }

        Bar.pastHP = curHealth;
        Bar.Show(curHealth, maxHealth);
    }

    private bool OwnsBar() => bossManager is null || bossManager.nowBossHealth == monNum;
}
