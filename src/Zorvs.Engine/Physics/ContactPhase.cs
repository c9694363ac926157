namespace Zorvs.Engine.Physics;

/// <summary>Which contact handler a contact event calls.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
