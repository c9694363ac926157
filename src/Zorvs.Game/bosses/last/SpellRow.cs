namespace Zorvs;

/// <summary>
/// One row of a boss's spell table: the spell roll must be below <paramref name="Below"/>; <paramref name="Big"/>
/// marks the big spell, held back by the decision count.
/// </summary>
public sealed record SpellRow(int Below, string Routine, int Style, bool Big = false);
