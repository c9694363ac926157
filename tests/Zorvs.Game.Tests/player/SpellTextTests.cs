/*
 * Checks the text the player object builds for a spell: its name, its name with a tier label, its
 * description and the preview of the next level. A test loads a player through PlayerRun, writes
 * the fields it needs straight into player.spells, then compares the whole string or its start or
 * end. BigLong holds ten-thousandths plus a power of 10,000, so (1_250_000, 0) is 125 and (12_000,
 * 1) is 12,000.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class SpellTextTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each data row gets its own
    /// PlayerRun and disposes it afterwards.
    /// </summary>
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_number_that_is_no_spell_gets_the_fixed_answers(int sn)
    {
        var player = run.Load();

        Assert.Equal(
            ("?", "?", "", "?", "-"),
            (player.GetSkillOnlyName(sn), player.GetSkillName(sn), player.GetSkillNameWithHidden(sn), player.GetSkillMent(sn), player.GetReinforceMent(sn)));
    }

    [Theory]
    [InlineData(1, 0, "Fireball")]
    [InlineData(2, 0, "Fireball +2")]
    [InlineData(1, 1, "Fireball <color='#B71C1CFF'>+2</color>")]
    [InlineData(0, 1, "Fireball")]
    public void The_name_carries_the_learned_level_from_two_on_red_when_bonus_levels_count(int lv, int bonus, string expected)
    {
        var player = English(run.Load());
        // The suffix shows learned plus bonus levels: 1 + 1 gives a red +2, while a total of 1
        // gets none. Learned level 0 stays bare even with a bonus.
        player.spells[FireBall].lv = lv;
        player.plusSkillLv = bonus;

        Assert.Equal(expected, player.GetSkillName(FireBall));
        Assert.Equal("Fireball", player.GetSkillOnlyName(FireBall));
    }

    [Theory]
    [InlineData(1, 7, 0, "<color='#F700BDFF'>Hidden</color>Fireball +7")]
    [InlineData(2, 1, 1, "<color='#C644FFFF'>Over</color>Fireball <color='#B71C1CFF'>+2</color>")]
    [InlineData(7, 1, 0, "<color='#F3177EFF'>Mythic</color>Fireball")]
    [InlineData(0, 3, 0, "Fireball +3")]
    public void The_name_with_its_tier_leads_with_the_coloured_label_and_uses_the_selected_level(int tier, int selectLv, int bonus, string expected)
    {
        // The level is taken from selectLv here, so 1 with a bonus of 1 gives a red +2. Tier 0
        // adds no label, and 7 gets the Mythic one.
        var player = English(run.Load());
        (player.spells[FireBall].hidden, player.spells[FireBall].selectLv, player.plusSkillLv) = (tier, selectLv, bonus);

        Assert.Equal(expected, player.GetSkillNameWithHidden(FireBall));
    }

    [Theory]
    [InlineData(0, LocalizationService.Korean, "마나 13 · 피해 1.20만%")]
    [InlineData(2, LocalizationService.Japanese, "マナ 13・ダメージ 1.20万%")]
    [InlineData(1, LocalizationService.English, "Mana 13 · Damage 1.200e+4%")]
    public void The_description_fills_mana_and_damage_with_the_big_number_text_of_the_current_language(int languageSetNum, string language, string tail)
    {
        var player = run.Load();
        // The language number and the language name are switched together, so that template and
        // number format agree on one language.
        EnvironmentSet.current!.languageSetNum = languageSetNum;
        LocalizationService.CurrentLanguage = language;
        player.spells[FireBall].damagePerBL = new BigLong(12_000, 1);

        Assert.EndsWith(tail, player.GetSkillMent(FireBall));
    }

    [Theory]
    [InlineData(0, "FireBallMent0")]
    [InlineData(1, "FireBallMent1")]
    [InlineData(2, "FireBallMent2")]
    [InlineData(3, "FireBallMent3")]
    [InlineData(7, "FireBallMent3")]
    public void The_description_is_the_tiers_term_and_any_other_tier_value_takes_the_mythic_one(int tier, string term)
    {
        var player = English(run.Load());
        player.spells[FireBall].hidden = tier;
        var spell = player.spells[FireBall];

        // Only the tier was changed, so filling the row's term with the spell's current mana and
        // damage leaves the choice of term as the one thing under test.
        string expected = LocalizationService.GetTranslation(term).Fill("{mana}", spell.useMana.ToString()).Fill("{damage}", spell.damagePerBL.ToString());
        Assert.Equal(expected, player.GetSkillMent(FireBall));
    }

    [Fact]
    public void With_the_bonus_option_the_description_shows_the_books_and_the_preview_leaves_them_out()
    {
        var player = English(run.Load());
        EnvironmentSet.Instance.homeSkillContentsType = 1;
        // No recompute follows this write, so the description has to apply the books itself. The
        // texts cut the fraction off: 132.65 reads 132 and 157.5 reads 157.
        player.spells[FireBall].increaseDamageBook = 3;

        // 125 % × 1.02³ = 132.65 % on screen; the next level is 125 × 1.26 = 157.5 % without the books.
        Assert.EndsWith("Damage 132%", player.GetSkillMent(FireBall));
        Assert.StartsWith("Damage : 157%\n", player.GetReinforceMent(FireBall));
    }

    [Fact]
    public void The_preview_grows_from_the_selected_level_to_one_past_the_learned_level()
    {
        run.StoreExistingPlayer();
        run.Layered.SetInt("FireBallLv", 6);
        var player = English(run.Load());
        // The expected text reads this after the writes through the ref below, so the test relies
        // on it still holding the loaded level-6 numbers.
        var six = player.spells[FireBall];
        ref var fireBall = ref player.spells[FireBall];

        // Learned 5, selected 2 (its level-2 values): four steps reach level 6.
        (fireBall.lv, fireBall.selectLv, fireBall.damagePerBL, fireBall.useMana) = (5, 2, new BigLong(1_575_000, 0), new BigLong(142_294, 0));

        Assert.StartsWith("Damage : " + six.damagePerBL + "%\nMana Cost : " + six.useMana + "\n", player.GetReinforceMent(FireBall));
        // The cost was not overwritten above, so the price is still the one loaded with level 6.
        Assert.EndsWith(" : <color='#FFB300'>" + fireBall.cost + " G</color>", player.GetReinforceMent(FireBall));
    }

    [Theory]
    [InlineData(0, "Damage : 122%\nMana Cost : 112\n")]
    [InlineData(1, "Damage : 274%\nMana Cost : 103\n")]
    public void The_bonus_option_adds_the_damage_multiplier_the_mythic_traits_and_the_mana_reduction_to_the_preview(int option, string expected)
    {
        var player = English(run.Load());
        EnvironmentSet.Instance.homeSkillContentsType = option;
        // Learned and selected level are both 10, so the preview takes a single step. Trait 3 at
        // level 2 gives +12% damage and +6% mana, and trait 4 at level 1 takes 3% mana off, hence
        // 1.12 and 1.03. Cut to whole numbers, 274.96 reads 274 and 103.9 reads 103.
        ref var fireBall = ref player.spells[FireBall];
        (fireBall.hidden, fireBall.lv, fireBall.selectLv) = (3, 10, 10);
        (fireBall.damagePerBL, fireBall.useMana) = (new BigLong(1_000_000, 0), new BigLong(1_000_000, 0));
        (fireBall.charLvs[3], fireBall.charLvs[4]) = (2, 1);
        (player.amountSkillDamMul, player.overLevelDecrease) = (2, 0.1);

        // One mythic step: 100 × 1.2275 and 100 × 1.121; then × 2 × 1.12, and × 1.03 × 0.9.
        Assert.StartsWith(expected, player.GetReinforceMent(FireBall));
    }

    /// <summary>
    /// Callers pass run.Load() as the argument, so the player is loaded before the language is set.
    /// </summary>
    private static PlayerInfo English(PlayerInfo player)
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        EnvironmentSet.current!.languageSetNum = 1;
        return player;
    }
}
