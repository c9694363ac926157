namespace Zorvs;

public partial class BossArtifactManager
{
    /// <summary>The bonus against bosses in whole percent.</summary>
    public int bossDamageDiameterAmount;

    /// <summary>The bonus against bosses as a fraction.</summary>
    public double GetBossDamMul() => bossDamageDiameterAmount * 0.01;
}
