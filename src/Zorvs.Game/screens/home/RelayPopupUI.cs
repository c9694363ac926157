using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The relay popup of the home screen: it shows queued reminders one after another, each for five seconds or until
/// OK. It has no back-key id, so the back key leaves it open. It takes its turn with the scene's other popups
/// (<see cref="PopupTurns"/>), so a reminder never lies over the welcome, the run's results or a panel the player opened.
/// </summary>
public class RelayPopupUI : Component
{
    /// <summary>Where the popup is in the home scene; it takes a place clear of the buttons, as a toast does.</summary>
    public const string PopupPath = "Canvas/RelayPopup";

    /// <summary>Game seconds a text stays before the popup moves on by itself.</summary>
    public static readonly float autoAdvanceSeconds = 5f;

    /// <summary>The popup, "Canvas/RelayPopup".</summary>
    public GameObject? popupObj;

    /// <summary>Its text, child "Ment".</summary>
    public Text? mentTx;

    /// <summary>Its animator.</summary>
    public Animator? ani;

    /// <summary>The reminder texts still to show, first in first out.</summary>
    public Queue<string> mentList = new();

    /// <summary>True while a change of text or the closing runs.</summary>
    public bool relaying;

    private Routine? autoAdvance;
    private bool waitingTurn;

    /// <summary>Appends <paramref name="str"/> to the queue.</summary>
    public void AddMent(string str) => mentList.Enqueue(str);

    /// <summary>
    /// Shows the first queued text and starts the auto-advance; an empty queue shows nothing. While another popup is
    /// up it shows once its turn comes; while the popup already shows, the queued texts follow the one shown.
    /// </summary>
    public void ViewRelayPopup()
    {
        if (mentList.Count == 0 || popupObj?.ActiveSelf == true || waitingTurn)
        {
            return;
        }

        waitingTurn = true;
        PopupTurns.Ask(World, popupObj, ShowFirst);
    }

    /// <summary>The OK button: moves to the next text, or closes after the last; ignored during a change.</summary>
    public void RelayPopupOk()
    {
        if (relaying)
        {
            return;
        }

        StopRoutine(autoAdvance);
        relaying = true;
        StartRoutine(mentList.Count > 0 ? ChangeText() : ClosePopup());
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        popupObj = FindObject(PopupPath);
        mentTx = popupObj?.Transform.Find("Ment")?.GameObject.GetComponent<Text>();
        ani = popupObj?.GetComponent<Animator>();
    }

    // The popup leaves the screen usable, so a panel can open under it: it steps aside, its text first in line again,
    // and takes its turn once the panel has closed. A change of text or the closing is let run to its end first.
    /// <inheritdoc />
    protected override void Update()
    {
        if (relaying || popupObj is not { ActiveSelf: true } || AndroidBackButton.Instance is not { HomePanelOpen: true })
        {
            return;
        }

        StopRoutine(autoAdvance);
        autoAdvance = null;
        popupObj.SetActive(false);
        if (mentTx is not null)
        {
            mentList = new Queue<string>(mentList.Prepend(mentTx.Value));
        }

        ViewRelayPopup();
    }

    // Its turn: the auto-advance counts from here, not from when the reminders were asked for.
    private void ShowFirst()
    {
        waitingTurn = false;
        if (mentList.Count == 0 || popupObj?.ActiveSelf == true)
        {
            return;
        }

        TakeNext();
        popupObj?.SetActive(true);
        StartAutoAdvance();
    }

    private void TakeNext()
    {
        string ment = mentList.Dequeue();
        if (mentTx is not null)
        {
            mentTx.Value = ment;
        }
    }

    private void StartAutoAdvance() => autoAdvance = StartRoutine(AutoAdvance());

    private IEnumerator AutoAdvance()
    {
        yield return new WaitSeconds(autoAdvanceSeconds);
        autoAdvance = null;
        RelayPopupOk();
    }

    private IEnumerator ChangeText()
    {
        ani?.SetTrigger("Off");
        yield return new WaitSeconds(0.34f);
        TakeNext();
        ani?.SetTrigger("On");
        yield return new WaitSeconds(0.56f);
        StartAutoAdvance();
        yield return null;
        relaying = false;
    }

    private IEnumerator ClosePopup()
    {
        ani?.SetTrigger("Off");
        yield return new WaitSeconds(0.5f);
        relaying = false;
        popupObj?.SetActive(false);
    }
}
