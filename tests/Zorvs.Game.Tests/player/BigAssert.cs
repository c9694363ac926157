namespace Zorvs.Game.Tests.Player;

internal static class BigAssert
{
    /// <summary>Asserts the mantissa and level of a big number.</summary>
    public static void Equal(long num, int lv, BigLong actual) => Assert.Equal((num, lv), (actual.num, actual.lv));
}
