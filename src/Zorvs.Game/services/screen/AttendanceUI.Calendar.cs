/*
 * Paints the popup from the claim count, the reward flag and the reward grid that AttendanceUI
 * holds. AttendanceContentsSetting turns the count into a row and a day, has PaintDay draw each
 * cell as claimed, today's or later, then fills the contents line for today's cell. The small
 * helpers below address children by path under popupTf and do nothing when a child is missing.
 * Opening the popup must set step and reward first, since both steer what is drawn.
 */
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The popup's calendar: the row of the current claim, its ten days claimed, today's and later.
public partial class AttendanceUI
{
    /// <summary>The base-store key of the last claim's server time.</summary>
    public const string AttendTimeKey = "AttendTime";

    /// <summary>The base-store key of the first claim's server time.</summary>
    public const string FirstAttendTimeKey = "FirstAttendTime";

    /// <summary>The base-store key of the claims so far.</summary>
    public const string AttendCountKey = "AttendCount";

    private static readonly Rgba claimedColor = new(0.434f, 0.434f, 0.434f, 1f);
    private static readonly Rgba claimedTextColor = new(0.745f, 0.627f, 0.366f, 1f);
    private static readonly Rgba todayColor = new(1f, 0.888f, 0.274f, 1f);
    private static readonly Rgba todayTextColor = new(0.996f, 0.792f, 0.133f, 1f);
    private static readonly Rgba laterTextColor = new(0.980f, 0.800f, 0.400f, 1f);

    /// <summary>Fills the calendar from the claims so far; nothing before the popup's first step.</summary>
    public void AttendanceContentsSetting()
    {
        if (step < 1 || popupTf is null)
        {
            return;
        }

        // Zero-based number of the claim to show as today's: the last one if reward is set,
        // otherwise the next. With 13 claims that gives 12 or 13. The floor at 0 covers reward
        // being set with no claims counted, as when another device's claim is adopted, where the
        // result would be -1.
        int c = Math.Max(0, reward ? attCount - 1 : attCount);
        var (row, today) = AttendanceRewards.CellOf(c);
        // A row pays one ticket more than its zero-based index, the same amount Pay hands out.
        string tickets = "x" + Text(row + 1);
        SetText("LvTx", "Lv." + Text(row + 1));
        SetText("AttendTicketNum", tickets);
        for (int k = 0; k < AttendanceRewards.Days; k++)
        {
            PaintDay(k, rewardItems[row, k], k.CompareTo(today));
        }

        var item = rewardItems[row, today];
        bool open = !reward;
        Show("AttendTicketImg", open);
        Show("AttendTicketNum", open);
        // Must follow the loop, because PaintDay hides the check of today's cell; a claim already
        // taken turns it back on here.
        Show("Day" + Text(today + 1) + "/CheckImg", !open);
        SetText("ContentsTx", open ? ContentsOf(item, tickets) : "-");
    }

    /// <summary>
    /// An amount of 1500 in Zorv with "x2" tickets reads "1,500Z, " and then the ticket name and
    /// "x2"; other items show their name and "x" amount.
    /// </summary>
    private static string ContentsOf(RewardItem item, string tickets)
    {
        string ticket = ScriptLocalization.AttendTicket + " " + tickets;
        return item.item == AttendanceRewards.Zorv
            ? item.num.ToString("N0", CultureInfo.InvariantCulture) + "Z, " + ticket
            : InventoryUI.GetItemName(item.item) + " x" + Text(item.num) + ", " + ticket;
    }

    // order: below 0 claimed, 0 today, above 0 later.
    private void PaintDay(int k, RewardItem item, int order)
    {
        string day = "Day" + Text(k + 1);
        SetText(day + "/DayTx", Text(k + 1) + ScriptLocalization.Day);
        SetText(day + "/Text", item.item == AttendanceRewards.Zorv ? item.num.ToString("N0", CultureInfo.InvariantCulture) + "Z" : "x" + Text(item.num));
        // popupTf is not null here because AttendanceContentsSetting returns before painting when
        // it is.
        if (popupTf!.Find(day + "/Image")?.GameObject.GetComponent<Image>() is { } image)
        {
            image.SpritePath = InventoryUI.GetItemImage(item.item);
            image.Color = order < 0 ? claimedColor : Rgba.White;
        }

        Tint(day, order < 0 ? claimedColor : order == 0 ? todayColor : Rgba.White);
        var textColor = order < 0 ? claimedTextColor : order == 0 ? todayTextColor : laterTextColor;
        TintText(day + "/Text", textColor);
        TintText(day + "/DayTx", textColor);
        Show(day + "/CheckImg", order < 0);
        if (popupTf.Find(day + "/CheckImg")?.GameObject.GetComponent<Image>() is { } check)
        {
            check.SpritePath = order < 0 ? "Images/UIs/AttendanceCheck0" : "Images/UIs/AttendanceCheck1";
        }
    }

    private void SetText(string path, string? value)
    {
        if (popupTf?.Find(path)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? "";
        }
    }

    private void Show(string path, bool on) => popupTf?.Find(path)?.GameObject.SetActive(on);

    private void Tint(string path, Rgba color)
    {
        if (popupTf?.Find(path)?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }

    private void TintText(string path, Rgba color)
    {
        if (popupTf?.Find(path)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Color = color;
        }
    }

    /// <summary>
    /// Also forms the "Day1" style child names, so it has to format numbers exactly as the panel
    /// builder does.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
