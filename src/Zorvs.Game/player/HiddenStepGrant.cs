namespace Zorvs;

/// <summary>
/// A hidden step that a total grants once it passes a threshold: spell <paramref name="Spell"/> gains
/// step <paramref name="Step"/>, and the popup names the threshold through a term and its placeholder.
/// </summary>
public sealed record HiddenStepGrant(int Spell, int Step, BigLong Threshold, Func<string?> Term, string Placeholder, string Value);
