using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// A scene of the engine's own that shows what the window draws: the three languages' texts on banners,
/// sprite stand-ins of every kind (shapes, outline, rotation, flip, tint, sorting layers, an animator's cue,
/// particles) and a canvas of UI elements.
/// </summary>
internal static class DemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "EngineDemoScene";

    private const float ShapeRowY = -1.45f;

    /// <summary>The banners carrying the texts, top to bottom.</summary>
    public static IReadOnlyList<DemoSprite> Banners { get; } =
    [
        Banner("KoreanBanner", "파이어볼", Rgba.FromBytes(150, 40, 40), 3.8f),
        Banner("JapaneseBanner", "ファイアボール", Rgba.FromBytes(30, 80, 140), 2.35f),
        Banner("EnglishBanner", "FireBall", Rgba.FromBytes(30, 110, 60), 0.9f),
    ];

    /// <summary>A line mixing the three scripts, drawn glyph by glyph from whichever font has each.</summary>
    public static DemoSprite MixedLine { get; } = new("MixedLine",
        new Sprite("Images/Demo/MixedLine", SpriteShape.Rectangle, new Vector2(5.2f, 0.6f), Rgba.FromBytes(60, 66, 80)) { Label = "한국어 / 日本語 / English" },
        new Vector2(0, -0.2f));

    /// <summary>The shape stand-ins below the banners.</summary>
    public static IReadOnlyList<DemoSprite> Shapes { get; } =
    [
        Shape("Circle", SpriteShape.Circle, Rgba.FromBytes(240, 140, 30), -2.25f) with
        {
            Sprite = ShapeSprite("Circle", SpriteShape.Circle, Rgba.FromBytes(240, 140, 30)) with { Outline = Rgba.White, Label = "O" },
        },
        Shape("Box", SpriteShape.Rectangle, Rgba.FromBytes(140, 70, 190), -1.35f),
        Shape("Star", SpriteShape.Star, Rgba.FromBytes(250, 220, 40), -0.45f),
        Shape("Rotated", SpriteShape.RoundedRectangle, Rgba.FromBytes(20, 170, 160), 0.45f) with { Rotation = 30f },
        Shape("Flipped", SpriteShape.Triangle, Rgba.FromBytes(230, 90, 160), 1.35f) with { Scale = new Vector2(-1f, 1f) },
        Shape("Tinted", SpriteShape.Diamond, Rgba.White, 2.25f) with { Tint = new Rgba(0.35f, 0.75f, 1f) },
        Shape("InFront", SpriteShape.Circle, Rgba.FromBytes(250, 250, 250), -1.95f) with
        {
            Sprite = ShapeSprite("InFront", SpriteShape.Circle, Rgba.FromBytes(250, 250, 250)) with { Size = new Vector2(0.35f, 0.35f) },
            Position = new Vector2(-1.95f, -1.8f),
            Layer = "Front",
        },
    ];

    /// <summary>Registers the scene and its sprites with the world.</summary>
    public static void Register(World world)
    {
        if (!world.SortingLayers.Contains("Front"))
            world.SortingLayers.Add("Front");
        world.Scenes.Register(Name, Build);
    }

    private static void Build(World world)
    {
        var camera = new GameObject(world, "Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        // The layered circle is made first so only its sorting layer can put it on top.
        foreach (var demo in Shapes.Reverse().Concat(Banners).Append(MixedLine))
            Place(world, demo);
        var star = world.Find("Star")!;
        star.AddComponent<Spinner>();
        var sparks = new GameObject(world, "Sparks");
        sparks.Transform.SetParent(star.Transform, worldPositionStays: false);
        var effect = sparks.AddComponent<ParticleEffect>();
        (effect.Loop, effect.Radius, effect.ParticleCount, effect.StartColor) = (true, 0.7f, 12, Rgba.FromBytes(255, 250, 200));
        var circle = world.Find("Circle")!;
        var animator = circle.AddComponent<Animator>();
        circle.AddComponent<CueTicker>();
        DemoUi.Build(world, animator);
    }

    private static void Place(World world, DemoSprite demo)
    {
        world.Sprites.Register(demo.Sprite);
        var obj = new GameObject(world, demo.Name);
        obj.Transform.Position = new Vector3(demo.Position, 0);
        obj.Transform.LocalRotation = demo.Rotation;
        obj.Transform.LocalScale = new Vector3(demo.Scale, 1);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpritePath = demo.Sprite.Path;
        renderer.Color = demo.Tint;
        renderer.SortingLayer = demo.Layer;
    }

    private static DemoSprite Banner(string name, string text, Rgba fill, float y) =>
        new(name, new Sprite($"Images/Demo/{name}", SpriteShape.RoundedRectangle, new Vector2(5.2f, 1.25f), fill) { Label = text }, new Vector2(0, y));

    private static DemoSprite Shape(string name, SpriteShape shape, Rgba fill, float x) => new(name, ShapeSprite(name, shape, fill), new Vector2(x, ShapeRowY));

    private static Sprite ShapeSprite(string name, SpriteShape shape, Rgba fill) => new($"Images/Demo/{name}", shape, new Vector2(0.8f, 0.8f), fill);
}
