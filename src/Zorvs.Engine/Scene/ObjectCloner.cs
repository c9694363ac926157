using System.Reflection;

namespace Zorvs.Engine.Scene;

/// <summary>
/// Copies a live object tree. Component fields are copied as they are, except references to objects and
/// components inside the copied tree, which are pointed at their copies.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, parent, map);
        foreach (var (source, target) in map)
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
                if (value is not null && map.TryGetValue(value, out var replacement))
                    field.SetValue(target, replacement);
            }
        }
    }
}
