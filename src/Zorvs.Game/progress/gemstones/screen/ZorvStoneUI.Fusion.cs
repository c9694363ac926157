/*
 * Runs fusion as two steps joined by the confirmation popup. TouchFusionButton shows the held
 * count and sets invState to Fusion; the popup's OK then reaches FuseOk, which counts again and
 * has the manager fuse. In between, TouchMaxButton changes only the text and maxFusion, which
 * FuseOk reads and HideMax clears.
 */
namespace Zorvs;

// Fusing ten unidentified stones of the shown rank into one of the next, or all full tens with Max.
public partial class ZorvStoneUI
{
    private const int FusionCount = 10;

    /// <summary>Whether the fusion popup was switched to all full tens.</summary>
    public bool maxFusion;

    /// <summary>The fusion button: asks first; the top rank cannot be fused.</summary>
    public void TouchFusionButton()
    {
        int r = nowSelectZorvStone;
        if (r >= ZorvStoneManager.FireGodGrade)
        {
            Toast(ScriptLocalization.ZorvStoneFusionGodErrorMent);
            return;
        }

        int a = Stones?.GetNowHaveZovrStones(r) ?? 0;
        // A count below ten is shown in red but still opens the popup; FuseOk does the refusing.
        // The closing size tag ends the size=38 opened in the popup text.
        string count = a < FusionCount
            ? "( <color='#B71C1CFF'>" + SpriteKit.Num(a) + "</color> / 10 )</size>"
            : "( " + SpriteKit.Num(a) + " / 10 )</size>";
        OpenPopup(
            "<size=60>" + ScriptLocalization.ZorvStoneFusion + "</size>\n\n " + FusionMent(SpriteKit.Num(FusionCount)) + "\n<size=38>" + count,
            ScriptLocalization.Fusion);
        // Max differs from a single fusion only from 20 on: 19 stones still hold one full ten.
        maxBt?.SetActive(a >= 2 * FusionCount);
        invState = InvenTouchState.Fusion;
    }

    /// <summary>The Max button of the fusion popup: switches it to every full ten held.</summary>
    public void TouchMaxButton()
    {
        if (invState == InvenTouchState.Fusion)
        {
            int a = Stones?.GetNowHaveZovrStones(nowSelectZorvStone) ?? 0;
            // Integer division drops the remainder: 37 held gives m = 30, the title (3) and the
            // line ( 37 / 30 ).
            int m = FusionCount * (a / FusionCount);
            popupMentTx?.Value = "<size=60>" + ScriptLocalization.ZorvStoneFusion + " (" + SpriteKit.Num(a / FusionCount) + ")</size>\n\n "
                + FusionMent(SpriteKit.Num(m)) + "\n<size=38>( " + SpriteKit.Num(a) + " / " + SpriteKit.Num(m) + " )</size>";
            PlayTouch();
            maxFusion = true;
        }

        maxBt?.SetActive(false);
    }

    private void FuseOk(ZorvStoneManager stones)
    {
        int r = nowSelectZorvStone;
        int b = stones.GetNowHaveZovrStones(r);
        string title = RankTitle(r);
        if (b < FusionCount)
        {
            Toast(ScriptLocalization.ZorvStoneFusionNumErrorMent.Fill("{zorvstone}", title));
            invState = InvenTouchState.Normal;
            return;
        }

        // Read before the manager fuses, so the toast can show the change: 37 held with Max and 5
        // of the next rank gives k = 3 and "5 -> 8".
        int c = stones.GetNowHaveZovrStones(r + 1);
        int k = maxFusion ? b / FusionCount : 1;
        string first = maxFusion
            ? ScriptLocalization.ZorvStoneFusionOkMent.Fill("{zorvstone}", title).Fill("{num}", SpriteKit.Num(FusionCount * (b / FusionCount)))
            : ScriptLocalization.ZorvStoneFusionOkMent2.Fill("{zorvstone}", title);
        Toast(first + "\n" + RankTitle(r + 1) + "( " + SpriteKit.Num(c) + " -> " + SpriteKit.Num(c + k) + " )");
        stones.FusionUnidentifiedZorvStone(r, maxFusion);
        // Must follow the manager call, which takes maxFusion; clearing it lets the next popup
        // start from a single ten.
        HideMax();
        ChangeZorvStoneContents();
        invState = InvenTouchState.Normal;
        CheckZorvStoneCollectionOn();
    }

    private void HideMax()
    {
        maxBt?.SetActive(false);
        maxFusion = false;
    }

    private string FusionMent(string num) => ScriptLocalization.ZorvStoneFusionMent.Fill("{zorvstone}", RankTitle(nowSelectZorvStone)).Fill("{num}", num);
}
