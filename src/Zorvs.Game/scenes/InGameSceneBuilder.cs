using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the main stage: the camera, the field, the caster, the managers on "GameManager", the parents of
/// monsters, effects and numbers, the three pickup receivers, the chest and the stage-flow objects.
/// </summary>
public static class InGameSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "InGameScene";

    /// <summary>The object that carries the battle's managers.</summary>
    public const string ManagersName = "GameManager";

    /// <summary>Half the visible height: the field (x ±6.26, y −5.63 to 9.03) and the counters fit a portrait screen.</summary>
    private const float CameraSize = 11.5f;
    private const float ClearEffectY = 2.6f;

    private static readonly Vector3 casterPos = new(0f, -5f, 0f);

    /// <summary>The tap marker's picture.</summary>
    public const string TouchSprite = "Sprites/Hits/Touch";

    /// <summary>The scene that starts the game straight into the main stage: start-up runs, then the battle replaces the home scene.</summary>
    public const string FromStartSceneName = "InGameSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the battle once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        BattleEntry.Create(world);
    }

    /// <summary>Builds the scene's objects; the data managers of the loading scene must exist.</summary>
    public static void Build(World world) => Build(world, BattleSceneKind.MainStage);

    /// <summary>Builds a battle scene of <paramref name="kind"/>: the mode decides its stage flow, its wave, its chest and its music.</summary>
    internal static void Build(World world, BattleSceneKind kind)
    {
        BuildCamera(world);
        BuildField(world);
        BuildManagers(world, kind);
        _ = new GameObject(world, "Monsters");
        _ = new GameObject(world, "Effects");
        _ = new GameObject(world, "Numbers");
        BuildReceivers(world);
        BuildStageObjects(world, kind);
        BuildCanvases(world);
        kind.AddScreens?.Invoke(world);
    }

    private static void BuildCamera(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
        var fit = camera.GameObject.AddComponent<ScreenRatioSupporter>();
        fit.basicCamSize = CameraSize;
        fit.staticCamPosition = true;
        _ = new GameObject(world, "AdvancedCamera");
    }

    private static void BuildField(World world)
    {
        var background = new GameObject(world, "Background");
        background.Transform.Position = new Vector3(0f, 1.7f, 10f);
        TemplateParts.AddSprite(background, "Sprites/Ground", -100);
        var caster = new GameObject(world, "Magician");
        caster.Transform.Position = casterPos;
        TemplateParts.AddSprite(caster, "Sprites/Magician", 50);
        caster.AddComponent<Animator>();
        new GameObject(world, "MagicStartPos").Transform.Position = casterPos;
    }

    private static void BuildManagers(World world, BattleSceneKind kind)
    {
        var managers = new GameObject(world, ManagersName);
        var turns = managers.AddComponent<PopupTurns>();
        turns.popupPaths = ["Canvas2/PopupPanelInGame", "Canvas2/PopupPanelInGame2"];
        // The one-line popups pass like toasts: the title toast waits for them, and they take a place clear of buttons.
        turns.toastPaths = ["Canvas2/PopupPanelInGame", "Canvas2/PopupPanelInGame2", TitleInformPopup.InformPath];
        turns.coverPaths =
        [
            InGameUI.StagePanelPath, InGameUI.PausePanelPath, InGameUI.RetryPanelPath, InGameUI.RewardPanelPath,
            BossStageManager.SelectPanelPath, ArenaStageManager.SelectPanelPath, InGameQuickButtonSet.QuickPanelPath,
        ];
        kind.AddFlow(managers);
        managers.AddComponent<EffectManager>();
        managers.AddComponent<SkillManager>();
        var controller = kind.AddControl?.Invoke(managers) ?? managers.AddComponent<GameContoroller>();
        controller.lowPowerModePossible = true;
        controller.touchEffect = BuildTouchEffect(world);
        managers.AddComponent<InGameSetting>();
        managers.AddComponent<InGameUI>();
        managers.AddComponent<NewVidraRewardAdsHelper>();
        managers.AddComponent<GetInformManager>();
        managers.AddComponent<HiddenPopup>();
        managers.AddComponent<BossManaBallManager>();
        managers.AddComponent<DamageExpression>();
        managers.AddComponent<DamageSkinUI>();
        managers.AddComponent<DropItemManager>();
        managers.AddComponent<LowPowerModeManager>();
        managers.AddComponent<InventoryUI>();
        managers.AddComponent<AltarUI>();
        managers.AddComponent<PlayAndUpInGameUI>();
        managers.AddComponent<StaffSpriteSetter>();
        managers.AddComponent<TitleInformPopup>();
        managers.AddComponent<InGameOverLevelUI>();
        managers.AddComponent<ArchivementUI>();
        managers.AddComponent<InGameQuickButtonSet>();
        managers.AddComponent<DetailOptionUI>();
        BackgroundMusicManager.CreateObject(world, kind.Music);
    }

    // Each receiver is the "Player" collider that takes its kind of ball; z tells them apart.
    private static void BuildReceivers(World world)
    {
        BuildReceiver(world, "ManaPoint", new Vector3(0f, -6.6f, 3f));
        BuildReceiver(world, "ZorvPoint", new Vector3(4f, 10.4f, 0f));
        BuildReceiver(world, "GoldPoint", new Vector3(-4f, 10.4f, -3f));
    }

    private static void BuildReceiver(World world, string name, Vector3 position)
    {
        var receiver = new GameObject(world, name) { Tag = "Player", Layer = GameLayers.Spell };
        receiver.Transform.Position = position;
        TemplateParts.TriggerCircle(receiver, 0.4f);
    }

    private static void BuildStageObjects(World world, BattleSceneKind kind)
    {
        var chest = new GameObject(world, "TreasureChest") { Tag = "TreasureChest" };
        chest.Transform.Position = new Vector3(0f, 1.5f, 0f);
        TemplateParts.AddSprite(chest, "Images/UIs/TreasureChest0", 60);
        TemplateParts.TriggerCircle(chest, 0.8f);
        kind.AddChest(chest);
        // Above the boss's place in the middle, so the cleared banner hides nothing of the fight it ends.
        var clear = new GameObject(world, "ClearEffect");
        clear.Transform.Position = new Vector3(0f, ClearEffectY, 0f);
        TemplateParts.AddSprite(clear, "Sprites/Hits/Clear", 70);
        TemplateParts.AddSprite(new GameObject(world, "HardStageEffect"), "Sprites/Hits/HardStage", -90);
    }

    // Kept switched off: the controller makes its copies from it.
    private static GameObject BuildTouchEffect(World world)
    {
        if (!world.Sprites.Has(TouchSprite))
        {
            world.Sprites.Register(new Sprite(TouchSprite, SpriteShape.Circle, new Vector2(0.6f, 0.6f), new Rgba(1f, 0.9f, 0.5f, 0.45f)) { Outline = new Rgba(1f, 0.8f, 0.3f, 0.9f) });
        }

        var effect = new GameObject(world, "TouchEffect");
        TemplateParts.AddSprite(effect, TouchSprite, 80);
        effect.AddComponent<TouchEffectLife>();
        effect.SetActive(false);
        return effect;
    }

    // The battle screen fills these; the stage flow finds its panels by these names.
    private static void BuildCanvases(World world)
    {
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var normalPanel = TemplateParts.Child(world, canvas, "NormalPanel");
        var stageButton = UiElement(world, normalPanel, "StageBt", new Vector2(20f, 1150f), new Vector2(300f, 90f));
        stageButton.AddComponent<Image>().Color = new Rgba(0.1f, 0.1f, 0.15f, 0.8f);
        stageButton.AddComponent<Animator>();
        Label(world, stageButton, "Text", "STAGE 1", 40);
        stageButton.AddComponent<Button>().Click += () => world.Find(ManagersName)?.GetComponent<InGameUI>()?.ClickStageBt();
        // Above the level line and the bands over the spell bar, clear of the spell and mana bars.
        var autoButton = UiElement(world, canvas, "AutoBt", new Vector2(572f, 174f), new Vector2(140f, 76f));
        autoButton.AddComponent<Image>().Color = new Rgba(0.2f, 0.25f, 0.4f, 0.85f);
        autoButton.AddComponent<Animator>();
        autoButton.AddComponent<Button>().Click += () => world.Find(ManagersName)?.GetComponent<GameContoroller>()?.ClickAutoAttack();
        Label(world, autoButton, "Text", ScriptLocalization.Auto.OrEmpty(), 36);

        var overlay = new GameObject(world, "Canvas2");
        overlay.AddComponent<Canvas>().SortOrder = 10;
        TemplateParts.Child(world, overlay, "ClearPanel", active: false).AddComponent<Image>().Color = new Rgba(0.05f, 0.05f, 0.05f, 0f);
        InGameCanvasBuilder.BuildPopup(world, overlay, "PopupPanelInGame", 860f);
        InGameCanvasBuilder.BuildPopup(world, overlay, "PopupPanelInGame2", 200f);
        LowPowerPanelBuilder.Build(world, overlay);
        // One "Canvas2/NormalPanel/Popups" holds every battle panel, so each path finds its own.
        var popups = UiParts.Fill(UiParts.Fill(overlay, "NormalPanel"), "Popups");
        BattleAchievementPanelBuilder.Build(popups, world.Find(ManagersName)!);
        InGameCanvasBuilder.Build(world, canvas, normalPanel, overlay);
        InventoryPanelBuilder.Build(popups, ui => ui.TouchInventory());
        TitleInformBuilder.Build(canvas, TitleInformBuilder.BattleTop);
        AltarPanelBuilder.Build(popups, home: false);
        InGameOverLevelPanelBuilder.Build(popups);
        PlayAndUpPanelBuilder.Build(popups);
    }

    internal static GameObject UiElement(World world, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = TemplateParts.Child(world, parent, name);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    internal static Text Label(World world, GameObject parent, string name, string value, int fontSize)
    {
        var text = TemplateParts.Child(world, parent, name).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Wrap = false;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
