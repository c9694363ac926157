namespace Zorvs.Server.Tree;

/// <summary>The order children are written in: keys that are 32-bit integers first, by value, then the rest by UTF-16 code units.</summary>
public sealed class KeyOrder : IComparer<string>
{
    /// <summary>The one instance.</summary>
    public static KeyOrder Instance { get; } = new();

    /// <inheritdoc />
    public int Compare(string? x, string? y)
    {
        bool xNumber = IsInteger(x, out int xValue);
        bool yNumber = IsInteger(y, out int yValue);
        if (xNumber && yNumber)
            return xValue.CompareTo(yValue);
        if (xNumber != yNumber)
            return xNumber ? -1 : 1;
        return string.CompareOrdinal(x, y);
    }

    // A key is an integer only in the form the integer itself prints as: no sign but "-", no leading zeros, no
    // "-0". Checked by its characters, since this runs for every comparison of an answer's keys.
    private static bool IsInteger(string? key, out int value)
    {
        value = 0;
        if (string.IsNullOrEmpty(key))
            return false;
        int first = key[0] == '-' ? 1 : 0;
        if (key.Length == first || key.Length - first > 10 || (key[first] == '0' && (key.Length > first + 1 || first == 1)))
            return false;
        for (int i = first; i < key.Length; i++)
        {
            if (!char.IsAsciiDigit(key[i]))
                return false;
        }
        return int.TryParse(key, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}
