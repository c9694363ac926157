namespace Zorvs.Engine.Physics;

/// <summary>One contact report of a step.</summary>
internal readonly record struct ContactEvent(ContactPair Pair, ContactPhase Phase);
