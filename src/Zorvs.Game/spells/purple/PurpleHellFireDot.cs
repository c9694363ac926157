using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The driving component of a lingering fire of the over and mythic hell fire.</summary>
public class PurpleHellFireDot : Component
{
    /// <summary>Starts it where its pool placed it.</summary>
    public void SetHellFireDot()
    {
    }
}
