namespace Zorvs;

/// <summary>The mythic mini tornado: its hits grow with the fire tornado's second trait.</summary>
public class LightRedMiniTornado : PurpleMiniTornado
{
    /// <summary>The share of the fire tornado's damage each contact deals: 0.6 + 0.03 per level of the second trait.</summary>
    public double damDia;

    /// <inheritdoc />
    protected override double DamageFactor => damDia;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        damDia = 0.6 + (0.03 * LightRedTraits.Level(pInfo, 5, 1));
    }
}
