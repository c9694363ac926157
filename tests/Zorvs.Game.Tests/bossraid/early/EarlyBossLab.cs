using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid.Early;

/// <summary>What stands around a boss of the first pages when it decides.</summary>
[Flags]
public enum Field
{
    /// <summary>Heals open, healers at home.</summary>
    None = 0,

    /// <summary>The heal limit is shut at the lines held.</summary>
    HealShut = 1,

    /// <summary>Every healer of the boss's own pool is on the field.</summary>
    HealersOut = 2,
}

/// <summary>
/// A raid fight against one of bosses 0–17 with its own patterns stopped, still juniors on the field and a fresh
/// script of draws for each decision, so that one lab can be asked many decisions in turn.
/// </summary>
internal sealed class EarlyBossLab : IDisposable
{
    public EarlyBossLab(int bn)
    {
        Lab = new BossLab(bn);
        Lab.Raid.Run.Host.StepFrames(5);
        Lab.Raid.Still();
        Lab.Raid.Stage.clear = true;
    }

    public BossLab Lab { get; }

    public RaidBossMonsterAction Boss => Lab.Behaviour;

    /// <summary>The boss as one with spell pools, healers and a big-spell gate (all but boss 0).</summary>
    public RaidBossSpellAction Spells => Lab.Action<RaidBossSpellAction>();

    public BossMonsterInfo Record => Lab.Boss;

    public ScriptedRandom Script { get; private set; } = new(new SeededRandom(3));

    public int Juniors => Lab.Raid.Monsters.juniorMons;

    /// <summary>Calls juniors until <paramref name="count"/> live, each standing still.</summary>
    public void FillJuniors(int count)
    {
        while (Juniors < count)
        {
            Lab.Raid.CallJunior();
        }

        for (int i = 1; i < BossMonsterManager.PoolSize; i++)
        {
            Lab.Raid.Monsters.GetMonsterObj(i)?.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }
    }

    /// <summary>Shuts the heals or sends every healer out, as <paramref name="field"/> asks.</summary>
    public void Set(Field field)
    {
        if (field.HasFlag(Field.HealShut))
        {
            Record.SetHealLimitLine(Record.hpLine);
        }

        if (field.HasFlag(Field.HealersOut))
        {
            foreach (var healer in Spells.monObj!)
            {
                healer.SetActive(true);
                healer.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
            }
        }
    }

    /// <summary>
    /// One decision 1 s after "SetPattern" starts, after <paramref name="lastStyle"/> and <paramref name="decisions"/>
    /// choices, with the call flag as <paramref name="callDue"/> and <paramref name="draws"/> answered first.
    /// </summary>
    public void Decide(int lastStyle, object[] draws, int decisions = 0, bool callDue = false)
    {
        Lab.Raid.Still();
        Script = new ScriptedRandom(new SeededRandom(3), draws);
        Lab.World.Random = Script;
        Boss.patternStyle = lastStyle;
        if (Boss is RaidBossSpellAction spells)
        {
            spells.patternCnt = decisions;
        }

        Boss.callMonster = callDue;
        Boss.StartRoutine("SetPattern");
        Lab.Step(1.01);
    }

    public bool Running(string routine) => Lab.World.Routines.Of(Boss).Any(r => r.Name == routine && !r.IsDone);

    public void Dispose() => Lab.Dispose();
}
