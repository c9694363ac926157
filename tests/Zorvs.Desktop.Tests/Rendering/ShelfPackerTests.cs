using Zorvs.Desktop.Rendering;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>Kept sprite pictures share one page: two of them overlapping would show one sprite's parts on another.</summary>
public sealed class ShelfPackerTests
{
    [Fact]
    public void Places_never_overlap_keep_the_gap_and_stay_on_the_page_until_it_reports_full()
    {
        const int side = 256, gap = 2;
        var packer = new ShelfPacker(side, side, gap);
        var random = new System.Random(5);
        var placed = new List<(int X, int Y, int W, int H)>();
        while (true)
        {
            int w = random.Next(1, 70), h = random.Next(1, 70);
            if (!packer.TryPlace(w, h, out int x, out int y))
                break;
            Assert.True(x >= 0 && y >= 0 && x + w <= side && y + h <= side, $"{w}x{h} at {x},{y} leaves the page");
            Assert.DoesNotContain(placed, p => x < p.X + p.W + gap && p.X < x + w + gap && y < p.Y + p.H + gap && p.Y < y + h + gap);
            placed.Add((x, y, w, h));
        }
        Assert.True(placed.Count > 20);

        // Once cleared, the page takes pictures from its corner again; one wider than the page never fits.
        packer.Clear();
        Assert.False(packer.TryPlace(side + 1, 4, out _, out _));
        Assert.True(packer.TryPlace(10, 10, out int cx, out int cy));
        Assert.Equal((0, 0), (cx, cy));
    }
}
