namespace Zorvs;

// The settings and ranking panels' entries to the games service's screens.
public partial class HomeUI
{
    /// <summary>The games service's achievement screen.</summary>
    public void ClickCallArchivementUI()
    {
        PlayTouch();
        pInfo?.GetComponent<MainGameCenter>()?.ShowAchievementUI();
    }

    /// <summary>Leaderboard <paramref name="type"/> (0 to 5) of the games service, or every board for another value.</summary>
    public void ClickCallRankingUI(int type)
    {
        PlayTouch();
        pInfo?.GetComponent<MainGameCenter>()?.ShowRanking(type);
    }
}
