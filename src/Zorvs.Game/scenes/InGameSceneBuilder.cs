using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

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

    /// <summary>The music kind of the main stage.</summary>
    private const int MainStageMusic = 1;

    private static readonly Vector3 casterPos = new(0f, -5f, 0f);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(World world)
    {
        BuildCamera(world);
        BuildField(world);
        BuildManagers(world);
        _ = new GameObject(world, "Monsters");
        _ = new GameObject(world, "Effects");
        _ = new GameObject(world, "Numbers");
        BuildReceivers(world);
        BuildStageObjects(world);
        BuildCanvases(world);
    }

    private static void BuildCamera(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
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

    private static void BuildManagers(World world)
    {
        var managers = new GameObject(world, ManagersName);
        managers.AddComponent<StageManager>().lowPowerModePossible = true;
        managers.AddComponent<MonsterManager>();
        managers.AddComponent<EffectManager>();
        managers.AddComponent<SkillManager>();
        managers.AddComponent<GameContoroller>().lowPowerModePossible = true;
        managers.AddComponent<InGameSetting>();
        managers.AddComponent<InGameUI>();
        managers.AddComponent<GetInformManager>();
        managers.AddComponent<HiddenPopup>();
        managers.AddComponent<BossManaBallManager>();
        managers.AddComponent<DamageExpression>();
        managers.AddComponent<DropItemManager>();
        managers.AddComponent<LowPowerModeManager>();
        BackgroundMusicManager.CreateObject(world, MainStageMusic);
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
        var receiver = new GameObject(world, name) { Tag = "Player" };
        receiver.Transform.Position = position;
        TemplateParts.TriggerCircle(receiver, 0.4f);
    }

    private static void BuildStageObjects(World world)
    {
        var chest = new GameObject(world, "TreasureChest") { Tag = "TreasureChest" };
        chest.Transform.Position = new Vector3(0f, 1.5f, 0f);
        TemplateParts.AddSprite(chest, "Images/UIs/TreasureChest0", 60);
        TemplateParts.TriggerCircle(chest, 0.8f);
        chest.AddComponent<TreasureChest>();
        TemplateParts.AddSprite(new GameObject(world, "ClearEffect"), "Sprites/Hits/Clear", 70);
        TemplateParts.AddSprite(new GameObject(world, "HardStageEffect"), "Sprites/Hits/HardStage", -90);
    }

    // The battle screen fills these; the stage flow finds its panels by these names.
    private static void BuildCanvases(World world)
    {
        var canvas = new GameObject(world, "Canvas");
        var normalPanel = TemplateParts.Child(world, canvas, "NormalPanel");
        var stageButton = TemplateParts.Child(world, normalPanel, "StageBt");
        stageButton.AddComponent<Animator>();
        TemplateParts.Child(world, stageButton, "Text");
        TemplateParts.Child(world, canvas, "AutoBt").AddComponent<Animator>();
        var overlay = new GameObject(world, "Canvas2");
        TemplateParts.Child(world, overlay, "ClearPanel", active: false);
        TemplateParts.Child(world, overlay, "PopupPanelInGame", active: false);
        var lowPower = TemplateParts.Child(world, overlay, "LowPowerPanel", active: false);
        TemplateParts.Child(world, lowPower, "NotEnoughManaTx", active: false);
    }
}
