using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    private const string ManaLerpRoutine = "ManaLerp";
    private const float LerpStepSeconds = 0.04f;
    private const float LerpFactor = 0.16f;
    private const int LerpSteps = 25;

    /// <summary>The battle screen's mana bar; bound on entering a battle.</summary>
    public Scrollbar? manaBar;

    /// <summary>The battle screen's mana text; bound on entering a battle.</summary>
    public Text? manaTx;

    /// <summary>The fill the mana bar is heading for.</summary>
    public float nowManaLerp = 1f;

    /// <summary>The fill the mana bar shows.</summary>
    public float pastManaLerp;

    /// <summary>Step of the running mana-bar animation; 0 when none runs.</summary>
    public int manaLerpCnt;

    /// <summary>Eases the mana bar toward the current fill over 25 steps of 0.04 s, then lands on it.</summary>
    public IEnumerator ManaLerp()
    {
        manaLerpCnt = 1;
        nowManaLerp = curMP % maxMP;
        yield return new WaitSeconds(LerpStepSeconds);
        while (true)
        {
            pastManaLerp += (nowManaLerp - pastManaLerp) * LerpFactor;
            SetManaBarFill(pastManaLerp);
            manaLerpCnt++;
            if (manaLerpCnt > LerpSteps)
            {
                SetManaBarFill(nowManaLerp);
                manaLerpCnt = 0;
                yield break;
            }

            yield return new WaitSeconds(LerpStepSeconds);
        }
    }

    /// <summary>Restarts the bar animation from the fill shown and rewrites the mana text.</summary>
    private void RefreshManaDisplay()
    {
        if (manaLerpCnt != 0)
        {
            StopRoutine(ManaLerpRoutine);
        }

        StartRoutine(ManaLerpRoutine);
        if (manaTx is not null)
        {
            manaTx.Value = curMP + " / " + maxMP;
        }
    }

    private void SetManaBarFill(float fill)
    {
        if (manaBar is not null)
        {
            manaBar.Size = fill;
        }
    }
}
