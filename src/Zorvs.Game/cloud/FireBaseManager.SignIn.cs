using System.Collections;

namespace Zorvs;

// Creating an account and signing in; either binds this device to the e-mail for good.
public partial class FireBaseManager
{
    /// <summary>Creates the account; the outcome is told in the home scene and the sign-up button comes back.</summary>
    public IEnumerator EmailSignUp(string tempID, string tempPS)
    {
        string? message = null;
        yield return AccountRequest(
            a => a.CreateUserWithEmailAndPasswordAsync(tempID, tempPS),
            tempID,
            new("ServerSignUpCancelMent", "ServerSignUpFailMent", "ServerSignUpFailMent2", "ServerSignUpSuccessMent"),
            ui => ui.SignUpBt(false),
            m => message = m);
        if (message is not null)
        {
            ShowTerm(message);
            SignUpBtOn();
        }
    }

    /// <summary>Signs in; the outcome is told in the home scene and the log-in button comes back.</summary>
    public IEnumerator EmailSignIn(string tempID, string tempPS)
    {
        if (NetworkChecker.networkOn)
        {
            ShowTerm("ServerLogInTryMent");
        }

        string? message = null;
        yield return AccountRequest(
            a => a.SignInWithEmailAndPasswordAsync(tempID, tempPS),
            tempID,
            new("ServerLogInFailMent", "ServerLogInFailMent2", "ServerLogInFailMent3", "ServerLogInSuccessMent"),
            ui => ui.LogInBt(false),
            m => message = m);
        if (message is not null)
        {
            ShowTerm(message);
            LogInBtOn();
        }
    }

    // The request, the binding on success and, in the home scene, the refreshed account screens.
    private IEnumerator AccountRequest(Func<CloudAuth, Task<CloudUser>> request, string tempID, AccountMessages messages, Action<FireBaseUI> closeForm, Action<string> tell)
    {
        if (!NetworkChecker.networkOn)
        {
            tell("InternetErrorMent");
            yield break;
        }

        if (auth is null)
        {
            tell(messages.Faulted);
            yield break;
        }

        var task = request(auth);
        yield return task.YieldWait();
        if (task.IsCanceled)
        {
            tell(messages.Canceled);
            yield break;
        }

        if (task.IsFaulted)
        {
            tell(messages.Faulted);
            yield break;
        }

        email = tempID;
        user = task.Result;
        if (user is null)
        {
            tell(messages.NoUser);
            yield break;
        }

        // The service keeps the session for the next run; the password stays in memory only.
        World.Stores.Layered.SetText(LogIdKey, email);
        World.Stores.Layered.Save();
        auth.DispatchStateChanges();
        if (PlayerInfo.GetNowScene() == 1 && World.Find("GameManager")?.GetComponent<FireBaseUI>() is { } ui)
        {
            closeForm(ui);
            ui.ServerBt(false);
            ui.ServerBt(true);
            ui.SetSettingDetailStatTx();
            tell(messages.Success);
        }
    }

    private sealed record AccountMessages(string Canceled, string Faulted, string NoUser, string Success);
}
