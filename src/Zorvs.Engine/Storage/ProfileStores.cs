namespace Zorvs.Engine.Storage;

/// <summary>
/// The two open stores of one profile: the base store and the layered store kept inside it, and the
/// profile's lock, held until disposed.
/// </summary>
public sealed class ProfileStores : IDisposable
{
    private readonly EncryptedStore baseStore;
    private readonly LayeredStore layeredStore;
    private readonly IDisposable? profileLock;

    internal ProfileStores(EncryptedStore baseStore, LayeredStore layeredStore, IDisposable? profileLock)
    {
        this.baseStore = baseStore;
        this.layeredStore = layeredStore;
        this.profileLock = profileLock;
    }

    /// <summary>Raised once when the file stops taking writes; the values stay in memory and are written once it takes them.</summary>
    public event Action<StoreWriteException>? WriteFailed
    {
        add => baseStore.WriteFailed += value;
        remove => baseStore.WriteFailed -= value;
    }

    /// <summary>Raised once when values held in memory after a failed write have reached the file.</summary>
    public event Action? WritesRecovered
    {
        add => baseStore.WritesRecovered += value;
        remove => baseStore.WritesRecovered -= value;
    }

    /// <summary>The base encrypted store.</summary>
    public IKeyValueStore Base => baseStore;

    /// <summary>The layered store, already opened with the profile's password and salt.</summary>
    public IKeyValueStore Layered => layeredStore;

    /// <summary>Whether some written values are only in memory because the file did not take them.</summary>
    public bool HasUnsavedWrites => baseStore.HasUnsavedWrites;

    /// <summary>A seam for fault tests: while true, every commit of the profile's file fails as on a full disk.</summary>
    public bool SimulateFullDisk
    {
        get => baseStore.SimulateFullDisk;
        set => baseStore.SimulateFullDisk = value;
    }

    /// <summary>Both stores in memory with random secrets, for tests that need no files.</summary>
    public static ProfileStores OpenInMemory()
    {
        var settings = ProfileSettings.CreateRandom();
        return Open(EncryptedStore.OpenInMemory(), Task.FromResult(LayeredStore.DeriveSecret(settings.LayerPassword, settings.LayerSalt)), null);
    }

    /// <summary>
    /// Starts a scope in which writes to both stores commit together, at the end of the outermost scope:
    /// <c>using (stores.BeginTransaction()) { ... }</c>. Use it wherever one action writes several keys.
    /// </summary>
    public StoreTransaction BeginTransaction() => baseStore.BeginTransaction();

    /// <summary>Opens the frame's scope, as <see cref="BeginTransaction"/> does but without an object each frame.</summary>
    internal void BeginFrameWrites() => baseStore.BeginScope();

    /// <summary>Ends the scope <see cref="BeginFrameWrites"/> opened.</summary>
    internal void EndFrameWrites() => baseStore.EndTransaction();

    /// <summary>
    /// A save point for both stores (they share one file): everything written so far is committed and synced to
    /// the disk; false when some value is still not in the file. Scene loads make one.
    /// </summary>
    public bool Save() => baseStore.SavePoint();

    /// <summary>Opens the layer over an open base store once its key is derived; the base store is closed again if that fails.</summary>
    internal static ProfileStores Open(EncryptedStore baseStore, Task<byte[]> layerSecret, IDisposable? profileLock)
    {
        try
        {
            return new ProfileStores(baseStore, LayeredStore.Open(baseStore, layerSecret.GetAwaiter().GetResult()), profileLock);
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
        profileLock?.Dispose();
    }
}
