/*
 * Checks how the magician and the dark magician heal, steal and revive inside a small hand-built
 * wave, and which pattern a given random roll leads to. Tests that need monsters build them with
 * Wave, set their health or kill some, then either start one named pattern through Cast or let
 * SetPattern choose from a scripted roll. They step the host by hand, so results are read at a
 * known moment of the spell. xUnit makes a new instance of the class for each test case, so each
 * case has its own field, which Dispose releases.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle.Monsters;

// Casts are started by name, with the magician's own pattern loop stopped, and the magic lands 2.2 s in.
public sealed class WaveMagicianTests : IDisposable
{
    /// <summary>
    /// Add gives this maximum to the monsters it makes, so a heal's share can be read straight off
    /// the health: 164,000 points are 16.4%.
    /// </summary>
    private const long MaxHealth = 1_000_000;
    /// <summary>
    /// Just past the landing at 2.2 s, so the spell has worked while its effect object is still
    /// active and can be checked.
    /// </summary>
    private const double MagicAt = 2.25;

    private readonly MonsterField field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// Monsters 1 and 2 tie at 200,000, so the earlier child wins and rises by 164,000 at level 4,
    /// while the other two keep their health. Wave puts monster 1 at (-2.5, 4), so the effect is
    /// expected at (-2.5, 4.8).
    /// </summary>
    [Fact]
    public void Heal_one_heals_the_weakest_first_in_child_order_and_shows_the_effect_over_it()
    {
        var (monsters, magician) = Wave(3, "Prefabs/Monsters/SpMonType1", 2);
        var action = Magician(magician, type: 0, lv: 4);
        SetHealth(monsters[0], 500_000);
        SetHealth(monsters[1], 200_000);
        SetHealth(monsters[2], 200_000);

        Cast(action, "OneTargetHealPattern");

        AssertHealth(monsters[1], 364_000);
        AssertHealth(monsters[2], 200_000);
        AssertHealth(monsters[0], 500_000);
        Assert.True(action.healEffect!.ActiveSelf);
        Assert.Equal(monsters[1].Transform.Position + new Vector3(0f, 0.8f, 0f), action.healEffect.Transform.Position);
    }

    [Fact]
    public void A_cast_sounds_the_magicians_own_voice_at_the_sound_effect_level()
    {
        var (monsters, magician) = Wave(1, "Prefabs/Monsters/SpMonType1", 2);
        var action = Magician(magician, type: 0, lv: 4);
        SetHealth(monsters[0], 200_000);
        // Silence before the cast shows that the sound found afterwards comes from the cast and
        // not from the set-up.
        Assert.False(action.sound!.IsPlaying);

        Cast(action, "OneTargetHealPattern");

        Assert.True(action.sound.IsPlaying);
        Assert.Equal("Sounds/Spells/MagicianCast", action.sound.Clip!.Path);
        // A new player's sound-effect level 1 has the factor 0.75; the magician's own factor is 0.5.
        Assert.Equal(0.5f * 0.75f, action.sound.Volume, 4);
    }

    /// <summary>
    /// The disabled monsters hold 100,000 against the magician's 500,000, so a search that still
    /// counted them would pick one of them as the weakest. With none left alive the magician takes
    /// the 240,000 of level 10 itself.
    /// </summary>
    [Fact]
    public void Heal_one_in_a_wave_of_the_dead_heals_the_magician_itself()
    {
        var (monsters, magician) = Wave(3, "Prefabs/Monsters/SpMonType1", 2);
        var action = Magician(magician, type: 0, lv: 10);
        foreach (var monster in monsters)
        {
            SetHealth(monster, 100_000);
            monster.SetDisable();
        }

        SetHealth(magician, 500_000);
        Cast(action, "OneTargetHealPattern");

        AssertHealth(magician, 740_000);
        Assert.All(monsters, m => AssertHealth(m, 100_000));
    }

    [Fact]
    public void Heal_all_heals_every_living_monster_and_a_grown_wave_falls_back_to_effect_zero()
    {
        var (monsters, magician) = Wave(3, "Prefabs/Monsters/SpMonType1", 2);
        var action = Magician(magician, type: 1, lv: 5);
        foreach (var monster in monsters.Append(magician))
        {
            SetHealth(monster, 100_000);
        }

        monsters[2].SetDisable();
        Cast(action, "AllHealPattern");

        // The count covers the three ordinary monsters and the magician, the disabled one
        // included. At level 5 the heal is 120,000, which the disabled monster must not receive.
        Assert.Equal(4, action.pollCnt);
        AssertHealth(monsters[0], 220_000);
        AssertHealth(magician, 220_000);
        AssertHealth(monsters[2], 100_000);

        // The fifth monster joins as a child of "Monsters" only; the arrays that Wave filled still
        // have four entries. It must be healed all the same while pollCnt stays at 4, so its index
        // 4 has no place among the four counted.
        var late = Add("Prefabs/Monsters/MonType1", 0, new Vector3(3f, -3f, 0f));
        SetHealth(late, 100_000);
        Cast(action, "AllHealPattern");

        Assert.Equal(4, action.pollCnt);
        AssertHealth(late, 220_000);
        Assert.True(action.healEffects[0]!.ActiveSelf);
    }

    [Fact]
    public void A_steal_fires_the_magicians_ball_and_a_second_steal_while_it_flies_does_nothing()
    {
        var (_, magician) = Wave(2, "Prefabs/Monsters/SpMonType1", 2);
        var action = Magician(magician, type: 2, lv: 3);

        Cast(action, "ManaStealPattern");
        var ball = action.manaStealBall!.GetComponent<ManaStealBall>()!;
        Assert.True(ball.GameObject.ActiveSelf);
        Assert.Equal(MagicianMonsterAction.StealShare(2, 3), ball.percent);
        Assert.Equal(0.13f, ball.percent, 5);

        field.Run.Host.StepSeconds(1.0);
        // plusValue climbs while the ball flies and has to pass 57 here. The value is kept as a
        // floor for the check after the second cast.
        float grown = ball.plusValue;
        Assert.True(grown > 0.95f * 60f);
        Cast(action, "ManaStealPattern");

        // A second launch that restarted the climb would be only about 0.05 s old at this point
        // and far below the stored value.
        Assert.True(ball.plusValue >= grown);
        Assert.True(ball.GetStealPossible());
    }

    /// <summary>
    /// The rows fit straight lines: 0.07 plus 0.02 a level for type 2, and 0.04 plus 0.015 a level
    /// for types 0 and 1. Level 9 gives 0.07 + 0.18 = 0.25 and 0.04 + 0.135 = 0.175.
    /// </summary>
    [Theory]
    [InlineData(0, 0.07f, 0.04f)]
    [InlineData(4, 0.15f, 0.10f)]
    [InlineData(9, 0.25f, 0.175f)]
    [InlineData(12, 0.31f, 0.22f)]
    public void Steal_shares_rise_with_the_spell_level_and_more_for_the_pure_thief(int lv, float thief, float healer)
    {
        Assert.Equal(thief, MagicianMonsterAction.StealShare(2, lv), 5);
        Assert.Equal(healer, MagicianMonsterAction.StealShare(0, lv), 5);
        Assert.Equal(healer, MagicianMonsterAction.StealShare(1, lv), 5);
    }

    /// <summary>
    /// The number revived is the smaller of the fallen and the limit for the spell level. Level 15
    /// allows five, so three fallen all return but six leave one dead; levels 5, 9 and 14 allow
    /// two, three and four.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 3)]
    [InlineData(6, 15, 5)]
    [InlineData(6, 5, 2)]
    [InlineData(6, 9, 3)]
    [InlineData(6, 14, 4)]
    public void A_dark_revive_brings_back_the_nearest_fallen_up_to_its_limit(int dead, int lv, int revived)
    {
        var (monsters, dark) = Wave(6, "Prefabs/Monsters/HighSpMonType00", 3);
        var action = dark.GetComponent<DarkSpecialMonsterAction>()!;
        action.SpellLvSetting(lv);
        action.StopAllRoutines();
        for (int i = 0; i < dead; i++)
        {
            // The blow is a hundred times the maximum health, so the monster dies through the
            // normal damage path, unlike SetDisable in the healing tests.
            monsters[i].TakenDamage(new BigLong(100_000_000), 1_000f);
        }

        // Taken after the kills, so the difference later is due to the revive alone.
        int countBefore = field.Monsters.nowCount;
        Cast(action, "RevivePattern");

        Assert.Equal(6 - dead + revived, monsters.Count(m => !m.IsDead()));
        Assert.Equal(countBefore + revived, field.Monsters.nowCount);
        Assert.Equal(revived, action.reviveEffects.Count(e => e!.ActiveSelf));
    }

    // The cast comes due at once: one draw under 50 chooses the revive, which needs two of the wave fallen.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_dark_magician_revives_only_with_two_fallen_and_steals_otherwise(int dead, bool revives)
    {
        var (monsters, dark) = Wave(4, "Prefabs/Monsters/HighSpMonType00", 3);
        var action = dark.GetComponent<DarkSpecialMonsterAction>()!;
        action.SpellLvSetting(15);
        action.StopAllRoutines();
        for (int i = 0; i < dead; i++)
        {
            monsters[i].TakenDamage(new BigLong(100_000_000), 1_000f);
        }

        // A due time in the past makes the cast due at the first decision, and the scripted 0 is
        // the draw under 50.
        action.nextMagicTime = -1f;
        field.Script(0);
        action.StartRoutine("SetPattern");
        // One second for the pattern loop to reach its decision, then the usual time for the
        // chosen magic to land.
        field.Run.Host.StepSeconds(1.0 + MagicAt);

        Assert.Equal(Pattern.Spell, action.nowPattern);
        // Level 15 may revive five, so both of two fallen return and all four live. With one
        // fallen, three stay alive and the steal ball is out instead.
        Assert.Equal(revives ? 4 : 4 - dead, monsters.Count(m => !m.IsDead()));
        Assert.Equal(!revives, action.manaStealBall!.ActiveSelf);
    }

    // Before the early-cast time a roll only picks waiting or walking; from it on, the lowest rolls cast.
    [Theory]
    [InlineData(false, false, 0, Pattern.Wait)]
    [InlineData(false, false, 53, Pattern.Wait)]
    [InlineData(false, false, 54, Pattern.Move)]
    [InlineData(false, true, 61, Pattern.Spell)]
    [InlineData(false, true, 62, Pattern.Wait)]
    [InlineData(false, true, 74, Pattern.Wait)]
    [InlineData(false, true, 75, Pattern.Move)]
    [InlineData(true, false, 53, Pattern.Wait)]
    [InlineData(true, false, 54, Pattern.Move)]
    [InlineData(true, true, 29, Pattern.Spell)]
    [InlineData(true, true, 30, Pattern.Wait)]
    [InlineData(true, true, 59, Pattern.Wait)]
    [InlineData(true, true, 60, Pattern.Move)]
    public void A_casters_roll_picks_a_cast_a_wait_or_a_walk(bool dark, bool early, int roll, Pattern expected)
    {
        var (_, record) = dark ? Wave(0, "Prefabs/Monsters/HighSpMonType00", 3) : Wave(0, "Prefabs/Monsters/SpMonType1", 2);
        OtherNormalMonsterAction action;
        if (dark)
        {
            var darkAction = record.GetComponent<DarkSpecialMonsterAction>()!;
            darkAction.SpellLvSetting(1);
            // limitMagicTime at -1 puts the roll past the early-cast time and float.MaxValue keeps
            // it before. nextMagicTime at its maximum keeps the due cast out of the way, so only
            // the roll decides.
            darkAction.limitMagicTime = early ? -1f : float.MaxValue;
            darkAction.nextMagicTime = float.MaxValue;
            action = darkAction;
        }
        else
        {
            var magician = Magician(record, type: 2, lv: 1);
            magician.limitMagicTime = early ? -1f : float.MaxValue;
            magician.nextMagicTime = float.MaxValue;
            action = magician;
        }

        action.StopAllRoutines();
        // Starts from a pattern other than the expected one, so a loop that changed nothing cannot
        // pass.
        action.nowPattern = expected == Pattern.Move ? Pattern.Wait : Pattern.Move;
        field.Script(roll);
        action.StartRoutine("SetPattern");
        // Long enough for one decision, made about a second in; patternChk then proves that the
        // scripted roll was the one used.
        field.Run.Host.StepSeconds(1.05);

        Assert.Equal(roll, action.patternChk);
        Assert.Equal(expected, action.nowPattern);
    }

    [Fact]
    public void The_return_ball_heals_its_own_monster_by_a_quarter()
    {
        var (monsters, _) = Wave(1, "Prefabs/Monsters/SpMonType1", 2);
        SetHealth(monsters[0], 100_000);
        var obj = field.World.Templates.Instantiate("Prefabs/MonstersEffect/ManaStealBall2");
        obj.Transform.Position = new Vector3(0f, -4f, 0f);
        obj.SetActive(true);
        var ball = obj.GetComponent<ManaStealBall2>()!;
        // The target and the 0.5 are handed over before SetBall sends the ball off. With that
        // value the heal comes to 250,000, from 100,000 to 350,000.
        ball.SetTarget(monsters[0].Transform, 0.5f);
        ball.SetBall();

        // moveOn drops when the ball has arrived, and the heal is already in by then. The object
        // itself stays active a little longer, so its end is checked after another 1.2 s.
        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 900));
        AssertHealth(monsters[0], 350_000);
        field.Run.Host.StepSeconds(1.2);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void The_healing_ball_gives_half_the_maximum_health_to_a_monster_it_touches()
    {
        var (monsters, _) = Wave(1, "Prefabs/Monsters/SpMonType1", 2);
        SetHealth(monsters[0], 100_000);
        var ball = field.World.Templates.Instantiate("Prefabs/MonstersEffect/HeallingBall");
        // Placed right on the monster so that they touch at once; three frames let the contact be
        // noticed. The heal of 500,000 must come once only, which leaves 600,000.
        ball.Transform.Position = monsters[0].Transform.Position;
        field.Run.Host.StepFrames(3);

        AssertHealth(monsters[0], 600_000);
    }

    /// <summary>
    /// Stopping the routines first keeps the pattern loop, or an earlier cast, from running beside
    /// the named one. On return the magic has just landed.
    /// </summary>
    private void Cast(OtherNormalMonsterAction action, string pattern)
    {
        action.StopAllRoutines();
        action.StartRoutine(pattern);
        field.Run.Host.StepSeconds(MagicAt);
    }

    /// <summary>
    /// The level is set before the stop, so whatever routine is running after SpellLvSetting ends
    /// here and the magician does nothing until a test starts a pattern.
    /// </summary>
    private static MagicianMonsterAction Magician(MonsterInfo record, int type, int lv)
    {
        var action = record.GetComponent<MagicianMonsterAction>()!;
        action.SpellLvSetting(type, lv);
        action.StopAllRoutines();
        return action;
    }

    // A wave of ordinary monsters with the magician last, all under "Monsters" and in the registry.
    private (MonsterInfo[] Ordinary, MonsterInfo Magician) Wave(int ordinary, string template, int grade)
    {
        var monsters = new List<MonsterInfo>();
        for (int i = 0; i < ordinary; i++)
        {
            // Spread along a falling line, from (-4, 5) for the first to (3.5, 0) for a sixth, so
            // that no two share a position.
            monsters.Add(Add("Prefabs/Monsters/MonType1", 0, new Vector3(-4f + 1.5f * i, 5f - i, 0f)));
        }

        var magician = Add(template, grade, new Vector3(0f, -2f, 0f));
        var all = monsters.Append(magician).ToArray();
        // The arrays run in parallel: index i must mean the same monster in monObj, monTf,
        // monAlive and its own monNum. They are filled after the whole wave exists, because their
        // length includes the magician, who holds the last index.
        field.Monsters.monsNum = all.Length;
        field.Monsters.monObj = all.Select(m => (GameObject?)m.GameObject).ToArray();
        field.Monsters.monTf = all.Select(m => (Transform?)m.Transform).ToArray();
        field.Monsters.monAlive = all.Select(_ => true).ToArray();
        field.Monsters.nowCount = all.Length;
        for (int i = 0; i < all.Length; i++)
        {
            all[i].monNum = i;
        }

        return (monsters.ToArray(), magician);
    }

    /// <summary>
    /// Makes one monster from its template at full health, as a child of "Monsters". It leaves the
    /// registry arrays alone; Wave fills those.
    /// </summary>
    private MonsterInfo Add(string template, int grade, Vector3 at)
    {
        var obj = field.World.Templates.Instantiate(template);
        obj.Transform.SetParent(field.World.Find("Monsters")!.Transform, worldPositionStays: false);
        // Set after the parent, and in world space, so the monster stands at the given point
        // whatever the parent's own transform is.
        obj.Transform.Position = at;
        var record = obj.GetComponent<MonsterInfo>()!;
        record.SetMonsterInfo(grade);
        // Must follow SetMonsterInfo, so that the fixed maximum replaces whatever health the grade
        // brings.
        record.maxHealth = new BigLong(MaxHealth);
        record.curHealth = record.maxHealth;

        // Standing still, so the effects can be checked against where the monsters are.
        record.action!.StopAllRoutines();
        return record;
    }

    /// <summary>
    /// Writes the field directly, so no damage, death or heal logic runs.
    /// </summary>
    private static void SetHealth(MonsterInfo monster, long health) => monster.curHealth = new BigLong(health);

    /// <summary>
    /// The % of two BigLongs serves here as current over maximum, not as a remainder: 364,000 of
    /// 1,000,000 gives 0.364, and times MaxHealth that is 364,000 again. Two points either way
    /// absorb rounding.
    /// </summary>
    private static void AssertHealth(MonsterInfo monster, double expected) =>
        Assert.InRange((double)(monster.curHealth % monster.maxHealth) * MaxHealth, expected - 2, expected + 2);
}
