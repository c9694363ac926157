using System.Threading.Channels;
using Npgsql;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// Group commit of JSON tree writes for one instance on PostgreSQL. Each writer connection serves the writes of
/// some owners and runs those queued at that moment in one transaction: all their path locks taken at once in the
/// global order, then the writes in waves of writes whose paths do not overlap, each wave's deletes and upserts
/// (the server compares, so unchanged rows are not written) sent in one round trip with the next wave's reads.
/// A write is answered only after its group's commit. One refused while its increments are added is left out
/// alone; when a statement of the group fails, nothing of it is stored and each of its writes runs again in a
/// transaction of its own.
/// </summary>
internal sealed class PostgresGroupWriter : IDisposable
{
    private const int MaxGroup = 256;

    // Keeps a group's statements to a few thousand rows, so no write waits long behind the rest of its group.
    private const int MaxGroupRows = 4_000;

    private const string ReadSql = "SELECT path, kind, num, str FROM nodes WHERE path = ANY(@p)";

    // The statements look rows up only through per-row subqueries on the primary key: as joins, the planner's
    // guesses for key ranges and arrays turn them into scans of the whole table once it grows.

    // Each target's subtree loses the rows the write does not keep. The rows go by their tuple ids: matched by path
    // against an array worked out in the statement, a plan made while the table was small scans the whole table
    // once it has grown (80 ms a statement at 800,000 rows, until the next ANALYZE).
    private const string DeleteSql =
        "DELETE FROM nodes WHERE ctid = ANY(ARRAY(SELECT n.ctid FROM unnest(@t) AS t(p), "
        + "LATERAL (SELECT x.ctid, x.path FROM nodes x WHERE x.path = t.p OR (x.path > t.p || '/' AND x.path < t.p || '0')) AS n "
        + "WHERE NOT EXISTS (SELECT 1 FROM unnest(@keep) AS k(p) WHERE k.p = n.path)))";

    // A parent stored as a leaf becomes an object; an existing object row is neither written nor locked.
    private const string ParentsSql =
        "INSERT INTO nodes (path, parent, name, kind) SELECT a.p, a.q, a.n, 5 FROM unnest(@p, @q, @n) AS a(p, q, n) "
        + "WHERE COALESCE((SELECT x.kind FROM nodes x WHERE x.path = a.p), -1) <> 5 "
        + "ON CONFLICT (path) DO UPDATE SET kind = 5, num = NULL, str = NULL";

    // Only new or changed rows reach the upsert.
    private const string UpsertSql =
        "INSERT INTO nodes (path, parent, name, kind, num, str) SELECT r.p, r.q, r.n, r.k, r.v, r.s FROM unnest(@p, @q, @n, @k, @v, @s) AS r(p, q, n, k, v, s) "
        + "WHERE NOT COALESCE((SELECT x.kind = r.k AND x.num IS NOT DISTINCT FROM r.v AND x.str IS NOT DISTINCT FROM r.s FROM nodes x WHERE x.path = r.p), false) "
        + "ON CONFLICT (path) DO UPDATE SET kind = excluded.kind, num = excluded.num, str = excluded.str";

    private readonly NpgsqlDataSource dataSource;
    private readonly Func<TreeWrite, CancellationToken, Task> alone;
    private readonly Channel<Job>[] queues;
    private readonly Task[] loops;

