using System.Data.Common;
using System.Diagnostics;
using System.Threading.Channels;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// One writer connection for an engine with one writer at a time. Queued writes run one after another, each in
/// its own savepoint, inside one transaction that commits a group of them; a write is answered only once the
/// commit of its group has returned, and a write that fails rolls back its savepoint alone. A group closes after
/// <see cref="GroupBudget"/> of work, so one long write delays the others by itself and no more; large writes
/// and groups of small ones take turns (<see cref="WriteTurns{T}"/>). The writer
/// keeps what it stored (<see cref="FamilyCache"/>) while no other connection commits: a query answering a
/// number that changes whenever one has, run at the start of each group, tells it when to forget.
/// Given a log sync, a group's writes are answered only once the log has been synced after its commit; the
/// sync runs beside the next groups' work, and one sync answers every group committed before it.
/// </summary>
internal sealed class GroupWriter : IDisposable
{
    /// <summary>The work after which a group commits even when more writes are waiting.</summary>
    public static TimeSpan GroupBudget { get; } = TimeSpan.FromMilliseconds(4);

    private const int MaxGroup = 256;
    private readonly Func<Task<DbConnection>> open;
    private readonly Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths;
    private readonly Func<DbConnection, IRowStatements?> rowStatementsOf;
    private readonly Channel<Job> queue = Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true });
    private readonly int rowsPerStatement;
    private readonly string othersVersion;
    private readonly Task loop;
    private readonly Action? syncLog;
    private readonly Channel<Job[]> committed = Channel.CreateUnbounded<Job[]>(new UnboundedChannelOptions { SingleReader = true, SingleWriter = true });
    private readonly Task syncing;
    private object? lastVersion;
    private long groups;

    // The writes taken from the queue and not run yet.
    private readonly WriteTurns<Job> turns = new();

    public GroupWriter(Func<Task<DbConnection>> open, Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths, int rowsPerStatement, string othersVersion,
        Func<DbConnection, IRowStatements?> rowStatementsOf, Action? syncLog = null)
    {
        this.open = open;
        this.lockPaths = lockPaths;
        this.rowStatementsOf = rowStatementsOf;
        this.rowsPerStatement = rowsPerStatement;
        this.othersVersion = othersVersion;
        this.syncLog = syncLog;
        syncing = syncLog is null ? Task.CompletedTask : Task.Run(SyncLoopAsync);
        loop = Task.Run(RunLoopAsync);
    }

    /// <summary>
    /// Queues <paramref name="work"/> and returns its result once it is committed. A <paramref name="large"/>
    /// write runs alone in its group, taking turns with the groups of small writes.
    /// </summary>
    public Task<T> RunAsync<T>(Func<StoreTransaction, Task<T>> work, CancellationToken cancellation, bool large = false)
    {
        // The answer's own task, not a wrapper: it is complete the moment the write is answered.
        var job = new Job<T>(work, cancellation, large);
        return queue.Writer.TryWrite(job) ? job.Result.Task : Task.FromException<T>(new ObjectDisposedException(nameof(GroupWriter)));
    }

    /// <summary>How many groups have been committed so far; a write sees the count of those before its own.</summary>
    internal long Groups => Interlocked.Read(ref groups);

    /// <inheritdoc />
    public void Dispose()
    {
        queue.Writer.TryComplete();
        loop.GetAwaiter().GetResult();
        committed.Writer.TryComplete();
        syncing.GetAwaiter().GetResult();
    }

    // Every group committed so far is on the disk once the log is synced: one sync answers them all.
    private async Task SyncLoopAsync()
    {
        var waiting = new List<Job[]>();
        while (await committed.Reader.WaitToReadAsync())
        {
            while (committed.Reader.TryRead(out var group))
                waiting.Add(group);
            try
            {
                syncLog!();
                foreach (var job in waiting.SelectMany(group => group))
                    job.Complete();
            }
            catch (Exception e)
            {
                foreach (var job in waiting.SelectMany(group => group))
                    job.Fail(e);
            }
            waiting.Clear();
        }
    }

    private async Task RunLoopAsync()
    {
        DbConnection? connection = null;
        CommandCache? commands = null;
        IRowStatements? rowStatements = null;
        var families = new FamilyCache();
        var group = new List<Job>(MaxGroup);
        while (!turns.IsEmpty || await queue.Reader.WaitToReadAsync())
        {
            try
            {
                if (connection is null)
                {
                    connection = await open();
                    commands = new CommandCache(connection);
                    rowStatements = rowStatementsOf(connection);
                    families.Clear();
                }
                await RunGroupAsync(connection, commands!, rowStatements, families, group);
            }
            catch (Exception e)
            {
                // The connection may be unusable (a failed commit or rollback): fail the group and start afresh.
                foreach (var job in group)
                    job.Fail(e);
                rowStatements?.Dispose();
                commands?.Dispose();
                if (connection is not null)
                    await connection.DisposeAsync();
                connection = null;
                commands = null;
                rowStatements = null;
            }
            group.Clear();
        }
        rowStatements?.Dispose();
        commands?.Dispose();
        if (connection is not null)
            await connection.DisposeAsync();
    }

    private async Task RunGroupAsync(DbConnection connection, CommandCache commands, IRowStatements? rowStatements, FamilyCache families, List<Job> group)
    {
        long started = Stopwatch.GetTimestamp();
        await using var transaction = await connection.BeginTransactionAsync();
        // The group's own statements run prepared, like the writes' ones. It holds the write lock from here on,
        // so no other connection commits before its end.
        var own = new StoreTransaction(connection, transaction, lockPaths, rowsPerStatement, CancellationToken.None, commands);
        var version = await own.ScalarAsync(othersVersion);
        if (!Equals(version, lastVersion))
            families.Clear();
        lastVersion = version;
        turns.StartGroup();
        // The budget counts from the group's start, and its first write runs whatever the start took: a slow
        // BEGIN (another process holding the file) must not leave the group empty.
        bool took = false;
        while (group.Count < MaxGroup && (!took || Stopwatch.GetElapsedTime(started) < GroupBudget) && Next() is { } job)
        {
            took = true;
            if (job.Cancellation.IsCancellationRequested)
            {
                job.Fail(new OperationCanceledException(job.Cancellation));
                continue;
            }
            await own.ExecuteAsync("SAVEPOINT w");
            families.Begin();
            try
            {
                await job.RunAsync(new StoreTransaction(connection, transaction, lockPaths, rowsPerStatement, job.Cancellation, commands, families, rowStatements));
            }
            catch (Exception e)
            {
                job.Fail(e);
                families.Undo();
                await own.ExecuteAsync("ROLLBACK TO w");
                await own.ExecuteAsync("RELEASE w");
                continue;
            }
            // In the group before its release: should the release fail, the group's failure answers it as well.
            group.Add(job);
            await own.ExecuteAsync("RELEASE w");
        }
        await transaction.CommitAsync();
        Interlocked.Increment(ref groups);
        if (syncLog is not null)
        {
            committed.Writer.TryWrite(group.ToArray());
            return;
        }
        foreach (var job in group)
            job.Complete();
    }

    // The next write of the group, from all that has been queued by now.
    private Job? Next()
    {
        while (queue.Reader.TryRead(out var queued))
            turns.Add(queued, queued.Large);
        return turns.Next();
    }

    private abstract class Job(CancellationToken cancellation, bool large)
    {
        public CancellationToken Cancellation { get; } = cancellation;

        public bool Large { get; } = large;

        public abstract Task RunAsync(StoreTransaction tx);

        public abstract void Complete();

        public abstract void Fail(Exception e);
    }

    private sealed class Job<T>(Func<StoreTransaction, Task<T>> work, CancellationToken cancellation, bool large) : Job(cancellation, large)
    {
        private T? value;

        public TaskCompletionSource<T> Result { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override async Task RunAsync(StoreTransaction tx) => value = await work(tx);

        public override void Complete() => Result.TrySetResult(value!);

        public override void Fail(Exception e) => Result.TrySetException(e);
    }
}
