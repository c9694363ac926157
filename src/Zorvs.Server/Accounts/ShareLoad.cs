namespace Zorvs.Server.Accounts;

/// <summary>How much of the hashing line one share (a network, or the requests about one account) holds now and has used lately.</summary>
internal sealed class ShareLoad(TimeSpan halfLife)
{
    private double recent;
    private DateTimeOffset recentAt;

    /// <summary>Places the share holds now, waiting or hashing.</summary>
    public int Held { get; set; }

    /// <summary>
    /// The places held now plus the hashes started and the refusals met lately, each counting half as much
    /// <c>halfLife</c> later.
    /// </summary>
    public double Weight(DateTimeOffset now) => Held + RecentAt(now);

    /// <summary>Counts a hash started at <paramref name="now"/>.</summary>
    public void Hashed(DateTimeOffset now) => Add(now);

    /// <summary>Counts a request refused at <paramref name="now"/>: a wrong password, or no place in line for it.</summary>
    public void Refused(DateTimeOffset now) => Add(now);

    /// <summary>Whether the share holds nothing and its use has faded, so it can be forgotten.</summary>
    public bool Idle(DateTimeOffset now) => Held == 0 && RecentAt(now) == 0;

    private void Add(DateTimeOffset now)
    {
        recent = RecentAt(now) + 1;
        recentAt = now;
    }

    // A clock set back counts as no time passed; what is left of a hundredth counts as nothing.
    private double RecentAt(DateTimeOffset now)
    {
        double left = recent * Math.Pow(0.5, Math.Max(0, (now - recentAt) / halfLife));
        return left < 0.01 ? 0 : left;
    }
}
