namespace Zorvs;

/// <summary>The mythic hell-fire dot: each tick grows with the hell fire's second trait.</summary>
public class LightRedHellFireDot : PurpleHellFireDot
{
    /// <summary>The share of the hell fire's damage each tick deals: 0.65 + 0.03 per level of the second trait.</summary>
    public double damDia;

    /// <inheritdoc />
    protected override double TickFactor => damDia;

    /// <summary>Fixes the factor per dot when its pool is built, so a trait raised since an earlier battle counts.</summary>
    protected override void Awake()
    {
        base.Awake();
        damDia = 0.65 + (0.03 * LightRedTraits.Level(pInfo, 9, 1));
    }
}
