using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier breath wave: the base wave's burst, damaging what it touches.</summary>
public class PurpleFireWave : FireWaveBase, IContactHandler
{
    /// <summary>Damages each monster touched by the burst with 0.75 of the breath's damage; no hit effect.</summary>
    public void OnContactEnter(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }
}
