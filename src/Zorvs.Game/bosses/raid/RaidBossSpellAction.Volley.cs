using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The steal spells that fire a few spell balls at once, and the gate of the big spells.
public abstract partial class RaidBossSpellAction
{
    /// <summary>Choices made so far (bosses with a big spell).</summary>
    public int patternCnt;

    /// <summary>The choice count the big spell waits for.</summary>
    public int bigSpellNeeds;

    /// <summary>Choices between two big spells; 0 for a boss without one.</summary>
    protected virtual int BigSpellGap => 0;

    /// <summary>True once enough choices have passed since the last big spell.</summary>
    protected bool BigSpellReady => patternCnt > bigSpellNeeds;

    /// <inheritdoc />
    protected override void SelectPattern()
    {
        if (!death && BigSpellGap > 0)
        {
            patternCnt++;
        }

        base.SelectPattern();
    }

    /// <summary>Starts the big spell and closes its gate for the next stretch of choices.</summary>
    protected void StartBigSpell(string routine, int style)
    {
        StartAlways(routine, style);
        bigSpellNeeds = patternCnt + BigSpellGap;
    }

    /// <summary>
    /// A steal spell: the trigger (after a turn to the middle beyond <paramref name="turn"/>), <paramref name="windUp"/>,
    /// then <paramref name="effect"/> and <paramref name="balls"/> balls of <paramref name="share"/> × the standard
    /// strength from <paramref name="from"/>, <paramref name="after"/>, and the end of the spell.
    /// </summary>
    protected IEnumerator Volley(string trigger, float turn, float windUp, GameObject? effect, Transform? from, int balls, float share, float speed, float after)
    {
        BeginSpell(trigger, turn);
        yield return new WaitSeconds(windUp);
        effect?.SetActive(true);
        var at = from?.Position ?? Transform.Position;
        for (int i = 0; i < balls; i++)
        {
            SetManaStealBall(at, share * manaStealStand, speed);
        }

        yield return new WaitSeconds(after);
        yield return EndSpell();
    }

    private void ResetBigSpellGate()
    {
        patternCnt = 0;
        bigSpellNeeds = BigSpellGap;
    }
}
