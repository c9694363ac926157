/*
 * Gathers the home screen's logic on one "GameManager" object before any of the screen is built.
 * PopupTurns comes first and gets the paths of the panels and toasts it handles; the other
 * managers follow, then the raid's, and HomeScreenBuilder receives the finished object. The music
 * object comes last.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the home scene: its "GameManager", which carries the home screen's managers and panels, the screen, and its music.</summary>
public static class HomeSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "HomeScene";

    /// <summary>The kind of music the home scene plays (none of the battle kinds).</summary>
    public const int MusicKind = 0;

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(World world)
    {
        var managers = new GameObject(world, "GameManager");
        var turns = managers.AddComponent<PopupTurns>();
        // These are full scene paths, so renaming or moving one of the objects means changing its
        // entry here as well.
        turns.popupPaths =
        [
            "Canvas/ClearNoticePanel", "Canvas/FirstPlayPopup", "Canvas/ReviewPopup", "Canvas/RelayPopup", "Canvas/PopupPanelInHome",
            "Canvas/PopupPanelInHidden", "Canvas/Panel/AttendancePanel", "Canvas/Panel/BossRaidPanel/LeviathanPanel",
            "Canvas/Panel/BossRaidPanel/SetTeamPopup", "Canvas/ExitPanel",
        ];
        // The answer to a press keeps its place first, then the reminder, then a title won.
        turns.toastPaths = ["Canvas/CountPopup", RelayPopupUI.PopupPath, TitleInformPopup.InformPath];
        managers.AddComponent<PopupMentManager>();
        managers.AddComponent<HomeUI>();
        managers.AddComponent<EpicArtifactUI>();
        managers.AddComponent<BossArtifactUI>();
        managers.AddComponent<HiddenInfoPopup>();
        managers.AddComponent<FireBaseUI>();
        managers.AddComponent<UpgradePossibleInHomeUI>().ArtifactMat = UpgradePossibleInHomeUI.UpPossibleMatPath;
        managers.AddComponent<HiddenPopup>().sceneNum = 1;
        managers.AddComponent<NewVidraRewardAdsHelper>();
        managers.AddComponent<RelayPopupUI>();
        managers.AddComponent<HomeSetting>();
        managers.AddComponent<PetUI>();
        managers.AddComponent<ClothesUI>();
        managers.AddComponent<InventoryUI>();
        managers.AddComponent<TitleUI>();
        // Its toast goes through PopupTurns.ShowToast, and its banner is the last entry of the
        // toast paths above.
        managers.AddComponent<TitleInformPopup>();
        managers.AddComponent<OverLevelUI>();
        managers.AddComponent<DetailOptionUI>();
        managers.AddComponent<ZorvStoneUI>();
        managers.AddComponent<SpecialStaffUI>();
        managers.AddComponent<CharacterInfoUI>();
        managers.AddComponent<StaffSpriteSetter>();
        managers.AddComponent<ArchivementUI>();
        managers.AddComponent<AttendanceUI>();
        managers.AddComponent<PostUI>();
        managers.AddComponent<ServerNoticeUI>();
        managers.AddComponent<QuickNoticeIconSettingInHome>();
        managers.AddComponent<AltarUI>();
        managers.AddComponent<CoinUpgradeUI>();
        managers.AddComponent<InAppShopUI>();
        managers.AddComponent<PurchaseInHomeUI>();
        managers.AddComponent<CreateItemUI>();
        managers.AddComponent<DamageSkinUI>();
        managers.AddComponent<ArenaUI>();
        managers.AddComponent<SelectDungeonUI>();
        BossRaidScreens.AddTo(managers);
        // Runs after the managers are added, so that screen parts can wire their buttons to
        // existing components, as TitlePanelBuilder does with the TitleUI it is given.
        HomeScreenBuilder.Build(world, managers);
        // Kind 0 keeps home apart from the main stage (1), the arena (2) and the raid (3).
        BackgroundMusicManager.CreateObject(world, MusicKind);
    }
}
