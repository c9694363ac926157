using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// One member of the detail record: a single record (<see cref="Count"/> 0) or a list of <see cref="Count"/> items.
/// <see cref="Producer"/> asks the owning manager for its record (an array for a list); without one, or while the
/// manager gives none, the record is read from the keys. <see cref="ItemName"/> names a list item for keys that
/// carry a name; a key that needs a name no manager gives is neither sent nor restored.
/// </summary>
public sealed record DetailMember(string Name, int Count, IReadOnlyList<DetailField> Fields)
{
    /// <summary>The owning manager's record, or null to read the keys.</summary>
    public Func<World, object?>? Producer { get; init; }

    /// <summary>The name of item i for "&lt;N&gt;" keys; null when unknown.</summary>
    public Func<World, int, string?>? ItemName { get; init; }

    /// <summary>Whether the member is a list.</summary>
    public bool IsList => Count > 0;

    /// <summary>The key of <paramref name="field"/> for item <paramref name="index"/>; null when its name is unknown.</summary>
    public string? KeyOf(World world, DetailField field, int index)
    {
        if (!field.Key.Contains("<N>", StringComparison.Ordinal))
        {
            return field.KeyFor(index, null);
        }

        string? name = ItemName?.Invoke(world, index);
        return string.IsNullOrEmpty(name) ? null : field.KeyFor(index, name);
    }
}
