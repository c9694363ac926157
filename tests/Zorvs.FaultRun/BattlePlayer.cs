using Zorvs.Engine.Device;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;

namespace Zorvs.FaultRun;

/// <summary>
/// The game under the kill: start-up, home, then auto battles without end over the profile's real
/// stores, as fast as frames can run. Prints "battle" once the first battle is on auto.
/// </summary>
internal static class BattlePlayer
{
    /// <summary>A fresh player can't clear a stage on auto; these levels can.</summary>
    private const int StartingLevel = 7;
    private const int StartUpFrames = 60 * 60;

    public static int Play(string dataFolder, string profileName, int seed)
    {
        // The run holds our input open; when it ends for any reason, so does this game.
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(5);
        }) { IsBackground = true }.Start();
        if (!ProfileOpener.TryOpen(new StoreProfile(dataFolder, profileName), out var stores, out string? message))
        {
            Console.Error.WriteLine(message);
            return 3;
        }

        using (stores)
        {
            var host = new EngineHost(new SeededRandom(seed));
            var world = host.World;
            world.Log.Sink = entry => { if (entry.Level == Zorvs.Engine.Diagnostics.LogLevel.Error) Console.Error.WriteLine(entry.Text); };
            world.Stores = stores;
            world.Device = new HeadlessDevice { SystemLanguage = SystemLanguage.Other };
            using var noServer = new NoServer();
            world.AddSystem(new GameServices { Settings = GameSettings.Default with { ServerUrl = new Uri("http://127.0.0.1:9") }, HttpHandler = noServer });
            GameSetup.Configure(world);
            host.StartScene(GameSetup.FirstSceneName);
            if (!host.StepUntil(() => world.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, StartUpFrames))
                return Fail("start-up never reached the home scene");
            var player = world.Find(LoadingSceneBuilder.DataManagersName)!.GetComponent<PlayerInfo>()!;
            while (player.GetPlayerLevel() < StartingLevel)
                player.LevelUp();

            bool announced = false;
            while (true)
            {
                if (!EnterBattle(host))
                    return Fail("the battle never started");
                if (!announced)
                {
                    Console.Out.WriteLine("battle");
                    Console.Out.Flush();
                    announced = true;
                }

                PlayUntilFailed(host, player);
                // Stronger at each try, so the runs keep clearing stages instead of failing at one for good.
                player.LevelUp();
                world.Scenes.LoadScene(HomeSceneBuilder.SceneName);
                host.StepUntil(() => world.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, StartUpFrames);
                host.StepFrames(30);
            }
        }
    }

    /// <summary>
    /// Runs frames until the run fails. Each time the stage moves on it prints the stage and the gold held at
    /// the start of that frame: the pay that must already be stored with the stage.
    /// </summary>
    private static void PlayUntilFailed(EngineHost host, PlayerInfo player)
    {
        var stage = host.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<StageManager>()!;
        while (!stage.isFail)
        {
            var gold = player.GetPlayerHaveGolds();
            int level = stage.nowLevel;
            host.StepFrame();
            if (stage.nowLevel != level)
            {
                Console.Out.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"stage {stage.nowLevel} {gold.num} {gold.lv}"));
                Console.Out.Flush();
            }
        }
    }

    private static bool EnterBattle(EngineHost host)
    {
        var world = host.World;
        world.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        if (!host.StepUntil(() => world.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, StartUpFrames))
            return false;
        host.StepFrames(5);
        world.Find(InGameSceneBuilder.ManagersName)!.GetComponent<GameContoroller>()!.ClickAutoAttack();
        return true;
    }

    private static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 4;
    }

    /// <summary>No cloud server: every request fails at once, as with the network down.</summary>
    private sealed class NoServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "no server"));
    }
}
