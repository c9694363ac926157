/*
 * Checks the estimates of how many casts a full mana bar allows, what damage they add up to in a
 * stage and against a boss, and what the level-up preview shows. WithBar fixes the bar and the
 * cost of one spell, and SetManaBalls fixes the refill, so the expected numbers follow by hand. An
 * estimate multiplies damage, casts and the spell's factor; the stage figure also takes in the
 * mana-ball bracket. Preview tests go through English, as they compare shown text.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class DamageEstimateTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int FireBreath = (int)PlayerInfo.Skill.FireBreath;
    private const int Explosion = (int)PlayerInfo.Skill.Explosion;
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;
    private const int ChainSpark = (int)PlayerInfo.Skill.ChainSpark;
    private const int FireRain = (int)PlayerInfo.Skill.FireRain;
    private const int FireBounce = (int)PlayerInfo.Skill.FireBounce;
    private const int HellFire = (int)PlayerInfo.Skill.HellFire;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Tenths of a cost give the casts: 8 is under one cast and counts as 0, 50 is 5 casts, and 400
    /// would be 40 but stops at 30. In a stage FireBall keeps half of 2 casts and three quarters of
    /// 5, and all 12 of 12; FireRain keeps its 2 in full. The boss count has no such cut.
    /// </summary>
    [Theory]
    [InlineData(FireBall, 8, 0, 0)]
    [InlineData(FireBall, 20, 1, 2)]
    [InlineData(FireRain, 20, 2, 2)]
    [InlineData(FireBall, 50, 3.75, 5)]
    [InlineData(FireBall, 120, 12, 12)]
    [InlineData(FireBall, 400, 30, 30)]
    [InlineData(FireRain, 400, 30, 30)]
    public void A_full_bar_counts_its_casts_fewer_for_a_short_bar_and_at_most_thirty(int sn, long manaTenths, double stageCasts, double bossCasts)
    {
        var player = WithBar(sn, manaTenths);
        SetManaBalls(player, 0.05f, 10);

        Assert.Equal(stageCasts * 0.53, player.GetJumpingPossibleNumberOfSkill(sn), 5);
        Assert.Equal(bossCasts, player.GetBossPossibleNumberOfSkill(sn), 9);
    }

    [Fact]
    public void FireBreath_counts_every_cast_only_with_its_third_trait_at_exactly_one()
    {
        var player = WithBar(FireBreath, 50);
        SetManaBalls(player, 0.05f, 10);

        // Index 2 is the third trait. Only the value 1 lifts the short-bar cut; at 2 the 5 casts
        // fall back to 3.75.
        player.spells[FireBreath].charLvs[2] = 1;
        Assert.Equal(5 * 0.53, player.GetJumpingPossibleNumberOfSkill(FireBreath), 5);
        player.spells[FireBreath].charLvs[2] = 2;
        Assert.Equal(3.75 * 0.53, player.GetJumpingPossibleNumberOfSkill(FireBreath), 5);
    }

    /// <summary>
    /// Both rows fit 0.5 + 6 × share × chance / 100: 0.05 and 10 give 0.5 + 0.03, and 0.08 and 40
    /// give 0.5 + 0.192.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 10, 0.53)]
    [InlineData(0.08f, 40, 0.692)]
    public void The_mana_balls_stretch_the_bar_by_their_bracket(float share, int chance, double bracket)
    {
        var player = WithBar(FireBall, 100);
        SetManaBalls(player, share, chance);

        Assert.Equal(10 * bracket, player.GetJumpingPossibleNumberOfSkill(FireBall), 5);
    }

    /// <summary>
    /// One number below the table and one just past its ten spells. The factor is 1 and not 0, so
    /// it is neutral in a product, while casts and damage are zero.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_number_that_is_no_spell_counts_no_casts_factor_one_and_no_damage(int sn)
    {
        var player = run.Load();

        Assert.Equal((0d, 0d), (player.GetJumpingPossibleNumberOfSkill(sn), player.GetBossPossibleNumberOfSkill(sn)));
        Assert.Equal((1d, 1d), (player.MulSkillAdvantage(sn), player.MulSkillAdvantageBoss(sn)));
        Assert.Equal((BigLong.zero, BigLong.zero), (player.GetJumpingSkillAmountDamage(sn), player.GetBossSkillAmountDamage(sn)));
        Assert.Equal("?", player.GetSkillRealManaTest(sn));
        Assert.Empty(player.GetLevelUpSkillGapList(sn));
    }

    [Fact]
    public void A_normal_FireBall_with_a_long_bar_is_estimated_at_thirty_casts_bracketed_and_weighed()
    {
        var player = WithBar(FireBall, 400);
        SetManaBalls(player, 0.05f, 10);
        player.spells[FireBall].realDamage = new BigLong(1_000, 1);

        // 1,000 × 30 × 0.53 × 0.7 is 11,130 but for the single-precision bracket, just under 0.53.
        BigAssert.Equal(11_129, 1, player.GetJumpingSkillAmountDamage(FireBall));
        BigAssert.Equal(30_000, 1, player.GetBossSkillAmountDamage(FireBall));

        // One level of this artifact multiplies both estimates by 1.2. The stage value, just under
        // 11,130, becomes just under 13,356 and is cut to 13,355, so the fraction is dropped after
        // this step and not before it.
        player.epicArtifactManager.artifacts[13].lv = 1;

        BigAssert.Equal(13_355, 1, player.GetJumpingSkillAmountDamage(FireBall));
        BigAssert.Equal(36_000, 1, player.GetBossSkillAmountDamage(FireBall));
    }

    /// <summary>
    /// Columns are spell, tier, level, first three trait levels, stage factor and boss factor. The
    /// pairs for HellFire and FireBounce differ only in traits, to show that these alone can change
    /// the factor. The last row uses tier 7, above mythic, and still expects factors instead of an
    /// exception.
    /// </summary>
    public static TheoryData<int, int, int, int[], double, double> Factors => new()
    {
        { FireBall, 0, 1, [0, 0, 0], 0.7, 1 },
        { ChainSpark, 1, 1, [0, 0, 0], 2.75, 2 },
        { FireBall, 2, 10, [0, 0, 0], 1.040385, 1.324 },
        { HellFire, 3, 1, [10, 5, 2], 3.968, 4.096 },
        { HellFire, 3, 1, [10, 5, 7], 1.856, 1.896 },
        { Meteor, 3, 1, [15, 2, 1], 4.9, 2.5 },
        { Explosion, 3, 1, [10, 0, 1], 5.245, 3.6 },
        { FireBounce, 3, 1, [20, 0, 2], 7.35, 4.1 },
        { FireBounce, 3, 1, [20, 1, 1], 12.66, 6.8 },
        { FireBall, 7, 1, [0, 0, 2], 1.1, 1.2 },
    };

    [Theory]
    [MemberData(nameof(Factors))]
    public void Each_spell_and_tier_has_its_stage_and_boss_factor(int sn, int tier, int realLevel, int[] traits, double stage, double boss)
    {
        var player = run.Load();
        // Bonus levels are set to zero so that the level used is exactly selectLv.
        player.plusSkillLv = 0;
        player.spells[sn].hidden = tier;
        player.spells[sn].selectLv = realLevel;
        // Overwrites the traits from index 0 on; any beyond the third keep their loaded values.
        traits.CopyTo(player.spells[sn].charLvs, 0);

        Assert.Equal(stage, player.MulSkillAdvantage(sn), 9);
        Assert.Equal(boss, player.MulSkillAdvantageBoss(sn), 9);
    }

    [Fact]
    public void The_preview_of_a_normal_spell_shows_the_next_level_and_the_gains()
    {
        var player = English(run.Load());

        // FireBall 1 → 2: damage 125 → 157.5 %, mana 13 → 14.2294 (plain text drops the decimals here).
        Assert.Equal(["Damage", "157%", "(32% ▲)", "Mana Cost", "14", "(1 ▲)"], player.GetLevelUpSkillGapList(FireBall));
    }

    [Fact]
    public void The_preview_at_a_tiers_last_level_shows_the_next_tiers_first_level()
    {
        var player = English(run.Load());
        // The ref local makes the assignment below write into the array element itself.
        ref var explosion = ref player.spells[Explosion];
        (explosion.hidden, explosion.lv, explosion.selectLv) = (1, 35, 35);
        var over = SpellBaseValues.Of(Explosion, SpellTier.Over);

        var preview = player.GetLevelUpSkillGapList(Explosion);

        // Level 35 is the last of the hidden tier, so the preview leaves it and shows the over
        // tier's start values. Indexes 1 and 4 are the new damage and mana.
        Assert.Equal((over.Damage + "%", over.Mana.ToString()), (preview[1], preview[4]));
    }

    [Fact]
    public void The_preview_of_a_mythic_spell_at_its_cap_shows_no_gain_and_an_unowned_spell_gains_its_first_level()
    {
        var player = English(run.Load());
        ref var meteor = ref player.spells[Meteor];
        (meteor.hidden, meteor.lv) = (3, 350);
        var first = SpellBaseValues.Of(Explosion, SpellTier.Normal);

        var capped = player.GetLevelUpSkillGapList(Meteor);
        var unowned = player.GetLevelUpSkillGapList(Explosion);

        // No tier follows mythic, so at level 350 both gains are shown as a dash.
        Assert.Equal(("(-)", "(-)"), (capped[2], capped[5]));
        Assert.Equal(
            [first.Damage + "%", "(" + first.Damage + "% ▲)", first.Mana.ToString(), "(" + first.Mana + " ▲)"],
            new[] { unowned[1], unowned[2], unowned[4], unowned[5] });
    }

    /// <summary>A loaded player whose full bar holds <paramref name="manaTenths"/> tenths of spell <paramref name="sn"/>'s cost of 10.</summary>
    private PlayerInfo WithBar(int sn, long manaTenths)
    {
        var player = run.Load();
        // A cost of 10 is 100,000 in the mantissa and each tenth is 10,000, so 50 tenths make
        // 500,000, or 5 casts.
        player.spells[sn].realUseMana = BigCount.Of(10);
        player.maxMP = new BigLong(manaTenths * 10_000, 0);
        return player;
    }

    private static void SetManaBalls(PlayerInfo player, float share, int chance) =>
        (player.manaRecursiveVal, player.manaGetChance) = (share, chance);

    /// <summary>
    /// Sets the language in both places that hold one. It needs EnvironmentSet.current to exist, so
    /// callers pass in run.Load(), which runs before this body.
    /// </summary>
    private static PlayerInfo English(PlayerInfo player)
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        EnvironmentSet.current!.languageSetNum = 1;
        return player;
    }
}
