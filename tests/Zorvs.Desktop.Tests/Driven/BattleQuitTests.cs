using System.Globalization;
using System.Text.RegularExpressions;
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Engine.Storage;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The real program quit in the middle of the main stage, as soon as its first kills' gold shows, well before the
/// stage change would write it: a quit signal or the window's close button banks the gold, gems and experience the
/// battle holds, and so does a window destroyed outright or a game's X client killed.
/// </summary>
public sealed partial class BattleQuitTests
{
    private const string AutoButton = "Canvas/AutoBt";
    private const string GoldText = "Canvas/NormalPanel/BottomPanel/GoldBox/GoldTx";
    private static readonly TimeSpan firstKillsWithin = TimeSpan.FromSeconds(30);

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    [InlineData("destroy")]
    [InlineData("kill client")]
    public void A_quit_mid_battle_stores_what_the_battle_holds(string quit)
    {
        Skip.If(quit == "INT" && RunningGame.IgnoredHere(2), "SIGINT is ignored in this run (started as a background job), so the game inherits that");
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

        if (quit == "close")
            game.CloseWindow();
        else if (quit == "destroy")
            game.DestroyWindow();
        else if (quit == "kill client")
            game.KillClient();
        else
            game.Game.Signal(quit);

        Assert.Equal(0, game.Game.WaitForExit());
        var banked = Banked().Match(game.Game.Output);
        Assert.True(banked.Success, game.Game.Output);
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

    private static long Number(Match match, string group) => long.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\[Quit\] the battle's pay banked: gold (?<gold>\d+) at level (?<goldLevel>\d+), (?<gems>\d+) gems, experience (?<exp>\d+) at level (?<expLevel>\d+)")]
    private static partial Regex Banked();
}
