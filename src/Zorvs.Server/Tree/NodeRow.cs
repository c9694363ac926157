namespace Zorvs.Server.Tree;

/// <summary>
/// One stored row: a leaf value, or an object node (kept so a parent's children can be listed and ordered).
/// <paramref name="Str"/> holds a string, or a number's exact JSON text so 64-bit integers survive.
/// </summary>
public sealed record NodeRow(DbPath Path, NodeKind Kind, double? Num, string? Str)
{
    /// <summary>An object node.</summary>
    public static NodeRow Object(DbPath path) => new(path, NodeKind.Object, null, null);

    /// <summary>A whole number.</summary>
    public static NodeRow Integer(DbPath path, long value) =>
        new(path, NodeKind.Number, value, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A number that is not whole or does not fit 64 bits.</summary>
    public static NodeRow Real(DbPath path, double value) =>
        new(path, NodeKind.Number, value, value.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
}
