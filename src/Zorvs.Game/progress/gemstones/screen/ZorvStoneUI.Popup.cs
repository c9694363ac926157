/*
 * Shares one popup among the screen's confirmations, with invState as the only link between the
 * opener and the buttons. A flow calls OpenPopup with its text and sets invState itself, before or
 * after. OK dispatches on that state through OkInState, and Cancel moves it back to the state the
 * flow resumes from.
 */
namespace Zorvs;

// The confirmation popup: its OK and Cancel act by the open flow.
public partial class ZorvStoneUI
{
    /// <summary>OK of the confirmation popup: runs the open flow's step, then closes the popup.</summary>
    public void TouchOkButtonInPopup()
    {
        PlayTouch();
        if (Stones is { } stones)
        {
            OkInState(stones);
        }

        popupObj?.SetActive(false);
    }

    /// <summary>Cancel of the confirmation popup: closes it and steps the open flow back.</summary>
    public void TouchCancelButtonInPopup()
    {
        PlayTouch();
        popupObj?.SetActive(false);
        switch (invState)
        {
            // A discard may start from Scaning or ChangeInven; both return to Scaning, where
            // KeepTempZorvStone checks again for an empty place.
            case InvenTouchState.Dump:
                invState = InvenTouchState.Scaning;
                break;
            case InvenTouchState.Fusion or InvenTouchState.Equip:
                invState = InvenTouchState.Normal;
                // Without this a cancelled Max would leave maxFusion set, and the next fusion
                // popup would offer ten but fuse every full ten.
                HideMax();
                break;
            case InvenTouchState.ChangeEquipZorvStone:
                twoInfoPanel?.SetActive(false);
                equipChangeObj?.SetActive(false);
                invState = InvenTouchState.Normal;
                break;
            case InvenTouchState.InvenDump or InvenTouchState.Collecting:
                invState = InvenTouchState.Normal;
                break;
            // These two confirm a change for a slot already chosen, so Cancel goes back one step
            // to the slot choice and leaves its panels open.
            case InvenTouchState.ChangeEquipZorvStoneTrade or InvenTouchState.ChangeEquipZorvStoneDelete:
                invState = InvenTouchState.ChangeEquipZorvStone;
                break;
        }
    }

    /// <summary>
    /// Normal, Scaning, ChangeEquipZorvStone and Collection have no step here, so OK then only
    /// closes the popup. Setting the next invState is left to the steps.
    /// </summary>
    private void OkInState(ZorvStoneManager stones)
    {
        switch (invState)
        {
            case InvenTouchState.ChangeInven:
                ReplaceInventoryStone(stones);
                break;
            case InvenTouchState.Dump:
                DiscardTempStone(stones);
                break;
            case InvenTouchState.Fusion:
                FuseOk(stones);
                break;
            case InvenTouchState.Equip:
                EquipOk(stones);
                break;
            case InvenTouchState.InvenDump:
                InvenDumpOk(stones);
                break;
            case InvenTouchState.Collecting:
                CollectOk(stones);
                break;
            case InvenTouchState.ZorvsDump:
                BulkDumpOk(stones);
                break;
            case InvenTouchState.ChangeEquipZorvStoneTrade:
                TradeOk(stones);
                break;
            case InvenTouchState.ChangeEquipZorvStoneDelete:
                ReplaceOk(stones);
                break;
        }
    }

    /// <summary>
    /// Leaves invState and the Max button alone, which is why TouchFusionButton sets both after
    /// calling it. A null caption gives an empty button text.
    /// </summary>
    private void OpenPopup(string ment, string? okCaption, bool inform = true)
    {
        popupObj?.SetActive(true);
        popupMentTx?.Value = ment;
        popupOkTx?.Value = okCaption.OrEmpty();
        if (inform)
        {
            PlayInform();
        }
    }
}
