namespace Zorvs.Engine.Storage;

/// <summary>
/// The folder of one local profile under the data folder: its store file and its settings file.
/// Several profiles side by side act as several devices.
/// </summary>
public sealed class StoreProfile
{
    /// <summary>The store's SQLite file inside the profile folder.</summary>
    public const string DatabaseFileName = "store.db";

    /// <summary>The profile's settings file, holding the stores' secrets.</summary>
    public const string SettingsFileName = "profile.json";

    private const int MaxNameLength = 64;

    private static int librariesLoading;

    /// <summary>Describes the profile <paramref name="profileName"/> under <paramref name="dataFolder"/>; nothing is touched yet.</summary>
    /// <exception cref="ArgumentException">The name is empty, too long, or has a character other than a letter, digit, '-' or '_'.</exception>
    public StoreProfile(string dataFolder, string profileName)
    {
        if (!IsValidName(profileName))
        {
            throw new ArgumentException("A profile name is 1 to 64 ASCII letters, digits, '-' or '_'.", nameof(profileName));
        }

        Name = profileName;
        Folder = Path.Combine(Path.GetFullPath(dataFolder), profileName);
    }

    /// <summary>The profile's name.</summary>
    public string Name { get; }

    /// <summary>The profile's own folder.</summary>
    public string Folder { get; }

    /// <summary>The path of the store file.</summary>
    public string DatabasePath => Path.Combine(Folder, DatabaseFileName);

    /// <summary>The path of the settings file.</summary>
    public string SettingsPath => Path.Combine(Folder, SettingsFileName);

    /// <summary>
    /// Takes the profile's lock and opens both stores, checked whole; on first use it makes the folder, then the
    /// store and the settings with random secrets, put in place whole, the settings last, so a settings file always
    /// means a store was made and a first start cut off at any moment is a first start again. A profile with settings
    /// but no store data is damaged, never started afresh.
    /// </summary>
    /// <exception cref="StoreCorruptException">A file of the profile is damaged or does not fit the others; nothing was changed.</exception>
    /// <exception cref="ProfileInUseException">Another game has the profile open.</exception>
    public ProfileStores Open()
    {
        StartLoadingLibraries();
        Directory.CreateDirectory(Folder);
        var profileLock = ProfileLock.Acquire(Folder);
        try
        {
            var baseStore = OpenBaseStore(out var layerSecret);
            return ProfileStores.Open(baseStore, layerSecret, profileLock);
        }
        catch
        {
            profileLock.Dispose();
            throw;
        }
    }

    /// <summary>Whether <paramref name="name"/> can name a profile: 1 to 64 ASCII letters, digits, '-' or '_', so it stays one folder below the data folder.</summary>
    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    // The layer's key is derived on a worker while the base store opens: each takes tens of milliseconds at start-up.
    private EncryptedStore OpenBaseStore(out Task<byte[]> layerSecret)
    {
        bool firstUse = !File.Exists(SettingsPath);
        var settings = firstUse ? ProfileSettings.CreateRandom() : ProfileSettings.Load(SettingsPath);
        if (!firstUse && StoreDatabase.IsNew(DatabasePath))
        {
            throw new StoreCorruptException(DatabasePath, "is missing or empty although its profile has been used");
        }

        layerSecret = DeriveLayerSecret(settings);
        if (firstUse)
        {
            ProfileMaker.Make(this, settings);
        }

        return EncryptedStore.Open(DatabasePath, settings.StoreSecret);
    }

    // SQLite's and the cipher's native libraries take tens of milliseconds each to load at a process's first open:
    // they load on workers while the lock is taken and the settings are read or made, touching no file.
    private static void StartLoadingLibraries()
    {
        if (Interlocked.Exchange(ref librariesLoading, 1) == 1)
        {
            return;
        }

        StartLoading(StoreDatabase.LoadLibrary);
        StartLoading(StoreCipher.LoadLibrary);
    }

    // Loading errors are left to the open itself, which reports them where they matter.
    private static void StartLoading(Action load) => Task.Run(() =>
    {
        try
        {
            load();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    });

    private static Task<byte[]> DeriveLayerSecret(ProfileSettings settings) =>
        Task.Run(() => LayeredStore.DeriveSecret(settings.LayerPassword, settings.LayerSalt));
}
