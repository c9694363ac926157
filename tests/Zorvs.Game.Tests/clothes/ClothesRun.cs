using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Clothes;

/// <summary>A game brought to the home screen over a store that holds the given clothes.</summary>
internal static class ClothesRun
{
    /// <summary>Starts a home run with (type, level, design) stored and <paramref name="worn"/> as the worn type.</summary>
    public static HomeRun Home(int worn = 0, params (int Type, int Level, int Design)[] clothes) =>
        new(run => Store(run, worn, clothes));

    /// <summary>The clothes of a home run.</summary>
    public static ClothesManager Clothes(this HomeRun home) => home.Run.DataManagers.GetComponent<ClothesManager>()!;

    private static void Store(GameRun run, int worn, (int Type, int Level, int Design)[] clothes)
    {
        foreach (var (type, level, design) in clothes)
        {
            run.Stores.Base.SetInt("ClothesT" + type + "Level", level);
            run.Stores.Base.SetInt("ClothesS" + type + "Design", design);
        }

        run.Stores.Base.SetInt("NowClothesType", worn);
    }
}
