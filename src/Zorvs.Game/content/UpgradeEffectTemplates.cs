using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Code-built templates of the home screen's upgrade bursts: one per spell tier, the pet one, the artifact one and the gem gain.</summary>
internal static class UpgradeEffectTemplates
{
    /// <summary>The spell level-up burst's path without its tier suffix.</summary>
    public const string SkillUpgradePath = "Prefabs/Systems/SkillUpgradeEffect";

    /// <summary>The burst over an artifact icon after a purchase or a reinforcement.</summary>
    public const string ArtifactUpgradePath = "Prefabs/Systems/ArtifactEffect";

    /// <summary>The pet upgrade burst.</summary>
    public const string PetUpgradePath = "Prefabs/Systems/PetUpgradeEffect";

    /// <summary>The burst of an arena class upgrade, tinted in the new class's colour.</summary>
    public const string ArenaUpgradePath = "Prefabs/Systems/ArenaUpSuccessEffect";

    private const float BurstSeconds = 0.8f;

    // Gold for the normal tier, then the tiers' own colours.
    private static readonly Rgba[] tierColors =
    [
        Rgba.FromBytes(255, 214, 64),
        Rgba.FromBytes(247, 0, 189),
        Rgba.FromBytes(198, 68, 255),
        Rgba.FromBytes(243, 23, 126),
    ];

    /// <summary>The spell bursts of tiers 0 to 3, in tier order.</summary>
    public static string[] SkillUpgradePaths() =>
        Enumerable.Range(0, tierColors.Length).Select(t => SkillUpgradePath + t.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Registers the templates.</summary>
    public static void Register(TemplateRegistry templates)
    {
        var paths = SkillUpgradePaths();
        for (int tier = 0; tier < paths.Length; tier++)
        {
            var color = tierColors[tier];
            templates.Register(paths[tier], w => Burst(w, "SkillUpgradeEffect", color));
        }

        templates.Register(PetUpgradePath, w => Burst(w, "PetUpgradeEffect", Rgba.FromBytes(255, 160, 60)));
        templates.Register(ArtifactUpgradePath, w => Burst(w, "ArtifactEffect", Rgba.White));
        templates.Register(ArenaUpgradePath, w => Burst(w, "ArenaUpSuccessEffect", Rgba.White));
        templates.Register(GemGainEffect.TemplatePath, w => Burst(w, "PlusZorvEffectWithIcon", Rgba.FromBytes(120, 230, 140)));
    }

    // A burst centred on the element it is made under, gone once played.
    private static GameObject Burst(World world, string name, Rgba color)
    {
        var obj = new GameObject(world, name);
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(10f, 10f);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.StartColor = color;
        effect.Radius = 2f;
        effect.Lifetime = BurstSeconds;
        var lifetime = obj.AddComponent<EffectLifetime>();
        lifetime.lifeTime = BurstSeconds;
        lifetime.destroyAtEnd = true;
        return obj;
    }
}
