using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Core;

/// <summary>A game run at home past its start-up synchronisation, with the clock's routines stopped so a test sets the counters itself.</summary>
internal sealed class ClockRun : IDisposable
{
    /// <summary>The time endpoint's answer that gives the server time <see cref="ServerNow"/>.</summary>
    public const string Answer = "20240102030405";

    public static DateTime ServerNow { get; } = new(2024, 1, 2, 12, 4, 5);

    public ClockRun(bool online, bool keepTicking = false)
    {
        Run = new GameRun(http: online ? new FakeTimeHandler().Answer(Answer) : new FakeTimeHandler());
        Run.Device.IsInternetReachable = online;
        Run.Start();
        Assert.True(Run.StepUntil(() => Run.Timer.firstSetOk && Run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600));
        if (!keepTicking)
        {
            Timer.StopTimeChekcer();
        }
    }

    public GameRun Run { get; }

    public TimeCounter Timer => Run.Timer;

    public Zorvs.Engine.Storage.IKeyValueStore Base => Run.Stores.Base;

    public Zorvs.Engine.Storage.IKeyValueStore Layered => Run.Stores.Layered;

    /// <summary>Restores the counters from the stores at the given server time, or offline.</summary>
    public void Restore(DateTime? serverTime)
    {
        Timer.connectedServer = serverTime is not null;
        Timer.nowServerTime = serverTime ?? DateTime.MinValue;
        Timer.SetInitTimeStatus(false);
    }

    /// <summary>Restarts the tick as a synchronisation does, with the last reading now.</summary>
    public void StartTicking()
    {
        Timer.pastCount = GameServices.Of(Run.World).RealtimeSinceStartup;
        Timer.SetInitTimeStatus(true);
    }

    /// <summary>Lets exactly one tick run after <paramref name="seconds"/> of real time have passed since the last one.</summary>
    public void OneTickAfter(double seconds)
    {
        Run.Clock.Skip(seconds - 1);
        Run.Host.StepSeconds(1.0, 0.25f);
    }

    public void Dispose() => Run.Dispose();
}
