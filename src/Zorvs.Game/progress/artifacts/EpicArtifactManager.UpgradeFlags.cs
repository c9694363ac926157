namespace Zorvs;

public partial class EpicArtifactManager
{
    /// <summary>Whether a level of this family became affordable; none can be bought before the family's panel exists.</summary>
    public bool PossibleUpgradeArtifact(int n) => false;
}
