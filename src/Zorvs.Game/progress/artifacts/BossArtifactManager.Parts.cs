namespace Zorvs;

public partial class BossArtifactManager
{
    /// <summary>Artifact parts of boss <paramref name="boss"/> held.</summary>
    public int GetBossArtifactPartNum(int boss) => 0;
}
