using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home scene's entry on "GameManager": it tells the player record that home is entered, pages the result lines of
/// the run that just ended, dresses the background for the hour and the event, and queues the reminders.
/// </summary>
public partial class HomeSetting : Component
{
    /// <summary>The seasonal event component on "DDGM".</summary>
    public GameEventChecker? eventChecker;

    /// <summary>The run record on "DDGM".</summary>
    public TempSaveData? tData;

    /// <summary>The number of result lines of the last run.</summary>
    public int sLength;

    /// <summary>The result panel, "Canvas/ClearNoticePanel".</summary>
    public GameObject? clearNoticePanel;

    /// <summary>The result panel's animator.</summary>
    public Animator? clearNoticeAni;

    /// <summary>The result panel's four lines, "Popup/Ment0" to "Popup/Ment3".</summary>
    public Text?[] mentTxs = new Text?[PageLines];

    /// <summary>Shows or hides the result panel; closing first stops every routine here, the reminders included.</summary>
    public void SetClearNoticePanel(bool on)
    {
        if (!on)
        {
            StopAllRoutines();
        }

        AndroidBackButton.SetPanel(clearNoticePanel, on, AndroidBackButton.Status.ClearNotice);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = FindObject(LoadingSceneBuilder.DataManagersName);
        eventChecker = ddgm?.GetComponent<GameEventChecker>();
        tData = ddgm?.GetComponent<TempSaveData>();
        ddgm?.GetComponent<PlayerInfo>()?.SetInHome();
        if (tData is { showClearView: true, clearMentLength: > 0 })
        {
            BindClearNotice();
            PopupTurns.Ask(World, clearNoticePanel, () =>
            {
                SetClearNoticePanel(true);
                StartRoutine(ShowResultLines());
            });
        }

        if (ddgm?.GetComponent<TimeCounter>() is { } timer)
        {
            timer.StopRoutine(nameof(TimeCounter.SetHomeCountUI));
            timer.StartRoutine(timer.SetHomeCountUI());
        }

        SetBackground();
        StartRoutine(CollectReminders());
    }
}
