using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// Opens a profile's stores for start-up. A damaged or unreadable profile stops start-up with a message
/// for the player; its files are left exactly as they were so the data can still be recovered.
/// </summary>
public static class ProfileOpener
{
    /// <summary>Opens the stores of <paramref name="profile"/>, or explains why the game cannot start with it.</summary>
    public static bool TryOpen(StoreProfile profile, [NotNullWhen(true)] out ProfileStores? stores, [NotNullWhen(false)] out string? message)
    {
        bool firstUse = !File.Exists(profile.SettingsPath) && !File.Exists(profile.DatabasePath);
        try
        {
            stores = profile.Open();
        }
        catch (ProfileInUseException exception)
        {
            stores = null;
            message = $"The profile \"{profile.Name}\" is already open in another game, so this one has not started.{Environment.NewLine}"
                + $"{exception.Message}{Environment.NewLine}Or start this one with another profile (--profile NAME).";
            return false;
        }
        catch (ProfileLockException exception)
        {
            // The lock is the problem, not the saved game: it was not read, so it cannot be damaged.
            stores = null;
            message = $"The profile \"{profile.Name}\" cannot be locked for this game, so the game has not started. Nothing in it was read or changed.{Environment.NewLine}"
                + exception.Message;
            return false;
        }
        catch (StoreWriteException exception)
        {
            stores = null;
            message = $"The saved game of profile \"{profile.Name}\" cannot be opened right now, so the game has not started.{Environment.NewLine}"
                + $"{exception.Message} Nothing in it was changed.{Environment.NewLine}Free some disk space (or fix the disk) and start the game again.";
            return false;
        }
        catch (Exception exception) when (firstUse && exception is IOException or UnauthorizedAccessException)
        {
            // Nothing was saved there yet: the folder is the problem, not a saved game.
            stores = null;
            message = $"The profile \"{profile.Name}\" cannot be made in the data folder \"{Path.GetDirectoryName(profile.Folder)}\", so the game has not started.{Environment.NewLine}"
                + $"{exception.Message}{Environment.NewLine}Start the game with a folder it can create and write in (--data DIR).";
            return false;
        }
        catch (Exception exception) when (exception is StoreCorruptException or IOException or UnauthorizedAccessException)
        {
            stores = null;
            message = DamagedMessage(profile, exception.Message);
            return false;
        }

        if (PlayerRecordCheck.FindDamage(stores) is { } damage)
        {
            stores.Dispose();
            stores = null;
            message = DamagedMessage(profile, new StoreCorruptException(profile.DatabasePath, damage).Message);
            return false;
        }

        message = null;
        return true;
    }

    private static string DamagedMessage(StoreProfile profile, string problem) =>
        $"The saved game of profile \"{profile.Name}\" cannot be opened, so the game has not started.{Environment.NewLine}"
        + $"{problem}{Environment.NewLine}"
        + $"Keep the folder \"{profile.Folder}\" as it is. To get the game back, put a backup copy of its files "
        + $"\"{StoreProfile.DatabaseFileName}\" and \"{StoreProfile.SettingsFileName}\" in place, together, or load your cloud save "
        + "in a game started with another profile (--profile NAME).";
}
