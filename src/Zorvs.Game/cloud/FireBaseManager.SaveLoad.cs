using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The save and load requests up to the records: their preconditions, the read of the basic record and the rules.
public partial class FireBaseManager
{
    /// <summary>The pending cloud operation.</summary>
    public enum TargetState
    {
        /// <summary>None asked yet.</summary>
        None = 0,

        /// <summary>A save.</summary>
        Save = 1,

        /// <summary>A load.</summary>
        Load = 2,
    }

    /// <summary>Local play time a device may be ahead of an account whose load level it has not reached.</summary>
    public const int LoadLvPlayCountMargin = 36000;

    /// <summary>The pending operation; set by each request.</summary>
    public TargetState state;

    /// <summary>Starts a save; refused while another operation runs, which goes on untouched.</summary>
    public IEnumerator SaveDatas()
    {
        saveServerDataOk = false;
        if (!RequestAllowed())
        {
            yield break;
        }

        state = TargetState.Save;
        yield return OnDataReadBasicInfo();
    }

    /// <summary>Starts a load; refused while another operation runs or the cooldown lasts.</summary>
    public IEnumerator LoadDatas()
    {
        if (!RequestAllowed())
        {
            yield break;
        }

        if (timeCounter is { } timers && !timers.saveLoadable)
        {
            string left = timers.GetNeedsSaveLoadTimeStr();
            Refuse(left.Length > 0 ? LocalizationService.GetTranslation("ServerSaveLoadDataDelayErrorMent")?.Replace("{time}", left, StringComparison.Ordinal) : LocalizationService.GetTranslation("RestartCheckMent"));
            yield break;
        }

        state = TargetState.Load;
        yield return OnDataReadBasicInfo();
    }

