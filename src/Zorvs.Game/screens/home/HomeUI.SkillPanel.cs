using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The spell panel: the selected spell's name, description, price, level in use and buttons.
public partial class HomeUI
{
    /// <summary>How long the reinforce button stays blocked after one reinforcement, in game seconds.</summary>
    public static readonly float reinforceLockSeconds = 0.2f;

    /// <summary>How long a tier hint stays up, in game seconds.</summary>
    public static readonly float hintSeconds = 2.1f;

    private const string SkillPanelPath = "Canvas/Panel/SkillPanel";

    /// <summary>Something was bought or raised since the markers were last rebuilt.</summary>
    public bool useItems;

    /// <summary>The spell panel.</summary>
    public GameObject? skillPanelObj;

    /// <summary>The spell panel's ten icons, child i showing spell i.</summary>
    public Transform? skillIconParent;

    /// <summary>The large icon of the selected spell.</summary>
    public Image? nowSkillImg;

    /// <summary>The name with tier and level.</summary>
    public Text? skillTitleTx;

    /// <summary>The description.</summary>
    public Text? skillMentTx;

    /// <summary>The price, or the next level's preview.</summary>
    public Text? skillReinforceTx;

    /// <summary>The short "+N" or "MAX" text.</summary>
    public Text? skillReinforce2Tx;

    /// <summary>The buy and reinforce button's label.</summary>
    public Text? skillBuyAndReinforceBtTx;

    /// <summary>The level-in-use buttons.</summary>
    public GameObject? skillPlusBt;

    /// <summary>The level-in-use buttons.</summary>
    public GameObject? skillMinusBt;

    /// <summary>The seal button, with its child "Text".</summary>
    public GameObject? skillsealBtObj;

    /// <summary>The tier detail button, with its child "Text".</summary>
    public GameObject? detailSkillBt;

    /// <summary>The three tier progress markers on the large icon.</summary>
    public GameObject?[] skillHiddenCnts = new GameObject?[3];

    /// <summary>The hint that the hidden tier's conditions show progress.</summary>
    public GameObject? hiddenSkillTxObj;

    /// <summary>The hint that the over tier can be bought.</summary>
    public GameObject? hidden2SkillTxObj;

    /// <summary>The hint that the mythic tier can be bought.</summary>
    public GameObject? hidden3SkillTxObj;

    /// <summary>The level-up effect templates by tier 0 to 3; an unset or unknown one plays nothing.</summary>
    public string?[] skillUpgrdaeEffect = new string?[4];

    /// <summary>The hidden-tier information on the same object.</summary>
    public HiddenInfoPopup? hiddenInfoScript;

    /// <summary>The button that opens the hidden-tier information.</summary>
    public Button? hiddenInfoBt;

    private UpgradePossibleInHomeUI? Markers => GetComponent<UpgradePossibleInHomeUI>();

    /// <summary>The spell shown in the spell panel; −1 when none is selected.</summary>
    public int GetNowSelectSkill() => nowSelectSkill;

    /// <summary>Opens or closes the spell panel.</summary>
    public void SkillButton(bool on)
    {
        PlayTouch();
        if (on)
        {
            if (!AndroidBackButton.SetPanel(skillPanelObj, true, AndroidBackButton.Status.Skill))
            {
                return;
            }

            nowSelectSkill = Math.Max(0, nowSelectSkill);
            SetSkillPanel(nowSelectSkill);
            Markers?.SkillAllReset();
            return;
        }

        if (!AndroidBackButton.SetPanel(skillPanelObj, false, AndroidBackButton.Status.Skill))
        {
            return;
        }

        if (useItems)
        {
            Markers?.NeedResetAfterUpgrade();
            useItems = false;
        }
    }

    /// <summary>Forgets the selection and re-marks the spell icons.</summary>
    public void ResetSelectSkill()
    {
        nowSelectSkill = -1;
        Markers?.SkillAllReset();
    }

    /// <summary>Shows spell <paramref name="n"/> in the spell panel and selects it.</summary>
    public virtual void SetSkillPanel(int n)
    {
        if (n < 0 || pInfo is null)
        {
            Log.Info($"?? (spell {n} cannot be shown)");
            return;
        }

        PlayTouch();
        ShowTitleAndMent(n);
        ShowProgressMarkers(n);
        int tier = pInfo.GetSkillIsHidden(n);
        SetDetailBtSet(tier);
        if (pInfo.GetSkillLevel(n) == 0)
        {
            ShowBuyTexts(n);
        }
        else if (pInfo.GetSkillLevel(n) >= SpellCap(tier))
        {
            ShowCapTexts(tier);
        }
        else
        {
            ShowReinforceTexts(n);
        }

        SelectIcon(n);
        ShowLevelButtons(n);
        ShowSealButton(n);
        Markers?.SkillUpButtonSet(pInfo.PossibleUpgradeSkill(n));
        ShowHints(n, tier);
        SetSkillBookIconAndNum();
    }

