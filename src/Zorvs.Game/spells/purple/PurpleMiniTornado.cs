using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The driving component of a small tornado of the over and mythic fire tornado.</summary>
public class PurpleMiniTornado : Component
{
    /// <summary>Starts it where its pool placed it.</summary>
    public void SetSkill(Vector3 tPos)
    {
    }
}
