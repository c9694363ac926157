/*
 * Checks how PostgresEngine commits writes in groups, on a fresh database for each test.
 * WhileHeldUpAsync blocks the engine's only writer on a path lock, queues the given writes behind
 * it and then lets go, so they are taken up as one group. The tests then await the single writes
 * for their own outcome, read the merged tree at "x", and count the transactions that wrote the
 * rows to tell a shared commit from separate ones.
 */
using System.Text.Json;
using Npgsql;
using Zorvs.Server.Storage;
using Zorvs.Server.Testing;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>
/// Group commit on PostgreSQL, with one writer connection held up on a path lock so that the writes queued
/// behind it form one group: what each write of that group is answered and what is stored.
/// </summary>
[Collection(ServerCollection.Name)]
public sealed class PostgresGroupWriterTests : IAsyncLifetime
{
    private string database = "";
    private PostgresEngine engine = null!;

    public async Task InitializeAsync()
    {
        var (server, reason) = PostgresServer.Shared;
        Skip.If(server is null, reason);
        database = server!.NewDatabase();
        // A single writer is what makes the grouping certain: with a second one, queued writes
        // could run while the first is blocked.
        engine = new PostgresEngine(database, writers: 1);
        await engine.InitializeAsync();
    }

    public Task DisposeAsync()
    {
        // The engine is still null when InitializeAsync skipped for want of a server.
        engine?.Dispose();
        return Task.CompletedTask;
    }

    [SkippableFact]
    public async Task A_refused_write_changes_nothing_while_the_rest_of_its_group_commit_together()
    {
        // This is the largest 64-bit signed integer, so the increment by 1 below must overflow.
        await WriteAsync("""{"top":9223372036854775807}""");
        var (first, queued) = await WhileHeldUpAsync(
            """{"top":{".sv":{"increment":1}}}""", """{"c":"kept"}""", """{"d":{"e":true}}""");

        await first;
        Assert.Equal("overflow", (await Assert.ThrowsAsync<TreeException>(() => queued[0])).Code);
        await Task.WhenAll(queued[1..]);
        Json.Equal("""{"top":9223372036854775807,"a":0,"c":"kept","d":{"e":true}}""", await ReadAsync("x"));
        // One transaction id across both rows shows that the writes around the refused one were
        // committed together.
        Assert.Single(await TransactionsAsync("x/c", "x/d/e"));
    }

    [SkippableFact]
    public async Task When_a_statement_of_a_group_fails_each_of_its_writes_runs_alone()
    {
        // The escaped nul is valid JSON, but PostgreSQL text cannot store it, so the failure comes
        // from the database in the middle of the group and not from a check beforehand as with the
        // overflow.
        var (first, queued) = await WhileHeldUpAsync("""{"bad":"nul \u0000 inside"}""", """{"c":1}""", """{"d":2}""");

        await first;
        await Assert.ThrowsAsync<PostgresException>(() => queued[0]);
        await Task.WhenAll(queued[1..]);
        Json.Equal("""{"a":0,"c":1,"d":2}""", await ReadAsync("x"));
        // Two ids for two rows show that the writes were run again in transactions of their own.
        Assert.Equal(2, (await TransactionsAsync("x/c", "x/d")).Count);
    }

    [SkippableFact]
    public async Task Writes_to_the_same_path_in_one_group_run_in_the_order_they_came()
    {
        // In order of arrival n goes 1, 1 + 1 = 2, 2 + 5 = 7. Any increment run before the first
        // write would be overwritten and lost.
        var (first, queued) = await WhileHeldUpAsync(
            """{"n":1}""", """{"c":1}""", """{"n":{".sv":{"increment":1}}}""", """{"n":{".sv":{"increment":5}}}""");

        await first;
        await Task.WhenAll(queued);
        Json.Equal("""{"a":0,"c":1,"n":7}""", await ReadAsync("x"));
        Assert.Single(await TransactionsAsync("x/n", "x/c"));
    }

    // Holds the lock of "x/a" from another connection, starts a write to it, queues the others behind it once
    // it waits, then lets it go.
    private async Task<(Task First, Task[] Queued)> WhileHeldUpAsync(params string[] bodies)
    {
        await using var holder = new NpgsqlConnection(database);
        await holder.OpenAsync();
        await using var held = await holder.BeginTransactionAsync();
        // The keys come from the engine's own function, so this lock collides with the one a write
        // to "x/a" asks for.
        var (keys, exclusive) = PostgresEngine.LockKeys([new PathLock("x/a", true)]);
        await using (var take = new NpgsqlCommand(PostgresEngine.LockSql, holder, held))
        {
            take.Parameters.AddWithValue("k", keys);
            take.Parameters.AddWithValue("e", exclusive);
            await take.ExecuteNonQueryAsync();
        }
        var first = WriteAsync("""{"a":0}""");
        // Polls until some advisory lock request is waiting, which shows that the first write has
        // reached the lock. Queued any sooner, the other writes might join its group.
        await using (var waiting = new NpgsqlCommand("SELECT count(*) FROM pg_locks WHERE locktype = 'advisory' AND NOT granted", holder, held))
        {
            while ((long)(await waiting.ExecuteScalarAsync())! == 0)
                await Task.Yield();
        }
        // ToArray starts all the writes at once, in the order of the bodies.
        var queued = bodies.Select(WriteAsync).ToArray();
        Assert.False(first.IsCompleted);
        Assert.DoesNotContain(queued, write => write.IsCompleted);
        // Ending this transaction gives up the lock, so the checks that nothing has finished must
        // come before it.
        await held.CommitAsync();
        return (first, queued);
    }

    /// <summary>
    /// An update merges into "x" and leaves children it does not name, which is why results of
    /// separate writes add up in one tree.
    /// </summary>
    private Task WriteAsync(string body) =>
        engine.InWriteGroupAsync(TreeWrite.Update(DbPath.Parse("x")!, JsonDocument.Parse(body).RootElement, nowMs: 0));

    private Task<string> ReadAsync(string path) => engine.InTransactionAsync(write: false, tx => TreeStore.ReadAsync(tx, DbPath.Parse(path)!));

    // The distinct transactions that wrote the rows at these paths.
    private Task<List<string>> TransactionsAsync(params string[] paths) =>
        engine.InTransactionAsync(write: false, tx => tx.QueryAsync("SELECT DISTINCT xmin::text FROM nodes WHERE path = ANY(@p)", reader => reader.GetString(0), ("p", paths)));
}
