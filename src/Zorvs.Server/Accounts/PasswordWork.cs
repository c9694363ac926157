namespace Zorvs.Server.Accounts;

/// <summary>
/// Where password hashes are computed: at most <see cref="Workers"/> at once, so a flood of sign-ups or sign-ins
/// keeps its hands off the cores and threads the other players' requests need, and at most <see cref="Queue"/>
/// more requests waiting their turn. A request past both is refused at once instead of piling up.
/// </summary>
public sealed class PasswordWork
{
    private readonly SemaphoreSlim turns;
    private int admitted;

    /// <summary>
    /// A place for <paramref name="workers"/> hashes at once (zero or less: a quarter of the cores, at least one)
    /// and <paramref name="queue"/> waiting.
    /// </summary>
    public PasswordWork(int workers, int queue)
    {
        Workers = workers > 0 ? workers : Math.Max(1, Environment.ProcessorCount / 4);
        Queue = Math.Max(0, queue);
        turns = new SemaphoreSlim(Workers, Workers);
    }

    /// <summary>The settings' bound.</summary>
    public PasswordWork(ServerSettings settings)
        : this(settings.PasswordHashWorkers, settings.PasswordHashQueue)
    {
    }

    /// <summary>How many hashes are computed at once.</summary>
    public int Workers { get; }

    /// <summary>How many requests may wait for a turn.</summary>
    public int Queue { get; }

    /// <summary>
    /// A place in line for one request's hashing, or null when every turn and queue place is taken. Taken before
    /// the request does any other work, so a refused one costs nearly nothing; disposing it gives the place back.
    /// </summary>
    public Place? Enter()
    {
        if (Interlocked.Increment(ref admitted) > Workers + Queue)
        {
            Interlocked.Decrement(ref admitted);
            return null;
        }
        return new Place(this);
    }

    /// <summary>One request's place in line, for one hash.</summary>
    public sealed class Place : IDisposable
    {
        private readonly PasswordWork owner;
        private int left;

        internal Place(PasswordWork owner) => this.owner = owner;

        /// <summary>
        /// Waits for a turn, then computes <paramref name="hash"/> on this thread and leaves the line, so the
        /// request's database work afterwards holds no place.
        /// </summary>
        public async Task<T> RunAsync<T>(Func<T> hash, CancellationToken cancellation)
        {
            try
            {
                await owner.turns.WaitAsync(cancellation);
                try
                {
                    return hash();
                }
                finally
                {
                    owner.turns.Release();
                }
            }
            finally
            {
                Dispose();
            }
        }

        /// <inheritdoc />
        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0)
                Interlocked.Decrement(ref owner.admitted);
        }
    }
}
