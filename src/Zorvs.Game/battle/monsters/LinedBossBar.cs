using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The boss bar at the top of a boss fight, shared by every boss of the scene: its fill "Current", the health text
/// "HpTx" and the line count "LineTx", and what the bar shows while it drains line by line to the health a boss
/// record holds. Raid and dungeon boss records each keep one and drive it through <see cref="Drain"/>.
/// </summary>
public sealed class LinedBossBar
{
    private readonly Transform? fill;

    /// <summary>Finds the bar's parts under <paramref name="world"/>'s battle canvas; a scene without the bar shows nothing.</summary>
    public LinedBossBar(World world)
    {
        var bar = world.Find(InBossSceneBuilder.BarPath)?.Transform;
        fill = bar?.Find("Current");
        hpTx = bar?.Find("HpTx")?.GameObject.GetComponent<Text>();
        lineTx = bar?.Find("LineTx")?.GameObject.GetComponent<Text>();
    }

    /// <summary>The bar's health text.</summary>
    public readonly Text? hpTx;

    /// <summary>The bar's line-count text.</summary>
    public readonly Text? lineTx;

    /// <summary>The health the bar shows.</summary>
    public BigLong pastHP;

    /// <summary>The line count the bar shows; 999 before set-up.</summary>
    public long pastLine = 999;

    /// <summary>Fills the texts at a boss's set-up: its lines, its health, and a full line to drain from.</summary>
    public void Setting(int hpLine, BigLong curHealth, BigLong maxHealth)
    {
        WriteLines(hpLine);
        pastLine = hpLine;
        pastHP = maxHealth;
        WriteHealth(curHealth, maxHealth);
    }

    /// <summary>
    /// The drain after a hit, run as <paramref name="boss"/>'s bar routine: it takes the bar (<paramref name="take"/>),
    /// shrinks each lost line by 40 % every 0.02 s until under <paramref name="tolerance"/>, then eases the current line
    /// 27.5 % of the way to the health held every 0.025 s. It draws only while <paramref name="owns"/> holds; a record
    /// that lost the bar only takes over the real values.
    /// </summary>
    public IEnumerator Drain(MonsterInfo boss, Func<int> hpLine, BigLong tolerance, Func<bool> owns, Action take)
    {
        boss.nowHealthBarOn = true;
        take();
        yield return Drain(boss, hpLine, tolerance, owns);
        boss.nowHealthBarOn = false;
    }

    private IEnumerator Drain(MonsterInfo boss, Func<int> hpLine, BigLong tolerance, Func<bool> owns)
    {
        WriteLines(pastLine);
        while (owns())
        {
            if (pastLine > hpLine())
            {
                pastHP = pastHP * 0.6;
                while (pastHP >= tolerance)
                {
                    Show(pastHP, boss.maxHealth);
                    yield return new WaitSeconds(0.02f);
                    pastHP = pastHP * 0.6;
                }

                pastLine--;
                WriteLines(pastLine);
                pastHP = boss.maxHealth;
                yield return new WaitSeconds(0.025f);
                continue;
            }

            // A heal while another record held the bar leaves it showing fewer lines: it takes the count at once.
            pastLine = hpLine();
            pastHP = pastHP - ((pastHP - boss.curHealth) * 0.275);
            if (!(pastHP >= boss.curHealth + tolerance))
            {
                break;
            }

            Show(pastHP, boss.maxHealth);
            yield return new WaitSeconds(0.025f);
        }

        if (owns())
        {
            WriteLines(pastLine);
            Show(boss.curHealth, boss.maxHealth);
            yield break;
        }

        pastHP = boss.curHealth;
        pastLine = hpLine();
    }

    /// <summary>Shows <paramref name="shown"/> of a line of <paramref name="maxHealth"/>: the fill's width and the health text.</summary>
    public void Show(BigLong shown, BigLong maxHealth)
    {
        if (fill is not null)
        {
            fill.LocalScale = new Vector3(shown % maxHealth, 1f, 1f);
        }

        WriteHealth(shown, maxHealth);
    }

    /// <summary>Writes the line count: "X" and the count from two lines up, nothing on the last line.</summary>
    public void WriteLines(long lines)
    {
        if (lineTx is not null)
        {
            lineTx.Value = lines >= 2 ? "X" + lines.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
    }

    private void WriteHealth(BigLong shown, BigLong maxHealth)
    {
        if (hpTx is not null)
        {
            hpTx.Value = shown + " / " + maxHealth;
        }
    }
}
