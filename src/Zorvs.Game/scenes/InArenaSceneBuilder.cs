using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds "InArenaScene": the battle scene with the arena's fight flow, wave and chest, the reward slots of the
/// chest panel, the selector of the next fight and the cover of its fade.
/// </summary>
public static class InArenaSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InArenaScene";

    private const int ArenaMusic = 2;

    private static readonly BattleSceneKind arena = new(
        managers =>
        {
            managers.AddComponent<ArenaStageManager>();
            managers.AddComponent<ArenaMonsterManager>();
            managers.AddComponent<InDungeonCounter>();
        },
        chest => chest.AddComponent<ArenaTreasureChest>(),
        ArenaMusic);

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world)
    {
        InGameSceneBuilder.Build(world, arena);
        var overlay = world.Find("Canvas2")!;
        BuildRewardSlots(world);
        ArenaSelectorBuilder.Build(overlay, dungeonType: true);
        var cover = UiParts.Fill(overlay, "DelayPanel", active: false);
        UiParts.AddImage(cover, new Rgba(0f, 0f, 0f, 0f));
    }

    // The chest of a fight cannot be tripled: the advert button goes, the roll's slots come in.
    private static void BuildRewardSlots(World world)
    {
        var popup = world.Find(InGameUI.RewardPanelPath + "/Popup")!;
        popup.Transform.Find("AdsBt")?.GameObject.SetActive(false);
        RewardSlots.Build(popup, -20f, firstShown: true);
    }
}
