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
    /// Opens both stores, creating the folder, the settings with random secrets and the store file
    /// on first use.
    /// </summary>
    /// <exception cref="StoreCorruptException">A file of the profile is damaged or does not fit the others; nothing was changed.</exception>
    public ProfileStores Open()
    {
        Directory.CreateDirectory(Folder);
        var settings = LoadOrCreateSettings();
        return ProfileStores.Open(EncryptedStore.Open(DatabasePath, settings.StoreSecret), settings);
    }

    private static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>New secrets only for a profile without data: fresh secrets would not read an existing store.</summary>
    private ProfileSettings LoadOrCreateSettings()
    {
        if (File.Exists(SettingsPath))
        {
            return ProfileSettings.Load(SettingsPath);
        }

        if (File.Exists(DatabasePath) && new FileInfo(DatabasePath).Length > 0)
        {
            throw new StoreCorruptException(DatabasePath, $"has no settings file \"{SettingsPath}\" to open it with");
        }

        var settings = ProfileSettings.CreateRandom();
        settings.Save(SettingsPath);
        return settings;
    }
}
