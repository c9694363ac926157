using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>A game brought to the home screen over a store that holds the given boss artifact levels and parts.</summary>
internal static class BossArtifactRun
{
    /// <summary>Starts a home run with (artifact, level, parts) stored before start-up.</summary>
    public static HomeRun Home(params (int Artifact, int Level, int Parts)[] records) => new(run => Store(run, records));

    /// <summary>The boss artifacts of a run.</summary>
    public static BossArtifactManager Boss(this GameRun run) => run.DataManagers.GetComponent<BossArtifactManager>()!;

    /// <summary>The boss artifacts of a home run.</summary>
    public static BossArtifactManager Boss(this HomeRun home) => home.Run.Boss();

    /// <summary>Gives the player exactly these gems, boss points and dark souls.</summary>
    public static void Hold(this HomeRun home, int gems, int bossPoints, int darkSouls)
    {
        home.Player.haveZorvs = gems;
        var raid = home.Run.DataManagers.GetComponent<BossRaidManager>() ?? home.Run.DataManagers.AddComponent<BossRaidManager>();
        raid.bossPoints = bossPoints;
        home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls = darkSouls;
    }

    private static void Store(GameRun run, (int Artifact, int Level, int Parts)[] records)
    {
        foreach (var (artifact, level, parts) in records)
        {
            run.Stores.Base.SetInt("BossArtifact" + artifact + "Level", level);
            run.Stores.Base.SetInt("BossArtifact" + artifact + "PartNum", parts);
        }
    }
}
