using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The title toast on a scene's "GameManager": a banner with a name line and a text line that hides itself after
/// 10 s of game time. A paused game keeps it on screen.
/// </summary>
public class TitleInformPopup : Component
{
    /// <summary>How long a toast stays, in game seconds.</summary>
    public static readonly float showSeconds = 10f;

    /// <summary>The banner's path.</summary>
    public const string InformPath = "Canvas/TitleInform";

    /// <summary>The name line.</summary>
    public Text? nameTx;

    /// <summary>The text line.</summary>
    public Text? hintTx;

    /// <summary>The banner's animator.</summary>
    public Animator? informAni;

    /// <summary>The toast is showing.</summary>
    public bool nowActive;

    // The texts up, so the toast can come back with them after giving way.
    private (string? Name, string? Hint) shownTexts;

    /// <summary>
    /// Shows the toast with <paramref name="name"/> and <paramref name="hint"/>, once no panel covers it; nothing
    /// before a scene has set its number.
    /// </summary>
    public void SetTitle(string? name, string? hint)
    {
        int scene = PlayerInfo.GetNowScene();
        if (scene <= 0)
        {
            return;
        }

        if (informAni is null)
        {
            Bind();
        }

        PopupTurns.ShowToast(World, World.Find(InformPath), () => Show(name, hint, scene));
    }

    /// <summary>
    /// Steps aside for a message that came up over it: hides, and asks to show again with the same texts once the
    /// toasts before it have gone, so the two are never up at once.
    /// </summary>
    public void GiveWay()
    {
        if (!nowActive)
        {
            return;
        }

        DisableInform();
        SetTitle(shownTexts.Name, shownTexts.Hint);
    }

    /// <summary>Hides the toast and ends every pending hide wait.</summary>
    public void DisableInform()
    {
        if (!nowActive)
        {
            return;
        }

        nowActive = false;
        informAni?.SetBool("view", false);
        informAni?.GameObject.SetActive(false);
        StopRoutine(nameof(AutoDisableRoutine));
    }

    /// <inheritdoc />
    protected override void Start() => Bind();

    private void Show(string? name, string? hint, int scene)
    {
        SoundEffectManager.Instance?.UseInformSound();
        nowActive = true;
        shownTexts = (name, hint);
        nameTx?.Value = name ?? "";
        hintTx?.Value = hint ?? "";
        if (informAni is null)
        {
            return;
        }

        // The banner stands in for its animation: "view" shows it.
        informAni.GameObject.SetActive(true);
        informAni.GameObject.Transform.SetAsLastSibling();
        informAni.SetTrigger(scene >= 2 && SideMenuOpen() ? "viewOn2" : "viewOn");
        informAni.SetBool("view", true);
        StartRoutine(AutoDisableRoutine());
    }

    private void Bind()
    {
        var banner = World.Find(InformPath);
        informAni = banner?.GetComponent<Animator>();
        nameTx = banner?.Transform.Find("NameTx")?.GameObject.GetComponent<Text>();
        hintTx = banner?.Transform.Find("HintTx")?.GameObject.GetComponent<Text>();
    }

    private bool SideMenuOpen() => World.Find("Canvas/NormalPanel/MenuList")?.ActiveSelf == true;

    private IEnumerator AutoDisableRoutine()
    {
        yield return new WaitSeconds(showSeconds);
        DisableInform();
    }
}
