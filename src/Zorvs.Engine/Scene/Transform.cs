using System.Numerics;

namespace Zorvs.Engine.Scene;

/// <summary>
/// Position, rotation about the view axis (degrees) and scale of an object, and its place in the tree.
/// Children keep their order; the order is the drawing order of siblings.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>The object this transform belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent, or null for a root object.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Number of direct children, active or not.</summary>
    public int ChildCount => children.Count;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    /// <summary>Scale relative to the parent; a negative x flips the object.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            GameObject.World.NoteUiMove(GameObject);
        }
    }

    /// <summary>Rotation about the view axis relative to the parent, in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => localRotation = value;
    }

    /// <summary>Rotation about the view axis in world space, in degrees.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0f);
        set => localRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => localPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    /// <summary>The product of the scales up the tree (exact while rotations are multiples of 90 degrees or scales are uniform).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>Matrix from this transform's local space to world space.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale)
                * Matrix4x4.CreateRotationZ(localRotation * MathF.PI / 180f)
                * Matrix4x4.CreateTranslation(localPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>Matrix from world space to this transform's local space.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Turns a point of this transform's local space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turns a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>The child at a sibling index.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Index among the parent's children (or among the world's roots).</summary>
    public int GetSiblingIndex() => Parent is null ? GameObject.World.RootIndexOf(GameObject) : Parent.children.IndexOf(this);

    /// <summary>Moves this transform to a sibling index, clamped to the sibling range.</summary>
    public void SetSiblingIndex(int index)
    {
        GameObject.World.NoteUiChange(GameObject);
        if (Parent is null)
        {
            GameObject.World.MoveRoot(GameObject, index);
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Moves this transform to the end of its siblings, where it is drawn on top.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform to the start of its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Changes the parent (null makes it a root). With <paramref name="worldPositionStays"/> the world position
    /// and rotation are kept; otherwise the local values are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && (parent == this || parent.IsChildOf(this)))
            throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var scale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;
        GameObject.World.NoteUiChange(GameObject);

        if (Parent is null)
            GameObject.World.RemoveRoot(GameObject);
        else
            Parent.children.Remove(this);

        Parent = parent;
        if (parent is null)
            GameObject.World.AddRoot(GameObject);
        else
            parent.children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }

        GameObject.World.NoteUiChange(GameObject);
        GameObject.World.OnHierarchyActivityChanged(GameObject, wasActive);
    }

    /// <summary>Whether this transform lies below <paramref name="ancestor"/> in the tree.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = Parent; t is not null; t = t.Parent)
            if (t == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Finds a descendant by a "/"-separated path of child names, inactive children included.
    /// Returns null when a step is missing.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0)
                continue;
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.GameObject.IsDestroyed && child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
