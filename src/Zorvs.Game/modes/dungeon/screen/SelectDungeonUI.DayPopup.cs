using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The daily-dungeon popup: today's kind with its entries, the other kinds (to choose on a weekend, to learn
// when they open on a weekday) and the information popup.
public partial class SelectDungeonUI
{
    /// <summary>The daily-dungeon information popup is open.</summary>
    public bool setDayDungeonInfoBt;

    /// <summary>The daily popup opens without a network or sign-in only to say so.</summary>
    private bool DungeonReachable()
    {
        if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
            return false;
        }

        if (!SignedIn)
        {
            Toast(ScriptLocalization.ServerLoginError_Dungeon);
            return false;
        }

        return true;
    }

    /// <summary>Fills the daily popup for today's kind and, unless only the kind changed (<paramref name="justChanged"/>), opens it.</summary>
    public void ChangeDayDungeon(bool justChanged)
    {
        if (!justChanged)
        {
            if (!DungeonReachable())
            {
                return;
            }

            PanelButton("OtherDayBt")?.SetActive(false);
            DayPart("NormalDunBt")?.GameObject.SetActive(true);
        }

        if (!DayDungeonKinds.IsKind(dayType))
        {
            return;
        }

        string? day = EnvironmentSet.CurrentLanguageSetNum == 1 ? ScriptLocalization.Day : DayDungeonKinds.Weekday(dayType);
        SetDayText("TitleTx", DayDungeonKinds.Title(dayType));
        SetDayText("ContentsTx", DayDungeonKinds.Contents(dayType).Fill("{day}", day));
        SetDayText("EnterTx", EnterCount(dayEnterNum));
        SetDaySprite("BackPanel2", DayDungeonKinds.Sprite(dayType, 1));
        SetDaySprite("LockImg", DayDungeonKinds.Sprite(dayType, 2));
        SetDaySprite("HeadImg", DayDungeonKinds.Sprite(dayType, 3));
        for (int i = 1; i < DayDungeonKinds.Count; i++)
        {
            var kindBt = DayPart("OtherDayBt" + i.ToString(CultureInfo.InvariantCulture))?.GameObject;
            SetIcon(kindBt, DayDungeonKinds.Sprite(dayTypes[i], 3));
            DrawUsable(kindBt, dayWeekEnd, highlightButton: false);
        }

        bool full = dayEnterNum >= maxEnterNum;
        SetDayText("InDunBt/Text", full ? ScriptLocalization.ImpossibleEnter : ScriptLocalization.Enter);
        if (!full && !justChanged)
        {
            nowPopup = 1;
            selectDungeonAni?.SetTrigger("ChangeDay");
            ShowView();
        }
    }

    /// <summary>A kind button: on a weekend it makes that kind today's; on a weekday it says when that kind opens.</summary>
    public void TouchOtherDayBt(int n)
    {
        if (n is < 1 or >= DayDungeonKinds.Count || !DayDungeonKinds.IsKind(dayType))
        {
            return;
        }

        if (dayWeekEnd)
        {
            (dayTypes[0], dayTypes[n]) = (dayTypes[n], dayTypes[0]);
            dayType = dayTypes[0];
            ChangeDayDungeon(true);
            return;
        }

        int k = dayTypes[n];
        if (EnvironmentSet.CurrentLanguageSetNum == 1)
        {
            int w = (int)ServerTime.DayOfWeek;
            Toast(ScriptLocalization.DayDungeonEnterInfoMentOtherCountry
                .Fill("{day1}", Mod7(k + 1 - w).ToString(CultureInfo.InvariantCulture))
                .Fill("{day2}", Mod7(6 - w).ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            Toast(ScriptLocalization.DayErrorMent.Fill("{day}", DayDungeonKinds.Weekday(k)));
        }
    }

    /// <summary>Back from the daily popup to the stage selection.</summary>
    public void ChangeNormalDungeon()
    {
        if (dayType < 0)
        {
            PanelButton("OtherDayBt")?.SetActive(false);
            Log.Error("? (no daily dungeon is open today)");
        }
        else
        {
            SetTodayDungeonInfo();
        }

        DayPart("NormalDunBt")?.GameObject.SetActive(false);
        if (setDayDungeonInfoBt)
        {
            SetDayDungeonInfoBt();
        }

        nowPopup = 0;
        selectDungeonAni?.SetTrigger("ChangeNormal");
        ShowView();
    }

    /// <summary>Opens or closes the daily-dungeon information popup.</summary>
    public void SetDayDungeonInfoBt()
    {
        setDayDungeonInfoBt = !setDayDungeonInfoBt;
        selectDungeonObj?.Transform.Find("DayInfoPopup")?.GameObject.SetActive(setDayDungeonInfoBt);
    }

    // The animator only records the change of view; the two views are switched here.
    private void ShowView()
    {
        Popup?.GameObject.SetActive(nowPopup == 0);
        dayDungeonPopup?.GameObject.SetActive(nowPopup == 1);
    }

    private static string EnterCount(int used) =>
        "( " + used.ToString(CultureInfo.InvariantCulture) + " / " + maxEnterNum.ToString(CultureInfo.InvariantCulture) + " )";

    private static int Mod7(int days) => ((days % 7) + 7) % 7;

    private Transform? DayPart(string path) => dayDungeonPopup?.Find(path);

    private void SetDayText(string path, string? value) => DayPart(path)?.GameObject.GetComponent<Text>()?.Value = value.OrEmpty();

    private void SetDaySprite(string path, string sprite) => DayPart(path)?.GameObject.GetComponent<Image>()?.SpritePath = sprite;
}
