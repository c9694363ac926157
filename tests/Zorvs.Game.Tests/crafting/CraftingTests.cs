/*
 * Checks CreateItemManager's rules directly, without the screen. Most tests set exact holdings
 * with Hold or HoldRecipe, call CreateItem with a group, an entry and a count, and compare what is
 * left. Group 0 makes epic artifacts, 1 eggs and dark souls, 2 boss parts and 3 runes. Where a
 * refusal is tested, the other conditions are met, so that only the rule in question can cause it.
 */
using Zorvs.Game.Tests.Artifacts;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs.Game.Tests.Crafting;

/// <summary>The crafting rule book: what recipes take and give, and that a refused craft takes nothing.</summary>
[Collection(LanguageCollection.Name)]
public sealed class CraftingTests
{
    [Theory]
    [InlineData(4, Kind.bossPart13, 1, 1)]
    [InlineData(13, Kind.bossPart4, 2, 1)]
    [InlineData(30, Kind.bossPart21, 3, 2)]
    public void A_boss_part_takes_a_part_of_another_tier_and_dark_souls(int part, Kind taken, int takenCount, int souls)
    {
        using var home = EpicRun.Home();
        // Five more than the price of each ingredient, so the five left over show that exactly the
        // listed count was taken.
        home.Hold(Kind.darkSoul, souls + 5);
        home.Hold(taken, takenCount + 5);
        home.Hold(Kind.zorv, 1000);

        Assert.True(home.Crafting().CreateItem(2, part, 1));

        Assert.Equal((5L, 5L, 1L), (home.Held(Kind.darkSoul), home.Held(taken), home.Held(Kind.bossPart0 + part)));
    }

    [Fact]
    public void A_hundred_dark_souls_cost_nine_hundred_of_each_base_rune_and_ninety_thousand_gems()
    {
        using var home = EpicRun.Home();
        home.Hold(Kind.rune0, 900);
        // One rune more than the price, so the 1 left shows that the cost is a fixed 900 and not
        // whatever is held.
        home.Hold(Kind.rune1, 901);
        home.Hold(Kind.rune2, 900);
        home.Hold(Kind.zorv, 90_000);
        home.Hold(Kind.darkSoul, 7);

        // A hundred and one would need 909 of each rune and 90,900 gems, so the holdings cover a
        // hundred crafts and no more.
        Assert.False(home.Crafting().PossibleCreateItem(1, 1, 101));
        Assert.True(home.Crafting().CreateItem(1, 1, 100));

        Assert.Equal((0L, 1L, 0L, 0L, 107L), (home.Held(Kind.rune0), home.Held(Kind.rune1), home.Held(Kind.rune2), home.Held(Kind.zorv), home.Held(Kind.darkSoul)));
    }

    [Fact]
    public void Epic_three_takes_a_level_from_epics_zero_one_and_two()
    {
        // Pairs of artifact and level. HoldRecipe leaves epic ingredients out, so these levels are
        // what the recipe takes: 2, 1 and 1 become 1, 0 and 0.
        using var home = EpicRun.Home((0, 2), (1, 1), (2, 1));
        home.HoldRecipe(0, 3);

        Assert.True(home.Crafting().CreateItem(0, 3, 1));

        var epics = home.Epics();
        Assert.Equal((1, 0, 0, 1), (epics.GetArtifactLevel(0), epics.GetArtifactLevel(1), epics.GetArtifactLevel(2), epics.GetArtifactLevel(3)));
        Assert.Equal((0L, 0L), (home.Held(Kind.darkSoul), home.Held(Kind.rune0)));
    }

