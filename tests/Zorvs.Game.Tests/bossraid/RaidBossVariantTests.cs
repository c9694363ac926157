/*
 * Tests bosses whose own state decides what a hit does, through flags such as defenceOn and healOn
 * that TakenDamage has to respect. A test sets the flag or scripts the draws first, deals one hit,
 * and reads the health share or the state of the behaviour. The mirror test also follows two
 * objects frame by frame: Steps hangs a Watch on the managers object, and its LateUpdate records
 * positions while the lab steps.
 */
using Zorvs.Engine.Scene;
using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid;

// Bosses whose record reads their behaviour: the mirror copy, the dodge, the defence and the heal shield.
public sealed class RaidBossVariantTests
{
    [Fact]
    public void The_mirror_glides_both_apart_stands_5_3_s_and_a_killed_copy_leaves_the_bar_at_zero()
    {
        using var lab = new BossLab(12);
        var soulGem = lab.Action<SoulGemMonsterAction>();
        lab.Raid.Still();
        // Starting off centre makes the two ways to the mirror places differ in length.
        soulGem.Transform.Position = new Vector3(1f, 1.81f, 0f);
        lab.Cast("MirrorImagePattern");
        var copy = SoulGemMonsterAction.mirrorObj!;
        Assert.True(copy.ActiveSelf);
        var steps = new[] { Steps(lab, soulGem.GameObject), Steps(lab, copy) };
        // The equality is exact on purpose: both glides have to end on MirrorX itself, not merely
        // near it.
        lab.TimeUntil(() => Math.Abs(copy.Transform.Position.X) == SoulGemMonsterAction.MirrorX && Math.Abs(soulGem.Transform.Position.X) == SoulGemMonsterAction.MirrorX);
        // Each set also holds the starting position, hence Count - 1 moves. Sorting lets the check
        // hold whichever of the two takes the longer way.
        Assert.Equal([10, 18], steps.Select(s => s.Count - 1).Order());
        Assert.Equal(-soulGem.Transform.Position.X, copy.Transform.Position.X);
        Assert.Equal(5.3, lab.TimeUntil(() => !copy.ActiveSelf), 1);

        lab.Cast("MirrorImagePattern");
        var record = copy.GetComponent<FakeBossMonsterInfo>()!;
        // With no further line to fall back on, a hit of ten lines finishes the copy, while the
        // real boss must survive it.
        record.hpLine = 0;
        int kills = lab.Raid.Run.DataManagers.GetComponent<TempSaveData>()!.killMonsters;
        record.TakenDamage(record.maxHealth * 10, 1f);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(0f, lab.World.Find(InBossSceneBuilder.BarPath + "/Current")!.Transform.LocalScale.X);
        Assert.Equal(kills, lab.Raid.Run.DataManagers.GetComponent<TempSaveData>()!.killMonsters);
        Assert.False(lab.Boss.isDead);
    }

    // The distinct x positions <paramref name="who"/> takes, collected as the fight runs.
    private static HashSet<float> Steps(BossLab lab, GameObject who)
    {
        // The starting position goes in at once, and the returned set stays live, growing while
        // the fight is stepped. A repeated position adds nothing, so standing still does not count
        // as a step.
        var seen = new HashSet<float> { who.Transform.Position.X };
        lab.World.Find(InGameSceneBuilder.ManagersName)!.AddComponent<Watch>().Seen = (() => who.Transform.Position.X, seen);
        return seen;
    }

    private sealed class Watch : Component
    {
        /// <summary>
        /// Must be set before the first LateUpdate, since the default tuple holds null for both
        /// parts; Steps does so right after AddComponent.
        /// </summary>
        public (Func<float> Read, HashSet<float> Into) Seen { get; set; }

        protected override void LateUpdate() => Seen.Into.Add(Seen.Read());
    }

    [Fact]
    public void The_minotaur_halves_hits_under_its_defence_even_while_unattackable()
    {
        using var lab = new BossLab(16);
        var mino = lab.Action<MinoMonsterAction>();
        lab.Raid.Still();
        lab.World.Random = new Engine.Random.ScriptedRandom(null, 999, 0.1f);
        mino.defenceOn = true;
        lab.Boss.SetAttackable(false);
        var before = lab.Boss.curHealth;
        lab.Boss.TakenDamage(lab.Boss.maxHealth * 0.2, 1f);
        // The scripted spread of 0.1 makes the hit 0.2 × 1.1 = 0.22 of a line, and the defence
        // halves it to 0.11. If being unattackable came first, only a token amount would be lost.
        Assert.Equal(0.11f, (before - lab.Boss.curHealth) % lab.Boss.maxHealth, 3);
    }

    [Theory]
    [InlineData(1f, 0.3f)]
    [InlineData(10000f, 0.1f)]
    public void Under_the_queens_shield_a_spell_heals_a_fifth_of_a_line_and_a_pet_does_nothing(float from, float left)
    {
        using var lab = new BossLab(17);
        var queen = lab.Action<QueenMonsterAction>();
        lab.Raid.Still();
        queen.healOn = true;
        lab.Boss.curHealth = lab.Boss.maxHealth * 0.1;
        // The second argument tells the sources apart: 1 counts as a spell and heals, 0.1 + 0.2 =
        // 0.3, while 10000 counts as a pet and leaves the line at 0.1.
        lab.Boss.TakenDamage(lab.Boss.maxHealth * 0.5, from);
        Assert.Equal(left, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
    }

    [Fact]
    public void A_dodge_during_a_walk_stops_it_and_the_next_choice_comes_0_58_s_later()
    {
        using var lab = new BossLab(12);
        var soulGem = lab.Action<SoulGemMonsterAction>();
        lab.Raid.Still();
        soulGem.nowPattern = Pattern.Move;
        lab.Cast("MovePattern");
        lab.Step(0.2);
        Assert.True(soulGem.moving);
        // The draws are used up in order: 999 and 0.1 as for an ordinary hit, then a 0 that comes
        // out as the dodge.
        lab.Raid.Random.Enqueue(999, 0.1f, 0);
        lab.Boss.TakenDamage(lab.Boss.maxHealth * 0.1, 1f);
        Assert.False(soulGem.moving);
        Assert.True(soulGem.avoiding);
        Assert.Equal(0.58, lab.TimeUntil(() => !soulGem.avoiding), 1);
        // The next pattern must be chosen by the time the dodge ends, or the boss would be left
        // idle.
        Assert.NotEqual(Pattern.None, soulGem.nowPattern);
    }
}
