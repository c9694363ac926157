/*
 * Exercises the battle's upgrade panel on its spell, artifact and clothes tabs, checking the
 * listed prices, what a press of the button changes and what the player has left. Spell state goes
 * in through PlaceSpell while the battle is being entered, whereas holdings are set with Fund once
 * it runs. A test then has the panel work out its costs, reads the visible rows through Rows and
 * calls UpgradeButton. Balances are mostly chosen to equal the price exactly or to miss it by one,
 * so a wrong or partial payment shows up in the remainder.
 */
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs.Game.Tests.Battle;

/// <summary>The upgrade panel's spell tab (prices by tier, the cheapest unowned spell, the arrows) and epic crafting.</summary>
public sealed class PlayAndUpSpellAndArtifactTests
{
    /// <summary>
    /// Used as an index into the player's spells, which is not the slot on the skill bar; the two
    /// differ for this spell.
    /// </summary>
    private const int Meteor = 3;

    /// <summary>
    /// Points the panel at one spell by number and by bar slot, which must agree, then computes the
    /// cost and contents before tab 2 is shown.
    /// </summary>
    private static PlayAndUpInGameUI ShowSpell(BattleRun b, int sn)
    {
        var ui = b.Panel();
        ui.nowSelectSkillType = sn;
        ui.nowSelectSkillSlot = b.Player.GetSkillSlotNum(sn);
        ui.SetUpgradeSkillCost();
        ui.SetSkillUpContents();
        ui.TouchIconType(2);
        return ui;
    }

    [Fact]
    public void A_hidden_spell_at_level_35_lists_only_400000_gems_and_4000_boss_points_and_the_button_sells_the_over_tier()
    {
        // Tier 1 at level 35 with hidden steps 1 to 5 stored, so both the stores and the player's
        // spell entry describe the same state.
        using var b = new BattleRun().Enter(r => r.PlaceSpell(Meteor, 1, 35, 5));
        b.Select(Meteor);
        var ui = ShowSpell(b, Meteor);

        // The whole list is compared, so an extra gold or dark soul row would fail here too.
        Assert.Equal([((int)Kind.zorv, "400,000 Z"), ((int)Kind.bossPoint, "4,000 BP")], ui.Rows().Select(r => (r.Kind, r.Target)));
        Assert.True(ui.impossiblePanelObj!.ActiveSelf);

        // Exactly the price is held and no gold, so both balances must end at 0.
        b.Fund(BigLong.zero, gems: 400_000, bossPoints: 4_000);
        ui.UpgradeButton();

        // The sale moves the tier from 1 to 2 and starts the level again at 1 instead of going on
        // from 35.
        Assert.Equal((2, 1), (b.Player.GetSkillIsHidden(Meteor), b.Player.GetSkillLevel(Meteor)));
        Assert.Equal((0, 0), (b.Player.haveZorvs, b.Data<BossRaidManager>().bossPoints));
        Assert.NotNull(b.World.Find(PlayAndUpInGameUI.PanelPath + "/UpgradePanel/ImgBox/SkillUpEffectInGame2(Clone)"));
    }

    [Fact]
    public void At_the_hidden_tier_door_the_tab_lists_three_conditions_and_the_button_raises_nothing_but_shows_the_hidden_icon_on_the_bar()
    {
        using var b = new BattleRun().Enter(r => r.PlaceSpell(Meteor, 0, 25, 0));
        b.Select(Meteor);
        var ui = ShowSpell(b, Meteor);
        // Holdings are ample, so the refusal below cannot be put down to a shortage of gems, boss
        // points or dark souls.
        b.Fund(new BigLong(1, 9), gems: 1_000_000, bossPoints: 100_000, darkSouls: 10_000);
        string Icon(int slot) => b.World.Find(InGameUI.SkillIconParentPath + "/Skill" + slot)!.GetComponent<Engine.UI.Image>()!.SpritePath!;
        string Picture(string name) => b.Run.DataManagers.GetComponent<TempSaveData>()!.GetSkillIcon(name)!.Path;
        int slot = b.Player.GetSkillSlotNum(Meteor);
        // Kept from before the press to prove that the new icon lands on the spell's slot and not
        // on the slot that shares the spell's number. That proof needs the two numbers to differ,
        // hence the next check.
        string atSpellNumber = Icon(Meteor);
        Assert.NotEqual(Meteor, slot);
        Assert.Equal(Picture("SkillMeteor"), Icon(slot));

        Assert.Equal(Enumerable.Repeat(PlayAndUpInGameUI.ConditionRowKind, 3), ui.Rows().Select(r => r.Kind));
        Assert.Equal("<color='#D91F1F'>-</color>", ui.Rows()[0].Target);
        ui.UpgradeButton();

        Assert.Equal((0, 25), (b.Player.GetSkillIsHidden(Meteor), b.Player.GetSkillLevel(Meteor)));
        Assert.Equal(1_000_000, b.Player.haveZorvs);
        Assert.Null(ui.upgradeBtImg!.Material);
        Assert.Equal(Picture("SkillMeteorHidden"), Icon(slot));
        Assert.Equal(atSpellNumber, Icon(Meteor));
        Assert.True(ui.impossiblePanelObj!.ActiveSelf);
        Assert.NotNull(b.World.Find(PlayAndUpInGameUI.PanelPath + "/UpgradePanel/ImgBox/SkillUpEffectInGame0(Clone)"));
    }