    /// <summary>
    /// <paramref name="writers"/> connections from <paramref name="dataSource"/>, opened on first use;
    /// <paramref name="alone"/> runs a write again in a transaction of its own.
    /// </summary>
    public PostgresGroupWriter(NpgsqlDataSource dataSource, Func<TreeWrite, CancellationToken, Task> alone, int writers)
    {
        this.dataSource = dataSource;
        this.alone = alone;
        queues = Enumerable.Range(0, writers).Select(_ => Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true })).ToArray();
        loops = queues.Select(queue => Task.Run(() => RunLoopAsync(queue))).ToArray();
    }

    /// <summary>Queues <paramref name="write"/> and returns once it is committed.</summary>
    public Task RunAsync(TreeWrite write, CancellationToken cancellation)
    {
        var job = new Job(write, cancellation);
        if (!queues[ConnectionOf(job.Locks)].Writer.TryWrite(job))
            throw new ObjectDisposedException(nameof(PostgresGroupWriter));
        return job.Done.Task;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var queue in queues)
            queue.Writer.TryComplete();
        Task.WaitAll(loops);
    }

    // The writes of one owner (the second key of a path: "basicInfo/<uid>/…", "detailInfo/<uid>") go to one connection, whose groups
    // run one after another, so its groups never wait for another connection's group to release those paths.
    private int ConnectionOf(IReadOnlyList<PathLock> locks)
    {
        var keys = (locks.FirstOrDefault(l => l.Exclusive).Path ?? "").Split('/');
        var owner = keys.Length > 1 ? keys[1] : keys[0];
        return (int)((uint)StringComparer.Ordinal.GetHashCode(owner) % (uint)queues.Length);
    }

    private async Task RunLoopAsync(Channel<Job> queue)
    {
        NpgsqlConnection? connection = null;
        var carried = new List<Job>();
        while (carried.Count > 0 || await queue.Reader.WaitToReadAsync())
        {
            var waves = NextGroup(queue, carried);
            var group = waves.SelectMany(wave => wave).ToList();
            if (group.Count == 0)
                continue;
            var outcome = Outcome.NotStored;
            try
            {
                connection ??= await dataSource.OpenConnectionAsync();
                outcome = await RunGroupAsync(connection, waves, () => outcome = Outcome.Unknown);
            }
            catch (Exception e)
            {
                // The connection broke: after the commit was sent, whether the group is stored is unknown.
                if (outcome == Outcome.Unknown)
                {
                    foreach (var job in group)
                        job.Fail(e);
                }
                if (connection is not null)
                    await connection.DisposeAsync();
                connection = null;
            }
            if (outcome == Outcome.NotStored)
                _ = RunAloneAsync(group.Where(job => !job.Done.Task.IsCompleted).ToList());
        }
        if (connection is not null)
            await connection.DisposeAsync();
    }

    // One after another in the group's order, beside the loop.
    private async Task RunAloneAsync(List<Job> jobs)
    {
        foreach (var job in jobs)
            await job.RunAloneAsync(alone);
    }

    // The carried writes first, then the queued ones, in waves: a write goes to the wave after the last one whose
    // paths it overlaps, so the writes of one wave never read what another of them writes and writes to the same
    // paths run in the order they came. Past the group's size, the rest wait for the next group.
    private static List<List<Job>> NextGroup(Channel<Job> queue, List<Job> carried)
    {
        var waves = new List<(List<Job> Jobs, Dictionary<string, bool> Held)>();
        int rows = 0, count = 0;
        var waiting = new List<Job>(carried);
        carried.Clear();
        for (int read = 0; read < MaxGroup && queue.Reader.TryRead(out var next); read++)
            waiting.Add(next);
        foreach (var job in waiting)
        {
            if (carried.Count > 0 || (count > 0 && (count == MaxGroup || rows + job.Write.Rows > MaxGroupRows)))
            {
                carried.Add(job);
                continue;
            }
            int at = waves.FindLastIndex(wave => Overlaps(wave.Held, job.Locks)) + 1;
            if (at == waves.Count)
                waves.Add(([], new Dictionary<string, bool>(StringComparer.Ordinal)));
            var held = waves[at].Held;
            foreach (var pathLock in job.Locks)
                held[pathLock.Path] = pathLock.Exclusive || (held.TryGetValue(pathLock.Path, out bool exclusive) && exclusive);
            waves[at].Jobs.Add(job);
            rows += job.Write.Rows;
            count++;
        }
        return waves.Select(wave => wave.Jobs).ToList();
    }

    private static bool Overlaps(Dictionary<string, bool> held, IReadOnlyList<PathLock> locks) =>
        locks.Any(l => held.TryGetValue(l.Path, out bool exclusive) && (exclusive || l.Exclusive));

    private enum Outcome { NotStored, Unknown, Committed }

    // One transaction, one round trip a wave and one more: the first batch begins, locks every path of the group
    // at once in the global order and reads the first wave's increments; each next batch writes a wave and reads
    // the next one's increments, the last one commits.
    private static async Task<Outcome> RunGroupAsync(NpgsqlConnection connection, List<List<Job>> waves, Action committing)
    {
        foreach (var job in waves.SelectMany(wave => wave).Where(job => job.Cancellation.IsCancellationRequested))
            job.Fail(new OperationCanceledException(job.Cancellation));
        var live = waves.Select(wave => wave.Where(job => !job.Done.Task.IsCompleted).ToList()).Where(wave => wave.Count > 0).ToList();
        if (live.Count == 0)
            return Outcome.Committed;
        var (keys, exclusive) = PostgresEngine.LockKeys(live.SelectMany(wave => wave).SelectMany(job => job.Locks));
        var batch = new NpgsqlBatch(connection);
        batch.BatchCommands.Add(new NpgsqlBatchCommand("BEGIN ISOLATION LEVEL READ COMMITTED"));
        batch.BatchCommands.Add(Command(PostgresEngine.LockSql, ("k", keys), ("e", exclusive)));
        AddRead(batch, live[0]);
        var stored = new List<(Job Job, List<NodeRow>[] Rows)>();
        for (int wave = 0; ; wave++)
        {
            Dictionary<string, TreeStore.Stored> current;
            await using (batch)
            {
                try
                {
                    current = await RunAsync(batch);
                }
                catch (PostgresException e)
                {
                    // A statement refused: the group is rolled back. A refused commit has rolled back by itself.
                    if (e.BatchCommand?.CommandText != "COMMIT")
                        await RollbackAsync(connection);
                    return Outcome.NotStored;
                }
            }
            if (wave == live.Count)
                break;
            var written = Added(live[wave], current);
            stored.AddRange(written);
            batch = new NpgsqlBatch(connection);
            AddWrites(batch, written);
            if (wave + 1 < live.Count)
            {
                AddRead(batch, live[wave + 1]);
            }
            else
            {
                batch.BatchCommands.Add(new NpgsqlBatchCommand("COMMIT"));
                committing();
            }
        }
        foreach (var (job, rows) in stored)
        {
            job.Write.Ran(rows);
            job.Done.TrySetResult();
        }
        return Outcome.Committed;
    }

    // The stored values the wave's increments add to.
    private static void AddRead(NpgsqlBatch batch, List<Job> wave)
    {
        var increments = wave.SelectMany(job => job.Targets).SelectMany(t => t.Flattened.Increments).Select(i => i.Path.Text).ToArray();
        if (increments.Length > 0)
            batch.BatchCommands.Add(Command(ReadSql, ("p", increments)));
    }

    // Runs a batch and returns the rows its read found.
    private static async Task<Dictionary<string, TreeStore.Stored>> RunAsync(NpgsqlBatch batch)
    {
        var current = new Dictionary<string, TreeStore.Stored>(StringComparer.Ordinal);
        await using var reader = await batch.ExecuteReaderAsync();
        do
        {
            while (reader.FieldCount == 4 && await reader.ReadAsync())
                current[reader.GetString(0)] = TreeStore.MapStored(reader);
        }
        while (await reader.NextResultAsync());
        return current;
    }

    // Each write's rows with its increments added; a write refused there fails alone and writes nothing.
    private static List<(Job Job, List<NodeRow>[] Rows)> Added(List<Job> wave, Dictionary<string, TreeStore.Stored> current)
    {
        var written = new List<(Job, List<NodeRow>[])>();
        foreach (var job in wave)
        {
            try
            {
                written.Add((job, job.Targets.Select(t => t.Flattened.Increments.Count == 0 ? t.Flattened.Rows
                    : [.. t.Flattened.Rows, .. t.Flattened.Increments.Select(i => TreeStore.Add(current.TryGetValue(i.Path.Text, out var row) ? row : null, i))]).ToArray()));
            }
            catch (TreeException e)
            {
                job.Fail(e);
            }
        }
        return written;
    }

    private static void AddWrites(NpgsqlBatch batch, List<(Job Job, List<NodeRow>[] Rows)> written)
    {
        var targets = written.SelectMany(w => w.Job.Targets).Select(t => t.Path.Text).ToArray();
        var rows = written.SelectMany(w => w.Rows).SelectMany(r => r).ToList();
        var parents = written.SelectMany(w => w.Rows).Where(r => r.Count > 0).SelectMany(r => r[0].Path.Ancestors()).DistinctBy(p => p.Text).ToList();
        if (targets.Length > 0)
            batch.BatchCommands.Add(Command(DeleteSql, ("t", targets), ("keep", rows.Select(r => r.Path.Text).ToArray())));
        if (parents.Count > 0)
            batch.BatchCommands.Add(Command(ParentsSql, ("p", parents.Select(p => p.Text).ToArray()),
                ("q", parents.Select(p => p.Parent.Text).ToArray()), ("n", parents.Select(p => p.Name).ToArray())));
        if (rows.Count > 0)
            batch.BatchCommands.Add(Command(UpsertSql, ("p", rows.Select(r => r.Path.Text).ToArray()),
                ("q", rows.Select(r => r.Path.Parent.Text).ToArray()), ("n", rows.Select(r => r.Path.Name).ToArray()),
                ("k", rows.Select(r => (int)r.Kind).ToArray()), ("v", rows.Select(r => r.Num).ToArray()), ("s", rows.Select(r => r.Str).ToArray())));
    }

    private static async Task RollbackAsync(NpgsqlConnection connection)
    {
        await using var rollback = new NpgsqlCommand("ROLLBACK", connection);
        await rollback.ExecuteNonQueryAsync();
    }

    private static NpgsqlBatchCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = new NpgsqlBatchCommand(sql);
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    private sealed class Job(TreeWrite write, CancellationToken cancellation)
    {
        public TreeWrite Write { get; } = write;

        public IReadOnlyList<PathLock> Locks { get; } = write.Locks;

        public IReadOnlyList<(DbPath Path, Flattened Flattened)> Targets { get; } = write.Targets;

        public CancellationToken Cancellation { get; } = cancellation;

        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public async Task RunAloneAsync(Func<TreeWrite, CancellationToken, Task> alone)
        {
            try
            {
                await alone(Write, Cancellation);
                Done.TrySetResult();
            }
            catch (Exception e)
            {
                Done.TrySetException(e);
            }
        }

        public void Fail(Exception e) => Done.TrySetException(e);
    }
}
