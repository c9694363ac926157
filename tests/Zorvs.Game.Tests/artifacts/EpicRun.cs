using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>A game brought to the home screen over a store that holds the given epic artifact levels.</summary>
internal static class EpicRun
{
    /// <summary>Starts a home run with <paramref name="levels"/> (artifact number, level) stored before start-up.</summary>
    public static HomeRun Home(params (int Artifact, int Level)[] levels) =>
        new(run => Array.ForEach(levels, l => run.Stores.Base.SetInt("EpicArtifact" + l.Artifact + "Level", l.Level)));

    /// <summary>The epic artifacts of a home run.</summary>
    public static EpicArtifactManager Epics(this HomeRun home) => home.Run.DataManagers.GetComponent<EpicArtifactManager>()!;

    /// <summary>The item stock of a home run.</summary>
    public static ItemManager Items(this HomeRun home) => home.Run.DataManagers.GetComponent<ItemManager>()!;

    /// <summary>Gives the player exactly these miracle pieces, dark souls and gems.</summary>
    public static void HoldEpicCosts(this HomeRun home, int miracle, int darkSouls, int gems)
    {
        home.Items().haveMiraclePieces = miracle;
        home.Items().haveDarkSouls = darkSouls;
        home.Player.haveZorvs = gems;
    }

    /// <summary>Miracle pieces, dark souls and gems held now.</summary>
    public static (int Miracle, int DarkSouls, int Gems) Held(this HomeRun home) =>
        (home.Items().GetHaveMiraclePieces(), home.Items().GetHaveDarkSouls(), home.Player.GetPlayerHaveZorvs());
}
