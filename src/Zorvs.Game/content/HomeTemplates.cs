using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The home screen's background effects: a soft glow behind the magician and a slow drift of motes over the scenery in
/// the colour of the lowest spell tier, and snow while the Christmas event dresses the scenery. They draw in front of
/// the ground and behind the magician, so they never cover him, and the canvas's controls draw over the world.
/// </summary>
internal static class HomeTemplates
{
    /// <summary>The tier effect's path without its tier suffix.</summary>
    public const string BackEffectPath = "Prefabs/Systems/BackEffect";

    /// <summary>The Christmas event's effect.</summary>
    public const string SeasonalBackEffectPath = "Prefabs/Systems/BackEffectC0";

    private const float DriftSeconds = 4f;
    private const float DriftRadius = 6f;

    // A slow mote flies 0.15 of a unit (fifteen pixels of the reference screen) between pictures: ten a second, so the
    // home screen draws and shows a new frame ten times a second, not 60.
    private const float DriftStep = 0.15f;
    private static readonly Vector3 driftAt = new(0f, 4.5f, 0f);

    // Between the ground (-10) and the magician (10).
    private const int DriftOrder = 0;

    /// <summary>Registers "Prefabs/Systems/BackEffect0" to "BackEffect3" and "Prefabs/Systems/BackEffectC0".</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int tier = 0; tier <= (int)SpellTier.Mythic; tier++)
        {
            var color = UpgradeEffectTemplates.TierColor(tier) with { A = 0.8f };
            string name = "BackEffect" + tier.ToString(CultureInfo.InvariantCulture);
            templates.Register(BackEffectPath + tier.ToString(CultureInfo.InvariantCulture), w => Drift(w, name, color));
        }

        templates.Register(SeasonalBackEffectPath, w => Drift(w, "BackEffectC0", new Rgba(1f, 1f, 1f, 0.8f)));
    }

    // A burst that keeps starting again, wide and slow, so it reads as a drift over the whole view.
    private static GameObject Drift(World world, string name, Rgba color)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = driftAt;
        var effect = obj.AddComponent<ParticleEffect>();
        effect.StartColor = color;
        effect.Radius = DriftRadius;
        effect.Lifetime = DriftSeconds;
        effect.ParticleCount = 40;
        effect.Loop = true;
        effect.MotionStep = DriftStep;
        effect.Look = EffectLooks.HomeDrift;
        effect.SortingOrder = DriftOrder;
        return obj;
    }
}
