using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The mythic traits panel: five traits of the selected spell raised and lowered with its trait points.
public partial class HomeUI
{
    /// <summary>How far the plus and minus buttons sit to the right and left of the chosen trait.</summary>
    public const float TraitButtonOffset = 100f;

    /// <summary>The traits panel.</summary>
    public GameObject? skillCharObj;

    /// <summary>The magic circle's animator.</summary>
    public Animator? skillCharAni;

    /// <summary>The unspent points text.</summary>
    public Text? skillCharPoints;

    /// <summary>The panel's title.</summary>
    public Text? skillCharTitleTx;

    /// <summary>The chosen trait's explanation.</summary>
    public Text? skillCharContentsTx;

    /// <summary>The plus button.</summary>
    public GameObject? plusCharBt;

    /// <summary>The minus button.</summary>
    public GameObject? minusCharBt;

    /// <summary>The five trait icons' frames.</summary>
    public RectTransform?[] skillCharTfs = new RectTransform?[SpellTraitTables.TraitCount];

    /// <summary>The five trait icons.</summary>
    public Image?[] skillCharImgs = new Image?[SpellTraitTables.TraitCount];

    /// <summary>The five level texts.</summary>
    public Text?[] skillCharTxs = new Text?[SpellTraitTables.TraitCount];

    /// <summary>Opens or closes the traits panel for the selected spell; it opens with no trait chosen.</summary>
    public void TouchSkillCharPopup(bool on)
    {
        skillCharObj?.SetActive(on);
        if (!on || pInfo is null || !SpellTable.IsSpell(nowSelectSkill))
        {
            return;
        }

        string name = SpellTable.NameOf(nowSelectSkill);
        for (int i = 0; i < SpellTraitTables.TraitCount; i++)
        {
            skillCharImgs[i]?.SpritePath = "Images/UIs/Skills/" + (i < 3 ? name + "Char" : "SkillChar") + i.ToString(CultureInfo.InvariantCulture);
        }

        RefreshTraitCounts();
        SetText(skillCharTitleTx, ScriptLocalization.MythicGrade + pInfo.GetSkillOnlyName(nowSelectSkill));
        ReleaseTrait();
    }

    /// <summary>A touch on trait icon <paramref name="cn"/>: chooses it, or releases it when it was the chosen one.</summary>
    public void TouchSkillCharIcon(int cn)
    {
        PlayTouch();
        if (cn is < 0 or >= SpellTraitTables.TraitCount || cn == nowSelectCharNum)
        {
            ReleaseTrait();
            return;
        }

        TraitEdge(nowSelectCharNum, true);
        TraitEdge(cn, false);
        nowSelectCharNum = cn;
        SetText(skillCharContentsTx, GetSkillCharContentsTxStr(nowSelectSkill, cn));
        SetSkillCharPlusMinusBts();
    }

    /// <summary>The explanation of trait <paramref name="charN"/> of spell <paramref name="skN"/> at its current level.</summary>
    public string GetSkillCharContentsTxStr(int skN, int charN) => SkillTraitTexts.Of(skN, charN, pInfo?.GetSkillCharLv(skN, charN) ?? 0);

    /// <summary>Shows the plus button while the chosen trait can rise and the minus button while it can fall, beside its icon.</summary>
    public void SetSkillCharPlusMinusBts()
    {
        int sn = nowSelectSkill;
        int cn = nowSelectCharNum;
        if (pInfo is null || !SpellTable.IsSpell(sn) || cn is < 0 or >= SpellTraitTables.TraitCount)
        {
            Log.Info($"?? (trait {cn} of spell {sn} does not exist)");
            PlayError();
            return;
        }

        int level = pInfo.GetSkillCharLv(sn, cn);
        bool plus = pInfo.GetSkillCharPoints(sn) >= SpellTraitTables.charLvCosts[sn, cn] && level < SpellTraitTables.charMaxLvs[sn, cn];
        PlaceBeside(plusCharBt, plus, cn, TraitButtonOffset);
        PlaceBeside(minusCharBt, level > 0, cn, -TraitButtonOffset);
    }

