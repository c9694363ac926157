using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>One spell's particle looks at one tier: while it acts, as it ends and where it hits, each with its radius.</summary>
/// <param name="Flight">What it shows while it flies or burns, looping.</param>
/// <param name="FlightRadius">The flight look's radius, in world units.</param>
/// <param name="FlightCycle">Seconds of one cycle of the flight look.</param>
/// <param name="End">What it shows as it ends, or null when it has no end of its own.</param>
/// <param name="EndRadius">The end look's radius.</param>
/// <param name="EndTime">Seconds the end look shows before the object returns to its pool.</param>
/// <param name="Hit">What it shows where it strikes a monster.</param>
/// <param name="HitRadius">The hit look's radius.</param>
internal sealed record SpellMotion(ParticleLook Flight, float FlightRadius, float FlightCycle, ParticleLook? End, float EndRadius, float EndTime, ParticleLook Hit, float HitRadius);
