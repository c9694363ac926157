using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Builds "InEventDungeonScene": the battle scene with the event dungeon's fight flow, wave, reward balls and three
/// reward boxes, the boss bar and the points the balls fly to.
/// </summary>
public static class InEventDungeonSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InEventDungeonScene";

    private const int DungeonMusic = 2;

    private static readonly BattleSceneKind eventDungeon = new(
        managers =>
        {
            managers.AddComponent<EventStageManager>();
            managers.AddComponent<EventMonsterManager>();
            managers.AddComponent<DropEventItemManager>();
            managers.AddComponent<EventRewardBoxManager>();
            managers.AddComponent<InDungeonCounter>();
        },
        chest => chest.AddComponent<TreasureChest>(),
        DungeonMusic);

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world)
    {
        InGameSceneBuilder.Build(world, eventDungeon);
        InBossSceneBuilder.BuildBossField(world);
        InDayDungeonSceneBuilder.BuildRewardBoxes(world, EventRewardBoxManager.Boxes);
    }
}
