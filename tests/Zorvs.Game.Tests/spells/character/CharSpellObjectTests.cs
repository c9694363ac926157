/*
 * Casts the blast and the damage buff as objects and checks their effect on monsters, player
 * damage, stacks and cooldown. Tests set haveStack directly, cast with CharField.Cast, which
 * switches the object on before UseSkill, and then step the clock. The manager decides whether a
 * cast is granted, so a refused one must leave stacks and monsters untouched.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class CharSpellObjectTests
{
    [Fact]
    public void AOneStackBlastHitsEachMonsterWithinRadius20OnceWithSevenTenthsOfTheMostCastSpell()
    {
        using var field = new CharField();
        var controller = field.Field.Managers.GetComponent<GameContoroller>()!;
        controller.skillUseCnt[3] = 1;
        // Spell 0 has four casts against one for spell 3, so the blast must take its damage from
        // spell 0.
        controller.skillUseCnt[0] = 4;
        var blast = field.SpellObject<ManaEmitSkill>("EmittedMana0");
        var near = DamageLog.Add(field.Field, new Vector3(1f, -3f, 0f));
        var far = DamageLog.Add(field.Field, new Vector3(-4f, 9f, 0f));
        // This monster is only 16 from the origin and still must not be hit, so the radius of 20
        // is not measured from there.
        var outside = DamageLog.Add(field.Field, new Vector3(0f, 16f, 0f));
        // With one shared journal, the hits of all the monsters can be compared as a single
        // ordered list.
        far.Journal = near.Journal;
        outside.Journal = near.Journal;
        var expected = field.Field.Player.GetSkillAmountDamage(0) * 0.7;
        Assert.True(expected > BigLong.zero);
        field.Manager.haveStack = 1;

        CharField.Cast(blast);
        field.Field.StepSeconds(0.65);
        // It appears well within reach but after the blast has struck, so a hit on it would mean
        // that the blast keeps on striking.
        var latecomer = DamageLog.Add(field.Field, new Vector3(2f, 0f, 0f));
        latecomer.Journal = near.Journal;
        field.Field.StepSeconds(1);

        Assert.Equal([near, far], near.Journal.Select(h => h.Target));
        Assert.All(near.Journal, h => Assert.Equal((expected, 1000f), (h.Damage, h.Px)));
        Assert.Equal(0, field.Manager.HaveStacks());
        Assert.False(blast.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBuffOfFiveStacksRaisesEveryDamage175TimesForItsDurationAndATenthMore()
    {
        using var field = new CharField();
        var player = field.Field.Player;
        var plain = player.GetSkillAmountDamage(0);
        var buff = field.SpellObject<DamageUpBuff>("DamageUpBuff0");
        field.Manager.haveStack = 5;

        CharField.Cast(buff);

        // Five stacks at 15% each give 1 + 5 × 0.15 = 1.75.
        Assert.Equal(1.75, field.Manager.GetPlayerDamageUpPercent(), 9);
        Assert.Equal(plain * 1.75, player.GetSkillAmountDamage(0));
        // The buff lasts 5 s and a tenth more: still on at 5.05 s, gone at 5.15 s.
        field.Field.StepSeconds(5.05);
        Assert.Equal(1.75, field.Manager.GetPlayerDamageUpPercent(), 9);
        Assert.True(field.Manager.NowUseCharSpell());
        field.Field.StepSeconds(0.1);
        Assert.Equal(1.0, field.Manager.GetPlayerDamageUpPercent());
        Assert.Equal(plain, player.GetSkillAmountDamage(0));
        Assert.False(buff.GameObject.ActiveSelf);
    }

    [Fact]
    public void SwitchingTheBuffOffOrLeavingTheBattleEndsTheBonusAtOnce()
    {
        using var field = new CharField();
        var buff = field.SpellObject<DamageUpBuff>("DamageUpBuff0");
        field.Manager.haveStack = 2;
        CharField.Cast(buff);
        // Two stacks give 1 + 2 × 0.15 = 1.3.
        Assert.Equal(1.3, field.Manager.GetPlayerDamageUpPercent(), 9);

        buff.GameObject.SetActive(false);
        Assert.Equal(1.0, field.Manager.GetPlayerDamageUpPercent());

        // The cooldown still runs; the next battle starts with the spell ready again.
        field.Manager.SetCharSpell(0);
        field.Manager.haveStack = 3;
        CharField.Cast(buff);
        // The buff object is not switched off here, so leaving the battle must end the bonus by
        // itself.
        field.Manager.SetIndungeon(false);
        Assert.Equal(1.0, field.Manager.GetPlayerDamageUpPercent());
    }

    // The button's gauge ends at a fill of 0.01 while the manager casts only below 0.01 s left.
    [Fact]
    public void ACastInTheLastHundredthOfTheCooldownIsRefusedAndPlaysNothing()
    {
        using var field = new CharField();
        var manager = field.Manager;
        var blast = field.SpellObject<ManaEmitSkill>("EmittedMana0");
        var monster = DamageLog.Add(field.Field, new Vector3(0f, -3f, 0f));
        manager.haveStack = 2;
        // 0.04 s left is above the manager's limit of 0.01 s, although the gauge already reads
        // 0.01 or less. That puts the cast exactly in the gap between the two.
        manager.charSpell[0, 1].count = 0.04;
        manager.charSpell[0, 1].status = 0;
        Assert.True(manager.GetCharSpellCountPer(1) <= 0.01f);

        Assert.False(manager.PossibleUseSkill(0, 1));
        CharField.Cast(blast);
        field.Field.StepSeconds(1);

        Assert.False(blast.GameObject.ActiveSelf);
        Assert.Empty(monster.Journal);
        // The refused cast spends no stacks, and the remaining 0.04 s has run out during the
        // second that was stepped, so the spell is ready again.
        Assert.Equal(2, manager.HaveStacks());
        Assert.True(manager.PossibleUseSkill(0, 1));
    }

    [Fact]
    public void TheCooldownsRunOnlyInABattleAndTheMultipleGrowsWithTheStacks()
    {
        using var field = new CharField();
        var manager = field.Manager;
        var blast = field.SpellObject<ManaEmitSkill>("EmittedMana0");
        manager.haveStack = 4;
        CharField.Cast(blast);
        // Four stacks at 0.7 each make 2.8, and the status holds 4 while the spell is in use. Once
        // the cooldown is over, it reads -1 for ready.
        Assert.Equal(2.8, blast.nowPercent, 9);
        Assert.Equal(4, manager.charSpell[0, 1].status);

        manager.haveStack = 1;
        // A stack is available again, so only the running spell can be the reason for this
        // refusal.
        Assert.False(manager.UseSkill(0, 1));
        field.Field.StepSeconds(5.1);

        Assert.Equal(-1, manager.charSpell[0, 1].status);
        Assert.True(manager.UseSkill(0, 1));
        // The call before has just started the spell, so the same request is refused at once.
        Assert.False(manager.UseSkill(0, 1));
        Assert.False(manager.UseSkill(2, 0));
    }
}
