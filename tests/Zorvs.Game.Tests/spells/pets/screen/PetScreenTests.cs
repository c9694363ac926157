/*
 * Walks through the pet screen as a player would, by taps and the back key on a home scene built
 * by PetHome. Stored levels and eggs are set before the start; the tests then check the shown
 * panels, the texts and the values in PetManager together, so a screen that shows one thing and
 * stores another fails. Open panels are tracked in Back as a stack, with nowNum as the index of
 * its top and -1 when it is empty. Most flows open a slot button, pick a pet or egg, and confirm
 * in a popup.
 */
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Screens.Pets;

/// <summary>The pet screen: opening by player level, the list, equipping, eggs, identifying, levelling and reincarnation.</summary>
public sealed class PetScreenTests
{
    [Fact]
    public void Below_level_2000_both_slot_buttons_refuse_and_at_2000_the_first_opens_and_the_back_key_closes_it()
    {
        // This home has its own scope so that it is disposed before the level 2500 home below is
        // built.
        using (var low = new PetHome(1999))
        {
            // A slot not open yet shows its lock.
            Assert.True(low.IsShown(PetHome.StatusButton(0) + "/" + PetUI.SlotLockName));
            Assert.True(low.IsShown(PetHome.StatusButton(1) + "/" + PetUI.SlotLockName));
            low.Ui.Tap(PetHome.StatusButton(0));
            Assert.False(low.IsShown(PetHome.Panel));
            Assert.Equal(ScriptLocalization.ImpossibleUsePet, low.Ui.TextOf(PetHome.Toast));

            // The toast draws over every panel of the home canvas, the pet screen's included.
            var toast = low.Ui.Find("Canvas/CountPopup").Transform;
            // Later children draw over earlier ones, so the toast has to be the last child of its
            // parent.
            Assert.Same(toast, toast.Parent!.Children[^1]);
        }

        using var home = new PetHome(2500);
        Assert.False(home.IsShown(PetHome.StatusButton(0) + "/" + PetUI.SlotLockName));
        // Level 2500 opens only the first slot. The second depends on the over-level, which is not
        // set here, so it keeps its lock and gives its own toast text.
        Assert.True(home.IsShown(PetHome.StatusButton(1) + "/" + PetUI.SlotLockName));
        home.Ui.Tap(PetHome.StatusButton(1));
        Assert.Equal(ScriptLocalization.ImpossibleUseTwoPet, home.Ui.TextOf(PetHome.Toast));
        Assert.False(home.IsShown(PetHome.Panel));

        home.Ui.Tap(PetHome.StatusButton(0));
        Assert.True(home.IsShown(PetHome.Box + "IdlePanel"));
        // Opening the screen puts Status.Pet on top of the back stack, and that is how the back
        // key knows what to close.
        Assert.Equal(Status.Pet, home.Home.Back.nowStatus[home.Home.Back.nowNum]);
        home.Home.PressBack();
        Assert.False(home.IsShown(PetHome.Panel));
    }

    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void The_home_menus_spirit_button_opens_the_screen_for_the_first_slot_by_the_slots_level_rule(int level, bool opens)
    {
        using var home = new PetHome(level);
        // The start popups are closed first, so that the back stack holds nothing but the pet
        // screen and can be checked for -1 at the end.
        home.Home.CloseStartPopups();

        home.Ui.Tap("Canvas/MenuPanel/PetBt");

        Assert.Equal(opens, home.IsShown(PetHome.Panel));
        if (!opens)
        {
            Assert.Equal(ScriptLocalization.ImpossibleUsePet, home.Ui.TextOf(PetHome.Toast));
            // A refused opening leaves no panel to look at, so the row ends with the toast.
            return;
        }

        // The menu button has no slot of its own and opens the screen as the first slot button
        // would.
        Assert.Equal(0, home.Screen.nowSelectedSlot);
        Assert.True(home.IsShown(PetHome.Box + "IdlePanel"));
        Assert.Equal(Status.Pet, home.Home.Back.nowStatus[home.Home.Back.nowNum]);
        home.Home.PressBack();
        Assert.False(home.IsShown(PetHome.Panel));
        Assert.Equal(-1, home.Home.Back.nowNum);
    }

