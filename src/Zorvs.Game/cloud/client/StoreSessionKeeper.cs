using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>Keeps the session token in the profile's layered store, so each profile is its own device.</summary>
public sealed class StoreSessionKeeper(IKeyValueStore store) : ICloudSessionKeeper
{
    /// <summary>The layered-store key of the session token.</summary>
    public const string Key = "CloudSessionToken";

    /// <inheritdoc />
    public string? Load() => store.HasKey(Key) && store.GetText(Key) is { Length: > 0 } token ? token : null;

    /// <inheritdoc />
    public void Save(string? token)
    {
        if (token is null)
        {
            store.DeleteKey(Key);
        }
        else
        {
            store.SetText(Key, token);
        }

        store.Save();
    }
}
