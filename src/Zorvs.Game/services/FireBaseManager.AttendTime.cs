using System.Collections;

namespace Zorvs;

// The attendance date the account's basic record holds, which the attendance claim compares with today.
public partial class FireBaseManager
{
    /// <summary>The basic record's "attendTime": "0" when it holds none, null when the read failed or nobody is signed in.</summary>
    public string? serverAttendTime;

    /// <summary>Reads the basic record's "attendTime" into <see cref="serverAttendTime"/>.</summary>
    public IEnumerator OnDataReadAttendTimeInBasicInfo()
    {
        serverAttendTime = null;
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            yield break;
        }

        WatchLoadLv(current);
        var read = databaseReference.Child(BasicInfoPath(current) + "/attendTime").GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully)
        {
            yield break;
        }

        serverAttendTime = !read.Result.Exists ? "0"
            : read.Result.TryGetLong(out long packed) ? packed.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : read.Result.Value?.ToString();
    }
}
