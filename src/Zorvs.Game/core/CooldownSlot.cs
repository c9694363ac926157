using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// One cooldown over the clock's own fields: it runs once from its start to zero, held as the date it ends
/// while the server time is known and as remaining seconds that the tick counts down.
/// </summary>
internal ref struct CooldownSlot
{
    private readonly ref bool ready;
    private readonly ref DateTime endDate;
    private readonly ref int remain;
    private readonly int period;
    private readonly string dateKey;
    private readonly string remainKey;
    private readonly IKeyValueStore store;

    /// <summary>A cooldown over the given fields, kept under <paramref name="dateKey"/> and <paramref name="remainKey"/> of the base store.</summary>
    public CooldownSlot(ref bool ready, ref DateTime endDate, ref int remain, int period, string dateKey, string remainKey, IKeyValueStore store)
    {
        this.ready = ref ready;
        this.endDate = ref endDate;
        this.remain = ref remain;
        this.period = period;
        this.dateKey = dateKey;
        this.remainKey = remainKey;
        this.store = store;
    }

    /// <summary>With the server time known: the cooldown is over once its end date has come.</summary>
    public void RestoreOnline(DateTime now)
    {
        endDate = store.GetDate(dateKey);
        remain = ClockMath.WholeSecondsUntil(now, endDate);
        ready = remain < 1;
    }

    /// <summary>Without the server time: the stored remaining seconds go on; the flag is left for the tick to set.</summary>
    public void RestoreOffline() => remain = Math.Clamp(store.GetOrAddInt(remainKey, period), 0, period);

    /// <summary>Starts the cooldown at <paramref name="now"/>; its end date is kept only when the server time is known.</summary>
    public void Start(DateTime now, bool connected)
    {
        ready = false;
        remain = period;
        endDate = connected ? ClockMath.AddSeconds(now, period) : DateTime.MinValue;
        if (connected)
        {
            store.SetDate(dateKey, endDate);
        }

        store.SetRemainSeconds(remainKey, remain);
    }

    /// <summary>Takes <paramref name="seconds"/> off a running cooldown; ends it when less than one second is left.</summary>
    public void Tick(long seconds)
    {
        if (ready)
        {
            return;
        }

        remain = ClockMath.Saturate(remain - seconds);
        if (remain < 1)
        {
            ready = true;
            store.SetRemainSeconds(remainKey, 0);
        }
    }

    /// <summary>Stores the remaining seconds while the cooldown runs.</summary>
    public readonly void StoreRemainIfRunning()
    {
        if (!ready)
        {
            store.SetRemainSeconds(remainKey, remain);
        }
    }

    /// <summary>
    /// The end date was stored by someone else (the cloud refusing an early load): the remaining seconds
    /// follow from it and the server time <paramref name="now"/>.
    /// </summary>
    public void ResetFromStoredDate(DateTime now)
    {
        endDate = store.GetDate(dateKey);
        remain = ClockMath.WholeSecondsUntil(now, endDate);
        store.SetRemainSeconds(remainKey, remain);
        ready = remain < 1;
    }
}
