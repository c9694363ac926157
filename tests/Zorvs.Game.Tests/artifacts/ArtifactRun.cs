using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>A game brought to the home screen over a store that holds the given normal artifact levels.</summary>
internal static class ArtifactRun
{
    /// <summary>Starts a home run with <paramref name="levels"/> (artifact number, level) stored before start-up.</summary>
    public static HomeRun Home(params (int Artifact, int Level)[] levels) => new(run => Store(run, levels));

    /// <summary>The normal artifacts of a run.</summary>
    public static ArtifactManager Artifacts(this GameRun run) => run.DataManagers.GetComponent<ArtifactManager>()!;

    /// <summary>The normal artifacts of a home run.</summary>
    public static ArtifactManager Artifacts(this HomeRun home) => home.Run.Artifacts();

    /// <summary>Gives the player exactly these gems and this much gold.</summary>
    public static void Hold(this HomeRun home, int gems, BigLong gold)
    {
        home.Player.haveZorvs = gems;
        home.Player.haveGolds = gold;
    }

    private static void Store(GameRun run, (int Artifact, int Level)[] levels)
    {
        string[] names = ["ShinyStone", "RedPearl", "FireOfSage", "ManaCrystal", "MagicMirror", "RobeOfSage", "BrokenPickax", "LeafOfDeath",
            "HeartOfSage", "GoldScarab", "BoneOfHeatea", "TalonOfHeatea", "CrystalOfSpirit", "RedRibbon", "MufflerOfSpirit", "PackageOfGolds"];
        foreach (var (artifact, level) in levels)
        {
            run.Stores.Base.SetInt(names[artifact] + "Level", level);
        }
    }
}
