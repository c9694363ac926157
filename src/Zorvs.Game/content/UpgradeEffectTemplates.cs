using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Code-built templates of the upgrade bursts: one per spell tier, the pet, artifact, special-staff, altar, boss-pass and in-battle panel ones, the gem gain and the over-level glows.</summary>
internal static class UpgradeEffectTemplates
{
    /// <summary>The spell level-up burst's path without its tier suffix.</summary>
    public const string SkillUpgradePath = "Prefabs/Systems/SkillUpgradeEffect";

    /// <summary>The burst over an artifact icon after a purchase or a reinforcement.</summary>
    public const string ArtifactUpgradePath = "Prefabs/Systems/ArtifactEffect";

    /// <summary>The pet upgrade burst.</summary>
    public const string PetUpgradePath = "Prefabs/Systems/PetUpgradeEffect";

    /// <summary>The glow that marks waiting over-level points at home; it stays until taken away.</summary>
    public const string OverPossibleGlowPath = "Prefabs/Systems/OverPossibeEffect";

    /// <summary>The burst at an over-level plus button after one point (or ten).</summary>
    public const string OverPointPath = "Prefabs/Systems/OverPointEffect";

    /// <summary>The burst at the over-level hundred button.</summary>
    public const string OverTenPointPath = "Prefabs/Systems/OverTenPointEffect";

    /// <summary>The burst over a special staff after a purchase or an upgrade.</summary>
    public const string StaffUpgradePath = "Prefabs/Systems/SpecialStaffUpgradeEffect";

    /// <summary>The burst over a special staff after a rating reroll.</summary>
    public const string StaffRatingPath = "Prefabs/Systems/SpecialStaffRatingEffect";

    /// <summary>The burst of an arena class upgrade, tinted in the new class's colour.</summary>
    public const string ArenaUpgradePath = "Prefabs/Systems/ArenaUpSuccessEffect";

    private const float BurstSeconds = 0.8f;

    // The over-level effects live on the screen, where a radius counts in reference pixels.
    private const float CanvasRadius = 36f;

    // Gold for the normal tier, then the tiers' own colours.
    private static readonly Rgba[] tierColors =
    [
        Rgba.FromBytes(255, 214, 64),
        Rgba.FromBytes(247, 0, 189),
        Rgba.FromBytes(198, 68, 255),
        Rgba.FromBytes(243, 23, 126),
    ];

    /// <summary>The colour of spell tier <paramref name="tier"/> (0 to 3) in effects.</summary>
    public static Rgba TierColor(int tier) => tierColors[Math.Clamp(tier, 0, tierColors.Length - 1)];

