/*
 * Drives the pet screen on a full home scene and checks it against the values held by PetManager.
 * Each test stores levels and eggs through PetHome before the home starts, taps its way through
 * the panels, and then compares equipped pets, egg counts, selection colours or edge materials. A
 * marked image carries the Mat material and an unmarked one has none.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens.Pets;

/// <summary>The pet screen's slots by over-level, the pet shown after an egg, bought eggs and the screen's markers.</summary>
public sealed class PetFaultTests
{
    private const string Mat = UpgradePossibleInHomeUI.UpPossibleMatPath;

    [Fact]
    public void Over_level_100_opens_the_second_slot_whatever_the_player_level()
    {
        // Level 1999 is one short of the first slot's 2000, so the over-level is the only thing
        // that opens a slot here.
        using var home = new PetHome(1999, PetHome.WithPet(2, 10));
        home.Home.Run.DataManagers.GetComponent<OverLevelManager>()!.overLevel = 100;

        home.Ui.Tap(PetHome.StatusButton(1));
        home.Ui.Tap(PetHome.Box + "Pet2");
        home.Ui.Tap(PetHome.Select + "SelectBt");

        // The pet goes to the first empty entry, which is 0, although the screen was opened from
        // the second button.
        Assert.Equal((2, -1), (home.Pets.GetEquipPet(0), home.Pets.GetEquipPet(1)));
    }

    [Fact]
    public void An_egg_level_up_shows_the_eggs_pet_not_the_one_selected_before()
    {
        using var home = new PetHome(layered: store =>
        {
            PetHome.WithPet(0, 10)(store);
            PetHome.WithPet(1, 20, eggs: 1)(store);
        });
        // Pet 0 is selected first so that the egg panel is reached from its level-up panel, and
        // the egg of pet 1 then has to take over the selection.
        home.OpenAndSelect(0);
        home.Ui.Tap(PetHome.Select + "GoldUpBt");
        home.Ui.Tap(PetHome.LevelUp + "EggBt");

        home.Ui.Tap(PetHome.Eggs + "Egg1");
        home.Ui.Tap(PetHome.Confirm + "OkBt");

        // One egg adds 5 levels, so 20 becomes 25.
        Assert.Equal(25, home.Pets.GetPetLevel(1));
        Assert.Equal(1, home.Screen.NowSelectPet());
        Assert.Equal(home.Pets.GetNameInfo(1), home.Ui.RawTextOf(PetHome.Select + "NameMent"));
        Assert.Equal(home.Screen.selectColor, home.Ui.Get<Image>(PetHome.Box + "Pet1").Color);
        Assert.Equal(home.Screen.unSelectColor, home.Ui.Get<Image>(PetHome.Box + "Pet0").Color);
    }

    [Fact]
    public void A_bought_egg_is_refused_while_no_pet_is_owned()
    {
        // The first home is disposed at the end of this block, before the second one is built.
        using (var none = new PetHome())
        {
            Assert.False(none.Pets.GetPetEggWithMoney());
            Assert.Equal(0, none.Pets.GetHavePetEgg());
        }

        using var home = new PetHome(layered: PetHome.WithPet(3, 1));
        Assert.True(home.Pets.GetPetEggWithMoney());
        Assert.Equal(1, home.Pets.GetHavePetEgg());
    }

    [Fact]
    public void The_egg_button_and_the_egg_panel_are_marked_by_the_eggs_held()
    {
        using var home = new PetHome(layered: store =>
        {
            PetHome.WithPet(0, 10, eggs: 2)(store);
            // HaveEggs counts unidentified eggs, which mark the identify button, while HaveEgg
            // with a pet number counts identified eggs and marks that pet's entry.
            store.SetInt("HaveEggs", 1);
        });

        home.Ui.Tap(PetHome.StatusButton(0));
        Assert.Equal(Mat, home.Ui.Get<Image>(PetHome.Box + "IdlePanel/EggBt/Edge").Material);
        home.Ui.Tap(PetHome.Box + "IdlePanel/EggBt");

        Assert.Equal(Mat, home.Ui.Get<Image>(PetHome.Eggs + "Egg0").Material);
        Assert.Null(home.Ui.Get<Image>(PetHome.Eggs + "Egg1").Material);
        Assert.Equal(Mat, home.Ui.Get<Image>(PetHome.Eggs + "CreateBt/Edge").Material);
    }

    /// <summary>
    /// Below level 100 one egg is enough to mark levelling. At 100 the three eggs no longer count
    /// and the reincarnation button is marked instead.
    /// </summary>
    [Theory]
    [InlineData(10, 1, true, false)]
    [InlineData(10, 0, false, false)]
    [InlineData(99, 1, true, false)]
    [InlineData(100, 3, false, true)]
    public void The_selected_pets_buttons_are_marked_by_what_it_can_take(int level, int eggs, bool levelUp, bool reincarnation)
    {
        using var home = new PetHome(layered: PetHome.WithPet(1, level, eggs: eggs));
        // With no zorvs the gold way can't be paid, so a mark on the level-up button can come only
        // from the eggs.
        home.Player.haveZorvs = 0;

        home.OpenAndSelect(1);
        Assert.Equal(levelUp ? Mat : null, home.Ui.Get<Image>(PetHome.Select + "GoldUpBt/Edge").Material);
        Assert.Equal(reincarnation ? Mat : null, home.Ui.Get<Image>(PetHome.Select + "TryExBt/Edge").Material);

        home.Screen.TouchPetLevelUpBt(true);
        Assert.Equal(levelUp ? Mat : null, home.Ui.Get<Image>(PetHome.LevelUp + "EggBt/Edge").Material);
        Assert.Null(home.Ui.Get<Image>(PetHome.LevelUp + "GoldBt/Edge").Material);
    }
}