    /// <summary>The buy and reinforce button: buys an unowned spell with gems, else starts one reinforcement.</summary>
    public void TouchBuyAndReinforceBt()
    {
        PlayTouch();
        if (pInfo is null || nowSelectSkill < 0)
        {
            return;
        }

        int n = nowSelectSkill;
        int level = pInfo.GetSkillLevel(n);
        if (level == 0)
        {
            BuySkill(n);
        }
        else if (level < SpellCap(pInfo.GetSkillIsHidden(n)))
        {
            StartRoutine("ReinforceRoutine");
        }
        else
        {
            popup?.SetPopup(TierColored(pInfo.GetSkillIsHidden(n), ScriptLocalization.SkillHighLevelMent));
            PlayError();
        }
    }

    /// <summary>One reinforcement with gold; touches are blocked until it has finished.</summary>
    public IEnumerator ReinforceRoutine()
    {
        SetDontTouchPanel(true);
        int n = nowSelectSkill;
        if (pInfo is null || !pInfo.UseGolds(pInfo.GetCost(n)))
        {
            popup?.SetPopup(ScriptLocalization.GoldErrorMent);
            PlayError();
            SetDontTouchPanel(false);
            yield break;
        }

        pInfo.SkillLevelUp(n);
        int tier = pInfo.GetSkillIsHidden(n);
        SkillUpEffect(tier);
        SetCountPopup(ScriptLocalization.SuccessUpgradeMent.Fill("{target}", pInfo.GetSkillNameWithHidden(n)));
        ShowTitleAndMent(n);
        if (pInfo.GetSkillLevel(n) >= SpellCap(tier))
        {
            ShowCapTexts(tier);
        }
        else
        {
            ShowReinforceTexts(n);
        }

        skillPlusBt?.SetActive(false);
        skillMinusBt?.SetActive(true);
        AfterSpend(n);
        yield return new WaitSeconds(reinforceLockSeconds);
        SetDontTouchPanel(false);
    }

    /// <summary>Plays tier <paramref name="hNum"/>'s level-up effect over the large icon.</summary>
    public void SkillUpEffect(int hNum)
    {
        string? path = skillUpgrdaeEffect[hNum is >= 1 and <= 3 ? hNum : 0];
        if (path is not null && World.Templates.Has(path) && nowSkillImg is not null)
        {
            Instantiate(path, nowSkillImg.Transform);
        }
    }

    /// <summary>Moves the level in use of the selected spell one level up (+1) or down (−1).</summary>
    public void PlusSkillLevel(int plus)
    {
        if (nowSelectSkill < 0 || pInfo is null)
        {
            return;
        }

        PlayTouch();
        if (!pInfo.SkillLevelChange(nowSelectSkill, plus))
        {
            return;
        }

        ShowTitleAndMent(nowSelectSkill);
        int s = pInfo.GetSelectSkillLevel(nowSelectSkill);
        int learned = pInfo.GetSkillLevel(nowSelectSkill);
        skillMinusBt?.SetActive(s >= 2);
        skillPlusBt?.SetActive(s != learned);
    }

    /// <summary>Shows the tier detail button for the over and mythic tiers, in the tier's colour.</summary>
    public void SetDetailBtSet(int hiddenNum)
    {
        detailSkillBt?.SetActive(hiddenNum is 2 or 3);
        if (hiddenNum is 2 or 3 && detailSkillBt?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Color = hiddenNum == 2 ? hidden2Color : hidden3Color;
        }
    }

    /// <summary>Shows the selected spell's damage and mana book counts.</summary>
    public void SetSkillBookIconAndNum()
    {
        if (pInfo is null || nowSelectSkill < 0 || skillPanelObj?.Transform.Find("Popup/SkillBook") is not { } books)
        {
            return;
        }

        string sn = nowSelectSkill.ToString(CultureInfo.InvariantCulture);
        SetChildText(books, "Tx1", Count(pInfo.GetIncreaseDamageBookAmountNum(nowSelectSkill)));
        SetChildText(books, "Tx2", Count(pInfo.GetDecreaseManaBookAmountNum(nowSelectSkill)));
        SetChildSprite(books, "Img1", "Images/UIs/Skills/Books/1-" + sn);
        SetChildSprite(books, "Img2", "Images/UIs/Skills/Books/2-" + sn);
    }

    /// <summary>Hides the hidden-tier hint when it is still up.</summary>
    public IEnumerator HiddenSkillTxOffRoutine()
    {
        yield return new WaitSeconds(hintSeconds);
        hiddenSkillTxObj?.SetActive(false);
    }

