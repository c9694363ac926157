using System.Numerics;

namespace Zorvs;

/// <summary>A holiday logo of the loading scene: the days it shows on, its sprite, and how it moves and scales the logo.</summary>
public sealed record SeasonalLogo(string SpritePath, Vector2? Offset, float? Scale, params DayRange[] Days)
{
    /// <summary>Whether showing it marks the special day of the low-power logo.</summary>
    public bool MarksSpecialDay { get; init; }

    /// <summary>Whether the logo shows on the date.</summary>
    public bool Matches(DateTime date) => Array.Exists(Days, d => d.Contains(date));
}
