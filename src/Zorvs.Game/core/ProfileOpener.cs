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
        try
        {
            stores = profile.Open();
            message = null;
            return true;
        }
        catch (Exception exception) when (exception is StoreCorruptException or IOException or UnauthorizedAccessException)
        {
            stores = null;
            message = MessageFor(profile, exception);
            return false;
        }
    }

    private static string MessageFor(StoreProfile profile, Exception exception) =>
        $"The saved game of profile \"{profile.Name}\" cannot be opened, so the game has not started.{Environment.NewLine}"
        + $"{exception.Message}{Environment.NewLine}"
        + $"Move the profile folder \"{profile.Folder}\" aside to start afresh, or start with another profile.";
}
