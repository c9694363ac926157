namespace Zorvs;

/// <summary>What a detail-record field holds, so a load can check a downloaded value before it is written.</summary>
public enum DetailFieldKind
{
    /// <summary>A 32-bit integer.</summary>
    Int,

    /// <summary>Free text.</summary>
    Text,

    /// <summary>Text that must be a whole decimal number (a big number's mantissa, a packed date).</summary>
    Number,
}

/// <summary>
/// One field of a detail-record member: its JSON name, the stored key it carries ("&lt;i&gt;" the item's index,
/// "&lt;N&gt;" the item's name), the store, what a save sends for an absent key and what a load writes when the
/// field is missing (null: the key is kept).
/// </summary>
public sealed record DetailField(string Name, string Key, bool Layered, DetailFieldKind Kind, string SaveDefault, string? LoadDefault)
{
    /// <summary>A field that is only sent: it has no key, or a load leaves its key alone.</summary>
    public bool SaveOnly { get; init; }

    /// <summary>
    /// A field of a single member that a load writes even when the record lacks the whole member: state the
    /// player holds only for a while (a choice not yet made), which a load must never leave from before it.
    /// </summary>
    public bool RestoredWhenAbsent { get; init; }

    /// <summary>An integer field, 0 on a save when absent, kept on a load.</summary>
    public static DetailField Int(string name, string key, bool layered = false, int saveDefault = 0, int? loadDefault = null) =>
        new(name, key, layered, DetailFieldKind.Int, Format(saveDefault), loadDefault is { } d ? Format(d) : null);

    /// <summary>A text field.</summary>
    public static DetailField Text(string name, string key, bool layered = false, string saveDefault = "0", string? loadDefault = null, DetailFieldKind kind = DetailFieldKind.Text) =>
        new(name, key, layered, kind, saveDefault, loadDefault);

    /// <summary>The key for item <paramref name="index"/> named <paramref name="itemName"/>.</summary>
    public string KeyFor(int index, string? itemName) =>
        Key.Replace("<i>", Format(index), StringComparison.Ordinal).Replace("<N>", itemName ?? "", StringComparison.Ordinal);

    private static string Format(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
