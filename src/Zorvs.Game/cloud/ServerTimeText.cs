using System.Globalization;

namespace Zorvs;

/// <summary>The time endpoint's answer: exactly fourteen digits, year to second, that form a real date and time.</summary>
public static class ServerTimeText
{
    /// <summary>The answer's form.</summary>
    public const string Format = "yyyyMMddHHmmss";

    /// <summary>Later answers are refused: the clock shifts the time by hours, which must stay a date it can hold.</summary>
    public static DateTime Latest { get; } = DateTime.MaxValue.AddDays(-1);

    /// <summary>Reads an answer; false for anything but fourteen ASCII digits that form a valid date and time before <see cref="Latest"/>.</summary>
    public static bool TryParse(string? text, out DateTime time)
    {
        time = DateTime.MinValue;
        return text is { Length: 14 }
            && text.All(char.IsAsciiDigit)
            && DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            && time <= Latest;
    }
}
