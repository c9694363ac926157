using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The decision, the call timer and the call pattern.
public abstract partial class RaidBossMonsterAction
{
    /// <summary>Living juniors at which the field is full.</summary>
    public const int FullField = 10;

    /// <summary>Redraws after which the decision settles for a wait or a call, so it always ends.</summary>
    public const int MaxRedraws = 64;

    /// <summary>The walking routine of the boss.</summary>
    protected virtual string WalkRoutine => nameof(MovePattern);

    /// <summary>
    /// Starts exactly one next pattern: a due call, else a spell by the boss's chance, else a walk or a wait that does
    /// not repeat the last one. With the call due on a full field the call stays due and the choice goes on as without it.
    /// </summary>
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        for (int pass = 0; pass < MaxRedraws; pass++)
        {
            if (callMonster && Juniors() < FullField)
            {
                nowPattern = Pattern.CallMonster;
                if (!Profile.BlocksCall.Contains(patternStyle))
                {
                    patternStyle = StyleCall;
                    StartRoutine(nameof(CallMonsterPattern));
                    return;
                }

                callMonster = false;
                continue;
            }

            patternChk = Random.Range(0, 100);
            if (patternChk < (bmInfo is not null && bmInfo.IsAngry() ? angrySpellPer : normalSpellPer))
            {
                nowPattern = Pattern.Spell;
                if (ChooseSpell())
                {
                    return;
                }

                continue;
            }

            if (Random.Range(0, 10) >= 5)
            {
                nowPattern = Pattern.Move;
                if (patternStyle != StyleMove)
                {
                    patternStyle = StyleMove;
                    StartRoutine(WalkRoutine);
                    return;
                }
            }
            else
            {
                nowPattern = Pattern.Wait;
                if (patternStyle != StyleWait)
                {
                    patternStyle = StyleWait;
                    StartRoutine(nameof(WaitPattern));
                    return;
                }
            }
        }

        SetCreateOrWaitPattern();
    }

    /// <summary>The boss's spell choice; false when the whole choice is to be drawn again.</summary>
    protected abstract bool ChooseSpell();

    /// <summary>Starts spell routine <paramref name="routine"/> of style <paramref name="style"/>, or the fallback when it would repeat the last one.</summary>
    protected void StartSpell(string routine, int style)
    {
        if (patternStyle == style)
        {
            SetCreateOrWaitPattern();
            return;
        }

        patternStyle = style;
        StartRoutine(routine);
    }

    /// <summary>The fallback for a refused spell: a wait (also after a wait) or a call.</summary>
    public void SetCreateOrWaitPattern()
    {
        if (Random.Range(0, 10) >= 5 || patternStyle == StyleCall)
        {
            nowPattern = Pattern.Wait;
            patternStyle = StyleWait;
            StartRoutine(nameof(WaitPattern));
            return;
        }

        patternStyle = StyleCall;
        StartRoutine(nameof(CallMonsterPattern));
    }

    /// <summary>Raises the call flag every call-timer period, for the whole fight.</summary>
    protected IEnumerator CallMonsterCounter()
    {
        while (true)
        {
            yield return new WaitSeconds(Profile.CallTimer);
            callMonster = true;
        }
    }

    /// <summary>The call: a turn toward the middle, the trigger, the call effect, the juniors, then the next choice.</summary>
    protected IEnumerator CallMonsterPattern()
    {
        spelling = true;
        TurnToMiddle(Profile.TurnDistance);
        anim?.SetTrigger(Profile.CallTrigger);
        yield return new WaitSeconds(Profile.CallWait);
        callMonsterEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        yield return CallJuniors();
        yield return new WaitSeconds(Profile.AfterCallWait);
        callMonster = false;
        spelling = false;
        SelectPattern();
    }

    /// <summary>The juniors' places and calls of the boss's call form.</summary>
    protected abstract IEnumerator CallJuniors();

    /// <summary>Form one: at most one junior, shown by <paramref name="effect"/>, with one standard ball.</summary>
    protected IEnumerator CallOneJunior(GameObject? effect)
    {
        bool room = Juniors() < FullField;
        if (room)
        {
            (randPos, indexNum) = DrawJuniorPlace();
            ShowAt(effect, randPos);
        }

        SetBasicManaStealBall();
        yield return new WaitSeconds(0.45f);
        if (room)
        {
            bossManager?.CallMonster(randPos, indexNum);
        }
    }

    /// <summary>Moves <paramref name="effect"/> to <paramref name="at"/> and shows it again.</summary>
    protected static void ShowAt(GameObject? effect, System.Numerics.Vector3 at)
    {
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = at;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Turns round when standing beyond ±<paramref name="distance"/> facing outward; 0 never turns.</summary>
    protected void TurnToMiddle(float distance)
    {
        float x = Transform.Position.X;
        if (distance > 0f && ((x > distance && Facing() > 0) || (x < -distance && Facing() < 0)))
        {
            nowScale.X = -nowScale.X;
            Transform.LocalScale = nowScale;
        }
    }
}
