using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The colours one spell's particles run through: a white-hot core, the spell's own colour, a darker tip that fades
/// out, and its embers. The tiers shift the spell's colour, so a tier keeps the spell's shapes in its own light.
/// </summary>
/// <param name="Hot">The hottest light, at the core and at birth.</param>
/// <param name="Main">The spell's own colour.</param>
/// <param name="Tip">Where flames thin out, half faded.</param>
/// <param name="Ember">Sparks and embers as they cool.</param>
internal readonly record struct EffectPalette(Rgba Hot, Rgba Main, Rgba Tip, Rgba Ember)
{
    private static readonly Rgba gold = Rgba.FromBytes(255, 200, 90);

    /// <summary>The palette of a spell drawn in <paramref name="color"/>.</summary>
    public static EffectPalette Of(Rgba color) =>
        new(SpriteKit.Mix(color, Rgba.White, 0.5f), color, SpriteKit.Shade(color, 0.55f) with { A = 0.55f }, SpriteKit.Mix(color, gold, 0.45f));
}
