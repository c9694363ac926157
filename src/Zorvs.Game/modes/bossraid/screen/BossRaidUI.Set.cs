/*
 * Runs the panel that shows one set of three bosses inside the raid page. SelectBossButton stores
 * the chosen set in pastSelectSetNum, and BossOf combines it with the page and the list entry into
 * the boss number behind stored levels, names and images. Objects are looked up by path at each
 * update, and a missing one is skipped. One difficulty chooser is tracked at a time, and a changed
 * level goes straight to the base store. BossEnterButton checks range, reach and entries in that
 * order, then hands over to the pass code or starts the fade that leads into the raid scene.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The set panel: three bosses with their difficulty, the chooser, the detail box and the way into the fight.
public partial class BossRaidUI
{
    /// <summary>
    /// Item kinds of boss parts follow the boss numbers from here: boss 15 takes its part's name
    /// and image from kind 39 + 15 = 54.
    /// </summary>
    private const int BossPartKind = 39;

    private static readonly Rgba lockedColor = new(0.1320755f, 0.1320755f, 0.1320755f, 1f);

    /// <summary>Opens the panel of set <paramref name="setNum"/>; a negative set, or a second tap, closes it.</summary>
    public void SelectBossButton(int setNum)
    {
        Touch();
        FindObjects();
        if (bossSelectPanelObj is null)
        {
            return;
        }

        // While the panel is open, a tap on a different set also closes it rather than switching
        // sets.
        if (setNum < 0 || bossSelectPanelObj.ActiveSelf)
        {
            // Opening does not hide the detail boxes or the chooser, so one left open here would
            // show again with the next set.
            for (int i = 0; i < 3; i++)
            {
                DisableBossDetailInfo(i);
            }

            DisableChangeBossLevel();
            bossSelectPanelObj.SetActive(false);
            bossSelectPanelObj.GetComponent<BossCountViewerUI>()?.OnBossCountView(false);
            AndroidBackButton.Instance?.CancelStatus();
            return;
        }

        // Must come first: the header, the entries and the recommendations below work out their
        // numbers from this field.
        pastSelectSetNum = setNum;
        FillSetHeader();
        for (int i = 0; i < 3; i++)
        {
            FillEntry(i);
        }

        SetRecommendBossSetDetailInfo();
        bossSelectPanelObj.SetActive(true);
        bossSelectPanelObj.GetComponent<BossCountViewerUI>()?.OnBossCountView(true);
        AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.BossSelectPanel);
    }

    /// <summary>Marks the open set's bosses that are recommended on this page with the highlight and the advised difficulty.</summary>
    public void SetRecommendBossSetDetailInfo()
    {
        if (Gate() is not { } gate || bossRaidManager is null)
        {
            return;
        }

        for (int i = 0; i < 3; i++)
        {
            // The place within a page, 0 to 8, without the page itself: set 2, entry 1 gives 7.
            // RecommendedPage answers with the page of that place's next boss or −1, so an entry
            // lights up only when that page is the one shown.
            int q = (3 * pastSelectSetNum) + i;
            bool on = BossRecommendation.RecommendedPage(q, bossRecommendOk, bossRaidManager, gate) == pastSelectWorldNum;
            SetMaterial(Entry(i, "Title"), on);
            SetText(Entry(i, "Recommend"), on ? ScriptLocalization.Recommend + " : " + BossRaidLabels.Full(bossRaidManager.GetNextBossLevel(q)) : string.Empty);
        }
    }

    /// <summary>Toggles list entry <paramref name="bossNum"/>'s detail box: difficulty, health and the part it drops.</summary>
    public void TouchBossTitleDetail(int bossNum)
    {
        Touch();
        var detail = Entry(bossNum, "Title/DetailInfo");
        if (detail is null || bossRaidManager is null)
        {
            return;
        }

        if (detail.ActiveSelf)
        {
            detail.SetActive(false);
            return;
        }

        // Only this entry's own chooser gives way to the box; one open on another entry stays.
        if (changeLvSelectedBossNum == bossNum)
        {
            DisableChangeBossLevel();
        }

        int bn = BossOf(bossNum);
        SetText(Entry(bossNum, "Title/DetailInfo/Text"), ScriptLocalization.Difficulty + " : " + BossRaidLabels.Full(StoredLevel(bn))
            + "\nHP : " + BossRaidLabels.Health(bossRaidManager, bn) + "\n" + InventoryUI.GetItemName(BossPartKind + bn) + " " + ScriptLocalization.GetPossible);
        detail.SetActive(true);
    }

    /// <summary>Opens list entry <paramref name="bossNum"/>'s difficulty chooser; a locked boss answers with the error sound.</summary>
    public void TouchChangeBossLevelIcon(int bossNum)
    {
        int bn = BossOf(bossNum);
        // A missing gate, when the player info or the entry counters were not found, is answered
        // like a locked boss.
        if (Gate() is not { } gate || !gate.Reached(bn))
        {
            Error();
            return;
        }

        Touch();
        // Runs before the number is overwritten, because it hides the previous chooser by the old
        // number and then resets that to −1.
        DisableChangeBossLevel();
        DisableBossDetailInfo(bossNum);
        changeLvSelectedBossNum = bossNum;
        nowLevelSetting = true;
        Entry(bossNum, "SelectLevelUI")?.SetActive(true);
        SetBossLevelInfo(bossNum, StoredLevel(bn));
    }

    /// <summary>Moves the open chooser's difficulty by <paramref name="plus"/>: at most one above the highest beaten, never above the boss's cap.</summary>
    public void ChangeBossLevel(int plus)
    {
        Touch();
        if (changeLvSelectedBossNum is < 0 or > 2)
        {
            return;
        }

        int bn = BossOf(changeLvSelectedBossNum);
        int level = World.Stores.Base.GetInt(BossRaidManager.LevelKey + Num(bn), 0) + plus;
        // The clear level itself may be chosen, as it is the first unbeaten one: with 3 stored
        // there, going from 2 to 3 passes, while 3 to 4 only shakes the chooser and saves nothing.
        if (level < 0 || level > World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + Num(bn), 0) || level > BossLevelTables.LimitHardLevel(bn))
        {
            Entry(changeLvSelectedBossNum, "SelectLevelUI")?.GetComponent<Animator>()?.SetTrigger("shake");
            return;
        }

        // Stored before the redraw, since the health text is asked for by boss number alone,
        // without the new level.
        World.Stores.Base.SetInt(BossRaidManager.LevelKey + Num(bn), level);
        SetBossLevelInfo(changeLvSelectedBossNum, level);
    }

    /// <summary>Fills list entry <paramref name="bossNum"/>'s chooser and difficulty badge with <paramref name="level"/>.</summary>
    public void SetBossLevelInfo(int bossNum, int level)
    {
        int bn = BossOf(bossNum);
        // A level above the cap is replaced by the stored one for display; nothing is written
        // back.
        if (level > BossLevelTables.LimitHardLevel(bn))
        {
            level = StoredLevel(bn);
        }

        Entry(bossNum, "SelectLevelUI")?.GetComponent<Animator>()?.SetTrigger("change");
        string full = level < 0 ? "." + ScriptLocalization.Normal + "." : BossRaidLabels.Full(level);
        SetSprite(Entry(bossNum, "SelectLevelUI/LevelBox/Img"), BossRaidLabels.Icon(level));
        SetSprite(Entry(bossNum, "HardLevel/Img"), BossRaidLabels.Icon(level));
        SetText(Entry(bossNum, "SelectLevelUI/LevelBox/Text"), full);
        SetText(Entry(bossNum, "HardLevel/Tx"), BossRaidLabels.Short(level));
        if (bossRaidManager is not null)
        {
            SetText(Entry(bossNum, "SelectLevelUI/BottomBlack/Text"), "HP : " + BossRaidLabels.Health(bossRaidManager, bn));
        }
    }

    /// <summary>Hides list entry <paramref name="bossNum"/>'s detail box.</summary>
    public void DisableBossDetailInfo(int bossNum) => Entry(bossNum, "Title/DetailInfo")?.SetActive(false);

    /// <summary>Hides the open chooser.</summary>
    public void DisableChangeBossLevel()
    {
        // Without an open chooser this does nothing, so callers need not check first.
        if (changeLvSelectedBossNum is < 0 or > 2 || !nowLevelSetting)
        {
            return;
        }

        Entry(changeLvSelectedBossNum, "SelectLevelUI")?.SetActive(false);
        nowLevelSetting = false;
        changeLvSelectedBossNum = -1;
    }

    /// <summary>Enter button of list entry <paramref name="bn"/> of the open set: the fight, or in pass mode a pass.</summary>
    public void BossEnterButton(int bn)
    {
        Touch();
        // Tests the raw argument, still a list entry; the line with BossOf then reuses the same
        // variable for the full boss number.
        if (bn >= BossRaidManager.WorldBossNum)
        {
            return;
        }

        bn = BossOf(bn);
        if (bn >= BossRaidManager.BossTotalNum || Gate() is not { } gate || bossRaidManager is null)
        {
            Log.Info("boss number out of range: " + Num(bn));
            return;
        }

        if (!gate.Reached(bn))
        {
            Toast(ScriptLocalization.LevelErrorMent.Fill("{level}", Num(BossRaidManager.GetBosLevelInt(bn))));
            return;
        }

        // The place on the page, with the page dropped: boss 15 gives 6. The run store receives
        // this place, while the page is kept apart under RunKeys.BossMode.
        int q = bn % BossRaidManager.BossNum;
        if (!gate.HasEntry(bn))
        {
            Toast(ScriptLocalization.BossTimeErrorMent.Fill("{time}", timer?.GetNeedsBossRaidEnterTimeStr(q)));
            return;
        }

        tempBossName = BossRaidManager.GetBossName(bn);
        // Pass mode branches off only here, so a pass from this button needs a reached boss with
        // an entry left, just as a fight does.
        if (nowBossPassSet)
        {
            TryPassFromButton(bn);
            return;
        }

        Toast(ScriptLocalization.EnterTheBossRaidMent.Fill("{boss}", tempBossName));
        if (ddgm?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 2;
            run.Init();
        }

        World.Stores.Layered.SetInt(RunKeys.BossNum, q);
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    // The entry of the place is spent only once the screen is dark, just before the raid scene loads.
    private IEnumerator FakeSceneChangeDelayRoutine()
    {
        // A second tap starts this routine again; the flag ends that one at once, so the entry is
        // not spent twice.
        if (onlyOneCheck)
        {
            yield break;
        }

        onlyOneCheck = true;
        yield return RaidScreenParts.FadeIn(World.Find(DelayPanelPath), realTime: false);

        // The place is read back from the run store, where BossEnterButton must have written it
        // before starting the routine.
        timer?.BossRaidEnterOk(World.Stores.Layered.GetInt(RunKeys.BossNum, 0));
        World.Scenes.LoadScene(InBossSceneBuilder.SceneName);
    }

    /// <summary>
    /// Title keys count the sets from 1 across the pages: page 1, set 2 gives 3 + 2 + 1, so
    /// BossStageName6. The list goes back to its start position because the panel is reused between
    /// sets.
    /// </summary>
    private void FillSetHeader()
    {
        SetText(SetPanel("BossPassNum"), (itemManager?.GetHaveBossPasss() ?? 0).ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        SetPanel("UseAllBossPass")?.SetActive(nowBossPassSet && SetEntries() > 0);
        SetText(SetPanel("TitleBox/TitleTx"), LocalizationService.GetTranslation("BossStageName" + Num((3 * pastSelectWorldNum) + pastSelectSetNum + 1)));
        if (SetPanel("BossList/InPanel")?.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
    }

    /// <summary>
    /// A locked boss still gets its picture and number, but darkened, and the method stops at the
    /// text naming the level it needs. The flags are set both on and off because the same row shows
    /// another boss when a different set opens.
    /// </summary>
    private void FillEntry(int i)
    {
        int bn = BossOf(i);
        var entry = Entry(i, string.Empty);
        if (entry is null || Gate() is not { } gate)
        {
            return;
        }

        var image = entry.GetComponent<Image>();
        if (image is not null)
        {
            image.SpritePath = "Images/UIs/BossIllust" + Num(bn);
        }

        SetText(Entry(i, "Title/BossNumTx"), Num((bn % BossRaidManager.BossNum) + 1));
        bool open = gate.Reached(bn);
        if (image is not null)
        {
            image.Color = open ? Rgba.White : lockedColor;
        }

        Entry(i, "NumIcon")?.SetActive(open);
        Entry(i, "HardLevel")?.SetActive(open);
        Entry(i, "Title/BossArt")?.SetActive(open);
        Entry(i, "NumIcon/BossPass")?.SetActive(nowBossPassSet);
        if (!open)
        {
            SetText(Entry(i, "Title/Text"), "<color='#841210'>" + ScriptLocalization.LimitLevel.Fill("{level}", Num(BossRaidManager.GetBosLevelInt(bn))) + "</color>");
            return;
        }

        SetSprite(Entry(i, "Title/BossArt/Img"), InventoryUI.GetItemImage(BossPartKind + bn));
        SetText(Entry(i, "Title/Text"), BossRaidManager.GetBossName(bn));
        int level = World.Stores.Base.GetInt(BossRaidManager.LevelKey + Num(bn), 0);
        // A negative stored level borrows the icon of level 0 and leaves the text empty.
        SetSprite(Entry(i, "HardLevel/Img"), BossRaidLabels.Icon(Math.Max(level, 0)));
        SetText(Entry(i, "HardLevel/Tx"), level < 0 ? string.Empty : BossRaidLabels.Short(level));
    }

    /// <summary>
    /// With nine bosses to a page, page 1, set 2, entry 0 gives 9 + 6 + 0 = 15. It needs an open
    /// set: at −1 the result slips three places back, to 6 for page 1, entry 0.
    /// </summary>
    private int BossOf(int i) => (BossRaidManager.BossNum * pastSelectWorldNum) + (3 * pastSelectSetNum) + i;

    /// <summary>
    /// A boss with no stored level counts as level 0.
    /// </summary>
    private int StoredLevel(int bn) => World.Stores.Base.GetInt(BossRaidManager.LevelKey + Num(bn), 0);

    private GameObject? SetPanel(string path) => bossSelectPanelObj?.Transform.Find("Popup/" + path)?.GameObject;

    /// <summary>
    /// An empty path returns the row itself; the result is null when the panel, the row or the
    /// child is not found.
    /// </summary>
    private GameObject? Entry(int i, string path) =>
        SetPanel("BossList/InPanel/Boss" + Num(i) + (path.Length > 0 ? "/" + path : string.Empty));

    private static void SetText(GameObject? obj, string? value) => RaidScreenParts.SetText(obj, value);

    private static void SetSprite(GameObject? obj, string path) => RaidScreenParts.SetSprite(obj, path);
}
