using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Today's daily and event records, rebuilt from the stored keys against the server date, and the panel's two
// dungeon buttons that follow them.
public partial class SelectDungeonUI
{
    /// <summary>The stored date of the daily record.</summary>
    public const string DayDateKey = "LatestDayDungeonDate";

    /// <summary>The stored count of the daily record.</summary>
    public const string DayCountKey = "LatestDayDungeonEnterNum";

    /// <summary>The stored date of the event record.</summary>
    public const string EventDateKey = "LatestEventDungeonDate";

    /// <summary>The stored count of the event record.</summary>
    public const string EventCountKey = "LatestEventDungeonEnterNum";

    /// <summary>The event button's icon.</summary>
    public const string EventIconPath = "Images/UIs/EventUI/ChristmasIcon";

    /// <summary>The server date-time the daily record belongs to.</summary>
    public DateTime dayTime;

    /// <summary>Today's daily kind, 0 to 4; −1 not known yet or blocked.</summary>
    public int dayType = -1;

    /// <summary>Daily entries used on <see cref="dayTime"/>'s date.</summary>
    public int dayEnterNum;

    /// <summary>The daily record is of a Saturday or a Sunday: every kind may be chosen.</summary>
    public bool dayWeekEnd;

    /// <summary>The kind shown first, then the other four in ascending order.</summary>
    public int[] dayTypes = new int[DayDungeonKinds.Count];

    /// <summary>The event dungeon's event type; −1 none or blocked.</summary>
    public int eventType = -1;

    /// <summary>The server date-time the event record belongs to.</summary>
    public DateTime eventTime;

    /// <summary>Event entries used on <see cref="eventTime"/>'s date.</summary>
    public int eventEnterNum;

    private enum StoredDay
    {
        Today,
        Ahead,
        New,
    }

    /// <summary>Brings today's records up to the server date and shows or hides the panel's two dungeon buttons.</summary>
    public void SetTodayDungeonInfo()
    {
        var t = ServerTime;
        if (t == DateTime.MinValue)
        {
            return;
        }

        if (!RefreshDay(t))
        {
            return;
        }

        bool signedIn = SignedIn;
        var dayBt = PanelButton("OtherDayBt");
        dayBt?.SetActive(dayType >= 0 && dayEnterNum < maxEnterNum);
        if (dayBt is { ActiveSelf: true })
        {
            DrawUsable(dayBt, signedIn);
        }

        RefreshEvent(t, signedIn);
    }

    // The daily record; false when it names no kind, which hides the whole panel.
    private bool RefreshDay(DateTime t)
    {
        if (dayType == -1 || dayTime.Date != t.Date)
        {
            switch (Refresh(DayDateKey, DayCountKey, t, out var time, out dayEnterNum))
            {
                case StoredDay.Ahead:
                    dayType = -1;
                    break;
                default:
                    dayTime = time;
                    (dayType, dayWeekEnd) = DayDungeonKinds.Of(time);
                    break;
            }

            if (dayType >= 0 && dayEnterNum < maxEnterNum)
            {
                if (!DayDungeonKinds.IsKind(dayType))
                {
                    selectDungeonObj?.SetActive(false);
                    return false;
                }

                dayTypes = DayDungeonKinds.Order(dayType);
                SetIcon(PanelButton("OtherDayBt"), DayDungeonKinds.Sprite(dayType, 3));
            }
        }

        return true;
    }

    private void RefreshEvent(DateTime t, bool signedIn)
    {
        if (gameEventChecker is not { eventOn: true })
        {
            return;
        }

        gameEventChecker.FirstEventCheck();
        eventType = GameEventChecker.NowEventType();
        var eventBt = PanelButton("OtherEventBt");
        if (eventType == -1)
        {
            eventBt?.SetActive(false);
            return;
        }

        SetIcon(eventBt, EventIconPath);
        if (!signedIn)
        {
            eventBt?.SetActive(true);
            DrawUsable(eventBt, false);
            return;
        }

        if (eventTime.Date != t.Date)
        {
            if (Refresh(EventDateKey, EventCountKey, t, out var time, out eventEnterNum) == StoredDay.Ahead)
            {
                eventType = -1;
            }
            else
            {
                eventTime = time;
            }
        }

        eventBt?.SetActive(eventType >= 0 && eventEnterNum < maxEnterNum);
        DrawUsable(eventBt, true);
    }

    // A stored record of today is taken as it is; one dated ahead of the server blocks the dungeon; anything older starts today afresh.
    private StoredDay Refresh(string dateKey, string countKey, DateTime t, out DateTime time, out int count)
    {
        var store = World.Stores.Base;
        var stored = store.GetDate(dateKey);
        if (stored != DateTime.MinValue && stored.Date == t.Date)
        {
            time = stored;
            count = Math.Max(0, store.GetInt(countKey));
            return StoredDay.Today;
        }

        if (stored != DateTime.MinValue && stored.Date > t.Date)
        {
            time = default;
            count = maxEnterNum;
            return StoredDay.Ahead;
        }

        store.SetDate(dateKey, t);
        store.SetInt(countKey, 0);
        time = t;
        count = 0;
        return StoredDay.New;
    }

    private DateTime ServerTime => timeCounter?.GetServerTime() ?? DateTime.MinValue;

    private bool SignedIn => fireBaseManager?.LogInCheck() == true;

    private GameObject? PanelButton(string name) => Popup?.Find(name)?.GameObject;

    private static void SetIcon(GameObject? button, string path)
    {
        if (button?.Transform.Find("Img")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.SpritePath = path;
        }
    }

    // Usable buttons keep their own colour and take the highlight, locked ones turn grey without it; the icon follows the button.
    private static void DrawUsable(GameObject? button, bool usable, bool highlightButton = true)
    {
        var icon = button?.Transform.Find("Img")?.GameObject.GetComponent<Image>();
        foreach (var image in new[] { button?.GetComponent<Image>(), icon })
        {
            if (image is not null)
            {
                image.Color = !usable ? lockedColor : image == icon ? Rgba.White : UiParts.ButtonColor;
                image.Material = usable && (highlightButton || image == icon) ? UpgradePossibleInHomeUI.UpPossibleMatPath : null;
            }
        }
    }
}
