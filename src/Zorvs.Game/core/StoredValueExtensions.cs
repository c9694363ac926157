using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The value kinds the game keeps in its stores beyond plain integers and texts: checked and bounded
/// integers, big numbers as two keys, dates and remaining seconds. Every read is validated: a value
/// that cannot be what its key holds reads as absent.
/// </summary>
public static class StoredValueExtensions
{
    /// <summary>The date text of "no date" as readers default it.</summary>
    public const string NoDateText = "1";

    /// <summary>The date text writers store for "no date": the minimum date's packed value.</summary>
    public const string MinimumDateText = "0";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The integer under <paramref name="key"/>; when absent, <paramref name="defaultValue"/>, which is stored so the key exists from now on.</summary>
    public static int GetOrAddInt(this IKeyValueStore store, string key, int defaultValue)
    {
        if (store.HasKey(key))
        {
            return store.GetInt(key);
        }

        store.SetInt(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Adds one to the count under <paramref name="key"/> (absent or negative counts as 0), stopping at the largest int; the new count.</summary>
    public static int CountUp(this IKeyValueStore store, string key)
    {
        int count = ClockMath.Saturate(Math.Max(0, store.GetInt(key, 0)) + 1L);
        store.SetInt(key, count);
        return count;
    }

    /// <summary>The integer under <paramref name="key"/> (the default when absent), moved into [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static int GetIntInRange(this IKeyValueStore store, string key, int defaultValue, int min, int max) =>
        Math.Clamp(store.GetInt(key, defaultValue), min, max);

    /// <summary>Reads a text that holds a decimal 64-bit integer; false when the key is absent or holds anything else.</summary>
    public static bool TryGetLong(this IKeyValueStore store, string key, out long value)
    {
        value = 0;
        return store.HasKey(key)
            && long.TryParse(store.GetText(key), NumberStyles.AllowLeadingSign, Invariant, out value);
    }

    /// <summary>
    /// A big number kept as its mantissa's decimal text under <paramref name="key"/> and its level under
    /// <paramref name="levelKey"/>; zero when the mantissa is absent, not a decimal integer, or either part is negative.
    /// </summary>
    public static BigLong GetBigLong(this IKeyValueStore store, string key, string levelKey)
    {
        if (!store.TryGetLong(key, out long num) || num < 0)
        {
            return BigLong.zero;
        }

        int lv = store.GetInt(levelKey);
        return lv < 0 ? BigLong.zero : new BigLong(num, lv);
    }

    /// <summary>Stores a big number as its mantissa's decimal text and its level, in one commit: half a pair is a value 10,000 times off.</summary>
    public static void SetBigLong(this IKeyValueStore store, string key, string levelKey, BigLong value)
    {
        using var transaction = store.BeginTransaction();
        store.SetText(key, value.num.ToString(Invariant));
        store.SetInt(levelKey, value.lv);
    }

    /// <summary>
    /// The date under <paramref name="key"/>, kept as the decimal text of its packed value; the minimum
    /// date (no date set) when the key is absent, holds "0" or "1", or holds no valid packed date.
    /// </summary>
    public static DateTime GetDate(this IKeyValueStore store, string key) => ParseDate(store.GetText(key, NoDateText));

    /// <summary>A date kept as the decimal text of its packed value; the minimum date for "0", "1" or anything that is not a packed date.</summary>
    public static DateTime ParseDate(string text)
    {
        if (text is NoDateText or MinimumDateText
            || !long.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out long packed))
        {
            return DateTime.MinValue;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>Stores a date as the decimal text of its packed value; the minimum date is stored as "0".</summary>
    public static void SetDate(this IKeyValueStore store, string key, DateTime value) =>
        store.SetText(key, value == DateTime.MinValue ? MinimumDateText : value.ToBinary().ToString(Invariant));

    /// <summary>The seconds left of a period under <paramref name="key"/>; 0 when absent or negative.</summary>
    public static int GetRemainSeconds(this IKeyValueStore store, string key) => Math.Max(0, store.GetInt(key));

    /// <summary>Stores the seconds left of a period, kept within 0 and the largest stored integer.</summary>
    public static void SetRemainSeconds(this IKeyValueStore store, string key, long seconds) =>
        store.SetInt(key, (int)Math.Clamp(seconds, 0, int.MaxValue));
}
