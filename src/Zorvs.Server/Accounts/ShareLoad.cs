namespace Zorvs.Server.Accounts;

/// <summary>
/// How much of the hashing line one share (a network, or the requests about one account) holds now, and how often
/// it failed lately. Failures count up to <paramref name="mostFailures"/>, so the networks of one flood, all
/// failing far more often than that, stand alike and leave each other's places alone.
/// </summary>
internal sealed class ShareLoad(TimeSpan halfLife, int mostFailures)
{
    private double failures;
    private DateTimeOffset failedAt;

    /// <summary>Places the share holds now, waiting or hashing.</summary>
    public int Held { get; set; }

    /// <summary>The places held now plus the failures met lately, each counting half as much <c>halfLife</c> later.</summary>
    public double Weight(DateTimeOffset now) => Held + FailuresAt(now);

    /// <summary>Counts a failure at <paramref name="now"/>: a wrong password, or a request refused a place in line.</summary>
    public void Failed(DateTimeOffset now)
    {
        failures = Math.Min(mostFailures, FailuresAt(now) + 1);
        failedAt = now;
    }

    /// <summary>Whether the share holds nothing and its failures have faded, so it can be forgotten.</summary>
    public bool Idle(DateTimeOffset now) => Held == 0 && FailuresAt(now) == 0;

    // A clock set back counts as no time passed; what is left of a hundredth counts as nothing.
    private double FailuresAt(DateTimeOffset now)
    {
        double left = failures * Math.Pow(0.5, Math.Max(0, (now - failedAt) / halfLife));
        return left < 0.01 ? 0 : left;
    }
}
