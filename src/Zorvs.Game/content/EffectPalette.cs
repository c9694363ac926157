using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The colours one spell's particles run through: a hot core of light, the body of its fire, a darker tip where the
/// fire thins out, and its embers. A tier has a palette of its own, so it keeps the spell's shapes in its own fire.
/// </summary>
/// <param name="Hot">The hottest light, at the core and at birth; drawn small, as light added.</param>
/// <param name="Main">The body of the fire, which covers what is behind it so it keeps its colour on a bright field.</param>
/// <param name="Tip">Where flames thin out, half faded.</param>
/// <param name="Ember">Sparks and embers as they cool.</param>
internal readonly record struct EffectPalette(Rgba Hot, Rgba Main, Rgba Tip, Rgba Ember)
{
    /// <summary>
    /// This palette with its body moved by <paramref name="heat"/> (-1 to 1): a hotter spell's fire towards its core's
    /// light, a darker one's towards its tips.
    /// </summary>
    public EffectPalette Heated(float heat) => this with
    {
        Main = heat >= 0f ? SpriteKit.Mix(Main, Hot, 0.4f * heat) : SpriteKit.Mix(Main, Tip with { A = 1f }, -0.4f * heat),
    };
}
