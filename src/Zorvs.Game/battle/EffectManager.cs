using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle scene's hit effects and pet mana heals; here the heal the player record launches.</summary>
public class EffectManager : Component
{
    /// <summary>Sends a pet mana-heal ball toward <paramref name="ePos"/> carrying the share <paramref name="um"/> of maximum mana at cost level <paramref name="lvInfo"/>.</summary>
    public virtual void UsePetManaHeal(Vector3 ePos, float um, int lvInfo)
    {
    }
}
