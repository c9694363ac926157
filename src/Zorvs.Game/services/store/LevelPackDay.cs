using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The level pack's daily record in the base store: the server time of the day's first purchase and the count
/// since, and the state the shop shows from it.
/// </summary>
public static class LevelPackDay
{
    /// <summary>The key of the first purchase's date.</summary>
    public const string DateKey = "LastBuy1Date";

    /// <summary>The key of the purchase count.</summary>
    public const string CountKey = "LastBuy1Cnt";

    /// <summary>Level packs a day.</summary>
    public const int PerDay = 5;

    /// <summary>Not bought on the server's day.</summary>
    public const int NotBought = 0;

    /// <summary>Bought on the server's day, some left.</summary>
    public const int BoughtToday = 1;

    /// <summary>Sold out for the day, or no server time to tell the day by.</summary>
    public const int SoldOut = 2;

    /// <summary>The stored date (the minimum date when absent or not a date) and count (0 when absent or negative).</summary>
    public static (DateTime Date, int Count) Read(IKeyValueStore store) =>
        (store.GetDate(DateKey), Math.Max(0, store.GetInt(CountKey, 0)));

    /// <summary>The state at server time <paramref name="now"/>: the whole date decides the day, not the day of the year alone.</summary>
    public static int State(DateTime now, DateTime date, int count)
    {
        if (now == DateTime.MinValue)
        {
            return SoldOut;
        }

        if (date.Date != now.Date)
        {
            return NotBought;
        }

        return count >= PerDay ? SoldOut : BoughtToday;
    }

    /// <summary>Records one more purchase at server time <paramref name="now"/>, by the state it was bought in.</summary>
    public static void RecordPurchase(IKeyValueStore store, DateTime now, EngineLog log)
    {
        var (date, count) = Read(store);
        switch (State(now, date, count))
        {
            case NotBought:
                store.SetDate(DateKey, now);
                store.SetInt(CountKey, 1);
                break;
            case BoughtToday:
                store.SetInt(CountKey, count + 1);
                break;
            default:
                log.Error("level pack bought while sold out");
                store.SetDate(DateKey, now);
                store.SetInt(CountKey, ClockMath.Saturate(count + 4L));
                break;
        }
    }
}
