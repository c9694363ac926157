using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class PlayerInfo
{
    private const string ExpLerpRoutine = "ExpLerp";
    private const string ExpOverLerpRoutine = "ExpOverLerp";

    /// <summary>The bar's scale; only its x changes.</summary>
    public Vector3 expVec = Vector3.One;

    /// <summary>The fill the experience bar is heading for.</summary>
    public float nowExpLerp;

    /// <summary>The fill the experience bar shows.</summary>
    public float pastExpLerp;

    /// <summary>Step of the running experience-bar animation; 0 when none runs.</summary>
    public int expLerpCnt;

    /// <summary>Restarts the over-level bar after the over-level experience changed.</summary>
    public void OverExpPercent() => RestartExpRoutine(ExpOverLerpRoutine);

    /// <summary>Eases the experience bar toward the current share over 25 steps of 0.04 s, then lands on it.</summary>
    public IEnumerator ExpLerp()
    {
        nowExpLerp = curEXP % maxEXP;
        return EaseExpBar();
    }

    /// <summary>The over-level bar: the over-level text, then the same easing toward the over-level share.</summary>
    public IEnumerator ExpOverLerp()
    {
        if (expTx is not null)
        {
            expTx.Value = OverExpText();
        }

        nowExpLerp = overManager.GetOverExpPer();
        return EaseExpBar();
    }

    private IEnumerator EaseExpBar()
    {
        expLerpCnt = 1;
        yield return new WaitSeconds(LerpStepSeconds);
        while (true)
        {
            pastExpLerp += (nowExpLerp - pastExpLerp) * LerpFactor;
            SetExpBarFill(pastExpLerp);
            expLerpCnt++;
            if (expLerpCnt > LerpSteps)
            {
                SetExpBarFill(nowExpLerp);
                expLerpCnt = 0;
                yield break;
            }

            yield return new WaitSeconds(LerpStepSeconds);
        }
    }

    /// <summary>The percent text, then the bar eases to the new share.</summary>
    private void RefreshExpDisplay()
    {
        WriteExpPercent();
        RestartExpRoutine(ExpLerpRoutine);
    }

    private void RestartExpRoutine(string routine)
    {
        if (expLerpCnt != 0)
        {
            StopRoutine(ExpLerpRoutine);
            StopRoutine(ExpOverLerpRoutine);
        }

        StartRoutine(routine);
    }

    private void WriteExpPercent()
    {
        if (expTx is not null)
        {
            expTx.Value = Percent(curEXP % maxEXP);
        }
    }

    private static string Percent(float share) => (share * 100).ToString("N2", CultureInfo.InvariantCulture) + "%";

    private void SetExpBarFill(float fill)
    {
        expVec.X = fill;
        if (expBarRT is not null)
        {
            expBarRT.Transform.LocalScale = expVec;
        }
    }
}
