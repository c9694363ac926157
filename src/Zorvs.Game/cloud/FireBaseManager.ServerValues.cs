using System.Collections;
using System.Globalization;

namespace Zorvs;

// The operator's published version and the play time saved for the account, kept for other screens to compare with.
public partial class FireBaseManager
{
    /// <summary>The play time the server features assume when the account has saved none.</summary>
    public const int NoSavedPlayTime = 10;

    /// <summary>The highest play time in seconds known to be saved on the server for this account; never falls during a run.</summary>
    public int serverPlayTime;

    /// <summary>
    /// The refusal to show when this device's play time is behind the account's saved one, which means an older save
    /// is in use here; null when it is not behind.
    /// </summary>
    public string? PlayTimeBehindMent(int localPlayCount) => localPlayCount >= serverPlayTime ? null
        : ScriptLocalization.ServerDataTimeError + " (" + serverPlayTime.ToString("N0", CultureInfo.InvariantCulture) + ScriptLocalization.Second + ")";

    /// <summary>Reads the published version into the player record, then runs the version checks.</summary>
    public IEnumerator SetServerVersionNum()
    {
        if (!NetworkChecker.networkOn || databaseReference is null)
        {
            yield break;
        }

        var read = databaseReference.Child("Version").GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCanceled)
        {
            Log.Info("cancel (the version check's read was cancelled)");
            yield break;
        }

        if (read.IsFaulted)
        {
            Log.Info($"fault (the version check could not read the server: {read.Exception?.GetBaseException().Message})");
            yield break;
        }

        if (!read.Result.Exists)
        {
            yield break;
        }

        foreach (var child in read.Result.Children)
        {
            if (child.Key == "android" && child.TryGetInt(out int version) && pInfo is not null)
            {
                pInfo.serverVerNum = version;
            }
        }

        pInfo?.ServerVerCheck();
        World.Find("GameManager")?.GetComponent<HomeUI>()?.VersionCheck();
    }

    /// <summary>Raises <see cref="serverPlayTime"/> to the play time saved in the account's basic record.</summary>
    public IEnumerator SetServerPlaytime()
    {
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            yield break;
        }

        WatchLoadLv(current);
        var read = databaseReference.Child(BasicInfoPath(current) + "/playCount").GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully)
        {
            yield break;
        }

        if (!read.Result.TryGetInt(out int saved))
        {
            serverPlayTime = Math.Max(serverPlayTime, NoSavedPlayTime);
        }
        else if (saved > serverPlayTime)
        {
            serverPlayTime = saved;
        }
    }
}
