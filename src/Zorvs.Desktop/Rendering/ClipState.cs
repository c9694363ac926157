using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The scissor rectangle UI elements are clipped to. Changing it ends a draw call, so it changes only when the
/// next element's clip differs from the last one's (the rows of one scroll view share theirs).
/// </summary>
internal sealed class ClipState(QuadBatch batch)
{
    private ScreenRect? current;

    /// <summary>Clips what follows to <paramref name="clip"/>, or nothing for null.</summary>
    public void Set(ScreenRect? clip)
    {
        if (current == clip)
            return;
        if (current is not null)
            batch.EndScissor();
        current = clip;
        if (clip is not { } r)
            return;
        int left = (int)MathF.Floor(MathF.Max(r.X, 0f)), top = (int)MathF.Floor(MathF.Max(r.Y, 0f));
        int right = (int)MathF.Ceiling(MathF.Max(r.Right, left)), bottom = (int)MathF.Ceiling(MathF.Max(r.Bottom, top));
        batch.Scissor(left, top, right - left, bottom - top);
    }

    /// <summary>Ends any clipping.</summary>
    public void Reset() => Set(null);

    /// <summary>The intersection of two optional clips.</summary>
    public static ScreenRect? Intersect(ScreenRect? a, ScreenRect b) => a is { } inner ? inner.Intersect(b) : b;
}
