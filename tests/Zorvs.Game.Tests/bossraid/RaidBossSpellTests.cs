/*
 * Casts one named spell per test through BossLab and measures what it does to the boss, the
 * juniors or the effect balls. Tests either wait with TimeUntil for a change of state or step a
 * fixed time up to the moment under check. Health is compared as a share of one line, set low
 * enough beforehand for a heal to stay within that line. Where juniors are placed by hand, Still
 * comes first and the cast last.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid;

// The bosses' own spells as a fight plays them: shields, heals and calls, timed on the manual clock.
public sealed class RaidBossSpellTests
{
    /// <summary>
    /// The first two rows differ only in the line count: at 10 lines the shield holds 3.8 s, at 11
    /// only 2.9 s, so the change lies exactly between them.
    /// </summary>
    [Theory]
    [InlineData(4, "DivinePattern", 10, 3.8)]
    [InlineData(4, "DivinePattern", 11, 2.9)]
    [InlineData(8, "CallMonsterPattern", 20, 1.12)]
    [InlineData(11, "DivinePattern", 20, 3.3)]
    public void A_shield_leaves_only_token_damage_for_its_time(int bn, string spell, int lines, double seconds)
    {
        using var lab = new BossLab(bn);
        lab.Boss.hpLine = lines;
        lab.Cast(spell);
        // Waiting for the shield to rise keeps the lead-in of the cast out of the time measured
        // below.
        Assert.True(lab.TimeUntil(() => !lab.Boss.attackable) >= 0);
        var before = lab.Boss.curHealth;
        lab.Boss.TakenDamage(lab.Boss.maxHealth * 0.5, 1f);
        Assert.Equal(before - BigLong.one, lab.Boss.curHealth);
        // With a precision of 1 both values are rounded to one decimal, so 1.12 s is met by times
        // of about 1.05 to 1.15 s.
        Assert.Equal(seconds, lab.TimeUntil(() => lab.Boss.attackable), 1);
    }

    [Fact]
    public void The_big_skeleton_heals_ten_times_five_per_cent_and_locks_its_heal_at_the_line_before()
    {
        using var lab = new BossLab(6);
        lab.Boss.curHealth = lab.Boss.maxHealth * 0.3;
        int lines = lab.Boss.hpLine;
        lab.Cast("HealAndManaStealPattern");
        lab.TimeUntil(() => lab.Boss.curHealth % lab.Boss.maxHealth > 0.3f);
        // The first of the ten heals gives 0.3 + 0.05. The other nine fit into the next 0.6 s and
        // end at 0.3 + 10 × 0.05 = 0.8.
        Assert.Equal(0.35f, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
        lab.Step(0.6);
        Assert.Equal(0.8f, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
        // The heal records the line it was used on, and while the boss is at that line
        // PossibleHealBossPattern refuses another.
        Assert.Equal(lines, lab.Boss.healthLineWithHeal);
        Assert.False(lab.Boss.PossibleHealBossPattern());
    }

    [Fact]
    public void The_psychopomp_swing_takes_a_junior_away_unpaid_and_heals_seventy_per_cent()
    {
        using var lab = new BossLab(10);
        lab.Raid.Still();
        lab.Raid.CallJunior();
        // Starting at 0.2 leaves room for the full 0.7, so the line ends at 0.9 with nothing cut
        // off.
        lab.Boss.curHealth = lab.Boss.maxHealth * 0.2;
        var kills = lab.Raid.Run.DataManagers.GetComponent<TempSaveData>()!.killMonsters;
        lab.Cast("SwingAndHealPattern");
        lab.Step(2);
        // The junior leaves the count, yet killMonsters stays as it was: its removal must not be
        // booked as a kill.
        Assert.Equal(0, lab.Raid.Monsters.juniorMons);
        Assert.Equal(kills, lab.Raid.Run.DataManagers.GetComponent<TempSaveData>()!.killMonsters);
        Assert.Equal(0.9f, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
    }

    [Fact]
    public void The_high_dark_magicians_swing_heals_the_juniors_its_weapon_reaches_by_half_their_health_and_no_one_else()
    {
        using var lab = new BossLab(5);
        lab.Raid.Still();
        var monsters = lab.Raid.Monsters;
        // Slot 0 holds the boss, so these two land in slots 1 and 2; the first stands in the
        // weapon's path, the second well outside it.
        monsters.CallMonster(new Vector3(0f, -0.3f, 0f), 0);
        monsters.CallMonster(new Vector3(4f, -3.5f, 0f), 0);
        var reached = monsters.GetMonsterObj(1)!.GetComponent<BossNormalMonsterInfo>()!;
        var far = monsters.GetMonsterObj(2)!.GetComponent<BossNormalMonsterInfo>()!;
        foreach (var junior in new[] { reached, far })
        {
            // Their own routines are stopped so that neither walks into or out of the weapon's
            // reach.
            junior.GetComponent<OtherNormalMonsterAction>()!.StopAllRoutines();
            junior.curHealth = junior.maxHealth * 0.2;
        }

        lab.Boss.curHealth = lab.Boss.maxHealth * 0.5;
        float bossShare = lab.Boss.curHealth % lab.Boss.maxHealth;
        lab.Cast("HealMonstersPattern");
        lab.Step(0.1);
        Assert.Equal(0.7f, reached.curHealth % reached.maxHealth, 3);
        Assert.Equal(0.2f, far.curHealth % far.maxHealth, 3);
        Assert.Equal(bossShare, lab.Boss.curHealth % lab.Boss.maxHealth, 3);

        // Once the swing has passed (1.44 s), a junior moved under the weapon is not healed.
        lab.Step(1.4);
        // 0.1 + 1.4 = 1.5 s have passed since the cast, just beyond the swing, so the very place
        // where the first junior was healed must do nothing now.
        far.Transform.Position = reached.Transform.Position;
        lab.Step(0.5);
        Assert.Equal(0.2f, far.curHealth % far.maxHealth, 3);

        // The healing touch never heals a boss, even one it meets with a body of its own.
        lab.World.Templates.Instantiate("Prefabs/MonstersEffect/HeallingBall").Transform.Position = lab.Boss.Transform.Position;
        lab.Step(0.1);
        Assert.Equal(bossShare, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
    }

    // (boss, spell, its mark, seconds until the junior is raised, the junior's vertical scale)
    [Theory]
    [InlineData(5, "FieldUpPattern", "Prefabs/MonstersEffect/DevilSpecUpEffect", 1.05, 1f)]
    [InlineData(13, "RandomMonsterSpecUpPattern", "Prefabs/MonstersEffect/SuccubusSpecUpEffect", 1.71, 1f)]
    [InlineData(13, "RandomMonsterSpecUpPattern", "Prefabs/MonstersEffect/SuccubusSpecUpEffect", 1.71, 1.5f)]
    public void A_raised_junior_shows_its_mark_in_the_field_2_8_above_it_whatever_its_scale(int bn, string spell, string mark, double raised, float scale)
    {
        using var lab = new BossLab(bn);
        lab.Raid.Still();
        lab.Raid.CallJunior();
        var junior = lab.Raid.Monsters.GetMonsterObj(1)!;
        junior.GetComponent<OtherNormalMonsterAction>()!.StopAllRoutines();
        // A child is stretched by its parent's scale: at 1.5, a local offset of 2.8 would put the
        // mark 4.2 above the junior. The check below therefore compares world positions.
        junior.Transform.LocalScale = new Vector3(1f, scale, 1f);
        lab.Cast(spell);
        lab.Step(raised);
        Assert.True(junior.GetComponent<BossNormalMonsterInfo>()!.nowUpCnt > 0);
        // The instance is named after the last part of its template path plus (Clone), such as
        // DevilSpecUpEffect(Clone), and is looked up beneath the junior.
        var shown = junior.Transform.Find(mark[(mark.LastIndexOf('/') + 1)..] + "(Clone)")!;
        Assert.Equal(junior.Transform.Position.X, shown.Position.X, 3);
        Assert.Equal(junior.Transform.Position.Y + 2.8f, shown.Position.Y, 3);
    }

    [Fact]
    public void The_devils_fanned_balls_leave_left_up_and_right_whichever_way_it_faces()
    {
        using var lab = new BossLab(11);
        var devil = lab.Action<DevilMonsterAction>();
        lab.Raid.Still();
        devil.nowScale = devil.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        lab.Cast("MakesMonstersAndManaStealPattern");
        // The sum is 4.95 s from the cast, by which time the three juniors are out and the balls
        // are in flight.
        lab.Step(2.66 + 0.25 * 3 + 0.6 + 0.86 + 0.08);
        // Math.Sign gives 0 only for a speed of exactly zero, so the middle ball must have no
        // sideways drift at all. The signs come in the order of the effect array.
        var directions = devil.manaStealBallEffects.Where(b => b.ActiveSelf).Select(b => Math.Sign(b.GetComponent<Engine.Physics.Rigidbody2D>()!.Velocity.X)).ToList();
        Assert.Equal([-1, 0, 1], directions);
        Assert.Equal(3, lab.Raid.Monsters.juniorMons);
    }
}
