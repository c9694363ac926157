namespace Zorvs;

public partial class PlayerInfo
{
    // Saves of this version and older read the same; the mark is raised to ours before the load.
    private const int LastCompatibleVersion = 303;

    /// <summary>Whether this run created a new player whose first-play popup has not been shown.</summary>
    public bool IsFirst() => firstPlayer;

    /// <summary>Clears the first-play flag once the first-play popup has been shown.</summary>
    public void SetNotFirst() => firstPlayer = false;

    /// <summary>Whether the stored or the server's save version is newer than this build's.</summary>
    public bool IsVersionError() => versionError;

    /// <summary>This build's save version.</summary>
    public int GetVerNum() => verNum;

    /// <inheritdoc />
    protected override void Start()
    {
        var layered = LayeredStore;
        if (!layered.HasKey(PlayerKeys.VersionNumber) || layered.GetInt(PlayerKeys.VersionNumber) <= LastCompatibleVersion)
        {
            layered.SetInt(PlayerKeys.VersionNumber, verNum);
        }
    }
}
