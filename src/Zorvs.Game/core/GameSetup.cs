using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Prepares a world to run the game: its sprites, templates and scenes. The program opens the profile
/// (<see cref="ProfileOpener.TryOpen"/>), sets the world's stores and device, calls <see cref="Configure"/>
/// and starts <see cref="FirstSceneName"/>; tests do the same over in-memory stores and a headless device.
/// </summary>
public static class GameSetup
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstSceneName = LoadingSceneBuilder.SceneName;

    /// <summary>
    /// The scene to build when <paramref name="asked"/> is named at start (null: the first one). The game's scenes
    /// need what start-up makes, so the home is reached through the loading scene, which goes on to it, and a battle
    /// through its entry that runs start-up first; any other scene is built as named.
    /// </summary>
    public static string EntrySceneFor(SceneManager scenes, string? asked)
    {
        if (asked is null or HomeSceneBuilder.SceneName)
            return FirstSceneName;
        string fromStart = asked + "FromStart";
        return scenes.Has(fromStart) ? fromStart : asked;
    }

    /// <summary>Registers everything the game's scenes are built from: sprites, sounds, templates and scenes.</summary>
    public static void Configure(World world)
    {
        GameLayers.Define();
        GameSprites.Register(world.Sprites);
        CharacterHudSprites.Register(world.Sprites);
        SoundLibrary.Register(AudioSystem.For(world).Clips);
        SpellSounds.Register(AudioSystem.For(world).Clips);
        BattleTemplates.Register(world.Templates);
        PlayerTemplates.Register(world.Templates);
        HomeTemplates.Register(world.Templates);
        SpellTemplates.Register(world.Templates);
        NoticeTemplates.Register(world.Templates);
        UpgradeEffectTemplates.Register(world.Templates);
        StaffObjectTemplates.Register(world.Templates);
        ClothesTemplates.Register(world.Templates);
        BossTemplates.Register(world.Templates);
        DayDungeonTemplates.Register(world.Templates);
        WorldBossTemplates.Register(world.Templates);
        world.Scenes.Register(LoadingSceneBuilder.SceneName, LoadingSceneBuilder.Build);
        world.Scenes.Register(HomeSceneBuilder.SceneName, HomeSceneBuilder.Build);
        world.Scenes.Register(InGameSceneBuilder.SceneName, InGameSceneBuilder.Build);
        world.Scenes.Register(InGameSceneBuilder.FromStartSceneName, InGameSceneBuilder.BuildFromStart);
        world.Scenes.Register(InBossSceneBuilder.SceneName, InBossSceneBuilder.Build);
        world.Scenes.Register(InBossSceneBuilder.FromStartSceneName, InBossSceneBuilder.BuildFromStart);
        world.Scenes.Register(InSpBossSceneBuilder.SceneName, InSpBossSceneBuilder.Build);
        world.Scenes.Register(InSpBossSceneBuilder.FromStartSceneName, InSpBossSceneBuilder.BuildFromStart);
        world.Scenes.Register(InArenaSceneBuilder.SceneName, InArenaSceneBuilder.Build);
        world.Scenes.Register(ArenaEntry.FromStartSceneName, ArenaEntry.BuildFromStart);
        world.Scenes.Register(InDayDungeonSceneBuilder.SceneName, InDayDungeonSceneBuilder.Build);
        world.Scenes.Register(DayDungeonEntry.FromStartSceneName, DayDungeonEntry.BuildFromStart);
        world.Scenes.Register(InEventDungeonSceneBuilder.SceneName, InEventDungeonSceneBuilder.Build);
        world.Scenes.Register(EventDungeonEntry.FromStartSceneName, EventDungeonEntry.BuildFromStart);
    }

    /// <summary>
    /// Saves both stores before the program ends (the exit panel's Yes, a closed window, a quit signal), with what a
    /// battle under way holds in memory banked first; false, and said in the log, when the file did not take everything.
    /// </summary>
    public static bool SaveForQuit(World world)
    {
        BankBattle(world);
        if (world.Stores.Save())
        {
            world.Log.Info("[Quit] stores saved for quitting");
            return true;
        }

        world.Log.Error("[Quit] the stores could not be saved: the last changes are lost when the program ends");
        return false;
    }

    // A quit in the middle of a battle keeps the gold, gems and experience it holds since the last stage change, as its
    // Home button and the home's entry would: the run's batches merged, then the holdings written. Banked once: the
    // player counts as home afterwards.
    private static void BankBattle(World world)
    {
        var managers = world.Find(LoadingSceneBuilder.DataManagersName);
        if (PlayerInfo.GetNowScene() != 2 || managers?.GetComponent<PlayerInfo>() is not { } player)
        {
            return;
        }

        managers.GetComponent<TempSaveData>()?.TempSaveEnd();
        player.SavePPInfo();
        player.SetHomeScene();
        world.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"[Quit] the battle's pay banked: gold {player.haveGolds.num} at level {player.haveGolds.lv}, {player.haveZorvs} gems, experience {player.curEXP.num} at level {player.curEXP.lv}"));
    }

    /// <summary>
    /// Tells the game that the application went to the background (<paramref name="pause"/> true) or came back:
    /// the clock stops its timers and re-synchronises on return.
    /// </summary>
    public static void ApplicationPause(World world, bool pause)
    {
        foreach (var counter in world.FindObjectsOfType<TimeCounter>())
            counter.OnApplicationPause(pause);
    }
}
