using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The driving component of a bonus rain ball of the over and mythic fire rain.</summary>
public class PurpleFireRainBall : Component
{
    /// <summary>Starts it where its pool placed it.</summary>
    public void SetSkill()
    {
    }
}
