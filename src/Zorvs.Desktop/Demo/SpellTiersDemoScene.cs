using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using static Zorvs.Desktop.Demo.DemoElements;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// A scene that lays the ten spells' objects out side by side at the normal, over (Purple) and mythic (LightRed)
/// tiers, followed by the Purple and LightRed secondary projectiles, each showing the particles its template flies
/// with; those that leave a trail sway from side to side.
/// </summary>
internal static class SpellTiersDemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "SpellTiersDemoScene";

    private const string Skills = "Prefabs/Skills/";
    private const float CameraSize = 11.5f, TopRow = 10.6f, RowStep = 2.05f, ColumnStep = 2.55f, Scale = 0.8f;

    private static readonly string[] spells =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    private static readonly string[] headers = ["Normal", "Purple", "LightRed", "Purple +", "LightRed +"];

    /// <summary>Registers the scene with the world.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, Build);

    /// <summary>The template shown in each column for a spell, or none.</summary>
    public static string?[] Row(string spell) =>
    [
        spell,
        "Purple" + spell,
        spell is "FireBall" or "FireBreath" or "Explosion" ? "LightRed0-" + spell : "LightRed" + spell,
        PurpleBonus(spell),
        LightRedBonus(spell),
    ];

    private static string? PurpleBonus(string spell) => spell switch
    {
        "FireBreath" => "PurpleFireWave",
        "ChainSpark" => "PurpleChainSparkPlusHit",
        "FireTornado" => "MiniFireTornado",
        "FireRain" => "PurpleFireRainBall",
        "FireBounce" => "PurpleFireBouncePierce",
        "FlameSword" => "PurpleFlameSword/SpFlameSword",
        "HellFire" => "PurpleHellFireDot",
        _ => null,
    };

    private static string? LightRedBonus(string spell) => spell switch
    {
        "FireBall" => "LightRedFireBallPlusAttack",
        "FireBreath" => "LightRedFireWave",
        "ChainSpark" => "LightRedChainSparkPlusHit",
        "FireTornado" => "LightRedMiniFireTornado",
        "FireRain" => "LightRedFireRainBall",
        "FireBounce" => "LightRedFireBouncePierce",
        "FlameSword" => "LightRedFlameSword/SpFlameSword0",
        "HellFire" => "LightRedHellFireDot",
        _ => null,
    };

    private static void Build(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
        for (int r = 0; r < spells.Length; r++)
        {
            var row = Row(spells[r]);
            for (int c = 0; c < row.Length; c++)
            {
                if (row[c] is { } template)
                    Show(world, template, new Vector3((c - 2) * ColumnStep, TopRow - r * RowStep, 0f));
            }
        }

        var canvas = new GameObject(world, "DemoCanvas");
        canvas.AddComponent<Canvas>();
        for (int c = 0; c < headers.Length; c++)
        {
            var label = Label(Element(canvas, headers[c], new(c * 144f, 1232f), new(144f, 40f)), $"<b>{headers[c]}</b>", 24);
            (label.Color, label.Alignment) = (Rgba.White, TextAnchor.MiddleCenter);
        }
    }

    // Copies the particles the template shows in flight (or those of one named child of it), looping and swaying so
    // their trails show, then drops the template object.
    private static void Show(World world, string template, Vector3 at)
    {
        string[] parts = template.Split('/');
        var obj = world.Templates.Instantiate(Skills + parts[0], null);
        var source = parts.Length > 1 ? obj.Transform.Find(parts[1])!.GameObject : obj;
        var look = source.GetComponentsInChildren<ParticleEffect>(includeInactive: true)
            .FirstOrDefault(e => e.GameObject == source || e.GameObject.ActiveSelf && e.GameObject.Name != "Bolt");
        if (look is not null)
        {
            var shown = new GameObject(world, "Show" + template);
            shown.Transform.Position = at;
            // The rain covers the field and the breath crosses it: shown whole, they are shrunk to their cells.
            float scale = template.EndsWith("FireRain", StringComparison.Ordinal) || template.EndsWith("FireBreath", StringComparison.Ordinal) ? Scale * 0.2f : Scale;
            shown.Transform.LocalScale = new Vector3(scale, scale, 1f) * look.Transform.LossyScale.X;
            var particles = shown.AddComponent<ParticleEffect>();
            (particles.Look, particles.Radius, particles.Lifetime, particles.ParticleCount, particles.StartColor, particles.Loop, particles.Reach, particles.SortingOrder) =
                (look.Look, look.Radius, look.Lifetime, look.ParticleCount, look.StartColor, true, look.Reach, look.SortingOrder);
            if (look.Look.Travels)
                shown.AddComponent<DemoSway>();
        }

        world.Destroy(obj);
    }
}
