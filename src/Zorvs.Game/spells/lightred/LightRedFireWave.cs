namespace Zorvs;

/// <summary>The mythic breath wave: the over-tier wave, growing with the breath's second trait.</summary>
public class LightRedFireWave : PurpleFireWave
{
    /// <summary>The share of the breath's damage the burst deals: 0.7 + 0.03 per level of the second trait, uncapped.</summary>
    public double wavePower;

    /// <inheritdoc />
    protected override double WaveFactor => wavePower;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        wavePower = 0.7 + (0.03 * LightRedTraits.Level(pInfo, 1, 1));
    }
}
