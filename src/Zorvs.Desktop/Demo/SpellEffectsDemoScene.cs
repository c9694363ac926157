using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// The main stage from its start with its spells cast for the player in a steady rotation over the wave, so its
/// explosions, fire and hits can be looked at and their cost measured without a hand on the mouse.
/// </summary>
internal static class SpellEffectsDemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "SpellEffectsDemoScene";

    /// <summary>Registers the scene with the world.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        InGameSceneBuilder.BuildFromStart(world);
        var caster = new GameObject(world, "SpellRotation");
        caster.AddComponent<DemoCaster>();
        world.DontDestroyOnLoad(caster);
    }
}
