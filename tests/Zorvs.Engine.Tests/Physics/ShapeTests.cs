/*
 * Checks the exact overlap of circles and boxes through the contacts they cause. Shapes are built
 * from text or by the fixture's helpers, a step runs, and the enter line in the log tells whether
 * they touched.
 */
using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs.Engine.Tests.Physics;

public class ShapeTests
{
    private readonly PhysicsFixture f = new();

    /// <summary>
    /// Rows come in near pairs where one detail decides. Boxes 1.2 apart miss, as 0.5 + 0.5 = 1,
    /// but turning one by 45 degrees brings its corner 0.707 out and they meet. The circle at (0.8,
    /// 0.8) is 0.42 from the box's corner, more than its radius of 0.3.
    /// </summary>
    [Theory]
    [InlineData("box 4x0.5 at 0,0", "circle 0.3 at 0,1.5", false)]
    [InlineData("box 4x0.5 at 0,0 turn 90", "circle 0.3 at 0,1.5", true)]
    [InlineData("box 1x1 at 0,0", "box 1x1 at 1.2,0", false)]
    [InlineData("box 1x1 at 0,0", "box 1x1 at 1.2,0 turn 45", true)]
    [InlineData("box 4x0.2 at 0,0 turn 30", "box 4x0.2 at 0,1 turn -30", true)]
    [InlineData("box 4x0.2 at 0,0 turn 30", "box 4x0.2 at 3,1 turn 30", false)]
    [InlineData("box 1x1 at 0,0", "circle 0.3 at 0.8,0.8", false)]
    [InlineData("box 1x1 at 0,0", "circle 0.3 at 0.75,0", true)]
    [InlineData("circle 0.5 at 0,0", "circle 0.5 at 1,0", true)]
    [InlineData("circle 0.5 at 0,0", "circle 0.5 at 1.01,0", false)]
    [InlineData("circle 0.5 at 0,0", "circle 0.5 at 1.5,0 offset -0.6,0", true)]
    [InlineData("circle 0.5 at 0,0", "circle 0.5 at 1.5,0 scale 2", true)]
    [InlineData("box 1x1 at 0,0", "box 1x1 at 1.5,0 scale 2", true)]
    public void Shapes_touch_exactly_when_their_outlines_meet(string first, string second, bool touch)
    {
        f.FromText("First", first);
        f.FromText("Second", second);
        f.Step();
        Assert.Equal(touch, f.Log.Contains("First enter Second:Untagged"));
    }

    [Theory]
    [InlineData("radius")]
    [InlineData("offset")]
    [InlineData("size")]
    public void Radii_sizes_and_offsets_changed_at_run_time_count_from_the_next_step(string change)
    {
        var circle = f.Circle("Blast", 0f, 0f, 0.2f);
        var box = f.Box("Wall", 2f, 0f, 1f, 1f);
        f.Step();
        Assert.Empty(f.Log);

        // The blast ends at x = 0.2 and the wall starts at 1.5. Each change alone closes the gap:
        // the blast reaches 1.6 or 1.7, or the wall starts at 0.
        switch (change)
        {
            case "radius": circle.Radius = 1.6f; break;
            case "offset": circle.Offset = new Vector2(1.5f, 0f); break;
            default: box.Size = new Vector2(4f, 1f); break;
        }
        f.Step();
        Assert.Contains("Blast enter Wall:Untagged", f.Log);
    }
}
