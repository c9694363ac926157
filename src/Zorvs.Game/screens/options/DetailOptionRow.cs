namespace Zorvs;

/// <summary>
/// One row of the options list: the button it is named by, the stored key it cycles, its label, the text of each
/// value, and the component that re-reads the option at once in the scene where that matters.
/// </summary>
internal sealed record DetailOptionRow(string Name, string Key, Func<string?> Label, Func<int, string> Show)
{
    /// <summary>The scene marker in which <see cref="Refresh"/> runs: 1 home, 2 battle, 0 none.</summary>
    public int RefreshScene { get; init; }

    /// <summary>Tells the affected component of the scene to re-read the option.</summary>
    public Action<DetailOptionUI>? Refresh { get; init; }

    /// <summary>Also done on every change, in any scene.</summary>
    public Action<DetailOptionUI, int>? OnChange { get; init; }

    /// <summary>Offered only in the home scene.</summary>
    public bool HomeOnly { get; init; }

    /// <summary>A purchase choice kept only in the base store, with no field in the option store.</summary>
    public bool Purchase { get; init; }
}
