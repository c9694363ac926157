using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home page's world-boss panel.</summary>
public partial class SpBossPanel : Component
{
    /// <summary>The layered-store value of "BossNum" for the world boss.</summary>
    public const int WorldBossNum = 100;

    /// <summary>Starts a world-boss run: a boss run for boss 100, then "InSpBossScene".</summary>
    public static void EnterScene(World world)
    {
        if (world.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 2;
            run.Init();
        }

        world.Stores.Layered.SetInt(RunKeys.BossNum, WorldBossNum);
        world.Scenes.LoadScene(InSpBossSceneBuilder.SceneName);
    }
}
