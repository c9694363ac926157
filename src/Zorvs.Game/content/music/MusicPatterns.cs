namespace Zorvs;

/// <summary>Helpers for writing long drum patterns.</summary>
internal static class MusicPatterns
{
    /// <summary>One accented hit and <paramref name="steps"/> − 1 silent steps: a hit every so many steps.</summary>
    public static string Every(int steps) => "X" + new string('.', steps - 1);
}
