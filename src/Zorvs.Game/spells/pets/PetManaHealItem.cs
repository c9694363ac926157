using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A mana ball sent to a battle pet after each paid cast.</summary>
public class PetManaHealItem : Component
{
    /// <summary>Sends the ball to <paramref name="ePos"/> carrying mana share <paramref name="um"/> and cost level <paramref name="lvInfo"/>.</summary>
    public void SetBall(Vector3 ePos, float um, int lvInfo)
    {
    }
}
