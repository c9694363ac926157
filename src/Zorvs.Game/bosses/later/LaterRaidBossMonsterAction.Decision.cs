using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The later bosses' decision, the shared call form and the heal steps.
public abstract partial class LaterRaidBossMonsterAction
{
    /// <summary>
    /// Counts the decision and starts exactly one next pattern. A due call on a full field keeps the last kind of
    /// decision; when that kind is a wait or walk that may not repeat, the call is dropped and the boss waits.
    /// </summary>
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        if (CountsDecisions)
        {
            patternCnt++;
        }

        for (int pass = 0; pass < MaxRedraws; pass++)
        {
            bool keep = callMonster && Juniors() >= FullField;
            nowPattern = callMonster ? (keep ? nowPattern : Pattern.CallMonster) : Roll();
            if (Dispatch(keep))
            {
                return;
            }
        }

        SetCreateOrWaitPattern();
    }

    private Pattern Roll()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk < (bmInfo is not null && bmInfo.IsAngry() ? angrySpellPer : normalSpellPer))
        {
            return Pattern.Spell;
        }

        return Random.Range(0, 10) >= 5 ? Pattern.Move : Pattern.Wait;
    }

    private bool Dispatch(bool kept)
    {
        switch (nowPattern)
        {
            case Pattern.Spell:
                return ChooseSpell();
            case Pattern.CallMonster when !Profile.BlocksCall.Contains(patternStyle):
                patternStyle = StyleCall;
                StartRoutine(nameof(CallMonsterPattern));
                return true;
            case Pattern.CallMonster:
                callMonster = false;
                return false;
        }

        int style = nowPattern == Pattern.Move ? StyleMove : StyleWait;
        if (patternStyle != style)
        {
            patternStyle = style;
            StartRoutine(style == StyleMove ? WalkRoutine : nameof(WaitPattern));
            return true;
        }

        if (!kept)
        {
            return false;
        }

        callMonster = false;
        nowPattern = Pattern.Wait;
        patternStyle = StyleWait;
        StartRoutine(nameof(WaitPattern));
        return true;
    }

    /// <summary>The later bosses' call: the turn, the trigger, the call effect, the juniors, the rest, then the next choice.</summary>
    protected new IEnumerator CallMonsterPattern()
    {
        spelling = true;
        TurnToMiddle(Profile.TurnDistance);
        anim?.SetTrigger(Profile.CallTrigger);
        yield return new WaitSeconds(Profile.CallWait);
        callMonsterEffect?.SetActive(true);
        yield return new WaitSeconds(Later.CallEffectWait);
        yield return CallJuniors();
        yield return new WaitSeconds(Profile.AfterCallWait);
        if (Later.CallRests)
        {
            yield return StartRoutine(nameof(WaitAfterNormalSpell));
        }

        callMonster = false;
        spelling = false;
        SelectPattern();
    }

    /// <summary>
    /// The shared call form: <paramref name="count"/> places drawn, an appearance effect at each, the call ball by
    /// <paramref name="fireBall"/>, <paramref name="wait"/> s, then <paramref name="before"/> and the juniors called in order.
    /// </summary>
    protected IEnumerator CallJuniorsAt(int count, Action fireBall, float wait, Action? before = null)
    {
        count = Math.Clamp(count, 0, randPoses.Length);
        for (int i = 0; i < count; i++)
        {
            (randPoses[i], indexNums[i]) = DrawJuniorPlace();
        }

        for (int i = 0; i < count; i++)
        {
            CreateMonsterEffect(randPoses[i]);
        }

        fireBall();
        yield return new WaitSeconds(wait);
        before?.Invoke();
        for (int i = 0; i < count; i++)
        {
            bossManager?.CallMonster(randPoses[i], indexNums[i]);
        }
    }

    /// <summary>3 juniors while fewer than 8 live, else as many as the field has room for.</summary>
    protected int ThreeOrFill() => Juniors() < 8 ? 3 : Math.Max(0, FullField - Juniors());

    /// <summary>
    /// Heals <paramref name="count"/> times by <paramref name="share"/> of a line, <paramref name="gap"/> s apart,
    /// then closes the boss's own heals until it falls below the line it started on.
    /// </summary>
    protected IEnumerator HealSteps(int count, double share, float gap) => BossHeals.Steps(bmInfo, count, share, gap);

    /// <summary>The boss's own heals are open.</summary>
    protected bool HealOpen() => bmInfo?.PossibleHealBossPattern() ?? false;

    /// <summary>Closes a spell: the after-spell rest, then the next decision.</summary>
    protected IEnumerator EndSpell(bool big)
    {
        yield return StartRoutine(big ? nameof(WaitAfterBigSpell) : nameof(WaitAfterNormalSpell));
        spelling = false;
        SelectPattern();
    }
}
