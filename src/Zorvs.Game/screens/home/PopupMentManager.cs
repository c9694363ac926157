using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home message panel on "GameManager": a longer text the player closes; the scenery camera hides behind it. A
/// message asked for while another is up waits until the player has closed that one, so none is lost unread.
/// </summary>
public class PopupMentManager : Component
{
    private readonly Queue<string?> waiting = new();

    /// <summary>The panel, "Canvas/PopupPanelInHome".</summary>
    public GameObject? popupObj;

    /// <summary>Its text, "Popup/Ment".</summary>
    public Text? popupMent;

    /// <summary>Its animator.</summary>
    public Animator? popupAni;

    /// <summary>The object "AdvancedCamera", hidden while the panel is open.</summary>
    public GameObject? advCam;

    /// <summary>Opens the panel with <paramref name="ment"/>.</summary>
    public void SetPopup(string? ment)
    {
        if (popupObj is { ActiveInHierarchy: true } && popupMent is not null && popupMent.Value != (ment ?? ""))
        {
            waiting.Enqueue(ment);
            return;
        }

        Show(ment);
    }

    private void Show(string? ment)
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
    protected override void Update()
    {
        if (waiting.Count > 0 && popupObj is { ActiveSelf: false })
        {
            Show(waiting.Dequeue());
        }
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
