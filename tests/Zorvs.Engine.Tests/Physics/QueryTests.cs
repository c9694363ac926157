/*
 * Checks ray and point queries and the layer masks that filter them. Tests place colliders through
 * the fixture and query at once, without a step, so the queries must see colliders as they stand.
 * Expected distances follow from the edges of the shapes.
 */
using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs.Engine.Tests.Physics;

public class QueryTests
{
    private const int WallLayer = 8;
    private readonly PhysicsFixture f = new();

    [Fact]
    public void A_ray_sees_only_the_layers_of_its_mask_and_gives_the_first_hit_point_and_distance()
    {
        f.Circle("Wall", 2f, 0f).GameObject.Layer = WallLayer;
        f.Circle("Monster", 5f, 0f);

        // The direction is three units long, yet the distance is in world units: the monster's
        // near edge is at 5 - 0.5 = 4.5. The wall is nearer but masked out, and the next query,
        // without a mask, finds it.
        var onDefault = f.Physics.Raycast(Vector2.Zero, new Vector2(3f, 0f), 20f, Layers.GetMask("Default"));
        Assert.Equal("Monster", onDefault?.Collider.Name);
        Assert.Equal(4.5f, onDefault!.Value.Distance, 4);
        Assert.Equal(4.5f, onDefault.Value.Point.X, 4);

        Assert.Equal("Wall", f.Physics.Raycast(Vector2.Zero, Vector2.UnitX)?.Collider.Name);
        Assert.Null(f.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f, 1 << 3));
    }

    /// <summary>
    /// From x = -3 the edge at -1 is 2 away, so a length of 2 still hits and 1.9 does not. The
    /// diagonal ray meets that edge at y = 1 after 2 * sqrt(2) = 2.8284. The points (0, 1.5) and
    /// (1.5, 0) would swap results if the turn were ignored.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, 1f, 0f, 20f, "Box", 2f)]
    [InlineData(-3f, 0f, 1f, 0f, 1.9f, null, 0f)]
    [InlineData(-3f, 0f, 1f, 0f, 2f, "Box", 2f)]
    [InlineData(-3f, 3f, 1f, -1f, 20f, "Box", 2.8284f)]
    [InlineData(0f, 1.5f, 1f, 0f, 20f, "Box", 0f)]
    [InlineData(0f, 1.5f, 0f, 0f, 20f, "Box", 0f)]
    [InlineData(1.5f, 0f, 0f, 0f, 20f, null, 0f)]
    [InlineData(-3f, 0f, -1f, 0f, 20f, null, 0f)]
    public void Rays_start_inside_stop_at_their_length_and_a_zero_ray_tests_its_origin(
        float x, float y, float dx, float dy, float length, string? hitName, float distance)
    {
        // 4 wide and 2 high, stood on end: x in [-1, 1], y in [-2, 2].
        f.Box("Box", 0f, 0f, 4f, 2f, turn: 90f);
        var hit = f.Physics.Raycast(new Vector2(x, y), new Vector2(dx, dy), length);
        Assert.Equal(hitName, hit?.Collider.Name);
        if (hit is { } h)
            Assert.Equal(distance, h.Distance, 3);
    }

    /// <summary>
    /// Edges count as inside: (0.3, 0.4) is exactly 0.5 from the centre. The box turned by 45
    /// degrees has a corner at 0.7071 on the y axis, while (0.45, 0.45) is 0.636 out along a side's
    /// normal, past the half width of 0.5.
    /// </summary>
    [Theory]
    [InlineData("circle 0.5 at 0,0", 0.5f, 0f, true)]
    [InlineData("circle 0.5 at 0,0", 0.3f, 0.4f, true)]
    [InlineData("circle 0.5 at 0,0", 0.51f, 0f, false)]
    [InlineData("box 1x2 at 0,0", 0.5f, 0.3f, true)]
    [InlineData("box 1x2 at 0,0", 0.5f, 1f, true)]
    [InlineData("box 1x2 at 0,0", 0.5f, 1.01f, false)]
    [InlineData("box 1x1 at 0,0 turn 45", 0f, 0.70710677f, true)]
    [InlineData("box 1x1 at 0,0 turn 45", 0.45f, 0.45f, false)]
    [InlineData("circle 0.5 at 0,0 offset 1,0", 1.5f, 0f, true)]
    public void A_point_on_a_collider_edge_is_a_hit(string shape, float x, float y, bool hit)
    {
        f.FromText("Target", shape);
        Assert.Equal(hit, f.Physics.OverlapPoint(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void Point_queries_list_every_collider_oldest_first_and_skip_what_is_switched_off()
    {
        var chest = f.Circle("Chest", 0f, 0f, 1f);
        f.Circle("Monster", 0.5f, 0f, 1f);
        f.Circle("Mana", 0f, 0.5f, 1f).GameObject.Layer = WallLayer;
        f.Circle("Far", 5f, 0f);

        // The point is within 1 of the first three centres and far from the last. The second query
        // drops Mana, which is on layer 8.
        Assert.Equal(new[] { "Chest", "Monster", "Mana" }, f.Physics.OverlapPointAll(new Vector2(0.2f, 0.2f)).Select(c => c.Name));
        Assert.Equal(new[] { "Chest", "Monster" }, f.Physics.OverlapPointAll(new Vector2(0.2f, 0.2f), 1 << Layers.Default).Select(c => c.Name));
        // Takes effect at once: no step runs before the next query, which moves on to the second
        // oldest.
        chest.Enabled = false;
        Assert.Equal("Monster", f.Physics.OverlapPoint(new Vector2(0.2f, 0.2f))?.Name);
    }

    [Fact]
    public void Layers_map_names_and_indices_both_ways()
    {
        Assert.Equal(0, Layers.NameToIndex("Default"));
        Assert.Equal(5, Layers.NameToIndex("UI"));
        Assert.Equal("UI", Layers.IndexToName(5));
        Assert.Equal(-1, Layers.NameToIndex("Nowhere"));

        Layers.Define(30, "Probe");
        // Defining the same pair again is allowed; a taken name on another index, or a taken index
        // under another name, throws. GetMask skips unknown names, so "Nowhere" adds no bit.
        Layers.Define(30, "Probe");
        Assert.Equal((1 << 30) | 1, Layers.GetMask("Probe", "Default", "Nowhere"));
        Assert.Throws<InvalidOperationException>(() => Layers.Define(31, "Probe"));
        Assert.Throws<InvalidOperationException>(() => Layers.Define(30, "Other"));
    }
}
