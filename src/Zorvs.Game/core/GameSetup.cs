using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Prepares a world to run the game: its sprites, templates and scenes. The program (or a test) sets the
/// world's stores and device first, then starts <see cref="FirstSceneName"/>.
/// </summary>
public static class GameSetup
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstSceneName = LoadingSceneBuilder.SceneName;

    /// <summary>Registers everything the game's scenes are built from.</summary>
    public static void Configure(World world)
    {
        LoadingSprites.Register(world.Sprites);
        world.Scenes.Register(LoadingSceneBuilder.SceneName, LoadingSceneBuilder.Build);
        world.Scenes.Register(HomeSceneBuilder.SceneName, HomeSceneBuilder.Build);
    }
}