    [Fact]
    public void Selecting_shows_the_pet_and_selecting_it_again_goes_back_to_the_idle_panel()
    {
        using var home = new PetHome(layered: PetHome.WithPet(1, 55));
        home.OpenAndSelect(1);

        Assert.True(home.IsShown(PetHome.Select));
        Assert.Equal(home.Pets.GetNameInfo(1), home.Ui.RawTextOf(PetHome.Select + "NameMent"));
        Assert.True(home.IsShown(PetHome.Select + "GoldUpBt"));
        Assert.True(home.IsShown(PetHome.Select + "TryExBt"));
        // The image name ends in the pet number and the look: pet 1 at level 55 has look 2.
        Assert.Equal("Images/Pets/PetImg12", home.Ui.Get<Engine.UI.Image>(PetHome.Select + "Img").SpritePath);

        home.Ui.Tap(PetHome.Box + "Pet3");
        // Pet 3 has no stored level, so it can be selected and viewed but offers no levelling.
        Assert.False(home.IsShown(PetHome.Select + "GoldUpBt"));
        home.Ui.Tap(PetHome.Box + "Pet3");
        Assert.True(home.IsShown(PetHome.Box + "IdlePanel"));
        // -1 means that no pet is selected.
        Assert.Equal(-1, home.Screen.NowSelectPet());
    }

    [Fact]
    public void Equipping_puts_an_owned_pet_into_the_slot_and_a_second_touch_releases_it()
    {
        using var home = new PetHome(layered: PetHome.WithPet(2, 10));
        home.OpenAndSelect(2);

        home.Ui.Tap(PetHome.Select + "SelectBt");
        Assert.Equal(2, home.Pets.GetEquipPet(0));
        // Slots are numbered from 1 on the screen and from 0 in PetManager.
        Assert.Equal("SLOT 1", home.Ui.TextOf(PetHome.Box + "Pet2/Text"));
        Assert.Equal(ScriptLocalization.Release, home.Ui.TextOf(PetHome.Select + "SelectBt/Text"));
        Assert.True(home.IsShown(PetHome.StatusButton(0) + "/Light"));

        // The same button equips and releases, depending on whether the selected pet is already in
        // a slot.
        home.Ui.Tap(PetHome.Select + "SelectBt");
        Assert.Equal(-1, home.Pets.GetEquipPet(0));
        Assert.Equal("", home.Ui.TextOf(PetHome.Box + "Pet2/Text"));
        Assert.False(home.IsShown(PetHome.StatusButton(0) + "/Light"));

        home.Ui.Tap(PetHome.Box + "Pet0");
        home.Ui.Tap(PetHome.Select + "SelectBt");
        // Pet 0 is not owned, so the button leaves the slot empty.
        Assert.Equal(-1, home.Pets.GetEquipPet(0));
    }

    [Fact]
    public void With_two_slots_a_pet_fills_the_first_empty_one_then_the_slot_the_screen_was_opened_from()
    {
        using var home = new PetHome(2500, store =>
        {
            PetHome.WithPet(0, 10)(store);
            PetHome.WithPet(1, 10)(store);
            PetHome.WithPet(3, 10)(store);
        });
        // The player level covers the first slot and this over-level the second. It is set after
        // the start but before the tap, which is when the slot rule is applied.
        home.Home.Run.DataManagers.GetComponent<OverLevelManager>()!.overLevel = 100;
        home.Ui.Tap(PetHome.StatusButton(1));
        Assert.True(home.IsShown(PetHome.Box + "IdlePanel"));

        // Pet 0 takes empty slot 0 and pet 1 takes empty slot 1. With both full, pet 3 replaces
        // the pet in slot 1, because the screen was opened from that slot's button.
        foreach (int pn in new[] { 0, 1, 3 })
        {
            home.Ui.Tap(PetHome.Box + "Pet" + pn);
            home.Ui.Tap(PetHome.Select + "SelectBt");
        }

        Assert.Equal((0, 3), (home.Pets.GetEquipPet(0), home.Pets.GetEquipPet(1)));
        Assert.Equal(("SLOT 1", "", "SLOT 2"), (home.Ui.TextOf(PetHome.Box + "Pet0/Text"), home.Ui.TextOf(PetHome.Box + "Pet1/Text"), home.Ui.TextOf(PetHome.Box + "Pet3/Text")));
        // Pet 3 is still selected, so this touch releases it and leaves pet 0 in its slot.
        home.Ui.Tap(PetHome.Select + "SelectBt");
        Assert.Equal(-1, home.Pets.GetEquipPet(1));
    }

