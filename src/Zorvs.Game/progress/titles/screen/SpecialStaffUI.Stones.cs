using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class SpecialStaffUI
{
    private const int SlotCount = 4;

    /// <summary>The ability boxes of the first panel's four gem slots.</summary>
    public GameObject?[] zorvStoneAbilObjs = new GameObject?[SlotCount];

    /// <summary>Their texts.</summary>
    public Text?[] zorvStoneAbilTxs = new Text?[SlotCount];

    /// <summary>The empty-slot frames of the first panel.</summary>
    public GameObject?[] zorvStoneEmptySlotObjs = new GameObject?[SlotCount];

    /// <summary>The stone images of the first panel.</summary>
    public GameObject?[] zorvStoneSlotObjs = new GameObject?[SlotCount];

    /// <summary>The stone animators of the first panel; the gem-stone screen copies their looks.</summary>
    public Animator?[] zorvStoneSlotAnims = new Animator?[SlotCount];

    /// <summary>The ability boxes of the second panel.</summary>
    public GameObject?[] zorvStoneAbilObjs2 = new GameObject?[SlotCount];

    /// <summary>Their texts.</summary>
    public Text?[] zorvStoneAbilTxs2 = new Text?[SlotCount];

    /// <summary>The empty-slot frames of the second panel.</summary>
    public GameObject?[] zorvStoneEmptySlotObjs2 = new GameObject?[SlotCount];

    /// <summary>The stone images of the second panel.</summary>
    public GameObject?[] zorvStoneSlotObjs2 = new GameObject?[SlotCount];

    /// <summary>The stone animators of the second panel.</summary>
    public Animator?[] zorvStoneSlotAnims2 = new Animator?[SlotCount];

    /// <summary>The stone animators of the selected staff's panel.</summary>
    public Animator?[] SelectedSlotAnims => HighSelected ? zorvStoneSlotAnims2 : zorvStoneSlotAnims;

    /// <summary>Draws the equipped staff's gem slots on the selected group's panel, then recomputes the stones' totals.</summary>
    public void ZorvStoneInfoSetter()
    {
        if (stones is not { } z)
        {
            return;
        }

        bool high = HighSelected;
        var (boxes, texts, frames, images) = high
            ? (zorvStoneAbilObjs2, zorvStoneAbilTxs2, zorvStoneEmptySlotObjs2, zorvStoneSlotObjs2)
            : (zorvStoneAbilObjs, zorvStoneAbilTxs, zorvStoneEmptySlotObjs, zorvStoneSlotObjs);
        string p = Panel + SelectedPanel + "/Popup/";
        int open = z.GetStaffEquipSlotAmountNum(), filled = z.GetNowStaffEquipSlotNum();
        World.Find(p + "ZorvStoneMove")?.SetActive(filled == 0);
        for (int i = 0; i < SlotCount; i++)
        {
            bool shown = filled == 0 ? i == 0 : i < open;
            frames[i]?.SetActive(shown);
            boxes[i]?.SetActive(filled > 0 && shown);
            images[i]?.SetActive(filled > 0 && shown && i < filled);
            StoneSlotParts.ShowEmpty(frames[i], !(filled > 0 && i < filled));
            if (filled > 0 && shown)
            {
                DrawSlot(z, i, i < filled, texts[i], high ? zorvStoneSlotAnims2[i] : zorvStoneSlotAnims[i]);
            }
        }

        PlaceExpansion(p, filled > 0 && open < SlotCount ? boxes[Math.Min(open, SlotCount - 1)] : null);
        z.SetAmountAbilitys();
    }

    private void DrawSlot(ZorvStoneManager z, int i, bool holds, Text? text, Animator? anim)
    {
        text?.Value = holds ? "<b>" + z.GetTitleStaffEquipZorvStoneMainType(i) + "</b>" + z.ViewStaffEquipZorvStoneAbility(i) : "-";
        if (holds)
        {
            GetComponent<ZorvStoneUI>()?.SetStoneAnim(anim, z.GetStaffEquipZorvStoneGrade(i), z.GetStaffEquipZorvStoneMainType(i));
        }
    }

    // The expansion button sits where the first closed slot's box would be; hidden when every slot is open.
    private void PlaceExpansion(string p, GameObject? firstClosed)
    {
        var expansion = World.Find(p + "ZorvStoneExpansion");
        expansion?.SetActive(firstClosed is not null);
        if (firstClosed?.GetComponent<RectTransform>() is { } at && expansion?.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = at.AnchoredPosition;
        }
    }

    private void BindSlots()
    {
        BindPanelSlots(FirstPanel, zorvStoneAbilObjs, zorvStoneAbilTxs, zorvStoneEmptySlotObjs, zorvStoneSlotObjs, zorvStoneSlotAnims);
        BindPanelSlots(SecondPanel, zorvStoneAbilObjs2, zorvStoneAbilTxs2, zorvStoneEmptySlotObjs2, zorvStoneSlotObjs2, zorvStoneSlotAnims2);
    }

    private void BindPanelSlots(string panel, GameObject?[] boxes, Text?[] texts, GameObject?[] frames, GameObject?[] images, Animator?[] anims)
    {
        string p = Panel + panel + "/Popup/";
        for (int i = 0; i < SlotCount; i++)
        {
            boxes[i] = World.Find(p + "ZorvStone" + i);
            texts[i] = World.Find(p + "ZorvStone" + i + "/Text")?.GetComponent<Text>();
            frames[i] = World.Find(p + "NowStaff/Slot" + i);
            images[i] = World.Find(p + "NowStaff/Slot" + i + "/ZorvStoneImg");
            anims[i] = images[i]?.GetComponent<Animator>();
        }
    }
}
