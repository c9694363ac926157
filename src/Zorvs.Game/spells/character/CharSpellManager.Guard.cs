using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Time;

namespace Zorvs;

public partial class CharSpellManager
{
    private const double GuardStep = 0.1;
    private const double BaseGuardTime = 1.2;
    private const double MaxGuardTime = 1.7;
    private const double BaseGuardDelay = 7.5;
    private const double MinGuardDelay = 3.5;
    private const double GuardReadyLeft = 0.01;

    /// <summary>How long a raised guard counts, in seconds.</summary>
    public double guardDuration;

    /// <summary>How long the current guard has been up, in steps of 0.1 s.</summary>
    public double nowGuardDuration;

    /// <summary>The guard's base part; the guard counts 0.3 s longer.</summary>
    public double normalGuardTime = 1.15;

    /// <summary>The guard's cooldown in seconds.</summary>
    public double guardDelay = 7.5;

    /// <summary>The guard's cooldown left in seconds.</summary>
    public double guardCount = 7.5;

    /// <summary>0 not ready (cooling down, or outside a battle), 1 ready, 2 guard up.</summary>
    public int guardStatus;

    /// <summary>The current guard press made a perfect guard.</summary>
    public bool perfactGuard;

    /// <summary><see cref="GuardTimeChecker"/> runs.</summary>
    public bool guardCountOn;

    /// <summary><see cref="GuardDurationChecker"/> runs.</summary>
    public bool guardDurationOn;

    /// <summary>Recomputes the guard's length and cooldown from the boss artifacts and the titles.</summary>
    public void SetGuardAbility()
    {
        var artifacts = GetComponent<BossArtifactManager>();
        if (artifacts is null)
        {
            guardDuration = 1.5;
            normalGuardTime = BaseGuardTime;
            guardDelay = BaseGuardDelay;
            return;
        }

        // Rounded to hundredths, so the guard's 0.1 s steps meet its length exactly.
        normalGuardTime = Math.Round(BaseGuardTime + GuardStep * artifacts.GetAmountGuardDuration(), 2);
        if (normalGuardTime > MaxGuardTime)
        {
            Log.Error("Guard time " + normalGuardTime + " clamped");
            normalGuardTime = MaxGuardTime;
        }

        guardDuration = Math.Round(normalGuardTime + PerfectGuardTime, 2);
        double titleDelay = GetComponent<TitleManager>()?.GetAmountGuardDelay() ?? 0;
        guardDelay = Math.Round(BaseGuardDelay - GuardStep * artifacts.GetAmountGuardDelay() - GuardStep * titleDelay, 2);
        if (guardDelay < MinGuardDelay)
        {
            Log.Error("Guard delay " + guardDelay + " clamped");
            guardDelay = MinGuardDelay;
        }
    }

    /// <summary>Makes the guard ready at once and drops the stacks; when a battle screen is built or a mission starts.</summary>
    public void ResetGuardInfo()
    {
        guardCount = 0;
        perfactGuard = false;
        guardStatus = 1;
        haveStack = 0;
        SetGuardAbility();
        if (guardCountOn)
        {
            StopRoutine(nameof(GuardTimeChecker));
            guardCountOn = false;
        }

        if (guardDurationOn)
        {
            StopRoutine(nameof(GuardDurationChecker));
            guardDurationOn = false;
            BattleScreen()?.DisableGuard();
        }

        StartRoutine(nameof(GuardTimeChecker));
    }

    /// <summary>Raises a guard when one may rise: the guard is ready, or the last press made a perfect guard.</summary>
    public bool GuardOn()
    {
        if (guardStatus != 1 && !perfactGuard)
        {
            return false;
        }

        perfactGuard = false;
        guardStatus = 2;
        nowGuardDuration = 0;
        guardCount = guardDelay;
        StopRoutine(nameof(GuardDurationChecker));
        StopRoutine(nameof(GuardTimeChecker));
        StartRoutine(nameof(GuardDurationChecker));
        StartRoutine(nameof(GuardTimeChecker));
        return true;
    }

    /// <summary>A guard is up and counting.</summary>
    public bool PossibleManaGuard() => guardDurationOn && guardStatus > 1;

    /// <summary>
    /// Judges the first ball a guard press catches: 1 perfect, 2 normal, 3 no guard running. Both kinds add
    /// a stack up to <see cref="MaxStack"/>; a perfect guard also lifts the cooldown.
    /// </summary>
    public int BeAttackedGuardChecker()
    {
        if (!guardDurationOn || guardStatus <= 1)
        {
            return 3;
        }

        if (nowGuardDuration < PerfectGuardTime)
        {
            perfactGuard = true;
            if (haveStack < MaxStack)
            {
                haveStack++;
                BattleScreen()?.GetStackAni(haveStack - 1);
            }
            else
            {
                BattleScreen()?.CheckStackAni(MaxStack);
            }

            return 1;
        }

        if (nowGuardDuration < guardDuration)
        {
            if (haveStack < MaxStack)
            {
                haveStack++;
                BattleScreen()?.GetStackAni(haveStack - 1);
            }

            return 2;
        }

        Log.Error("Guard judged after its time: " + nowGuardDuration);
        return 3;
    }

    /// <summary>The fill of the guard button's gauge: 0 after a perfect guard, else the cooldown left over the cooldown.</summary>
    public float GetGuardCountPer() => perfactGuard || guardDelay <= 0 ? 0f : (float)(guardCount / guardDelay);

    /// <summary>How long a raised guard counts.</summary>
    public float GetGuardAmountDuration() => (float)guardDuration;

    /// <summary>Counts the raised guard's time in 0.1 s steps until it stops counting.</summary>
    public IEnumerator GuardDurationChecker()
    {
        guardDurationOn = true;
        var step = new WaitSeconds((float)GuardStep);
        while (nowGuardDuration < guardDuration)
        {
            yield return step;
            nowGuardDuration = Math.Round(nowGuardDuration + GuardStep, 2);
        }

        nowGuardDuration = guardDuration;
        if (perfactGuard)
        {
            guardStatus = 1;
            guardCount = 0;
        }
        else
        {
            guardStatus = 0;
        }

        guardDurationOn = false;
    }

    /// <summary>Counts the guard's cooldown down at every physics step; the guard is ready when it is spent.</summary>
    public IEnumerator GuardTimeChecker()
    {
        guardCountOn = true;
        while (guardCount > GuardReadyLeft)
        {
            yield return WaitFixedStep.Instance;
            guardCount -= EngineTime.FixedDeltaTime;
        }

        guardCount = 0;
        guardStatus = 1;
        guardCountOn = false;
    }
}
