using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The driving component of a piercing shot of the over and mythic fire bounce.</summary>
public class PurpleFireBouncePierce : Component
{
    /// <summary>Starts it where its pool placed it.</summary>
    public void SetSkill(Vector3 tPos)
    {
    }
}
