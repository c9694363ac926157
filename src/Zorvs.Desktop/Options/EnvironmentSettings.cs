namespace Zorvs.Desktop.Options;

/// <summary>
/// The game's settings given through the environment, for operators and play-tests: "ZORVS_ServerUrl" moves the game's
/// own default address (checked for this user's server, and given the embedded one, as the default is), and
/// "ZORVS_SeasonalEventFirstDay" / "ZORVS_SeasonalEventLastDay" (yyyy-MM-dd) move the seasonal event's days, and
/// "ZORVS_StorePageUrl" / "ZORVS_ForumPageUrl" name the pages the review request and the forum button open.
/// </summary>
internal static class EnvironmentSettings
{
    /// <summary>What every variable's name starts with.</summary>
    public const string Prefix = "ZORVS_";

    private static readonly string[] keys =
    [
        GameSettings.ServerUrlKey, GameSettings.SeasonalFirstDayKey, GameSettings.SeasonalLastDayKey,
        GameSettings.StorePageUrlKey, GameSettings.ForumPageUrlKey,
    ];

    /// <summary>
    /// The settings from the variables <paramref name="variable"/> looks up (an empty one counts as unset); null when a
    /// value is refused, with the one-line reason, naming the variable, in <paramref name="error"/>.
    /// </summary>
    public static GameSettings? Read(Func<string, string?> variable, out string? error)
    {
        var values = new Dictionary<string, string>();
        foreach (string key in keys)
        {
            if (variable(Prefix + key) is not { Length: > 0 } value)
                continue;
            if (ControlCharacters.In(value))
            {
                error = ControlCharacters.Refusal(Prefix + key, value);
                return null;
            }
            values[key] = value;
        }

        error = null;
        try
        {
            return GameSettings.FromValues(values, Prefix);
        }
        catch (FormatException refused)
        {
            error = refused.Message;
            return null;
        }
    }
}
