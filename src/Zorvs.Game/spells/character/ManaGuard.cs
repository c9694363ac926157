using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A guard raised in front of the magician, which stops mana-steal balls.</summary>
public class ManaGuard : Component
{
    /// <summary>Called by a ball that touched this guard at <paramref name="pos"/>; whether a block effect was shown.</summary>
    public bool ActiveGuardEffect(Vector3 pos) => false;
}
