namespace Zorvs.Engine.Storage;

/// <summary>
/// Makes the files of a profile that has no settings yet, so that a first start cut off at any moment leaves a whole
/// profile or none: the store, with its check row, is built under a name of its own and synced, the settings are
/// written beside theirs and synced, then both are renamed into place, the settings last, since they mark the profile
/// as made. What an unfinished first start left (a store without settings that holds no value) is cleared first; a
/// store that holds values is never cleared.
/// </summary>
internal static class ProfileMaker
{
    /// <summary>The store's name while it is being built.</summary>
    private const string BuildingSuffix = ".new";

    /// <summary>Makes the store and the settings file of <paramref name="profile"/> with <paramref name="settings"/>; its lock is held.</summary>
    /// <exception cref="StoreCorruptException">A store without settings holds values: it is left as it was.</exception>
    public static void Make(StoreProfile profile, ProfileSettings settings)
    {
        string building = profile.DatabasePath + BuildingSuffix;
        ClearUnfinished(profile.DatabasePath, profile.SettingsPath);
        ClearUnfinished(building, profile.SettingsPath);
        using (var store = EncryptedStore.Open(building, settings.StoreSecret))
        {
            store.Consolidate();
        }

        settings.SaveTemporary(profile.SettingsPath);
        File.Move(building, profile.DatabasePath, overwrite: false);
        FolderSync.Sync(profile.Folder);
        ProfileSettings.CommitTemporary(profile.SettingsPath);
        FolderSync.Sync(profile.Folder);
    }

    private static void ClearUnfinished(string store, string settingsPath)
    {
        if (!StoreDatabase.AnyFileOf(store))
        {
            return;
        }

        if (!EncryptedStore.HoldsNoValues(store))
        {
            throw new StoreCorruptException(store, $"has no settings file \"{settingsPath}\" to open it with");
        }

        StoreDatabase.DeleteWithCompanions(store);
    }
}
