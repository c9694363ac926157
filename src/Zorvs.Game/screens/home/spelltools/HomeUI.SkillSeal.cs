using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The seal of the selected spell, and the tier detail button (the over bonus, or the mythic traits).
public partial class HomeUI
{
    /// <summary>The seal confirmation.</summary>
    public GameObject? sealPopupObj;

    /// <summary>Its message.</summary>
    public Text? sealMentTx;

    /// <summary>Its OK button's label.</summary>
    public Text? sealBtMentTx;

    /// <summary>The over tier's bonus popup.</summary>
    public GameObject? detailSkillPopup;

    /// <summary>Opens or closes the seal confirmation for the selected spell.</summary>
    public void SkillSealButton(bool on)
    {
        PlayTouch();
        int sn = nowSelectSkill;
        if (on && (pInfo is null || !pInfo.HaveSkill(sn)))
        {
            return;
        }

        if (!AndroidBackButton.SetPanel(sealPopupObj, on, AndroidBackButton.Status.SkillSeal) || !on)
        {
            return;
        }

        bool locked = pInfo!.GetSkillLocked(sn);
        SetText(sealBtMentTx, (locked ? ScriptLocalization.Release : ScriptLocalization.Seal) + "!");
        SetText(sealMentTx, (locked ? ScriptLocalization.SkillReleaseMent : ScriptLocalization.SkillSealMent).Fill("{skill}", pInfo.GetSkillOnlyName(sn)));
    }

    /// <summary>The confirmation's OK button: seals or releases the selected spell.</summary>
    public void SkillSeallOkBt()
    {
        SoundEffectManager.Instance?.UseInformSound();
        int sn = nowSelectSkill;
        if (pInfo is not null && pInfo.HaveSkill(sn))
        {
            pInfo.ChangeSkillLocked(sn);
            ShowSeal(sn, pInfo.GetSkillLocked(sn));
            DrawSkillIcon(World.Find(HomeSkillRowPath)?.Transform, sn);
        }

        AndroidBackButton.SetPanel(sealPopupObj, false, AndroidBackButton.Status.SkillSeal);
    }

    /// <summary>The tier detail button: an over spell's bonus, or a mythic spell's traits.</summary>
    public void SetDetailBtOn(bool on)
    {
        PlayTouch();
        int tier = pInfo?.GetSkillIsHidden(nowSelectSkill) ?? 0;
        var panel = tier switch
        {
            2 => detailSkillPopup,
            3 => skillCharObj,
            _ => null,
        };
        if (panel is null || panel.ActiveSelf == on)
        {
            return;
        }

        if (tier == 2)
        {
            detailSkillPopup!.SetActive(on);
            ShowOverDetail(nowSelectSkill);
        }
        else
        {
            TouchSkillCharPopup(on);
        }

        if (on)
        {
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.SetDetailPanel);
        }
        else
        {
            AndroidBackButton.Instance?.CancelStatus();
        }
    }

    // A sealed spell keeps its lock up; a released one plays the end and lets the lock hide itself.
    private void ShowSeal(int sn, bool locked)
    {
        if (IconImage(skillIconParent, sn) is { } icon)
        {
            icon.Color = locked ? unselectSkillColor : selectColor;
        }

        var lockObj = skillIconParent?.GetChild(sn).Find("Lock")?.GameObject;
        if (lockObj is not null)
        {
            lockObj.SetActive(true);
            lockObj.GetComponent<Animator>()?.SetTrigger(locked ? "Start" : "End");
            lockObj.GetComponent<AutoDisableWithTime>()?.Enabled = !locked;
        }

        if (locked)
        {
            SoundEffectManager.Instance?.UseSkillLockSound();
        }

        SetText(skillsealBtObj?.Transform.Find("Text")?.GameObject.GetComponent<Text>(), locked ? ScriptLocalization.Release : ScriptLocalization.Seal);
    }

    private void ShowOverDetail(int sn)
    {
        var box = detailSkillPopup?.Transform.Find("Popup");
        var title = TextAt(box, "TitleTx");
        var ment = TextAt(box, "MentTx");
        bool valid = pInfo is not null && SpellTable.IsSpell(sn);
        SetText(title, valid ? pInfo!.GetSkillOnlyName(sn) + " " + ScriptLocalization.OverChar : "???");
        SetText(ment, valid ? OverTierBonus.Ment(sn, pInfo!.GetRealSkillLevel(sn)) : "???");
        foreach (var text in new[] { title, ment })
        {
            text?.Color = valid ? hidden2Color : hidden3Color;
        }
    }

    private void BindSkillSeal()
    {
        var box = World.Find(SkillPanelPath + "/Popup")?.Transform;
        sealPopupObj = box?.Find("SealPopup")?.GameObject;
        sealMentTx = TextAt(sealPopupObj?.Transform, "Popup/Ment");
        sealBtMentTx = TextAt(sealPopupObj?.Transform, "Popup/OkBt/Text");
        detailSkillPopup = box?.Find("DetailSkillPopup")?.GameObject;
    }
}
