using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the home scene: its "GameManager", which carries the home screen's managers and panels.</summary>
public static class HomeSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "HomeScene";

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(World world) => _ = new GameObject(world, "GameManager");
}
