namespace Zorvs.Engine.Storage;

/// <summary>The two open stores of one profile: the base store and the layered store kept inside it.</summary>
public sealed class ProfileStores : IDisposable
{
    private readonly EncryptedStore baseStore;
    private readonly LayeredStore layeredStore;

    internal ProfileStores(EncryptedStore baseStore, LayeredStore layeredStore)
    {
        this.baseStore = baseStore;
        this.layeredStore = layeredStore;
    }

    /// <summary>The base encrypted store.</summary>
    public IKeyValueStore Base => baseStore;

    /// <summary>The layered store, already opened with the profile's password and salt.</summary>
    public IKeyValueStore Layered => layeredStore;

    /// <summary>Both stores in memory with random secrets, for tests that need no files.</summary>
    public static ProfileStores OpenInMemory()
    {
        var settings = ProfileSettings.CreateRandom();
        return Open(EncryptedStore.OpenInMemory(), settings);
    }

    /// <summary>Opens the layer over an open base store; the base store is closed again if that fails.</summary>
    internal static ProfileStores Open(EncryptedStore baseStore, ProfileSettings settings)
    {
        try
        {
            return new ProfileStores(baseStore, LayeredStore.Open(baseStore, settings.LayerPassword, settings.LayerSalt));
        }
        catch
        {
            baseStore.Dispose();
            throw;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        layeredStore.Dispose();
        baseStore.Dispose();
    }
}
