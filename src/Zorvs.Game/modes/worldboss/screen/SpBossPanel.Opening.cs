/*
 * Opens the world-boss panel in one routine that checks the player, reads the cloud, fills the
 * texts and shows the panel last; a second routine carries the player into the fight. The order
 * matters, because TakeDay may blank spUser, a blank entry triggers the cloud reads, the team
 * scores choose a newcomer's side, and the final entry decides the plays and the share shown. Two
 * flags on the component block a second start: leviathanBossButtonIng for the opening and
 * onlyOneCheck for the move, so a refusal has to release the flag it holds. The countdown runs as
 * its own routine beside these and closes the panel itself.
 */
using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The opening: the checks, the week's dates or countdown, the sides' scores, the join of a newcomer, the day's plays
// and the start level; and the move into the fight.
public partial class SpBossPanel
{
    /// <summary>
    /// These two only open a colour; the text built with them has to end in its own
    /// "&lt;/color&gt;".
    /// </summary>
    private const string RedTag = "<color='#FF2020FF'>";
    private const string BlueTag = "<color='#1A1AFFFF'>";
    private static readonly Rgba activeColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);
    private static readonly Rgba inactiveColor = new(0.2830189f, 0.2220447f, 0.09611961f, 1f);

    /// <summary>The opening sequence; one at a time.</summary>
    public IEnumerator LeviathanBossButtonOn()
    {
        if (leviathanBossButtonIng)
        {
            Toast(ScriptLocalization.JormungandServerMent);
            yield break;
        }

        leviathanBossButtonIng = true;
        // A missing player counts as level 0 and is refused here. No network, no cloud, no login
        // and a low level all end in the same message.
        if (!NetworkChecker.networkOn || Cloud is not { } cloud || !cloud.CheckLoginStatus() || (Player?.GetPlayerLevel() ?? 0) < MinPlayerLevel)
        {
            // Refuse is an iterator, so its body runs only because it is yielded; a plain call
            // would leave the flag set and block later openings.
            yield return Refuse(ScriptLocalization.Jormungand300LevelErrorMent);
            yield break;
        }

        Toast(ScriptLocalization.JormungandMoveTabMent);
        var now = Clock?.GetServerTime() ?? DateTime.MinValue;
        // MinValue stands for "no server time"; going on with it would give a wrong day and week.
        if (now == DateTime.MinValue)
        {
            yield return Refuse(ScriptLocalization.ServerTimeErrorMent);
            yield break;
        }

        // Must come before the team test below: on a new day it blanks the copy, and that is what
        // sends the opening back to the cloud.
        TakeDay(now);
        ShowWeek(now);
        yield return cloud.TryGetSpBossTeamInfoRoutine();
        var teams = cloud.GetSpBossTeamInfo();
        ShowScores(teams);
        // Side 0 means the panel holds no entry. A second opening on the same day keeps its copy
        // and skips these reads.
        if (spUser.team == 0)
        {
            yield return cloud.TryGetSpBossUserRewardRoutine();
            yield return cloud.TryGetSpBossUserInfoRoutine();
            spUser = cloud.GetSpBossUserInfo();
        }

        // Still no side after the read: the player is a newcomer and joins now.
        if (spUser.team == 0)
        {
            int side = SpBossRules.ChooseTeam(teams.redTeamScore, teams.blueTeamScore, Random.Range(1, 3));
            yield return cloud.TrySetSpBossUserInfoAndTeam(side);
            // The local entry is made only after the cloud took the side. On a refusal the side
            // stays 0, so the next opening tries again.
            if (!cloud.setSpBossUserInfoAndTeamOk)
            {
                yield return Refuse(ScriptLocalization.JormungandSetTeamErrorMent);
                yield break;
            }

            spUser = new FireBaseManager.SpUserInfo { team = side, latestDay = Day(now) };
            ShowJoined(side);
        }
        else if (Day(now) != spUser.latestDay)
        {
            // An entry from an earlier day keeps its side and score but starts its plays again:
            // cNum 3 yesterday becomes 0 today.
            spUser.latestDay = Day(now);
            spUser.cNum = 0;
            cloud.ChangeSpUserDate();
        }

        ShowOwnScore(teams);
        // Reads spUser.cNum, so it has to follow the day change above.
        SetResetLeviathanTimeBt();
        // The 3 is written out here, so a change of PlaysPerDay needs this text changed too.
        SetText("CountTx", "(" + N(spUser.cNum) + "/3)");
        Child("EnterBt")?.SetActive(spUser.cNum <= PlaysPerDay);
        ShowStoredLevel();
        AndroidBackButton.SetPanel(leviathanBossPanelObj, true, AndroidBackButton.Status.LeviathanBoss);
        leviathanBossButtonIng = false;
    }

    /// <summary>The English countdown to the week's end, which closes the panel when it passes.</summary>
    public IEnumerator JormungandTimer()
    {
        jormungandTimerOn = true;
        while (true)
        {
            // Without a server time, MinValue makes the rest huge, so a lost clock does not close
            // the panel.
            var left = jormungandTargetDate - (Clock?.GetServerTime() ?? DateTime.MinValue);
            if (left <= TimeSpan.Zero)
            {
                break;
            }

            // Whole units only, seconds dropped: 90 minutes left reads 0 days, 1 hour, 30 minutes.
            SetText("Popup/LeviathanImg/DateTx", "D - " + N(left.Days) + " " + ScriptLocalization.Day + " " + N(left.Hours) + " " +
                ScriptLocalization.Hour + " " + N(left.Minutes) + " " + ScriptLocalization.Minute);
            yield return new WaitSeconds(2f);
        }

        LeviathanBossButton(false);
        Toast(ScriptLocalization.JormungandForceExitTabMent);
        jormungandTimerOn = false;
    }

    /// <summary>The move into the fight: the cloud's play time must not be ahead of this device's, then the fade.</summary>
    public IEnumerator FakeSceneChangeDelaySpBossRoutine()
    {
        if (onlyOneCheck)
        {
            yield break;
        }

        // Stays set once the move succeeds; only the two refusals below release it, so the player
        // can press again.
        onlyOneCheck = true;
        if (Cloud is not { } cloud || !cloud.LogInCheck())
        {
            Toast(ScriptLocalization.WorldBossServerLogInErrorMent);
            onlyOneCheck = false;
            yield break;
        }

        if (cloud.serverPlayTime == 0)
        {
            yield return cloud.SetServerPlaytime();
        }

        // A message means refusal and null lets the move go on; a device with no stored play count
        // passes 0.
        if (cloud.PlayTimeBehindMent(World.Stores.Base.GetInt(TimeCounter.PlayCountKey, 0)) is { } behind)
        {
            Toast(behind);
            onlyOneCheck = false;
            yield break;
        }

        yield return FadeOut();
        // Comes after the checks and the fade, so a refused move never reaches it.
        Clock?.BossRaidEnterOk(WorldBossNum);
        EnterScene(World);
    }

    private IEnumerator Refuse(string? ment)
    {
        Toast(ment);
        leviathanBossButtonIng = false;
        yield break;
    }

    /// <summary>
    /// Waits half a second, then darkens by 0.03 every 0.02 seconds, about 33 steps or 0.7 seconds.
    /// Without the cover's image only the half second passes.
    /// </summary>
    private IEnumerator FadeOut()
    {
        var cover = World.Find("Canvas/DelayPanel");
        var image = cover?.GetComponent<Image>();
        cover?.SetActive(true);
        yield return new WaitSeconds(0.5f);
        float alpha = 0f;
        while (alpha < 0.99f && image is not null)
        {
            yield return new WaitSeconds(0.02f);
            alpha += 0.03f;
            image.Color = image.Color with { A = Math.Min(alpha, 1f) };
        }
    }

    private void TakeDay(DateTime now)
    {
        // Only the calendar day is compared, and the first opening has no earlier day to compare
        // with.
        if (leviathanDateSet && leviathanDate.Date != now.Date)
        {
            spUser = new FireBaseManager.SpUserInfo();
        }

        leviathanDate = now;
        leviathanDateSet = true;
    }

    private void ShowWeek(DateTime now)
    {
        var weekStart = FireBaseManager.WeekStart(now);
        // A stopped routine never reaches its own last line, so the flag is cleared by hand;
        // without the stop, two countdowns would write the same text.
        if (jormungandTimerOn)
        {
            StopRoutine(nameof(JormungandTimer));
            jormungandTimerOn = false;
        }

        if (EnvironmentSet.CurrentLanguageSetNum == 1)
        {
            // Set before the start, because the countdown reads it on its first pass.
            jormungandTargetDate = SpBossRules.WeekEnd(now);
            StartRoutine(nameof(JormungandTimer));
            return;
        }

        // Both ends are included, so six days are added: a week from the 1st reads 1st to 7th.
        SetText("Popup/LeviathanImg/DateTx", weekStart.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture) + " - " + weekStart.AddDays(6).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));
    }

    private void ShowScores(FireBaseManager.SpTeamInfo teams)
    {
        // The leader gets size 68 and the other side keeps its label's own size; on a tie both get
        // 60. With 1200 to 900, "RED" and "1,200" are enlarged and blue stays plain.
        int size = teams.redTeamScore == teams.blueTeamScore ? 60 : 68;
        bool redBig = teams.redTeamScore >= teams.blueTeamScore;
        bool blueBig = teams.blueTeamScore >= teams.redTeamScore;
        SetText("StatusPanel/RedScore", Sized(Thousands(teams.redTeamScore), redBig ? size : 0));
        SetText("StatusPanel/BlueScore", Sized(Thousands(teams.blueTeamScore), blueBig ? size : 0));
        SetText("StatusPanel/RedTeam", Sized("RED", redBig ? size : 0));
        SetText("StatusPanel/BlueTeam", Sized("BLUE", blueBig ? size : 0));
    }

    private void ShowJoined(int side)
    {
        string team = (side == SpBossRules.Red ? RedTag : BlueTag) + ScriptLocalization.ColorTeam.Fill("{team}", side == SpBossRules.Red ? "RED" : "BLUE") + "</color>";
        // This popup lies outside the panel object, so its texts are reached through its own field
        // and not through SetText.
        setTeamPopupObj?.SetActive(true);
        if (setTeamPopupObj?.Transform.Find("Popup/Title")?.GameObject.GetComponent<Text>() is { } title)
        {
            title.Value = ScriptLocalization.JormungandSetTeamTitleMent.Fill("{team}", team);
        }

        if (setTeamPopupObj?.Transform.Find("Popup/MainMent")?.GameObject.GetComponent<Text>() is { } ment)
        {
            ment.Value = ScriptLocalization.JormungandSetTeamMent.Fill("{team}", team);
        }
    }

    // A failed read leaves the own side's total 0: the share is then shown as 0 %, never divided by it.
    private void ShowOwnScore(FireBaseManager.SpTeamInfo teams)
    {
        if (spUser.team is not (SpBossRules.Red or SpBossRules.Blue))
        {
            SetText("StatusPanel/MyTotal", "<size=44>" + ScriptLocalization.JormungandPointMent + "\n-?????-");
            return;
        }

        int own = spUser.team == SpBossRules.Red ? teams.redTeamScore : teams.blueTeamScore;
        // The 100.0 makes this a floating-point division, without integer overflow or lost
        // decimals: 1500 of 12000 reads "1,500 ( 12.50% )".
        string figures = spUser.score < 1 || own < 1
            ? "0 ( 0% )"
            : Thousands(spUser.score) + " ( " + (spUser.score * 100.0 / own).ToString("0.00", CultureInfo.InvariantCulture) + "% )";
        SetText("StatusPanel/MyTotal", (spUser.team == SpBossRules.Red ? RedTag : BlueTag) + "<size=44>" + ScriptLocalization.JormungandPointMent + "\n</size><b>" + figures + "</b></color>");
    }

    private void ShowStoredLevel()
    {
        var layered = World.Stores.Layered;
        foreach (string key in new[] { LeviathanMonsterAction.NowLevelKey, LeviathanMonsterAction.HighLevelKey })
        {
            if (!layered.HasKey(key))
            {
                layered.SetInt(key, 0);
            }
        }

        nowSpBossLv = Math.Max(0, layered.GetInt(LeviathanMonsterAction.NowLevelKey, 0));
        // The highest start level is ten below the best: best 25 allows 15, best 7 allows 0.
        ShowStartLevel(Math.Max(0, layered.GetInt(LeviathanMonsterAction.HighLevelKey, 0) - 10));
    }

    private void ShowStartLevel(int max)
    {
        // The colours follow the tests in ChangeSpBossLevel, so a button in the inactive colour
        // answers a press with the error sound. The level is stored from 0 and shown from 1.
        Paint("PlusLv/Image", nowSpBossLv < max);
        Paint("MinusLv/Image", nowSpBossLv >= 1);
        SetText("StartLevelTx", "<size=32>(" + ScriptLocalization.Start + ")</size>\nLv." + N(nowSpBossLv + 1));
    }

    private void Paint(string path, bool active)
    {
        if (Child(path)?.GetComponent<Image>() is { } image)
        {
            image.Color = active ? activeColor : inactiveColor;
        }
    }

    private static string Sized(string text, int size) => size > 0 ? "<size=" + N(size) + ">" + text + "</size>" : text;

    private static string Thousands(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Compared as text with latestDay, so another format here would make a stored day look like a
    /// new one.
    /// </summary>
    private static string Day(DateTime t) => t.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
