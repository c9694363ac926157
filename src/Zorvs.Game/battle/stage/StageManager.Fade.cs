/*
 * Hides the field behind a dark cover while one stage gives way to the next. ClearFade is the last
 * step of DelayStageChange: it darkens the cover, calls RebuildBehindCover and then RestartStage
 * while nothing can be seen, and fades back. CoverField just darkens and leaves the panel on, for
 * leaving a scene. Both draw through SetCover.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class StageManager
{
    /// <summary>Alpha the clear cover gains or loses each frame.</summary>
    public const float FadeStep = 0.0333f;

    private const string ClearPanelPath = "Canvas2/ClearPanel";
    private const float CoverShade = 0.05f;

    /// <summary>Covers the field, rebuilds the wave behind the cover one step per frame, then uncovers it.</summary>
    private IEnumerator ClearFade()
    {
        autoOn = gControl is { autoOn: true };
        if (autoOn)
        {
            gControl!.SetAutoAttack(false);
        }

        advancedCam?.SetActive(false);
        var panel = World.Find(ClearPanelPath);
        var cover = panel?.GetComponent<Image>();
        panel?.SetActive(true);
        float alpha = 0f;
        SetCover(cover, alpha);
        // Thirty frames of 0.0333 reach 0.999; stopping at 0.99 avoids a further frame, and the
        // cover is then set to exactly 1.
        while (alpha < 0.99f)
        {
            yield return null;
            alpha += FadeStep;
            SetCover(cover, alpha);
        }

        SetCover(cover, 1f);
        // Gives the opaque cover a frame of its own before the wave is swapped.
        yield return null;
        RebuildBehindCover();
        yield return null;
        yield return null;
        RestartStage();
        alpha = 1f;
        // The 31st step lands near -0.032, which SetCover clamps to 0.
        while (alpha > 0f)
        {
            yield return null;
            alpha -= FadeStep;
            SetCover(cover, alpha);
        }

        pInfo?.OnEffect();
        timeCnt = 0;
        CameraOnUnlessLowPower();
        panel?.SetActive(false);
        if (autoOn)
        {
            gControl?.SetAutoAttack(false);
        }
    }

    /// <summary>The clear panel fades in from black at no alpha, every 0.02 s by <paramref name="step"/>, after a first pause; the way out of a mode's scene.</summary>
    protected IEnumerator CoverField(float step, float pause)
    {
        var panel = World.Find(ClearPanelPath);
        var cover = panel?.GetComponent<Image>();
        panel?.SetActive(true);
        float alpha = 0f;
        SetCover(cover, alpha);
        if (pause > 0f)
        {
            yield return new Engine.Routines.WaitSeconds(pause);
        }

        while (alpha < 0.99f)
        {
            yield return new Engine.Routines.WaitSeconds(0.02f);
            alpha += step;
            SetCover(cover, alpha);
        }

        SetCover(cover, 1f);
        yield return new Engine.Routines.WaitSeconds(0.1f);
    }

    private static void SetCover(Image? cover, float alpha)
    {
        // Without a cover the fades still run their full course, so the stage change goes on.
        if (cover is not null)
        {
            cover.Color = new Rgba(CoverShade, CoverShade, CoverShade, Math.Clamp(alpha, 0f, 1f));
        }
    }

    private void RebuildBehindCover()
    {
        inGameUI?.AllPopupDisable();
        pInfo?.SetStageChange();
        skillManager?.DisableAllEffect();
        eManager?.DisableAllOverEffect();
        charSpellManager?.ForceSkillOff(1);
        clearEffect?.SetActive(false);
        // Must precede the new wave, because NextLevel ignores a finished wave while this is true.
        clear = false;
        monsterManager?.StageSetter();
        gControl?.SetStageChange();
        clearCnt += 1;
        World.Stores.Save();
        // True on the fifth clear since the last reset, which then starts the count again from 0.
        if (clearCnt > 4)
        {
            DDGM?.GetComponent<FireBaseManager>()?.StartRoutine("TryAutoSave");
            clearCnt = 0;
        }
    }

    private void RestartStage()
    {
        bgmManager?.SetChangeStage();
        CheckHardStageEffect();
        // NextLevel has normally stopped the check and lowered this flag; testing it keeps a
        // second check from running beside a live one.
        if (!stageChecking)
        {
            StartRoutine(nameof(CheckStageFail));
        }

        inGameUI?.SetChangeStageUIs();
    }
}
