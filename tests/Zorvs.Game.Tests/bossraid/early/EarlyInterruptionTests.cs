using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid.Early;

// What the player sees when something cuts across a pattern of bosses 12, 13, 17 and 27: the shields and dispels
// ending the player's running spells and pet skill, the succubus's heal balls whose boss moved or died, the soul gem's dodge
// cutting a wait short. Each runs from the fight's ticks in 0.01 s frames.
public sealed class EarlyInterruptionTests
{
    // The queen's shield (17) and both of boss 27's dispels end what the player has running at their own moment:
    // spells, bonus effects, the character's first spell and the pet's skill; a spell cast just after flies on.
    [Theory]
    [InlineData(17, "ChangeDamageToHealth", 2.5)]
    [InlineData(27, "AllSkillDelete", 1.16)]
    [InlineData(27, "ChangeDamageToHealth", 1.56)]
    public void A_wipe_ends_the_players_running_spells_and_pet_skill_at_its_moment_not_later_casts(int bn, string spell, double at)
    {
        using var lab = new BossLab(bn, beforeFight: run =>
        {
            run.DataManagers.GetComponent<PlayerInfo>()!.level = 2000;
            var pets = run.DataManagers.GetComponent<PetManager>()!;
            pets.pets[0].level = 10;
            pets.equipedPets[0] = 0;
        });
        var managers = lab.Raid.Managers;
        var skills = managers.GetComponent<SkillManager>()!;
        var effects = managers.GetComponent<EffectManager>()!;
        var buttons = managers.GetComponent<CharSpellInGame>()!;
        var charSpells = lab.Raid.Run.DataManagers.GetComponent<CharSpellManager>()!;
        var pet = lab.Raid.Player.pets[0]!;
        for (int sn = 0; sn < 10; sn++)
        {
            lab.Raid.Player.spells[sn].hidden = 3;
            effects.CreateHidden3HitEffectPool(sn);
        }

        lab.Cast(spell);
        Frames(lab, at - 0.1);
        skills.UseSkill(0, new Vector3(-3f, 4f, 0f));
        effects.UseFireRainBall(new Vector3(1f, 6f, 0f));
        charSpells.haveStack = 3;
        buttons.TouchSpellBt(1);
        var petSkill = pet.skillPools.First();
        petSkill!.SetActive(true);
        Frames(lab, 0.09);
        Assert.True(skills.IsNowActiveSkill());
        Assert.True(effects.CheckActiveOverSkill());
        Assert.True(charSpells.NowUseCharSpell());
        Assert.True(lab.Raid.Player.CheckActivePetSkill());

        Frames(lab, 0.02);
        Assert.False(skills.IsNowActiveSkill());
        Assert.False(effects.CheckActiveOverSkill());
        Assert.False(charSpells.NowUseCharSpell());
        Assert.False(lab.Raid.Player.CheckActivePetSkill());

        skills.UseSkill(0, new Vector3(-3f, 4f, 0f));
        Frames(lab, 0.05);
        Assert.True(skills.IsNowActiveSkill());
    }

    // Each of the two balls heals a quarter of a line when it reaches the boss, whichever way the launch sends it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(16)]
    public void Both_of_the_succubus_heal_balls_reach_it_and_heal_a_quarter_line_each(int seed)
    {
        using var lab = new EarlyBossLab(13);
        var boss = (SuccubusMonsterAction)lab.Boss;
        lab.Record.curHealth = lab.Record.maxHealth * 0.3;
        int lines = lab.Record.hpLine;
        lab.Lab.World.Random = new SeededRandom(seed);
        lab.Lab.Cast("ManaStealAndHeal");
        lab.Step(5);
        Assert.Equal(lines, lab.Record.hpLine);
        Assert.Equal(0.8f, lab.Record.curHealth % lab.Record.maxHealth, 3);
        Assert.All(boss.healBalls, b => Assert.False(b.ActiveSelf));
    }

    // The balls leave at 1.53 s; their aim is read again one frame and then one second later, so they follow a boss
    // that has moved and heal it where it stands.
    [Fact]
    public void The_heal_balls_follow_a_boss_that_moved_and_heal_it_there()
    {
        using var lab = new EarlyBossLab(13);
        var boss = (SuccubusMonsterAction)lab.Boss;
        lab.Record.curHealth = lab.Record.maxHealth * 0.3;
        var start = boss.Transform.Position;
        lab.Lab.World.Random = new SeededRandom(0);
        lab.Lab.Cast("ManaStealAndHeal");
        lab.Step(1.6);
        var moved = start with { X = -3.5f };
        boss.Transform.Position = moved;
        var balls = boss.healBalls.Select(b => b.GetComponent<ManaStealBall2>()!).ToList();
        lab.Step(0.92);
        Assert.All(balls, b => Assert.Equal(start.Y + 2.5f, b.goalPos.Y, 3));
        Assert.All(balls, b => Assert.Equal(start.X, b.goalPos.X, 3));
        lab.Step(0.04);
        Assert.All(balls, b => Assert.Equal(moved + new Vector3(0f, 2.5f, 0f), b.goalPos));

        lab.Step(3);
        Assert.Equal(0.8f, lab.Record.curHealth % lab.Record.maxHealth, 3);
        Assert.All(boss.healBalls, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void A_boss_killed_while_its_heal_balls_fly_stays_dead_and_unhealed()
    {
        using var lab = new EarlyBossLab(13);
        lab.Lab.World.Random = new SeededRandom(0);
        lab.Lab.Cast("ManaStealAndHeal");
        lab.Step(2);
        Assert.All(((SuccubusMonsterAction)lab.Boss).healBalls, b => Assert.True(b.ActiveSelf));
        lab.Record.TakenDamage(lab.Record.maxHealth * 100.0, 1f);
        Assert.True(lab.Record.isDead);

        lab.Step(4);
        Assert.True(lab.Record.isDead);
        Assert.Equal(1, lab.Record.hpLine);
        Assert.Equal(0f, lab.Record.curHealth % lab.Record.maxHealth, 4);
    }

    // A dodged hit during a wait ends the wait at once; the boss chooses again when the 0.58 s dodge ends, and the
    // wait it cut short makes no choice of its own.
    [Fact]
    public void The_soul_gems_dodge_cuts_a_wait_short_and_the_next_choice_comes_when_the_dodge_ends()
    {
        using var lab = new EarlyBossLab(12);
        var soulGem = (SoulGemMonsterAction)lab.Boss;
        lab.Lab.Raid.Still();
        soulGem.nowPattern = Pattern.Wait;
        soulGem.patternStyle = 0;
        var wait = soulGem.StartRoutine("WaitPattern");
        lab.Step(0.3);
        lab.Lab.Raid.Random.Enqueue(999, 0.1f, 0);
        lab.Record.TakenDamage(lab.Record.maxHealth * 0.1, 1f);
        Assert.True(wait.IsDone);
        Assert.True(soulGem.avoiding);

        lab.Step(0.57);
        Assert.True(soulGem.avoiding);
        Assert.Equal(Pattern.None, soulGem.nowPattern);
        lab.Step(0.01);
        Assert.False(soulGem.avoiding);
        Assert.NotEqual(Pattern.None, soulGem.nowPattern);
        Assert.Contains(lab.Lab.World.Routines.Of(soulGem), r => !r.IsDone && r.Name != "AvoidPattern");
    }

    private static void Frames(BossLab lab, double seconds) => lab.Raid.Run.Host.StepFrames((int)Math.Round(seconds * 100), 0.01f);
}
