namespace Zorvs;

// The list items' icons and labels that a consumption as a crafting ingredient changes.
public partial class EpicArtifactUI
{
    /// <summary>Dims icon <paramref name="n"/> after its artifact's last level was used up.</summary>
    public void ArtifactDisable(int n)
    {
    }

    /// <summary>Shows artifact <paramref name="n"/>'s remaining level on its list label.</summary>
    public void ArtifactSetLevel(int n)
    {
    }
}
