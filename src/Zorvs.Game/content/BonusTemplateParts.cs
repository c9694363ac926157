using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The looks and the working parts of the secondary-projectile templates, by the spell they belong to.</summary>
internal static class BonusTemplateParts
{
    // A rain ball's splash shows for the 0.7 s its end waits; a bonus bomb is switched off 0.55 s after it is set.
    private const float RainSplashTime = 0.7f;
    private const float BombTime = 0.55f;

    /// <summary>
    /// The projectile's particles in its tier's colours: the rain ball flies and splashes on its two children, the mini
    /// tornado whirls on its working part; the others carry their look themselves.
    /// </summary>
    public static void AddLook(World world, GameObject obj, string spell, string tier)
    {
        var c = SpellEffectLooks.PaletteOf(spell, tier);
        switch (spell)
        {
            case "FireRain":
                var flight = TemplateParts.Child(world, obj, "AttackEffect");
                EffectParticles.Add(flight, SpellFlightLooks.FireBall(c), 0.35f, 0.5f, SpellEffectLooks.Count, loop: true);
                var splash = TemplateParts.Child(world, obj, "BeAttackedEffect", active: false);
                EffectParticles.Add(splash, SpellHitLooks.FireRain(c), 0.8f, RainSplashTime, SpellEffectLooks.Count);
                break;
            case "FireBall":
                EffectParticles.Add(obj, SpellEndLooks.FireBall(c), 0.9f, BombTime, SpellEffectLooks.Count);
                break;
            case "FireBreath":
                EffectParticles.Add(obj, SpellEndLooks.GroundFire(c), 1.2f, 0.6f, SpellEffectLooks.Count, loop: true);
                break;
            case "HellFire":
                EffectParticles.Add(obj, SpellEndLooks.GroundFire(c), 1f, 0.6f, SpellEffectLooks.Count, loop: true);
                break;
            case "ChainSpark":
                EffectParticles.Add(obj, SpellFlightLooks.ChainSpark(c), 0.5f, 0.4f, SpellEffectLooks.Count, loop: true);
                break;
            case "FireBounce":
                EffectParticles.Add(obj, SpellFlightLooks.FireBounce(c), 0.35f, 0.5f, SpellEffectLooks.Count, loop: true);
                break;
            default:
                break;
        }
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
    public static void AddWorkingParts(World world, GameObject obj, string spell, string tier)
    {
        switch (spell)
        {
            case "FireTornado":
                // Drag and mass as the big tornado's, so the pushes carry it at a similar pace.
                TemplateParts.FloatingBody(obj, drag: 2f).Mass = 0.8f;
                var whirl = SpellEffectLooks.Of(spell, tier);
                EffectParticles.Add(TemplateParts.Child(world, obj, "MainEffect"), whirl.Flight, 0.5f, whirl.FlightCycle, SpellEffectLooks.Count, loop: true);
                break;
            case "ChainSpark":
                SpellSounds.AddSource(world, obj, spell, 0.5f);
                break;
            default:
                break;
        }
    }
}
