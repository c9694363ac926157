using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The sort list: two touches swap the spells of two slots of the battle spell bar.
public partial class HomeUI
{
    /// <summary>Colour of the chosen sort slot.</summary>
    public static readonly Rgba sortSelectColor = new(0.9245283f, 0.1461401f, 0.1308295f, 1f);

    /// <summary>The sort list.</summary>
    public GameObject? sortIconsObj;

    /// <summary>The button that opens it.</summary>
    public GameObject? skillSortBtObj;

    /// <summary>The instruction text.</summary>
    public Text? sortMentTx;

    /// <summary>The ten slot images, slot i showing the spell in bar slot i.</summary>
    public Image?[] sortSkills = new Image?[SpellTable.Count];

    /// <summary>0 with no slot chosen, 1 while one waits for the second.</summary>
    public int nowSortState;

    /// <summary>Opens or closes the sort list; closing forgets a chosen slot.</summary>
    public void SortSkillListOn(bool on)
    {
        PlayTouch();
        if (on)
        {
            nowSortState = 0;
            hiddenInfoScript?.DisableHiddenInfoPopupSupport();
            SetText(sortMentTx, ScriptLocalization.SortSkillMent_Skill_Home);
        }
        else
        {
            ClearSortChoice();
        }

        if (AndroidBackButton.SetPanel(sortIconsObj, on, AndroidBackButton.Status.SkillSort))
        {
            skillSortBtObj?.SetActive(!on);
        }
    }

    /// <summary>A touch on sort slot <paramref name="n"/>: the first chooses it, the second swaps the two (or, on the same slot, only cancels).</summary>
    public void SelectSortSkill(int n)
    {
        if (pInfo is null || n is < 0 or >= SpellTable.Count)
        {
            return;
        }

        if (nowSortState == 0)
        {
            selectSortSkill = n;
            sortSkills[n]?.Color = sortSelectColor;
            SetText(sortMentTx, ScriptLocalization.ChangeSkillMent);
            nowSortState = 1;
            return;
        }

        int s = selectSortSkill;
        if (n != s)
        {
            pInfo.SwapSkillSort(s, n);
            DrawSortIcon(s);
            DrawSortIcon(n);
        }

        ClearSortChoice();
        SetText(sortMentTx, ScriptLocalization.SortSkillMent_Skill_Home);
    }

    private void ClearSortChoice()
    {
        if (selectSortSkill is >= 0 and < SpellTable.Count)
        {
            sortSkills[selectSortSkill]?.Color = Rgba.White;
        }

        selectSortSkill = -1;
        nowSortState = 0;
    }

    // Slot i shows the picture of the spell in bar slot i, in its tier.
    private void DrawSortIcon(int i)
    {
        if (sortSkills[i] is not { } image || pInfo is null)
        {
            return;
        }

        int sn = pInfo.sortedSkillNum[i];
        image.SpritePath = SpriteSheets.MemberPath(SkillSprites.IconSheet, "Skill" + SpellTable.NameOf(sn) + TierSuffix(pInfo.GetSkillIsHidden(sn)));
    }

    private void BindSkillSort()
    {
        var box = World.Find(SkillPanelPath + "/Popup");
        sortIconsObj = box?.Transform.Find("SortIcons")?.GameObject;
        skillSortBtObj = box?.Transform.Find("SortBt")?.GameObject;
        sortMentTx = TextAt(sortIconsObj?.Transform, "Popup/SortMent");
        var slots = sortIconsObj?.Transform.Find("Popup/Panel/InPanel");
        for (int i = 0; i < sortSkills.Length; i++)
        {
            sortSkills[i] = IconImage(slots, i);
        }
    }
}
