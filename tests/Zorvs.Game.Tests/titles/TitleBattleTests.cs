/*
 * Runs a real battle until the idle title rises by itself, then raises a second toast by hand with
 * the side menu open. The animator's last trigger tells which variant played, so the closed-menu
 * check has to come before the menu click.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Titles;

/// <summary>In the main stage the idle seconds feed their title, whose toast plays the side-menu variant while the menu is open.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleBattleTests
{
    [Fact]
    public void Idling_in_battle_announces_the_idle_title_and_the_open_side_menu_picks_view_on_2()
    {
        using var battle = new BattleRun().Enter();
        var titles = battle.Run.DataManagers.GetComponent<TitleManager>()!;
        var toast = battle.World.Find(TitleHome.Toast)!;

        battle.Run.StepSeconds(21);

        Assert.True(toast.ActiveInHierarchy);
        Assert.Equal(titles.titles[6].tName, toast.Transform.Find("NameTx")!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("viewOn", toast.GetComponent<Animator>()!.LastTrigger);

        battle.Managers.GetComponent<PlayAndUpInGameUI>()!.ClickMenuButton();
        // Calls the popup directly, so the second toast needs no further title level.
        battle.Managers.GetComponent<TitleInformPopup>()!.SetTitle("A", "a");
        Assert.Equal("viewOn2", toast.GetComponent<Animator>()!.LastTrigger);
    }
}
