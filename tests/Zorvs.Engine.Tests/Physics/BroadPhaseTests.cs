/*
 * Compares the grid broad phase with a plain test of every pair on random layouts of turned boxes
 * and circles. Shapes are computed straight from the colliders and handed to the grid, without
 * stepping any physics. Both sides are reduced to contact keys and compared. The fixed seed
 * repeats the same layout on each run, so a failure can be reproduced.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Physics;

/// <summary>The grid finds exactly the overlapping pairs that testing every pair finds, whatever the layout.</summary>
public sealed class BroadPhaseTests
{
    [Theory]
    [InlineData("scattered", 300)]
    [InlineData("a column", 200)]
    [InlineData("stacked", 120)]
    [InlineData("with a screen-wide box", 150)]
    public void The_grid_finds_the_pairs_that_testing_every_pair_finds(string layout, int count)
    {
        var world = new World(new SeededRandom(3));
        var random = world.Random;
        var proxies = new List<ShapeProxy>();
        for (int i = 0; i < count; i++)
        {
            var obj = new GameObject(world, "Shape" + i);
            // The layouts load the grid differently: a column crowds a strip 0.6 wide, stacking
            // puts all centres on four points, and the rest spread over a 24 by 24 square.
            obj.Transform.Position = layout switch
            {
                "a column" => new Vector3(random.Range(-0.3f, 0.3f), random.Range(-20f, 20f), 0f),
                "stacked" => new Vector3(i % 4, 0f, 0f),
                _ => new Vector3(random.Range(-12f, 12f), random.Range(-12f, 12f), 0f),
            };
            obj.Transform.LocalRotation = random.Range(0f, 90f);
            Collider2D collider = i % 3 == 0
                ? obj.AddComponent<BoxCollider2D>()
                : obj.AddComponent<CircleCollider2D>();
            if (collider is BoxCollider2D box)
                box.Size = layout == "with a screen-wide box" && i == 7 ? new Vector2(40f, 3f) : new Vector2(random.Range(0.2f, 1.6f), random.Range(0.2f, 1.6f));
            else
                ((CircleCollider2D)collider).Radius = random.Range(0.1f, 0.8f);
            proxies.Add(new ShapeProxy(collider, null, collider.ComputeShape()));
        }

        var grid = new GridBroadPhase();
        foreach (var proxy in proxies)
            grid.Add(proxy);
        var found = new List<FoundContact>();
        grid.FindOverlaps(found);

        var expected = new List<long>();
        for (int i = 0; i < proxies.Count; i++)
        {
            // Starting at i + 1 visits each pair once and leaves out a shape against itself; 300
            // shapes make 44,850 tests.
            for (int j = i + 1; j < proxies.Count; j++)
            {
                if (Overlap.Test(proxies[i].Shape, proxies[j].Shape, out _))
                    expected.Add(ContactPair.KeyOf(proxies[i].Collider, proxies[j].Collider));
            }
        }
        // Without this, a layout with no overlaps would let a grid that finds nothing pass.
        Assert.NotEmpty(expected);
        // Sorting makes the order of discovery irrelevant, but a pair reported twice still fails,
        // as the lists would differ in length.
        Assert.Equal(expected.Order(), found.Select(f => f.Key).Order());
    }
}
