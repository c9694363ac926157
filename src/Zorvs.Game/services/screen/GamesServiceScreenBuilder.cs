/*
 * Lays out the object tree that GamesServiceScreen later fills. Build comes first and makes the
 * canvas with its "Popup" box; the caller then passes that box to AchievementRows, or to BoardTabs
 * and BoardRows. Nothing here asks the server: tiers are coloured from the local achievement
 * level, and board rows start empty. The object names are the link between the two classes, so
 * renaming one here means changing the path used there.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the games service's screens: a box over a dim layer with a title, a status line and its rows.</summary>
internal static class GamesServiceScreenBuilder
{
    private const int SortOrder = 60;

    /// <summary>
    /// Indexed by board number, so it needs an entry for each board up to LastBoard. Functions let
    /// the titles be read when the tabs are built, not once when the class is initialised.
    /// </summary>
    private static readonly Func<string?>[] boardTitles =
    [
        () => ScriptLocalization.HighLevel, () => ScriptLocalization.ArenaRank, () => ScriptLocalization.Beginner,
        () => ScriptLocalization.Intermediate, () => ScriptLocalization.Advanced, () => ScriptLocalization.Challenge,
    ];

    /// <summary>The screen's root, with its box "Popup", the title and "StatusTx".</summary>
    public static GameObject Build(World world, string name, string? title)
    {
        var root = new GameObject(world, name);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var dim = UiParts.Fill(root, "Dim");
        UiParts.AddImage(dim, UiParts.DimColor);
        var box = UiParts.Framed(UiParts.Box(root, "Popup", Vector2.Zero, new Vector2(660f, 1120f), UiParts.BoxColor)).GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 500f), new Vector2(600f, 80f), title, 44);
        UiParts.Label(box, "StatusTx", new Vector2(0f, 440f), new Vector2(600f, 50f), "", 26);
        return root;
    }

    /// <summary>One row per line with achievements: its title and three tiers, lit up to the line's level until the server answers.</summary>
    public static void AchievementRows(GameObject box, AchievementManager? achievements)
    {
        var lines = UiParts.Rect(box, "Lines", UiParts.Center, new Vector2(0f, -20f), new Vector2(620f, 860f));
        for (int line = 0; line < MainGameCenter.AchievementLines; line++)
        {
            var row = UiParts.Rect(lines, "Line" + Text(line), UiParts.Center, new Vector2(0f, 380f - (95f * line)), new Vector2(620f, 86f));
            UiParts.AddImage(row, new Rgba(0f, 0f, 0f, 0.25f));
            int level = achievements?.GetNowLevelArchivement(line) ?? 0;
            // The title names the first need not yet reached: level 1 takes index 1, the second
            // tier. At full level the index is held at the last tier, as there is no further need
            // to show.
            string title = AchievementManager.TitleTerm(line, AchievementNeeds.At(line, Math.Min(level, MainGameCenter.Tiers - 1)));
            UiParts.Label(row, "NameTx", new Vector2(-150f, 0f), new Vector2(310f, 80f), title, 24);
            for (int tier = 0; tier < MainGameCenter.Tiers; tier++)
            {
                // Level 2 lights tiers 0 and 1. This is a duller shade than the one painted once
                // the server confirms a tier.
                var color = tier < level ? Rgba.FromBytes(150, 130, 90) : GamesServiceScreen.OpenColor;
                var cell = UiParts.Box(row, "Tier" + Text(tier), new Vector2(60f + (88f * tier), 0f), new Vector2(80f, 70f), color);
                UiParts.AddText(UiParts.Fill(cell.GameObject, "Text"), AchievementNeeds.At(line, tier).ToString("N0", CultureInfo.InvariantCulture), 20);
            }
        }
    }

    /// <summary>A tab per board.</summary>
    public static void BoardTabs(GameObject box, Action<int> select)
    {
        var tabs = UiParts.Rect(box, "Tabs", UiParts.Center, new Vector2(0f, 370f), new Vector2(640f, 120f));
        for (int b = 0; b <= MainGameCenter.LastBoard; b++)
        {
            // A copy for each pass; the lambdas would otherwise share b and all select its value
            // after the loop.
            int board = b;
            var position = new Vector2(-210f + (210f * (b % 3)), 30f - (62f * (b / 3)));
            UiParts.Button(tabs, "Board" + Text(b), position, new Vector2(200f, 56f), boardTitles[b](), 22, () => select(board));
        }
    }

    /// <summary>The rows of a board and the player's own line "MeTx".</summary>
    public static void BoardRows(GameObject box)
    {
        var rows = UiParts.Rect(box, "Rows", UiParts.Center, new Vector2(0f, -90f), new Vector2(620f, 720f));
        for (int i = 0; i < GamesServiceClient.BoardRows; i++)
        {
            // Rows step down by 60 from 300, so the tenth sits at -240. An eleventh, at -300,
            // would overlap the player's own line at -330.
            UiParts.Label(rows, "Row" + Text(i), new Vector2(0f, 300f - (60f * i)), new Vector2(600f, 56f), "", 28, TextAnchor.MiddleLeft);
        }

        UiParts.Box(rows, "MeBack", new Vector2(0f, -330f), new Vector2(620f, 60f), new Rgba(1f, 0.8f, 0.3f, 0.2f));
        UiParts.Label(rows, "MeTx", new Vector2(0f, -330f), new Vector2(600f, 56f), "", 28, TextAnchor.MiddleLeft);
    }

    /// <summary>Empties a board's rows before the next board is read.</summary>
    public static void ClearRows(GameObject box)
    {
        // "MeTx" lies under "Rows" too, so the player's own line is emptied with the rest. Without
        // "Rows" in the box nothing happens.
        foreach (var text in box.Transform.Find("Rows")?.GameObject.GetComponentsInChildren<Text>() ?? [])
        {
            text.Value = "";
        }
    }

    /// <summary>
    /// Invariant digits, formatted as GamesServiceScreen does when it builds its lookup paths.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
