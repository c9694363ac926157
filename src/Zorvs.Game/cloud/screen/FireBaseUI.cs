using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The account screens of the home scene on "GameManager": the server panel with its status line, the sign-up
/// panel and its confirmation, the log-in panel, the password-reset panel and the settings panel's cloud line.
/// </summary>
public partial class FireBaseUI : Component
{
    /// <summary>The sign-up panel.</summary>
    public GameObject? signUpPanelObj;

    /// <summary>The sign-up confirmation, a child of the sign-up panel.</summary>
    public GameObject? signCheckPanelObj;

    /// <summary>The log-in panel.</summary>
    public GameObject? logInPanelObj;

    /// <summary>The server panel.</summary>
    public GameObject? serverPanelObj;

    /// <summary>The password-reset panel.</summary>
    public GameObject? findPassPanelObj;

    /// <summary>The server panel's controls for a signed-in player.</summary>
    public GameObject? loginStatusSet;

    /// <summary>The server panel's controls for a signed-out player.</summary>
    public GameObject? logoutStatusSet;

    /// <summary>The server panel's account line.</summary>
    public Text? statusTx;

    /// <summary>The home screen beside this component.</summary>
    public HomeUI? homeUI;

    /// <summary>Whether the account line shows the whole id.</summary>
    public bool viewAllID;

    /// <summary>The e-mail entered for a sign-up, held until the confirmation is answered.</summary>
    public string? saveID;

    /// <summary>The password entered for a sign-up, held in memory only until the confirmation is answered.</summary>
    public string? savePS;

    private FireBaseManager? manager;

    /// <inheritdoc />
    protected override void Awake()
    {
        signUpPanelObj = World.Find("Canvas/Panel/SignUpPanel");
        signCheckPanelObj = signUpPanelObj?.Transform.Find("SignCheckPanel")?.GameObject;
        logInPanelObj = World.Find("Canvas/Panel/LogInPanel");
        serverPanelObj = World.Find("Canvas/Panel/ServerPanel");
        findPassPanelObj = World.Find("Canvas/Panel/FindPasswordPanel");
        loginStatusSet = serverPanelObj?.Transform.Find("Popup/LogInStatus")?.GameObject;
        logoutStatusSet = serverPanelObj?.Transform.Find("Popup/LogOutStatus")?.GameObject;
        statusTx = serverPanelObj?.Transform.Find("Popup/StatusTx")?.GameObject.GetComponent<Text>();
        homeUI = GetComponent<HomeUI>();
        manager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<FireBaseManager>();
        SetSettingDetailStatTx();
    }

    /// <summary>Opens or closes the server panel; opening rewrites the account line for the live state.</summary>
    public void ServerBt(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(serverPanelObj, on, AndroidBackButton.Status.ServerPanel);
        if (on)
        {
            ShowAccountState();
        }
    }

    /// <summary>Shows the live account state on the server panel: the signed-in or the signed-out controls and the account line.</summary>
    public void ShowAccountState()
    {
        bool signedIn = SignedIn;
        loginStatusSet?.SetActive(signedIn);
        logoutStatusSet?.SetActive(!signedIn);
        viewAllID = false;
        SetStatusLine(AccountLine(masked: true));
    }

    /// <summary>Flips between the whole id and the starred one on the account line.</summary>
    public void ChangeViewAllID()
    {
        viewAllID = !viewAllID;
        if (!SignedIn && StoredLogId is null)
        {
            viewAllID = !viewAllID;
            return;
        }

        SetStatusLine(AccountLine(masked: !viewAllID));
    }

    /// <summary>The settings panel's cloud line: signed in or signed out.</summary>
    public void SetSettingDetailStatTx()
    {
        if (World.Find("Canvas/Panel/SettingPanel/Popup/CloudBt/DetailStatTx")?.GetComponent<Text>() is { } line)
        {
            line.Value = SignedIn ? "- " + ScriptLocalization.LogInOk + " -" : ScriptLocalization.LogOutState.OrEmpty();
        }
    }

    private bool SignedIn => manager?.CheckLoginStatus() == true;

    private string? StoredLogId => manager?.StoredLogId;

    // The line of the live state: the signed-in e-mail, or the bound id, or that an account can be made.
    private string AccountLine(bool masked)
    {
        if (SignedIn)
        {
            string userEmail = manager!.GetUserEmail();
            string? shown = masked ? AccountId.Masked(userEmail) : userEmail;
            return ScriptLocalization.NowLogInStateMent + "\n<size=35>( " + (shown ?? ScriptLocalization.UnknownIDMent) + " )</size>";
        }

        string? id = masked ? AccountId.StoredShown(StoredLogId) : StoredLogId;
        return id is null
            ? ScriptLocalization.ServerNeadLogInMent + "\n<size=35>" + ScriptLocalization.ServerPossibleSignUp + "</size>"
            : ScriptLocalization.ServerNeadLogInMent + "\n<size=35>( " + id + " )</size>";
    }

    private void SetStatusLine(string line)
    {
        if (statusTx is not null)
        {
            statusTx.Value = line;
        }
    }

    private void Toast(string key) => homeUI?.SetCountPopup(LocalizationService.GetTranslation(key));

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();
}
