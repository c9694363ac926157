using Raylib_cs;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Benchmarks;

/// <summary>Game scenes run headless, as the benchmarks start them.</summary>
internal static class BenchScenes
{
    /// <summary>Runs the scene <paramref name="name"/> on a 450×800 screen until <paramref name="up"/> holds (the loading scene hands over to the next one after its checks).</summary>
    public static EngineHost Start(string name, Func<World, bool> up, int seed = 7)
    {
        var host = new EngineHost(new SeededRandom(seed));
        host.World.Stores = ProfileStores.OpenInMemory();
        host.World.Screen.Width = 450;
        host.World.Screen.Height = 800;
        GameSetup.Configure(host.World);
        host.StartScene(name);
        for (int i = 0; i < 3600 && !up(host.World); i++)
            host.StepFrame();
        return up(host.World) ? host : throw new InvalidOperationException($"{name} never came up; at {host.World.Scenes.ActiveSceneName}.");
    }

    /// <summary>The home screen, once the loading scene has handed over to it.</summary>
    public static EngineHost StartHome() => Start(GameSetup.FirstSceneName, w => w.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName);

    /// <summary>The main stage from its start, once its spells are ready.</summary>
    public static EngineHost StartBattle(int seed = 7) => Start(InGameSceneBuilder.FromStartSceneName, w => Skills(w) is not null, seed);

    /// <summary>The battle's spell caster, or null outside a battle.</summary>
    public static SkillManager? Skills(World world) => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SkillManager>();

    /// <summary>The main stage two seconds after its spells are ready, the field filled with look-alikes of its wave up to <paramref name="monsters"/>.</summary>
    public static EngineHost StartCrowdedBattle(int monsters)
    {
        var battle = StartBattle();
        for (int i = 0; i < 120; i++)
            battle.StepFrame();
        MonsterCrowd.Fill(battle.World, monsters);
        return battle;
    }

    /// <summary>Opens the hidden 450×800 window the drawing benchmarks draw in (needs a display).</summary>
    public static void OpenHiddenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(450, 800, "Zorvs benchmark");
    }
}
