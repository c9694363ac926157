/*
 * Runs LevelPackDay.RecordPurchase on an in-memory profile seeded with an earlier date and count,
 * then checks the rewritten record and the error log.
 */
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Services.Store;

/// <summary>How a level pack purchase moves the stored daily record, by the state it was bought in.</summary>
public sealed class LevelPackDayTests
{
    private static readonly DateTime now = new(2024, 6, 10, 15, 0, 0);

    [Theory]
    [InlineData(-1, 3, 1)]
    [InlineData(0, 3, 4)]
    [InlineData(0, 5, 9)]
    public void A_purchase_starts_the_day_adds_one_or_when_sold_out_adds_four(int daysAgo, int count, int after)
    {
        using var stores = ProfileStores.OpenInMemory();
        // Three hours before now is 12:00 on the same date for daysAgo 0, while -1 gives 9 June,
        // so its old count of 3 restarts at 1.
        stores.Base.SetDate(LevelPackDay.DateKey, now.AddDays(daysAgo).AddHours(-3));
        stores.Base.SetInt(LevelPackDay.CountKey, count);
        var log = new EngineLog();

        LevelPackDay.RecordPurchase(stores.Base, now, log);

        Assert.Equal(after, stores.Base.GetInt(LevelPackDay.CountKey));
        Assert.Equal(now.Date, stores.Base.GetDate(LevelPackDay.DateKey).Date);
        Assert.Equal(count >= LevelPackDay.PerDay, log.Entries.Any(e => e.Level == LogLevel.Error));
    }
}
