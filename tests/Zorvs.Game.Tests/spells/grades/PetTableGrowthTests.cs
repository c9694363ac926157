using Zorvs.Game.Tests.Pets;

namespace Zorvs.Game.Tests.Spells;

public class PetTableGrowthTests
{
    /// <summary>The first grown entry of each band of the pet damage table and the factor it grows by.</summary>
    [Theory]
    [InlineData(1, 1.26)]
    [InlineData(24, 1.26)]
    [InlineData(26, 1.26)]
    [InlineData(59, 1.26)]
    [InlineData(61, 1.2)]
    [InlineData(114, 1.2)]
    [InlineData(116, 1.2275)]
    [InlineData(513, 1.2275)]
    public void EachEntryGrowsFromTheOneBeforeByItsBandsFactor(int entry, double factor)
    {
        using var field = new PetField();
        var pet = field.Place(2);

        Assert.Equal(factor, Ratio(pet.DamagePers[entry], pet.DamagePers[entry - 1]), 4);
    }

    private static double Ratio(BigLong a, BigLong b) => a.num * Math.Pow(10_000, a.lv - b.lv) / b.num;
}
