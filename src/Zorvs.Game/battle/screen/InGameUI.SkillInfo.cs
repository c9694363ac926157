using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The spell information popup shown after a selection.
public partial class InGameUI
{
    /// <summary>The spell information popup.</summary>
    public const string SkillInfoPopupPath = "Canvas/PopupSelectSkillInfo";

    private const float SkillInfoSeconds = 2.8f;

    /// <summary>The information popup is showing.</summary>
    public bool skillPopupIng;

    /// <summary>Shows the selected spell's name, damage and mana in the information popup.</summary>
    public void SetSkillInfoPopup()
    {
        if (pInfo is null)
        {
            return;
        }

        string damage = ScriptLocalization.Damage + " : " + pInfo.GetSkillDamagePerInt(selectSkill).ToString() + "%";
        string mana = ScriptLocalization.UseMana + " : " + pInfo.GetSkillAmountMana(selectSkill).ToString();
        ShowSkillInfo(pInfo.GetSkillNameWithHidden(selectSkill), damage, mana, string.Empty);
    }

    /// <summary>Shows a character spell's name and text in the information popup.</summary>
    public void SetCharSkillInfoPopup(string? name, string? contents) => ShowSkillInfo(name, string.Empty, string.Empty, contents);

    /// <summary>Shows the information popup for its time, then hides it.</summary>
    public IEnumerator DisableSkillInfoPopupRoutine()
    {
        var popup = World.Find(SkillInfoPopupPath);
        skillPopupIng = true;
        popup?.SetActive(true);
        Trigger(popup, "on");
        yield return new WaitSeconds(SkillInfoSeconds);
        HideSkillInfoPopup();
    }

    private void ShowSkillInfo(string? name, string damage, string mana, string? contents)
    {
        if (skillPopupIng)
        {
            StopRoutine(nameof(DisableSkillInfoPopupRoutine));
            HideSkillInfoPopup();
        }

        SoundEffectManager.Instance?.UseInformSound();
        var popup = World.Find(SkillInfoPopupPath);
        SetText(popup, "NameTx", name);
        SetText(popup, "DamageTx", damage);
        SetText(popup, "ManaTx", mana);
        SetText(popup, "ContentsTx", contents);
        StartRoutine(nameof(DisableSkillInfoPopupRoutine));
    }

    private void HideSkillInfoPopup()
    {
        skillPopupIng = false;
        World.Find(SkillInfoPopupPath)?.SetActive(false);
    }

    private void SetText(GameObject? root, string path, string? value)
    {
        if (FindUnder<Text>(root, path) is { } text)
        {
            text.Value = value ?? string.Empty;
        }
    }
}
