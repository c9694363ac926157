using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.BossRaid.Legacy;

/// <summary>
/// A raid fight in which one legacy boss is made from its template beside the stilled raid boss and set up by its
/// record, as a fight would: draws come from a script, time from the manual clock.
/// </summary>
internal sealed class LegacyBossLab : IDisposable
{
    public LegacyBossLab(string name)
    {
        Raid = new RaidRun();
        Raid.Run.Host.StepFrames(5);
        Raid.Still();
        Raid.Stage.clear = true;
        Body = Raid.World.Templates.Instantiate(LegacyBossTemplates.Folder + name);
        Body.Transform.Position = new System.Numerics.Vector3(0f, -1f, 0f);
        Record.SetMonsterInfo(0);
        Record.hpLine = Record.maxHpLine = 60;
    }

    public RaidRun Raid { get; }

    public GameObject Body { get; }

    public ScriptedRandom Script => Raid.Random;

    public BossMonsterInfo Record => Body.GetComponent<BossMonsterInfo>()!;

    public LegacyBossMonsterAction Boss => Body.GetComponent<LegacyBossMonsterAction>()!;

    public T Action<T>() where T : LegacyBossMonsterAction => (T)Boss;

    public int Juniors => Raid.Monsters.juniorMons;

    public bool Shown(string child) => Body.Transform.Find(child)!.GameObject.ActiveSelf;

    /// <summary>Stops the boss's loop and timer, so a test alone starts what it watches.</summary>
    public void Still() => Boss.StopAllRoutines();

    /// <summary>Starts one named routine of the stilled boss after a pattern of <paramref name="lastStyle"/>.</summary>
    public void Start(string routine, int lastStyle = -1)
    {
        Still();
        Boss.patternStyle = lastStyle;
        Boss.StartRoutine(routine);
    }

    /// <summary>One choice, 1 s after the last pattern of <paramref name="lastStyle"/>, at <paramref name="lines"/> lines left, with the scripted draws.</summary>
    public void Choose(int lines, int lastStyle, params object[] draws)
    {
        Record.hpLine = lines;
        Script.Enqueue(draws);
        Start("SetPattern", lastStyle);
        Step(1.01);
    }

    /// <summary>Calls <paramref name="count"/> juniors that stand still.</summary>
    public void FillJuniors(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Raid.CallJunior();
        }

        StillJuniors();
    }

    /// <summary>Stops the juniors' own patterns, so that only the boss draws from the script.</summary>
    public void StillJuniors()
    {
        for (int i = 1; i < BossMonsterManager.PoolSize; i++)
        {
            Raid.Monsters.GetMonsterObj(i)?.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }
    }

    public bool Running(string routine) => Raid.World.Routines.Of(Boss).Any(r => r.Name == routine && !r.IsDone);

    public void Step(double seconds) => Raid.Run.Host.StepSeconds(seconds);

    public void Dispose() => Raid.Dispose();
}
