namespace Zorvs.Server.Tree;

/// <summary>A written value as rows, and the increments still to add to what is stored.</summary>
public sealed record Flattened(List<NodeRow> Rows, List<Increment> Increments);

/// <summary>
/// An increment placeholder: <paramref name="Whole"/> when the amount is a 64-bit integer, else <paramref name="Real"/>;
/// <paramref name="IsInteger"/> when the amount is written as an integer, whether or not it fits 64 bits.
/// </summary>
public sealed record Increment(DbPath Path, long? Whole, double Real, bool IsInteger);
