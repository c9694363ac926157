using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The chest of a won arena fight: its gems by the arena type and level, its gold by the fight's stage level; taking
/// it pays once and shows the drops and notices of everything the fight's reward rolls gave.
/// </summary>
public partial class ArenaTreasureChest : TreasureChest
{
    /// <summary>Gems the chest throws; the rest are granted at once.</summary>
    public const int ThrownGems = 10;

    private const int ChallengeCap = 30_000;

    // Beginner to Advanced: the raw amount's multiplier and addend, then from which raw amount each fixed amount holds.
    private static readonly (int Times, int Plus, (int From, int Amount)[] Steps)[] gemTables =
    [
        (1, 14, [(126, 125), (186, 135), (301, 145), (601, 155), (901, 165), (1201, 175)]),
        (2, 23, [(131, 130), (181, 140), (301, 150), (601, 160), (901, 170), (1201, 180)]),
        (3, 32, [(136, 135), (201, 145), (301, 155), (601, 165), (901, 175), (1201, 185)]),
    ];

    /// <summary>The arena type of the fight.</summary>
    public int arenaType;

    /// <summary>The gems of arena level <paramref name="level"/> of <paramref name="type"/>; null for no arena type.</summary>
    public static int? Gems(int type, int level)
    {
        if (type == ArenaRules.Challenge)
        {
            return ChallengeGems(level);
        }

        if (!ArenaRules.IsType(type))
        {
            return null;
        }

        var (times, plus, steps) = gemTables[type];
        long g = ((long)times * level) + plus;
        int amount = (int)Math.Clamp(g, int.MinValue, int.MaxValue);
        foreach (var (from, fixedAmount) in steps)
        {
            if (g >= from)
            {
                amount = fixedAmount;
            }
        }

        return amount;
    }

    /// <summary>Fills the chest for the current fight.</summary>
    public override void InfoSetter()
    {
        set = true;
        sm ??= World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<StageManager>();
        var run = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>();
        arenaType = run?.arenaType ?? 0;
        int level = World.Stores.Base.GetInt(StageManager.NowLevelKey, 1);
        if (Gems(arenaType, level) is { } gems)
        {
            reZorv = gems;
        }
        else
        {
            Log.Error($"? (arena type {arenaType} at level {level} has no chest gems)");
        }

        int stage = sm?.nowLevel ?? 0;
        reGold = ((MonsterInfo.GetGradeLevelInfo(stage, 1, 0) * 1_600_000) + new BigLong(20_000_000)) * Random.Range(0.9f, 1f);
        open = false;
        reward = false;
    }

    /// <summary>Pays the chest once: ten gold balls, ten gems thrown and the rest granted; then the drops of the reward rolls.</summary>
    public override void GetTreasureChestReward()
    {
        if (reward || !set)
        {
            return;
        }

        reward = true;
        reGold = reGold * 0.1;
        var pos = Transform.Position;
        var managers = World.Find(InGameSceneBuilder.ManagersName);
        var effects = managers?.GetComponent<EffectManager>();
        for (int i = 0; i < GoldBalls; i++)
        {
            effects?.CreateGoldBall(pos, reGold);
        }

        PayGems(effects, pos);
        ShowRollDrops(managers);
        sm?.ChestOpenEnd();
        set = false;
        CountTaken();
    }

    /// <summary>The chest's gems.</summary>
    public int GetHaveZorvs() => reZorv;

    /// <summary>The chest's gold.</summary>
    public BigLong GetHaveGolds() => reGold;

    private static int ChallengeGems(int level)
    {
        long g = 30;
        for (long i = 1; i <= (long)level - 1 && g <= ChallengeCap; i++)
        {
            g += 10 + (3 * (i / 5)) + (10 * (i / 10)) + (25 * (i / 30)) + (30 * (i / 50)) + (35 * (i / 100));
        }

        return (int)Math.Min(g, ChallengeCap);
    }

    private void PayGems(EffectManager? effects, System.Numerics.Vector3 pos)
    {
        int g = reZorv;
        if (g <= ThrownGems)
        {
            effects?.CreateTreasureZorvBall(pos, g);
            return;
        }

        effects?.CreateTreasureZorvBall(pos, ThrownGems);
        reZorv = g - ThrownGems;
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>()?.GetArenaZorvs(g - ThrownGems);
    }
}
