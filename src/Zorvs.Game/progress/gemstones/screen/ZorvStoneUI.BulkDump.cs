using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Discarding many unidentified stones of the shown rank, with a counter that repeats while held.
public partial class ZorvStoneUI
{
    /// <summary>The counter's first wait between steps, in game seconds.</summary>
    public static readonly float dumpStepFirst = 0.2f;

    /// <summary>The counter's shortest wait, in game seconds.</summary>
    public static readonly float dumpStepLast = 0.04f;

    /// <summary>How much each wait is shorter than the one before, in game seconds.</summary>
    public static readonly float dumpStepFall = 0.01f;

    /// <summary>The count chosen.</summary>
    public int selectDumpNum;

    /// <summary>The most that can be chosen: the stones held when the popup opened.</summary>
    public int selectDumpMax;

    /// <summary>The held button's direction: 1 or more counts up, below 1 down.</summary>
    public int selectDumpPlus;

    /// <summary>Whether the counter routine runs.</summary>
    public bool changing;

    private GameObject? dumpPopup;
    private Text? dumpMentTx;
    private Text? dumpNumTx;

    /// <summary>Opens the bulk-discard popup for the shown rank, or closes it.</summary>
    public void TouchDumpZorvStones(bool on)
    {
        if (!on)
        {
            AndroidBackButton.SetPanel(dumpPopup, false, AndroidBackButton.Status.DumpZorvStones);
            invState = InvenTouchState.Normal;
            return;
        }

        int r = nowSelectZorvStone;
        selectDumpMax = Stones?.GetNowHaveZovrStones(r) ?? 0;
        if (selectDumpMax < 1)
        {
            PlayError();
            dumpPopup?.SetActive(false);
            invState = InvenTouchState.Normal;
            return;
        }

        PlayTouch();
        selectDumpNum = 1;
        dumpMentTx?.Value = "<size=63>" + ScriptLocalization.ZorvStoneDiscard + "</size>\n\n" + ScriptLocalization.ZorvStoneDiscardMent.Fill("{zorvstone}", RankTitle(r))
            + "\n<size=34><color='#DC1E00'>" + ScriptLocalization.ZorvStoneDiscardMent2 + "</color></size>";
        dumpNumTx?.Value = "1";
        invState = InvenTouchState.ZorvsDump;
        AndroidBackButton.SetPanel(dumpPopup, true, AndroidBackButton.Status.DumpZorvStones);
    }

    /// <summary>Press on the counter's plus (<paramref name="p"/> 1 or more) or minus button: steps now and keeps stepping while held.</summary>
    public void DumpZorvStonePlusNum(int p)
    {
        selectDumpPlus = p;
        if (!changing)
        {
            StartRoutine(nameof(ChageDumpCountRoutine));
        }
    }

    /// <summary>Release of a counter button: the stepping stops.</summary>
    public void DumpPBtOff()
    {
        StopRoutine(nameof(ChageDumpCountRoutine));
        changing = false;
    }

    /// <summary>OK of the bulk-discard popup: asks once more with the count.</summary>
    public void DumpZorvStonesOkBt()
    {
        OpenPopup(
            "<size=64>" + ScriptLocalization.ZorvStoneDiscard + "</size>\n\n"
                + ScriptLocalization.ZorvStoneDiscardMent3.Fill("{zorvstone}", RankTitle(nowSelectZorvStone)).Fill("{num}", SpriteKit.Num(selectDumpNum)),
            ScriptLocalization.Dump);
    }

    private IEnumerator ChageDumpCountRoutine()
    {
        changing = true;
        float w = dumpStepFirst;
        bool up = selectDumpPlus >= 1;
        while (up ? selectDumpNum < selectDumpMax : selectDumpNum > 1)
        {
            PlayTouch();
            selectDumpNum += up ? 1 : -1;
            dumpNumTx?.Value = SpriteKit.Num(selectDumpNum);
            yield return new WaitSeconds(w);
            if (w > dumpStepLast + (dumpStepFall / 2f))
            {
                w -= dumpStepFall;
            }
        }

        changing = false;
    }

    private void BulkDumpOk(ZorvStoneManager stones)
    {
        int r = nowSelectZorvStone;
        if (selectDumpNum >= 1 && selectDumpNum <= selectDumpMax)
        {
            stones.DumpZorvStones(r, selectDumpNum);
            ChangeZorvStoneContents();
            Toast(ScriptLocalization.ZorvStoneDiscardOkMent2.Fill("{zorvstone}", RankTitle(r)).Fill("{num}", SpriteKit.Num(selectDumpNum)));
        }

        TouchDumpZorvStones(false);
    }

    private void BindInventoryPopups()
    {
        dumpPopup = World.Find(Box + "PopupDumpZorvStone");
        dumpMentTx = Find<Text>(Box + "PopupDumpZorvStone/Popup/Ment");
        dumpNumTx = Find<Text>(Box + "PopupDumpZorvStone/Popup/DumpNumTx");
        BindEquip();
    }
}
