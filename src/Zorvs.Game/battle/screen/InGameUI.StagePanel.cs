using Zorvs.Engine.Scene;

namespace Zorvs;

// The stage panel's open state as the back key needs it; the panel itself comes with the battle screen.
public partial class InGameUI
{
    /// <summary>The battle's "AdvancedCamera" object, shown again when a popup that hid it closes.</summary>
    public GameObject? advancedCamObj;

    private bool stagePanelOn;

    /// <summary>Whether the stage panel is open.</summary>
    public bool IsStagePanelOn => stagePanelOn;

    /// <summary>Toggles the stage panel.</summary>
    public void ClickStageBt() => ClickStageBt(!stagePanelOn);

    /// <summary>Opens (stopping game time, pushing its back-key id) or closes the stage panel.</summary>
    public void ClickStageBt(bool on)
    {
        if (stagePanelOn == on)
        {
            return;
        }

        stagePanelOn = on;
        Time.TimeScale = on ? 0f : 1f;
        if (on)
        {
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.StagePanel);
        }
        else
        {
            AndroidBackButton.Instance?.CancelStatus();
        }
    }
}
