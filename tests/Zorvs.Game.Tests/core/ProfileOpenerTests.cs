/*
 * Checks ProfileOpener.TryOpen on a sound profile and on three obstacles: a damaged database, a
 * folder where the lock file belongs, and a data folder that is really a file. Success hands out
 * the stores and a null message; a refusal hands out null stores and a message that names what is
 * in the way. xUnit makes a new instance for each test, so each one works in its own temporary
 * folder.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Core;

public sealed class ProfileOpenerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_sound_profile_opens_and_keeps_its_values()
    {
        var profile = new StoreProfile(folder.Path, "p");
        Assert.True(ProfileOpener.TryOpen(profile, out var stores, out _));
        // The stores must be disposed before the second TryOpen, because a profile that is still
        // open is refused.
        using (stores)
        {
            stores.Base.SetInt("PlayerLevel", 3);
            stores.Layered.SetInt("HaveZorvs", 10);
        }

        Assert.True(ProfileOpener.TryOpen(profile, out var again, out var message));
        using (again)
        {
            Assert.Null(message);
            Assert.Equal(10, again.Layered.GetInt("HaveZorvs"));
        }
    }

    [Fact]
    public void A_damaged_store_file_stops_start_up_with_a_message_and_is_left_as_it_was()
    {
        var profile = new StoreProfile(folder.Path, "p");
        // Opening once makes the profile folder, without which WriteAllBytes below would throw.
        profile.Open().Dispose();
        byte[] damaged = "this is not a store, just bytes that happen to be here"u8.ToArray();
        File.WriteAllBytes(profile.DatabasePath, damaged);

        Assert.False(ProfileOpener.TryOpen(profile, out var stores, out var message));

        Assert.Null(stores);
        Assert.Contains("\"p\"", message);
        Assert.Contains(profile.DatabasePath, message);
        Assert.Contains("left unchanged", message);
        Assert.Equal(damaged, File.ReadAllBytes(profile.DatabasePath));
    }

    [Theory]
    [InlineData("a played profile")]
    [InlineData("a first start")]
    public void A_folder_in_place_of_the_lock_file_is_named_instead_of_the_saved_game(string when)
    {
        var profile = new StoreProfile(folder.Path, "p");
        if (when == "a played profile")
        {
            using var stores = profile.Open();
            stores.Base.SetInt(PlayerKeys.PlayerLevel, 3);
        }

        string lockPath = Path.Combine(profile.Folder, "profile.lock");
        // The played case may have left a lock file, and CreateDirectory throws where a file of
        // that name exists.
        if (File.Exists(lockPath))
        {
            File.Delete(lockPath);
        }

        // On a first start this also makes the profile folder itself. The snapshot below is then
        // empty, so the last assertion also fails if the refused opening leaves a new file behind.
        Directory.CreateDirectory(lockPath);
        var before = Directory.GetFiles(profile.Folder).ToDictionary(file => file, File.ReadAllBytes);

        Assert.False(ProfileOpener.TryOpen(profile, out var opened, out var message));

        Assert.Null(opened);
        Assert.Equal(
            $"The profile \"p\" cannot be locked for this game, so the game has not started. Nothing in it was read or changed.{Environment.NewLine}"
            + $"The lock file \"{lockPath}\" is a folder, not a file, so the profile cannot be locked. Move that folder away; the game makes the file itself.",
            message);
        // Compares names and bytes, so an added, removed or rewritten file fails the test.
        Assert.Equal(before, Directory.GetFiles(profile.Folder).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Fact]
    public void A_data_folder_where_no_profile_can_be_made_gets_its_own_message()
    {
        // No subfolder can be made under a path that is a file, so the failure comes before there
        // is any store to read.
        string notAFolder = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(notAFolder, "");
        var profile = new StoreProfile(notAFolder, "p");

        Assert.False(ProfileOpener.TryOpen(profile, out var stores, out var message));

        Assert.Null(stores);
        Assert.StartsWith($"The profile \"p\" cannot be made in the data folder \"{notAFolder}\"", message);
        Assert.Contains("--data DIR", message);
        Assert.DoesNotContain("saved game", message);
    }
}
