/*
 * Splits the shortcut kinds between the quick bar and the side menu: a kind found in quickTypes
 * gets the bar button of its slot, and the others are stacked as menu rows. SetQuickButtonList
 * drives it all and can be called again after the slots change, since it sets the state of both
 * sides anew. It stores the number of shown shortcuts in quickNum, which the hiding and sizing
 * steps read, and last tells the screens which bar button, if any, stands for them.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The battle screen's quick bar and side menu, laid out from the slots.
public partial class InGameQuickButtonSet
{
    private const float MenuStep = 90f;

    /// <summary>Lays out the quick bar and the side menu from the slots, and tells each screen which button is its shortcut.</summary>
    public void SetQuickButtonList()
    {
        overQuest = ReadOverQuest();
        var list = quickButtonParent?.Find("List");
        int m = 0;
        int counted = 0;
        for (int a = 0; a < iconTypeNum; a++)
        {
            var kind = (IconType)a;
            // Without the over quest this kind takes neither a bar button nor a menu row, so the
            // rows after it close up.
            if (kind == IconType.over && !overQuest)
            {
                continue;
            }

            int k = Array.IndexOf(quickTypes, kind);
            if (k >= 0)
            {
                ShowQuickButton(list, k, kind);
                MenuButton(a)?.SetActive(false);
                counted++;
            }
            else
            {
                if (MenuButton(a) is { } menuButton)
                {
                    menuButton.SetActive(true);
                    menuButton.GetComponent<Button>()?.Interactable = Opens(kind);
                    PlaceMenuEntry(menuButton, m);
                }

                // The row is counted even when its button was not found, so a missing button
                // leaves a gap rather than shifting the later entries.
                m++;
            }
        }

        // Must be set before the next two calls, which read it. Hiding starts at this index, so
        // the filled slots have to be packed from 0: with two shortcuts in slots 0 and 3, the
        // button of slot 3 would be shown above and hidden again here.
        quickNum = counted;
        HideUnusedQuickButtons(list);
        SizeQuickList(list);
        // No shortcut kind has number 10, so this entry is placed apart from the loop, in the row
        // after the last listed kind.
        if (MenuButton(10) is { } last)
        {
            PlaceMenuEntry(last, m);
        }

        if (menuListParent?.GameObject.GetComponent<RectTransform>() is { } menuRect)
        {
            // The extra row is for the closing entry. With m = 6 the height is 7 * 90 + 30 = 660
            // and that entry sits at -600, which leaves 60 below it, as above the first row.
            menuRect.SizeDelta = new Vector2(110f, ((m + 1) * MenuStep) + 30f);
        }

        TellHighlightOwners(list);
    }

    private static void PlaceMenuEntry(GameObject button, int m)
    {
        if (button.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(0f, -60f - (MenuStep * m));
        }
    }

    private static GameObject? QuickButtonAt(Transform? list, int k) =>
        list?.Find("QuickBt" + k.ToString(CultureInfo.InvariantCulture))?.GameObject;

    private GameObject? MenuButton(int a) =>
        menuListParent?.Find("MenuBt" + a.ToString(CultureInfo.InvariantCulture))?.GameObject;

    private void ShowQuickButton(Transform? list, int k, IconType kind)
    {
        if (QuickButtonAt(list, k) is not { } button)
        {
            return;
        }

        button.SetActive(true);
        button.GetComponent<Button>()?.Interactable = Opens(kind);
        ImageSetting(button.GetComponent<Image>(), kind, 1);
        // Only the arena and boss shortcuts show the button's "Text" child; it is switched off for
        // other kinds because a button changes kind with its slot.
        button.Transform.Find("Text")?.GameObject.SetActive(kind is IconType.arena or IconType.boss);
    }

    private void HideUnusedQuickButtons(Transform? list)
    {
        for (int k = quickNum; k < SlotCount; k++)
        {
            if (QuickButtonAt(list, k) is { } button)
            {
                if (button.GetComponent<Image>() is { } image)
                {
                    image.SpritePath = null;
                }

                button.SetActive(false);
            }
        }
    }

    // Up to two buttons fit the bar; more widen the list and let it scroll.
    private void SizeQuickList(Transform? list)
    {
        if (list?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            // Three shortcuts give a width of 3 * 104 + 111 = 423, four give 527. The position is
            // reset too, so an offset left by scrolling does not stay once the bar no longer
            // scrolls.
            rect.SizeDelta = quickNum > 2 ? new Vector2((quickNum * 104f) + 111f, 110f) : new Vector2(240f, 110f);
            rect.AnchoredPosition = Vector2.Zero;
        }

        if (quickButtonParent?.GameObject.GetComponent<ScrollRect>() is { } scroll)
        {
            scroll.Enabled = quickNum > 2;
        }
    }

    /// <summary>
    /// Owners are also told when their kind is not in a slot: they get 0, 0 then, and 1 with the
    /// slot index otherwise. The altar in slot 2 leads to SetAltarImg(1, 2).
    /// </summary>
    private void TellHighlightOwners(Transform? list)
    {
        for (int a = 0; a < iconTypeNum; a++)
        {
            var kind = (IconType)a;
            int d = Array.IndexOf(quickTypes, kind);
            bool quick = d >= 0;
            if (quick && !HasOwner(kind))
            {
                // Nobody carries a highlight for this shortcut: its button must not keep an earlier owner's.
                if (QuickButtonAt(list, d)?.GetComponent<Image>() is { } image)
                {
                    image.Material = null;
                }

                continue;
            }

            if (HasOwner(kind))
            {
                BindOwner(kind, quick ? 1 : 0, quick ? d : 0);
            }
        }
    }

    /// <summary>
    /// Arena and boss depend on otherDungeonInform being present, the same condition HasOwner uses
    /// for them.
    /// </summary>
    private bool Opens(IconType kind) => kind is IconType.arena or IconType.boss ? otherDungeonInform is not null : QuickIcons.Opens(kind);

    private bool HasOwner(IconType kind) => kind switch
    {
        IconType.inven => false,
        IconType.arena or IconType.boss => otherDungeonInform is not null,
        _ => true,
    };

    /// <summary>
    /// A kind for which HasOwner is true needs a case here, or its screen is never told; a screen
    /// reference that is null is skipped.
    /// </summary>
    private void BindOwner(IconType kind, int type, int dType)
    {
        switch (kind)
        {
            case IconType.altar: altarUI?.SetAltarImg(type, dType); break;
            case IconType.staff: playAndUpInGameUI?.SetStaffImg(type, dType); break;
            case IconType.clothes: playAndUpInGameUI?.SetClothesImg(type, dType); break;
            case IconType.skill: playAndUpInGameUI?.SetSkillImg(type, dType); break;
            case IconType.artifact: playAndUpInGameUI?.SetArtifactImg(type, dType); break;
            case IconType.arena: otherDungeonInform?.SetArenaImg(type, dType); break;
            case IconType.boss: otherDungeonInform?.SetBossImg(type, dType); break;
            case IconType.over: inGameOverLevelUI?.SetOverLevelImg(type, dType); break;
            case IconType.achieve: achieveUI?.SetAchieveImg(type, dType); break;
        }
    }
}
