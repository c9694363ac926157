using Microsoft.Data.Sqlite;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tests;

/// <summary>The single writer's order: small writes before large ones, one large write a group.</summary>
public class GroupWriterTests
{
    [Fact]
    public async Task Writes_queued_behind_a_large_one_run_before_the_large_ones_queued_with_them()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"zorvs-writer-{Guid.NewGuid():N}")).FullName;
        var file = Path.Combine(folder, "cloud.db");
        var writer = new GroupWriter(async () =>
        {
            var connection = new SqliteConnection($"Data Source={file}");
            await connection.OpenAsync();
            return connection;
        }, (_, _) => Task.CompletedTask, 1, "PRAGMA data_version", _ => null);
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

        writer.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);

        Assert.Equal(["large 0", "small", .. Enumerable.Range(1, 7).Select(i => $"large {i}")], order);
    }
}
