/*
 * Covers the two ways to improve a spell beyond its level: traits, bought with points on a mythic
 * spell, and books, which raise damage or lower mana and can be upgraded for gems and fire orbs.
 * Mythic() and Items() put the player in a known state, then each test calls the public method and
 * checks its result, the balances and, in places, the saved keys. Refused calls return false, and
 * the price tests also check that nothing was taken.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class TraitBookTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int FlameSword = (int)PlayerInfo.Skill.FlameSword;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_trait_rises_for_its_cost_up_to_its_highest_level_and_lowering_refunds_the_cost()
    {
        var player = run.Load();
        // Level 1 gives 1 / 5 + 10 = 10 points, and trait 0 costs all of them, so the balance goes
        // to 0 and back to 10.
        Mythic(player, FireBall, 1);

        Assert.True(player.TryChangeSkillCharLv(FireBall, 0, 1));
        Assert.Equal((1, 0), (player.GetSkillCharLv(FireBall, 0), player.GetSkillCharPoints(FireBall)));
        Assert.Equal((1, 0), (run.Base.GetInt("FireBallCharLv0"), run.Base.GetInt("FireBallCharPoints")));

        Assert.False(player.TryChangeSkillCharLv(FireBall, 0, 1));
        Assert.True(player.TryChangeSkillCharLv(FireBall, 0, 0));
        Assert.Equal((0, 10), (player.GetSkillCharLv(FireBall, 0), player.GetSkillCharPoints(FireBall)));
        Assert.False(player.TryChangeSkillCharLv(FireBall, 0, -1));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(0, 5)]
    [InlineData(-1, 0)]
    public void Out_of_range_spells_and_traits_are_refused(int sn, int trait)
    {
        var player = run.Load();

        Assert.False(player.TryChangeSkillCharLv(sn, trait, 1));
        // The getter answers 0 for an index outside the spells or traits instead of throwing.
        Assert.Equal(0, player.GetSkillCharLv(sn, trait));
    }

    [Fact]
    public void Raising_the_damage_trait_changes_the_damage_and_mana_at_once_and_the_other_traits_change_neither()
    {
        var player = run.Load();
        Mythic(player, FlameSword, 1);
        var damage = player.GetSkillAmountDamage(FlameSword);
        var mana = player.GetSkillAmountMana(FlameSword);

        Assert.True(player.TryChangeSkillCharLv(FlameSword, 2, 1));
        // Trait 2 must leave both values as they were, which keeps them valid as the baseline for
        // trait 3.
        Assert.Equal((damage, mana), (player.GetSkillAmountDamage(FlameSword), player.GetSkillAmountMana(FlameSword)));

        Assert.True(player.TryChangeSkillCharLv(FlameSword, 3, 1));
        Assert.Equal(damage + damage * 0.06, player.GetSkillAmountDamage(FlameSword));
        Assert.Equal(player.spells[FlameSword].useMana * 1.03, player.GetSkillAmountMana(FlameSword));

        Assert.True(player.TryChangeSkillCharLv(FlameSword, 4, 1));
        // Trait effects on mana are summed before they are applied: +3% and −3% cancel out,
        // whereas multiplying 1.03 by 0.97 would leave 0.9991.
        Assert.Equal(player.spells[FlameSword].useMana * (1.03 - 0.03), player.GetSkillAmountMana(FlameSword));
    }

    [Theory]
    [InlineData(37, 17)]
    [InlineData(350, 50)]
    public void Resetting_the_traits_gives_back_every_point_of_the_level(int level, int points)
    {
        var player = run.Load();
        Mythic(player, FireBall, level);
        // The levels are written without paying for them. A refund on top of the full balance
        // would exceed the expected points, so the total has to come from the level: 37 / 5 + 10 =
        // 17, and 350 gives 80, capped at 50.
        player.spells[FireBall].charLvs[2] = 3;

        player.ResetAllCharLvs(FireBall);

        Assert.Equal(points, player.GetSkillCharPoints(FireBall));
        Assert.Equal(0, player.GetSkillCharLv(FireBall, 2));
    }

    [Fact]
    public void Points_that_no_longer_add_up_to_the_level_are_re_derived_on_a_refused_change_and_other_tiers_hold_none()
    {
        var player = run.Load();
        Mythic(player, FireBall, 10);
        // No free points and an unpaid trait level of 3 do not match the 12 points of level 10.
        // The refused call clears the trait and restores all 12.
        player.spells[FireBall].haveCharPoints = 0;
        player.spells[FireBall].charLvs[1] = 3;

        Assert.False(player.TryChangeSkillCharLv(FireBall, 1, 1));
        Assert.Equal((12, 0), (player.GetSkillCharPoints(FireBall), player.GetSkillCharLv(FireBall, 1)));

        player.spells[FireBall].hidden = 1;
        player.CheckSkillCharLvs(FireBall);
        Assert.Equal(0, player.GetSkillCharPoints(FireBall));
    }

    [Fact]
    public void A_book_raises_its_count_the_counters_and_the_spell_at_once()
    {
        var player = run.Load();
        // Damage and mana are computed once before the baseline is read, so that the books are the
        // only difference afterwards.
        player.ResetSkillRealDamage();
        var damage = player.GetSkillAmountDamage(FireBall);
        var mana = player.GetSkillAmountMana(FireBall);

        Assert.True(player.GetIncreaseDamageBook(FireBall));
        Assert.True(player.GetDecreaseManaBook(FireBall));
        Assert.False(player.GetIncreaseDamageBook(10));

        Assert.Equal(damage * 1.02, player.GetSkillAmountDamage(FireBall));
        Assert.Equal(mana * 0.98, player.GetSkillAmountMana(FireBall));
        // The spell's own count and the counter for each kind stand at 1, and the shared counter
        // at 2. The refused book for spell 10 appears in none of them.
        Assert.Equal((1, 1, 1, 2), (run.Base.GetInt("FireBallIncBook"), run.Base.GetInt("GetIncDamBook"), run.Base.GetInt("GetDecManaBook"), run.Base.GetInt("GetAmountBook")));
    }

    [Fact]
    public void The_book_amount_is_the_count_plus_the_upgrade_level()
    {
        var player = run.Load();
        player.spells[FireBall].increaseDamageBook = 3;
        player.spells[FireBall].increaseDamageBookUp = 2;

        Assert.Equal(5, player.GetIncreaseDamageBookAmountNum(FireBall));
        Assert.Equal(0, player.GetIncreaseDamageBookAmountNum(10));
    }

    [Theory]
    [InlineData(0, 2_000, 10)]
    [InlineData(3, 15_000, 16)]
    public void A_book_upgrade_takes_its_gems_and_fire_orbs(int from, int gems, int orbs)
    {
        var player = run.Load();
        var items = Items(player, 100);
        // haveZorvs is the gem balance; both balances start well above the price, so the
        // differences are exactly what was charged.
        player.haveZorvs = 20_000;
        player.spells[FireBall].increaseDamageBookUp = from;

        Assert.True(player.IncreaseDamageBookUpgrade(FireBall));

        Assert.Equal((20_000 - gems, 100 - orbs), (player.haveZorvs, items.GetHaveFireOrbs()));
        Assert.Equal(from + 1, run.Base.GetInt("FireBallIncBookUp"));
    }

    [Theory]
    [InlineData(1_999, 100)]
    [InlineData(5_000, 9)]
    public void A_book_upgrade_short_of_either_price_takes_neither(int gems, int orbs)
    {
        var player = run.Load();
        var items = Items(player, orbs);
        // Each row is one unit short of one price and has plenty of the other, so both must be
        // checked before either is taken.
        player.haveZorvs = gems;

        Assert.False(player.DecreaseManaBookUpgrade(FireBall));

        Assert.Equal((gems, orbs, 0), (player.haveZorvs, items.GetHaveFireOrbs(), player.GetDecreaseManaBookUpNum(FireBall)));
    }

    [Theory]
    [InlineData(1, 2_000, 10)]
    [InlineData(3, 10_000, 36)]
    public void A_book_reset_costs_gems_and_returns_every_fire_orb(int from, int gems, int orbs)
    {
        var player = run.Load();
        var items = Items(player, 0);
        player.haveZorvs = 20_000;
        // The 36 orbs returned at level 3 fit steps of 10, 12 and 14, which lead on to the 16 that
        // the fourth upgrade costs.
        player.spells[FireBall].decreaseManaBookUp = from;

        Assert.True(player.ResetDecreaseManaBookUpgrade(FireBall));

        Assert.Equal((20_000 - gems, orbs, 0), (player.haveZorvs, items.GetHaveFireOrbs(), player.GetDecreaseManaBookUpNum(FireBall)));
    }

    [Fact]
    public void A_book_reset_at_level_0_or_without_the_gems_is_refused()
    {
        var player = run.Load();
        Items(player, 0);
        // There are gems enough here, so the refusal comes from level 0 alone. Further down, 9,999
        // is one gem short of the price at level 3.
        player.haveZorvs = 20_000;

        Assert.False(player.ResetIncreaseDamageBookUpgrade(FireBall));

        player.spells[FireBall].increaseDamageBookUp = 3;
        player.haveZorvs = 9_999;
        Assert.False(player.ResetIncreaseDamageBookUpgrade(FireBall));
        Assert.Equal((9_999, 3), (player.haveZorvs, player.GetIncreaseDamageBookUpNum(FireBall)));
    }

    /// <summary>
    /// The fields are written first because both recompute calls at the end read them. Points
    /// follow the level, one for every 5 on top of 10, up to 50, so the spell starts with a
    /// matching balance.
    /// </summary>
    private static void Mythic(PlayerInfo player, int sn, int level)
    {
        ref var spell = ref player.spells[sn];
        spell.hidden = 3;
        spell.lv = level;
        spell.selectLv = level;
        spell.haveCharPoints = Math.Min(level / 5 + 10, 50);
        player.ResetSkillRealUseMana(sn);
        player.SettingSkillRealDamage(sn);
    }

    /// <summary>
    /// Overwrites the orb count and returns the manager so that a test can read the balance after
    /// the call.
    /// </summary>
    private static ItemManager Items(PlayerInfo player, int fireOrbs)
    {
        var items = player.GetComponent<ItemManager>()!;
        items.haveFireOrbs = fireOrbs;
        return items;
    }
}
