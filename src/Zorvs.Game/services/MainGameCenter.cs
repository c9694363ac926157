using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The games service on the persistent object: achievement tiers and six leaderboards, kept by our server for the
/// player signed in to the cloud account and shown on our own screens. Signing in to the service is that sign-in.
/// </summary>
public class MainGameCenter : Component
{
    /// <summary>The board shown when a post names no board.</summary>
    public const int LastBoard = 5;

    /// <summary>Tiers per achievement line.</summary>
    public const int Tiers = 3;

    /// <summary>The lines that have achievements: every line before the mana-guard line.</summary>
    public const int AchievementLines = 9;

    /// <summary>The layered key that keeps the first games-service id seen on this profile.</summary>
    public const string UserIdKey = "UserID";

    /// <summary>The service's id of the signed-in player; empty until a sign-in.</summary>
    public string userID = string.Empty;

    /// <summary>The service has been configured in this run.</summary>
    public bool firstConnect;

    private readonly List<Task> reports = [];
    private FireBaseManager? cloud;

    /// <summary>Posts <paramref name="score"/> to leaderboard <paramref name="dun"/>; a board outside 0 to 5 posts to 5.</summary>
    public virtual void SetRanking(int dun, int score)
    {
        if (dun is < 0 or > LastBoard)
        {
            Log.Error($"? (leaderboard {dun} does not exist; the score goes to board {LastBoard})");
            dun = LastBoard;
        }

        if (SignedIn() is { } fireBase)
        {
            Forget(GamesServiceClient.PostScoreAsync(fireBase, dun, score));
        }
    }

    /// <summary>Reports every tier reached on every line, then opens the achievement screen.</summary>
    public void ShowAchievementUI()
    {
        TryAuthenticateWithCloud();
        var achievements = GetComponent<AchievementManager>();
        for (int line = 0; line <= AchievementLines; line++)
        {
            int level = achievements?.GetNowLevelArchivement(line) ?? 0;
            for (int tier = 0; tier < level; tier++)
            {
                UnlockAchievement(line, tier);
            }
        }

        GamesServiceScreen.ShowAchievements(World, this);
    }

    /// <summary>Reports tier <paramref name="lv"/> of line <paramref name="aType"/> as reached; tiers above 2 and the mana-guard line report nothing.</summary>
    public void UnlockAchievement(int aType, int lv)
    {
        TryAuthenticateWithCloud();
        if (lv is < 0 or >= Tiers)
        {
            return;
        }

        if (aType is < 0 or >= AchievementLines)
        {
            Log.Error($"?? (achievement line {aType} does not exist; nothing is reported)");
            return;
        }

        if (SignedIn() is { } fireBase)
        {
            var report = GamesServiceClient.UnlockAsync(fireBase, (aType * Tiers) + lv);
            reports.RemoveAll(t => t.IsCompleted);
            reports.Add(report);
            Forget(report);
        }
    }

    /// <summary>Opens leaderboard <paramref name="t"/> (0 to 5), or every board for another value; connects first when not configured.</summary>
    public void ShowRanking(int t)
    {
        if (!firstConnect)
        {
            StartRoutine(OneSecDelayRoutine());
        }

        GamesServiceScreen.ShowBoards(World, this, t is >= 0 and <= LastBoard ? t : -1);
    }

    /// <summary>Signs in when not signed in.</summary>
    public void TryAuthenticateWithCloud()
    {
        if (userID.Length == 0)
        {
            TryAuthenticateToSocial();
        }
    }

    /// <summary>The cloud manager while a player is signed in; the screens read the service through it.</summary>
    internal FireBaseManager? SignedIn()
    {
        cloud ??= GetComponent<FireBaseManager>();
        return cloud is not null && cloud.LogInCheck() ? cloud : null;
    }

    /// <summary>Whether the reports sent so far have been answered, so a screen reads them back afterwards.</summary>
    internal bool ReportsSent() => reports.All(t => t.IsCompleted);

    /// <inheritdoc />
    protected override void Start() => StartRoutine(OneSecDelayRoutine());

    private IEnumerator OneSecDelayRoutine()
    {
        yield return new WaitSeconds(1f);
        if (!World.Device.IsInternetReachable)
        {
            yield break;
        }

        firstConnect = true;
        yield return new WaitSeconds(0.1f);
        TryAuthenticateToSocial();
    }

    // The id is kept in memory only: nothing reads it back, so it is neither logged nor stored.
    private void TryAuthenticateToSocial() => ProcessAuthentication(SignedIn()?.auth?.CurrentUser is { } user ? user.UserId : null);

    private void ProcessAuthentication(string? id)
    {
        if (id is null)
        {
            return;
        }

        userID = id;
        Log.Info("games service: signed in as " + id);
        if (!World.Stores.Layered.HasKey(UserIdKey))
        {
            World.Stores.Layered.SetText(UserIdKey, id);
        }
    }

    private static Task Forget(Task task) => task.ContinueWith(t => _ = t.Exception, TaskScheduler.Default);
}
