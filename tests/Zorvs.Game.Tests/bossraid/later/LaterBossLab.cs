using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid.Later;

/// <summary>
/// A raid fight against one of the later bosses, reached as the raid page sends it (stored page 2 and place), with
/// the boss's own patterns stopped so that a test drives it alone: draws come from a script, time from the manual clock.
/// </summary>
internal sealed class LaterBossLab : IDisposable
{
    public LaterBossLab(int bossNum)
    {
        Raid = new RaidRun((_, layered) =>
        {
            layered.SetInt(RunKeys.BossMode, 2);
            layered.SetInt(RunKeys.BossNum, bossNum - (2 * BossRaidManager.BossNum));
        });
        Raid.Run.Host.StepFrames(5);
        Raid.Still();
        Raid.Stage.clear = true;
    }

    public RaidRun Raid { get; }

    public ScriptedRandom Script => Raid.Random;

    public LaterRaidBossMonsterAction Boss => (LaterRaidBossMonsterAction)Raid.Behaviour;

    public BossMonsterInfo Record => Raid.Boss;

    public int Juniors => Raid.Monsters.juniorMons;

    /// <summary>Starts the boss's pattern loop again from set-up, as the record's set-up does.</summary>
    public void SetUp()
    {
        Boss.patternStyle = -1;
        Boss.callMonster = false;
        Boss.SetInit();
        Boss.StopRoutine("CallMonsterCounter");
    }

    /// <summary>Starts one named routine of the boss.</summary>
    public void Start(string routine, int lastStyle = -1)
    {
        Boss.patternStyle = lastStyle;
        Boss.StartRoutine(routine);
    }

    /// <summary>One decision from the set-up loop, with heals closed when asked, the decision count and the scripted draws.</summary>
    public void Decide(object[] draws, int lastStyle = -1, bool healOpen = true, int decisions = 0)
    {
        if (!healOpen)
        {
            Record.SetHealLimitLine(Record.hpLine);
        }

        Boss.patternCnt = decisions;
        Script.Enqueue(draws);
        Start("SetPattern", lastStyle);
        Step(1.01);
    }

    public bool Running(string routine) => Raid.World.Routines.Of(Boss).Any(r => r.Name == routine && !r.IsDone);

    public void Step(double seconds) => Raid.Run.Host.StepSeconds(seconds);

    /// <summary>Calls juniors that stand still, so that only the boss draws from the script.</summary>
    public void FillJuniors(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Raid.CallJunior();
        }

        for (int i = 1; i < BossMonsterManager.PoolSize; i++)
        {
            Raid.Monsters.GetMonsterObj(i)?.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }
    }

    /// <summary>
    /// Gives the boss's own-monster template a stand-in of a junior of its family and builds the pool again, so that
    /// the placements can be watched without the minion's own behaviour.
    /// </summary>
    public void WithOwnMonsters(string template)
    {
        string junior = "Prefabs/" + BossFamilies.juniors[Raid.Monsters.bossNum / 3][0];
        Raid.World.Templates.Register(template, w => w.Templates.Instantiate(junior));
        Boss.monObj = [];
        Boss.SetInit();
        Raid.Still();
    }

    /// <summary>Stops the stand-ins' own routines, so that only the boss draws from the script.</summary>
    public void StillOwnMonsters()
    {
        foreach (var own in Boss.monObj)
        {
            own.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }
    }

    public void Dispose() => Raid.Dispose();
}
