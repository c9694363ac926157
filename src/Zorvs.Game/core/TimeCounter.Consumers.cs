namespace Zorvs;

// What the five-second work feeds: the play-time achievement and title, the hidden-step popup, and the day's title and home panels.
public partial class TimeCounter
{
    /// <summary>The title that counts play time.</summary>
    public const int PlayTimeTitle = 4;

    /// <summary>The title that counts server days seen while playing.</summary>
    public const int DayChangeTitle = 7;

    private void ConnectConsumers()
    {
        PlayTimeCounted += CountPlayTime;
        HiddenStepReached += ShowHiddenStep;
        ServerDayChanged += CountServerDay;
    }

    private void CountPlayTime(int seconds)
    {
        GetComponent<AchievementManager>()?.CountArchivement(AchievementManager.ArchiveType.PlayTime, seconds);
        GetComponent<TitleManager>()?.ChangeCheckTitle(PlayTimeTitle, 1);
    }

    // The popup of the scene being played: the home one at home, the battle one in battle.
    private void ShowHiddenStep(string text, int count, int skillNum) =>
        World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<HiddenPopup>()?.SetHiddenMent(text, count, skillNum);

    // At home the world-boss purchase button and the attendance notice follow the new day.
    private void CountServerDay(bool purchasesReset)
    {
        GetComponent<TitleManager>()?.ChangeCheckTitle(DayChangeTitle, 1);
        if (PlayerInfo.GetNowScene() != 1 || World.Find(PlayerInfo.SceneManagerObjectName) is not { } home)
        {
            return;
        }

        if (purchasesReset)
        {
            home.GetComponent<BossRaidUI>()?.ResetLeviathanBoss();
        }

        home.GetComponent<AttendanceUI>()?.SetAttendanceButton(true);
    }
}
