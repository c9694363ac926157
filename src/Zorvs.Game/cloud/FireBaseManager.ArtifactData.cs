namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One normal artifact as the cloud save keeps it: its level.</summary>
    public sealed class ArtifactData
    {
        public int level;
    }
}
