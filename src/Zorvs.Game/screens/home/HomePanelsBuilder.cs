/*
 * Creates the home screen's object trees in code and wires their buttons to methods of components
 * that already sit on the managers object. Build is the entry: BuildSettings makes the container
 * "Panel", most feature builders then look it up by name and fill it, and the remaining popups go
 * straight onto the canvas. No state is kept here; the results are the objects themselves, and
 * their names act as the contract, since code such as HiddenPopup finds its panel and text by
 * path. Sibling order is draw order, so moving a call changes what covers what.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the home screen's popups and panels under "Canvas", hidden, in the order they draw (the cover last).</summary>
internal static class HomePanelsBuilder
{
    /// <summary>
    /// Shared by the close buttons and several answer buttons. Pairs set at x -120 and 120 have
    /// centres 240 apart, so a width of 200 leaves a gap of 40; widening this past 240 would make
    /// them overlap.
    /// </summary>
    private static readonly Vector2 closeSize = new(200f, 76f);

    /// <summary>Builds every panel; buttons call the components on <paramref name="managers"/>.</summary>
    public static void Build(GameObject canvas, GameObject managers)
    {
        // The components must be on the managers object before this runs: the lookups here and
        // below assert with "!" that they exist, and method-group handlers such as
        // home.DisablePopup bind to the instance at once.
        var home = managers.GetComponent<HomeUI>()!;
        // Must stay first, because it creates "Panel" and the Find("Panel")! lookups below would
        // yield null without it.
        BuildSettings(canvas, home);
        CloudPanelsBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<FireBaseUI>()!);
        SkillPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, home);
        PetPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers);
        InventoryPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, ui => ui.TouchInvenWithHome());
        AltarPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, home: true);
        StaffPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, home);
        SpecialStaffPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<SpecialStaffUI>()!);
        CharacterPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<CharacterInfoUI>()!);
        ArtifactPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, home);
        TitlePanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<TitleUI>()!);
        OverLevelPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<OverLevelUI>()!);
        ZorvStonePanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<ZorvStoneUI>()!);
        HomeServicesBuilder.BuildPanels(canvas.Transform.Find("Panel")!.GameObject, managers);
        // After the attendance calendar, whose ticket button opens it on top.
        CoinUpgradePanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<CoinUpgradeUI>()!);
        ClothesPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<ClothesUI>()!);
        ShopPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers);
        CreateItemPanelBuilder.Build(canvas.Transform.Find("Panel")!.GameObject, managers.GetComponent<CreateItemUI>()!);
        // From here on the builders get the canvas itself instead of "Panel". Popups added to it,
        // such as "CountPopup", are later siblings of "Panel" and so draw over what it holds.
        BossRaidScreens.Build(canvas, managers);
        BuildCountPopup(canvas, home);
        BuildOffers(canvas, home);
        BuildMessagePanels(canvas, managers);
        BuildExitPanel(canvas, home);
        BuildRunResults(canvas, managers);
        TitleInformBuilder.Build(canvas);
        SelectDungeonPanelBuilder.Build(canvas, managers);
        ArenaPanelBuilder.Build(canvas, managers);
        // Keep this the last child of the canvas, so that when it is switched on it lies over the
        // panels built above. Its image is fully transparent, so the view beneath does not change.
        var cover = UiParts.Fill(canvas, "DontTouch", active: false);
        UiParts.AddImage(cover, Rgba.Clear);
    }

    /// <summary>
    /// Makes the container, the buttons that are always on it, and then three popups in the order
    /// they open from one another: settings, ranking, arena ranking. Each is a later sibling than
    /// the one that opens it, so it appears on top without the first having to close.
    /// </summary>
    private static void BuildSettings(GameObject canvas, HomeUI home)
    {
        var panels = UiParts.Fill(canvas, "Panel");
        // The plain buttons go in before any popup, so that an open popup covers them.
        BuildAdsButton(panels, home);
        HomeServicesBuilder.BuildButtons(panels, home.GameObject);
        var setting = UiParts.Popup(panels, "SettingPanel", new Vector2(620f, 980f));
        var box = Box(setting);
        UiParts.Title(box, "Title", new Vector2(0f, 380f), new Vector2(560f, 70f), ScriptLocalization.HomeSettingMenu, 44);
        VolumeRow(box, "BGMBt", 200f, ScriptLocalization.HomeMusicVolume, home.ChangeBGMVolume);
        VolumeRow(box, "FXBt", 90f, ScriptLocalization.HomeEffectVolume, home.ChangeSoundEffectVolume);
        UiParts.Button(box, "RankingBt", new Vector2(-145f, -40f), new Vector2(270f, 80f), ScriptLocalization.HomeRankingMenu, 30, () => home.RankingButton(true));
        UiParts.Button(box, "ArchivementBt", new Vector2(145f, -40f), new Vector2(270f, 80f), ScriptLocalization.HomeAchievementMenu, 30, home.ClickCallArchivementUI);
        UiParts.Button(box, "CafeBt", new Vector2(-145f, -140f), new Vector2(270f, 80f), ScriptLocalization.HomeForumMenu, 30, home.ClickHomepageCafeLink);
        UiParts.Button(box, "AdsBt", new Vector2(145f, -140f), new Vector2(270f, 80f), ScriptLocalization.HomeFreeZorv, 30, home.HomeZorvRewardAdsButton);
        // The component is looked up at each tap, not while building, so a tap does nothing when
        // it is absent. The detail option and damage skin buttons below work the same way.
        var cloud = UiParts.Button(box, "CloudBt", new Vector2(0f, -240f), new Vector2(560f, 80f), ScriptLocalization.CloudServerTitle, 30, () => home.GetComponent<FireBaseUI>()?.ServerBt(true));
        // Moves the caption left to make room for the status label, which spans x 30 to 270 on a
        // button reaching from -280 to 280. This relies on UiParts.Button naming its caption child
        // "Text".
        cloud.GameObject.Transform.Find("Text")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-110f, 0f);
        UiParts.Label(cloud.GameObject, "DetailStatTx", new Vector2(150f, 0f), new Vector2(240f, 70f), "", 24);
        UiParts.Button(box, "DetailOptionBt", new Vector2(-145f, -340f), new Vector2(270f, 80f), ScriptLocalization.OptionTitle, 30, () => home.GetComponent<DetailOptionUI>()?.DetailOptionButton(true));
        UiParts.Button(box, "DamageSkinBt", new Vector2(145f, -340f), new Vector2(270f, 80f), ScriptLocalization.DamageSkinTitle, 30, () => home.GetComponent<DamageSkinUI>()?.DamageSkinPanel(true));
        CloseButton(box, -440f, () => home.ClickSettingButton(false));
        // These two get the settings popup as parent, not "Panel", and come after its box, so what
        // they add under it draws over the settings controls.
        OptionsPanelBuilder.Build(setting, home: true);
        DamageSkinPanelBuilder.Build(setting);

        var ranking = UiParts.Popup(panels, "RankingPanel", new Vector2(560f, 620f));
        var rankingBox = Box(ranking);
        UiParts.Title(rankingBox, "Title", new Vector2(0f, 240f), new Vector2(500f, 70f), ScriptLocalization.HomeRankingMenu, 42);
        // The argument selects the board: 0 here, -1 for the button "AllRankingBt", and 1 to 5 for
        // the arena boards below.
        UiParts.Button(rankingBox, "HighLevelBt", new Vector2(0f, 120f), new Vector2(320f, 84f), ScriptLocalization.HighLevel, 32, () => home.ClickCallRankingUI(0));
        UiParts.Button(rankingBox, "ArenaRankingBt", new Vector2(0f, 10f), new Vector2(320f, 84f), ScriptLocalization.Arena_Home, 32, () => home.ArenaRankingButtonInRanking(true));
        UiParts.Button(rankingBox, "AllRankingBt", new Vector2(0f, -100f), new Vector2(320f, 84f), ScriptLocalization.HomeRankingMenu, 32, () => home.ClickCallRankingUI(-1));
        CloseButton(rankingBox, -230f, () => home.RankingButton(false));

        var arena = UiParts.Popup(panels, "ArenaRankingPanel", new Vector2(520f, 720f));
        var arenaBox = Box(arena);
        UiParts.Title(arenaBox, "Title", new Vector2(0f, 290f), new Vector2(480f, 70f), ScriptLocalization.Arena_Home + " " + ScriptLocalization.HomeRankingMenu, 38);
        (string Name, string? Caption)[] boards =
        [
            ("VictoryPointBt", ScriptLocalization.ArenaRank), ("BeginnerBt", ScriptLocalization.Beginner),
            ("IntermediateBt", ScriptLocalization.Intermediate), ("AdvancedBt", ScriptLocalization.Advanced), ("ChallengeBt", ScriptLocalization.Challenge),
        ];
        // The array order fixes both row and board number: "VictoryPointBt" is board 1 at y 180,
        // "ChallengeBt" is board 5 at y -200. A sixth row would fall at y -295, on top of the
        // close button at -290.
        for (int i = 0; i < boards.Length; i++)
        {
            // A copy for the lambda to capture. The loop variable is shared by all passes, so
            // capturing it directly would make each button use its final value, 5, when tapped.
            int board = i + 1;
            UiParts.Button(arenaBox, boards[i].Name, new Vector2(0f, 180f - (95f * i)), new Vector2(320f, 80f), boards[i].Caption, 30, () => home.ClickCallRankingUI(board));
        }

        CloseButton(arenaBox, -290f, () => home.ArenaRankingButtonInRanking(false));
    }

    // The free-gem button: its caption, and beside it the offer's rest counting down while the offer is not ready.
    private static void BuildAdsButton(GameObject panels, HomeUI home)
    {
        var button = UiParts.Button(panels, "AdsZorvBt", new Vector2(250f, 515f), new Vector2(200f, 60f), ScriptLocalization.HomeFreeZorv, 26, home.HomeZorvRewardAdsButton);
        button.GameObject.AddComponent<Animator>();
        // Frees the name "Text" for the countdown label added next. The rename has to come first,
        // or two children would share the name and a lookup by it could return the caption.
        button.GameObject.Transform.Find("Text")!.GameObject.Name = "Caption";
        // Sits just left of the button: it spans x -245 to -105, and the button's own edge is at
        // -100.
        var count = UiParts.Label(button.GameObject, "Text", new Vector2(-175f, 0f), new Vector2(140f, 36f), "", 26);
        count.GameObject.SetActive(false);
    }

    // A label, the minus button, five marks "0" to "4" and the plus button.
    private static void VolumeRow(GameObject box, string name, float y, string? label, Action<int> change)
    {
        var row = UiParts.Rect(box, name, UiParts.Center, new Vector2(0f, y), new Vector2(560f, 80f));
        UiParts.Label(row, "Label", new Vector2(-200f, 0f), new Vector2(160f, 70f), label, 30);
        // The handler receives a direction, not a level: 0 from the minus button, 1 from the plus
        // button.
        UiParts.Button(row, "MinusBt", new Vector2(-80f, 0f), new Vector2(64f, 64f), "-", 40, () => change(0));
        // Marks are named by index so they can be found by number. They stand 38 apart from x -20,
        // the fifth at 132. The plus button begins at x 198, so a sixth mark, ending at 185, would
        // still fit, but a seventh would run into it.
        for (int i = 0; i < HomeUI.volumeMarks; i++)
        {
            UiParts.Box(row, i.ToString(CultureInfo.InvariantCulture), new Vector2(-20f + (38f * i), 0f), new Vector2(30f, 50f), Rgba.White);
        }

        UiParts.Button(row, "PlusBt", new Vector2(230f, 0f), new Vector2(64f, 64f), "+", 40, () => change(1));
    }

    private static void BuildCountPopup(GameObject canvas, HomeUI home)
    {
        // Made with Rect and not UiParts.Popup, so there is no inner "Popup" box and the text's
        // path is "CountPopup/Ment".
        var toast = UiParts.Rect(canvas, "CountPopup", UiParts.Center, new Vector2(0f, -60f), new Vector2(640f, 110f), active: false);
        UiParts.AddImage(toast, new Rgba(0.05f, 0.04f, 0.08f, 0.88f));
        // The whole strip is the button, so a tap anywhere on it dismisses it.
        toast.AddComponent<Button>().Click += home.DisablePopup;
        toast.AddComponent<Animator>();
        UiParts.AddText(UiParts.Fill(toast, "Ment"), "", 30);
    }

    private static void BuildOffers(GameObject canvas, HomeUI home)
    {
        var ads = UiParts.Popup(canvas, "AdsZorvRewardPanel", new Vector2(580f, 420f));
        var adsBox = Box(ads);
        UiParts.Label(adsBox, "Ment", new Vector2(0f, 70f), new Vector2(520f, 200f), "", 32);
        // Built without a caption, like the message above it and the review button below; the text
        // has to be set before the popup is shown.
        UiParts.Button(adsBox, "OkBt", new Vector2(-120f, -130f), closeSize, "", 30, home.ClickGetAdsZorvReward);
        UiParts.Button(adsBox, "CloseBt", new Vector2(120f, -130f), closeSize, ScriptLocalization.Exit, 30, () => home.SetAdsZorvRewardPanel(false));

        var review = UiParts.Popup(canvas, "ReviewPopup", new Vector2(580f, 460f));
        var reviewBox = Box(review);
        UiParts.Label(reviewBox, "MainMent", new Vector2(0f, 80f), new Vector2(520f, 220f), ScriptLocalization.HomeReviewMent, 32);
        UiParts.Button(reviewBox, "ReviewBt", new Vector2(-130f, -150f), new Vector2(240f, 80f), "", 28, home.MoveReviewPage);
        UiParts.Button(reviewBox, "CloseBt", new Vector2(130f, -150f), closeSize, ScriptLocalization.Exit, 30, home.CloseReviewPopup);

        var first = UiParts.Popup(canvas, "FirstPlayPopup", new Vector2(600f, 400f));
        var firstBox = Box(first);
        UiParts.Label(firstBox, "Ment", new Vector2(0f, 60f), new Vector2(540f, 220f), ScriptLocalization.HomeFirstPlayMent, 34);
        // Closes by hiding the object directly, with no call into HomeUI, so nothing else learns
        // that it was dismissed.
        CloseButton(firstBox, -130f, () => first.SetActive(false), ScriptLocalization.HomeOk);
    }

    private static void BuildMessagePanels(GameObject canvas, GameObject managers)
    {
        var popup = managers.GetComponent<PopupMentManager>()!;
        var home = UiParts.Popup(canvas, "PopupPanelInHome", new Vector2(620f, 520f));
        home.AddComponent<Animator>();
        var homeBox = Box(home);
        UiParts.Label(homeBox, "Ment", new Vector2(0f, 50f), new Vector2(560f, 360f), "", 32);
        CloseButton(homeBox, -190f, () => popup.SetPopupPanel(false));

        var hiddenPopup = managers.GetComponent<HiddenPopup>()!;
        // HiddenPopup looks this panel up as "Canvas/PopupPanelInHidden" when there is no
        // "Canvas2", and its text as "Popup/Ment" inside it. Renaming either object would leave
        // the announcement without a panel or text.
        var hidden = UiParts.Popup(canvas, "PopupPanelInHidden", new Vector2(620f, 560f));
        hidden.AddComponent<Animator>();
        var hiddenBox = Box(hidden);
        UiParts.Label(hiddenBox, "Ment", new Vector2(0f, 60f), new Vector2(560f, 380f), "", 32);
        // DisablePopup ignores the tap while its delay runs, so the button has no effect during
        // the first two seconds of an announcement.
        CloseButton(hiddenBox, -210f, hiddenPopup.DisablePopup);
    }

    private static void BuildExitPanel(GameObject canvas, HomeUI home)
    {
        var exit = UiParts.Popup(canvas, "ExitPanel", new Vector2(560f, 340f));
        var box = Box(exit);
        UiParts.Label(box, "Ment", new Vector2(0f, 60f), new Vector2(500f, 140f), ScriptLocalization.HomeExitMent, 36);
        // Both answers go to the same method, and nothing here hides the panel, so closing it on
        // "no" is up to ClickGameExit.
        UiParts.Button(box, "YesBt", new Vector2(-120f, -90f), closeSize, ScriptLocalization.HomeExitYes, 32, () => home.ClickGameExit(true));
        UiParts.Button(box, "NoBt", new Vector2(120f, -90f), closeSize, ScriptLocalization.Cancel2, 32, () => home.ClickGameExit(false));
    }

    // The result lines of the last run, and the relay popup of the reminders, which leaves the screen usable.
    private static void BuildRunResults(GameObject canvas, GameObject managers)
    {
        var setting = managers.GetComponent<HomeSetting>()!;
        var results = UiParts.Popup(canvas, "ClearNoticePanel", new Vector2(640f, 560f));
        results.AddComponent<Animator>();
        var box = Box(results);
        // Lines are 92 high and 100 apart from y 200 down. The fourth, at -100, ends at -146,
        // above the close button's top edge at -172; a fifth, at -200, would overlap it, so
        // raising PageLines past four needs a new layout.
        for (int i = 0; i < HomeSetting.PageLines; i++)
        {
            UiParts.Label(box, "Ment" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 200f - (100f * i)), new Vector2(600f, 92f), "", 28);
        }

        CloseButton(box, -210f, () => setting.SetClearNoticePanel(false), ScriptLocalization.HomeOk);

        var relayUi = managers.GetComponent<RelayPopupUI>()!;
        // Low enough to fit the band between the pet slots and the side buttons, where it covers none of them.
        var relay = UiParts.Rect(canvas, "RelayPopup", UiParts.Top, new Vector2(0f, -275f), new Vector2(680f, 140f), active: false);
        UiParts.AddImage(relay, new Rgba(0.05f, 0.04f, 0.08f, 0.9f));
        relay.AddComponent<Animator>();
        // Shifted left to leave room for the button: the text ends at x 190 and the button starts
        // at 205.
        UiParts.Label(relay, "Ment", new Vector2(-70f, 0f), new Vector2(520f, 130f), "", 26);
        UiParts.Button(relay, "OkBt", new Vector2(265f, 0f), new Vector2(120f, 70f), ScriptLocalization.HomeOk, 28, relayUi.RelayPopupOk);
    }

    /// <summary>
    /// Returns the inner "Popup" child that holds a popup's content. It works only on roots made by
    /// UiParts.Popup, not on the plain rects "CountPopup" and "RelayPopup".
    /// </summary>
    private static GameObject Box(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    /// <summary>
    /// Adds the button under the fixed name "CloseBt". A null caption, whether left out or a
    /// missing translation, falls back to the "Exit" text.
    /// </summary>
    private static void CloseButton(GameObject box, float y, Action click, string? caption = null) =>
        UiParts.Button(box, "CloseBt", new Vector2(0f, y), closeSize, caption ?? ScriptLocalization.Exit, 32, click);
}
