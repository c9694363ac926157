using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The store-review popup and its one-time gem reward.
public partial class HomeUI
{
    /// <summary>The gems the review pays once.</summary>
    public static readonly int reviewZorvs = 500;

    private const string ReviewChkKey = "ReviewChk";

    /// <summary>
    /// Asks for a review unless the reward was already paid. Asked on the way home from a battle, before the home has
    /// raised the run's results, it takes its turn at the end of that frame, so the results show first.
    /// </summary>
    public virtual void CallReviewPopup()
    {
        if (LayeredStore.GetInt(ReviewChkKey, 0) != 0 || World.Find("Canvas/ReviewPopup") is null)
        {
            return;
        }

        StartRoutine(AskForReviewRoutine());
    }

    /// <summary>The review button: opens the store page and pays the reward once.</summary>
    public void MoveReviewPage()
    {
        if (LayeredStore.GetInt(ReviewChkKey, 0) != 0)
        {
            return;
        }

        OpenPage(GameServices.Of(World).Settings.StorePageUrl);
        StartRoutine(ReviewRewardRoutine());
    }

    /// <summary>Hides the review popup.</summary>
    public void CloseReviewPopup() => World.Find("Canvas/ReviewPopup")?.SetActive(false);

    private IEnumerator AskForReviewRoutine()
    {
        yield return new WaitEndOfFrame();
        if (World.Find("Canvas/ReviewPopup") is not { } review)
        {
            yield break;
        }

        PopupTurns.Ask(World, review, () =>
        {
            review.SetActive(true);
            SetReviewText("Popup/ReviewBt/Text", ScriptLocalization.GoPlayStore);
        });
    }

    private IEnumerator ReviewRewardRoutine()
    {
        yield return new WaitSeconds(0.5f);
        if (LayeredStore.GetInt(ReviewChkKey, 0) != 0)
        {
            yield break;
        }

        LayeredStore.SetInt(ReviewChkKey, 123);
        pInfo?.GetZorvs(reviewZorvs);
        AddToLedger("PZEtc");
        AddToLedger("PZAmount");
        SetReviewText("Popup/MainMent", ScriptLocalization.ReviewOkMent);
    }

    private void AddToLedger(string key) =>
        BaseStore.SetInt(key, (int)Math.Min((long)BaseStore.GetIntInRange(key, 0, 0, int.MaxValue) + reviewZorvs, int.MaxValue));

    private void SetReviewText(string path, string? value)
    {
        if (World.Find("Canvas/ReviewPopup/" + path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? "";
        }
    }
}
