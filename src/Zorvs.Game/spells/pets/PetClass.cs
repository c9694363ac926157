using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A pet placed in a battle; here what the player record reads and calls.</summary>
public class PetClass : Component
{
    /// <summary>The pet's position, where its mana heal flies.</summary>
    public Vector3 nowPos;

    /// <summary>Whether the pet may cast.</summary>
    public bool magicOn;

    /// <summary>Reapplies the spell transparency option to the pet's spell objects.</summary>
    public void ResetSkillAlphas()
    {
    }
}
