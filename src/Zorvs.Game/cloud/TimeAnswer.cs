namespace Zorvs;

/// <summary>What one time request brought: the time text, or why there is none.</summary>
public readonly record struct TimeAnswer(string? Text, string? Failure)
{
    /// <summary>An answer with its time text.</summary>
    public static TimeAnswer Of(string text) => new(text, null);

    /// <summary>No answer, for the reason given.</summary>
    public static TimeAnswer Failed(string reason) => new(null, reason);
}
