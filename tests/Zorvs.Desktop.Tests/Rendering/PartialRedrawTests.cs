/*
 * Checks that redrawing only the damaged rectangles gives the same picture as redrawing the whole
 * surface. One test runs the separate redraw program under xvfb-run and reads its report; the
 * others work in memory. Those record quads into a DrawList through Frame, which also indexes
 * them, and hand a shown and a next frame to Damage, which returns the rectangles that
 * FrameDamage.Find put into a DamageRegion. Frame has to come first, since the comparison works on
 * the index it builds.
 */
using Zorvs.Desktop.Rendering;
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Desktop.Tests.Smoke;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>
/// Drawing only what changed over the kept surface must leave exactly the picture a whole redraw makes: the redraw
/// run draws the home screen and a battle (spells, a resize) both ways in a window and compares every frame.
/// </summary>
public sealed class PartialRedrawTests
{
    [SkippableFact]
    public void Frames_drawn_in_part_match_frames_drawn_whole_pixel_for_pixel()
    {
        string? xvfbRun = DesktopProcess.FindXvfbRun();
        Skip.If(xvfbRun is null, "xvfb-run is not installed");

        var (code, output) = DesktopProcess.Run(xvfbRun!, RunningGame.ProgramPath("RedrawRunPath"), []);

        Assert.True(code == 0, output);
        Assert.Contains("long run: 4000 squares, 0 missing", output);
        // At least one frame must have been drawn in part, or zero differing would prove nothing.
        // The space before the 0 keeps a count such as 10 from matching.
        Assert.Matches(@"home: \d+ frames, [1-9]\d* drawn in part, .* 0 differing", output);
        Assert.Matches(@"battle: \d+ frames, [1-9]\d* drawn in part, .* 0 differing", output);
    }

    [Fact]
    public void A_moved_quad_damages_its_old_and_new_places_and_nothing_else()
    {
        var shown = Frame(list => { Quad(list, 1, 0, 0, 10); Quad(list, 1, 100, 100, 10); Quad(list, 2, 300, 300, 10); });
        var next = Frame(list => { Quad(list, 1, 0, 0, 10); Quad(list, 1, 120, 100, 10); Quad(list, 2, 300, 300, 10); });

        // Each box is one pixel wider on every side than its quad: the place from 100 to 110 gives
        // 99 to 111, and the new one at 120 gives 119 to 131.
        Assert.Equal([new PixelRect(99, 99, 111, 111), new PixelRect(119, 99, 131, 111)], Damage(shown, next));
    }

    [Fact]
    public void Quads_added_or_removed_in_the_middle_leave_the_rest_of_the_frame_matched()
    {
        var shown = Frame(list => { for (int i = 0; i < 200; i++) Quad(list, 1, i * 2, 0, 2); });
        var next = Frame(list =>
        {
            for (int i = 0; i < 200; i++)
            {
                // Eighty extra quads go in before quad 50, so those after it sit up to 80 places
                // further on and cannot be matched by their index alone.
                if (i == 50)
                    for (int k = 0; k < 80; k++) Quad(list, 3, 400, 400, 5);
                if (i != 150)
                    Quad(list, 1, i * 2, 0, 2);
            }
        });

        // Quad 150 lay at x 300 to 302, hence 299 to 303 once widened, and the 80 equal quads
        // share one box. Sorting makes the check independent of the order in which the region
        // keeps its rectangles.
        Assert.Equal([new PixelRect(399, 399, 406, 406), new PixelRect(299, -1, 303, 3)], Damage(shown, next).OrderByDescending(r => r.Left).ThenBy(r => r.Top));
    }

