/*
 * Fills the setting panel from the same quickTypes slots as the battle bar: kinds in a slot show
 * their picture there, and the rest move up into the grid without gaps. The first pass counts the
 * occupied cells into menuNum, and the fillers then continue from that cell.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The setting panel: the four quick slots above a grid of the other kinds, four columns by three rows.
public partial class InGameQuickButtonSet
{
    private const int GridCells = 12;
    private const int FillerCount = 8;

    /// <summary>Lays out the setting panel: slot pictures, the kinds left in the grid, and fillers in the free cells.</summary>
    public void SetAllIconsInSettingPanel()
    {
        overQuest = ReadOverQuest();
        int cell = 0;
        for (int a = 0; a < iconTypeNum; a++)
        {
            var kind = (IconType)a;
            var menuButton = optionMenuListParent?.Find("MenuBt" + Number(a))?.GameObject;
            int k = Array.IndexOf(quickTypes, kind);
            if (kind == IconType.over && !overQuest)
            {
                // A kind that is not available is hidden and takes no cell, so the next kind moves
                // into its place.
                menuButton?.SetActive(false);
            }
            else if (k >= 0)
            {
                ImageSetting(PanelSlotImage(k), kind, 1);
                menuButton?.SetActive(false);
            }
            else
            {
                ShowInCell(menuButton, cell);
                cell++;
            }
        }

        // PlaceFillers reads menuNum, so it has to be set before that call.
        menuNum = cell;
        quickNum = CountFilledSlots();
        // Slots from quickNum on get the empty picture, which is right only while the filled slots
        // come first.
        for (int k = quickNum; k < SlotCount; k++)
        {
            ImageSetting(PanelSlotImage(k), IconType.etc, 1);
        }

        PlaceFillers();
    }

    /// <summary>The centre of grid cell <paramref name="i"/>.</summary>
    public static Vector2 GridCellPosition(int i) => new(((i % 4) * 146f) - 219f, 147f - ((i / 4) * 144f));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void ShowInCell(GameObject? button, int cell)
    {
        if (button is null)
        {
            return;
        }

        button.SetActive(true);
        if (button.GetComponent<RectTransform>() is { } rect)
        {
            // Cell 5 is column 1 of row 1, so it lands at x = 146 - 219 = -73 and y = 147 - 144 =
            // 3.
            rect.AnchoredPosition = GridCellPosition(cell);
        }
    }

    private Image? PanelSlotImage(int k) =>
        optionQuickButtonParent?.Find("QuickBt" + Number(k))?.GameObject.GetComponent<Image>();

    private void PlaceFillers()
    {
        for (int f = 0; f < FillerCount; f++)
        {
            var filler = optionMenuListParent?.Find("MenuBtEmpty" + Number(f))?.GameObject;
            // With menuNum = 6, fillers 0 to 5 take cells 6 to 11 and the last two are switched
            // off. Eight fillers complete the grid only if at least four kinds are in it.
            int cell = menuNum + f;
            if (cell < GridCells)
            {
                ShowInCell(filler, cell);
            }
            else
            {
                filler?.SetActive(false);
            }
        }
    }
}
