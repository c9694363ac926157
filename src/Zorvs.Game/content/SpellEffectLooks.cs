using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The table of the spells' particle looks: for each spell its flight, end and hit, the radius each is drawn at, and
/// how hot its fire burns. A tier keeps the spell's shapes in a fire of its own: orange for the normal tier, blue for
/// the hidden one, violet-magenta for Purple, and a white-gold core in crimson for LightRed, the hottest.
/// </summary>
internal static class SpellEffectLooks
{
    /// <summary>The particle count the spell looks' shares are shares of.</summary>
    public const int Count = 10;

    /// <summary>How long most spells' end looks show before the object returns to its pool.</summary>
    public const float EndTime = 0.3f;

    private static readonly EffectPalette fire = new(new(1f, 0.85f, 0.36f), new(1f, 0.55f, 0.07f), new(0.8f, 0.24f, 0.03f, 0.55f), new(1f, 0.66f, 0.18f));
    private static readonly EffectPalette blueFire = new(new(0.78f, 0.94f, 1f), new(0.24f, 0.56f, 1f), new(0.06f, 0.16f, 0.6f, 0.55f), new(0.5f, 0.8f, 1f));
    private static readonly EffectPalette violetFire = new(new(0.96f, 0.76f, 1f), new(0.72f, 0.2f, 0.98f), new(0.34f, 0.04f, 0.56f, 0.55f), new(1f, 0.42f, 0.9f));
    private static readonly EffectPalette crimsonFire = new(new(1f, 0.97f, 0.8f), new(0.94f, 0.08f, 0.14f), new(0.45f, 0.02f, 0.06f, 0.55f), new(1f, 0.32f, 0.26f));

    private sealed record Row(
        float Heat,
        Func<EffectPalette, ParticleLook> Flight, float FlightRadius, float FlightCycle,
        Func<EffectPalette, ParticleLook>? End, float EndRadius, float EndTime,
        Func<EffectPalette, ParticleLook> Hit, float HitRadius);

    // The blast and the impact leave their fireball and smoke longer on the field than a spell that just goes out.
    private static readonly Dictionary<string, Row> rows = new(StringComparer.Ordinal)
    {
        ["FireBall"] = new(0f, SpellFlightLooks.FireBall, 0.5f, 0.5f, SpellEndLooks.FireBall, 1f, EndTime, SpellHitLooks.FireBall, 0.6f),
        ["FireBreath"] = new(-0.2f, SpellFlightLooks.FireBreath, 1f, 0.6f, SpellEndLooks.FireBreath, 1f, EndTime, SpellHitLooks.FireBreath, 0.6f),
        ["Explosion"] = new(0.25f, SpellFlightLooks.Explosion, 1.1f, 0.35f, SpellEndLooks.Explosion, 1.8f, 0.6f, SpellHitLooks.Explosion, 0.7f),
        ["Meteor"] = new(-0.35f, SpellFlightLooks.Meteor, 1f, 0.5f, SpellEndLooks.Meteor, 1.6f, 0.5f, SpellHitLooks.Meteor, 0.7f),
        ["ChainSpark"] = new(0.4f, SpellFlightLooks.ChainSpark, 0.5f, 0.4f, SpellEndLooks.ChainSpark, 0.6f, EndTime, SpellHitLooks.ChainSpark, 0.6f),
        ["FireTornado"] = new(0.1f, SpellFlightLooks.FireTornado, 1.2f, 0.6f, SpellEndLooks.FireTornado, 1.2f, EndTime, SpellHitLooks.FireTornado, 0.6f),
        ["FireRain"] = new(-0.15f, SpellFlightLooks.FireRain, 1f, 0.8f, SpellEndLooks.FireRain, 1f, EndTime, SpellHitLooks.FireRain, 0.6f),
        ["FireBounce"] = new(0.15f, SpellFlightLooks.FireBounce, 0.45f, 0.5f, SpellEndLooks.FireBounce, 0.8f, EndTime, SpellHitLooks.FireBounce, 0.6f),
        ["FlameSword"] = new(0.4f, SpellFlightLooks.FlameSword, 1f, 0.5f, null, 0f, EndTime, SpellHitLooks.FlameSword, 0.7f),
        ["HellFire"] = new(-0.6f, SpellFlightLooks.HellFire, 1.2f, 0.5f, SpellEndLooks.HellFire, 1.3f, EndTime, SpellHitLooks.HellFire, 0.7f),
    };

    private static readonly Dictionary<(string, EffectPalette), SpellMotion> made = [];

    /// <summary>The looks of <paramref name="spell"/> for the object or effect named <paramref name="name"/> (its tier prefix picks the fire).</summary>
    public static SpellMotion Of(string spell, string name)
    {
        var c = PaletteOf(spell, name);
        if (made.TryGetValue((spell, c), out var motion))
            return motion;
        var row = rows[spell];
        motion = new SpellMotion(row.Flight(c), row.FlightRadius, row.FlightCycle, row.End?.Invoke(c), row.EndRadius, row.EndTime, row.Hit(c), row.HitRadius);
        made[(spell, c)] = motion;
        return motion;
    }

    /// <summary>The palette of <paramref name="spell"/> for the object named <paramref name="name"/>.</summary>
    public static EffectPalette PaletteOf(string spell, string name) => TierPalette(name).Heated(rows[spell].Heat);

    private static EffectPalette TierPalette(string name) => SpellTierLooks.TierOf(name) switch
    {
        SpellTierLooks.LightRed => crimsonFire,
        SpellTierLooks.Purple => violetFire,
        _ when name.StartsWith("Blue", StringComparison.Ordinal) => blueFire,
        _ => fire,
    };
}
