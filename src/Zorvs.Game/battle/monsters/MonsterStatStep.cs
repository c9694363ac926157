namespace Zorvs;

/// <summary>
/// One row of a stat step chain: above <see cref="threshold"/> the value grows by <see cref="rate"/> per full
/// <see cref="span"/> levels; a row with a <see cref="longRate"/> also grows by that per full ten spans.
/// </summary>
internal readonly struct MonsterStatStep(long threshold, long span, double rate, double longRate = 0)
{
    public readonly long threshold = threshold;
    public readonly long span = span;
    public readonly double rate = rate;
    public readonly double longRate = longRate;

    /// <summary>The factor this row applies at level <paramref name="lv"/>, which lies above the threshold.</summary>
    public double Factor(long lv)
    {
        long delta = lv - threshold;
        double factor = delta / span * rate + 1;
        return longRate == 0 ? factor : factor * (delta / (span * 10) * longRate + 1);
    }
}
