/*
 * Creates the account panels in code and wires their buttons to the handlers of FireBaseUI. Four
 * builders each make a popup, take its inner box and fill it through the shared input and close
 * helpers. Object names and nesting are a contract: FireBaseUI finds panels, fields and buttons by
 * path, and its null-conditional lookups turn a renamed object into a control that silently does
 * nothing. The panels must exist before FireBaseUI's Awake runs, because it looks them up once and
 * keeps the references.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the account panels under "Canvas/Panel", hidden: server, sign-up with its confirmation, log-in and password reset.</summary>
internal static class CloudPanelsBuilder
{
    private static readonly Vector2 buttonSize = new(240f, 80f);
    private static readonly Vector2 inputSize = new(520f, 72f);
    private static readonly Rgba inputColor = Rgba.FromBytes(24, 18, 32);
    private static readonly Rgba hintColor = new(1f, 1f, 1f, 0.45f);

    /// <summary>Builds the panels; their buttons call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, FireBaseUI ui)
    {
        BuildServerPanel(panels, ui);
        BuildSignUpPanel(panels, ui);
        BuildLogInPanel(panels, ui);
        BuildFindPasswordPanel(panels, ui);
    }

    /// <summary>
    /// Both control groups are built here, and FireBaseUI.ShowAccountState later activates one and
    /// deactivates the other according to the sign-in state.
    /// </summary>
    private static void BuildServerPanel(GameObject panels, FireBaseUI ui)
    {
        var box = Box(UiParts.Popup(panels, "ServerPanel", new Vector2(620f, 720f)));
        UiParts.Title(box, "Title", new Vector2(0f, 300f), new Vector2(560f, 70f), ScriptLocalization.CloudServerTitle, 42);
        // Starts empty because ShowAccountState writes it whenever the panel opens. Rich text must
        // stay on, since the line carries size tags that would otherwise show as plain characters.
        UiParts.Label(box, "StatusTx", new Vector2(0f, 170f), new Vector2(580f, 150f), "", 34).RichText = true;
        UiParts.Button(box, "ViewIDBt", new Vector2(0f, 60f), new Vector2(220f, 60f), ScriptLocalization.CloudViewId, 26, ui.ChangeViewAllID);

        // Holds just the save and load buttons, so HideSaveLoadBts can hide both with one call
        // while a transfer runs. The title, account line and close button stay visible.
        var signedIn = UiParts.Rect(box, "LogInStatus", UiParts.Center, new Vector2(0f, -80f), new Vector2(580f, 200f));
        UiParts.Button(signedIn, "SaveBt", new Vector2(-135f, 0f), buttonSize, ScriptLocalization.Save, 30, ui.SaveBt);
        UiParts.Button(signedIn, "LoadBt", new Vector2(135f, 0f), buttonSize, ScriptLocalization.CloudLoad, 30, ui.LoadBt);

        // Takes the same position and size as the signed-in group, which works because the two are
        // shown alternately.
        var signedOut = UiParts.Rect(box, "LogOutStatus", UiParts.Center, new Vector2(0f, -80f), new Vector2(580f, 200f));
        UiParts.Button(signedOut, "SignUpBt", new Vector2(-135f, 45f), buttonSize, ScriptLocalization.CloudSignUp, 30, () => ui.SignUpBt(true));
        UiParts.Button(signedOut, "LogInBt", new Vector2(135f, 45f), buttonSize, ScriptLocalization.CloudLogIn, 30, () => ui.LogInBt(true));
        UiParts.Button(signedOut, "FindPassBt", new Vector2(0f, -55f), new Vector2(320f, 70f), ScriptLocalization.CloudFindPassword, 28, () => ui.FindPasswordBt(true));

        Close(box, -290f, () => ui.ServerBt(false));
    }

    private static void BuildSignUpPanel(GameObject panels, FireBaseUI ui)
    {
        var panel = UiParts.Popup(panels, "SignUpPanel", new Vector2(620f, 760f));
        var box = Box(panel);
        UiParts.Title(box, "Title", new Vector2(0f, 320f), new Vector2(560f, 70f), ScriptLocalization.CloudSignUp, 42);
        // The four rows step down by 90 and each input is 72 high, leaving a gap of 18.
        // TrySignUpBt reads the fields by these names.
        Input(box, "InputEmail", 210f, ScriptLocalization.Email, InputContentType.Standard);
        Input(box, "InputEmail2", 120f, ScriptLocalization.CloudEmailAgain, InputContentType.Standard);
        Input(box, "InputPass", 30f, ScriptLocalization.CloudPassword, InputContentType.Password);
        Input(box, "InputPass2", -60f, ScriptLocalization.CloudPasswordAgain, InputContentType.Password);
        // Must sit directly in the box under this name: SignContinueBt looks it up there to hide
        // it once a sign-up starts.
        UiParts.Button(box, "SignUpBt", new Vector2(0f, -170f), buttonSize, ScriptLocalization.CloudSignUp, 30, ui.TrySignUpBt);
        Close(box, -290f, () => ui.SignUpBt(false));

        // Parented to the sign-up panel itself, not to its box, because Awake searches for
        // SignCheckPanel as a direct child of that panel.
        var check = Box(UiParts.Popup(panel, "SignCheckPanel", new Vector2(580f, 400f)));
        UiParts.Label(check, "Ment", new Vector2(0f, 120f), new Vector2(540f, 70f), ScriptLocalization.CloudSignCheckMent, 30);
        // Filled by SignCheckBt with the held e-mail each time the confirmation opens.
        UiParts.Label(check, "EmailCheckTx", new Vector2(0f, 20f), new Vector2(540f, 90f), "", 30);
        UiParts.Button(check, "OkBt", new Vector2(-130f, -120f), new Vector2(220f, 80f), ScriptLocalization.HomeOk, 30, () => ui.SignContinueBt(true));
        // Cancelling goes through SignContinueBt rather than just closing the panel, so the held
        // e-mail and password are cleared on this path too.
        UiParts.Button(check, "CancelBt", new Vector2(130f, -120f), new Vector2(220f, 80f), ScriptLocalization.Cancel2, 30, () => ui.SignContinueBt(false));
    }

    private static void BuildLogInPanel(GameObject panels, FireBaseUI ui)
    {
        var box = Box(UiParts.Popup(panels, "LogInPanel", new Vector2(620f, 560f)));
        UiParts.Title(box, "Title", new Vector2(0f, 220f), new Vector2(560f, 70f), ScriptLocalization.CloudLogIn, 42);
        Input(box, "InputEmail", 110f, ScriptLocalization.Email, InputContentType.Standard);
        Input(box, "InputPass", 20f, ScriptLocalization.CloudPassword, InputContentType.Password);
        UiParts.Button(box, "LogInBt", new Vector2(0f, -90f), buttonSize, ScriptLocalization.CloudLogIn, 30, ui.TryLogInBt);
        Close(box, -200f, () => ui.LogInBt(false));
    }

    private static void BuildFindPasswordPanel(GameObject panels, FireBaseUI ui)
    {
        var box = Box(UiParts.Popup(panels, "FindPasswordPanel", new Vector2(620f, 460f)));
        UiParts.Title(box, "Title", new Vector2(0f, 170f), new Vector2(560f, 70f), ScriptLocalization.CloudFindPassword, 42);
        Input(box, "InputEmail", 60f, ScriptLocalization.Email, InputContentType.Standard);
        // FindPasswordRoutine hides this button during the request and shows it again only if the
        // request fails.
        UiParts.Button(box, "ChangePassBt", new Vector2(0f, -50f), buttonSize, ScriptLocalization.CloudSendMail, 30, ui.TryFindPassword);
        Close(box, -160f, () => ui.FindPasswordBt(false));
    }

    // A one-line entry with a hint while empty; e-mails take any character so the form's own checks speak.
    private static void Input(GameObject box, string name, float y, string? hint, InputContentType type)
    {
        var image = UiParts.Box(box, name, new Vector2(0f, y), inputSize, inputColor);
        var placeholder = UiParts.AddText(UiParts.Fill(image.GameObject, "Placeholder"), hint, 28);
        placeholder.Color = hintColor;
        var text = UiParts.AddText(UiParts.Fill(image.GameObject, "Text"), "", 28);
        // The InputField sits on the named object itself, where FireBaseUI.InputOf expects it; on
        // a child, the form would read as empty text.
        var field = image.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.ContentType = type;
        field.CharacterLimit = 100;
    }

    /// <summary>
    /// A popup's root is what gets opened and closed, while its "Popup" child carries the controls.
    /// A popup without that child throws here.
    /// </summary>
    private static GameObject Box(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    private static void Close(GameObject box, float y, Action click) =>
        UiParts.Button(box, "CloseBt", new Vector2(0f, y), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, click);
}
