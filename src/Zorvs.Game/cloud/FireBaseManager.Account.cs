using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The live account state: the automatic sign-in, the sign-out at launch and the signed-in tests.
public partial class FireBaseManager
{
    /// <summary>The layered-store key of the e-mail this device is bound to.</summary>
    public const string LogIdKey = "LogID";

    /// <summary>Play time in seconds up to which the sign-out at launch signs a kept user out.</summary>
    public const int SignOutPlayCountMax = 999;

    /// <summary>True when the account service is ready and reports a current user; other screens ask before their server work.</summary>
    public bool LogInCheck() => auth?.CurrentUser is not null;

    /// <summary>The same test as <see cref="LogInCheck"/>, for the account screens.</summary>
    public bool CheckLoginStatus() => LogInCheck();

    /// <summary>"none" when signed out; else the e-mail known here, else the current user's.</summary>
    public string GetUserEmail() => !CheckLoginStatus() ? "none" : email ?? auth!.CurrentUser!.Email;

    /// <summary>Adopts the user the service kept from an earlier run, or remembers the bound e-mail.</summary>
    public IEnumerator AutoLoginRoutine()
    {
        yield return new WaitSeconds(0.5f);
        if (!NetworkChecker.networkOn || auth is null)
        {
            yield break;
        }

        if (auth.CurrentUser is { } kept)
        {
            user = kept;
            email = kept.Email;
        }
        else if (StoredLogId is { } id)
        {
            // Only the session is kept on the device, never the password, so there is nothing more to try.
            email = id;
        }
    }

    /// <summary>On an unbound device with little play time, signs out a user the service kept.</summary>
    public IEnumerator LogOutRoutine()
    {
        yield return new WaitSeconds(1f);
        if (NetworkChecker.networkOn && StoredLogId is null && World.Stores.Base.GetInt(TimeCounter.PlayCountKey, 0) <= SignOutPlayCountMax
            && auth?.CurrentUser is not null)
        {
            auth.SignOut();
            Log.Info("Success SignOut");
        }
    }

    /// <summary>Follows the account service's current user.</summary>
    public void AuthStateChanged(object? sender, EventArgs args)
    {
        if (auth is null || ReferenceEquals(auth.CurrentUser, user))
        {
            return;
        }

        if (auth.CurrentUser is null && user is not null)
        {
            Log.Info("Signed out");
        }

        user = auth.CurrentUser;
    }

    /// <summary>Shows <paramref name="contents"/> as a home toast; in any other scene nothing.</summary>
    public void UseTryHomeCountPopup(string? contents)
    {
        if (PlayerInfo.GetNowScene() == 1)
        {
            World.Find("GameManager")?.GetComponent<HomeUI>()?.SetCountPopup(contents);
        }
    }

    /// <summary>Brings the sign-up button back.</summary>
    public void SignUpBtOn() => World.Find("Canvas/Panel/SignUpPanel/Popup/SignUpBt")?.SetActive(true);

    /// <summary>Brings the log-in button back.</summary>
    public void LogInBtOn() => World.Find("Canvas/Panel/LogInPanel/Popup/LogInBt")?.SetActive(true);

    private void ShowTerm(string key) => UseTryHomeCountPopup(LocalizationService.GetTranslation(key));
}