    /// <summary>Raises (<paramref name="p"/> ≥ 1) or lowers the chosen trait one level.</summary>
    public void TouchSkillCharPlusMinusBt(int p)
    {
        PlayTouch();
        int sn = nowSelectSkill;
        int cn = nowSelectCharNum;
        if (pInfo is null || !pInfo.TryChangeSkillCharLv(sn, cn, p))
        {
            SetSkillCharPlusMinusBts();
            return;
        }

        SoundEffectManager.Instance?.UseCharMagicCircleSound();
        bool atMax = p >= 1 && pInfo.GetSkillCharLv(sn, cn) >= SpellTraitTables.charMaxLvs[sn, cn];
        skillCharAni?.SetTrigger(atMax ? "Effect1" : "Effect0");
        RefreshTraitCounts();
        SetText(skillCharContentsTx, GetSkillCharContentsTxStr(sn, cn));
        SetSkillCharPlusMinusBts();
    }

    /// <summary>Gives back every point of the selected spell's traits, free; with no trait raised it only releases the choice.</summary>
    public void TouchResetCharBt()
    {
        int sn = nowSelectSkill;
        bool any = pInfo is not null && Enumerable.Range(0, SpellTraitTables.TraitCount).Any(i => pInfo.GetSkillCharLv(sn, i) > 0);
        if (any)
        {
            SoundEffectManager.Instance?.UseInformSound();
            pInfo!.ResetAllCharLvs(sn);
            skillCharAni?.SetTrigger("Effect0");
            RefreshTraitCounts();
        }
        else
        {
            PlayTouch();
        }

        ReleaseTrait();
    }

    private void ReleaseTrait()
    {
        TraitEdge(nowSelectCharNum, true);
        nowSelectCharNum = -1;
        SetText(skillCharContentsTx, ScriptLocalization.MythicCharMent);
        plusCharBt?.SetActive(false);
        minusCharBt?.SetActive(false);
    }

    private void RefreshTraitCounts()
    {
        int sn = nowSelectSkill;
        for (int i = 0; i < SpellTraitTables.TraitCount; i++)
        {
            SetText(skillCharTxs[i], pInfo!.GetSkillCharLv(sn, i).ToString(CultureInfo.InvariantCulture));
        }

        SetText(skillCharPoints, ScriptLocalization.HaveCharPoint + " : " + pInfo!.GetSkillCharPoints(sn).ToString(CultureInfo.InvariantCulture));
    }

    private void TraitEdge(int cn, bool on)
    {
        if (cn is >= 0 and < SpellTraitTables.TraitCount)
        {
            skillCharTfs[cn]?.GameObject.Transform.Find("Edge")?.GameObject.SetActive(on);
        }
    }

    private void PlaceBeside(GameObject? button, bool on, int cn, float dx)
    {
        button?.SetActive(on);
        if (on && button?.GetComponent<RectTransform>() is { } rect && skillCharTfs[cn] is { } icon)
        {
            var circle = icon.GameObject.Transform.Parent?.GameObject.GetComponent<RectTransform>();
            rect.AnchoredPosition = (circle?.AnchoredPosition ?? Vector2.Zero) + icon.AnchoredPosition + new Vector2(dx, 0f);
        }
    }

    private void BindSkillTraits()
    {
        skillCharObj = World.Find(SkillPanelPath + "/Popup/SkillCharPopup");
        var box = skillCharObj?.Transform.Find("Popup");
        var circle = box?.Find("MagicCircle");
        skillCharAni = circle?.GameObject.GetComponent<Animator>();
        skillCharPoints = TextAt(box, "HavePointTx");
        skillCharTitleTx = TextAt(box, "TitleTx");
        skillCharContentsTx = TextAt(box, "ContentsTx");
        plusCharBt = box?.Find("CharPlusBt")?.GameObject;
        minusCharBt = box?.Find("CharMinusBt")?.GameObject;
        for (int i = 0; i < SpellTraitTables.TraitCount; i++)
        {
            var icon = circle?.Find("Char" + i.ToString(CultureInfo.InvariantCulture));
            skillCharTfs[i] = icon?.GameObject.GetComponent<RectTransform>();
            skillCharImgs[i] = icon?.GameObject.GetComponent<Image>();
            skillCharTxs[i] = TextAt(icon, "Box/Text");
        }
    }
}
