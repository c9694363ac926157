using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's column of up to three quick icons below the gem-offer button (attendance, notices, posts), in
/// the order they were switched on; when one goes, those below it move up. The slots live in memory only.
/// </summary>
public class QuickNoticeIconSettingInHome : Component
{
    /// <summary>The column's step between slots.</summary>
    public const float SlotStep = 110f;

    /// <summary>The attendance icon's slot, 1 to 3 from the top, or 0 while hidden.</summary>
    public int attendIcon;

    /// <summary>The notice icon's slot.</summary>
    public int noticeIcon;

    /// <summary>The post icon's slot.</summary>
    public int postIcon;

    /// <summary>The icons shown.</summary>
    public int nowNum;

    /// <summary>The home panel.</summary>
    public Transform? parentTf;

    /// <summary>The gem-offer button's placement.</summary>
    public RectTransform? zorvRT;

    /// <summary>Shows or hides "AttendanceBt".</summary>
    public void SettingQuickAttendIcon(bool on) => Switch(ref attendIcon, "AttendanceBt", on);

    /// <summary>Shows or hides "NoticeBt".</summary>
    public void SettingQuickNoticeIcon(bool on) => Switch(ref noticeIcon, "NoticeBt", on);

    /// <summary>Shows or hides "PostBt".</summary>
    public void SettingQuickPostIcon(bool on) => Switch(ref postIcon, "PostBt", on);

    /// <inheritdoc />
    protected override void Awake() => Bind();

    // The scene's "GameManager" may be created before its screen; the panel is then found at the first switch.
    private void Bind()
    {
        parentTf = World.Find("Canvas/Panel")?.Transform;
        zorvRT = parentTf?.Find("AdsZorvBt")?.GameObject.GetComponent<RectTransform>();
    }

    private void Switch(ref int slot, string name, bool on)
    {
        if (parentTf is null)
        {
            Bind();
        }

        if (on == (slot != 0))
        {
            Log.Error($"? (the {name} notice icon is already {(on ? "on" : "off")})");
            return;
        }

        if (on)
        {
            slot = ++nowNum;
            var icon = Place(name, slot);
            icon?.SetActive(true);
            icon?.GetComponent<Animator>()?.SetBool("complete", true);
            return;
        }

        int gone = slot;
        MoveUp(ref attendIcon, "AttendanceBt", gone);
        MoveUp(ref noticeIcon, "NoticeBt", gone);
        MoveUp(ref postIcon, "PostBt", gone);
        slot = 0;
        nowNum--;
        parentTf?.Find(name)?.GameObject.SetActive(false);
    }

    private void MoveUp(ref int slot, string name, int gone)
    {
        if (slot > gone)
        {
            Place(name, --slot);
        }
    }

    private GameObject? Place(string name, int slot)
    {
        var icon = parentTf?.Find(name)?.GameObject;
        if (icon?.GetComponent<RectTransform>() is { } rect && zorvRT is not null)
        {
            rect.AnchoredPosition = zorvRT.AnchoredPosition - new Vector2(0f, SlotStep * slot);
        }

        return icon;
    }
}
