namespace Zorvs.Desktop.Rendering;

/// <summary>Back to front: sorting layer, then order in the layer, then place in the tree.</summary>
internal sealed class SpriteDrawOrder : IComparer<SpriteDrawItem>
{
    /// <summary>The one instance (sorting with it allocates nothing).</summary>
    public static SpriteDrawOrder Instance { get; } = new();

    /// <inheritdoc />
    public int Compare(SpriteDrawItem a, SpriteDrawItem b)
    {
        int byLayer = a.LayerIndex.CompareTo(b.LayerIndex);
        if (byLayer != 0)
            return byLayer;
        int byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.TreeIndex.CompareTo(b.TreeIndex);
    }
}
