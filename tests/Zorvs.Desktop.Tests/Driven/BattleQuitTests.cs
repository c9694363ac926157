using System.Globalization;
using System.Text.RegularExpressions;
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Engine.Storage;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The real program quit in the middle of the main stage, as soon as its first kills' gold shows, well before the
/// stage change would write it: a quit signal or the window's close button banks the gold, gems and experience the
/// battle holds, and so does a window destroyed outright or a game's X client killed. A drag from a window that has
/// closed leaves the game playing; a quit signal while the window is destroyed ends as the signal alone would.
/// </summary>
public sealed partial class BattleQuitTests
{
    private const string AutoButton = "Canvas/AutoBt";
    private const string GoldText = "Canvas/NormalPanel/BottomPanel/GoldBox/GoldTx";
    private const string OtherWindowLine = "An X error about a window that is not the game's was ignored: BadWindow (request 25, minor 0) on resource 0x";
    private static readonly TimeSpan firstKillsWithin = TimeSpan.FromSeconds(30);

    // The signal and the window's end race each other, so one try may miss what goes wrong in the other order.
    [SkippableTheory]
    [InlineData("TERM", 1)]
    [InlineData("INT", 1)]
    [InlineData("close", 1)]
    [InlineData("destroy", 1)]
    [InlineData("kill client", 1)]
    [InlineData("drag from a closed window, then close", 1)]
    [InlineData("TERM while destroyed", 8)]
    public void A_quit_mid_battle_stores_what_the_battle_holds(string quit, int tries)
    {
        Skip.If(quit == "INT" && RunningGame.IgnoredHere(2), "SIGINT is ignored in this run (started as a background job), so the game inherits that");
        for (int attempt = 1; attempt <= tries; attempt++)
            QuitMidBattle(quit, $"{quit}, try {attempt} of {tries}");
    }

    private static void QuitMidBattle(string quit, string what)
    {
        using var game = DrivenGame.Start("--profile", "battle", "--scene", InGameSceneBuilder.FromStartSceneName);
        // The start goes through the home on its way; a button seen before the main stage's scene is shown is not its own.
        game.WaitUntil(() => game.Game.Output.Contains("Scene shown: \"InGameScene\"", StringComparison.Ordinal), "the main stage's scene");
        game.WaitUntil(() => game.Shows(game.Battle, AutoButton), "the main stage");
        game.WaitUntil(() => game.InkOf(game.Battle, GoldText) > 0, "the gold count");
        // A player's click comes a moment after the stage appears, not in its first frame.
        game.Holds(() => game.Shows(game.Battle, AutoButton), "the main stage");
        int noGold = game.InkOf(game.Battle, GoldText);
        game.Click(game.Battle, AutoButton);
        // The gold count reads 0 until the first kills' gold reaches the player; a count of two digits has more ink.
        // The first kills come 2.5 to 8.5 s after the click on a quiet machine (the waves walk in), so a few seconds more
        // than that is no bound when other tests load the machine.
        game.WaitUntil(() => game.InkOf(game.Battle, GoldText) > noGold * 3 / 2, "the first kills' gold", firstKillsWithin);

        Quit(game, quit);

        int code = game.Game.WaitForExit();
        Assert.True(code == 0, $"{what}: exit code {code}:\n{game.Game.Output}");
        Assert.DoesNotContain("X Error", game.Game.Output, StringComparison.Ordinal);
        var banked = Banked().Match(game.Game.Output);
        Assert.True(banked.Success, $"{what}:\n{game.Game.Output}");
        Assert.True(ProfileOpener.TryOpen(new StoreProfile(game.DataFolder, "battle"), out var stores, out var message), message);
        using (stores)
        {
            var gold = stores.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv);
            var experience = stores.Base.GetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL);
            Assert.True(gold.num > 0 && experience.num > 0, "nothing earned was stored: " + banked.Value);
            Assert.Equal((Number(banked, "gold"), Number(banked, "goldLevel")), (gold.num, (long)gold.lv));
            Assert.Equal(Number(banked, "gems"), stores.Layered.GetInt(PlayerKeys.HaveZorvs));
            Assert.Equal((Number(banked, "exp"), Number(banked, "expLevel")), (experience.num, (long)experience.lv));
        }
    }

    private static void Quit(DrivenGame game, string quit)
    {
        switch (quit)
        {
            case "close":
                game.CloseWindow();
                break;
            case "destroy":
                game.DestroyWindow();
                break;
            case "kill client":
                game.KillClient();
                break;
            case "drag from a closed window, then close":
                DragFromAClosedWindow(game);
                game.CloseWindow();
                break;
            case "TERM while destroyed":
                game.SignalWhileDestroyed("TERM");
                break;
            default:
                game.Game.Signal(quit);
                break;
        }
    }

    // The window library answers the drag at its source, which no longer exists: the game logs that and plays on.
    private static void DragFromAClosedWindow(DrivenGame game)
    {
        ulong source = game.DragFromAClosedWindow();
        string line = OtherWindowLine + source.ToString("x", CultureInfo.InvariantCulture) + ".";
        game.WaitUntil(() => game.Game.Output.Contains(line, StringComparison.Ordinal), "the line about the drag's closed window");
        game.Holds(() => game.Shows(game.Battle, AutoButton), "the main stage after the drag");
        Assert.DoesNotContain("The window was lost", game.Game.Output, StringComparison.Ordinal);
        Assert.Single(Regex.Matches(game.Game.Output, Regex.Escape(OtherWindowLine)));
    }

    private static long Number(Match match, string group) => long.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\[Quit\] the battle's pay banked: gold (?<gold>\d+) at level (?<goldLevel>\d+), (?<gems>\d+) gems, experience (?<exp>\d+) at level (?<expLevel>\d+)")]
    private static partial Regex Banked();
}
