namespace Zorvs.Server.Accounts;

/// <summary>
/// Where password hashes are computed: at most <see cref="Workers"/> at once, so a flood of sign-ups or sign-ins
/// keeps its hands off the cores and threads the other players' requests need, and at most <see cref="Queue"/>
/// more requests waiting their turn. The places are shared between networks and between the accounts the requests
/// are about: a request stands as heavy as the heavier of its two shares (the places each holds plus the failures it
/// met lately: wrong passwords, and for a network its requests turned away for want of a place; a hash that
/// succeeds weighs nothing once done). When every place is taken, a request that stands lighter takes over a
/// waiting place of the heaviest, so no one address, network or flood on one account can fill the line, and a
/// flood from many networks, failing over and over, gives way to networks that are new or quiet; and a request
/// from a known source (an address that has signed in to the account before, a holder of a live reset code) goes
/// ahead of every other. Turns go to known sources first, then to the lightest.
/// </summary>
public sealed class PasswordWork
{
    // How fast a share's failures stop counting against it: a network that has not failed for some minutes stands
    // like a new one, and the tables of shares stay as small as those minutes' failures.
    private static readonly TimeSpan failureHalfLife = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan sweepEvery = TimeSpan.FromSeconds(30);

    // Past this many shares remembered in a table, the failures of one not yet remembered are let go, as if it were
    // new: a flood from more networks or on more accounts than this weighs on memory no further.
    private const int MaxShares = 100_000;

    private readonly object gate = new();
    private readonly List<Place> unstarted = [];
    private readonly Dictionary<string, ShareLoad> networks = [];
    private readonly Dictionary<string, ShareLoad> subjects = [];
    private readonly TimeProvider clock;
    private int admitted;
    private int running;
    private DateTimeOffset nextSweep;

    /// <summary>
    /// A line for <paramref name="workers"/> hashes at once (zero or less: a quarter of the cores, at least one)
    /// and <paramref name="queue"/> waiting, whose recent failures fade by <paramref name="clock"/>.
    /// </summary>
    public PasswordWork(int workers, int queue, TimeProvider clock)
    {
        Workers = workers > 0 ? workers : Math.Max(1, Environment.ProcessorCount / 4);
        Queue = Math.Max(0, queue);
        this.clock = clock;
    }

    /// <summary>The settings' bound.</summary>
    public PasswordWork(ServerSettings settings, TimeProvider clock)
        : this(settings.PasswordHashWorkers, settings.PasswordHashQueue, clock)
    {
    }

    /// <summary>How many hashes are computed at once.</summary>
    public int Workers { get; }

    /// <summary>How many requests may wait for a turn.</summary>
    public int Queue { get; }

    /// <summary>How many networks' shares are remembered now.</summary>
    internal int RememberedNetworks
    {
        get
        {
            lock (gate)
                return networks.Count;
        }
    }

