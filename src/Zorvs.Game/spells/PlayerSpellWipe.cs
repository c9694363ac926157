using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Ends every attack the player has running: spells in flight, lingering effects, the second character spell and the pets' skills.</summary>
internal static class PlayerSpellWipe
{
    /// <summary>Wipes the player's running attacks in <paramref name="world"/>.</summary>
    public static void Run(World world, PlayerInfo? player)
    {
        var managers = world.Find(PlayerInfo.SceneManagerObjectName);
        managers?.GetComponent<SkillManager>()?.DisableAllEffect();
        managers?.GetComponent<EffectManager>()?.DisableAllOverEffect();
        world.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>()?.ForceSkillOff(1);
        player?.DisablePetSkill();
    }
}
