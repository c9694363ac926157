using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The driving component of a bonus hit of the over and mythic chain spark.</summary>
public class PurpleChainSparkPlusHit : Component
{
    /// <summary>Starts it where its pool placed it.</summary>
    public void SetPlusHit(MonsterInfo tarInfo)
    {
    }
}
