using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Builds the loading scene: the camera, the background and logo, the controller, and the objects that
/// live on across every later scene ("DDGM" with the data managers, "SoundManager").
/// </summary>
public static class LoadingSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "LoadingScene";

    /// <summary>The persistent object that carries the data managers.</summary>
    public const string DataManagersName = "DDGM";

    /// <summary>The persistent object of the sound levels and the sound-effect player.</summary>
    public const string SoundManagerName = "SoundManager";

    /// <summary>The persistent object of the back key, there before the first scene entry.</summary>
    public const string BackButtonName = "AndroidBackButton";

    /// <summary>Half the visible height in world units: the reference screen at 100 pixels a unit.</summary>
    private const float CameraSize = 6.4f;

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(World world)
    {
        BuildCamera(world);
        BuildPicture(world);
        LoadingProgressBuilder.Build(world);
        _ = new GameObject(world, "LoadingScene").AddComponent<LoadingSceneCs>();
        BuildDataManagers(world);
        BuildSoundManager(world);
        _ = new GameObject(world, BackButtonName).AddComponent<AndroidBackButton>();
    }

    private static void BuildCamera(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
    }

    private static void BuildPicture(World world)
    {
        AddSprite(new GameObject(world, "Background"), LoadingSprites.Background, 0);
        var logo = new GameObject(world, "Logo");
        logo.Transform.Position = new Vector3(0f, 1f, 0f);
        AddSprite(logo, LoadingSprites.Logo, 1);
        logo.AddComponent<LoadPlusLogoImg>();
    }

    private static void AddSprite(GameObject obj, string spritePath, int sortingOrder)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpritePath = spritePath;
        renderer.SortingOrder = sortingOrder;
    }

    private static void BuildDataManagers(World world)
    {
        var ddgm = new GameObject(world, DataManagersName);
        ddgm.AddComponent<DontDestroyObj>();
        ddgm.AddComponent<PlayerInfo>();
        ddgm.AddComponent<TempSaveData>();
        ddgm.AddComponent<TimeCounter>();
        ddgm.AddComponent<ServerManager>();
        ddgm.AddComponent<FireBaseManager>();
        ddgm.AddComponent<GameEventChecker>();
        ddgm.AddComponent<EnvironmentSet>();
        ddgm.AddComponent<LanguageManager>();
        // The artifact loads all end at the same moment and resume in the order they were started: normal, boss, epic.
        ddgm.AddComponent<ArtifactManager>();
        ddgm.AddComponent<BossArtifactManager>();
        ddgm.AddComponent<EpicArtifactManager>();
        ddgm.AddComponent<ZorvStoneManager>();
        ddgm.AddComponent<TitleManager>();
        ddgm.AddComponent<ClothesManager>();
        ddgm.AddComponent<BossRaidManager>();
        ddgm.AddComponent<SpecialStaffManager>();
        ddgm.AddComponent<OverLevelManager>();
        ddgm.AddComponent<AltarManager>();
        ddgm.AddComponent<CoinManager>();
        ddgm.AddComponent<PetManager>();
        ddgm.AddComponent<CharSpellManager>();
        ddgm.AddComponent<ArenaManager>();
        ddgm.AddComponent<AchievementManager>();
        ddgm.AddComponent<ItemManager>();
        ddgm.AddComponent<CreateItemManager>();
        ddgm.AddComponent<MainGameCenter>();
        ddgm.AddComponent<TipMents>();
        ddgm.AddComponent<SaveFailureNotice>();
        ddgm.AddComponent<ServerUnreachableNotice>();
        ddgm.AddComponent<SandboxStore>();
        ddgm.AddComponent<InAppPurchaseManager>();
    }

    private static void BuildSoundManager(World world)
    {
        var sound = new GameObject(world, SoundManagerName);
        sound.AddComponent<DontDestroyObj>();
        sound.AddComponent<AudioManager>();
        sound.AddComponent<SoundEffectManager>();
    }
}
