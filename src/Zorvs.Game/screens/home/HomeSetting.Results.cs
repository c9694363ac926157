using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The result panel: up to four lines at a time, paged while the panel is shown.
public partial class HomeSetting
{
    /// <summary>Lines shown at once.</summary>
    public const int PageLines = 4;

    /// <summary>Game seconds between two pages.</summary>
    public static readonly float pageSeconds = 4.1f;

    private const string ClearNoticePath = "Canvas/ClearNoticePanel";

    private void BindClearNotice()
    {
        sLength = tData!.clearMentLength;
        clearNoticePanel = FindObject(ClearNoticePath);
        clearNoticeAni = clearNoticePanel?.GetComponent<Animator>();
        for (int i = 0; i < PageLines; i++)
        {
            mentTxs[i] = clearNoticePanel?.Transform.Find("Popup/Ment" + i.ToString(CultureInfo.InvariantCulture))?.GameObject.GetComponent<Text>();
        }
    }

    private IEnumerator ShowResultLines()
    {
        SoundEffectManager.Instance?.UsePopupQuastionSound();
        if (sLength <= PageLines)
        {
            for (int i = 0; i < sLength; i++)
            {
                SetLine(i, i);
            }

            clearNoticeAni?.SetTrigger("Set");
            yield break;
        }

        int next = 0;
        WritePage(ref next);
        clearNoticeAni?.SetTrigger("Set");
        while (clearNoticePanel is { ActiveSelf: true })
        {
            yield return new WaitSeconds(pageSeconds);
            WritePage(ref next);
            clearNoticeAni?.SetTrigger("Reset");
        }
    }

    // Four lines from next on, wrapping from the last line to the first.
    private void WritePage(ref int next)
    {
        for (int i = 0; i < PageLines; i++)
        {
            SetLine(i, next);
            next = (next + 1) % sLength;
        }
    }

    private void SetLine(int text, int line)
    {
        if (mentTxs[text] is { } tx)
        {
            tx.Value = tData!.GetMent(line);
        }
    }
}
