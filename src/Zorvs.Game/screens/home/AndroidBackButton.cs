using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The back key (Escape): a stack of the ids of the open panels, kept across scenes. Each press closes the panel on
/// top through its own operation (or a home panel without an id opened over it); with nothing open it toggles the exit
/// panel at home and opens the stage panel in battle.
/// </summary>
public partial class AndroidBackButton : Singleton<AndroidBackButton>
{
    /// <summary>How many ids the stack holds.</summary>
    public static readonly int listMax = 11;

    /// <summary>The stack; slot 0 is the bottom.</summary>
    public Status[] nowStatus = NewStack();

    /// <summary>Index of the top entry; -1 when empty.</summary>
    public int nowNum = -1;

    /// <summary>0 before the first scene entry, 1 home, 2 battle (any mode).</summary>
    public int sceneNumber;

    /// <summary>The home scene's exit panel; none in a battle.</summary>
    public GameObject? exitPanel;

    /// <summary>
    /// True while a home panel is open: an id on the stack, a panel without one or a screen over them; popups that
    /// come up by themselves wait for it. The exit panel's box lies clear of the reminder, which stays over it.
    /// </summary>
    public bool HomePanelOpen =>
        sceneNumber == 1 && (nowNum >= 0 || unlistedPanels.Any(p => Shown(p.Panel)) || overScreens.Any(s => Shown(s.Screen)));

    /// <summary>Pushes <paramref name="n"/>; a full stack drops it.</summary>
    public void SetStatus(Status n)
    {
        if (nowNum > listMax - 2)
        {
            return;
        }

        nowNum++;
        nowStatus[nowNum] = n;
        TicketPush();
    }

    /// <summary>Pops the top entry, whatever it is; nothing on an empty stack.</summary>
    public void CancelStatus()
    {
        if (nowNum >= 0)
        {
            nowNum--;
        }
    }

    /// <summary>Enters scene kind <paramref name="n"/> (1 home, 2 battle): empties the stack and finds the exit panel.</summary>
    public void ChangeScene(int n)
    {
        sceneNumber = n;
        nowNum = -1;
        Array.Fill(nowStatus, Status.None);
        if (n == 1)
        {
            exitPanel = World.Find("Canvas/ExitPanel");
        }
        else if (n == 2)
        {
            exitPanel = null;
        }
    }

    /// <summary>Shows or hides <paramref name="panel"/>; only a real change pushes <paramref name="status"/> (on) or pops (off). False when nothing changed.</summary>
    public static bool SetPanel(GameObject? panel, bool on, Status status)
    {
        if (panel is null || panel.ActiveSelf == on)
        {
            return false;
        }

        panel.SetActive(on);
        var back = Instance;
        if (on)
        {
            back?.SetStatus(status);
        }
        else
        {
            back?.CancelStatus();
        }

        return true;
    }

    /// <inheritdoc />
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);

    /// <inheritdoc />
    protected override void Update()
    {
        if (InputSystem.Of(World).BackKeyPressedThisFrame)
        {
            OnBackKey();
        }
    }

    private static bool Shown(GameObject panel) => panel.IsAlive() && !panel.IsDestroyPending && panel.ActiveInHierarchy;

    private static Status[] NewStack()
    {
        var stack = new Status[listMax];
        Array.Fill(stack, Status.None);
        return stack;
    }

    private void OnBackKey()
    {
        if (sceneNumber is not (1 or 2) || CloseOverScreen() || (sceneNumber == 2 && RetryChoiceUp()) || CloseUnlistedPanel())
        {
            return;
        }

        if (sceneNumber == 2)
        {
            BattleBack();
        }
        else if (sceneNumber == 1)
        {
            HomeBack();
        }
    }

    // A failed run's retry panel lies over whatever was open and waits for the player's choice: Escape closes only its
    // range editor, and never a panel hidden under it.
    private bool RetryChoiceUp()
    {
        if (World.Find("GameManager")?.GetComponent<InGameUI>() is not { IsRetryPanelOn: true } screen)
        {
            return false;
        }

        screen.CloseRetryRangeEditor();
        return true;
    }

    private void BattleBack()
    {
        var managers = World.Find("GameManager");
        if (nowNum >= 0)
        {
            CallTop(BackKeyActions.Battle, managers);
        }
        else if (managers?.GetComponent<StageManager>() is not { isFail: true })
        {
            managers?.GetComponent<InGameUI>()?.ClickStageBt();
        }
    }

    private void HomeBack()
    {
        if (nowNum >= 0)
        {
            CallTop(BackKeyActions.Home, World.Find("GameManager"));
        }
        else if (exitPanel.IsAlive())
        {
            exitPanel.SetActive(!exitPanel.ActiveSelf);
        }
    }

    private void CallTop(IReadOnlyDictionary<Status, BackKeyAction> actions, GameObject? managers)
    {
        if (managers is not null && actions.TryGetValue(nowStatus[nowNum], out var action) && !action.Invoke(managers))
        {
            Log.Info("[Back] no " + action.ComponentName + " on GameManager for " + nowStatus[nowNum]);
        }
    }
}
