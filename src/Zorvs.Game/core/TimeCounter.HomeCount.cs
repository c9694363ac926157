using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The advert gem button's countdown on the home screen.
public partial class TimeCounter
{
    /// <summary>The path of the advert gem button.</summary>
    public const string AdsZorvButtonPath = "Canvas/Panel/AdsZorvBt";

    /// <summary>The button animator's flag that shows the reward is ready.</summary>
    public const string CompleteFlag = "complete";

    /// <summary>
    /// A routine that shows the advert gem cooldown on its home button, "mm:ss" once a second of game time,
    /// and marks the button ready when it is over. Ends at once off the home screen or without the button.
    /// </summary>
    public IEnumerator SetHomeCountUI()
    {
        if (PlayerInfo.GetNowScene() != 1)
        {
            yield break;
        }

        var button = World.Find(AdsZorvButtonPath);
        var animator = button?.GetComponent<Animator>();
        var text = button?.Transform.Find("Text")?.GameObject;
        if (animator is null || text is null)
        {
            yield break;
        }

        if (rewardable)
        {
            ShowReady(animator, text);
            yield break;
        }

        animator.SetBool(CompleteFlag, false);
        text.SetActive(true);
        var label = text.GetComponent<Text>();
        while (remainRewardZorvTime > 0)
        {
            if (label is not null)
            {
                label.Value = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", remainRewardZorvTime / 60, remainRewardZorvTime % 60);
            }

            yield return new WaitSeconds(1f);
        }

        ShowReady(animator, text);
    }

    /// <summary>Starts the home counter, replacing one that runs.</summary>
    private void StartHomeCount()
    {
        StopRoutine(nameof(SetHomeCountUI));
        StartRoutine(SetHomeCountUI());
    }

    private static void ShowReady(Animator animator, Engine.Scene.GameObject text)
    {
        text.SetActive(false);
        animator.SetBool(CompleteFlag, true);
    }
}
