/*
 * Shows the achievement tiers or the leaderboards over the scene and fills them from the games
 * service. A static opener has Open build the root, add this component and set center;
 * GamesServiceScreenBuilder then adds the rows, and only after that does a routine start reading.
 * Both routines take the same path: Signed yields the cloud or ends the read, the request is
 * awaited, Answered checks the reply, and the result is written into objects found by path. Those
 * paths must match the names the builder gives.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The games service's own screens, drawn over the scene: the achievement tiers and the leaderboards, read from
/// our server for the signed-in player. Closing destroys the screen; Escape closes it before any panel beneath.
/// </summary>
public partial class GamesServiceScreen : Component
{
    /// <summary>The screen's root object.</summary>
    public const string ObjectName = "GamesServiceScreen";

    /// <summary>
    /// Marks a tier the server confirms as unlocked, and also the tab of the selected board.
    /// </summary>
    private static readonly Rgba reachedColor = Rgba.FromBytes(255, 200, 60);
    private static readonly Rgba openColor = Rgba.FromBytes(90, 80, 100);

    private MainGameCenter? center;

    /// <summary>The board shown, or -1 on the achievement screen.</summary>
    public int shownBoard = -1;

    /// <summary>Opens the achievement screen, replacing one already shown.</summary>
    public static GamesServiceScreen ShowAchievements(World world, MainGameCenter center)
    {
        var screen = Open(world, center, ScriptLocalization.HomeAchievementMenu);
        GamesServiceScreenBuilder.AchievementRows(screen.Box, center.GetComponent<AchievementManager>());
        screen.StartRoutine(screen.ReadAchievements());
        return screen;
    }

    /// <summary>Opens the leaderboards at <paramref name="board"/> (every board's tab, the first shown, for -1).</summary>
    public static GamesServiceScreen ShowBoards(World world, MainGameCenter center, int board)
    {
        var screen = Open(world, center, ScriptLocalization.HomeRankingMenu);
        GamesServiceScreenBuilder.BoardTabs(screen.Box, screen.SelectBoard);
        GamesServiceScreenBuilder.BoardRows(screen.Box);
        // Comes last because it tints the tabs and clears the rows built just above.
        screen.SelectBoard(Math.Max(0, board));
        return screen;
    }

    /// <summary>Shows board <paramref name="board"/> and reads it.</summary>
    public void SelectBoard(int board)
    {
        shownBoard = board;
        // LastBoard is itself a board index, so the loop includes it.
        for (int b = 0; b <= MainGameCenter.LastBoard; b++)
        {
            if (Box.Transform.Find("Tabs/Board" + Text(b))?.GameObject.GetComponent<Image>() is { } tab)
            {
                tab.Color = b == board ? reachedColor : UiParts.ButtonColor;
            }
        }

        GamesServiceScreenBuilder.ClearRows(Box);
        // Ends the routine of the board shown before; otherwise its late reply could write over
        // the rows of the new one.
        StopAllRoutines();
        StartRoutine(ReadBoard(board));
    }

    /// <summary>Closes the screen.</summary>
    public void Close()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        Destroy(GameObject);
    }

    /// <summary>
    /// Looked up on each use and assumed present, since Build creates "Popup" under the root.
    /// </summary>
    private GameObject Box => GameObject.Transform.Find("Popup")!.GameObject;

    private static GamesServiceScreen Open(World world, MainGameCenter center, string? title)
    {
        if (world.Find(ObjectName) is { } old)
        {
            world.Destroy(old);
            // The new root takes the same name, so the old one is renamed to keep
            // World.Find(ObjectName) from matching it.
            old.Name = ObjectName + "(Closed)";
        }

        var root = GamesServiceScreenBuilder.Build(world, ObjectName, title);
        var screen = root.AddComponent<GamesServiceScreen>();
        screen.center = center;
        UiParts.Button(screen.Box, "CloseBt", new Vector2(0f, -500f), new Vector2(220f, 76f), ScriptLocalization.Exit, 32, screen.Close);
        // Registered under the root object, the same key OnDestroy removes, so replacing the
        // screen unregisters it just as closing does.
        AndroidBackButton.Instance?.AddOverScreen(root, screen.Close);
        return screen;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => AndroidBackButton.Instance?.RemoveOverScreen(GameObject);

    private IEnumerator ReadAchievements()
    {
        if (Signed() is not { } cloud)
        {
            yield break;
        }

        // The unlocked list is requested only once ReportsSent returns true. center is not null
        // here, because Signed found a cloud through it.
        yield return new WaitUntil(center!.ReportsSent);
        var read = GamesServiceClient.AchievementsAsync(cloud);
        yield return read.YieldWait();
        if (!Answered(read, out var body))
        {
            yield break;
        }

        foreach (var id in body["unlocked"] as JsonArray ?? [])
        {
            // An id packs line and tier as line * Tiers + tier. With three tiers, id 7 gives 7 / 3
            // = 2 and 7 % 3 = 1, so Line2/Tier1 is painted. Values that are not integers or lie
            // outside the grid are skipped.
            if (id is JsonValue value && value.TryGetValue(out int n) && n >= 0 && n < MainGameCenter.AchievementLines * MainGameCenter.Tiers)
            {
                Paint("Lines/Line" + Text(n / MainGameCenter.Tiers) + "/Tier" + Text(n % MainGameCenter.Tiers), reachedColor);
            }
        }

        SetStatus("");
    }

    private IEnumerator ReadBoard(int board)
    {
        if (Signed() is not { } cloud)
        {
            yield break;
        }

        var read = GamesServiceClient.BoardAsync(cloud, board);
        yield return read.YieldWait();
        if (!Answered(read, out var body))
        {
            yield break;
        }

        int row = 0;
        // Entries that are not objects are dropped before counting, so they leave no gap, and Take
        // keeps row within the rows built. Rows past the last entry stay blank from ClearRows.
        foreach (var entry in (body["entries"] as JsonArray ?? []).OfType<JsonObject>().Take(GamesServiceClient.BoardRows))
        {
            SetText("Rows/Row" + Text(row++), EntryText(entry));
        }

        SetText("Rows/MeTx", body["me"] is JsonObject me ? EntryText(me) : "-");
        SetStatus("");
    }

    /// <summary>
    /// Returns the signed-in cloud and shows "..." while the read runs, or shows the logged-out
    /// text and returns null.
    /// </summary>
    private FireBaseManager? Signed()
    {
        if (center?.SignedIn() is { } cloud)
        {
            SetStatus("...");
            return cloud;
        }

        SetStatus(ScriptLocalization.LogOutState);
        return null;
    }

    /// <summary>
    /// Result is touched only after the task completed successfully, so a faulted or cancelled read
    /// does not throw here. A failed status, a body that is not an object and an empty object all
    /// count as no answer.
    /// </summary>
    private bool Answered(Task<CloudAnswer> read, out JsonObject body)
    {
        body = read.IsCompletedSuccessfully && read.Result.IsSuccess && read.Result.Body is JsonObject answer ? answer : [];
        if (body.Count == 0)
        {
            SetStatus(ScriptLocalization.InternetErrorMent);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Rank 3, name "abc" and score 12500 give "3.  abc   12,500". A missing or wrongly typed
    /// number becomes 0, and such a name becomes "?".
    /// </summary>
    private static string EntryText(JsonObject entry)
    {
        long rank = entry["rank"] is JsonValue r && r.TryGetValue(out long rv) ? rv : 0;
        long score = entry["score"] is JsonValue s && s.TryGetValue(out long sv) ? sv : 0;
        string name = entry["name"] is JsonValue n && n.TryGetValue(out string? nv) ? nv : "?";
        return rank.ToString(CultureInfo.InvariantCulture) + ".  " + name + "   " + score.ToString("N0", CultureInfo.InvariantCulture);
    }

    private void SetStatus(string? text) => SetText("StatusTx", text);

    /// <summary>
    /// A path that finds no label is ignored, and null is written as empty text.
    /// </summary>
    private void SetText(string path, string? text)
    {
        if (Box.Transform.Find(path)?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Value = text ?? "";
        }
    }

    private void Paint(string path, Rgba color)
    {
        if (Box.Transform.Find(path)?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The colour of a tier not yet reached.</summary>
    internal static Rgba OpenColor => openColor;
}
