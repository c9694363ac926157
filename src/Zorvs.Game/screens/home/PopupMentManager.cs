using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home message panel on "GameManager": a longer text the player closes; the scenery camera hides behind it. A
/// message asked for while the panel is up replaces the one shown, so one action that says several things in turn
/// (a purchase that raises two grades) ends on the last and is closed once.
/// </summary>
public class PopupMentManager : Component
{
    /// <summary>The panel, "Canvas/PopupPanelInHome".</summary>
    public GameObject? popupObj;

    /// <summary>Its text, "Popup/Ment".</summary>
    public Text? popupMent;

    /// <summary>Its animator.</summary>
    public Animator? popupAni;

    /// <summary>The object "AdvancedCamera", hidden while the panel is open.</summary>
    public GameObject? advCam;

    /// <summary>Opens the panel with <paramref name="ment"/>, or puts it in place of the text of the panel already open.</summary>
    public void SetPopup(string? ment)
    {
        SetPopupPanel(true);
        if (popupMent is not null)
        {
            popupMent.Value = ment ?? "";
        }

        popupAni?.SetTrigger("On");
    }

    /// <summary>Opens or closes the panel; only a real change pushes or pops its back-key id.</summary>
    public void SetPopupPanel(bool on)
    {
        if (advCam is not null && advCam.ActiveSelf == on)
        {
            advCam.SetActive(!on);
        }

        AndroidBackButton.SetPanel(popupObj, on, AndroidBackButton.Status.PopupPanelInHome);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        popupObj = World.Find("Canvas/PopupPanelInHome");
        popupMent = popupObj?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();
        popupAni = popupObj?.GetComponent<Animator>();
        advCam = World.Find("AdvancedCamera");
    }
}
