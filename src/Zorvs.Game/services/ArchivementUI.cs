using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The achievement panel; here the refresh the player record asks for.</summary>
public class ArchivementUI : Component
{
    /// <summary>Refreshes the text and gauge of achievement <paramref name="type"/>.</summary>
    public void ResetTargetArchivement(int type)
    {
    }
}
