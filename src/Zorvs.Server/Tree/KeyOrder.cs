namespace Zorvs.Server.Tree;

/// <summary>The order children are written in: keys that are 32-bit integers first, by value, then the rest by UTF-16 code units.</summary>
public sealed class KeyOrder : IComparer<string>
{
    /// <summary>The one instance.</summary>
    public static KeyOrder Instance { get; } = new();

    /// <inheritdoc />
    public int Compare(string? x, string? y)
    {
        bool xNumber = int.TryParse(x, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int xValue) && xValue.ToString(System.Globalization.CultureInfo.InvariantCulture) == x;
        bool yNumber = int.TryParse(y, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int yValue) && yValue.ToString(System.Globalization.CultureInfo.InvariantCulture) == y;
        if (xNumber && yNumber)
            return xValue.CompareTo(yValue);
        if (xNumber != yNumber)
            return xNumber ? -1 : 1;
        return string.CompareOrdinal(x, y);
    }
}
