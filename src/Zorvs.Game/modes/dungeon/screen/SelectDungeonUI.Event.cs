using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The event-dungeon popup: the event's title, days, picture and today's entries.
public partial class SelectDungeonUI
{
    /// <summary>The event popup's picture.</summary>
    public const string EventImagePath = "Images/UIs/EventUI/ChristmasUI";

    /// <summary>Opens (<paramref name="on"/>) or closes the event popup; it opens only online and signed in.</summary>
    public void InEventDungeonButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on && !DungeonReachable())
        {
            return;
        }

        if (!AndroidBackButton.SetPanel(EventPopup, on, AndroidBackButton.Status.IndunEvent) || !on)
        {
            return;
        }

        SetTodayDungeonInfo();
        if (eventType == GameEventChecker.ChristmasEventType)
        {
            FillEventPopup();
        }
    }

    private GameObject? EventPopup => selectDungeonObj?.Transform.Find("EventPopup")?.GameObject;

    /// <summary>Fills the event popup with the event's title, days, picture and today's entries.</summary>
    internal void FillEventPopup()
    {
        var box = EventPopup?.Transform.Find("Popup");
        var days = GameServices.Of(World).Settings.SeasonalEvent;
        SetText(box, "TitleTx", ScriptLocalization.ChristmasDungeon);
        SetText(box, "ContentsTx", ScriptLocalization.ChristmasDungeonMent);
        SetText(box, "DateTx", Day(days.FirstDay) + "~" + Day(days.LastDay));
        SetText(box, "EnterTx", EnterCount(eventEnterNum));
        SetText(box, "OkBt/Tx", eventEnterNum < maxEnterNum ? ScriptLocalization.Enter : ScriptLocalization.ImpossibleEnter);
        box?.Find("Image")?.GameObject.GetComponent<Image>()?.SpritePath = EventImagePath;
    }

    private static string Day(DateOnly day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    private static void SetText(Transform? box, string path, string? value) => box?.Find(path)?.GameObject.GetComponent<Text>()?.Value = value.OrEmpty();
}
