using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A flying big mana ball: homes to "ManaPoint" and pays 15 % of the maximum mana.</summary>
public class MoveBossManaBall : Component
{
    /// <summary>The mana has been paid.</summary>
    public bool healOk;

    /// <summary>Starts the flight.</summary>
    public void StartMove()
    {
    }
}
