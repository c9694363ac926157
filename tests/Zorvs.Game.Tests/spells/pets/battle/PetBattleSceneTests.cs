/*
 * Runs the game from the home screen into the battle scene and checks which equipped pets arrive
 * there. Player level, pet levels and equip slots are written to in-memory stores before GameRun
 * starts, since the load decides from them which slots are open. After the scene change one second
 * is stepped before the player's pets and the bottom panel are read.
 */
using System.Numerics;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetBattleSceneTests
{
    [Fact]
    public void Entering_the_battle_places_the_equipped_pet_and_shows_its_display()
    {
        var stores = ProfileStores.OpenInMemory();
        stores.Base.SetInt("PlayerLevel", 2000);
        stores.Layered.SetInt("LvPet1", 45);
        stores.Layered.SetInt("EquipedPet0", 1);
        using var run = new GameRun(stores);
        run.Start();
        Assert.True(run.RunToHome());

        run.World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        run.StepSeconds(1.0);

        var player = run.DataManagers.GetComponent<PlayerInfo>()!;
        Assert.Equal(1, player.havePet);
        // The array index is the equip slot, while the class follows the pet number: slot 0 holds
        // pet 1.
        var pet = Assert.IsType<Pet1Class>(player.pets[0]);
        Assert.Equal(new Vector3(-4.3f, -4.9f, 0f), pet.Transform.Position);
        Assert.Equal(6, pet.skillNum);
        var display = run.World.Find("Canvas/NormalPanel/BottomPanel/Pet0")!;
        Assert.True(display.ActiveSelf);
        Assert.Equal("Lv.45", display.Transform.Find("LvTx")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal("Images/Pets/PetMark1", display.Transform.Find("Mark")!.GameObject.GetComponent<Image>()!.SpritePath);
        // Slot 1 is empty, so its display must stay hidden.
        Assert.False(run.World.Find("Canvas/NormalPanel/BottomPanel/Pet1")!.ActiveSelf);
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(150, 2)]
    public void The_second_pet_takes_the_field_from_the_stored_over_level_of_100(int overLevel, int placed)
    {
        var stores = ProfileStores.OpenInMemory();
        stores.Base.SetInt("PlayerLevel", 3000);
        stores.Layered.SetInt("OverPlayerLevel", overLevel);
        stores.Layered.SetInt("LvPet0", 45);
        stores.Layered.SetInt("LvPet3", 25);
        stores.Layered.SetInt("EquipedPet0", 0);
        stores.Layered.SetInt("EquipedPet1", 3);
        using var run = new GameRun(stores);
        run.Start();
        Assert.True(run.RunToHome());

        run.World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        run.StepSeconds(1.0);

        // Confirms that the stored over level was loaded unchanged, so the differing pet count
        // comes from the limit of 100: 99 leaves slot 1 closed and 150 opens it.
        Assert.Equal(overLevel, run.DataManagers.GetComponent<OverLevelManager>()!.GetOverLevel());
        Assert.Equal(placed, run.DataManagers.GetComponent<PlayerInfo>()!.havePet);
    }
}
