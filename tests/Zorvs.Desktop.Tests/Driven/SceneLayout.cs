using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// A scene built headless at the window's size, only to say where its buttons and panels lie and which colour a
/// panel shows: without the loading scene before it, parts that read the profile fail, and are let fail.
/// </summary>
internal sealed class SceneLayout
{
    private readonly EngineHost host = new(new SeededRandom(1));

    public SceneLayout(string scene, int width, int height)
    {
        var world = host.World;
        world.RethrowExceptions = false;
        world.Stores = ProfileStores.OpenInMemory();
        world.AddSystem(new GameServices { Settings = GameSettings.Default });
        GameSetup.Configure(world);
        world.Screen.Width = width;
        world.Screen.Height = height;
        host.StartScene(scene);
        host.StepFrame();
    }

    /// <summary>The screen rect of the object at <paramref name="path"/>.</summary>
    public ScreenRect RectOf(string path) => UiLayout.ScreenRectOf(host.World.Find(path) ?? throw new InvalidOperationException($"no '{path}' in the scene"));

    /// <summary>The middle of the object at <paramref name="path"/>, where a click lands on it.</summary>
    public Vector2 CentreOf(string path) => RectOf(path).Center;

    /// <summary>
    /// A point of the panel at <paramref name="path"/> where its own image shows (just inside its left edge, half way
    /// down: the panels' contents keep a margin there), with that image's colour.
    /// </summary>
    public (Vector2 Point, Rgba Colour) FaceOf(string path)
    {
        var rect = RectOf(path);
        var image = host.World.Find(path)!.GetComponent<Image>() ?? throw new InvalidOperationException($"'{path}' has no image");
        // A framed panel's face runs from its top colour down to its bottom one, so its middle is half of each.
        var colour = image.Sprite?.Backdrop is { Horizon: 0f } face
            ? image.Color * new Rgba((face.SkyTop.R + face.SkyBottom.R) / 2f, (face.SkyTop.G + face.SkyBottom.G) / 2f, (face.SkyTop.B + face.SkyBottom.B) / 2f, (face.SkyTop.A + face.SkyBottom.A) / 2f)
            : image.Color;
        return (new Vector2(rect.X + 6f, rect.Center.Y), colour);
    }
}