    /// <summary>The spell bursts of tiers 0 to 3, in tier order.</summary>
    public static string[] SkillUpgradePaths() =>
        Enumerable.Range(0, tierColors.Length).Select(t => SkillUpgradePath + t.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Plays the effect <paramref name="path"/> on the screen element <paramref name="at"/>, when both are there.</summary>
    public static GameObject? PlayAt(string path, GameObject? at) =>
        at is not null && at.World.Templates.Has(path) ? at.World.Templates.Instantiate(path, at.Transform) : null;

    /// <summary>
    /// Plays the effect <paramref name="path"/> where the screen element <paramref name="at"/> stands, as its last
    /// sibling, so it shows over it even while <paramref name="at"/> itself is hidden.
    /// </summary>
    public static void PlayInPlaceOf(string path, GameObject? at)
    {
        if (at?.Transform.Parent is not { } parent || PlayAt(path, parent.GameObject) is not { } effect
            || effect.GetComponent<RectTransform>() is not { } rect || at.GetComponent<RectTransform>() is not { } place)
        {
            return;
        }

        rect.SetAnchors(place.AnchorMin, place.AnchorMax);
        rect.Pivot = place.Pivot;
        rect.AnchoredPosition = place.AnchoredPosition;
    }

    /// <summary>Registers the templates.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(OverPointPath, w => Burst(w, "OverPointEffect", Rgba.FromBytes(228, 164, 255), CanvasRadius));
        templates.Register(OverTenPointPath, w => Burst(w, "OverTenPointEffect", Rgba.FromBytes(198, 68, 255), CanvasRadius));
        templates.Register(OverPossibleGlowPath, OverGlow);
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
        templates.Register("Prefabs/Systems/DamSkillBookUp", w => Burst(w, "DamSkillBookUp", Rgba.FromBytes(230, 60, 50)));
        templates.Register("Prefabs/Systems/ManaSkillBookUp", w => Burst(w, "ManaSkillBookUp", Rgba.FromBytes(60, 110, 240)));
        templates.Register(StaffPanelBuilder.StaffUpgradeEffectPath, w => Burst(w, "StaffUpgradeEffect", Rgba.FromBytes(255, 214, 64)));
        templates.Register(StaffUpgradePath, w => Burst(w, "SpecialStaffUpgradeEffect", Rgba.FromBytes(255, 179, 0)));
        templates.Register(StaffRatingPath, w => Burst(w, "SpecialStaffRatingEffect", Rgba.FromBytes(213, 0, 249)));
        RegisterBattlePanel(templates);
        templates.Register(AltarUI.MaterialUpEffect, w => Burst(w, "AltarMatUpEffect", Rgba.FromBytes(255, 138, 101), CanvasRadius));
        templates.Register(AltarUI.AltarUpEffect, w => Burst(w, "AltarUpEffect", Rgba.FromBytes(255, 87, 34), 2f * CanvasRadius));
        templates.Register(BossRaidUI.BossPassEffectPath, w => Burst(w, "BossPassEffect", Rgba.FromBytes(255, 179, 0), 3f * CanvasRadius, destroyAtEnd: false));
    }

    // The in-battle upgrade panel's bursts over its pictures: one for staff and clothes, one per spell tier, one per artifact kind.
    private static void RegisterBattlePanel(TemplateRegistry templates)
    {
        const float pictureRadius = 2f * CanvasRadius;
        templates.Register(PlayAndUpInGameUI.StaffClothesEffectPath, w => Burst(w, "StaffClothesEffectInGame", Rgba.FromBytes(255, 214, 64), pictureRadius));
        for (int tier = 0; tier < tierColors.Length; tier++)
        {
            var color = tierColors[tier];
            string name = "SkillUpEffectInGame" + tier.ToString(CultureInfo.InvariantCulture);
            templates.Register(PlayAndUpInGameUI.SkillUpEffectPath + tier.ToString(CultureInfo.InvariantCulture), w => Burst(w, name, color, pictureRadius));
        }

        templates.Register(PlayAndUpInGameUI.ArtifactEffectPath, w => Burst(w, "ArtifactEffectInGame", Rgba.White, pictureRadius));
        templates.Register(PlayAndUpInGameUI.BossArtifactEffectPath, w => Burst(w, "BossArtifactEffectInGame", Rgba.FromBytes(255, 112, 67), pictureRadius));
        templates.Register(PlayAndUpInGameUI.EpicArtifactEffectPath, w => Burst(w, "EpicArtifactEffectInGame", Rgba.FromBytes(198, 68, 255), pictureRadius));
    }

    // A burst centred on the element it is made under, gone once played (or switched off, to be shown again).
    private static GameObject Burst(World world, string name, Rgba color, float radius = 2f, bool destroyAtEnd = true)
    {
        var obj = new GameObject(world, name);
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(10f, 10f);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.StartColor = color;
        effect.Radius = radius;
        effect.Lifetime = BurstSeconds;
        effect.Look = EffectLooks.Upgrade;
        var lifetime = obj.AddComponent<EffectLifetime>();
        lifetime.lifeTime = BurstSeconds;
        lifetime.destroyAtEnd = destroyAtEnd;
        return obj;
    }

    // A soft ring that keeps pulsing over the over-level shrine.
    private static GameObject OverGlow(World world)
    {
        var obj = new GameObject(world, "OverPossibeEffect");
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(10f, 10f);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.StartColor = Rgba.FromBytes(198, 68, 255);
        effect.Radius = 2f * CanvasRadius;
        effect.Lifetime = BurstSeconds;
        effect.Loop = true;
        effect.Look = EffectLooks.Aura;
        return obj;
    }
}
