using Microsoft.Data.Sqlite;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tests;

/// <summary>The single writer's order: small writes before large ones, a large write in a group of its own.</summary>
public class GroupWriterTests
{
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
