using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the raid fight: the battle scene with the raid's stage flow and monster manager on "GameManager", and the
/// boss bar at the top of the screen.
/// </summary>
public static class InBossSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InBossScene";

    /// <summary>The scene that starts the game straight into a raid fight of the stored boss, for play-testing.</summary>
    public const string FromStartSceneName = "InBossSceneFromStart";

    /// <summary>The boss bar, "Canvas/NormalPanel/BossHP".</summary>
    public const string BarPath = "Canvas/NormalPanel/BossHP";

    /// <summary>The sorting layer below every other: the boss stands far back in drawing band −50.</summary>
    public const string BackgroundLayer = "Background";

    private const int BossMusic = 3;

    // The raid keeps the main stage's chest; its own managers run the fight.
    private static readonly BattleSceneKind raid = new(RaidManagers, chest => chest.AddComponent<TreasureChest>(), BossMusic);

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world)
    {
        InGameSceneBuilder.Build(world, raid);
        BuildBossField(world);
    }

    /// <summary>The background on the lowest layer and the boss bar; any scene fighting a boss of lines has both.</summary>
    internal static void BuildBossField(World world)
    {
        if (!world.SortingLayers.Contains(BackgroundLayer))
        {
            world.SortingLayers.Insert(0, BackgroundLayer);
        }

        world.Find("Background")!.GetComponent<SpriteRenderer>()!.SortingLayer = BackgroundLayer;
        BuildBar(world);
        BossSelectPanelBuilder.Build(world, dungeonType: 1);
    }

    /// <summary>Builds the loading scene with an entry that takes the game into the stored raid fight once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        BossRaidEntry.Create(world);
    }

    private static void RaidManagers(GameObject managers)
    {
        managers.AddComponent<BossStageManager>();
        managers.AddComponent<BossMonsterManager>();
        managers.AddComponent<BossRewardSet>();
    }

    // The line count sits right of the fill, the health over it.
    internal static GameObject BuildBar(World world)
    {
        var normalPanel = world.Find("Canvas/NormalPanel")!;
        var bar = InGameSceneBuilder.UiElement(world, normalPanel, "BossHP", new Vector2(30f, 1075f), new Vector2(530f, 52f));
        bar.AddComponent<Image>().Color = new Rgba(0.12f, 0.05f, 0.05f, 0.85f);
        var fill = InGameSceneBuilder.UiElement(world, bar, "Current", new Vector2(4f, 4f), new Vector2(450f, 44f));
        fill.AddComponent<Image>().Color = new Rgba(0.85f, 0.15f, 0.12f, 1f);
        UiParts.OverPicture(InGameSceneBuilder.Label(world, bar, "HpTx", string.Empty, 26));
        var lines = InGameSceneBuilder.Label(world, bar, "LineTx", string.Empty, 30);
        var rect = lines.GameObject.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(458f, 0f);
        rect.SizeDelta = new Vector2(72f, 52f);
        return bar;
    }
}
