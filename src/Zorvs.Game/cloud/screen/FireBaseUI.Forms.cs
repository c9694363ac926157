using System.Collections;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The sign-up, log-in and password-reset forms and their checks before any request.
public partial class FireBaseUI
{
    /// <summary>Opens or closes the sign-up panel; a device bound to an account is told so and the panel stays closed.</summary>
    public void SignUpBt(bool on)
    {
        PlayTouch();
        if (on && AccountId.StoredShown(StoredLogId) is { } bound)
        {
            RefuseBound(bound);
            return;
        }

        AndroidBackButton.SetPanel(signUpPanelObj, on, AndroidBackButton.Status.SignUpPanel);
    }

    /// <summary>Checks the sign-up form and asks for confirmation.</summary>
    public void TrySignUpBt()
    {
        PlayTouch();
        string email = InputOf(signUpPanelObj, "InputEmail");
        string password = InputOf(signUpPanelObj, "InputPass");
        if (AccountForm.SignUpRefusal(email, InputOf(signUpPanelObj, "InputEmail2"), password, InputOf(signUpPanelObj, "InputPass2")) is { } refusal)
        {
            Toast(refusal);
            return;
        }

        saveID = email;
        savePS = password;
        SignCheckBt(true);
    }

    /// <summary>Opens or closes the sign-up confirmation, which shows the e-mail to be used.</summary>
    public void SignCheckBt(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(signCheckPanelObj, on, AndroidBackButton.Status.SignCheckPanel);
        if (on && signCheckPanelObj?.Transform.Find("Popup/EmailCheckTx")?.GameObject.GetComponent<Text>() is { } line)
        {
            line.Value = ScriptLocalization.Email + " : " + saveID;
        }
    }

    /// <summary>The confirmation's answer: yes starts the sign-up; either way the held e-mail and password are dropped.</summary>
    public void SignContinueBt(bool ok)
    {
        SignCheckBt(false);
        if (ok && manager is not null && saveID is not null && savePS is not null)
        {
            FormButton(signUpPanelObj, "SignUpBt")?.SetActive(false);
            Toast("ServerSignUpStartMent");
            manager.StartRoutine(manager.EmailSignUp(saveID, savePS));
        }

        saveID = null;
        savePS = null;
    }

    /// <summary>Opens or closes the log-in panel.</summary>
    public void LogInBt(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(logInPanelObj, on, AndroidBackButton.Status.LogInPanel);
    }

    /// <summary>Checks the log-in form and the device's binding, then signs in.</summary>
    public void TryLogInBt()
    {
        PlayTouch();
        string email = InputOf(logInPanelObj, "InputEmail");
        string password = InputOf(logInPanelObj, "InputPass");
        if (AccountForm.SignInRefusal(email, password) is { } refusal)
        {
            Toast(refusal);
            return;
        }

        if (AccountForm.BoundToOther(StoredLogId, email))
        {
            RefuseBound(AccountId.StoredShown(StoredLogId)!);
            return;
        }

        if (manager is not null)
        {
            FormButton(logInPanelObj, "LogInBt")?.SetActive(false);
            manager.StartRoutine(manager.EmailSignIn(email, password));
        }
    }

    /// <summary>Opens or closes the password-reset panel.</summary>
    public void FindPasswordBt(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(findPassPanelObj, on, AndroidBackButton.Status.FindPassPanel);
    }

    /// <summary>Checks the reset form's e-mail and asks for the reset mail.</summary>
    public void TryFindPassword()
    {
        string email = InputOf(findPassPanelObj, "InputEmail");
        if (AccountForm.ResetRefusal(email) is { } refusal)
        {
            Toast(refusal);
            return;
        }

        if (manager is not null)
        {
            manager.findEmail = email;
            StartRoutine(FindPasswordRoutine());
        }
    }

    private IEnumerator FindPasswordRoutine()
    {
        var button = FormButton(findPassPanelObj, "ChangePassBt");
        button?.SetActive(false);
        yield return manager!.FindPassword();
        if (manager.findPassSuccess)
        {
            Toast("ServerFindPasswordMent");
        }
        else
        {
            Toast("ServerFindPasswordErrorMent");
            button?.SetActive(true);
        }

        manager.findEmail = null;
    }

    private void RefuseBound(string shownId)
    {
        SoundEffectManager.Instance?.UseErrorSound();
        SetStatusLine(ScriptLocalization.ServerNeadLogInMent + "\n<size=35>( " + shownId + " )</size>");
        homeUI?.SetCountPopup(ScriptLocalization.ServerLogInInfoError + "\n( " + shownId + " )");
    }

    private static string InputOf(GameObject? panel, string name) =>
        panel?.Transform.Find("Popup/" + name)?.GameObject.GetComponent<InputField>()?.Text ?? "";

    private static GameObject? FormButton(GameObject? panel, string name) => panel?.Transform.Find("Popup/" + name)?.GameObject;
}
