using System.Data.Common;
using Microsoft.Extensions.Logging;

namespace Zorvs.Server.Storage;

/// <summary>
/// A server's mark on its database, so that no build migrates the store under a server that reads it: every
/// server holds it shared from its start to its end, and a migration takes it exclusively. Older builds hold no
/// such mark; what they leave open on the database (connections, sessions) keeps the exclusive step from them too.
/// One connection carries the mark, and the start-up's transactions run on it.
/// </summary>
internal abstract class StorePresence(int rowsPerStatement) : IAsyncDisposable
{
    private static readonly TimeSpan waitNoticeEvery = TimeSpan.FromSeconds(10);
    private DbConnection? connection;
    private CommandCache? commands;

    /// <summary>Holds the mark shared; while another server holds it exclusively (it migrates), waits, saying so in <paramref name="log"/>.</summary>
    public async Task EnterSharedAsync(ILogger log, CancellationToken cancellation)
    {
        TimeSpan? noticed = null;
        var waiting = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var (opened, holder) = await TryOpenSharedAsync(cancellation);
            if (opened is not null)
            {
                Use(opened);
                return;
            }
            if (noticed is null || waiting.Elapsed - noticed >= waitNoticeEvery)
            {
                noticed = waiting.Elapsed;
                log.LogWarning("Waiting for the server that holds the database while it starts or migrates the store ({Holder}); waited {Seconds:F0} s.",
                    holder, waiting.Elapsed.TotalSeconds);
            }
            await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.Next(200, 500)), cancellation);
        }
    }

    /// <summary>Takes the mark exclusively, letting go of the shared one; returns null, or why not (who else holds the database).</summary>
    public async Task<string?> TryEnterExclusiveAsync(CancellationToken cancellation)
    {
        var (opened, reason) = await TryOpenExclusiveAsync(Release(), cancellation);
        if (opened is not null)
            Use(opened);
        return reason;
    }

    /// <summary>Lets go of the mark (after a migration, before holding it shared again, or to stop).</summary>
    public async Task LeaveAsync()
    {
        if (Release() is { } held)
            await CloseAsync(held);
    }

    /// <summary>Runs <paramref name="work"/> in one transaction on the mark's connection and commits it.</summary>
    public async Task<T> InTransactionAsync<T>(Func<StoreTransaction, Task<T>> work, CancellationToken cancellation)
    {
        var held = connection ?? throw new InvalidOperationException("The store's mark is not held.");
        await using var transaction = await BeginAsync(held, cancellation);
        var result = await work(new StoreTransaction(held, transaction, (_, _) => Task.CompletedTask, rowsPerStatement, cancellation, commands));
        await transaction.CommitAsync(cancellation);
        return result;
    }

    /// <summary>Runs after each batch of a migration, on the exclusive mark's connection.</summary>
    public virtual Task AfterBatchAsync(CancellationToken cancellation) => Task.CompletedTask;

    /// <summary>The connection that holds the mark, if any.</summary>
    protected DbConnection? Held => connection;

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        await LeaveAsync();
        GC.SuppressFinalize(this);
    }

    /// <summary>A connection holding the shared mark, or null with who holds it exclusively.</summary>
    protected abstract Task<(DbConnection? Connection, string? Holder)> TryOpenSharedAsync(CancellationToken cancellation);

    /// <summary>
    /// A connection holding the exclusive mark, or null with why not. <paramref name="shared"/> is the connection
    /// that held the shared mark, if any, now the engine's to close or to use.
    /// </summary>
    protected abstract Task<(DbConnection? Connection, string? Reason)> TryOpenExclusiveAsync(DbConnection? shared, CancellationToken cancellation);

    /// <summary>A transaction for the start-up's work on <paramref name="held"/>.</summary>
    protected abstract ValueTask<DbTransaction> BeginAsync(DbConnection held, CancellationToken cancellation);

    /// <summary>Closes a connection that held the mark, and so lets go of it.</summary>
    protected virtual ValueTask CloseAsync(DbConnection held) => held.DisposeAsync();

    private void Use(DbConnection opened)
    {
        connection = opened;
        commands = new CommandCache(opened);
    }

    private DbConnection? Release()
    {
        commands?.Dispose();
        commands = null;
        var held = connection;
        connection = null;
        return held;
    }
}