    /// <summary>Reads the basic record and goes on by <see cref="state"/>.</summary>
    public IEnumerator OnDataReadBasicInfo()
    {
        if (!LogInCheck() || nowUseTempLoadData)
        {
            ShowTerm("ServerLogInInfoErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        nowUseTempLoadData = true;
        tempLoadData = new BasicInfoStr();
        basicInfoFound = false;
        bool ok = false;
        yield return ReadBasicInfo(done => ok = done);
        if (!ok)
        {
            Refuse(LocalizationService.GetTranslation("ServerReadDataErrorMent"));
            yield break;
        }

        bool none = !basicInfoFound;
        if (none)
        {
            yield return new WaitRealSeconds(0.1f);
            tempLoadData ??= new BasicInfoStr();
        }

        switch (state)
        {
            case TargetState.Load when none:
                Refuse(LocalizationService.GetTranslation("ServerLossDataMent"));
                break;
            case TargetState.Load:
                LoadingState();
                break;
            case TargetState.Save:
                yield return SavingState();
                break;
            default:
                Refuse(LocalizationService.GetTranslation("AccessErrorMent"));
                break;
        }
    }

    /// <summary>The save rules: a save never overwrites more play time, a higher load level or another account's data.</summary>
    public IEnumerator SavingState()
    {
        if (!nowUseTempLoadData || tempLoadData is not { } server)
        {
            ShowTerm("ServerReadDataErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        if (server.playCount < 1)
        {
            if (World.Stores.Base.GetInt(SavedServerKey, 0) == 0)
            {
                yield return WriteNewUserBasicInfo();
            }
            else
            {
                Refuse(LocalizationService.GetTranslation("ServerSameDataErrorMent"));
            }

            yield break;
        }

        if (SaveRefusal(server) is { } refusal)
        {
            Refuse(refusal);
            yield break;
        }

        tempLoadData = new BasicInfoStr();
        yield return WriteOldUserBasicInfo();
    }

    /// <summary>The load rules, run at once after the read; a pass goes on with the restore.</summary>
    public void LoadingState()
    {
        if (!nowUseTempLoadData || tempLoadData is not { } server)
        {
            ShowTerm("ServerReadDataErrorMent");
            ActiveSaveLoadBts();
            return;
        }

        if (server.playCount < 1)
        {
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            return;
        }

        var now = timeCounter?.GetServerTime() ?? DateTime.MinValue;
        if (now == DateTime.MinValue)
        {
            Refuse(LocalizationService.GetTranslation("ServerReadTimeErrorMent"));
            timeCounter?.StartRoutine(nameof(TimeCounter.PauseEndResetTimer));
            return;
        }

        if (CooldownRefusal(server, now) is { } cooldown)
        {
            World.Stores.Base.SetText(TimeCounter.SaveLoadTimeKey, server.reLoadTime ?? "0");
            timeCounter?.ResetSaveLoadTime();
            Refuse(cooldown);
            return;
        }

        if (LoadRefusal(server) is { } refusal)
        {
            Refuse(refusal);
            return;
        }

        StartRoutine(OnDataReadDetailInfo());
    }

    /// <summary>Ends an operation for the player: the controls come back at home, the result popup shows in a battle.</summary>
    public void ActiveSaveLoadBts()
    {
        var gameManager = World.Find("GameManager");
        if (PlayerInfo.GetNowScene() == 1)
        {
            gameManager?.GetComponent<FireBaseUI>()?.HideSaveLoadBts(true);
        }
        else if (PlayerInfo.GetNowScene() == 2 && gameManager?.GetComponent<InGameUI>() is { } inGame)
        {
            inGame.SetPopup(LocalizationService.GetTranslation(saveServerDataOk ? "ServerSuccessSaveMent" : "ServerSaveFailMent"), 3);
            saveServerDataOk = false;
        }
    }

    /// <summary>The save rule that refuses <paramref name="server"/>'s record; null when the save may go on.</summary>
    public string? SaveRefusal(BasicInfoStr server)
    {
        var local = World.Stores.Base;
        if (LocalPlayCount() < server.playCount)
        {
            return LocalizationService.GetTranslation("ServerSavePlayTimeErrorMent")?.Replace("{sec}", server.playCount.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        if (local.GetInt(LoadLvKey, 0) < server.loadLv)
        {
            return LocalizationService.GetTranslation("ServerSaveFailAfterLoadErrorMent");
        }

        return server.email != email ? LocalizationService.GetTranslation("ServerLoadDataCheckMent") : null;
    }

    /// <summary>The play-time, e-mail and version rule that refuses a load of <paramref name="server"/>'s record; null when it may go on.</summary>
    public string? LoadRefusal(BasicInfoStr server)
    {
        int local = LocalPlayCount();
        if (World.Stores.Base.GetInt(LoadLvKey, 0) < server.loadLv)
        {
            if ((long)server.playCount + LoadLvPlayCountMargin < local)
            {
                return LocalizationService.GetTranslation("ServerLoadFailCheckMent");
            }
        }
        else if (server.playCount < local)
        {
            return LocalizationService.GetTranslation("ServerLoadFailCheckMent2")?.Replace("{sec}", server.playCount.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        if (server.email != email)
        {
            return LocalizationService.GetTranslation("ServerLoadDataCheckMent");
        }

        return server.ver > (pInfo?.GetVerNum() ?? DefaultSaveVersion) ? LocalizationService.GetTranslation("ServerLoadVersionCheckMent") : null;
    }

    /// <summary>The refusal while the account's load cooldown lasts at server time <paramref name="now"/>; null once it has run out.</summary>
    internal static string? CooldownRefusal(BasicInfoStr server, DateTime now)
    {
        var left = (PackedDate(server.reLoadTime) ?? now) - now;
        if (left <= TimeSpan.Zero)
        {
            return null;
        }

        string? text = LocalizationService.GetTranslation(left.Hours == 0 ? "ServerLoadDelayErrorMent2" : "ServerLoadDelayErrorMent");
        return text?.Replace("{hour}", Whole(left.Hours), StringComparison.Ordinal).Replace("{min}", Whole(left.Minutes), StringComparison.Ordinal)
            .Replace("{sec}", Whole(left.Seconds), StringComparison.Ordinal);
    }

    /// <summary>The date a packed date's text holds; null for "0", "1", none or anything that is no packed date.</summary>
    internal static DateTime? PackedDate(string? text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed) || packed is 0 or 1)
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    // The network, sign-in, busy and e-mail tests every request makes first.
    private bool RequestAllowed()
    {
        if (!NetworkChecker.networkOn)
        {
            ShowTerm("InternetErrorMent");
            ActiveSaveLoadBts();
            return false;
        }

        if (nowUseTempLoadData)
        {
            // The running operation keeps the flag and the controls.
            ShowTerm("ServerBusyErrorMent");
            return false;
        }

        if (!LogInCheck())
        {
            Refuse(LocalizationService.GetTranslation("ServerLogInInfoErrorMent"));
            return false;
        }

        email ??= auth!.CurrentUser!.Email;
        if (string.IsNullOrEmpty(email))
        {
            Refuse(LocalizationService.GetTranslation("ServerEmailErrorMent"));
            return false;
        }

        return true;
    }

    // A refusal: its message, the controls back and the busy flag cleared.
    private void Refuse(string? message)
    {
        UseTryHomeCountPopup(message);
        nowUseTempLoadData = false;
        ActiveSaveLoadBts();
    }
}
