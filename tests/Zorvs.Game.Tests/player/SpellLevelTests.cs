/*
 * Covers raising a spell's level and choosing a lower one to cast at. TryBuySkillLevel checks and
 * takes the payment, while SkillLevelUp raises the level without one, so most tests call the
 * latter directly. SkillLevelChange moves only the selected level, which drives damage, whereas
 * the price always follows the learned level. Expected numbers are rebuilt from SpellBaseValues
 * and SpellCurve, and changes are checked both in the player's spell table and in the stores.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Player;

public sealed class SpellLevelTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int FireBreath = (int)PlayerInfo.Skill.FireBreath;
    private const int Explosion = (int)PlayerInfo.Skill.Explosion;
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    private PlayerInfo Player => run.Player;

    [Fact]
    public void Learning_a_spell_takes_its_gems_and_leaves_it_at_level_1_priced_at_level_1()
    {
        var player = run.Load();
        player.haveZorvs = 100;

        Assert.True(player.TryBuySkillLevel(Explosion));

        var spell = player.spells[Explosion];
        var start = SpellBaseValues.Of(Explosion, SpellTier.Normal);
        // A first level is paid in gems: 100 less Explosion's 45 leaves 55.
        Assert.Equal(55, player.haveZorvs);
        Assert.Equal((1, 1), (spell.lv, spell.selectLv));
        Assert.Equal((1, 1), (run.Layered.GetInt("ExplosionLv"), run.Layered.GetInt("ExplosionSelectLv")));
        Assert.Equal(start.Damage, spell.damagePerBL);
        // The price is worked out from level 1 and its starting damage, so it is what the next
        // level costs.
        Assert.Equal(SpellCurve.Price(Explosion, SpellTier.Normal, 1, start.Damage, spell.magicRangeType, start.StandPrice, SpellCurve.OverSlope), spell.cost);
    }

    [Fact]
    public void A_level_up_whose_payment_fails_takes_nothing_and_changes_nothing()
    {
        var player = run.Load();
        // 44 gems are one short of Explosion's 45, and with no gold FireBall's next level fails
        // too; index 10 is outside the ten spells and must be refused, not throw.
        player.haveZorvs = 44;
        player.haveGolds = BigLong.zero;
        var fireBall = player.spells[FireBall];

        Assert.False(player.TryBuySkillLevel(Explosion));
        Assert.False(player.TryBuySkillLevel(FireBall));
        Assert.False(player.TryBuySkillLevel(10));

        Assert.Equal(44, player.haveZorvs);
        Assert.Equal(0, player.spells[Explosion].lv);
        // The key must be missing, not 0: a failed purchase writes nothing to the store.
        Assert.False(run.Layered.HasKey("ExplosionLv"));
        Assert.Equal((fireBall.lv, fireBall.cost), (player.spells[FireBall].lv, player.spells[FireBall].cost));
    }

    [Fact]
    public void A_bought_level_takes_the_gold_price_and_none_is_sold_at_the_cap()
    {
        var player = run.Load();
        // The price is read before buying, because the purchase replaces it with that of the
        // following level.
        var price = player.spells[FireBall].cost;
        var held = price + price;
        player.haveGolds = held;

        Assert.True(player.TryBuySkillLevel(FireBall));
        Assert.Equal(held - price, player.haveGolds);

        // 25 is the last Normal level. The gold is ample, so only the cap can cause the refusal.
        player.spells[FireBall].lv = 25;
        player.haveGolds = new BigLong(10_000, 20);
        Assert.False(player.TryBuySkillLevel(FireBall));
        Assert.Equal(new BigLong(10_000, 20), player.haveGolds);
    }

    [Fact]
    public void Each_level_up_grows_damage_and_mana_to_the_new_level_selects_it_and_prices_the_next()
    {
        var player = run.Load();
        for (int k = 0; k < 4; k++)
        {
            player.SkillLevelUp(FireBall);
        }

        var spell = player.spells[FireBall];
        var start = SpellBaseValues.Of(FireBall, SpellTier.Normal);
        // Four raises from level 1 are four growth steps on the starting damage, which gives level
        // 5.
        var damage = SpellCurve.CarryDamage(start.Damage, SpellTier.Normal, 4);
        Assert.Equal((5, 5), (spell.lv, spell.selectLv));
        Assert.Equal(damage, spell.damagePerBL);
        Assert.True(spell.useMana > start.Mana);
        Assert.Equal(SpellCurve.Price(FireBall, SpellTier.Normal, 5, damage, spell.magicRangeType, start.StandPrice, SpellCurve.OverSlope), spell.cost);
        Assert.True(spell.realDamage > BigLong.zero);
    }

    /// <summary>
    /// The spell is learned to level 5. From 3, a change of 2 just reaches 5 and is allowed, while
    /// 3 would give 6 and is refused. A change of 0 is allowed at 3 but refused at 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, false)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(2, -3, false)]
    [InlineData(3, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(5, -4, true)]
    public void The_selected_level_moves_between_1_and_the_learned_level(int selected, int plus, bool allowed)
    {
        var player = run.Load();
        LearnTo(player, FireBall, 5);
        // Learning leaves level 5 selected, so this brings the selection down to the row's start;
        // for a selection of 2 the change is -3.
        player.SkillLevelChange(FireBall, selected - 5);

        Assert.Equal(allowed, player.SkillLevelChange(FireBall, plus));

        Assert.Equal(allowed ? selected + plus : selected, player.spells[FireBall].selectLv);
    }

    [Fact]
    public void After_a_level_change_the_spell_stands_at_the_selected_level_and_still_prices_the_next_learned_level()
    {
        var player = run.Load();
        LearnTo(player, FireBall, 6);
        // Taken before the selection moves, to show that selecting a lower level does not make the
        // next learned level cheaper.
        var cost = player.spells[FireBall].cost;

        Assert.True(player.SkillLevelChange(FireBall, -4));

        var spell = player.spells[FireBall];
        Assert.Equal(2, run.Layered.GetInt("FireBallSelectLv"));
        // 6 - 4 selects level 2, whose damage is one growth step above the start.
        Assert.Equal(SpellCurve.CarryDamage(SpellBaseValues.Of(FireBall, SpellTier.Normal).Damage, SpellTier.Normal, 1), spell.damagePerBL);
        Assert.Equal(cost, spell.cost);
    }

    [Fact]
    public void An_over_spell_selected_below_its_learned_level_takes_its_cost_level_from_the_lower_slope()
    {
        var player = run.Load();
        // The ref points at the array element itself, so these writes reach the player and the
        // later reads see what SkillLevelChange stored there.
        ref var spell = ref player.spells[Meteor];
        spell.hidden = 2;
        spell.lv = 55;
        spell.selectLv = 55;
        // CostLevel keeps the old value when no entry is exceeded, so starting from 0 matches the
        // 0 passed in the expected calls below.
        spell.costLv = 0;

        Assert.True(player.SkillLevelChange(Meteor, -3));

        var start = SpellBaseValues.Of(Meteor, SpellTier.Over);
        var at52 = Grown(Meteor, SpellTier.Over, 52);
        // Level 55 is reached by three more steps from level 52, not by 54 steps from the start,
        // so that any rounding along the way is the same as in the expected price.
        var at55 = SpellCurve.CarryDamage(at52, SpellTier.Over, 3);
        var lowPrice = SpellCurve.Price(Meteor, SpellTier.Over, 52, at52, spell.magicRangeType, start.StandPrice, SpellCurve.OverSlopeAverage);
        var highPrice = SpellCurve.Price(Meteor, SpellTier.Over, 52, at52, spell.magicRangeType, start.StandPrice, SpellCurve.OverSlope);
        // The cost level comes from the selected level 52 and the average slope, while the price
        // below it uses the learned level 55 and the ordinary slope.
        Assert.Equal(SpellCurve.CostLevel(lowPrice, SpellTier.Over, 0, 0, player.nextSkillAverCost), spell.costLv);
        Assert.Equal(SpellCurve.Price(Meteor, SpellTier.Over, 55, at55, spell.magicRangeType, start.StandPrice, SpellCurve.OverSlope), spell.cost);

        player.VirtualSkillUp();
        // VirtualSkillUp works the cost level out again with the ordinary slope, even though 52 is
        // still selected.
        Assert.Equal(SpellCurve.CostLevel(highPrice, SpellTier.Over, 0, 0, player.nextSkillAverCost), player.spells[Meteor].costLv);
    }

    [Fact]
    public void A_hidden_spell_reaching_35_gains_its_fourth_step_once()
    {
        var player = run.Load();
        SetTier(player, Meteor, 1, 33);
        run.Layered.SetInt("MeteorUp", 3);
        player.spells[Meteor].hiddenCnt = 3;

        // 33 becomes 34, one short of the step, so no mark may exist yet.
        player.SkillLevelUp(Meteor);
        Assert.False(run.Base.HasKey("MeteorHidden4"));

        player.SkillLevelUp(Meteor);
        // The spell is already at 35, the Hidden cap: this call must neither raise it nor add
        // another step.
        player.SkillLevelUp(Meteor);

        Assert.Equal(35, player.spells[Meteor].lv);
        Assert.Equal(4, run.Base.GetInt("MeteorHidden4"));
        Assert.Equal(4, run.Layered.GetInt("MeteorUp"));
        Assert.Equal(4, player.spells[Meteor].hiddenCnt);
    }

    [Fact]
    public void An_over_spell_reaching_55_gains_its_seventh_step()
    {
        var player = run.Load();
        SetTier(player, Meteor, 2, 54);
        // Six steps are already counted, so reaching the Over cap of 55 makes the seventh.
        player.spells[Meteor].hiddenCnt = 6;

        player.SkillLevelUp(Meteor);

        Assert.Equal(7, run.Base.GetInt("MeteorHidden7"));
        Assert.Equal(7, run.Layered.GetInt("MeteorUp"));
    }

    /// <summary>
    /// The total is 10 points plus one per five levels, up to level 200: level 5 gives 11, level 10
    /// gives 12 and level 200 gives 50. Reaching 205 or 6 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 11)]
    [InlineData(9, 11, 12)]
    [InlineData(199, 49, 50)]
    [InlineData(204, 50, 50)]
    [InlineData(5, 11, 11)]
    public void A_mythic_spell_gains_a_trait_point_at_each_fifth_level_up_to_200(int from, int before, int after)
    {
        var player = run.Load();
        SetTier(player, Meteor, 3, from);
        player.spells[Meteor].haveCharPoints = before;

        player.SkillLevelUp(Meteor);

        Assert.Equal(after, player.spells[Meteor].haveCharPoints);
        // The default equals the expected value, so rows that gain no point also pass when no key
        // was written.
        Assert.Equal(after, run.Base.GetInt("MeteorCharPoints", after));
    }

    [Fact]
    public void Spent_trait_points_stay_spent_when_a_mythic_level_adds_a_point()
    {
        var player = run.Load();
        SetTier(player, Meteor, 3, 9);
        player.spells[Meteor].haveCharPoints = 10;
        // One level in trait 3 is already taken, so the new point must join the 10 unspent ones
        // and give 11, not the full 12 that level 10 stands for.
        player.spells[Meteor].charLvs[3] = 1;

        player.SkillLevelUp(Meteor);

        Assert.Equal(1, player.spells[Meteor].charLvs[3]);
        Assert.Equal(11, player.spells[Meteor].haveCharPoints);
    }

    [Fact]
    public void FireBreath_reaching_25_gains_its_second_step_with_the_popup_once_and_FireBall_gains_nothing()
    {
        var player = run.Load();
        // The popup is added after Load and before the raises, so that it is there when level 25
        // is reached.
        var popup = new GameObject(run.Run.World, "GameManager").AddComponent<RecordingHiddenPopup>();
        player.spells[FireBreath].lv = 24;
        player.spells[FireBall].lv = 24;

        player.SkillLevelUp(FireBall);
        player.SkillLevelUp(FireBreath);
        player.SkillLevelUp(FireBreath);

        Assert.False(run.Base.HasKey("FireBallHidden2"));
        Assert.Equal(2, run.Base.GetInt("FireBreathHidden2"));
        // The mark is numbered 2, but the step count stored and announced is 1.
        Assert.Equal(1, run.Layered.GetInt("FireBreathUp"));
        var shown = Assert.Single(popup.Shown);
        Assert.Equal((1, FireBreath), (shown.Count, shown.Spell));
        Assert.StartsWith("<size=57>" + ScriptLocalization.FireBreath + "</size>\n'", shown.Text);
        Assert.Contains("25", shown.Text);
    }

    [Fact]
    public void A_second_step_already_stored_at_level_25_shows_nothing()
    {
        var player = run.Load();
        var popup = new GameObject(run.Run.World, "GameManager").AddComponent<RecordingHiddenPopup>();
        // The mark alone stops the reward: reaching 25 then neither shows the popup nor writes the
        // step count.
        run.Base.SetInt("FireBreathHidden2", 2);
        player.spells[FireBreath].lv = 24;

        player.SkillLevelUp(FireBreath);

        Assert.Empty(popup.Shown);
        Assert.False(run.Layered.HasKey("FireBreathUp"));
    }

    [Fact]
    public void In_battle_a_level_up_refreshes_the_least_mana_from_the_new_cost()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 2;
        // With FireBreath sealed, FireBall is left to set the least mana, so the expected value
        // can be taken from its cost alone.
        player.spells[FireBreath].locked = true;

        player.SkillLevelUp(FireBall);

        var cost = player.spells[FireBall].realUseMana;
        Assert.Equal(new BigLong(cost.num - 1, cost.lv), player.leastMana);
    }

    /// <summary>
    /// Raises a spell step by step, so damage, mana, price and stores all follow. The level must
    /// not lie above the tier's cap, where SkillLevelUp stops raising and the loop would not end.
    /// </summary>
    private static void LearnTo(PlayerInfo player, int sn, int level)
    {
        while (player.spells[sn].lv < level)
        {
            player.SkillLevelUp(sn);
        }
    }

    /// <summary>
    /// Places a spell at a tier and level in memory only; damage, price and the stores keep their
    /// old values until the next level change.
    /// </summary>
    private static void SetTier(PlayerInfo player, int sn, int tier, int level)
    {
        player.spells[sn].hidden = tier;
        player.spells[sn].lv = level;
        player.spells[sn].selectLv = level;
    }

    /// <summary>
    /// Base values are those of level 1, so a level n has grown n - 1 times.
    /// </summary>
    private static BigLong Grown(int sn, SpellTier tier, int level) =>
        SpellCurve.CarryDamage(SpellBaseValues.Of(sn, tier).Damage, tier, level - 1);
}
