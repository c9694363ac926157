namespace Zorvs;

// A kept session the server refused (its days ran out, or it ended elsewhere): the account screens show the
// player signed out at once, and the player is told once, where they are, to sign in again.
public partial class FireBaseManager
{
    // The battle popup's importance of feedback: a stage event on screen keeps its place, a tip gives way.
    private const int BattleFeedbackImportance = 2;

    /// <summary>True from the server's refusal of the session until the player has been told.</summary>
    public bool sessionRefusalUntold;

    /// <summary>Follows the account service's refusal of the session.</summary>
    public void SessionRefused(object? sender, EventArgs args)
    {
        Log.Info("The server refused the kept session; signed out");
        sessionRefusalUntold = true;
        if (PlayerInfo.GetNowScene() == 1 && World.Find("GameManager")?.GetComponent<FireBaseUI>() is { } ui)
        {
            ui.ShowAccountState();
            ui.SetSettingDetailStatTx();
        }
    }

    // In the home toast or the battle popup, after the message of the cloud operation the refusal stopped.
    private void TellSessionRefusal()
    {
        if (!sessionRefusalUntold || nowUseTempLoadData || World.Find("GameManager") is not { } gameManager)
        {
            return;
        }

        string? text = ScriptLocalization.ServerLogInExpiredMent;
        if (PlayerInfo.GetNowScene() == 1 && gameManager.GetComponent<HomeUI>() is { } home)
        {
            home.SetCountPopup(text);
            sessionRefusalUntold = false;
        }
        else if (PlayerInfo.GetNowScene() == 2 && gameManager.GetComponent<InGameUI>() is { } battle)
        {
            // Until the popup lets it in, the message waits.
            battle.SetPopup(text, BattleFeedbackImportance);
            sessionRefusalUntold = battle.nowPopupMent != text;
        }
    }
}
