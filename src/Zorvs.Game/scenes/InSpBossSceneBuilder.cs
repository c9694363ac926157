using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the world-boss fight: the battle scene with the world boss's stage flow, monster manager and tap
/// controller, the boss "Leviathan" with its record and behaviour, and its panels: accumulated damage, mission and
/// cast-count messages, the two spare-life icons and the reward panel.
/// </summary>
public static class InSpBossSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InSpBossScene";

    /// <summary>The scene that starts the game straight into a world-boss run, for play-testing.</summary>
    public const string FromStartSceneName = "InSpBossSceneFromStart";

    /// <summary>The boss's scene object.</summary>
    public const string BossName = "Leviathan";

    /// <summary>The reward panel.</summary>
    public const string RewardPanelPath = "Canvas2/RewardPanel";

    private const int BossMusic = 3;

    // Behind the shield and the balls the player breaks, in front of the sky.
    private const int BossOrder = 10;

    // The bar sits just under the name, so the mission's banner fits between it and the highest of the boss's balls,
    // clear of the spare lives on its right; the casts left sit under the boss, clear of its shield and its balls.
    private static readonly Vector2 barPosition = new(30f, 1096f);
    private static readonly (Vector2 Position, Vector2 Size) missionBanner = (new Vector2(20f, 1040f), new Vector2(570f, 54f));
    private static readonly (Vector2 Position, Vector2 Size) castsBanner = (new Vector2(230f, 566f), new Vector2(260f, 84f));

    private static readonly BattleSceneKind worldBoss = new(
        managers =>
        {
            managers.AddComponent<SpBossStageManager>();
            managers.AddComponent<SpBossMonsterManager>();
            managers.AddComponent<LeviathanBallManager>();
        },
        chest => chest.AddComponent<TreasureChest>(),
        BossMusic,
        managers => managers.AddComponent<SpBossGameController>());

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world)
    {
        InGameSceneBuilder.Build(world, worldBoss);

        // The stage button is this fight's give-up control and has no stage to show: it names the boss instead.
        world.Find(InGameUI.StageTextPath)?.GetComponent<Text>()?.Value = ScriptLocalization.JormungandName.OrEmpty();
        if (world.Find("Background")?.GetComponent<SpriteRenderer>() is { } background)
        {
            background.SpritePath = BackgroundSprites.WorldBoss;
        }

        BuildBoss(world);
        var normal = world.Find("Canvas/NormalPanel")!;
        var bar = InBossSceneBuilder.BuildBar(world);
        bar.GetComponent<RectTransform>()!.AnchoredPosition = barPosition;
        bar.AddComponent<Animator>();
        // The score on the bar itself: this boss's bar never empties, and nothing below it is covered.
        UiParts.OverPicture(InGameCanvasBuilder.Text(world, bar, "AccumDamTx", "0", new Vector2(530f, 52f), 30));
        Message(world, normal, "InfromSpBossMent", missionBanner, cued: true);
        Message(world, normal, "InfromSkillMent", castsBanner, cued: false);
        LifeIcon(world, normal, "Infinite0", 604f);
        LifeIcon(world, normal, "Infinite1", 656f);
        BuildRewardPanel(world);
    }

    /// <summary>Builds the loading scene with an entry that takes the game into a world-boss run once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        SpBossEntry.Create(world);
    }

    private static void BuildBoss(World world)
    {
        var boss = new GameObject(world, BossName) { Tag = "Monster" };
        boss.Transform.SetParent(world.Find("Monsters")?.Transform, worldPositionStays: false);
        boss.Transform.Position = new Vector3(0f, 4.6f, 0f);
        boss.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        TemplateParts.AddSprite(boss, WorldBossSprites.Boss, BossOrder);
        TemplateParts.TriggerCircle(boss, 0.6f);
        boss.AddComponent<Animator>();
        boss.AddComponent<LeviathanLook>();
        SpellSounds.AddSource(world, boss, "LeviathanPowerUp", WorldBossTemplates.SoundLevel);
        boss.AddComponent<UnLimitBossMonsterInfo>();
        boss.AddComponent<LeviathanMonsterAction>();
    }

    // A cued panel stays active and is shown by its "On" and "Off"; the other is switched on and off.
    private static void Message(World world, GameObject normal, string name, (Vector2 Position, Vector2 Size) place, bool cued)
    {
        var panel = InGameCanvasBuilder.Element(world, normal, name, place.Position, place.Size);
        panel.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.6f);
        panel.AddComponent<Animator>();
        InGameCanvasBuilder.Text(world, panel, "Ment", string.Empty, place.Size, 28);
        if (cued)
        {
            panel.AddComponent<OnOffPanelLook>();
        }

        panel.SetActive(cued);
    }

    private static void LifeIcon(World world, GameObject normal, string name, float x)
    {
        var icon = InGameCanvasBuilder.Element(world, normal, name, new Vector2(x, 990f), new Vector2(46f, 46f));
        icon.AddComponent<Image>().SpritePath = WorldBossSprites.SpareLife;
        icon.AddComponent<Animator>();
    }

    // The treasure chest's reward panel of the battle screen goes: this fight has no chest, and its panel takes the name.
    private static void BuildRewardPanel(World world)
    {
        var overlay = world.Find("Canvas2")!;
        world.Destroy(world.Find(InGameUI.RewardPanelPath));
        var panel = InGameCanvasBuilder.Element(world, overlay, "RewardPanel", Vector2.Zero, new Vector2(720f, 1280f));
        panel.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.75f);
        var popup = InGameCanvasBuilder.Element(world, panel, "Popup", new Vector2(30f, 200f), new Vector2(660f, 880f));
        popup.AddComponent<Image>().Color = new Rgba(0.08f, 0.08f, 0.12f, 0.97f);
        var box1 = InGameCanvasBuilder.Element(world, popup, "RewardsBox1", new Vector2(20f, 540f), new Vector2(620f, 320f));
        InGameCanvasBuilder.Text(world, box1, "Tx", string.Empty, new Vector2(620f, 320f), 28);
        var box2 = InGameCanvasBuilder.Element(world, popup, "RewardsBox2", new Vector2(20f, 130f), new Vector2(620f, 400f));
        InGameCanvasBuilder.Text(world, box2, "Tx", string.Empty, new Vector2(620f, 230f), 28, new Vector2(0f, 170f));
        RewardSlots.Build(box2, -110f, firstShown: false);
        var home = InGameCanvasBuilder.Element(world, popup, "HomeBt", new Vector2(210f, 30f), new Vector2(240f, 84f));
        home.AddComponent<Image>().Color = new Rgba(0.3f, 0.3f, 0.4f, 1f);
        home.AddComponent<Button>().Click += () => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SpBossStageManager>()?.MoveHomeScene();
        InGameCanvasBuilder.Text(world, home, "Text", ScriptLocalization.GoHome.OrEmpty(), new Vector2(240f, 90f), 30);
        panel.SetActive(false);
    }
}
