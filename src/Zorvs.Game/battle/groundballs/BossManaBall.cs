using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A ground mana ball: falls, bobs, and can be tapped ("BossMana").</summary>
public class BossManaBall : Component
{
    /// <summary>Its slot index in the manager's ground pool.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name read by the battle input.")]
    public int manaBallNum { get; set; }

    /// <summary>Starts the ball's fall.</summary>
    public void SetBossManaBall()
    {
    }
}
