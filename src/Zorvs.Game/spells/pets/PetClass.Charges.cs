using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// Charges from mana balls, the mana bar's animation, the attack timer and the magic pause.
public partial class PetClass
{
    private const float AttackLook = 0.25f;
    private const float ManaLerpStep = 0.04f;
    private const int ManaLerpSteps = 20;

    // Pauses still waiting; the pet's charges count as work while one runs.
    private int runningPauses;

    /// <summary>
    /// Adds the mana share <paramref name="um"/> of one ball gathered from spells of cost level <paramref name="lv"/>:
    /// each full gauge becomes a charge whose level is the share-weighted average of the mana that filled it.
    /// </summary>
    public void ManaHeal(float um, int lv)
    {
        if (um > 1f || attCnt > maxAttCnt - 1)
        {
            return;
        }

        float w = lv + petPlusLv;
        float t = targetManaPer;
        if (!(manaPer + um > t))
        {
            manaPer += um;
            nowAverCostLv += um / t * w;
            RestartManaLerpWhenEmpty();
            return;
        }

        float m = manaPer;
        nowAverCostLv += (t - m) / t * w;
        manaPer = m + um;
        float r = um - (t - m);
        RestartManaLerpWhenEmpty();
        do
        {
            if (attCnt > maxAttCnt - 1)
            {
                // The mana beyond five charges is lost.
                nowAverCostLv = 0f;
                manaPer = 0f;
                return;
            }

            manaPer -= t;
            averCostLv[attCnt] = nowAverCostLv;
            attCnt++;
            if (r > t)
            {
                nowAverCostLv = w;
                r -= t;
            }
            else
            {
                nowAverCostLv = r / t * w;
                r = 0f;
            }
        }
        while (manaPer > t);
    }

    /// <summary>Pauses the pet's casting for <paramref name="t"/> seconds.</summary>
    public void DelayMagic(float t)
    {
        if (magicOn)
        {
            StopRoutine(nameof(DelayMagicRoutine));
            runningPauses = 0;
        }

        delayTime = t;
        StartRoutine(DelayMagicRoutine());
    }

    /// <summary>The pause: casting off, <see cref="delayTime"/> seconds, casting on.</summary>
    public IEnumerator DelayMagicRoutine()
    {
        runningPauses++;
        magicOn = false;
        yield return new WaitSeconds(delayTime);
        runningPauses = Math.Max(0, runningPauses - 1);
        magicOn = true;
    }

    /// <summary>Every 0.25 s: casts when the pet holds a charge and may cast.</summary>
    public IEnumerator AttackChecker()
    {
        var look = new WaitSeconds(AttackLook);
        while (true)
        {
            yield return look;
            if (attCnt > 0 && magicOn)
            {
                PetMagic();
            }
        }
    }

    /// <summary>The mana bar eases to its goal in 20 steps of 0.04 s.</summary>
    public IEnumerator ManaLerp()
    {
        manaLerpCnt = 1;
        nowManaLerp = manaPer > targetManaPer || attCnt > 0 ? 1f : manaPer / targetManaPer;
        var step = new WaitSeconds(ManaLerpStep);
        while (true)
        {
            yield return step;
            pastManaLerp += (nowManaLerp - pastManaLerp) * 0.18f;
            ShowMana(pastManaLerp);
            manaLerpCnt++;
            if (manaLerpCnt > ManaLerpSteps)
            {
                ShowMana(nowManaLerp);
                manaLerpCnt = 0;
                yield break;
            }
        }
    }

    /// <summary>Starts the mana bar's animation again from where it stands.</summary>
    protected void RestartManaLerp()
    {
        if (manaLerpCnt != 0)
        {
            StopRoutine(nameof(ManaLerp));
        }

        StartRoutine(nameof(ManaLerp));
    }

    private void RestartManaLerpWhenEmpty()
    {
        if (attCnt == 0)
        {
            RestartManaLerp();
        }
    }

    private void ShowMana(float value)
    {
        if (manaScroll is not null)
        {
            manaScroll.Size = value;
        }
    }
}
