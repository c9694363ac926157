/*
 * Checks that time spent in an arena fight is stored in steps of ten seconds, only once it passes
 * the stored record, and only while game time runs.
 */
namespace Zorvs.Game.Tests.Modes.Arena;

public sealed class InDungeonCounterTests
{
    private const string Key = InDungeonCounter.SpendTimeKey;

    /// <summary>
    /// A null leaves the key unset, and a number is stored before the game starts so that the fight
    /// finds it as the old record.
    /// </summary>
    private static ArenaRun Enter(int? stored) => new ArenaRun(run =>
    {
        if (stored is { } s)
        {
            run.Stores.Layered.SetInt(Key, s);
        }
    }).EnterFight();

    private static int Stored(ArenaRun arena) => arena.Home.Run.Stores.Layered.GetInt(Key, -1);

    [Theory]
    [InlineData(null, 10, 10)]
    [InlineData(10, 19, 10)]
    [InlineData(10, 20, 20)]
    [InlineData(10, 30, 30)]
    [InlineData(1000, 30, 1000)]
    public void A_visit_longer_than_the_stored_one_writes_each_step_beyond_it(int? stored, int seconds, int expected)
    {
        using var arena = Enter(stored);

        // The extra 0.05 s carries the clock just past a step that falls due on the exact second.
        arena.Home.Run.Host.StepSeconds(seconds + 0.05f);

        Assert.Equal(expected, Stored(arena));
    }

    [Fact]
    public void A_paused_minute_counts_nothing()
    {
        using var arena = Enter(10);
        arena.Home.Run.Host.StepSeconds(15f);
        arena.World.Time.TimeScale = 0f;

        arena.Home.Run.StepSeconds(60);
        Assert.Equal(10, Stored(arena));

        arena.World.Time.TimeScale = 1f;
        // The 15 s before the pause still count: 15 + 5.05 passes 20, so the second step is
        // written.
        arena.Home.Run.Host.StepSeconds(5.05f);
        Assert.Equal(20, Stored(arena));
    }

    [Fact]
    public void The_first_step_refreshes_the_daydreamer_title()
    {
        using var arena = Enter(null);

        var titles = arena.Home.Run.DataManagers.GetComponent<TitleManager>()!;
        Assert.Equal(0, titles.titles[6].nowNum);

        arena.Home.Run.Host.StepSeconds(10.05f);

        Assert.Equal(10, titles.titles[6].nowNum);
    }
}
