namespace Zorvs;

/// <summary>The shield man's record: it takes two thirds of a hit and takes its guard off the boss when it dies.</summary>
public class HealAndShieldMonsterInfo : HealGhostMagicianMonsterInfo
{
    /// <inheritdoc />
    protected override BigLong Reduce(BigLong rolled) => rolled * 0.66;

    /// <inheritdoc />
    protected override void OnDying() =>
        bossManager?.GetMonsterObj(0)?.GetComponent<BossMonsterInfo>()?.SetShiledMan(false);
}
