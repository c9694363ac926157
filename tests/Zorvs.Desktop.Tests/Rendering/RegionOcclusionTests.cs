/*
 * Checks which quads RegionOcclusion marks as hidden when one region of the surface is redrawn,
 * and when it reports the region as fully covered. Each test records quads with Rect or Turned,
 * indexes the list through FrameQuads, names the solid texture and texel with UseSolidTexel, then
 * calls Mark and after it Covers for the same region. Mark gives one flag per quad in drawing
 * order, so the tests find a quad by its place in the list.
 */
using System.Numerics;
using Zorvs.Desktop.Rendering;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>
/// A region redraw leaves out a quad only where an opaque rectangle drawn after it paints every one of its pixels in
/// the region: a translucent, textured, turned, clipped or smaller rectangle hides nothing.
/// </summary>
public sealed class RegionOcclusionTests
{
    private const uint Solid = 1;
    private const uint Glyphs = 2;
    private static readonly Vector2 solidUv = new(0.5f, 0.5f);
    private static readonly PixelRect surface = new(0, 0, 450, 800);

    public static TheoryData<string, bool> Covers => new()
    {
        { "panel", true },
        { "translucent panel", false },
        { "glyph page panel", false },
        { "turned panel", false },
        { "clipped panel", false },
        { "panel drawn first", false },
        { "panel short of the glyph", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_glyph_is_left_out_only_under_an_opaque_rectangle_drawn_after_it(string cover, bool hidden)
    {
        // The glyph spans 150 to 170 and the region 120 to 180, both inside the panel's 100 to
        // 200, so each case that hides nothing differs from the plain panel in one respect.
        var list = new DrawList();
        if (cover == "panel drawn first")
            Rect(list, Solid, 100, 100, 200, 200, 255);
        Rect(list, Glyphs, 150, 150, 170, 170, 255, new Vector2(0.1f, 0.1f));
        switch (cover)
        {
            case "panel": Rect(list, Solid, 100, 100, 200, 200, 255); break;
            case "translucent panel": Rect(list, Solid, 100, 100, 200, 200, 254); break;
            // Same place, alpha and texture point as the plain panel; only the texture differs,
            // and that is enough for it not to count as opaque.
            case "glyph page panel": Rect(list, Glyphs, 100, 100, 200, 200, 255); break;
            case "turned panel": Turned(list, 100, 100, 200, 200); break;
            // The scissor starts at 100 and is 60 wide, so the panel paints up to 160 and leaves
            // the glyph's last 10 pixels in view.
            case "clipped panel": list.Scissor(100, 100, 60, 100); Rect(list, Solid, 100, 100, 200, 200, 255); list.EndScissor(); break;
            case "panel short of the glyph": Rect(list, Solid, 100, 100, 165.4f, 200, 255); break;
        }

        var quads = new FrameQuads();
        quads.Index(list, surface);
        var occlusion = new RegionOcclusion();
        occlusion.UseSolidTexel(Solid, solidUv);
        var marks = occlusion.Mark(list.Vertices, quads.Entries, new PixelRect(120, 120, 180, 180)).ToArray();

        // A panel recorded first takes index 0 and moves the glyph to 1.
        int glyph = cover == "panel drawn first" ? 1 : 0;
        Assert.Equal(hidden, marks[glyph]);
        Assert.DoesNotContain(true, marks.Where((_, i) => i != glyph));
        // Under a panel over the whole region, drawn at any point, the region is not cleared either.
        Assert.Equal(cover is "panel" or "panel drawn first", occlusion.Covers(new PixelRect(120, 120, 180, 180)));
    }

    [Fact]
    public void Outside_the_region_nothing_is_hidden_and_a_panel_reaching_only_into_it_hides_what_lies_in_both()
    {
        var list = new DrawList();
        Rect(list, Glyphs, 10, 10, 20, 20, 255, new Vector2(0.1f, 0.1f));
        Rect(list, Glyphs, 150, 150, 170, 170, 255, new Vector2(0.1f, 0.1f));
        Rect(list, Solid, 0, 0, 300, 300, 255);
        var quads = new FrameQuads();
        quads.Index(list, surface);
        var occlusion = new RegionOcclusion();
        occlusion.UseSolidTexel(Solid, solidUv);

        // The region reaches past the panel: the glyph in both is hidden, the region is still cleared where the panel ends.
        var marks = occlusion.Mark(list.Vertices, quads.Entries, new PixelRect(140, 140, 400, 400)).ToArray();

        // The first glyph lies under the panel too, but at 10 to 20 it is outside the region,
        // which begins at 140, so it is not marked.
        Assert.Equal([false, true, false], marks);
        Assert.False(occlusion.Covers(new PixelRect(140, 140, 400, 400)));
    }

    private static void Rect(DrawList list, uint texture, float left, float top, float right, float bottom, byte alpha, Vector2? uv = null)
    {
        var at = uv ?? solidUv;
        float u = at.X, v = at.Y;
        uint rgba = 0x00FFFFFFu | ((uint)alpha << 24);
        list.AddQuad(texture, new(left, top, u, v, rgba), new(left, bottom, u, v, rgba), new(right, bottom, u, v, rgba), new(right, top, u, v, rgba));
    }

    private static void Turned(DrawList list, float left, float top, float right, float bottom)
    {
        // Builds a diamond that reaches 1.5 times the half width from its centre: for 100 to 200
        // that is 75 from 150. The glyph's corner at 170,170 is only 20 + 20 = 40 away, so the
        // diamond does cover the glyph, and its slanted edges alone keep it from counting.
        float cx = (left + right) / 2f, cy = (top + bottom) / 2f, r = (right - left) / 2f;
        uint rgba = 0xFFFFFFFFu;
        list.AddQuad(Solid, new(cx, cy - r * 1.5f, solidUv.X, solidUv.Y, rgba), new(cx - r * 1.5f, cy, solidUv.X, solidUv.Y, rgba),
            new(cx, cy + r * 1.5f, solidUv.X, solidUv.Y, rgba), new(cx + r * 1.5f, cy, solidUv.X, solidUv.Y, rgba));
    }
}
