using Zorvs.Server.Accounts;

namespace Zorvs.Server.Tests;

/// <summary>A hash that keeps one worker of a hashing line busy until released, so the requests behind it wait for their turns.</summary>
internal sealed class HeldHash
{
    private readonly ManualResetEventSlim held = new();

    private HeldHash(PasswordWork.Place place, TaskCompletionSource started)
    {
        Running = Task.Run(() => place.RunAsync(() =>
        {
            started.SetResult();
            held.Wait();
            return 0;
        }, CancellationToken.None));
    }

    /// <summary>The hash's run, done once released.</summary>
    public Task<(bool Ran, int Result)> Running { get; }

    /// <summary>Starts hashing in <paramref name="place"/> and returns once the hash holds its worker.</summary>
    public static async Task<HeldHash> StartAsync(PasswordWork.Place place)
    {
        var started = new TaskCompletionSource();
        var hash = new HeldHash(place, started);
        await started.Task;
        return hash;
    }

    /// <summary>Lets the hash end and waits until it has given its place back.</summary>
    public async Task<(bool Ran, int Result)> ReleaseAsync()
    {
        held.Set();
        var ran = await Running;
        held.Dispose();
        return ran;
    }
}
