namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One epic artifact as the cloud save keeps it: its level.</summary>
    public sealed class EpicArtifactData
    {
        public int level;
    }
}
