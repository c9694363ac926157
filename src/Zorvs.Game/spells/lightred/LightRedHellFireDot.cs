namespace Zorvs;

/// <summary>The mythic hell-fire dot: each tick grows with the hell fire's second trait.</summary>
public class LightRedHellFireDot : PurpleHellFireDot
{
    /// <summary>The share of the hell fire's damage the last tick dealt: 0.65 + 0.03 per level of the second trait.</summary>
    public double damDia;

    /// <summary>Read at every tick and per dot, so a raised trait or a loaded save counts at once.</summary>
    protected override double TickFactor()
    {
        FetchPlayer();
        damDia = 0.65 + (0.03 * LightRedTraits.Level(pInfo, 9, 1));
        return damDia;
    }
}
