using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The templates the player record creates: the battle's start and level-up effect, one per lowest spell tier.</summary>
internal static class PlayerTemplates
{
    /// <summary>The start effect's path without its tier suffix.</summary>
    public const string StartEffectPath = "Prefabs/Systems/StartEffect";

    private const float BurstSeconds = 1.2f;

    /// <summary>Registers the start effects "Prefabs/Systems/StartEffect0" to "StartEffect3".</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int tier = 0; tier <= (int)SpellTier.Mythic; tier++)
        {
            int t = tier;
            templates.Register(StartEffectPath + tier.ToString(CultureInfo.InvariantCulture), w => StartEffect(w, t));
        }
    }

    // Played at the battle's start, at each stage change and at each level-up: a burst on the magician that switches
    // itself off when it is over.
    private static GameObject StartEffect(World world, int tier)
    {
        var effect = new GameObject(world, "StartEffect" + tier.ToString(CultureInfo.InvariantCulture));
        effect.Transform.LocalPosition = SkillBase.startPos;
        effect.AddComponent<EffectLifetime>().lifeTime = BurstSeconds;
        EffectParticles.Add(effect, BattleEffectLooks.LevelUp(tier), 2f, BurstSeconds, 24);
        return effect;
    }
}
