/*
 * Checks how typed values are kept as plain text and integers in the base and layered stores, and
 * how they are read back. Big numbers use two keys, dates use one text and remaining seconds use
 * one integer. Damaged or missing values must read as zero or the minimum date instead of
 * throwing. Each test gets its own stores in memory, so nothing carries over.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Core;

public sealed class StoredValueTests : IDisposable
{
    private readonly ProfileStores stores = ProfileStores.OpenInMemory();

    private IKeyValueStore Base => stores.Base;

    private IKeyValueStore Layered => stores.Layered;

    public void Dispose() => stores.Dispose();

    [Fact]
    public void A_layered_key_and_a_base_key_of_the_same_name_are_two_values()
    {
        Layered.SetInt("BossPoints", 7);

        Assert.Equal(7, Layered.GetInt("BossPoints"));
        Assert.Equal(0, Base.GetInt("BossPoints"));
        Assert.False(Base.HasKey("BossPoints"));
    }

    [Fact]
    public void Gold_is_kept_as_mantissa_text_and_level_and_reads_back_equal()
    {
        var gold = new BigLong(12_345_678, 3);

        Layered.SetBigLong("HaveGolds", "HaveGoldsLv", gold);

        Assert.Equal("12345678", Layered.GetText("HaveGolds"));
        Assert.Equal(3, Layered.GetInt("HaveGoldsLv"));
        var read = Layered.GetBigLong("HaveGolds", "HaveGoldsLv");
        Assert.Equal((gold.num, gold.lv), (read.num, read.lv));
    }

    /// <summary>
    /// The mantissa must be a whole number from zero up that fits a long; twenty nines do not. In
    /// the last case the mantissa is good, but the negative level makes the whole value zero.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData("", 2)]
    [InlineData("12x", 2)]
    [InlineData("1.5", 2)]
    [InlineData("-5", 2)]
    [InlineData("99999999999999999999", 2)]
    [InlineData("12345678", -1)]
    public void A_big_number_that_cannot_be_read_is_zero(string? mantissa, int level)
    {
        if (mantissa is not null)
        {
            Base.SetText("PlayerExp", mantissa);
        }

        // Stored in every case, so the null case has a level without a mantissa. The level must
        // then read as 0 too, not as 2.
        Base.SetInt("PlayerExpLvBL", level);

        var read = Base.GetBigLong("PlayerExp", "PlayerExpLvBL");
        Assert.Equal((0L, 0), (read.num, read.lv));
    }

    /// <summary>
    /// "0" is how the minimum date itself is stored, and "1" also counts as unset. The last value
    /// is a valid long, but its ticks lie far beyond the largest date.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void A_date_that_is_unset_or_unreadable_reads_as_the_minimum_date(string? stored)
    {
        if (stored is not null)
        {
            Base.SetText("ArenaTimeNew", stored);
        }

        Assert.Equal(DateTime.MinValue, Base.GetDate("ArenaTimeNew"));
    }

    [Fact]
    public void A_date_keeps_its_ticks_and_kind_and_the_minimum_date_is_stored_as_zero()
    {
        // The seven extra ticks would be lost by any format that rounds to seconds or
        // milliseconds. ToBinary keeps them together with the kind.
        var server = new DateTime(2024, 1, 2, 12, 4, 5, DateTimeKind.Unspecified).AddTicks(7);
        Base.SetDate("ArenaTimeNew", server);
        Base.SetDate("BossTimeNew", DateTime.MinValue);

        var read = Base.GetDate("ArenaTimeNew");
        Assert.Equal((server.Ticks, server.Kind), (read.Ticks, read.Kind));
        Assert.Equal(server.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), Base.GetText("ArenaTimeNew"));
        Assert.Equal("0", Base.GetText("BossTimeNew"));
        Assert.Equal(DateTime.MinValue, Base.GetDate("BossTimeNew"));
    }

    [Fact]
    public void A_checked_read_writes_its_default_once_and_then_keeps_the_stored_value()
    {
        Assert.Equal(0, Layered.GetOrAddInt("NowEquipedDamSkin", 0));
        Assert.True(Layered.HasKey("NowEquipedDamSkin"));

        // A default written a second time would turn this 3 back into 0.
        Layered.SetInt("NowEquipedDamSkin", 3);
        Assert.Equal(3, Layered.GetOrAddInt("NowEquipedDamSkin", 0));
    }

    /// <summary>
    /// Values below zero become 0 and those above 2,147,483,647 become that limit. 63,000,000,000
    /// seconds is nearly 2,000 years, about the distance from the minimum date to the present.
    /// </summary>
    [Theory]
    [InlineData(600L, 600)]
    [InlineData(-5L, 0)]
    [InlineData(63_000_000_000L, int.MaxValue)]
    public void Remaining_seconds_are_stored_within_zero_and_the_integer_range(long seconds, int stored)
    {
        Base.SetRemainSeconds("LatestRemainArena", seconds);

        Assert.Equal(stored, Base.GetInt("LatestRemainArena"));
        Assert.Equal(stored, Base.GetRemainSeconds("LatestRemainArena"));
    }

    [Fact]
    public void Negative_remaining_seconds_already_stored_read_as_none_left()
    {
        // Written with SetInt because SetRemainSeconds would already store 0; the read has to
        // apply the lower limit itself.
        Base.SetInt("LatestRemainArena", -1);

        Assert.Equal(0, Base.GetRemainSeconds("LatestRemainArena"));
    }
}
