using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>
/// The addresses that have signed in to an account lately, in the database so every instance knows them. A
/// sign-in from one of them goes ahead in the hashing line: a flood from elsewhere never keeps the owner's own
/// device out. An address is known for <paramref name="days"/> after its latest successful sign-in.
/// </summary>
public sealed class KnownSources(int days) : AttemptLimits(Rule(days))
{
    private readonly AttemptRule rule = Rule(days);

    /// <summary>Whether <paramref name="address"/> has signed in to <paramref name="email"/> within the days.</summary>
    public async Task<bool> IsKnownAsync(StoreTransaction tx, string address, string email, long nowMs) =>
        (await Throttle.PeekAsync(tx, rule, SourceLimits.SourceOf(address, email), nowMs)).Count > 1;

    /// <summary>Notes a successful sign-in from <paramref name="address"/> to <paramref name="email"/>.</summary>
    public Task RememberAsync(StoreTransaction tx, string address, string email, long nowMs) =>
        Throttle.MarkAsync(tx, rule, SourceLimits.SourceOf(address, email), nowMs);

    private static AttemptRule Rule(int days) => new("known-signin", 0, TimeSpan.FromDays(days), TimeSpan.Zero);
}
