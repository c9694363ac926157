using Microsoft.Data.Sqlite;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tests;

/// <summary>The single writer's order: a large write in a group of its own, taking turns with groups of small ones.</summary>
public class GroupWriterTests
{
    // Each small write, as it runs, queues the next, so small ones never stop waiting until the large ones have
    // all run (or, on a writer that starves them, until enough groups have gone by to tell).
    [Fact]
    public async Task Large_writes_beside_a_steady_stream_of_small_ones_take_turns_with_them()
    {
        var (writer, folder) = NewWriter();
        var ran = new List<(bool Large, long Group)>();
        var stream = new List<Task<int>>();
        var streamEnded = new TaskCompletionSource();
        int largeRan = 0;
        Task<int> Small() => writer.RunAsync(_ =>
        {
            ran.Add((false, writer.Groups));
            if (largeRan < 8 && writer.Groups < 100)
            {
                lock (stream)
                    stream.Add(Small());
            }
            else
            {
                streamEnded.TrySetResult();
            }
            return Task.FromResult(0);
        }, CancellationToken.None);

        lock (stream)
            stream.Add(Small());
        long queuedAt = writer.Groups;
        var large = Enumerable.Range(0, 8).Select(_ => writer.RunAsync(_ =>
        {
            ran.Add((true, writer.Groups));
            largeRan++;
            return Task.FromResult(0);
        }, CancellationToken.None, large: true)).ToList();
        await Task.WhenAll(large);
        await streamEnded.Task;
        await Task.WhenAll(stream);

        Close(writer, folder);

        var largeAt = ran.Select((write, i) => (write.Large, write.Group, i)).Where(write => write.Large).ToList();
        Assert.Equal(8, largeAt.Count);
        // The one in progress when they were queued, then at most one group of small writes before each.
        Assert.InRange(largeAt[0].Group - queuedAt, 0, 2);
        foreach (var (before, after) in largeAt.Zip(largeAt.Skip(1)))
        {
            Assert.Equal(2, after.Group - before.Group);
            Assert.Contains(ran.Skip(before.i + 1).Take(after.i - before.i - 1), write => !write.Large);
        }
    }

    [Fact]
    public async Task Writes_queued_behind_a_large_one_run_before_the_large_ones_queued_with_them()
    {
        var (writer, folder) = NewWriter();
        var order = new List<string>();
        var running = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        Task Write(string name, bool large, Task? wait = null) => writer.RunAsync(async _ =>
        {
            lock (order)
                order.Add(name);
            if (wait is not null)
            {
                running.TrySetResult();
                await wait;
            }
            return 0;
        }, CancellationToken.None, large);

        var first = Write("large 0", large: true, release.Task);
        await running.Task;
        var rest = Enumerable.Range(1, 7).Select(i => Write($"large {i}", large: true)).Append(Write("small", large: false)).ToList();
        release.SetResult();
        await Task.WhenAll(rest.Append(first));

        Close(writer, folder);

        Assert.Equal(["large 0", "small", .. Enumerable.Range(1, 7).Select(i => $"large {i}")], order);
    }

    [Fact]
    public async Task A_small_write_is_answered_before_the_large_one_after_it_starts()
    {
        var (writer, folder) = NewWriter();
        var running = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        var first = writer.RunAsync(async _ =>
        {
            running.SetResult();
            await release.Task;
            return 0;
        }, CancellationToken.None, large: true);
        await running.Task;
        Task<int>? small = null;
        var next = writer.RunAsync(_ => Task.FromResult(small!.IsCompletedSuccessfully), CancellationToken.None, large: true);
        small = writer.RunAsync(_ => Task.FromResult(0), CancellationToken.None);
        release.SetResult();
        await first;
        bool answeredBefore = await next;

        Close(writer, folder);

        Assert.True(answeredBefore);
    }

    private static (GroupWriter Writer, string Folder) NewWriter()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"zorvs-writer-{Guid.NewGuid():N}")).FullName;
        var file = Path.Combine(folder, "cloud.db");
        var writer = new GroupWriter(async () =>
        {
            var connection = new SqliteConnection($"Data Source={file}");
            await connection.OpenAsync();
            return connection;
        }, (_, _) => Task.CompletedTask, 1, "PRAGMA data_version", _ => null);
        return (writer, folder);
    }

    private static void Close(GroupWriter writer, string folder)
    {
        writer.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