    [Fact]
    public void Two_quads_swapping_their_order_damage_where_they_overlap_and_a_clip_change_counts_as_a_change()
    {
        var shown = Frame(list => { Quad(list, 1, 0, 0, 10); Quad(list, 2, 5, 5, 10); Quad(list, 1, 200, 200, 10); });
        var swapped = Frame(list => { Quad(list, 2, 5, 5, 10); Quad(list, 1, 0, 0, 10); Quad(list, 1, 200, 200, 10); });
        var clipped = Frame(list => { Quad(list, 1, 0, 0, 10); Quad(list, 2, 5, 5, 10); list.Scissor(200, 200, 5, 5); Quad(list, 1, 200, 200, 10); list.EndScissor(); });

        // Only the quad passed over is redrawn, and with it every quad over its box, in the new order.
        Assert.Equal([new PixelRect(-1, -1, 11, 11)], Damage(shown, swapped));
        // The quad has the same corners in both frames and only its scissor differs. Its whole box
        // is damaged, since the pixels outside the 5 by 5 clip no longer show it.
        Assert.Equal([new PixelRect(199, 199, 211, 211)], Damage(shown, clipped));
    }

    [Fact]
    public void Damage_kept_in_a_few_rectangles_that_never_overlap_covers_every_box()
    {
        var region = new DamageRegion();
        var random = new System.Random(3);
        var boxes = new List<PixelRect>();
        for (int i = 0; i < 300; i++)
        {
            int x = random.Next(0, 440), y = random.Next(0, 790);
            var box = new PixelRect(x, y, x + random.Next(1, 30), y + random.Next(1, 30));
            boxes.Add(box);
            region.Add(box);
        }

        var rects = region.Rects.ToArray();
        Assert.InRange(rects.Length, 1, DamageRegion.MaxRects);
        // A union that leaves r unchanged means the box lies wholly inside r, so a single
        // rectangle has to hold it.
        Assert.All(boxes, box => Assert.Contains(rects, r => r.Union(box) == r));
        Assert.All(rects, a => Assert.DoesNotContain(rects, b => a != b && a.Intersects(b)));
    }

    [Fact]
    public void A_frame_lined_up_as_the_next_one_lines_up_the_same_when_it_is_the_shown_one()
    {
        // The renderer indexes each frame once: it is compared as the next frame, then as the shown one.
        var random = new System.Random(12);
        // Sixty quads share twelve places, so many are identical and the matching has to choose
        // among equals.
        var positions = Enumerable.Range(0, 60).Select(_ => random.Next(0, 12) * 20f).ToList();
        var reused = Frame(list => Quads(list, positions));
        for (int step = 0; step < 40; step++)
        {
            var fresh = Frame(list => Quads(list, positions));
            for (int k = 0; k < 6; k++)
                positions[random.Next(positions.Count)] = random.Next(0, 12) * 20f;
            if (step % 3 == 0)
                positions.Insert(random.Next(positions.Count), random.Next(0, 12) * 20f);
            var next = Frame(list => Quads(list, positions));

            // Both sides compare the same two pictures. From the second step on, reused has
            // already been the next frame of an earlier comparison, while the left side uses newly
            // indexed frames, so anything that comparison left behind would show here.
            Assert.Equal(Damage(fresh, Frame(list => Quads(list, positions))), Damage(reused, next));
            reused = next;
        }
    }

    private static void Quads(DrawList list, IEnumerable<float> positions)
    {
        foreach (float x in positions)
            Quad(list, 1, x, x, 10);
    }

    /// <summary>
    /// Reaches to -10, so the expected boxes that begin at -1 still lie on the surface.
    /// </summary>
    private static readonly PixelRect surface = new(-10, -10, 1000, 1000);

    private static (DrawList List, FrameQuads Quads) Frame(Action<DrawList> record)
    {
        var list = new DrawList();
        record(list);
        var quads = new FrameQuads();
        quads.Index(list, surface);
        return (list, quads);
    }

    private static PixelRect[] Damage((DrawList List, FrameQuads Quads) shown, (DrawList List, FrameQuads Quads) next)
    {
        var region = new DamageRegion();
        FrameDamage.Find(shown.Quads, shown.List, next.Quads, next.List, region);
        return region.Rects.ToArray();
    }

    private static void Quad(DrawList list, uint texture, float x, float y, float side) =>
        list.AddQuad(texture, new(x, y, 0, 0, 0xFFFFFFFFu), new(x, y + side, 0, 1, 0xFFFFFFFFu), new(x + side, y + side, 1, 1, 0xFFFFFFFFu), new(x + side, y, 1, 0, 0xFFFFFFFFu));
}
