namespace Zorvs;

// Identifying a stone of the shown rank, and keeping or discarding it.
public partial class ZorvStoneUI
{
    /// <summary>Identifies one stone of the shown rank and shows it; only with nothing open, so a pending stone is never overwritten.</summary>
    public void ScanZorvStoneAbility()
    {
        if (Stones is not { } stones || invState != InvenTouchState.Normal || stones.GetTempzorvStoneGrade() >= 0)
        {
            return;
        }

        if (stones.GetNowHaveZovrStones(nowSelectZorvStone) < 1)
        {
            Toast(ScriptLocalization.ZorvStoneCheckErrorMent);
            return;
        }

        stones.GetNewRandomZorvStone(nowSelectZorvStone);
        InformTempAbilitys(true);
        Toast(ScriptLocalization.ZorvStoneCheckMent);
        SetStoneAnim(bigAnim, stones.GetTempzorvStoneGrade(), stones.GetTempzorvStoneMainType());
        MainButtonSet(1);
        ChangeNowUnidentifiedZorvStoneNum(nowSelectZorvStone);
        CheckZorvStoneCollectionOn();
    }

    /// <summary>Shows the identified stone in the info panel, or closes the panel.</summary>
    public void InformTempAbilitys(bool on)
    {
        if (Stones is not { } stones)
        {
            return;
        }

        if (on)
        {
            if (stones.GetTempzorvStoneGrade() < 0)
            {
                return;
            }

            infoPanel?.SetActive(true);
            titleTx?.Value = stones.GetTitleTempZorvStoneMainType();
            infoTx?.Value = InfoText(stones.GetTempzorvStoneGrade(), stones.ViewTempZorvStoneAbility, " +1</color></size>\n<size=58>");
            return;
        }

        PlayTouch();
        if (stones.GetTempzorvStoneGrade() < 0)
        {
            ChangeZorvStoneContents();
            ClearSelection();
            MainButtonSet(0);
        }

        infoPanel?.SetActive(false);
    }

    /// <summary>The keep button: stores the identified stone, or with a full inventory opens the choice of the stone it replaces.</summary>
    public void KeepTempZorvStone()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        if (invState == InvenTouchState.Scaning)
        {
            int p = stones.NowEmptyInventorySlot();
            if (p >= 0)
            {
                Toast(ScriptLocalization.ZorvStoneSaveInven.Fill("{zorvstone}", stones.GetTitleTempZorvStoneMainType()));
                stones.SaveToInventoryWithTempZorvStone(p);
                KeepOk();
                ClearBigAnim();
                ChangeZorvStoneContents();
                infoPanel?.SetActive(false);
                MainButtonSet(0);
                return;
            }

            OpenFullInventory(stones);
        }
        else if (invState == InvenTouchState.ChangeInven && touchedInventoryNum is >= 0 and < 10 && stones.NowEmptyInventorySlot() < 0)
        {
            OpenPopup(
                "<size=60>" + ScriptLocalization.ZorvStoneChange + "</size>\n\n" + ScriptLocalization.ZorvStoneSaveAndChangeMent
                    .Fill("{old}", stones.GetTitleInvenZorvStoneMainType(touchedInventoryNum))
                    .Fill("{new}", stones.GetTitleTempZorvStoneMainType()),
                ScriptLocalization.Change);
        }
    }

    /// <summary>The discard button of the identified stone: asks first.</summary>
    public void DumpTempZorvStone()
    {
        if (Stones is not { } stones || invState is not (InvenTouchState.Scaning or InvenTouchState.ChangeInven))
        {
            return;
        }

        invState = InvenTouchState.Dump;
        OpenPopup(
            "<size=60>" + ScriptLocalization.ZorvStoneDiscard + "</size>\n\n" + ScriptLocalization.ZorvStoneDiscardMent.Fill("{zorvstone}", stones.GetTitleTempZorvStoneMainType()),
            ScriptLocalization.Dump);
    }

    private void OpenFullInventory(ZorvStoneManager stones)
    {
        PlayInform();
        infoPanel?.SetActive(false);
        twoInfoPanel?.SetActive(true);
        fullInvenMent?.SetActive(true);
        twoTx?.Value = "-" + ScriptLocalization.New + "-\n" + stones.GetTitleTempZorvStoneMainType()
            + LinesText(stones.GetTempzorvStoneGrade(), stones.ViewTempZorvStoneAbility, "\n\n", "\n", " +1");
        oneTx?.Value = "";
        firstTouchChangeInven = false;
        invState = InvenTouchState.ChangeInven;
        ClearSelection();
    }

    // OK in ChangeInven: the identified stone takes the selected place; the stone there is gone.
    private void ReplaceInventoryStone(ZorvStoneManager stones)
    {
        Toast(ScriptLocalization.ZorvStoneSaveOkMent.Fill("{zorvstone}", stones.GetTitleTempZorvStoneMainType()));
        stones.SaveToInventoryWithTempZorvStone(touchedInventoryNum);
        firstTouchChangeInven = false;
        ClearSelection();
        MainButtonSet(0);
        KeepOk();
        ClearBigAnim();
        ChangeZorvStoneContents();
        twoInfoPanel?.SetActive(false);
    }

    // OK in Dump: a stone of grade 4 or more goes to the collection, whose entry is redrawn.
    private void DiscardTempStone(ZorvStoneManager stones)
    {
        int g = stones.GetTempzorvStoneGrade();
        int t = stones.GetTempzorvStoneMainType();
        string title = stones.GetTitleTempZorvStoneMainType();
        bool collect = g >= ZorvStoneManager.LegendGrade;
        Toast((collect ? ScriptLocalization.ZorvStoneSaveCollectionOkMent : ScriptLocalization.ZorvStoneDiscardOkMent).Fill("{zorvstone}", title));
        stones.DumpTempZorvStone();
        if (collect)
        {
            RedrawCollectionEntry(g, t);
        }

        MainButtonSet(0);
        infoPanel?.SetActive(false);
        ClearBigAnim();
        ChangeZorvStoneContents();
        twoInfoPanel?.SetActive(false);
    }

    // The info panel's text: for the top grade a red all-levels line first, then line 0 large and lines 1 and 2.
    private static string InfoText(int grade, Func<int, string> line, string afterAllLevels)
    {
        string head = grade >= ZorvStoneManager.FireGodGrade
            ? "<size=58><color='red'>" + ScriptLocalization.AllSkillLevel + afterAllLevels
            : "<size=58>";
        return head + line(0) + "</size>\n" + line(1) + "\n" + line(2);
    }

    // The comparison panel's lines after a title: for the top grade a red all-levels line first.
    private static string LinesText(int grade, Func<int, string> line, string beforeLines, string beforeAllLevels, string allLevelsSuffix)
    {
        string lines = line(0) + "\n" + line(1) + "\n" + line(2);
        return grade >= ZorvStoneManager.FireGodGrade
            ? beforeAllLevels + "<color='red'>" + ScriptLocalization.AllSkillLevel + allLevelsSuffix + "</color>\n" + lines
            : beforeLines + lines;
    }
}
