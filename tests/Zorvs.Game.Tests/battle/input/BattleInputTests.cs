/*
 * Drives the battle with simulated touches and checks which of them become casts, and at what
 * cost. The private Enter starts the battle and fixes the player's spells, costs and mana, with
 * FireBall selected; taps then go in through TapWorld, and the results are read from the cast
 * counters in skillUseCnt and from curMP. Cast delay, popups and auto cast all depend on game
 * time, so the seconds stepped between taps are part of what a test states. Settings on the shared
 * EnvironmentSet instance are written before the taps that depend on them.
 */
using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle;

public sealed class BattleInputTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;

    // Far from the column of monsters.
    private static readonly Vector2 openGround = new(0f, -3.5f);

    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_tap_on_a_monster_with_no_spell_selected_shows_its_health_bar_and_casts_nothing()
    {
        Enter(mana: 1_000, (FireBall, 10));
        // Enter has already selected FireBall, so touching its icon again deselects it.
        battle.Screen.TouchSkillIcon(battle.Player.ScanSortSkillNum(FireBall));
        Assert.False(battle.Control.selectedMagic);
        var monster = FirstMonster();

        battle.TapWorld(ColliderCentre(monster));

        Assert.True(monster.nowHealthBarOn);
        Assert.Equal(0, battle.Control.skillUseCnt.Sum());
        Assert.Equal(BigCount.Of(1_000), battle.Player.curMP);
    }

    [Fact]
    public void With_a_spell_selected_a_tap_on_a_monster_casts_at_it()
    {
        Enter(mana: 1_000, (FireBall, 10));
        var monster = FirstMonster();
        var point = ColliderCentre(monster);

        battle.TapWorld(point);

        Assert.Equal(1, battle.Control.skillUseCnt[FireBall]);
        Assert.Equal(point, Flat(battle.Control.tempPos), new Vector2Near(0.001f));
        Assert.Equal(0f, battle.Control.tempPos.Z);
        // One cast at a cost of 10 takes 1,000 down to 990.
        Assert.Equal(BigCount.Of(990), battle.Player.curMP);
        Assert.False(battle.Control.firstTouch);
    }

    [Fact]
    public void A_tap_on_a_ground_mana_ball_never_casts()
    {
        Enter(mana: 1_000, (FireBall, 10));
        var ball = battle.World.Templates.Instantiate("Prefabs/Systems/BossManaBall");
        // The ball lies on open ground, where a tap would otherwise cast, so an unchanged counter
        // can only come from the ball.
        ball.Transform.Position = new Vector3(openGround, 0f);
        ball.GetComponent<Engine.Physics.CircleCollider2D>()!.Enabled = true; // as when it has landed
        battle.Run.Host.StepFrame();

        battle.TapWorld(openGround);

        Assert.Equal(0, battle.Control.skillUseCnt.Sum());
        Assert.Equal(BigCount.Of(1_000), battle.Player.curMP);
    }

    [Fact]
    public void Taps_inside_one_cast_delay_cast_once_and_the_next_tap_after_it_casts_again()
    {
        Enter(mana: 1_000, (FireBall, 10));
        Assert.Equal(FireBall, battle.Control.GetBestUseSkillNum());

        battle.TapWorld(openGround);
        // This tap falls within the delay of the one before and is dropped without charge: at the
        // end two casts, not three, have been paid, leaving 980.
        battle.TapWorld(openGround);
        Assert.Equal(1, battle.Control.skillUseCnt[FireBall]);

        battle.Run.Host.StepSeconds(0.2);
        battle.TapWorld(openGround);

        Assert.Equal(2, battle.Control.skillUseCnt[FireBall]);
        Assert.Equal(BigCount.Of(980), battle.Player.curMP);
    }

    [Fact]
    public void The_third_unaffordable_tap_switches_to_an_affordable_spell_and_the_stage_change_gives_it_back()
    {
        // With 500 mana FireBall at 10 can be paid and Meteor at 1,000 cannot, which leaves one
        // spell to switch to.
        Enter(mana: 500, (FireBall, 10), (Meteor, 1_000));
        battle.Select(Meteor);

        // Taps a little apart, so each answer of equal importance gets past the popup on screen.
        TapOpenGroundAfterPopupStep();
        TapOpenGroundAfterPopupStep();
        Assert.Equal(Meteor, battle.Control.magicNum);
        TapOpenGroundAfterPopupStep();

        Assert.Equal(FireBall, battle.Control.magicNum);
        // The spell switched away from is remembered until the stage change restores it; -1 then
        // means nothing is waiting to be restored.
        Assert.Equal(Meteor, battle.Control.GetPastSelectedSkillNum());
        Assert.Equal(0, battle.Control.skillUseCnt.Sum());
        Assert.Equal(ScriptLocalization.ManaLessChangeMent.Fill("{skill}", battle.Player.GetSkillNameWithHidden(FireBall)), battle.Screen.nowPopupMent);

        battle.Stage.NextLevel();
        Assert.True(battle.Run.StepUntil(() => battle.Control.magicNum == Meteor, 600));
        Assert.Equal(-1, battle.Control.GetPastSelectedSkillNum());
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void Choosing_spells_by_hand_fifteen_unaffordable_taps_in_a_row_fail_the_stage(int taps, bool failed)
    {
        Enter(mana: 500, (FireBall, 10), (Meteor, 1_000));
        // With this setting the third unaffordable tap no longer switches spells, so the failures
        // can add up to fifteen with Meteor still selected.
        EnvironmentSet.Instance.autoSkillChangeType = 1;
        battle.Select(Meteor);

        for (int i = 0; i < taps; i++)
        {
            battle.TapWorld(openGround);
        }

        Assert.Equal(failed, battle.Stage.isFail);
        Assert.Equal(Meteor, battle.Control.magicNum);
    }

    [Fact]
    public void Auto_cast_aims_at_the_nearest_monster_once_each_interval_until_switched_off()
    {
        Enter(mana: 100_000, (FireBall, 10));
        battle.Control.ClickAutoAttack();
        Assert.True(battle.Control.IsAutoOn());

        // Four intervals must fit into 3.45 s after the wait for the first cast, and a fifth must
        // not, so the count holds the interval from both sides.
        battle.Run.Host.StepSeconds(3.45);
        Assert.Equal(5, battle.Control.skillUseCnt[FireBall]);
        // Monsters walk only sideways, so the target's height names a monster of the wave.
        Assert.Contains(battle.Control.mInfos, m => Math.Abs(m!.NowCenterPos().Y - battle.Control.autoTargetPos.Y) < 0.001f);

        // The same click switches auto cast off again; two more seconds would be long enough for
        // further casts.
        battle.Control.ClickAutoAttack();
        battle.Run.Host.StepSeconds(2);
        Assert.Equal(5, battle.Control.skillUseCnt[FireBall]);
    }

    [Fact]
    public void A_tap_while_auto_cast_runs_casts_once_and_postpones_the_next_auto_cast_by_a_full_interval()
    {
        Enter(mana: 100_000, (FireBall, 10));
        battle.Control.ClickAutoAttack();
        battle.Run.Host.StepSeconds(0.4);
        Assert.Equal(1, battle.Control.skillUseCnt[FireBall]);

        battle.TapWorld(openGround);
        Assert.Equal(2, battle.Control.skillUseCnt[FireBall]);
        Assert.Equal(BigCount.Of(100_000 - 20), battle.Player.curMP);
        Assert.False(battle.Control.skillReady);

        // Measured from the tap, this stops 0.1 s short of a full interval and the next step goes
        // 0.05 s past it, so the third cast has to fall between the two.
        battle.Run.Host.StepSeconds(battle.Control.autoTime - 0.1);
        Assert.Equal(2, battle.Control.skillUseCnt[FireBall]);
        battle.Run.Host.StepSeconds(0.15);
        Assert.Equal(3, battle.Control.skillUseCnt[FireBall]);
    }

    [Fact]
    public void Carried_auto_cast_is_used_up_by_the_next_battle_also_when_the_option_starts_auto_cast_anyway()
    {
        // Both values are set through Enter's callback because they are used up while the battle
        // starts; set afterwards, they would come too late for it.
        battle.Enter(b =>
        {
            EnvironmentSet.Instance.playAutoDungeon = 1;
            b.Run.DataManagers.GetComponent<TempSaveData>()!.nowAuto = true;
        });

        Assert.True(battle.Control.IsAutoOn());
        // The option alone would start auto cast, yet the carried flag must still be cleared, or
        // it would carry over into a later battle as well.
        Assert.False(battle.Run.DataManagers.GetComponent<TempSaveData>()!.nowAuto);
    }

    [Fact]
    public void A_touch_over_the_interface_never_reaches_the_field_but_still_counts_as_activity()
    {
        Enter(mana: 1_000, (FireBall, 10));
        // From here on the input system takes any screen point as lying over the interface.
        InputSystem.Of(battle.World).UiHitTester = new AllInterface();
        var lowPower = battle.Managers.GetComponent<LowPowerModeManager>()!;
        int activity = lowPower.useMagicCnt;

        battle.TapWorld(openGround);

        Assert.Equal(0, battle.Control.skillUseCnt.Sum());
        Assert.All(battle.Control.touchEffectPool, e => Assert.False(e!.ActiveSelf));
        // The tap is compared with the count read before it, so activity from entering the battle
        // does not matter.
        Assert.Equal(activity + 1, lowPower.useMagicCnt);
    }

    [Fact]
    public void A_sealed_caster_casts_nothing_and_the_seal_is_counted()
    {
        Enter(mana: 1_000, (FireBall, 10));
        // The stored count may not start at zero, so the test checks that it grows by one.
        int before = battle.World.Stores.Layered.GetInt("DamagedMagicCnt", 0);

        battle.Control.SetUseMagicPossible(false);
        battle.TapWorld(openGround);

        Assert.Equal(0, battle.Control.skillUseCnt.Sum());
        Assert.Equal(before + 1, battle.World.Stores.Layered.GetInt("DamagedMagicCnt", 0));
        Assert.True(battle.Screen.NEMROn);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // A popup of equal importance is let through once the one on screen has shown for 0.2 s.
    private void TapOpenGroundAfterPopupStep()
    {
        battle.TapWorld(openGround);
        battle.Run.Host.StepSeconds(0.25);
    }

    // The player owns just the named spells at the named costs, with FireBall selected when owned.
    private void Enter(long mana, params (int Spell, long Cost)[] spells)
    {
        battle.Enter();
        var player = battle.Player;
        // Level 0 takes a spell away from the player, so only those named by the caller, raised to
        // level 1 below, can be cast.
        for (int sn = 0; sn < PlayerInfo.skillNum; sn++)
        {
            player.spells[sn].lv = 0;
        }

        foreach (var (spell, cost) in spells)
        {
            player.spells[spell].lv = 1;
            player.spells[spell].realUseMana = BigCount.Of(cost);
        }

        // The maximum is at least 100,000 and never below the mana given, so curMP stays within
        // it: 500 mana sits in a pool of 100,000.
        player.maxMP = BigCount.Of(Math.Max(mana, 100_000));
        player.curMP = BigCount.Of(mana);
        // Has to follow the loops above, so that it works from the levels and costs just set.
        player.ResetLeastMana();
        battle.Select(FireBall);
    }

    /// <summary>
    /// Needs a wave on the field: with no child under Monsters the index throws.
    /// </summary>
    private MonsterInfo FirstMonster() => battle.World.Find("Monsters")!.Transform.Children[0].GameObject.GetComponent<MonsterInfo>()!;

    private static Vector2 ColliderCentre(MonsterInfo monster)
    {
        var t = monster.Transform;
        // The position is the monster's foot, so the centre lies half its height above: at y = 2
        // with a scale of 1.2 that is 2.6.
        return new Vector2(t.Position.X, t.Position.Y + 0.5f * t.LocalScale.Y);
    }

    private sealed class AllInterface : IUiHitTester
    {
        public bool IsOverUi(Vector2 screenPoint) => true;
    }

    private sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and nearness gives no way to split
        /// them into groups, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