    [Fact]
    public void An_identified_egg_hatches_its_pet_from_the_egg_panel()
    {
        // Level 0 means the pet is not owned yet, while its identified egg is already there.
        using var home = new PetHome(layered: PetHome.WithPet(1, 0, eggs: 1));
        home.Ui.Tap(PetHome.StatusButton(0));
        home.Ui.Tap(PetHome.Box + "IdlePanel/EggBt");
        home.Ui.Tap(PetHome.Eggs + "Egg1");

        // For a pet not yet owned the confirm button says that it is produced, and the text
        // promises level 1 instead of a level-up.
        Assert.Equal(ScriptLocalization.Produce, home.Ui.TextOf(PetHome.Confirm + "OkBt/Text"));
        Assert.EndsWith("<size=38>Lv.1</size>", home.Ui.RawTextOf(PetHome.Confirm + "Ment"));
        home.Ui.Tap(PetHome.Confirm + "OkBt");

        // Hatching uses up the egg and sets level 1, not the 5 levels an egg adds to an owned pet.
        Assert.Equal((1, 0), (home.Pets.GetPetLevel(1), home.Pets.GetHavePetEgg(1)));
        Assert.Equal("Images/Pets/PetMark1", home.Ui.Get<Engine.UI.Image>(PetHome.Box + "Pet1/Img").SpritePath);
        Assert.False(home.IsShown(PetHome.Panel + "PopupInPet"));
        Assert.False(home.IsShown(PetHome.Panel + "EggPanel"));
        // The popup and the egg panel must both have left the back stack, or the next back key
        // would act on a hidden panel.
        Assert.Equal(Status.Pet, home.Home.Back.nowStatus[home.Home.Back.nowNum]);
    }

