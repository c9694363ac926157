using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// An amount kept as a mantissa text and a level (gold, experience), as the load finds it. Older saves
/// hold a plain count without the level key; a text that is no decimal integer, or a negative part, is corrupt.
/// </summary>
public readonly record struct StoredAmount(StoredAmount.Form Kind, BigLong Value)
{
    /// <summary>How the amount was stored.</summary>
    public enum Form
    {
        /// <summary>No mantissa key.</summary>
        Absent,

        /// <summary>An empty mantissa text.</summary>
        Empty,

        /// <summary>A text that is no amount; reads as zero.</summary>
        Corrupt,

        /// <summary>A plain count from an older save, without the level key.</summary>
        PlainCount,

        /// <summary>A mantissa and its level.</summary>
        Split,
    }

    /// <summary>Reads the amount under <paramref name="key"/> and <paramref name="levelKey"/>.</summary>
    public static StoredAmount Read(IKeyValueStore store, string key, string levelKey)
    {
        if (!store.HasKey(key))
        {
            return new(Form.Absent, BigLong.zero);
        }

        if (store.GetText(key).Length == 0)
        {
            return new(Form.Empty, BigLong.zero);
        }

        if (!store.TryGetLong(key, out long num) || num < 0)
        {
            return new(Form.Corrupt, BigLong.zero);
        }

        if (!store.HasKey(levelKey))
        {
            return new(Form.PlainCount, BigCount.Of(num));
        }

        int lv = store.GetInt(levelKey);
        return lv < 0 ? new(Form.Corrupt, BigLong.zero) : new(Form.Split, new BigLong(num, lv));
    }
}
