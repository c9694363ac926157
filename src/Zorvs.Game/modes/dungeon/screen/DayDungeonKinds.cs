namespace Zorvs;

/// <summary>
/// The five daily-dungeon kinds, Monday to Friday: each kind's weekday, terms and pictures. Saturday and Sunday offer
/// every kind, starting from kind 0.
/// </summary>
public static class DayDungeonKinds
{
    /// <summary>The number of kinds.</summary>
    public const int Count = 5;

    private const string SpriteFolder = "Images/UIs/DayDungeon/DayDun";
    private static readonly string[] weekdayTerms = ["Monday", "TuesDay", "WednesDay", "ThursDay", "FriDay"];

    /// <summary>Whether <paramref name="kind"/> names a kind.</summary>
    public static bool IsKind(int kind) => kind is >= 0 and < Count;

    /// <summary>The kind a date offers first, and whether it is a weekend day, when every kind is open.</summary>
    public static (int Kind, bool WeekEnd) Of(DateTime date)
    {
        int kind = (int)date.DayOfWeek - 1;
        return IsKind(kind) ? (kind, false) : (0, true);
    }

    /// <summary>The kind first, then the other four in ascending order.</summary>
    public static int[] Order(int kind) => [kind, .. Enumerable.Range(0, Count).Where(k => k != kind)];

    /// <summary>Whether a record of <paramref name="date"/> may enter kind <paramref name="kind"/>: on its own weekday, or any on a weekend.</summary>
    public static bool OpenOn(DateTime date, int kind, bool weekEnd) =>
        weekEnd ? date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday : (int)date.DayOfWeek == kind + 1;

    /// <summary>The kind's title.</summary>
    public static string? Title(int kind) => LocalizationService.GetTranslation("DayDungeon" + Num(kind));

    /// <summary>The kind's description, with its "{day}" still in it.</summary>
    public static string? Contents(int kind) => LocalizationService.GetTranslation("DayDungeonMent" + Num(kind));

    /// <summary>The name of the kind's weekday.</summary>
    public static string? Weekday(int kind) => LocalizationService.GetTranslation(weekdayTerms[kind]);

    /// <summary>The kind's picture <paramref name="part"/>: 1 the popup's back panel, 2 its lock, 3 the head icon.</summary>
    public static string Sprite(int kind, int part) => SpriteFolder + DayDungeonLooks.All[kind].Word + Num(part);

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
