using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The looks and the working parts of the secondary-projectile templates, by the spell they belong to.</summary>
internal static class BonusTemplateParts
{
    /// <summary>The tier's projectile picture; the rain ball carries it on its flying child, the others on themselves.</summary>
    public static void AddLook(World world, GameObject obj, string spell, string tier)
    {
        string path = SpellTierLooks.BonusPath(tier, spell);
        if (spell == "FireRain")
        {
            TemplateParts.AddFlightEffects(world, obj, path, SpellTierLooks.HitPath(tier, spell));
            return;
        }

        TemplateParts.AddSprite(obj, path, 4);
    }

    /// <summary>
    /// The trigger radius: a pierce moves 1.45 units a step at most, so its circle is wide enough that no
    /// monster on its line falls between two steps; dots and tornados cover an area.
    /// </summary>
    public static float RadiusOf(string spell) => spell switch
    {
        "FireBounce" => 0.75f,
        "HellFire" => 1f,
        "FireTornado" => 0.6f,
        _ => 0.5f,
    };

    /// <summary>The body and swirl of a mini tornado, the sound of a plus hit.</summary>
    public static void AddWorkingParts(World world, GameObject obj, string spell)
    {
        switch (spell)
        {
            case "FireTornado":
                // Drag and mass as the big tornado's, so the pushes carry it at a similar pace.
                TemplateParts.FloatingBody(obj, drag: 2f).Mass = 0.8f;
                var swirl = TemplateParts.Child(world, obj, "MainEffect").AddComponent<ParticleEffect>();
                swirl.Loop = true;
                swirl.Lifetime = 0.6f;
                swirl.Radius = 0.5f;
                swirl.Look = EffectLooks.Whirl;
                break;
            case "ChainSpark":
                SpellSounds.AddSource(world, obj, spell, 0.5f);
                break;
            default:
                break;
        }
    }
}
