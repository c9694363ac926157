using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The hidden-step announcement of a spell and the first-play guide, on "GameManager" of the home and battle scenes.
/// The announcement cannot be closed for two seconds of real time, so a tap meant for the battle does not dismiss it.
/// </summary>
public class HiddenPopup : Component
{
    /// <summary>How long, in real seconds, a new announcement refuses to close.</summary>
    public static readonly float closeDelaySeconds = 2f;

    /// <summary>The scene kind served: 2 in battle scenes (the default), 1 at home.</summary>
    public int sceneNum = 2;

    /// <summary>The panel, "PopupPanelInHidden" under "Canvas2" when it exists, else under "Canvas".</summary>
    public GameObject? popupObj;

    /// <summary>Its text, "Popup/Ment".</summary>
    public Text? mentTx;

    /// <summary>True while closing is refused.</summary>
    public bool delay;

    /// <summary>Whether this popup hid the camera object and must show it again.</summary>
    public bool advCamResetting;

    /// <summary>The camera object hidden by the popup.</summary>
    public GameObject? advCam;

    private Routine? delayRoutine;

    /// <summary>Announces that spell <paramref name="skillNum"/> met <paramref name="lv"/> of its three hidden conditions.</summary>
    public virtual void SetHiddenMent(string skillContents, int lv, int skillNum)
    {
        bool wasOpen = popupObj is { ActiveSelf: true };
        popupObj?.SetActive(true);
        var pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        pInfo?.SetHiddenCnt(skillNum, lv);
        SoundEffectManager.Instance?.UseInformSound();
        if (mentTx is not null)
        {
            mentTx.Value = HiddenMent(skillContents, lv);
        }

        if (lv >= 3)
        {
            pInfo?.UpgradeSkillWithHidden(skillNum);
        }

        HideCamera();
        delay = true;
        StopRoutine(delayRoutine);
        delayRoutine = StartRoutine(DelayRoutine());
        if (!wasOpen)
        {
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.PopupPanelInHidden);
        }
    }

    /// <summary>The first-battle hint: no back-key id, no close delay.</summary>
    public void SetFirstPlayerPopup()
    {
        HideCamera();
        popupObj ??= FindPanel();
        if (popupObj is null)
        {
            return;
        }

        if (popupObj.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }

        popupObj.SetActive(true);
        mentTx ??= FindText();
        if (mentTx is not null)
        {
            mentTx.FontSize = 46;
            mentTx.LineSpacing = 1.2f;
            mentTx.Value = ScriptLocalization.FirstPlayDungeonMent ?? "";
        }
    }

    /// <summary>The close button and the back key: hides the panel unless the delay runs.</summary>
    public void DisablePopup()
    {
        if (delay || popupObj is not { ActiveSelf: true })
        {
            return;
        }

        popupObj.SetActive(false);
        if (advCamResetting)
        {
            ShowCamera();
            advCamResetting = false;
        }

        AndroidBackButton.Instance?.CancelStatus();
    }

    /// <summary>The announcement's text for <paramref name="lv"/> of three conditions met.</summary>
    public static string HiddenMent(string skillContents, int lv)
    {
        string head = "<color='#F700BDFF'>[" + ScriptLocalization.HiddenSkillUp + "]</color>\n" + skillContents + "\n";
        return lv < 3
            ? head + ScriptLocalization.HiddenSkillUpMent + "\n<color='#D20000FF'>( " + lv.ToString(CultureInfo.InvariantCulture) + " / 3 )</color>"
            : head + ScriptLocalization.HiddenSkillUpMent2 + "\n<color='#D20000FF'>( 3 / 3 )</color>\n" + ScriptLocalization.HiddenSkillUpMent3;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        popupObj = FindPanel();
        mentTx = FindText();
    }

    private GameObject? FindPanel() =>
        World.Find("Canvas2") is not null ? World.Find("Canvas2/PopupPanelInHidden") : World.Find("Canvas/PopupPanelInHidden");

    private Text? FindText() => popupObj?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();

    private void HideCamera()
    {
        if (World.Find("AdvancedCamera") is { } camera)
        {
            advCam = camera;
            camera.SetActive(false);
            advCamResetting = true;
        }
    }

    private void ShowCamera()
    {
        if (advCam.IsAlive())
        {
            advCam.SetActive(true);
        }
        else if (sceneNum == 2 && GetComponent<InGameUI>()?.advancedCamObj is { } battleCamera)
        {
            battleCamera.SetActive(true);
        }
    }

    private IEnumerator DelayRoutine()
    {
        yield return new WaitRealSeconds(closeDelaySeconds);
        delay = false;
    }
}
