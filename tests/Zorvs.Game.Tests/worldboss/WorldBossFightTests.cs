/*
 * Plays world-boss runs headless, in game time, and checks how missions open and close, how levels
 * rise, what casts cost and how a run ends. Some tests let the boss's routine choose and time its
 * missions; others stop it and call the boss, the controller or the stage directly. An unmet
 * mission or unguarded attack takes a spare life from cntInfinite, which starts at 1, and an
 * attack with none left ends the run, leaving its reason on the stage manager. Tests that must
 * outlast missions raise that count to 99, and timed ones compare the game clock at two events,
 * allowing a frame or two.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>A world-boss run headless: the levels and missions, the spare life, and the single end that scores the run.</summary>
public sealed class WorldBossFightTests
{
    [Fact]
    public void A_fight_from_level_0_opens_with_the_shield_and_rises_at_the_first_pause_after_25_seconds()
    {
        using var run = new SpBossRun();
        var boss = run.Boss;
        // 0 leaves the shield as the only mission open; at 4, as in a fight from level 14, the
        // mana steal is open too.
        Assert.Equal(0, boss.nowHighSpellNum);
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.Spell0, 8));
        Assert.True(run.Until(() => boss.shieldInfo!.GameObject.ActiveSelf, 3), "the shield never rose after its ball's opening");
        Assert.Equal(32, boss.shieldInfo!.maxNeedsHit);

        // Missions the test leaves unmet must not end the run first.
        run.Controller.cntInfinite = 99;
        Assert.True(run.Until(() => boss.timeLv == 1, 30));
        Assert.InRange(boss.GetCounter(), 25, 26);
        // The time level moves with the counter, but the boss's own level follows only at a pause
        // between missions, hence the second wait and the check for no pattern.
        Assert.True(run.Until(() => boss.patternLv == 1, 30), "the level never followed the time level");
        Assert.Equal(LeviathanMonsterAction.Pattern.None, boss.nowPattern);
    }

    [Fact]
    public void The_shield_countdown_keeps_its_decimal_point_on_a_comma_decimal_machine()
    {
        // Set before the run is built, so its texts are made under this culture; being declared
        // first, it is also disposed last, after the run.
        using var culture = CultureScope.CommaDecimals();
        using var run = new SpBossRun();
        var boss = run.Boss;
        Assert.True(run.Until(() => boss.shieldInfo!.GameObject.ActiveSelf, 8));

        // The shield gives 10 s; three ticks of 0.1 s later it reads 9.7.
        Assert.True(run.Until(() => boss.timer < 9.75f, 1));
        // The wait above ends below 9.75, midway between the 9.8 and 9.7 ticks, so float error in
        // the countdown cannot end it one tick early or late.
        Assert.Equal(ScriptLocalization.JormungandShieldCountMent.Fill("{sec}", "9.7"), boss.informTx!.Value);
    }

    [Fact]
    public void The_shield_broken_by_its_hits_meets_the_mission_and_an_unbroken_one_costs_the_spare_life()
    {
        using var run = new SpBossRun();
        var boss = run.Boss;
        Assert.True(run.Until(() => boss.shieldInfo!.GameObject.ActiveSelf, 8));
        // One hit short of the 32 needed at level 0: the mission must still be on after these.
        for (int i = 0; i < 31; i++)
        {
            boss.shieldInfo!.TakenDamage(BigLong.one, 0f);
        }

        Assert.Equal(LeviathanMonsterAction.Pattern.Spell0, boss.nowPattern);
        boss.shieldInfo!.TakenDamage(BigLong.one, 0f);
        Assert.True(run.Until(() => !boss.shieldInfo.GameObject.ActiveSelf, 1));
        // The met mission adds one defence and leaves the spare life untouched.
        Assert.Equal((1, 1), (boss.GetDefenceNum(), run.Controller.cntInfinite));

        // Waits for the next shield, or for a life already gone in case the shield came and went
        // between the checks. The 12 s below then cover the 10 s the shield gives.
        Assert.True(run.Until(() => boss.shieldInfo.GameObject.ActiveSelf || run.Controller.cntInfinite == 0, 30));
        Assert.True(run.Until(() => run.Controller.cntInfinite == 0, 12), "an unmet mission cost nothing");
        Assert.Equal(1, boss.GetDefenceNum());
    }

    [Theory]
    [InlineData(0, LeviathanMonsterAction.Pattern.Spell0)]
    [InlineData(14, LeviathanMonsterAction.Pattern.Spell4)]
    public void The_shield_and_the_mana_steal_keep_the_boss_in_the_fight_through_their_half_second_set_up(int level, LeviathanMonsterAction.Pattern pattern)
    {
        // The countdown is written the same in every culture.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Set by hand and not for the whole test, as only the countdown text depends on it; the
        // finally block below puts the old culture back even when the wait fails.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        using var run = new SpBossRun(startLevel: level);
        var boss = run.Boss;
        var wave = run.Managers.GetComponent<SpBossMonsterManager>()!;
        var col = boss.GetComponent<Engine.Physics.CircleCollider2D>()!;
        Assert.Equal((new BigLong(99_999_999, 9999), new BigLong(99_999_999, 9999) * 0.01), (run.Record.GetMaxHealth(), run.Record.minHealthCheck));

        // The set-up begins with the mission's message: the shield countdown, or the four balls of level 14 to guard.
        string setUp = pattern == LeviathanMonsterAction.Pattern.Spell0
            ? ScriptLocalization.JormungandShieldCountMent.Fill("{sec}", "10.0")
            : ScriptLocalization.JormungandManaBurnMent.Fill("{num}", "4");
        try
        {
            // The first step showing this exact text marks the start of the set-up. German number
            // format would write 10,0, and then the text would not match.
            Assert.True(run.Until(() => boss.informTx!.Value == setUp, 10));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(pattern, boss.nowPattern);
        double from = run.World.Time.GameTimeAsDouble;
        // In the fight means three things at once: the record is not dead, the collider is on and
        // the wave counts the boss alive.
        bool In() => !run.Record.isDead && col.Enabled && wave.monAlive[0];

        Assert.True(In());
        run.Run.StepSeconds(0.47);
        Assert.True(In());
        Assert.True(run.Until(() => !In(), 0.2));
        // Half a second, less or more by about one frame of 1/60 s.
        Assert.InRange(run.World.Time.GameTimeAsDouble - from, 0.49, 0.52);
        // In() turns false as soon as one of its three parts does, so this checks that all three
        // changed together.
        Assert.Equal((true, false, false), (run.Record.isDead, col.Enabled, wave.monAlive[0]));
    }

    [Fact]
    public void A_tapped_cast_refills_the_mana_while_the_spare_life_lasts_and_counts_for_the_mission()
    {
        using var run = new SpBossRun();
        const int fireBall = (int)PlayerInfo.Skill.FireBall;
        var player = run.Player;
        player.spells[fireBall].lv = 1;
        player.spells[fireBall].realUseMana = BigCount.Of(10);
        player.maxMP = BigCount.Of(100_000);
        player.curMP = BigCount.Of(1_000);
        player.ResetLeastMana();
        Assert.Equal(1, run.Controller.Setmagic(fireBall));

        Assert.True(run.Until(() => run.Boss.skillInformObj!.ActiveSelf && run.Controller.useMagicPossible, 8));
        var open = new System.Numerics.Vector2(0f, -3.5f);

        run.TapWorld(open);
        // With the spare life in hand, the cast refills the mana to its maximum; merely paying 10
        // from 1,000 would leave 990.
        Assert.Equal(BigCount.Of(100_000), player.curMP);
        Assert.Equal(39, run.Boss.skillCntNum);

        // Takes the only spare life, so the next cast is paid for: 100,000 less 10 is 99,990. The
        // count of casts drops either way, from 39 to 38.
        run.Controller.BossAttackSuccess();
        run.Run.Host.StepFrames(30);
        run.TapWorld(open);
        Assert.Equal(BigCount.Of(99_990), player.curMP);
        Assert.Equal(38, run.Boss.skillCntNum);
    }

    [Fact]
    public void Tapped_casts_leave_the_cast_counts_alone_so_the_mana_blast_takes_the_selected_spell()
    {
        using var run = new SpBossRun();
        // Without missions, nothing but the taps below touches the mana and the cast counts.
        run.Boss.StopAllRoutines();
        var player = Spells(run, (PlayerInfo.Skill.FireBall, 10), (PlayerInfo.Skill.Explosion, 10));
        player.curMP = BigCount.Of(1_000);
        run.Controller.Setmagic((int)PlayerInfo.Skill.FireBall);
        for (int i = 0; i < 3; i++)
        {
            run.TapWorld(field);
            // A second between taps lets the spell become ready again, so that each tap is a cast.
            run.Run.StepSeconds(1);
        }

        Assert.Equal(BigCount.Of(100_000), player.curMP);
        run.Controller.Setmagic((int)PlayerInfo.Skill.Explosion);
        // FireBall was cast three times, yet no count may show it; with the counts all at 0 the
        // choice below falls to the selected spell, Explosion.
        Assert.All(run.Controller.skillUseCnt, n => Assert.Equal(0, n));
        Assert.Equal((int)PlayerInfo.Skill.Explosion, run.Controller.GetBestUseSkillNum());
    }

    [Fact]
    public void The_spell_changes_on_the_third_refused_tap_even_with_paid_taps_between()
    {
        using var run = new SpBossRun();
        run.Boss.StopAllRoutines();
        EnvironmentSet.current!.autoSkillChangeType = 0;

        // Past the 3.7 s of the mission popup, which would hold off the refusals' popups.
        run.Run.StepSeconds(4);
        // The 500 mana set before each refused tap lies between the two costs: too little for
        // FireBall at 1,000, enough for Explosion at 100, the spell to change to.
        var player = Spells(run, (PlayerInfo.Skill.FireBall, 1_000), (PlayerInfo.Skill.Explosion, 100));
        var ui = run.Managers.GetComponent<InGameUI>()!;
        run.Controller.Setmagic((int)PlayerInfo.Skill.FireBall);
        string? fireBall = player.GetSkillNameWithHidden((int)PlayerInfo.Skill.FireBall);
        for (int refusal = 1; refusal <= 3; refusal++)
        {
            // Set anew in every round, because the paid tap of the round before filled the mana to
            // 100,000.
            player.curMP = BigCount.Of(500);
            run.TapWorld(field);
            if (refusal < 3)
            {
                // The second round expects 2 although a paid tap came after the first refusal, so
                // a successful cast does not reset the count.
                Assert.Equal((refusal, ScriptLocalization.ManaLessErrorMent.Fill("{skill}", fireBall)), (run.Controller.manaEmptyCnt, ui.nowPopupMent));
                player.curMP = BigCount.Of(5_000);
                run.TapWorld(field);
                Assert.Equal(BigCount.Of(100_000), player.curMP);
                // Lets the popup of this refusal pass, so the next one can show its own text.
                run.Run.StepSeconds(4);
            }
        }

        Assert.Equal(ScriptLocalization.ManaLessChangeMent.Fill("{skill}", player.GetSkillNameWithHidden((int)PlayerInfo.Skill.Explosion)), ui.nowPopupMent);
        Assert.Equal((int)PlayerInfo.Skill.Explosion, run.Controller.NowSelectedSkill());
    }

    [Fact]
    public void A_mission_opening_ends_the_character_spell_under_way_with_the_other_attacks()
    {
        using var run = new SpBossRun();
        var buttons = run.Managers.GetComponent<CharSpellInGame>()!;
        var spells = run.Run.DataManagers.GetComponent<CharSpellManager>()!;
        spells.haveStack = 3;
        var balls = run.Managers.GetComponent<LeviathanBallManager>()!;
        // The ball's opening comes before the boss leaves the fight; the spell has to start in
        // that gap to be under way when the mission ends it.
        Assert.True(run.Until(() => balls.skilling, 8));

        buttons.TouchSpellBt(1);
        Assert.True(spells.NowUseCharSpell());
        Assert.True(run.Until(() => run.Record.isDead, 3), "the boss never left the fight");

        Assert.False(spells.NowUseCharSpell());
        Assert.DoesNotContain(buttons.skill1s, o => o.ActiveSelf);
    }

    [Fact]
    public void A_fight_from_level_14_has_every_mission_open_and_opens_with_the_mana_steal()
    {
        using var run = new SpBossRun(startLevel: 14);
        var boss = run.Boss;
        // The counter starts as if the levels skipped had been played: 14 levels of 25 s make 350.
        Assert.Equal((4, 14 * 25), (boss.nowHighSpellNum, boss.GetCounter()));
        // Waits for any mission, so a wrong first one fails on the next line and is not waited
        // past.
        Assert.True(run.Until(() => boss.nowPattern != LeviathanMonsterAction.Pattern.None, 8));
        Assert.Equal(LeviathanMonsterAction.Pattern.Spell4, boss.nowPattern);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(13, false)]
    public void With_every_mission_open_the_choice_avoids_the_last_two_and_the_mana_steal_comes_only_at_its_levels(int level, bool manaSteal)
    {
        using var run = new SpBossRun();
        var boss = run.Boss;
        // The routine is stopped so that only this test calls ChoosePattern; the test then keeps
        // the history of the last two itself.
        boss.StopAllRoutines();
        (boss.patternLv, boss.nowHighSpellNum) = (level, 4);
        var seen = new List<LeviathanMonsterAction.Pattern>();
        for (int i = 0; i < 12; i++)
        {
            var next = boss.ChoosePattern();
            // Compared before the history is shifted, while it still holds the two choices made
            // before this one.
            Assert.DoesNotContain(next, boss.pastPatterns);
            (boss.pastPatterns[1], boss.pastPatterns[0]) = (boss.pastPatterns[0], next);
            seen.Add(next);
        }

        Assert.Equal(manaSteal, seen.Contains(LeviathanMonsterAction.Pattern.Spell4));
        if (manaSteal)
        {
            // A mission may return once two others have followed it, so 4 in 12 choices means the
            // mana steal comes at every chance: each third choice.
            Assert.Equal(4, seen.Count(p => p == LeviathanMonsterAction.Pattern.Spell4));
        }
    }

    [Fact]
    public void Mana_steal_balls_with_no_free_steal_ball_stay_owed_and_the_mission_closes_ten_seconds_after_its_last_move()
    {
        using var run = new SpBossRun(startLevel: 14);
        var boss = run.Boss;
        // With every steal ball already in use, the launches of the burn balls find none free.
        foreach (var steal in boss.manaSteals)
        {
            steal!.GameObject.SetActive(true);
        }

        // The pattern is set before the half-second set-up ends, so the boss being out of the
        // fight is waited for too; outAt is counted from there.
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.Spell4 && run.Record.isDead, 10));
        double outAt = run.World.Time.GameTimeAsDouble;

        // Every burn ball has fired by 4.05 s: none of the four launches found a steal ball, and all four are owed.
        run.Run.StepSeconds(6);
        Assert.Equal((4, ScriptLocalization.JormungandManaBurnMent.Fill("{num}", "4")), (boss.manaStealNum, boss.informTx!.Value));

        // A guard is a move: the ten seconds start again from it.
        boss.SuccessGuardManaSteal();
        double guarded = run.World.Time.GameTimeAsDouble;
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.None, 12), "the mission hung");
        // The guard comes about 6 s after outAt, so a clock that had not started again would close
        // the mission some 4 s later, far below this range.
        Assert.InRange(run.World.Time.GameTimeAsDouble - guarded, 9.95, 10.15);
        Assert.True(guarded - outAt < 10);
        // Closing on time with balls still owed counts as neither met nor failed: no defence is
        // added and the spare life stays.
        Assert.Equal((0, 1), (boss.GetDefenceNum(), run.Controller.cntInfinite));
        Assert.True(run.Controller.useMagicPossible);
        Assert.False(run.Record.isDead);
    }

    [Fact]
    public void The_top_bar_names_the_boss_and_under_the_boss_bar_the_damage_starts_at_none()
    {
        using var run = new SpBossRun();
        Assert.Equal(ScriptLocalization.JormungandName, run.World.Find(InGameUI.StageTextPath)!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(BigLong.zero.ToString(), run.World.Find(InBossSceneBuilder.BarPath + "/AccumDamTx")!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(ScriptLocalization.JormungandExitMent, run.World.Find("Canvas2/StagePanel/Popup/LevelTx")!.GetComponent<Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void A_counted_hit_raises_and_pulses_the_shown_total_and_one_out_of_reach_counts_nothing()
    {
        using var run = new SpBossRun();
        var total = run.World.Find(InBossSceneBuilder.BarPath + "/AccumDamTx")!.GetComponent<Engine.UI.Text>()!;
        var pulse = run.World.Find(InBossSceneBuilder.BarPath)!.GetComponent<Engine.Rendering.Animator>()!;
        run.Record.TakenDamage(new BigLong(1000, 0), 0f);
        // The text is compared with the record's own total and not with 1,000, so the test does
        // not fix how much damage such a hit adds.
        Assert.Equal((1, run.Record.GetAccumHurtDamage().ToString(), "On"), (run.Record.GetHitNum(), total.Value, pulse.LastTrigger));

        string shown = total.Value;
        // From here the same blow must change neither the hit count nor the text.
        run.Record.SetAttackable(false);
        run.Record.TakenDamage(new BigLong(1000, 0), 0f);
        Assert.Equal((1, shown), (run.Record.GetHitNum(), total.Value));
    }

    /// <summary>
    /// The columns are whether a character spell is in stock, and the seconds from the start of the
    /// watch to the end of the run.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0)]
    [InlineData(true, 62.0)]
    public void Out_of_mana_the_run_ends_two_watch_seconds_later_and_a_character_spell_holds_it_as_long_as_it_lasts(bool charSpell, double endsAt)
    {
        using var run = new SpBossRun();
        // Keeps a mission from failing and ending the run for another reason before the mana watch
        // does.
        run.Boss.StopAllRoutines();
        var spells = run.Run.DataManagers.GetComponent<CharSpellManager>()!;
        spells.haveStack = charSpell ? 3 : 0;
        run.Player.curMP = BigCount.Of(0);
        // The watch has run since the scene began; it is started again so that its seconds count
        // from the time noted below, with the mana already at 0.
        run.Stage.StopRoutine(nameof(SpBossStageManager.CheckStageFail));
        run.Stage.StartRoutine(nameof(SpBossStageManager.CheckStageFail));
        double watched = run.World.Time.GameTimeAsDouble;
        if (charSpell)
        {
            run.Run.StepSeconds(60.5);
            Assert.False(run.Stage.clear);
            // The stock goes at 60.5 s, so second 60 is the last one it covers, and two more bring
            // the end to 62.
            spells.haveStack = 0;
        }

        Assert.True(run.Until(() => run.Stage.clear, endsAt + 1), "the run never ended");
        Assert.InRange(run.World.Time.GameTimeAsDouble - watched, endsAt - 0.02, endsAt + 0.03);
        Assert.Equal(SpBossStageManager.FailMana, run.Stage.failReason);
    }

    [Fact]
    public void The_first_unguarded_attack_costs_the_spare_life_and_the_second_ends_the_run()
    {
        using var run = new SpBossRun();
        run.Controller.BossAttackSuccess();
        Assert.Equal(0, run.Controller.cntInfinite);
        Assert.False(run.World.Find("Canvas/NormalPanel/Infinite0")!.ActiveSelf);
        Assert.False(run.Stage.clear);

        run.Controller.BossAttackSuccess();
        // No frame is stepped after the second attack: the run is marked as ended within the call
        // itself.
        Assert.True(run.Stage.clear);
        Assert.Equal(SpBossStageManager.FailAttack, run.Stage.failReason);
    }

    [Fact]
    public void A_failed_attack_early_in_the_end_starts_it_again_with_its_reason_and_a_refused_score_pays_nothing_and_leads_home()
    {
        using var run = new SpBossRun();
        run.Record.TakenDamage(new BigLong(50_000_000, 0), 0f);
        var gold = run.Player.GetPlayerHaveGolds();
        var clearPanel = run.World.Find("Canvas2/ClearPanel")!;
        run.Stage.StageFailOnGiveUp();
        // Still inside the 0.5 s wait of the end that giving up began. Of the two attacks below,
        // the first takes the spare life and the second is the failure that replaces the reason.
        run.Run.StepSeconds(0.3);
        run.Controller.BossAttackSuccess();
        run.Controller.BossAttackSuccess();
        double restarted = run.World.Time.GameTimeAsDouble;
        Assert.Equal(SpBossStageManager.FailAttack, run.Stage.failReason);

        // The end started again from its 0.5 s wait, after which the clear panel comes up.
        run.Run.StepSeconds(0.45);
        // This is 0.75 s after giving up but 0.45 s after the restart: had the first end run on,
        // the panel would be up by now.
        Assert.False(clearPanel.ActiveSelf);
        Assert.True(run.Until(() => clearPanel.ActiveSelf, 0.1));
        Assert.InRange(run.World.Time.GameTimeAsDouble - restarted, 0.49, 0.53);
        Assert.True(run.Until(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 10), "the run never went home");
        // No player is signed in, so the score is not taken, and the gold must be what it was
        // before the run was given up.
        Assert.Equal(gold, run.Player.GetPlayerHaveGolds());
    }

    private static readonly System.Numerics.Vector2 field = new(0f, -3.5f);

    // The player owns exactly the given spells at the given costs, with room for a full refill.
    private static PlayerInfo Spells(SpBossRun run, params (PlayerInfo.Skill Spell, int Cost)[] owned)
    {
        // The current mana is left as it is, so a test that taps sets curMP itself after this
        // call.
        var player = run.Player;
        foreach (var (spell, cost) in owned)
        {
            player.spells[(int)spell].lv = 1;
            player.spells[(int)spell].realUseMana = BigCount.Of(cost);
        }

        player.maxMP = BigCount.Of(100_000);
        // Called once the levels, costs and maximum are all in place, as in the tests that set up
        // a spell by hand.
        player.ResetLeastMana();
        return player;
    }
}
