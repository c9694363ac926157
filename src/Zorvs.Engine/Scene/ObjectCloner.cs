using System.Reflection;

namespace Zorvs.Engine.Scene;

/// <summary>
/// Copies a live object tree. Component fields are copied as they are, except references to objects and
/// components inside the copied tree, which are pointed at their copies, and collections, which the copy gets
/// its own of (their items treated the same way). References that lead outside the tree stay shared.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, parent, map);
        foreach (var (source, target) in map.ToArray())
            if (source is Component)
                Remap((Component)target, map);
        return copy;
    }

    private static GameObject CopyTree(GameObject original, Transform? parent, Dictionary<object, object> map)
    {
        var copy = new GameObject(original.World, original.Name) { Tag = original.Tag, Layer = original.Layer };
        map[original] = copy;
        map[original.Transform] = copy.Transform;
        if (parent is not null)
            copy.Transform.SetParent(parent, worldPositionStays: false);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.SetActive(original.ActiveSelf);
        foreach (var c in original.Components)
        {
            if (c.IsDestroyed)
                continue;
            var clone = (Component)c.ShallowCopy();
            clone.GameObject = null!;
            clone.Awoken = false;
            clone.Started = false;
            clone.EnableState = false;
            clone.IsDestroyed = false;
            clone.IsDestroyPending = false;
            map[c] = clone;
            copy.AddComponent(clone);
        }
        foreach (var child in original.Transform.Children)
            if (!child.GameObject.IsDestroyed)
                CopyTree(child.GameObject, copy.Transform, map);
        return copy;
    }

    private static void Remap(Component target, Dictionary<object, object> map)
    {
        for (var type = target.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType)
                    continue;
                var value = field.GetValue(target);
                var copy = CopyValue(value, map);
                if (!ReferenceEquals(copy, value))
                    field.SetValue(target, copy);
            }
        }
    }

    /// <summary>What a copy holds in place of <paramref name="value"/>; a collection two fields share stays one copy.</summary>
    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        if (value is null || value is string || value.GetType().IsValueType)
            return value;
        if (map.TryGetValue(value, out var replacement))
            return replacement;
        if (CollectionCopier.TryCopy(value, item => CopyValue(item, map)) is not { } copy)
            return value;
        map[value] = copy;
        return copy;
    }
}
