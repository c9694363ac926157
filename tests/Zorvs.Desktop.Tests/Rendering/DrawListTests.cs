/*
 * Records small drawings into DrawList objects and compares them with SameAs, the check that
 * decides whether two frames are equal. Record runs an action on a new list and Quad adds one quad
 * to it; the theory compares each entry of the changes table with a frame of one plain quad. The
 * other tests cover the grouping into commands and the reuse of a cleared list.
 */
using Zorvs.Desktop.Rendering;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>A frame is kept only when it records exactly what the surface shows; any difference draws it again.</summary>
public sealed class DrawListTests
{
    private static readonly DrawVertex corner = new(10f, 20f, 0.5f, 0.5f, 0xFF2030FFu);

    /// <summary>
    /// Each action records a whole frame, to be compared with one quad of corner on texture 1, and
    /// differs from it in a single respect.
    /// </summary>
    private static readonly Dictionary<string, Action<DrawList>> changes = new()
    {
        { "one vertex moved", list => Quad(list, 1, corner with { X = 10.001f }) },
        { "one colour", list => Quad(list, 1, corner with { Rgba = 0xFE2030FFu }) },
        { "another texture", list => Quad(list, 2, corner) },
        { "a clip", list => { list.Scissor(0, 0, 5, 5); Quad(list, 1, corner); } },
        { "a quad more", list => { Quad(list, 1, corner); Quad(list, 1, corner); } },
        { "nothing drawn", _ => { } },
    };

    public static TheoryData<string> Changes => [.. changes.Keys];

    [Fact]
    public void The_same_drawing_recorded_again_is_the_same_frame_and_groups_by_texture()
    {
        var shown = Record(list => { Quad(list, 1, corner); Quad(list, 1, corner); list.Scissor(1, 2, 3, 4); Quad(list, 1, corner); list.EndScissor(); });
        var again = Record(list => { Quad(list, 1, corner); Quad(list, 1, corner); list.Scissor(1, 2, 3, 4); Quad(list, 1, corner); list.EndScissor(); });

        Assert.True(again.SameAs(shown));
        Assert.Equal(3, again.QuadCount);
        // The first two quads share a texture and become one command of 2 * 4 = 8 vertices. The
        // scissor ends that group, so the third quad needs a command of its own although its
        // texture is the same.
        Assert.Equal([DrawCommandKind.Quads, DrawCommandKind.Scissor, DrawCommandKind.Quads, DrawCommandKind.EndScissor], again.Commands.ToArray().Select(c => c.Kind));
        Assert.Equal(8, again.Commands[0].Count);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_from_the_shown_frame_is_drawn(string change)
    {
        var shown = Record(list => Quad(list, 1, corner));
        var next = Record(changes[change]);

        Assert.False(next.SameAs(shown), change);
    }

    [Fact]
    public void A_cleared_list_records_afresh_over_its_old_storage()
    {
        // Textures cycle through 0, 1 and 2, so no two neighbouring quads can be grouped and the
        // list fills with commands as well as vertices. Anything that outlived Clear would make
        // the comparison fail.
        var list = Record(list => { for (int i = 0; i < 3000; i++) Quad(list, (uint)(i % 3), corner with { X = i }); });
        list.Clear();
        Quad(list, 1, corner);

        Assert.True(list.SameAs(Record(other => Quad(other, 1, corner))));
    }

    private static DrawList Record(Action<DrawList> record)
    {
        var list = new DrawList();
        record(list);
        return list;
    }

    /// <summary>
    /// All four corners are the same vertex, so the quad has no area; that is enough here, as the
    /// recorded data is compared and nothing is drawn.
    /// </summary>
    private static void Quad(DrawList list, uint texture, DrawVertex v) => list.AddQuad(texture, v, v, v, v);
}
