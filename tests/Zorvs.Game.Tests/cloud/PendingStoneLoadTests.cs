using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Gemstones;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// A gem stone identified and not yet kept or discarded across a cloud save and load, from the player's taps: a
/// load gives back the stones the save held, never the unidentified stone and the identified one both.
/// </summary>
public sealed class PendingStoneLoadTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>, IDisposable
{
    private const string ScanBt = StoneScreen.Box + "NormalBts/ScanBt";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The stone screen holds an identified stone until it is kept or discarded, so the player quits to reach the
    // load; the quit keeps the stone.
    [Fact]
    public async Task Save_identify_quit_and_load_gives_back_the_unidentified_stone_and_no_identified_one()
    {
        string email = AccountServerTests.Unique("scan");
        var (_, token) = await server.SignUpAsync(email);
        var profile = new StoreProfile(folder.Path, "p");
        var stores = SaveLoadRun.SignedIn(profile.Open(), email, token, 300);
        StoneScreen.Unidentified(1, 2)(stores.Layered);
        using (var game = SaveLoadRun.Open(stores, server.Url))
        {
            game.Home.CloseStartPopups();
            SaveLoadRun.Tap(game, SaveLoadRun.SaveBt);
            Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), game.Toast);
            game.Home.PressBack();
            game.Home.PressBack();
            game.Home.Ui.Tap("Canvas/MenuPanel/ZorvStoneBt");
            game.Home.Ui.Tap(StoneScreen.Box + "RightBt");
            game.Home.Ui.Tap(ScanBt);
            var stones = game.Home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
            Assert.Equal((1, 1), (stones.GetTempzorvStoneGrade(), stones.GetNowHaveZovrStones(1)));
        }

        stores = profile.Open();
        using var again = SaveLoadRun.Open(stores, server.Url);
        SaveLoadRun.Tap(again, SaveLoadRun.LoadBt);
        again.Settle(1);

        var loaded = again.Home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
        Assert.Equal((-1, 2), (loaded.GetTempzorvStoneGrade(), loaded.GetNowHaveZovrStones(1)));
        Assert.Equal(-1, stores.Layered.GetInt(ZorvStoneKeys.TempGrade));
        again.Home.Ui.Tap("Canvas/MenuPanel/ZorvStoneBt");
        Assert.Equal(ZorvStoneUI.InvenTouchState.Normal, again.Home.Managers.GetComponent<ZorvStoneUI>()!.invState);
        Assert.False(again.Home.IsShown(StoneScreen.Box + "IdentifiedBts"));
    }
}
