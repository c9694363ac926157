using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// One regenerating entry counter, over the clock's own fields: a count that gains one entry per period up
/// to a maximum. While the server time is known the running period is held as the date it ends; otherwise
/// as remaining seconds counted down by the tick. At the maximum the date is the minimum date and the
/// remaining time a whole period.
/// </summary>
internal ref struct EntrySlot
{
    private readonly ref int count;
    private readonly ref DateTime date;
    private readonly ref int remain;
    private readonly int max;
    private readonly int period;
    private readonly EntryKeys keys;
    private readonly ProfileStores stores;

    /// <summary>A counter over the given fields.</summary>
    public EntrySlot(ref int count, ref DateTime date, ref int remain, int max, int period, EntryKeys keys, ProfileStores stores)
    {
        this.count = ref count;
        this.date = ref date;
        this.remain = ref remain;
        this.max = max;
        this.period = period;
        this.keys = keys;
        this.stores = stores;
    }

    /// <summary>Whether a period runs: the count is below the maximum.</summary>
    public readonly bool IsRegenerating => count < max;

    private readonly IKeyValueStore BaseStore => stores.Base;

    /// <summary>
    /// Restores the counter with the server time <paramref name="now"/> known. Where no date was ever stored,
    /// a period starts now when <paramref name="absentDateStartsPeriod"/> (raid slots, world boss); otherwise
    /// the counter rests at the minimum date with a whole period left (arena).
    /// </summary>
    public void RestoreOnline(DateTime now, bool absentDateStartsPeriod)
    {
        count = Math.Max(0, stores.Layered.GetOrAddInt(keys.Num, 0));
        bool unset = StoredDates.IsUnset(BaseStore, keys.Date);
        if (unset && absentDateStartsPeriod)
        {
            date = ClockMath.AddSeconds(now, period);
            remain = period;
        }
        else if (unset || count >= max)
        {
            date = DateTime.MinValue;
            remain = period;
        }
        else
        {
            ResumeRunningPeriod(now);
        }

        BaseStore.SetDate(keys.Date, date);
        BaseStore.SetRemainSeconds(keys.Remain, remain);
        stores.Layered.SetInt(keys.Num, count);
    }

    /// <summary>Restores the counter without the server time: the remaining seconds carry the period.</summary>
    public void RestoreOffline()
    {
        count = Math.Max(0, stores.Layered.GetOrAddInt(keys.Num, 0));
        remain = Math.Clamp(BaseStore.GetOrAddInt(keys.Remain, period), 0, period);
        date = DateTime.MinValue;
        BaseStore.SetDate(keys.Date, date);
    }

    /// <summary>
    /// Spends one entry; a period starts now when the counter was full. False, with nothing changed, when
    /// no entry is held.
    /// </summary>
    public bool Spend(DateTime now, bool connected)
    {
        if (count <= 0)
        {
            return false;
        }

        count = Math.Min(count, max);
        if (count == max)
        {
            remain = period;
            BaseStore.SetRemainSeconds(keys.Remain, remain);
            date = connected ? ClockMath.AddSeconds(now, period) : DateTime.MinValue;
            BaseStore.SetDate(keys.Date, date);
        }

        count--;
        stores.Layered.SetInt(keys.Num, count);
        return true;
    }

    /// <summary>With the server time known: grants what the periods that ended by <paramref name="now"/> earned, and stores it.</summary>
    public void TickOnline(DateTime now)
    {
        if (count >= max || date == DateTime.MinValue || now <= date)
        {
            return;
        }

        Regenerate(now);
        stores.Layered.SetInt(keys.Num, count);
        BaseStore.SetDate(keys.Date, date);
    }

    /// <summary>Without the server time: counts <paramref name="seconds"/> down and grants an entry for every period they complete.</summary>
    public void TickOffline(long seconds)
    {
        if (count >= max)
        {
            return;
        }

        long left = remain - seconds;
        if (left >= 1)
        {
            remain = ClockMath.Saturate(left);
            return;
        }

        GrantCountedDown(-left);
        date = DateTime.MinValue;
        BaseStore.SetDate(keys.Date, date);
        BaseStore.SetRemainSeconds(keys.Remain, remain);
        stores.Layered.SetInt(keys.Num, count);
    }

    /// <summary>With the server time known: the remaining seconds become the whole seconds to the running period's end.</summary>
    public void RecomputeRemain(DateTime now)
    {
        if (date != DateTime.MinValue)
        {
            remain = ClockMath.WholeSecondsUntil(now, date);
        }
    }

    /// <summary>Stores the remaining seconds while a period runs.</summary>
    public readonly void StoreRemainIfRegenerating()
    {
        if (IsRegenerating)
        {
            BaseStore.SetRemainSeconds(keys.Remain, remain);
        }
    }

    private void ResumeRunningPeriod(DateTime now)
    {
        date = BaseStore.GetDate(keys.Date);
        remain = BaseStore.GetRemainSeconds(keys.Remain);
        if (date == DateTime.MinValue)
        {
            date = ClockMath.AddSeconds(now, remain >= 1 && remain < period ? remain : period);
        }
        else if (now > date)
        {
            Regenerate(now);
        }
    }

    /// <summary>One entry per whole period passed since the date, never past the maximum; the next period starts where the last ended.</summary>
    private void Regenerate(DateTime now)
    {
        while (count < max && now > date)
        {
            count++;
            if (count < max)
            {
                date = ClockMath.AddSeconds(date, period);
            }
            else
            {
                date = DateTime.MinValue;
                remain = period;
                BaseStore.SetRemainSeconds(keys.Remain, remain);
            }
        }
    }

    /// <summary>The countdown passed zero by <paramref name="overshoot"/> seconds: one entry, plus one for each further whole period.</summary>
    private void GrantCountedDown(long overshoot)
    {
        count++;
        if (count >= max)
        {
            remain = period;
            return;
        }

        long total = count + (overshoot / period);
        if (total < max)
        {
            count = (int)total;
            remain = period - (int)(overshoot % period);
        }
        else
        {
            count = max;
            remain = period;
        }
    }
}
