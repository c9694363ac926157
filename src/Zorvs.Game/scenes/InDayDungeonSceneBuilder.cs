using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds "InDayDungeonScene": the battle scene with the daily dungeon's fight flow, wave, reward balls and reward
/// box, the boss bar, the box at the top right and the world point its balls fly to.
/// </summary>
public static class InDayDungeonSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InDayDungeonScene";

    private const int DungeonMusic = 2;

    // The reach of a box's landing collider around the point its balls fly to.
    private const float BoxReach = 0.5f;

    private static readonly Vector3 targetPos = new(4.3f, 7.2f, 0f);

    private static readonly BattleSceneKind day = new(
        managers =>
        {
            managers.AddComponent<DayStageManager>();
            managers.AddComponent<DayMonsterManager>();
            managers.AddComponent<DropDayItemManager>();
            managers.AddComponent<DayRewardBoxManager>();
            managers.AddComponent<InDungeonCounter>();
        },
        chest => chest.AddComponent<TreasureChest>(),
        DungeonMusic);

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world)
    {
        InGameSceneBuilder.Build(world, day);
        InBossSceneBuilder.BuildBossField(world);
        BuildRewardBoxes(world, 1);
    }

    /// <summary>The reward boxes under the boss bar, right to left, each with the point its balls fly to.</summary>
    internal static void BuildRewardBoxes(World world, int count)
    {
        var panel = world.Find("Canvas/NormalPanel")!;
        for (int i = 0; i < count; i++)
        {
            string n = SpriteKit.Num(i);
            var box = InGameSceneBuilder.UiElement(world, panel, "RewardBox" + n, new Vector2(530f - (190f * i), 985f), new Vector2(170f, 80f));
            box.AddComponent<Image>().Color = Rgba.White;
            box.AddComponent<Animator>();
            var icon = UiParts.Box(box, "Image", new Vector2(-50f, 0f), new Vector2(60f, 60f), Rgba.White);
            icon.RaycastTarget = false;
            // One line that shrinks to fit beside the icon: a long gold amount ("2.272e+4 G") must not break before its unit.
            UiParts.Label(box, "Text", new Vector2(34f, 0f), new Vector2(98f, 70f), "0", 26).Wrap = false;
            box.SetActive(false);
            var target = new GameObject(world, count == 1 ? DropDayItemManager.TargetName : DropDayItemManager.TargetName + n) { Tag = DayDungeonItem.RewardBoxTag };
            target.Transform.Position = targetPos - new Vector3(2.2f * i, 0f, 0f);
            TemplateParts.TriggerCircle(target, BoxReach);
        }
    }
}
