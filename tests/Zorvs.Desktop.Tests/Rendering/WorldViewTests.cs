/*
 * Checks that the matrix WorldView builds for drawing sends world points to the same surface
 * position as Camera.WorldToScreen, so the two cannot drift apart unnoticed.
 */
using System.Numerics;
using Zorvs.Desktop.Rendering;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Rendering;

public class WorldViewTests
{
    [Fact]
    public void The_drawing_matrix_maps_world_points_as_the_camera_does()
    {
        var host = new EngineHost(new SeededRandom(1));
        var obj = new GameObject(host.World, "Camera");
        // Off the origin, so that a matrix leaving out the camera's position would fail; the
        // second point below is the camera's own spot.
        obj.Transform.Position = new Vector3(1.5f, -2f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 4f;
        var surface = new Vector2(360, 640);

        var matrix = WorldView.WorldToSurface(camera, surface);

        foreach (var point in new[] { Vector2.Zero, new Vector2(1.5f, -2f), new Vector2(-3f, 7.25f) })
        {
            var expected = camera.WorldToScreen(point, surface);
            var actual = Vector2.Transform(point, matrix);
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{point}: {actual} instead of {expected}");
        }
    }
}