    /// <summary>Hides the over-tier hint when it is still up.</summary>
    public IEnumerator Hidden2SkillTxOffRoutine()
    {
        yield return new WaitSeconds(hintSeconds);
        hidden2SkillTxObj?.SetActive(false);
    }

    /// <summary>Hides the mythic-tier hint when it is still up.</summary>
    public IEnumerator Hidden3SkillTxOffRoutine()
    {
        yield return new WaitSeconds(hintSeconds);
        hidden3SkillTxObj?.SetActive(false);
    }

    /// <summary>The learned-level cap of tier <paramref name="tier"/>.</summary>
    public static int SpellCap(int tier) => SpellTiers.Cap(SpellTiers.Of(tier));

    private void BuySkill(int n)
    {
        // A spell priced at no gems is bought for nothing.
        int price = pInfo!.GetZorvCost(n);
        if (price > 0 && !pInfo.UseZorvs(price))
        {
            popup?.SetPopup(ScriptLocalization.ZorvErrorMent);
            PlayError();
            return;
        }

        pInfo.SkillLevelUp(n);
        ShowTitleAndMent(n);
        SetText(skillBuyAndReinforceBtTx, ScriptLocalization.Reinforce);
        SetText(skillReinforceTx, pInfo.GetReinforceMent(n));
        SetText(skillReinforce2Tx, "+2");
        popup?.SetPopup(ScriptLocalization.SuccessBuySkillMent.Fill("{skill}", pInfo.GetSkillNameWithHidden(n)));
        skillsealBtObj?.SetActive(true);
        AfterSpend(n);
    }

    private void AfterSpend(int n)
    {
        SoundEffectManager.Instance?.UseInformSound();
        useItems = true;
        Markers?.SkillAllReset();
        Markers?.SkillUpButtonSet(pInfo!.PossibleUpgradeSkill(n));
        SetHomeSkillIcon();
    }

    private void ShowTitleAndMent(int n)
    {
        SetText(skillTitleTx, pInfo!.GetSkillNameWithHidden(n));
        SetText(skillMentTx, pInfo.GetSkillMent(n));
    }

    private void ShowProgressMarkers(int n)
    {
        int c = pInfo!.GetSkillIsHiddenCnt(n);
        bool allShown = pInfo.GetSkillIsHidden(n) <= 1;
        for (int i = 0; i < skillHiddenCnts.Length; i++)
        {
            skillHiddenCnts[i]?.SetActive(c < 6 ? i < c : allShown);
        }
    }

    private void ShowBuyTexts(int n)
    {
        SetText(skillBuyAndReinforceBtTx, ScriptLocalization.Buy);
        SetText(skillReinforceTx, "<size=40>" + ScriptLocalization.Cost + " : <color='#D500F9FF'>"
            + pInfo!.GetZorvCost(n).ToString(CultureInfo.InvariantCulture) + "Z</color></size>");
        SetText(skillReinforce2Tx, "");
    }

    private void ShowCapTexts(int tier)
    {
        SetText(skillBuyAndReinforceBtTx, ScriptLocalization.HighLevel);
        SetText(skillReinforceTx, TierColored(tier, ScriptLocalization.SkillHighLevelMent));
        SetText(skillReinforce2Tx, TierColored(tier, "MAX"));
    }

