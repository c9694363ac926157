using System.Collections;

namespace Zorvs;

// The watch on the account's load level. Nothing reads what it delivers; it only tells that the account's record
// answers. Our protocol has no change stream, so the watch is one read, tried again before later reads until a value
// has come.
public partial class FireBaseManager
{
    /// <summary>The load-level watch has delivered its first value.</summary>
    public bool testOk;

    private bool loadLvWatching;

    /// <summary>Hears a delivery of the load level: the first without an error marks the watch as working.</summary>
    public void HandleValueChanged(object? sender, ValueChangedEventArgs args)
    {
        if (args.DatabaseError is { } error)
        {
            Log.Info(error);
            return;
        }

        testOk = true;
    }

    // Called before each read of the basic record, its attendance date and its play time.
    private void WatchLoadLv(CloudUser current)
    {
        if (testOk || loadLvWatching || databaseReference is null)
        {
            return;
        }

        loadLvWatching = true;
        StartRoutine(ReadLoadLv(databaseReference.Child(BasicInfoPath(current) + "/loadLv")));
    }

    private IEnumerator ReadLoadLv(DatabaseReference loadLv)
    {
        var read = loadLv.GetValueAsync();
        yield return read.YieldWait();
        loadLvWatching = false;
        string? error = read.IsCompletedSuccessfully ? null : read.Exception?.GetBaseException().Message ?? "The load level read was cancelled.";
        HandleValueChanged(this, new ValueChangedEventArgs(read.IsCompletedSuccessfully ? read.Result : null, error));
    }
}
