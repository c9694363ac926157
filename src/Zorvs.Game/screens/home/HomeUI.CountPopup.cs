using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The home toast: a short message that hides itself.
public partial class HomeUI
{
    /// <summary>How long a toast stays after its last call, in game seconds.</summary>
    public static readonly float countPopupSeconds = 3.7f;

    /// <summary>The toast, "Canvas/CountPopup".</summary>
    public GameObject? countPopup;

    /// <summary>The toast's text, its child "Ment".</summary>
    public Text? countPopupMent;

    /// <summary>The toast's animator.</summary>
    public Animator? countPopupAni;

    /// <summary>Whether the hide timer runs.</summary>
    public bool disablePopupIng;

    private Routine? countPopupRoutine;

    /// <summary>Shows <paramref name="ment"/> in the toast for <see cref="countPopupSeconds"/>, restarting the timer.</summary>
    public void SetCountPopup(string? ment) => PopupTurns.ShowAnswer(World, () => ShowCountPopup(ment));

    private void ShowCountPopup(string? ment)
    {
        SoundEffectManager.Instance?.UseInformSound();
        if (countPopup is null)
        {
            return;
        }

        // Screens built later (the pet screen, for one) sit above it in drawing order; a toast must show over them.
        countPopup.Transform.SetAsLastSibling();
        countPopup.SetActive(true);
        if (countPopupMent is not null)
        {
            countPopupMent.Value = ment ?? "";
        }

        countPopupAni?.SetTrigger("Appear");
        StopRoutine(countPopupRoutine);
        countPopupRoutine = StartRoutine(DisableCountPopupRoutine());
    }

    /// <summary>A touch on the toast hides it at once.</summary>
    public void DisablePopup()
    {
        if (countPopup is not { ActiveSelf: true })
        {
            return;
        }

        StopRoutine(countPopupRoutine);
        disablePopupIng = false;
        countPopup.SetActive(false);
    }

    private void BindCountPopup()
    {
        countPopup = World.Find("Canvas/CountPopup");
        countPopupMent = countPopup?.Transform.Find("Ment")?.GameObject.GetComponent<Text>();
        countPopupAni = countPopup?.GetComponent<Animator>();
    }

    private IEnumerator DisableCountPopupRoutine()
    {
        disablePopupIng = true;
        yield return new WaitSeconds(countPopupSeconds);
        countPopup?.SetActive(false);
        disablePopupIng = false;
    }
}
