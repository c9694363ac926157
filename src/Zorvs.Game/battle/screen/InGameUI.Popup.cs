using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The one-line battle popup and its importance rule.
public partial class InGameUI
{
    private const float PopupStep1Seconds = 0.2f;
    private const float PopupStep2Seconds = 1f;
    private const float PopupStep3Seconds = 2.5f;
    private const float PopupDismissSeconds = 0.6f;

    /// <summary>The popup panel in the chosen style.</summary>
    public GameObject? popupObj;

    /// <summary>The popup's text "Ment".</summary>
    public Text? popupTx;

    /// <summary>Hide step of the popup: 0 none pending, 1 to 3 the steps of its time on screen.</summary>
    public int disablePopupStep;

    /// <summary>The importance of the popup on screen; 0 none.</summary>
    public int nowPopupImportant;

    /// <summary>The popup is being dismissed by a tap.</summary>
    public bool changeDisablePopup;

    /// <summary>The text of the popup shown last.</summary>
    public string? nowPopupMent;

    /// <summary>Shows <paramref name="ment"/> with importance <paramref name="impt"/> (1 tip, 2 feedback, 3 stage event) when the popup on screen lets it.</summary>
    public void SetPopup(string? ment, int impt)
    {
        if (changeDisablePopup)
        {
            StopRoutine(nameof(ChangeDisablePopupRoutine));
            changeDisablePopup = false;
        }
        else if (disablePopupStep >= 1 && !Admits(impt))
        {
            return;
        }

        nowPopupImportant = impt;
        nowPopupMent = ment;
        SoundEffectManager.Instance?.UseInformSound();
        popupObj?.SetActive(true);
        // One message at a time: a title toast up waits until this one has gone.
        GetComponent<TitleInformPopup>()?.GiveWay();
        if (popupTx is not null)
        {
            popupTx.Value = ment ?? string.Empty;
        }

        Trigger(popupObj, "Appear");
        StopRoutine(nameof(DisablePopupRoutine));
        StartRoutine(nameof(DisablePopupRoutine));
    }

    /// <summary>The popup's time on screen in three steps of game time, then it hides.</summary>
    public IEnumerator DisablePopupRoutine()
    {
        disablePopupStep = 1;
        yield return new WaitSeconds(PopupStep1Seconds);
        disablePopupStep = 2;
        yield return new WaitSeconds(PopupStep2Seconds);
        disablePopupStep = 3;
        yield return new WaitSeconds(PopupStep3Seconds);
        popupObj?.SetActive(false);
        nowPopupImportant = 0;
        disablePopupStep = 0;
    }

    /// <summary>Dismisses the popup with its closing animation (a tap on it).</summary>
    public void ChangeDisablePopup()
    {
        if (!changeDisablePopup && popupObj is { ActiveSelf: true } && disablePopupStep >= 1)
        {
            StartRoutine(nameof(ChangeDisablePopupRoutine));
        }
    }

    /// <summary>The tap dismissal: the closing animation, then the panel hides.</summary>
    public IEnumerator ChangeDisablePopupRoutine()
    {
        changeDisablePopup = true;
        StopRoutine(nameof(DisablePopupRoutine));
        nowPopupImportant = 0;
        disablePopupStep = 0;
        Trigger(popupObj, "Disappear");
        yield return new WaitSeconds(PopupDismissSeconds);
        popupObj?.SetActive(false);
        changeDisablePopup = false;
    }

    /// <summary>Hides the battle popup at once.</summary>
    public void DisablePopup()
    {
        if (popupObj is not { ActiveSelf: true })
        {
            return;
        }

        StopPopupRoutines();
        disablePopupStep = 0;
        popupObj.SetActive(false);
    }

    /// <summary>Hides the battle popup and the spell information popup at once.</summary>
    public void AllPopupDisable()
    {
        if (popupObj is { ActiveSelf: true })
        {
            StopPopupRoutines();
            popupObj.SetActive(false);
        }

        disablePopupStep = 0;
        nowPopupImportant = 0;
        if (skillPopupIng)
        {
            StopRoutine(nameof(DisableSkillInfoPopupRoutine));
            HideSkillInfoPopup();
        }
    }

    /// <summary>Points the popup at the panel of the chosen popup style.</summary>
    public void ResetPopupStyleOption()
    {
        int style = EnvironmentSet.current?.inGamePopupType ?? 0;
        popupObj = World.Find(style == 0 ? PopupPanelPath : PopupPanel2Path) ?? World.Find(PopupPanelPath);
        popupTx = FindUnder<Text>(popupObj, "Ment");
    }

    // Equal importance waits out the first step; lower waits for the last; higher always shows.
    private bool Admits(int impt) =>
        impt > nowPopupImportant || (impt == nowPopupImportant ? disablePopupStep >= 2 : disablePopupStep >= 3);

    private void StopPopupRoutines()
    {
        changeDisablePopup = false;
        StopRoutine(nameof(DisablePopupRoutine));
        StopRoutine(nameof(ChangeDisablePopupRoutine));
    }
}
