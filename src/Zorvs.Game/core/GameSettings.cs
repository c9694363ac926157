using System.Globalization;

namespace Zorvs;

/// <summary>
/// What the operator configures for the game: where our server answers, how long a request may take and
/// the days of the seasonal event. The program reads them from its options; absent values keep the defaults.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The key of the server's base address.</summary>
    public const string ServerUrlKey = "ServerUrl";

    /// <summary>The key of a request's time limit, in seconds.</summary>
    public const string RequestTimeoutKey = "RequestTimeoutSeconds";

    /// <summary>The key of the seasonal event's first day, "yyyy-MM-dd".</summary>
    public const string SeasonalFirstDayKey = "SeasonalEventFirstDay";

    /// <summary>The key of the seasonal event's last day, "yyyy-MM-dd".</summary>
    public const string SeasonalLastDayKey = "SeasonalEventLastDay";

    /// <summary>The key of the game's page in the application store.</summary>
    public const string StorePageUrlKey = "StorePageUrl";

    /// <summary>The key of the community forum's page.</summary>
    public const string ForumPageUrlKey = "ForumPageUrl";

    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>Our server on this machine, where an embedded instance serves when no other is configured.</summary>
    public static Uri DefaultServerUrl { get; } = new("http://127.0.0.1:5080");

    /// <summary>The settings with every default.</summary>
    public static GameSettings Default { get; } = new();

    /// <summary>The base address of our server: time endpoint, accounts and the database.</summary>
    public Uri ServerUrl { get; init; } = DefaultServerUrl;

    /// <summary>How long one request may take before it counts as unanswered.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The game's page in the application store; none when not configured.</summary>
    public Uri? StorePageUrl { get; init; }

    /// <summary>The community forum's page; none when not configured.</summary>
    public Uri? ForumPageUrl { get; init; }

    /// <summary>The days on which the seasonal event runs.</summary>
    public SeasonalWindow SeasonalEvent { get; init; } = SeasonalWindow.Default;

    /// <summary>
    /// Settings from named texts (command line, environment, a settings file); a key that is absent keeps its default.
    /// A refusal names a value as its source spells it: the key after <paramref name="namePrefix"/> ("ZORVS_" for the environment).
    /// </summary>
    /// <exception cref="FormatException">A value is present but is not what its key holds; the message is one line.</exception>
    public static GameSettings FromValues(IReadOnlyDictionary<string, string> values, string namePrefix = "")
    {
        var settings = Default;
        if (values.TryGetValue(ServerUrlKey, out var url))
        {
            settings = settings with { ServerUrl = ParseUrl(namePrefix + ServerUrlKey, url) };
        }

        if (values.TryGetValue(StorePageUrlKey, out var store))
        {
            settings = settings with { StorePageUrl = ParseUrl(namePrefix + StorePageUrlKey, store) };
        }

        if (values.TryGetValue(ForumPageUrlKey, out var forum))
        {
            settings = settings with { ForumPageUrl = ParseUrl(namePrefix + ForumPageUrlKey, forum) };
        }

        if (values.TryGetValue(RequestTimeoutKey, out var timeout))
        {
            settings = settings with { RequestTimeout = ParseTimeout(namePrefix + RequestTimeoutKey, timeout) };
        }

        var first = values.TryGetValue(SeasonalFirstDayKey, out var firstText) ? ParseDay(namePrefix + SeasonalFirstDayKey, firstText) : settings.SeasonalEvent.FirstDay;
        var last = values.TryGetValue(SeasonalLastDayKey, out var lastText) ? ParseDay(namePrefix + SeasonalLastDayKey, lastText) : settings.SeasonalEvent.LastDay;
        if (last < first)
        {
            throw new FormatException($"The seasonal event ends ({namePrefix}{SeasonalLastDayKey} {Day(last)}) before it begins ({namePrefix}{SeasonalFirstDayKey} {Day(first)}).");
        }

        return settings with { SeasonalEvent = new SeasonalWindow(first, last) };
    }

    private static Uri ParseUrl(string name, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new FormatException($"{name} \"{text}\" is not an http or https address.");

    private static string Day(DateOnly day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    private static TimeSpan ParseTimeout(string name, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0 && seconds <= int.MaxValue / 1000
            ? TimeSpan.FromSeconds(seconds)
            : throw new FormatException($"{name} \"{text}\" is not a positive number of seconds.");

    private static DateOnly ParseDay(string name, string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw new FormatException($"{name} \"{text}\" is not a date of the form {DayFormat}.");
}
