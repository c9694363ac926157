namespace Zorvs;

/// <summary>The mythic rain ball: dives faster, and its burst grows with the fire rain's second trait.</summary>
public class LightRedFireRainBall : PurpleFireRainBall
{
    /// <summary>The share of the fire rain's damage the burst deals: 2 + 0.12 per level of the second trait, at most 3.2.</summary>
    public double damDia;

    /// <inheritdoc />
    protected override double DamageFactor => damDia;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        maxSpeed = 1.6f;
        increaseSpeed = 0.16f;
        startSpeed = 0f;
        minusSpeed = 0.05f;
        damDia = Math.Min(2 + (0.12 * LightRedTraits.Level(pInfo, 6, 1)), 3.2);
    }
}
