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
/// A raid fight against one of bosses 0–17 (the traces serve the later bosses too) with its own patterns stopped, still juniors on the field and a fresh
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

    /// <summary>
    /// Runs <paramref name="routine"/> alone in steps of 0.01 s for <paramref name="seconds"/> and lists what the player
    /// would see, each with the time it first shows: "balls n" and "juniors n" (as many came that frame), "healers n",
    /// "heal" (the first heal only, when <paramref name="watchHeal"/>), "shield"/"open", "silence"/"cast", "defence"/"undefended", "healing"/"hurting",
    /// and "end" when the routine is over and the boss has chosen its next pattern ("halt" when it chose none).
    /// After the end the boss chooses nothing more; timers it started run on.
    /// </summary>
    public List<(double At, string What)> Trace(string routine, double seconds, bool watchHeal = false)
    {
        var control = Lab.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<GameContoroller>()!;
        Record.curHealth = Record.maxHealth * 0.3;
        var seen = new List<(double, string)>();
        var toggles = new (Func<bool> Now, string On, string Off)[]
        {
            (() => !Record.attackable, "shield", "open"),
            (() => !control.useMagicPossible, "silence", "cast"),
            (() => Boss is MinoMonsterAction { defenceOn: true }, "defence", "undefended"),
            (() => Boss is QueenMonsterAction { healOn: true }, "healing", "hurting"),
        };
        var was = toggles.Select(t => t.Now()).ToArray();
        int balls = Balls(), juniors = Juniors, healers = Healers();
        double health = Health();
        bool healed = !watchHeal, ended = false;
        Lab.Raid.Still();
        var running = Boss.StartRoutine(routine);
        for (int frame = 0; frame <= (int)Math.Round(seconds * 100); frame++)
        {
            double at = frame / 100.0;
            Note(Balls() - balls, "balls");
            Note(Juniors - juniors, "juniors");
            Note(Healers() - healers, "healers");
            if (!healed && Health() > health + 1e-4)
            {
                healed = true;
                seen.Add((at, "heal"));
            }

            for (int i = 0; i < toggles.Length; i++)
            {
                bool now = toggles[i].Now();
                if (now != was[i])
                {
                    seen.Add((at, now ? toggles[i].On : toggles[i].Off));
                    was[i] = now;
                }
            }

            if (!ended && running.IsDone)
            {
                ended = true;
                bool next = Lab.World.Routines.Of(Boss).Any(r => !r.IsDone && r.Name != "DefenceOnCounter");
                seen.Add((at, next ? "end" : "halt"));
                foreach (var other in Lab.World.Routines.Of(Boss).Where(r => r.Name is not null and not "DefenceOnCounter").Select(r => r.Name!).ToList())
                {
                    Boss.StopRoutine(other);
                }
            }

            (balls, juniors, healers, health) = (Balls(), Juniors, Healers(), Health());
            Lab.Raid.Run.Host.StepFrame(0.01f);

            void Note(int came, string what)
            {
                if (came > 0)
                {
                    seen.Add((at, what + " " + came.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                }
            }
        }

        return seen;
    }

    /// <summary>
    /// Runs <paramref name="spell"/> of boss <paramref name="bn"/> with <paramref name="juniors"/> on the field for 11 s and
    /// checks its trace against <paramref name="expected"/>, watching the first heal when a line expects one.
    /// </summary>
    public static void TraceSpell(int bn, string spell, int juniors, string[] expected)
    {
        using var lab = new EarlyBossLab(bn);
        lab.FillJuniors(juniors);
        Matches(expected, lab.Trace(spell, 11, watchHeal: expected.Any(t => t.EndsWith(" heal", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Checks a trace against "seconds what" lines: the same things in the same order, each at its time or within the
    /// frame after it (never a frame early).
    /// </summary>
    public static void Matches(string[] expected, List<(double At, string What)> trace)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        string shown = string.Join(", ", trace.Select(e => e.At.ToString("0.00", inv) + " " + e.What));
        Assert.True(expected.Length == trace.Count, "trace: " + shown);
        for (int i = 0; i < expected.Length; i++)
        {
            int gap = expected[i].IndexOf(' ');
            double at = double.Parse(expected[i][..gap], inv);
            Assert.True(expected[i][(gap + 1)..] == trace[i].What && trace[i].At >= at - 0.002 && trace[i].At <= at + 0.012, $"expected {expected[i]}; trace: {shown}");
        }
    }

    private int Balls() =>
        Boss.basicManaStealBallEffects.Count(b => b.ActiveSelf)
        + ((Boss as RaidBossSpellAction)?.manaStealBallEffects.Count(b => b.ActiveSelf) ?? 0)
        + ((Boss as SuccubusMonsterAction)?.healBalls.Count(b => b.ActiveSelf) ?? 0)
        + ((Boss as LaterRaidBossMonsterAction)?.manaStealBallEffects.Count(b => b.ActiveSelf) ?? 0);

    private int Healers() =>
        ((Boss as RaidBossSpellAction)?.monObj?.Count(h => h.ActiveSelf) ?? 0) + ((Boss as LaterRaidBossMonsterAction)?.monObj.Count(h => h.ActiveSelf) ?? 0);

    private double Health() => Record.hpLine + (Record.curHealth % Record.maxHealth);

    /// <summary>Steps the host <paramref name="seconds"/> in frames of 0.01 s.</summary>
    public void Step(double seconds) => Lab.Raid.Run.Host.StepFrames((int)Math.Round(seconds * 100), 0.01f);

    public bool Running(string routine) => Lab.World.Routines.Of(Boss).Any(r => r.Name == routine && !r.IsDone);

    public void Dispose() => Lab.Dispose();
}
