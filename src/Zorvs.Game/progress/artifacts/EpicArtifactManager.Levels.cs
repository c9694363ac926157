namespace Zorvs;

// The levels of the epic artifacts, by artifact number.
public partial class EpicArtifactManager
{
    /// <summary>How many epic artifacts there are room for.</summary>
    public const int ArtifactCount = 40;

    /// <summary>The level 0 to 5 of each artifact; 0 not made.</summary>
    public int[] artifactLevels = new int[ArtifactCount];

    /// <summary>The level 0 to 5 of epic artifact <paramref name="i"/>; 0 for an unknown number.</summary>
    public int GetArtifactLevel(int i) => i >= 0 && i < artifactLevels.Length ? Math.Clamp(artifactLevels[i], 0, 5) : 0;

    /// <summary>Whether epic artifact <paramref name="i"/> is owned (its level is above 0).</summary>
    public bool HaveArtifact(int i) => GetArtifactLevel(i) > 0;

    /// <summary>The runes of kind <paramref name="type"/> (3 to 28) the owned epic artifacts account for; 0 for other kinds.</summary>
    public int GetRuneValue(int type) => 0;
}
