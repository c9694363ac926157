using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>Date keys whose absence means something other than a stored minimum date.</summary>
public static class StoredDates
{
    /// <summary>Whether no date was ever written under <paramref name="key"/>: the key is absent or holds the readers' "no date" text.</summary>
    public static bool IsUnset(IKeyValueStore store, string key) =>
        !store.HasKey(key) || store.GetText(key) == StoredValueExtensions.NoDateText;
}