    /// <summary>
    /// An egg adds 5 levels, cut at 100. From 80 it takes 4 of the 6 eggs and leaves 2; from 94 it
    /// takes 2, the second giving only the last level. From 97 a single egg is enough, so the max
    /// button is not offered.
    /// </summary>
    [Theory]
    [InlineData(80, 6, "( 80 -> 100 )", 100, 2)]
    [InlineData(94, 2, "( 94 -> 100 )", 100, 0)]
    [InlineData(97, 3, null, 100, 2)]
    public void The_max_button_uses_as_many_eggs_as_reach_one_hundred(int level, int eggs, string? offer, int want, int eggsLeft)
    {
        using var home = new PetHome(layered: PetHome.WithPet(0, level, eggs: eggs));
        home.Ui.Tap(PetHome.StatusButton(0));
        home.Ui.Tap(PetHome.Box + "IdlePanel/EggBt");
        home.Ui.Tap(PetHome.Eggs + "Egg0");

        // The term's second line, the levels left to 100, shows only in red from level 96 on, once.
        string term = ScriptLocalization.SpiritEggLevelUpMent!;
        // Takes the text after the first line break and fills in the levels left, for example 3 at
        // level 97.
        string note = term[(term.IndexOf('\n', StringComparison.Ordinal) + 1)..].Fill("{level}", (100 - level).ToString(System.Globalization.CultureInfo.InvariantCulture));
        string ment = home.Ui.RawTextOf(PetHome.Confirm + "Ment");
        // Splitting gives one part more than the note occurs, so 2 means it is shown once and 1
        // means it is absent.
        Assert.Equal(offer is null ? 2 : 1, ment.Split(note).Length);
        if (offer is null)
        {
            Assert.False(home.IsShown(PetHome.Confirm + "MaxOkBt"));
            Assert.Contains(" -> Lv.100</size>\n<size=28><color=red>" + note + "</color>", ment);
            // A brace left in the text would mean a placeholder that was not filled in.
            Assert.DoesNotContain("{", ment);
            home.Ui.Tap(PetHome.Confirm + "OkBt");
        }
        else
        {
            Assert.Contains(offer, home.Ui.RawTextOf(PetHome.Confirm + "MaxOkBt/Text"));
            home.Ui.Tap(PetHome.Confirm + "MaxOkBt");
        }

        Assert.Equal((want, eggsLeft), (home.Pets.GetPetLevel(0), home.Pets.GetHavePetEgg(0)));
        // The egg panel has to refresh its count after the eggs are used.
        Assert.Equal(eggsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), home.Ui.TextOf(PetHome.Eggs + "Egg0/Text"));
    }

    [Fact]
    public void One_identify_shows_the_pet_after_a_second_and_automatic_identify_empties_the_eggs()
    {
        using var home = new PetHome(layered: store =>
        {
            PetHome.WithPet(3, 5)(store);
            store.SetInt("HaveEggs", 4);
        });
        home.Ui.Tap(PetHome.StatusButton(0));
        home.Ui.Tap(PetHome.Box + "IdlePanel/EggBt");
        home.Ui.Tap(PetHome.Eggs + "CreateBt");
        Assert.Equal(ScriptLocalization.AutoCheckSpiritEgg, home.Ui.TextOf(PetHome.Gacha + "AutoGachaBt/Text"));

        home.Ui.Tap(PetHome.Gacha + "GachaBt");
        // The result appears after about a second: by 1.1 one egg is spent and the text is shown.
        home.Home.Run.Host.StepSeconds(1.1);
        Assert.Equal(3, home.Pets.GetHavePetEgg());
        Assert.True(home.Screen.isGacha);
        // The test stores no identified eggs, so whichever pet comes out goes from 0 to 1.
        Assert.Contains("(  0 -> 1 )", home.Ui.RawTextOf(PetHome.Gacha + "MentTx"));
        home.Home.Run.Host.StepSeconds(1);
        // The identify step ends some time after its result is shown, so a further second is
        // needed before the automatic run is started.
        Assert.False(home.Screen.gachaIng);

        home.Ui.Tap(PetHome.Gacha + "AutoGachaBt");
        Assert.Equal(ScriptLocalization.StopCheckSpiritEgg, home.Ui.TextOf(PetHome.Gacha + "AutoGachaBt/Text"));
        // Long enough for the three eggs that are left, after which the automatic run has to stop
        // by itself.
        home.Home.Run.Host.StepSeconds(6.5);

        Assert.Equal(0, home.Pets.GetHavePetEgg());
        // Which pet an egg turns into isn't fixed here, so only the sum over the four pets is
        // checked: every egg became one identified egg.
        Assert.Equal(4, Enumerable.Range(0, 4).Sum(home.Pets.GetHavePetEgg));
        Assert.False(home.Screen.gachaIng || home.Screen.autoGacha);
        Assert.Equal(ScriptLocalization.UnidentifiedSpiritEgg + " : 0", home.Ui.TextOf(PetHome.Eggs + "EggNumTx"));

        home.Ui.Tap(PetHome.Gacha + "GachaBt");
        Assert.Equal(ScriptLocalization.NoSpiritEggErrorMent, home.Ui.TextOf(PetHome.Toast));
    }

    [Fact]
    public void The_level_up_panel_shows_the_three_ways_and_the_gold_way_buys_one_level()
    {
        using var home = new PetHome(layered: store =>
        {
            PetHome.WithPet(0, 30, eggs: 2)(store);
            // The number of levels bought with gold is stored apart from the pet's level of 30,
            // and the price follows this number, not the pet level.
            store.SetInt("GoldLvPet0", 49);
            store.SetInt("ExpLvPet0", 4);
        });
        home.OpenAndSelect(0);
        home.Ui.Tap(PetHome.Select + "GoldUpBt");

        Assert.Contains("10,000", home.Ui.RawTextOf(PetHome.LevelUp + "GoldBt/StatusTx"));
        // The ability way shows 5 with 4 stored.
        Assert.Equal(ScriptLocalization.SpiritNowAbilUp.Fill("{level}", "5"), home.Ui.RawTextOf(PetHome.LevelUp + "AbilBt/StatusTx"));
        Assert.Contains("2", home.Ui.RawTextOf(PetHome.LevelUp + "EggBt/StatusTx"));

        home.Ui.Tap(PetHome.LevelUp + "GoldBt");
        Assert.Contains("10000", home.Ui.RawTextOf(PetHome.Confirm + "Ment"));
        Assert.Contains("Lv.30 -> Lv.31", home.Ui.RawTextOf(PetHome.Confirm + "Ment"));
        var price = home.Pets.GetGoldLevelNeedGolds(49);
        home.Player.haveGolds = price;
        // The gold is exactly enough and the zorvs are one short of 10000, so the refusal can come
        // only from the zorvs.
        home.Player.haveZorvs = 9999;
        home.Ui.Tap(PetHome.Confirm + "OkBt");
        Assert.Equal(ScriptLocalization.ZorvErrorMent, home.Ui.TextOf(PetHome.Message));
        // A refused purchase must take nothing: the level and the zorvs stay as they were.
        Assert.Equal((30, 9999), (home.Pets.GetPetLevel(0), home.Player.haveZorvs));
        Assert.Equal(Status.PopupPanelInHome, home.Home.Back.nowStatus[home.Home.Back.nowNum]);
        home.Home.PressBack();
        // Under the message only the pet screen is left on the stack. The confirm popup and the
        // level-up panel are already closed, so the second attempt starts again from the pet's own
        // button.
        Assert.Equal(Status.Pet, home.Home.Back.nowStatus[home.Home.Back.nowNum]);

        home.Player.haveZorvs = 10000;
        home.Ui.Tap(PetHome.Select + "GoldUpBt");
        home.Ui.Tap(PetHome.LevelUp + "GoldBt");
        home.Ui.Tap(PetHome.Confirm + "OkBt");
        // The purchase raises the pet level and the gold level by one each and takes all 10000
        // zorvs.
        Assert.Equal((31, 50, 0), (home.Pets.GetPetLevel(0), home.Pets.GetGoldLevel(0), home.Player.haveZorvs));
        Assert.True(home.Home.Home.useItems);
        Assert.EndsWith("Lv.31", home.Ui.RawTextOf(PetHome.Select + "NameMent"));

        home.Ui.Tap(PetHome.Select + "GoldUpBt");
        home.Ui.Tap(PetHome.LevelUp + "EggBt");
        Assert.True(home.IsShown(PetHome.Panel + "EggPanel"));
        // The egg way replaces the level-up panel with the egg panel instead of opening on top of
        // it.
        Assert.False(home.IsShown(PetHome.Panel + "PetLevelUpPanel"));
    }

    [Fact]
    public void The_reincarnation_preview_shows_the_change_and_ok_reincarnates()
    {
        using var home = new PetHome(layered: PetHome.WithPet(2, 100, exLevel: 19950, acCount: 5));
        home.OpenAndSelect(2);
        home.Ui.Tap(PetHome.Select + "TryExBt");

        string text = home.Ui.RawTextOf(PetHome.Rein + "Ment");
        // Reincarnation takes the level from 100 to 50 and adds 50 to the ex level, from 19950 to
        // 20000. Tapping the button only previews this; the stored values are compared after OkBt.
        Assert.Contains("  :  100 -> 50\n", text);
        Assert.Contains("  :  19950 -> 20000\n", text);
        Assert.DoesNotContain(ScriptLocalization.NeadsMana!, text);
        // The dots are removed first, so the comparison covers the digits and not where the number
        // format puts its point.
        Assert.Contains("2035% -> 20003%", text.Replace(".", "", StringComparison.Ordinal));

        home.Ui.Tap(PetHome.Rein + "OkBt");
        // The reincarnation count goes up by one along with the two levels.
        Assert.Equal((50, 20000, 6), (home.Pets.GetPetLevel(2), home.Pets.GetPetExLevel(2), home.Pets.GetPetAcCount(2)));
        Assert.False(home.IsShown(PetHome.Panel + "PetReincarnationPanel"));
        Assert.Equal(Status.Pet, home.Home.Back.nowStatus[home.Home.Back.nowNum]);

        // The pet is now at level 50 and ex level 20000, so another try is refused with a toast
        // and the preview stays closed.
        home.Ui.Tap(PetHome.Select + "TryExBt");
        Assert.Equal(ScriptLocalization.SpiritReincarnationErrorMent2, home.Ui.TextOf(PetHome.Toast));
        Assert.False(home.IsShown(PetHome.Panel + "PetReincarnationPanel"));
    }

    [Fact]
    public void A_player_with_nothing_takes_the_free_egg_once_from_the_idle_panel()
    {
        using var home = new PetHome();
        home.Ui.Tap(PetHome.StatusButton(0));
        // Without any pet or egg the idle panel offers the free egg in place of the egg button.
        Assert.False(home.IsShown(PetHome.Box + "IdlePanel/EggBt"));

        home.Ui.Tap(PetHome.Box + "IdlePanel/CreateBt");

        Assert.Equal(1, home.Pets.GetHavePetEgg());
        Assert.Equal(ScriptLocalization.GetUnidentifiedSpiritEggMent, home.Ui.RawTextOf(PetHome.Toast));
        Assert.True(home.IsShown(PetHome.Panel + "EggPanel"));
        Assert.False(home.IsShown(PetHome.Box + "IdlePanel/CreateBt"));
        // The create button is hidden by now, so the method is called directly. The count staying
        // at 1 shows that the method itself refuses a second free egg, not just the hidden button.
        home.Screen.FirstCreatePet();
        Assert.Equal(1, home.Pets.GetHavePetEgg());
    }
}
