namespace Zorvs.Desktop.Rendering;

/// <summary>Places rectangles on a page in rows (shelves), left to right, top to bottom; nothing is freed but all at once.</summary>
internal sealed class ShelfPacker(int width, int height, int gap)
{
    private int x;
    private int y;
    private int shelfHeight;

    /// <summary>Finds room for <paramref name="w"/> × <paramref name="h"/>; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int placedX, out int placedY)
    {
        placedX = placedY = 0;
        if (w > width || h > height)
            return false;
        if (x + w > width)
        {
            x = 0;
            y += shelfHeight + gap;
            shelfHeight = 0;
        }
        placedX = x;
        placedY = y;
        if (y + h > height)
            return false;
        x += w + gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>Empties the page.</summary>
    public void Clear() => x = y = shelfHeight = 0;
}