    /// <summary>
    /// A place in line for one hash of <paramref name="claim"/>'s source, or null when every place is taken by
    /// requests that stand as well as it does. Taken once the request's limits have let it through; disposing it
    /// gives the place back. A place may still be taken over before its hash starts, by a request that stands better.
    /// </summary>
    public Place? Enter(PlaceClaim claim)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var place = new Place(this, claim, ShareOf(networks, claim.Network), ShareOf(subjects, claim.Subject));
            if (admitted >= Workers + Queue)
            {
                if (Heaviest(now) is not { } victim || !Outranks(place, victim, now))
                {
                    CountFailure(networks, claim.Network, now);
                    return null;
                }
                Leave(victim);
                CountFailure(networks, victim.Claim.Network, now);
                victim.TakenOver();
            }
            networks.TryAdd(claim.Network, place.Network);
            subjects.TryAdd(claim.Subject, place.Subject);
            admitted++;
            place.Network.Held++;
            place.Subject.Held++;
            unstarted.Add(place);
            return place;
        }
    }

    // A known source takes over any other; otherwise only one standing heavier by more than the place it takes, so
    // two shares never take one place back and forth.
    private static bool Outranks(Place newcomer, Place victim, DateTimeOffset now) =>
        newcomer.Claim.Known != victim.Claim.Known ? newcomer.Claim.Known : victim.Standing(now) > newcomer.Standing(now) + 1;

    // The share remembered for key, or a new one, remembered once it holds a place or fails.
    private ShareLoad ShareOf(Dictionary<string, ShareLoad> shares, string key) =>
        shares.TryGetValue(key, out var share) ? share : NewShare();

    // Failing lately, a share weighs at most as if it also held every place of the line.
    private ShareLoad NewShare() => new(failureHalfLife, Workers + Queue);

    private void CountFailure(Dictionary<string, ShareLoad> shares, string key, DateTimeOffset now)
    {
        if (!shares.TryGetValue(key, out var share))
        {
            if (shares.Count >= MaxShares)
                return;
            shares[key] = share = NewShare();
        }
        share.Failed(now);
    }

    // A wrong password weighs on the network it came from and on the account it was tried on.
    private void CountWrongPassword(PlaceClaim claim)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            CountFailure(networks, claim.Network, now);
            CountFailure(subjects, claim.Subject, now);
        }
    }

    // The waiting place to give up first: an unknown source's before a known one's, the heaviest, the newest.
    private Place? Heaviest(DateTimeOffset now)
    {
        Place? worst = null;
        foreach (var place in unstarted)
        {
            if (worst is null || (place.Claim.Known == worst.Claim.Known ? place.Standing(now) >= worst.Standing(now) : worst.Claim.Known))
                worst = place;
        }
        return worst;
    }

    // The waiting request to hash next: a known source's before the others, then the lightest, the oldest.
    private Place? Next(DateTimeOffset now)
    {
        Place? best = null;
        foreach (var place in unstarted.Where(p => p.Waiting))
        {
            if (best is null || (place.Claim.Known == best.Claim.Known ? place.Standing(now) < best.Standing(now) : place.Claim.Known))
                best = place;
        }
        return best;
    }

    private Task<bool> TurnAsync(Place place)
    {
        lock (gate)
        {
            if (place.Left)
                return Task.FromResult(false);
            if (running < Workers)
            {
                Start(place);
                return Task.FromResult(true);
            }
            return place.Wait();
        }
    }

    private void Start(Place place)
    {
        unstarted.Remove(place);
        running++;
        place.Started = true;
    }

    // Once: a hash done (or its wait given up just as its turn came) frees its worker for the next one.
    private void Release(Place place)
    {
        lock (gate)
        {
            if (place.Left)
                return;
            Leave(place);
            if (!place.Started)
            {
                place.TakenOver();
                return;
            }
            running--;
            if (Next(clock.GetUtcNow()) is { } next)
            {
                Start(next);
                next.Go();
            }
        }
    }

    private void Leave(Place place)
    {
        place.Left = true;
        unstarted.Remove(place);
        admitted--;
        place.Network.Held--;
        place.Subject.Held--;
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + sweepEvery;
        foreach (var shares in new[] { networks, subjects })
        {
            foreach (var key in shares.Where(share => share.Value.Idle(now)).Select(share => share.Key).ToList())
                shares.Remove(key);
        }
    }

    /// <summary>One request's place in line, for one hash.</summary>
    public sealed class Place : IDisposable
    {
        private readonly PasswordWork owner;
        private TaskCompletionSource<bool>? turn;

        internal Place(PasswordWork owner, PlaceClaim claim, ShareLoad network, ShareLoad subject)
        {
            this.owner = owner;
            Claim = claim;
            Network = network;
            Subject = subject;
        }

        internal PlaceClaim Claim { get; }

        internal ShareLoad Network { get; }

        internal ShareLoad Subject { get; }

        internal bool Left { get; set; }

        internal bool Started { get; set; }

        internal bool Waiting => turn is not null;

        /// <summary>
        /// Waits for a turn, then computes <paramref name="hash"/> on this thread and leaves the line, so the
        /// request's database work afterwards holds no place. Not run (false) when the place was taken over first.
        /// </summary>
        public async Task<(bool Ran, T Result)> RunAsync<T>(Func<T> hash, CancellationToken cancellation)
        {
            try
            {
                return await owner.TurnAsync(this).WaitAsync(cancellation) ? (true, hash()) : (false, default!);
            }
            finally
            {
                owner.Release(this);
            }
        }

        /// <summary>
        /// Runs the password check <paramref name="verify"/> as <see cref="RunAsync"/> runs a hash; a wrong password
        /// weighs on the request's network and account for a while, so networks failing sign-ins stand behind quiet ones.
        /// </summary>
        public async Task<(bool Ran, bool Verified)> VerifyAsync(Func<bool> verify, CancellationToken cancellation)
        {
            var (ran, verified) = await RunAsync(verify, cancellation);
            if (ran && !verified)
                owner.CountWrongPassword(Claim);
            return (ran, verified);
        }

        /// <inheritdoc />
        public void Dispose() => owner.Release(this);

        internal double Standing(DateTimeOffset now) => Math.Max(Network.Weight(now), Subject.Weight(now));

        internal Task<bool> Wait() => (turn = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

        internal void Go() => turn!.TrySetResult(true);

        internal void TakenOver() => turn?.TrySetResult(false);
    }
}