    // The first and last kinds of each ingredient range: boss parts 0 (epic 10) and 35 (epic 36), altar materials
    // 0 to 7 (epic 28), rune 28 (epic 35); epic 11 takes a level from epic 10 itself.
    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(28)]
    [InlineData(35)]
    [InlineData(36)]
    public void An_epic_artifact_recipe_takes_every_ingredient_of_its_list(int artifact)
    {
        // Epic 11 is paid partly with a level of epic 10; starting that at level 2 leaves level 1
        // to check at the end.
        using var home = EpicRun.Home(artifact == 11 ? [(10, 2)] : []);
        home.HoldRecipe(0, artifact);
        var recipe = home.Crafting().GetCreateInfo(0, artifact);

        Assert.True(home.Crafting().CreateItem(0, artifact, 1));

        // Exactly one recipe's worth was held, so each ingredient must end at 0. Epic 10 is left
        // out because it is paid in levels and checked on its own below.
        Assert.All(recipe.needsItemType.Where(k => k != Kind.epic10), k => Assert.Equal(0L, home.Held(k)));
        Assert.Equal(1, home.Epics().GetArtifactLevel(artifact));
        if (artifact == 11)
        {
            Assert.Equal(1, home.Epics().GetArtifactLevel(10));
        }
    }

    [Fact]
    public void Boss_parts_are_crafted_ten_at_a_time_and_the_first_gated_rune_only_one_at_a_time()
    {
        using var home = EpicRun.Home();
        // Far past the rune's stage gate, and two crafts' worth is held, so only the count of two
        // can be the cause of the refusal.
        home.Run.Stores.Base.SetInt("HighLevel", 9_000_000);
        home.HoldRecipe(2, 4, times: 10);
        home.HoldRecipe(3, 3, times: 2);

        Assert.True(home.Crafting().CreateItem(2, 4, 10));
        Assert.False(home.Crafting().CreateItem(3, 3, 2));

        Assert.Equal((10L, 0L), (home.Held(Kind.bossPart4), home.Held(Kind.rune3)));
    }

    [Fact]
    public void Making_an_artifact_already_made_is_refused_even_with_its_reinforcement_held()
    {
        using var home = EpicRun.Home((7, 1));
        home.HoldRecipe(0, 7);
        // Both the making price and the reinforcement price are held, so the refusal cannot come
        // from a shortage, and the call must not turn into a level-up. Souls are read only after
        // this line, once the holdings are final.
        home.HoldEpicCosts(999, 9999, 999_999);
        var souls = home.Held(Kind.darkSoul);

        Assert.False(home.Crafting().CreateItem(0, 7, 1));

        Assert.Equal((1, souls), (home.Epics().GetArtifactLevel(7), home.Held(Kind.darkSoul)));
    }

    [Fact]
    public void Runes_an_owned_epic_artifact_accounts_for_leave_less_room_to_craft()
    {
        using var home = EpicRun.Home((4, 1));
        home.Run.Stores.Base.SetInt("HighLevel", 9_000_000);
        home.Hold(Kind.rune0 + 3, 3);
        home.HoldRecipe(3, 3);

        // Without epic 4 the limit for this rune is 13, so three held would leave room for ten;
        // the owned artifact accounts for the rest.
        Assert.Equal(0, home.Crafting().RuneRoom(3));
        Assert.False(home.Crafting().CreateItem(3, 3, 1));
        Assert.Equal(3L, home.Held(Kind.rune3));
    }

    [Fact]
    public void Epic_twenty_two_pays_boss_points_into_the_crafting_ledger()
    {
        using var home = EpicRun.Home();
        // One spare of each, so 70,001 boss points are held; 70,000 go into the stored ledger and
        // 1 remains.
        home.HoldRecipe(0, 22, spare: 1);

        Assert.True(home.Crafting().CreateItem(0, 22, 1));

        Assert.Equal(1, home.Raid().bossPoints);
        Assert.Equal(70_000, home.Run.Stores.Base.GetInt(CreateItemManager.CreateLedgerKey));
        Assert.Equal(1, home.Epics().GetArtifactLevel(22));
    }

    // Each case holds the whole price (the gem case one gem short) and is refused before anything is taken.
    [Theory]
    [InlineData(1, 0, 1, "no pet for the eggs")]
    [InlineData(3, 5, 10, "ten of a one-at-a-time rune")]
    [InlineData(0, 4, 2, "two of an epic artifact")]
    [InlineData(0, 7, 1, "an epic artifact already made")]
    [InlineData(3, 3, 1, "a rune behind its stage gate")]
    [InlineData(2, 0, 0, "a count of none")]
    [InlineData(2, 9, 1, "one gem short")]
    public void A_refused_craft_takes_nothing(int group, int n, int count, string why)
    {
        // Artifact 7 is already at level 1 in each case, which the case of making it again needs.
        using var home = EpicRun.Home((7, 1));
        // The case's description also steers the setup: the one that mentions a gate gets stage
        // 7000, one short of opening rune 3, and the others a stage far past it.
        home.Run.Stores.Base.SetInt("HighLevel", why.Contains("gate", StringComparison.Ordinal) ? 7000 : 9_000_000);
        // A count of 0 would make HoldRecipe hold nothing, and the craft could then fail for lack
        // of ingredients; one full price is held instead.
        home.HoldRecipe(group, n, times: Math.Max(count, 1));
        if (why == "one gem short")
        {
            // Comes after HoldRecipe, which would otherwise set the gems back to the full price of
            // 200.
            home.Hold(Kind.zorv, 199);
        }

        // Taken once the setup is complete, and compared element by element after the refusal.
        var before = Holdings(home, group, n);
        Assert.False(home.Crafting().CreateItem(group, n, count), why);
        Assert.Equal(before, Holdings(home, group, n));
        Assert.Equal(0, home.Run.Stores.Base.GetInt(CreateItemManager.CreateLedgerKey));
    }

    // The stage gate is one above the rune's drop level; the room is its holding limit.
    [Theory]
    [InlineData(3, 7000, 0, false)]
    [InlineData(3, 7001, 0, true)]
    [InlineData(3, 7001, 12, true)]
    [InlineData(3, 7001, 13, false)]
    [InlineData(10, 755_001, 9, true)]
    [InlineData(10, 755_001, 10, false)]
    [InlineData(28, 6_830_000, 0, false)]
    [InlineData(28, 6_830_001, 9, true)]
    public void A_gated_rune_is_crafted_from_one_stage_past_its_drop_level_while_there_is_room(int rune, int highLevel, int held, bool crafted)
    {
        using var home = EpicRun.Home();
        home.Run.Stores.Base.SetInt("HighLevel", highLevel);
        // The limit counts the crafted rune too: for rune 3, 12 held may become 13, but 13 held
        // leaves no room. For rune 10 the same edge lies at 9 and 10.
        home.Hold(Kind.rune0 + rune, held);
        home.HoldRecipe(3, rune);
        var before = home.Held(Kind.darkSoul);

        Assert.Equal(crafted, home.Crafting().CreateItem(3, rune, 1));

        Assert.Equal(crafted ? held + 1 : held, home.Held(Kind.rune0 + rune));
        // One recipe's worth of souls is held, so a craft leaves 0 and a refusal leaves the number
        // read before it.
        Assert.Equal(crafted ? 0 : before, home.Held(Kind.darkSoul));
    }

    [Fact]
    public void A_payment_that_fails_halfway_gives_back_the_ones_before_it()
    {
        using var home = EpicRun.Home((2, 1));
        // Enough for the first entry of ten souls but not for the second, which finds only 5. Each
        // entry can be paid when looked at alone, so the shortage shows up only while paying.
        home.Hold(Kind.darkSoul, 15);
        home.Hold(Kind.rune1, 5);
        home.Hold(Kind.zorv, 100);
        home.Hold(Kind.bossPoint, 40);
        home.Hold(Kind.bossPart0, 2);
        home.Hold(Kind.bossPart35, 2);
        home.Hold(Kind.altarMat0, 3);
        home.Hold(Kind.altarMat7, 3);
        home.Hold(Kind.rune28, 1);
        home.Hold(Kind.fireOrb, 4);
        // Dark souls stand first and last, so eleven payments of different kinds succeed before
        // the twelfth fails and all of them have to be undone.
        var recipe = CreateItemManager.CreateInfo.Of((Kind.darkSoul, 10), (Kind.epic2, 1), (Kind.rune1, 5), (Kind.zorv, 100), (Kind.bossPoint, 40),
            (Kind.bossPart0, 2), (Kind.bossPart35, 2), (Kind.altarMat0, 3), (Kind.altarMat7, 3), (Kind.rune28, 1), (Kind.fireOrb, 4), (Kind.darkSoul, 10));

        // Null is how PayRecipe reports that the price could not be paid.
        Assert.Null(home.Crafting().PayRecipe(recipe, 1));

        Assert.Equal((15L, 5L, 100L, 40L), (home.Held(Kind.darkSoul), home.Held(Kind.rune1), home.Held(Kind.zorv), home.Held(Kind.bossPoint)));
        Assert.Equal((2L, 2L, 3L, 3L, 1L, 4L), (home.Held(Kind.bossPart0), home.Held(Kind.bossPart35), home.Held(Kind.altarMat0), home.Held(Kind.altarMat7), home.Held(Kind.rune28), home.Held(Kind.fireOrb)));
        // The level taken from epic 2 has to come back as well, not only the counted items.
        Assert.Equal(1, home.Epics().GetArtifactLevel(2));
    }

    [Fact]
    public void A_level_zero_epic_artifact_is_marked_possible_when_its_recipe_is_held()
    {
        using var home = EpicRun.Home();
        // The same check with nothing added first, so the later true can only come from the recipe
        // now being held.
        Assert.False(home.Epics().PossibleUpgradeArtifact(1));

        home.HoldRecipe(0, 1);

        Assert.True(home.Epics().PossibleUpgradeArtifact(1));
    }

    // The recipe's ingredients, what it crafts and every epic level.
    private static long[] Holdings(HomeRun home, int group, int n)
    {
        var recipe = home.Crafting().GetCreateInfo(group, n);
        // The refused case of group 1 is the egg recipe, so eggs are counted for that group
        // whatever n is. Group 0 needs no number here, as its result shows up in the epic levels.
        long crafted = group switch
        {
            1 => home.Run.DataManagers.GetComponent<PetManager>()!.haveEggNum,
            2 => home.Held(Kind.bossPart0 + n),
            3 => home.Held(Kind.rune0 + n),
            _ => 0,
        };
        var epics = Enumerable.Range(0, EpicArtifactManager.artifactCount).Select(a => (long)home.Epics().GetArtifactLevel(a));
        // The order is the same on each call for a given recipe, which lets two snapshots be
        // compared place by place.
        return [.. recipe.needsItemType.Select(home.Held), crafted, .. epics];
    }
}
