using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using static Zorvs.Desktop.Demo.DemoElements;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// Two scenes that lay the ten spells out side by side at the normal, over (Purple) and mythic (LightRed) tiers, each
/// cell showing, looping, the particles a template shows: <see cref="Name"/> the spell objects in flight followed by the
/// Purple and LightRed secondary projectiles and extras (the explosion's second blast, the tornado's burning foot), and
/// <see cref="BlastsName"/> each tier's end and hit. Those that leave a trail sway from side to side.
/// </summary>
internal static class SpellTiersDemoScene
{
    /// <summary>The flights' scene.</summary>
    public const string Name = "SpellTiersDemoScene";

    /// <summary>The ends' and hits' scene.</summary>
    public const string BlastsName = "SpellBlastsDemoScene";

    private const string Skills = "Prefabs/Skills/";
    private const float CameraSize = 11.5f, TopRow = 10.6f, RowStep = 2.05f, Scale = 0.8f;

    // Looks wider than this (in world units, after the cell's scale) are shrunk to fit their cells.
    private const float CellReach = 1.2f;

    private static readonly string[] spells =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    private static readonly string[] headers = ["Normal", "Purple", "LightRed", "Purple +", "LightRed +"];

    private static readonly string[] blastHeaders = ["Normal", "hit", "Purple", "hit", "LightRed", "hit"];

    /// <summary>Registers both scenes with the world.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(Name, w => Build(w, headers, Row));
        world.Scenes.Register(BlastsName, w => Build(w, blastHeaders, BlastRow));
    }

    /// <summary>What each column shows for a spell in flight (a template, or a template and the path of its child), or nothing.</summary>
    public static string?[][] Row(string spell) =>
    [
        [spell],
        ["Purple" + spell],
        spell == "FireTornado" ? ["LightRedFireTornado", "LightRedFireTornado/PlusEffect"] : [LightRed(spell)],
        PurpleBonus(spell) is { } purple ? [purple] : [],
        LightRedBonus(spell) is { } lightRed ? [lightRed] : [],
    ];

    /// <summary>What each column shows for a spell as it ends and where it hits, tier by tier.</summary>
    public static string?[][] BlastRow(string spell) =>
    [
        .. new[] { "", "Purple", "LightRed" }.SelectMany(tier => new string?[][]
        {
            // The swords end by leaving the field, with no end of their own.
            [spell == "FlameSword" ? null : (tier == "LightRed" ? LightRed(spell) : tier + spell) + "/BeAttackedEffect"],
            [tier + spell + "Hit"],
        }),
    ];

    private static string LightRed(string spell) => spell is "FireBall" or "FireBreath" or "Explosion" ? "LightRed0-" + spell : "LightRed" + spell;

    private static string? PurpleBonus(string spell) => spell switch
    {
        "FireBreath" => "PurpleFireWave",
        "Explosion" => "PurpleExplosion/PlusBomb/SecondBlast",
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
        "Explosion" => "LightRed0-Explosion/PlusBomb/SecondBlast",
        "ChainSpark" => "LightRedChainSparkPlusHit",
        "FireTornado" => "LightRedMiniFireTornado",
        "FireRain" => "LightRedFireRainBall",
        "FireBounce" => "LightRedFireBouncePierce",
        "FlameSword" => "LightRedFlameSword/SpFlameSword0",
        "HellFire" => "LightRedHellFireDot",
        _ => null,
    };

    private static void Build(World world, string[] columns, Func<string, string?[][]> row)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
        // The columns share the view's width, about 12.9 units at the reference's shape.
        float step = 12.75f / columns.Length;
        for (int r = 0; r < spells.Length; r++)
        {
            var cells = row(spells[r]);
            for (int c = 0; c < cells.Length; c++)
            {
                foreach (string? template in cells[c])
                {
                    if (template is not null)
                        Show(world, template, new Vector3((c - (columns.Length - 1) / 2f) * step, TopRow - r * RowStep, 0f));
                }
            }
        }

        var canvas = new GameObject(world, "DemoCanvas");
        canvas.AddComponent<Canvas>();
        float width = 720f / columns.Length;
        for (int c = 0; c < columns.Length; c++)
        {
            var label = Label(Element(canvas, columns[c] + c, new(c * width, 1232f), new(width, 40f)), $"<b>{columns[c]}</b>", 24);
            (label.Color, label.Alignment) = (Rgba.White, TextAnchor.MiddleCenter);
        }
    }

    // Copies the particles the template shows in flight (or those of one named child of it), looping and swaying so
    // their trails show, then drops the template object.
    private static void Show(World world, string template, Vector3 at)
    {
        string[] parts = template.Split('/', 2);
        var obj = world.Templates.Instantiate(Skills + parts[0], null);
        var source = parts.Length > 1 ? obj.Transform.Find(parts[1])!.GameObject : obj;
        var look = source.GetComponentsInChildren<ParticleEffect>(includeInactive: true)
            .FirstOrDefault(e => e.GameObject == source || e.GameObject.ActiveSelf && e.GameObject.Name != "Bolt");
        if (look is not null)
        {
            var shown = new GameObject(world, "Show" + template);
            shown.Transform.Position = at;
            // The rain covers the field and the breath crosses it: shown whole, they are shrunk to their cells.
            float scale = parts[0].EndsWith("FireRain", StringComparison.Ordinal) || parts[0].EndsWith("FireBreath", StringComparison.Ordinal) ? Scale * 0.2f : Scale;
            scale *= look.Transform.LossyScale.X;
            scale = MathF.Min(scale, CellReach / look.Radius);
            shown.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var particles = shown.AddComponent<ParticleEffect>();
            (particles.Look, particles.Radius, particles.Lifetime, particles.ParticleCount, particles.StartColor, particles.Loop, particles.Reach, particles.SortingOrder) =
                (look.Look, look.Radius, look.Lifetime, look.ParticleCount, look.StartColor, true, look.Reach, look.SortingOrder);
            if (look.Look.Travels)
                shown.AddComponent<DemoSway>();
        }

        world.Destroy(obj);
    }
}