    private void ShowReinforceTexts(int n)
    {
        SetText(skillBuyAndReinforceBtTx, ScriptLocalization.Reinforce);
        SetText(skillReinforceTx, pInfo!.GetReinforceMent(n));
        SetText(skillReinforce2Tx, "+" + (pInfo.GetSkillAmountLevel(n) + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void SelectIcon(int n)
    {
        if (nowSelectSkill >= 0 && IconImage(skillIconParent, nowSelectSkill) is { } previous)
        {
            previous.Color = pInfo!.HaveSkill(nowSelectSkill) ? unselectSkillColor : emptyColor;
        }

        if (IconImage(skillIconParent, n) is { } icon)
        {
            icon.Color = selectColor;
            if (nowSkillImg is not null)
            {
                nowSkillImg.SpritePath = icon.SpritePath;
            }
        }

        nowSelectSkill = n;
    }

    private void ShowLevelButtons(int n)
    {
        int s = pInfo!.GetSelectSkillLevel(n);
        int learned = pInfo.GetSkillLevel(n);
        skillMinusBt?.SetActive(s >= 2);
        skillPlusBt?.SetActive(s >= 1 && (s == 1 ? learned > 1 : s != learned));
    }

    private void ShowSealButton(int n)
    {
        bool owned = pInfo!.HaveSkill(n);
        skillsealBtObj?.SetActive(owned);
        if (owned && skillsealBtObj?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = (pInfo.GetSkillLocked(n) ? ScriptLocalization.Release : ScriptLocalization.Seal) ?? "";
        }
    }

    private void ShowHints(int n, int tier)
    {
        hiddenInfoScript?.DisableHiddenInfoPopupSupport();
        HideHint(hiddenSkillTxObj, "HiddenSkillTxOffRoutine");
        HideHint(hidden2SkillTxObj, "Hidden2SkillTxOffRoutine");
        HideHint(hidden3SkillTxObj, "Hidden3SkillTxOffRoutine");
        int count = pInfo!.GetSkillIsHiddenCnt(n);
        ShowInfoButton(false);
        if (!pInfo.HaveSkill(n))
        {
            return;
        }

        if (tier == 0)
        {
            // The check may itself raise the spell and redraw the panel; this draw then goes on.
            bool progress = hiddenInfoScript?.CheckAndSetHiddenInfoContents(n) == true;
            ShowInfoButton(progress);
            if (progress)
            {
                ShowHint(hiddenSkillTxObj, "HiddenSkillTxOffRoutine");
            }

            return;
        }

        ShowInfoButton(HiddenInfoPopup.OpensFor(tier, count, pInfo.GetSkillLevel(n)));
        if (tier == 1 && count == 5)
        {
            ShowHint(hidden2SkillTxObj, "Hidden2SkillTxOffRoutine");
        }
        else if (tier == 2 && count == 7)
        {
            ShowHint(hidden3SkillTxObj, "Hidden3SkillTxOffRoutine");
        }
    }

    // The "!" is shown only while a press opens something: the conditions or a tier offer.
    private void ShowInfoButton(bool opens)
    {
        if (hiddenInfoBt is not null)
        {
            hiddenInfoBt.Interactable = opens;
            hiddenInfoBt.GameObject.SetActive(opens);
        }
    }

    private void HideHint(GameObject? hint, string routine)
    {
        if (hint is { ActiveSelf: true })
        {
            hint.SetActive(false);
            StopRoutine(routine);
        }
    }

    private void ShowHint(GameObject? hint, string routine)
    {
        if (hint is not null)
        {
            hint.SetActive(true);
            StartRoutine(routine);
        }
    }

    private void BindSkillPanel()
    {
        skillPanelObj = World.Find(SkillPanelPath);
        var box = skillPanelObj?.Transform.Find("Popup");
        skillIconParent = box?.Find("TopIcons/Panel/InPanel");
        nowSkillImg = box?.Find("SkillIconImg")?.GameObject.GetComponent<Image>();
        skillTitleTx = TextAt(box, "TitleTx");
        skillMentTx = TextAt(box, "MentTx");
        skillReinforceTx = TextAt(box, "ReinforceTx");
        skillReinforce2Tx = TextAt(box, "SkillIconImg/Reinforce2Tx");
        skillBuyAndReinforceBtTx = TextAt(box, "BuyReinforceBt/Text");
        skillPlusBt = box?.Find("PlusBt")?.GameObject;
        skillMinusBt = box?.Find("MinusBt")?.GameObject;
        skillsealBtObj = box?.Find("SealBt")?.GameObject;
        detailSkillBt = box?.Find("DetailBt")?.GameObject;
        hiddenSkillTxObj = box?.Find("HiddenSkillTx")?.GameObject;
        hidden2SkillTxObj = box?.Find("Hidden2SkillTx")?.GameObject;
        hiddenInfoBt = box?.Find("HiddenInfoBt")?.GameObject.GetComponent<Button>();
        hiddenInfoScript = GetComponent<HiddenInfoPopup>();
        hidden3SkillTxObj = box?.Find("Hidden3SkillTx")?.GameObject;
        for (int i = 0; i < skillHiddenCnts.Length; i++)
        {
            skillHiddenCnts[i] = box?.Find("SkillIconImg/hidden" + i.ToString(CultureInfo.InvariantCulture))?.GameObject;
        }

        BindSkillSort();
        BindSkillSeal();
        BindSkillTraits();
        BindSkillBooks();
    }

    private static string TierColored(int tier, string? text) => tier switch
    {
        1 => "<color='#F700BDFF'>" + text + "</color>",
        2 => "<color='#C644FFFF'>" + text + "</color>",
        3 => "<color='#F3177EFF'>" + text + "</color>",
        _ => text ?? "",
    };

    private static string Count(int n) => Math.Max(0, n).ToString(CultureInfo.InvariantCulture);

    private static Text? TextAt(Transform? root, string path) => root?.Find(path)?.GameObject.GetComponent<Text>();

    internal static void SetText(Text? text, string? value)
    {
        if (text is not null)
        {
            text.Value = value ?? "";
        }
    }

    private static void SetChildText(Transform root, string name, string value) => SetText(TextAt(root, name), value);

    private static void SetChildSprite(Transform root, string name, string path)
    {
        if (root.Find(name)?.GameObject.GetComponent<Image>() is { } image)
        {
            image.SpritePath = path;
        }
    }
}
