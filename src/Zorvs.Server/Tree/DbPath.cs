namespace Zorvs.Server.Tree;

/// <summary>A path in the JSON tree: keys joined by "/", the root being empty.</summary>
public sealed record DbPath
{
    /// <summary>The most keys a path may have, its value's own nesting included.</summary>
    public const int MaxDepth = 32;

    /// <summary>The longest key, in UTF-8 bytes.</summary>
    public const int MaxKeyBytes = 768;

    private DbPath(IReadOnlyList<string> keys)
        : this(keys, string.Join('/', keys))
    {
    }

    private DbPath(IReadOnlyList<string> keys, string text)
    {
        Keys = keys;
        Text = text;
    }

    /// <summary>The tree's root.</summary>
    public static DbPath Root { get; } = new([]);

    /// <summary>The keys from the root down.</summary>
    public IReadOnlyList<string> Keys { get; }

    /// <summary>The stored form: keys joined by "/".</summary>
    public string Text { get; }

    /// <summary>Whether this is the root.</summary>
    public bool IsRoot => Keys.Count == 0;

    /// <summary>The path one level up; the root's parent is the root.</summary>
    public DbPath Parent => IsRoot ? this : new DbPath(Keys.Take(Keys.Count - 1).ToArray());

    /// <summary>The stored form of <see cref="Parent"/>, without building its keys.</summary>
    public string ParentText => Keys.Count <= 1 ? "" : Text[..(Text.Length - Keys[^1].Length - 1)];

    /// <summary>The last key; empty for the root.</summary>
    public string Name => IsRoot ? "" : Keys[^1];

    /// <summary>
    /// Parses "a/b/c" (empty segments from leading, trailing or doubled slashes are dropped); null when a key
    /// is not allowed or the path is too deep.
    /// </summary>
    public static DbPath? Parse(string? text)
    {
        var keys = (text ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (keys.Length > MaxDepth || !keys.All(IsValidKey))
            return null;
        return new DbPath(keys);
    }

    /// <summary>A path read back from the database, where every key was checked when written.</summary>
    internal static DbPath FromStored(string text) => text.Length == 0 ? Root : new DbPath(text.Split('/'), text);

    /// <summary>Whether <paramref name="key"/> may name a child: not empty, not too long, none of ". $ # [ ] /" and no control characters.</summary>
    public static bool IsValidKey(string key)
    {
        // No UTF-16 unit takes more than 3 bytes, so only a long key needs its bytes counted.
        if (key.Length == 0 || (key.Length > MaxKeyBytes / 3 && System.Text.Encoding.UTF8.GetByteCount(key) > MaxKeyBytes))
            return false;
        foreach (char c in key)
        {
            if (c is '.' or '$' or '#' or '[' or ']' or '/' || char.IsControl(c))
                return false;
        }
        return true;
    }

    /// <summary>The path of child <paramref name="key"/>; null when the key is not allowed.</summary>
    public DbPath? Child(string key)
    {
        if (!IsValidKey(key))
            return null;
        var keys = new string[Keys.Count + 1];
        for (int i = 0; i < Keys.Count; i++)
            keys[i] = Keys[i];
        keys[^1] = key;
        return new DbPath(keys, IsRoot ? key : Text + "/" + key);
    }

    /// <summary>The path of <paramref name="relative"/> ("a/b") below this one; null when not allowed.</summary>
    public DbPath? Append(DbPath relative) =>
        Keys.Count + relative.Keys.Count > MaxDepth ? null : new DbPath([.. Keys, .. relative.Keys]);

    /// <summary>Every path from the root's child down to this path's parent.</summary>
    public IEnumerable<DbPath> Ancestors()
    {
        for (int count = 1; count < Keys.Count; count++)
            yield return new DbPath(Keys.Take(count).ToArray());
    }

    /// <summary>Whether <paramref name="other"/> is this path or lies below it.</summary>
    public bool Contains(DbPath other) =>
        other.Keys.Count >= Keys.Count && Keys.Select((key, i) => key == other.Keys[i]).All(same => same);

    /// <inheritdoc />
    public bool Equals(DbPath? other) => other is not null && Text == other.Text;

    /// <inheritdoc />
    public override int GetHashCode() => Text.GetHashCode(StringComparison.Ordinal);

    /// <inheritdoc />
    public override string ToString() => Text;
}
