/*
 * Tests the order, grouping and failure handling of GroupWriter, which runs queued writes in
 * numbered groups on a SQLite connection. Each test makes a WriterOnFile, a writer on a temporary
 * database with one table, and queues work through RunAsync, marking some writes as large. Most
 * hold the writer inside a first write with a pair of task sources, queue the rest behind it and
 * then release it, so the outcome does not depend on timing. The writer is closed before the
 * recorded order or the stored rows are judged, except in the refusal test, which awaits each
 * write instead.
 */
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
        using var file = new WriterOnFile();
        var writer = file.Writer;
        // Filled by the writes themselves, without a lock because the writer runs one at a time,
        // and read only after the writer is closed.
        var ran = new List<(bool Large, long Group)>();
        var stream = new List<Task<int>>();
        var streamEnded = new TaskCompletionSource();
        int largeRan = 0;
        // Each run records its group and queues at most one successor, so there is a single chain
        // of small writes. It ends when the eight large ones have run, or at group 100 so that a
        // starving writer fails the test instead of hanging it.
        Task<int> Small() => writer.RunAsync(_ =>
        {
            ran.Add((false, writer.Groups));
            if (largeRan < 8 && writer.Groups < 100)
            {
                // The list is added to from the test and from inside the writer, so both take the
                // lock.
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
        // Taken just before the large writes are queued, to measure how many groups pass until the
        // first of them runs.
        long queuedAt = writer.Groups;
        var large = Enumerable.Range(0, 8).Select(_ => writer.RunAsync(_ =>
        {
            ran.Add((true, writer.Groups));
            largeRan++;
            return Task.FromResult(0);
        }, CancellationToken.None, large: true)).ToList();
        await Task.WhenAll(large);
        // Only after the chain's last write has signalled does the list stop growing. Waiting on
        // the list earlier could miss a write or meet the list while it changes.
        await streamEnded.Task;
        await Task.WhenAll(stream);

        writer.Dispose();

        var largeAt = ran.Select((write, i) => (write.Large, write.Group, i)).Where(write => write.Large).ToList();
        Assert.Equal(8, largeAt.Count);
        // The one in progress when they were queued, then at most one group of small writes before each.
        Assert.InRange(largeAt[0].Group - queuedAt, 0, 2);
        // Pairs each large write with the next one, giving seven gaps for the eight writes.
        foreach (var (before, after) in largeAt.Zip(largeAt.Skip(1)))
        {
            // A gap of exactly 2 means one group in between: large in group 5, small ones in 6,
            // large in 7. The next check makes sure that a small write really ran there.
            Assert.Equal(2, after.Group - before.Group);
            Assert.Contains(ran.Skip(before.i + 1).Take(after.i - before.i - 1), write => !write.Large);
        }
    }

    [Fact]
    public async Task Writes_queued_behind_a_large_one_run_before_the_large_ones_queued_with_them()
    {
        using var file = new WriterOnFile();
        var writer = file.Writer;
        var order = new List<string>();
        var running = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        // Records its name as it starts. With a wait it also signals that it is running and then
        // keeps the writer busy until released.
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
        // The rest may be queued only once the first write is running. Otherwise they could be
        // ordered together with it and the expected sequence would not hold.
        await running.Task;
        // The small write is queued last, behind seven large ones, and must still run second.
        var rest = Enumerable.Range(1, 7).Select(i => Write($"large {i}", large: true)).Append(Write("small", large: false)).ToList();
        release.SetResult();
        await Task.WhenAll(rest.Append(first));

        writer.Dispose();

        Assert.Equal(["large 0", "small", .. Enumerable.Range(1, 7).Select(i => $"large {i}")], order);
    }

    [Fact]
    public async Task A_small_write_is_answered_before_the_large_one_after_it_starts()
    {
        using var file = new WriterOnFile();
        var writer = file.Writer;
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
        // Queued before the small write but expected to run after it. It reports whether the small
        // write's task was already complete when it started. The variable small is captured and
        // filled on the next line, before the release, so it is not null by then.
        var next = writer.RunAsync(_ => Task.FromResult(small!.IsCompletedSuccessfully), CancellationToken.None, large: true);
        small = writer.RunAsync(_ => Task.FromResult(0), CancellationToken.None);
        release.SetResult();
        await first;
        bool answeredBefore = await next;

        writer.Dispose();

        Assert.True(answeredBefore);
    }

    [Fact]
    public async Task Writes_queued_together_share_a_group_on_the_one_connection_and_are_answered_when_the_writer_closes()
    {
        using var file = new WriterOnFile(syncs: true);
        var running = new TaskCompletionSource();
        // Continuations run elsewhere, so SetResult returns at once and the test can reach Dispose
        // while the twenty writes are still waiting.
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Keeps the writer occupied so that the next twenty writes pile up behind it and can share
        // groups.
        var held = file.Writer.RunAsync(async _ =>
        {
            running.SetResult();
            await release.Task;
            return 0;
        }, CancellationToken.None);
        await running.Task;
        var groups = new List<long>();
        // ToList queues the writes now; without it the lazy query would not call RunAsync until it
        // was enumerated, after the writer had closed.
        var writes = Enumerable.Range(0, 20).Select(i => file.Writer.RunAsync(tx =>
        {
            groups.Add(file.Writer.Groups);
            return tx.ExecuteAsync("INSERT INTO t VALUES (@v)", ("v", i));
        }, CancellationToken.None)).Prepend(held).ToList();

        release.SetResult();
        file.Writer.Dispose();

        // Nothing is awaited after Dispose, so this holds only if Dispose runs the queued writes
        // and answers them before it returns.
        Assert.All(writes, write => Assert.True(write.IsCompletedSuccessfully));
        // A commit for every few writes, not one for each.
        Assert.InRange(groups.Distinct().Count(), 1, 5);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => (long)i), file.Stored());
        // Single fails if the writer opened a second connection, and the state shows that closing
        // the writer closed the one it had.
        Assert.Equal(System.Data.ConnectionState.Closed, Assert.Single(file.Opened).State);
    }

    // Each refused in its own way; the writer answers the next write and stores it.
    [Theory]
    [InlineData("cancelled while queued")]
    [InlineData("failed after its insert")]
    [InlineData("log sync failed")]
    public async Task A_write_refused_in_the_writer_is_not_answered_ok_and_the_next_one_is_stored(string refusal)
    {
        using var file = new WriterOnFile(syncs: true);
        using var cancelled = new CancellationTokenSource();
        // Cancelled before the write is queued, so its insert must not run.
        cancelled.Cancel();
        file.FailSync = refusal == "log sync failed";

        var refused = refusal switch
        {
            "cancelled while queued" => file.Writer.RunAsync(tx => tx.ExecuteAsync("INSERT INTO t VALUES (1)"), cancelled.Token),
            "failed after its insert" => file.Writer.RunAsync<int>(async tx =>
            {
                await tx.ExecuteAsync("INSERT INTO t VALUES (1)");
                throw new InvalidOperationException("refused after the insert");
            }, CancellationToken.None),
            _ => file.Writer.RunAsync(tx => tx.ExecuteAsync("INSERT INTO t VALUES (1)"), CancellationToken.None),
        };
        // The three refusals end in different exception types, so any exception is accepted.
        await Assert.ThrowsAnyAsync<Exception>(() => refused);
        // Must be cleared before the next write, whose own sync would fail otherwise.
        file.FailSync = false;
        await file.Writer.RunAsync(tx => tx.ExecuteAsync("INSERT INTO t VALUES (2)"), CancellationToken.None);

        // A write whose sync failed was committed all the same; only its durability is unknown.
        Assert.Equal(refusal == "log sync failed" ? [1, 2] : [2], file.Stored());
    }

    // A writer on a file of its own holding a table of numbers, keeping the connections it opened. With syncs,
    // its writes are answered after a log sync, which fails while FailSync is set.
    private sealed class WriterOnFile : IDisposable
    {
        /// <summary>
        /// A folder of its own for each instance keeps tests from sharing a database and lets
        /// Dispose delete everything in it.
        /// </summary>
        private readonly string folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"zorvs-writer-{Guid.NewGuid():N}")).FullName;
        private readonly string connectionString;
        private bool failSync;

        public WriterOnFile(bool syncs = false)
        {
            connectionString = $"Data Source={Path.Combine(folder, "cloud.db")}";
            // The table is made and this connection released before the writer exists, so the
            // first write already finds it.
            using (var setup = new SqliteConnection(connectionString))
            {
                setup.Open();
                using var command = setup.CreateCommand();
                command.CommandText = "CREATE TABLE t (v INTEGER)";
                command.ExecuteNonQuery();
            }
            Writer = new GroupWriter(async () =>
            {
                var connection = new SqliteConnection(connectionString);
                await connection.OpenAsync();
                // The writer may call this away from the test's thread, so the list is locked
                // while a connection is added.
                lock (Opened)
                    Opened.Add(connection);
                return connection;
            }, (_, _) => Task.CompletedTask, 1, "PRAGMA data_version", _ => null, syncs ? Sync : null);
        }

        public GroupWriter Writer { get; }

        public List<SqliteConnection> Opened { get; } = [];

        /// <summary>
        /// Set by the test and read by Sync on whichever thread the writer uses, hence the volatile
        /// access.
        /// </summary>
        public bool FailSync
        {
            get => Volatile.Read(ref failSync);
            set => Volatile.Write(ref failSync, value);
        }

        /// <summary>The numbers in the table, read on a connection of the test's own.</summary>
        public List<long> Stored()
        {
            // A separate connection sees only what was committed. Sorting by value means the
            // result says nothing about the order of the writes.
            using var connection = new SqliteConnection(connectionString);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT v FROM t ORDER BY v";
            using var reader = command.ExecuteReader();
            var values = new List<long>();
            while (reader.Read())
                values.Add(reader.GetInt64(0));
            return values;
        }

        /// <summary>
        /// The order matters: the writer lets go of its connection, the pools are cleared because
        /// pooled connections keep the file open, and only then can the folder be deleted on
        /// platforms that lock open files. Some tests have already closed the writer, so its
        /// Dispose must accept a second call.
        /// </summary>
        public void Dispose()
        {
            Writer.Dispose();
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }

        /// <summary>
        /// Passed to the writer only when syncs is set. Throwing stands for a failed disk sync,
        /// which the writer must report to the caller of the write.
        /// </summary>
        private void Sync()
        {
            if (FailSync)
                throw new IOException("the log did not reach the disk");
        }
    }
}
