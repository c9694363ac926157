using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>
/// A raid fight against boss <c>bn</c>, reached as the raid page sends it (the stored page and place), with the
/// manual clock of the headless host and the fight's draws from a script over a seeded source.
/// </summary>
internal sealed class BossLab : IDisposable
{
    /// <param name="setUpDraws">Answers the fight's set-up draws (junior kinds, the dark soul's chance).</param>
    /// <param name="beforeFight">Runs at home, just before the fight is loaded.</param>
    public BossLab(int bn, Action<Engine.Storage.IKeyValueStore>? baseStore = null, Engine.Random.IRandomSource? setUpDraws = null, Action<Core.GameRun>? beforeFight = null)
    {
        Raid = new RaidRun(
            (b, l) =>
            {
                l.SetInt(RunKeys.BossMode, bn / 9);
                l.SetInt(RunKeys.BossNum, bn % 9);
                baseStore?.Invoke(b);
            },
            setUpDraws: setUpDraws,
            beforeFight: beforeFight);
    }

    public RaidRun Raid { get; }

    public World World => Raid.World;

    public BossMonsterInfo Boss => Raid.Boss;

    public RaidBossMonsterAction Behaviour => Raid.Behaviour;

    public T Action<T>() where T : RaidBossMonsterAction => (T)Raid.Behaviour;

    public void Step(double seconds) => Raid.Run.Host.StepSeconds(seconds);

    /// <summary>Starts one named pattern of the boss, alone on the field.</summary>
    public void Cast(string routine)
    {
        Raid.Still();
        Behaviour.StartRoutine(routine);
    }

    /// <summary>Seconds until <paramref name="until"/> holds, in steps of 0.01 s; −1 when it never does within <paramref name="limit"/>.</summary>
    public double TimeUntil(Func<bool> until, double limit = 30)
    {
        for (double t = 0; t < limit; t += 0.01)
        {
            if (until())
            {
                return t;
            }

            Raid.Run.Host.StepFrame(0.01f);
        }

        return -1;
    }

    /// <summary>Routines still running for <paramref name="owner"/>.</summary>
    public int RoutinesOf(Component owner) => World.Routines.Of(owner).Count;

    public void Dispose() => Raid.Dispose();
}
