using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The table of the spells' particle looks: for each spell its flight, end and hit, and the radius each is drawn at.
/// A tier keeps the spell's shapes and shifts its colour: blue for the hidden tier, violet for Purple, rose for
/// LightRed.
/// </summary>
internal static class SpellEffectLooks
{
    /// <summary>The particle count the spell looks' shares are shares of.</summary>
    public const int Count = 10;

    private static readonly Rgba blue = Rgba.FromBytes(110, 170, 255);
    private static readonly Rgba violet = Rgba.FromBytes(150, 70, 235);
    private static readonly Rgba rose = Rgba.FromBytes(255, 140, 165);

    private sealed record Row(Func<EffectPalette, ParticleLook> Flight, float FlightRadius, float FlightCycle, Func<EffectPalette, ParticleLook>? End, float EndRadius, Func<EffectPalette, ParticleLook> Hit, float HitRadius);

    private static readonly Dictionary<string, Row> rows = new(StringComparer.Ordinal)
    {
        ["FireBall"] = new(SpellFlightLooks.FireBall, 0.5f, 0.5f, SpellEndLooks.FireBall, 1f, SpellHitLooks.FireBall, 0.6f),
        ["FireBreath"] = new(SpellFlightLooks.FireBreath, 1f, 0.6f, SpellEndLooks.FireBreath, 1f, SpellHitLooks.FireBreath, 0.6f),
        ["Explosion"] = new(SpellFlightLooks.Explosion, 1.1f, 0.35f, SpellEndLooks.Explosion, 1.8f, SpellHitLooks.Explosion, 0.7f),
        ["Meteor"] = new(SpellFlightLooks.Meteor, 1f, 0.5f, SpellEndLooks.Meteor, 1.6f, SpellHitLooks.Meteor, 0.7f),
        ["ChainSpark"] = new(SpellFlightLooks.ChainSpark, 0.5f, 0.4f, SpellEndLooks.ChainSpark, 0.6f, SpellHitLooks.ChainSpark, 0.6f),
        ["FireTornado"] = new(SpellFlightLooks.FireTornado, 0.8f, 0.6f, SpellEndLooks.FireTornado, 1f, SpellHitLooks.FireTornado, 0.6f),
        ["FireRain"] = new(SpellFlightLooks.FireRain, 1f, 0.8f, SpellEndLooks.FireRain, 1f, SpellHitLooks.FireRain, 0.6f),
        ["FireBounce"] = new(SpellFlightLooks.FireBounce, 0.45f, 0.5f, SpellEndLooks.FireBounce, 0.8f, SpellHitLooks.FireBounce, 0.6f),
        ["FlameSword"] = new(SpellFlightLooks.FlameSword, 1f, 0.5f, null, 0f, SpellHitLooks.FlameSword, 0.7f),
        ["HellFire"] = new(SpellFlightLooks.HellFire, 1.2f, 0.5f, SpellEndLooks.HellFire, 1.3f, SpellHitLooks.HellFire, 0.7f),
    };

    private static readonly Dictionary<(string, Rgba), SpellMotion> made = [];

    /// <summary>The looks of <paramref name="spell"/> for the object or effect named <paramref name="name"/> (its tier prefix picks the colour).</summary>
    public static SpellMotion Of(string spell, string name)
    {
        var color = ColorOf(spell, name);
        if (made.TryGetValue((spell, color), out var motion))
            return motion;
        var row = rows[spell];
        var c = EffectPalette.Of(color);
        motion = new SpellMotion(row.Flight(c), row.FlightRadius, row.FlightCycle, row.End?.Invoke(c), row.EndRadius, row.Hit(c), row.HitRadius);
        made[(spell, color)] = motion;
        return motion;
    }

    /// <summary>The palette of <paramref name="spell"/> for the object named <paramref name="name"/>.</summary>
    public static EffectPalette PaletteOf(string spell, string name) => EffectPalette.Of(ColorOf(spell, name));

    private static Rgba ColorOf(string spell, string name)
    {
        var own = SpellLooks.All.First(s => s.Name == spell).Color;
        return SpellTierLooks.TierOf(name) switch
        {
            SpellTierLooks.LightRed => SpriteKit.Mix(own, rose, 0.6f),
            SpellTierLooks.Purple => SpriteKit.Mix(own, violet, 0.75f),
            _ when name.StartsWith("Blue", StringComparison.Ordinal) => SpriteKit.Mix(own, blue, 0.6f),
            _ => own,
        };
    }
}
