namespace Zorvs;

/// <summary>Whole counts as big numbers: up to 9,999 at level 0 (ten-thousandths), larger ones at level 1.</summary>
public static class BigCount
{
    private const long LevelZeroLimit = 9_999;

    /// <summary>The big number whose value is <paramref name="count"/>, to eight significant digits.</summary>
    public static BigLong Of(long count) =>
        count <= LevelZeroLimit ? new BigLong(count * 10_000, 0) : new BigLong(count, 1);
}
