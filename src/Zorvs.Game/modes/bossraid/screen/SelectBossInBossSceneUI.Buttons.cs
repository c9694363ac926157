/*
 * Dresses the place buttons of the page in hellMode, where place q stands for boss q + BossNum *
 * hellMode. CheckLevel must run before SetRecommendBossInfo, because it fills the bossRecommendOk
 * flags the latter reads; OnEnable calls them in that order and then BossIconSetting. Enable and
 * Disable set a button's look and record it in enterOk, which CheckAndChangeEnter, polled by
 * LoopChecker, uses to find places still shut. ChangeLevelBt flips setChangeLevel and redraws each
 * place, and ShowLevel draws a badge from the stored difficulty, so a new value has to be stored
 * first.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Filling the nine place buttons: look, difficulty badge, entry count, recommendation; and the difficulty-change mode.
public partial class SelectBossInBossSceneUI
{
    /// <summary>
    /// Absolute anchored positions of the difficulty badge, not offsets, so applying one twice
    /// leaves the badge where it is.
    /// </summary>
    private static readonly Vector2 levelUp = new(0f, 55f);
    private static readonly Vector2 levelDown = new(-60f, -55f);

    /// <summary>The selected spell's expected hit against each place's next boss; may raise the next bosses' difficulties.</summary>
    public void CheckLevel()
    {
        if (pInfo is null || bossRaidManager is null)
        {
            return;
        }

        // Without a controller the spell is -1, and the hit is then worked out from an empty spell
        // list.
        int spell = GetManagers()?.GetComponent<GameContoroller>()?.magicNum ?? -1;
        var options = EnvironmentSet.current;
        var hit = BossRecommendation.ExpectedHit(pInfo, spell >= 0 ? [spell] : [], BossRecommendation.Factor(options?.setBossRecommend ?? 1, bossScene: true));
        // Only a loaded setting of 0 makes the last argument true; missing settings give false.
        BossRecommendation.Fill(bossRecommendOk, hit, bossRaidManager, World.Stores.Base, options is { setAutoChangeBossLv: 0 });
    }

    /// <summary>Marks the page's recommended places and the arrows towards pages that hold others.</summary>
    public void SetRecommendBossInfo()
    {
        if (Gate() is not { } gate || bossRaidManager is null)
        {
            return;
        }

        bool next = false, past = false;
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            // On page 1, a result of 3 lights the next arrow, 0 the past arrow and 1 marks the
            // place itself.
            int r = BossRecommendation.RecommendedPage(q, bossRecommendOk, bossRaidManager, gate);
            bool here = r >= 0 && r == hellMode;
            Place(q, "Edge")?.GetComponent<Animator>()?.SetTrigger(here ? "twingcle" : "normal");
            SetText(Place(q, "Recommend"), here ? ScriptLocalization.Recommend + "\n<size='17'>(" + BossRaidLabels.Full(bossRaidManager.GetNextBossLevel(q)) + ")</size>" : string.Empty);
            next |= r > hellMode;
            // The r >= 0 test keeps a negative result, which names no page, from lighting the past
            // arrow.
            past |= r >= 0 && r < hellMode;
        }

        Find("Popup/NextBossSet/Img")?.GetComponent<Animator>()?.SetTrigger(next ? "twingcle" : "normal");
        Find("Popup/PastBossSet/Img")?.GetComponent<Animator>()?.SetTrigger(past ? "twingcle" : "normal");
    }

    /// <summary>Dresses the nine buttons of the page as open or shut.</summary>
    public void BossIconSetting()
    {
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            // With nine places a page, place 2 on page 1 is boss 2 + 9 * 1 = 11.
            int bn = q + (BossRaidManager.BossNum * hellMode);
            if (Place(q, string.Empty)?.GetComponent<Image>() is { } image)
            {
                image.SpritePath = "Images/UIs/InBossScene/BossBt" + BossRaidGate.Num(bn);
            }

            // A missing gate (no player record or entry counter) compares as not true, so the
            // place is shut.
            if (Gate()?.Open(bn) == true)
            {
                Enable(q);
            }
            else
            {
                Disable(q);
            }
        }

        SetText(Find("Popup/TitleBox/TitleTx"), ScriptLocalization.BossRaid_Home + "-" + BossRaidGate.Num(hellMode + 1));
    }

    /// <summary>Opens the buttons of places that became enterable since they were dressed.</summary>
    public void CheckAndChangeEnter()
    {
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            // Works one way: it opens places but shuts none, and those already enabled are skipped
            // rather than redrawn.
            if (!enterOk[q] && Gate()?.Open(q + (BossRaidManager.BossNum * hellMode)) == true)
            {
                Enable(q);
            }
        }
    }

    /// <summary>Toggles difficulty-change mode; the countdown stands still while it is on.</summary>
    public void ChangeLevelBt()
    {
        Touch();
        setChangeLevel = !setChangeLevel;
        // Runs after the flip because Enable reads setChangeLevel to decide whether the change
        // controls and the full label show.
        CheckAndChangeEnter();
        if (setChangeLevel && countTx is not null)
        {
            countTx.Value = ScriptLocalization.ChangeLevelStartMent.OrEmpty();
        }
        else
        {
            SetCountTx();
        }

        // The two modes exclude each other; ClickUseBossPassBt does the reverse when pass mode
        // starts.
        if (setChangeLevel && nowBossPassSet)
        {
            nowBossPassSet = false;
            Find("Popup/UseAllBossPass")?.SetActive(false);
        }

        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            if (setChangeLevel)
            {
                SetChangeLevelIcons(q);
            }
            else
            {
                UnsetChangeLevelIcons(q);
            }
        }
    }

    /// <summary>Difficulty +1 of place <paramref name="bn"/> of the page.</summary>
    public void BossRaidNextLevel(int bn) => BossRaidLevelChange(bn, 1);

    /// <summary>Difficulty −1 of place <paramref name="bn"/> of the page.</summary>
    public void BossRaidPastLevel(int bn) => BossRaidLevelChange(bn, -1);

    /// <summary>Moves place <paramref name="q"/>'s stored difficulty by <paramref name="plus"/> within zero, one above the highest beaten, and the cap.</summary>
    public void BossRaidLevelChange(int q, int plus)
    {
        Touch();
        int bn = q + (BossRaidManager.BossNum * hellMode);
        if (bn >= BossRaidManager.BossTotalNum)
        {
            Log.Info("boss number out of range: " + BossRaidGate.Num(bn));
            return;
        }

        var stored = World.Stores.Base;
        int level = stored.GetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), 0) + plus;
        // The clear level sits one above the highest beaten difficulty: at clear level 2,
        // difficulty 1 is beaten, so 2 is accepted and 3 refused. A refusal leaves the store and
        // the badge unchanged.
        if (level < 0 || level > stored.GetInt(BossRaidManager.ClearLevelKey + BossRaidGate.Num(bn), 0) || level > BossLevelTables.LimitHardLevel(bn))
        {
            return;
        }

        stored.SetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), level);
        ShowLevel(q, bn, full: true);
    }

    /// <summary>Place <paramref name="q"/> in difficulty-change mode: the badge raised with the full label and the health line.</summary>
    public void SetChangeLevelIcons(int q)
    {
        int bn = q + (BossRaidManager.BossNum * hellMode);
        bool open = Gate()?.Open(bn) == true;
        Move(Place(q, "HardLevel"), levelUp);
        // A shut place shows neither badge nor change controls, even in this mode.
        Place(q, "HardLevel")?.SetActive(open);
        Place(q, "CLV")?.SetActive(open);
        enterOk[q] = open;
        ShowLevel(q, bn, full: true);
    }

    /// <summary>Place <paramref name="q"/> back from difficulty-change mode.</summary>
    public void UnsetChangeLevelIcons(int q)
    {
        Move(Place(q, "HardLevel"), levelDown);
        ShowLevel(q, q + (BossRaidManager.BossNum * hellMode), full: false);
        Place(q, "CLV")?.SetActive(false);
    }

    /// <summary>
    /// Needs setChangeLevel up to date, so that a place opening during the mode gets its change
    /// controls. The entry count is written only above one: 3 gives "X3", 1 leaves it blank.
    /// </summary>
    private void Enable(int q)
    {
        int bn = q + (BossRaidManager.BossNum * hellMode);
        SetColour(Place(q, string.Empty), onColorImg);
        Place(q, "CLV")?.SetActive(setChangeLevel);
        Place(q, "HardLevel")?.SetActive(true);
        ShowLevel(q, bn, setChangeLevel);
        int entries = timer?.GetBossEnterNum(q) ?? 0;
        SetText(Place(q, "Num"), entries > 1 ? "X" + BossRaidGate.Num(entries) : string.Empty);
        enterOk[q] = true;
    }

    /// <summary>
    /// BossPassClear also calls this when a pass spends the last entry; the cleared enterOk lets
    /// the periodic check reopen the place later.
    /// </summary>
    private void Disable(int q)
    {
        SetColour(Place(q, string.Empty), offColorImg);
        Place(q, "HardLevel")?.SetActive(false);
        Place(q, "CLV")?.SetActive(false);
        SetText(Place(q, "Num"), string.Empty);
        enterOk[q] = false;
    }

    /// <summary>
    /// Reads the difficulty back from the store, 0 when none is kept. The health line is refreshed
    /// only with the full label, so the short form leaves its old text in place.
    /// </summary>
    private void ShowLevel(int q, int bn, bool full)
    {
        int level = World.Stores.Base.GetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), 0);
        if (Place(q, "HardLevel/Img")?.GetComponent<Image>() is { } icon)
        {
            icon.SpritePath = BossRaidLabels.Icon(level);
        }

        SetText(Place(q, "HardLevel/Tx"), full ? BossRaidLabels.Full(level) : BossRaidLabels.Short(level));
        if (full && bossRaidManager is not null)
        {
            SetText(Place(q, "CLV/HpTx"), BossRaidLabels.Health(bossRaidManager, bn));
        }
    }

    private static void SetColour(GameObject? obj, Rgba colour)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Color = colour;
        }
    }

    /// <summary>
    /// Does nothing when the object or its RectTransform is missing.
    /// </summary>
    private static void Move(GameObject? obj, Vector2 to)
    {
        if (obj?.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = to;
        }
    }
}
