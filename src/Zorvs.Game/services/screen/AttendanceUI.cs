using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's daily attendance calendar on "GameManager": one claim a server day for a signed-in player,
/// paid from a grid of three rows of ten days with attendance tickets, checked against the account's record and
/// by our server. It also switches the attendance quick icon.
/// </summary>
public partial class AttendanceUI : Component
{
    /// <summary>The popup's path.</summary>
    public const string PopupPath = "Canvas/Panel/AttendancePanel/Popup";

    /// <summary>The most claims a stored count is read as; more would be thousands of years of days.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>The timers on "DDGM".</summary>
    public TimeCounter? timeCounter;

    /// <summary>The attendance panel.</summary>
    public GameObject? attendanceObj;

    /// <summary>The popup inside the panel.</summary>
    public Transform? popupTf;

    /// <summary>The date of the first claim.</summary>
    public DateTime firstDate = DateTime.MinValue;

    /// <summary>The date of the last claim.</summary>
    public DateTime attDate = DateTime.MinValue;

    /// <summary>Claims so far.</summary>
    public int attCount;

    /// <summary>Today's claim is taken or not due: the calendar shows the last claim as today's cell.</summary>
    public bool reward;

    /// <summary>The popup's step: 0 opening, 1 claim due, 2 claim running, 3 nothing to claim.</summary>
    public int step;

    /// <summary>The cloud manager on "DDGM".</summary>
    public FireBaseManager? fireBaseManager;

    /// <summary>The coin upgrades on "DDGM".</summary>
    public CoinManager? coinManager;

    /// <summary>The reward grid, [row, day].</summary>
    public RewardItem[,] rewardItems = AttendanceRewards.Grid();

    /// <summary>This component shows the home quick icon.</summary>
    public bool quickIconOn;

    /// <summary>One day's reward: an item kind and its amount.</summary>
    public readonly struct RewardItem(int item, int num)
    {
        /// <summary>The item kind.</summary>
        public readonly int item = item;

        /// <summary>The amount.</summary>
        public readonly int num = num;
    }

    /// <summary>Opens (<paramref name="on"/>) the popup when the server time and a sign-in are there, or closes it unless a claim runs.</summary>
    public void AttendanceCheckAndSet(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!on)
        {
            if (step != 2)
            {
                AndroidBackButton.SetPanel(attendanceObj, false, AndroidBackButton.Status.AttendancePopup);
            }

            return;
        }

        if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
            return;
        }

        step = 0;
        attDate = World.Stores.Base.GetDate(AttendTimeKey);
        if (Today() is not { } today)
        {
            Toast(ScriptLocalization.ServerTimeErrorMent);
            return;
        }

        if (fireBaseManager?.LogInCheck() != true)
        {
            Toast(ScriptLocalization.AttendServerLogInErrorMent);
            return;
        }

        bool due = IsDue(today);
        step = due ? 1 : 3;
        reward = !due;
        SetOkLabel(due ? ScriptLocalization.Get_Post : ScriptLocalization.Exit);
        CoinUpBtPossibleEffectCheckAndSet();
        AndroidBackButton.SetPanel(attendanceObj, true, AndroidBackButton.Status.AttendancePopup);
        AttendanceContentsSetting();
    }

    /// <summary>The popup's button: closes at step 3, claims at step 1.</summary>
    public void TouchOkBt()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (step == 3)
        {
            AttendanceCheckAndSet(false);
        }
        else if (step == 1)
        {
            if (NetworkChecker.networkOn)
            {
                StartRoutine(CheckAndRewardRoutine());
            }
            else
            {
                Toast(ScriptLocalization.InternetErrorMent);
            }
        }
    }

    /// <summary>Shows (<paramref name="on"/>) the home quick icon while a claim is due or a coin upgrade is possible, or hides it once neither holds.</summary>
    public void SetAttendanceButton(bool on)
    {
        var icons = GetComponent<QuickNoticeIconSettingInHome>();
        var today = Today() ?? DateTime.MinValue;
        bool upgrade = coinManager?.CheckPossibleUpgrade() ?? false;
        if (on && !quickIconOn && NetworkChecker.networkOn && fireBaseManager?.LogInCheck() == true && (upgrade || IsDue(today)))
        {
            icons?.SettingQuickAttendIcon(true);
            quickIconOn = true;
        }
        else if (!on && quickIconOn && !upgrade && today.Date <= attDate.Date)
        {
            icons?.SettingQuickAttendIcon(false);
            quickIconOn = false;
        }
    }

    /// <summary>Marks the popup's coin-upgrade button while a coin upgrade is possible.</summary>
    public void CoinUpBtPossibleEffectCheckAndSet()
    {
        if (popupTf?.Find("CoinUpBt")?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Material = coinManager?.CheckPossibleUpgrade() == true ? UpgradePossibleInHomeUI.UpPossibleMatPath : null;
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        attendanceObj = World.Find("Canvas/Panel/AttendancePanel");
        popupTf = World.Find(PopupPath)?.Transform;
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        timeCounter = ddgm?.GetComponent<TimeCounter>();
        coinManager = ddgm?.GetComponent<CoinManager>();
        fireBaseManager = ddgm?.GetComponent<FireBaseManager>();
        var store = World.Stores.Base;
        if (store.GetText(AttendTimeKey, "").Length == 0)
        {
            store.SetText(AttendTimeKey, "0");
        }

        attDate = store.GetDate(AttendTimeKey);
        firstDate = store.GetDate(FirstAttendTimeKey);
        attCount = Math.Clamp(store.GetInt(AttendCountKey), 0, MaxCount);
        SetAttendanceButton(true);
    }

    // Due when the last claim is before today and the claims have not run ahead of the days since the first.
    private bool IsDue(DateTime today) => attDate.Date < today.Date && firstDate.Date.AddDays(attCount) <= today.Date;

    private DateTime? Today() => timeCounter?.GetServerTime() is { } now && now != DateTime.MinValue ? now : null;

    private void Toast(string? ment) => GetComponent<HomeUI>()?.SetCountPopup(ment);

    private void SetOkLabel(string? text)
    {
        if (popupTf?.Find("OkBt/Tx")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Value = text ?? "";
        }
    }
}
