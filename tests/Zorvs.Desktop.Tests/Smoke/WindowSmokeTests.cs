using System.Numerics;
using Zorvs.Desktop.Demo;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>Runs the real program in a window under Xvfb and reads its screenshot of the demo scene.</summary>
public class WindowSmokeTests
{
    private const int Width = 360;
    private const int Height = 640;

    [SkippableFact]
    public void The_demo_scene_shows_its_three_texts_and_its_sprites()
    {
        string? xvfbRun = DesktopProcess.FindXvfbRun();
        if (xvfbRun is null)
        {
            const string reason = "xvfb-run is not installed (Debian package xvfb), so no window can be opened";
            Assert.True(Environment.GetEnvironmentVariable("CI") is null, reason + "; .ci/run installs it.");
            Skip.If(true, reason + ".");
        }

        var folder = Directory.CreateTempSubdirectory("zorvs-desktop-");
        string shot = Path.Combine(folder.FullName, "shot.png");
        var (exitCode, output) = DesktopProcess.Run(xvfbRun!,
            ["--screenshot", shot, "--frames", "30", "--scene", DemoScene.Name, "--size", $"{Width}x{Height}", "--data", Path.Combine(folder.FullName, "data")]);

        Assert.True(exitCode == 0 && File.Exists(shot), $"the program exited with {exitCode} and wrote {(File.Exists(shot) ? "a" : "no")} screenshot:\n{output}");
        var picture = Screenshot.Load(shot);
        Assert.Equal((Width, Height), (picture.Width, picture.Height));
        var layout = DemoLayout();
        foreach (var banner in DemoScene.Banners.Append(DemoScene.MixedLine))
            AssertTextDrawn(picture, layout, banner, shot);
        foreach (var shape in DemoScene.Shapes)
            Assert.True(picture.CountNear(shape.ShownFill, 6) > 150, $"{shape.Name}: too few pixels of its colour in {shot}");
        var front = DemoScene.Shapes.Single(s => s.Layer == "Front");
        Assert.True(Screenshot.Near(picture.At(layout.ToScreen(front.Position)), Screenshot.Bytes(front.ShownFill), 6),
            "the sprite on the front sorting layer is not drawn over the one made after it");
        folder.Delete(recursive: true);
    }

    private static void AssertTextDrawn(Screenshot picture, (Camera Camera, Func<Vector2, Vector2> ToScreen) layout, DemoSprite banner, string shot)
    {
        var size = banner.Sprite.Size / layout.Camera.UnitsPerPixel(new Vector2(Width, Height));
        var centre = layout.ToScreen(banner.Position);
        // The middle of the banner, where its label is; the rounded ends stay out.
        var half = size * 0.3f;
        int inked = picture.CountDifferent(centre - half, centre + half, banner.ShownFill);
        float share = inked / (4f * half.X * half.Y);
        Assert.True(share > 0.04f, $"'{banner.Sprite.Label}': only {share:P1} of its label area differs from the banner in {shot}");
        var leftEnd = centre - new Vector2(size.X * 0.45f, 0);
        Assert.True(Screenshot.Near(picture.At(leftEnd), Screenshot.Bytes(banner.ShownFill), 6),
            $"'{banner.Sprite.Label}': the banner's own colour is missing at its left end in {shot}");
    }

    /// <summary>The demo scene built headless at the screenshot's size, to place its sprites on the picture.</summary>
    private static (Camera Camera, Func<Vector2, Vector2> ToScreen) DemoLayout()
    {
        var host = new EngineHost(new SeededRandom(1));
        DemoScene.Register(host.World);
        host.World.Screen.Width = Width;
        host.World.Screen.Height = Height;
        host.StartScene(DemoScene.Name);
        var camera = Camera.Main(host.World)!;
        return (camera, point => camera.WorldToScreen(point, host.World.Screen.Size));
    }
}