    [Fact]
    public void The_cheapest_unowned_spell_wins_with_the_lower_number_on_a_tie_once_its_gems_are_held()
    {
        using var b = new BattleRun().Enter();
        var p = b.Player;
        // Spells 1 to 9 become unowned; 4 and 7 tie at 300 gems while the others cost 5,000, so 4
        // has to win by its lower number.
        for (int sn = 1; sn < 10; sn++)
        {
            p.spells[sn].lv = 0;
            p.spells[sn].zorv = sn is 4 or 7 ? 300 : 5_000;
        }

        var ui = b.Panel();
        // One gem short of 300: the target is already spell 4, but the possible purchase stays at
        // -1.
        b.Fund(BigLong.zero, gems: 299);
        ui.getAllSkills = false;
        ui.SetUpgradeSkillCost();
        Assert.Equal((4, -1), (ui.buyZorvSkillNum, ui.buyZorvPossibleSkill));

        // The 300th gem arrives and only time passes; no cost method is called again, so the panel
        // has to notice the new balance by itself.
        p.GetAdsZorvs(1);
        b.Run.StepSeconds(1.1);

        Assert.Equal(4, ui.buyZorvPossibleSkill);
    }

    /// <summary>
    /// Ten slots form a ring: 9 + 1 comes round to 0, and 0 - 1 to 9. The spell number must follow
    /// through SkillSortNum, not equal the slot.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(0, -1, 9)]
    public void The_spell_arrows_wrap_through_the_display_order(int from, int step, int to)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        ui.nowSelectSkillSlot = from;

        ui.ChangeSelectSkill(step);

        Assert.Equal((to, PlayerInfo.SkillSortNum[to]), (ui.nowSelectSkillSlot, ui.nowSelectSkillType));
    }

    [Fact]
    public void An_epic_artifact_at_level_0_shows_its_recipe_and_the_button_crafts_it()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var items = b.Data<ItemManager>();
        b.Fund(BigLong.zero, gems: 1_000, darkSouls: 50);
        // Tops the runes up to 99 whatever the battle started with; the 0 left after crafting
        // shows that all 99 were taken.
        items.GetRune(0, 99 - items.GetHaveRunes(0));
        ui.artifactTargets[2] = 0;
        ui.TouchIconType(3);
        ui.SetArtifact(2);

        Assert.True(ui.targetEArtifactCreate);
        // Sorting by kind leaves the order of the rows on screen open, so the expected kinds must
        // stand in ascending enum order.
        Assert.Equal([Kind.darkSoul, Kind.rune0, Kind.zorv], ui.Rows().Select(r => (Kind)r.Kind).Order());
        ui.UpgradeButton();

        Assert.Equal(1, b.Data<EpicArtifactManager>().GetArtifactLevel(0));
        Assert.NotNull(b.World.Find(PlayAndUpInGameUI.PanelPath + "/UpgradePanel/ImgBox/EpicArtifactEffectInGame(Clone)"));
        Assert.Equal((0, 0), (b.Player.haveZorvs, items.GetHaveRunes(0)));
        Assert.False(ui.targetEArtifactCreate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clothes_button_raises_the_worn_type_paid_whole_or_takes_nothing_when_runes_are_short(bool runes)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        var clothes = b.Data<ClothesManager>();
        var items = b.Data<ItemManager>();
        // Type and level are read before the press, since the price depends on the level and the
        // press may raise it.
        int t = clothes.GetNowSelectType(), level = clothes.GetNowHighestClothesLevel(t);
        var price = ClothesPrice.Of(level)!.Value;
        b.Fund(new BigLong(1, 9), gems: 1_000_000, darkSouls: 10_000);
        // Empties the stock first, so the next line leaves exactly the price or one rune less.
        items.UseRunes(t, items.GetHaveRunes(t));
        items.GetRune(t, runes ? price.Runes : price.Runes - 1);
        ui.SetUpgradeClothesCost();
        ui.TouchIconType(1);

        ui.UpgradeButton();

        // In the short case the gems stay at 1,000,000 and the price.Runes - 1 runes remain, so
        // nothing is taken before all costs are known to be met.
        Assert.Equal(runes ? level + 1 : level, clothes.GetNowHighestClothesLevel(t));
        Assert.Equal(runes ? 1_000_000 - price.Gems : 1_000_000, b.Player.haveZorvs);
        Assert.Equal(runes ? 0 : price.Runes - 1, items.GetHaveRunes(t));
    }
}
