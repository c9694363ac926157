/*
 * Checks how the battle menu announces achievements and how the back key closes their panel. A
 * line's state in listInfos goes from 0 to 1 when it becomes claimable, to 2 once the open panel
 * has shown it, and back to 0 after the claim. The menu entry is marked for state 1 only.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using static Zorvs.AchievementManager;

namespace Zorvs.Game.Tests.Services;

/// <summary>The battle layout of the achievement panel: a line that becomes claimable is announced once, on the menu's achievement entry.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BattleAchievementPanelTests
{
    private const string Panel = "Canvas2/NormalPanel/Popups/ArchivePanel";
    private const string Entry = "Canvas/NormalPanel/MenuList/MenuBt9";

    [Fact]
    public void A_claimable_line_is_announced_only_while_closed_and_only_until_it_is_seen()
    {
        using var battle = new BattleRun().Enter();
        var ui = battle.Managers.GetComponent<ArchivementUI>()!;
        var lines = battle.Run.DataManagers.GetComponent<AchievementManager>()!;
        ui.SetAchieveImg(0, 0);

        lines.CountArchivement(ArchiveType.UseMagic, 1_200);
        Assert.Equal(1, ui.listInfos[2].state);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, Image(battle, Entry).Material);

        battle.Managers.GetComponent<PlayAndUpInGameUI>()!.ClickMenuButton();
        new Zorvs.Engine.UI.Testing.UiTestKit(battle.Run.Host).Tap(Entry);
        Assert.True(battle.World.Find(Panel)!.ActiveSelf);
        Assert.Null(Image(battle, Entry).Material);
        Assert.Equal(2, ui.listInfos[2].state);
        // Being seen does not offer the claim button yet; the line has to be chosen first.
        Assert.False(battle.World.Find(Panel + "/ArchivementList/InPanel/UseMagic/GetBt")!.ActiveSelf);

        // ClickArchivement toggles the panel, so this closes it. Another count on a line already
        // seen must not mark the entry again.
        ui.ClickArchivement();
        lines.CountArchivement(ArchiveType.UseMagic, 1);
        Assert.Null(Image(battle, Entry).Material);

        ui.ClickArchivement();
        // Choosing the line shows its claim button, and claiming hides it again.
        ui.ClickAchievementLine(2);
        Assert.True(battle.World.Find(Panel + "/ArchivementList/InPanel/UseMagic/GetBt")!.ActiveSelf);
        ui.ClickGetReward(2);
        Assert.Equal(0, ui.listInfos[2].state);
        Assert.Equal(1, lines.GetNowLevelArchivement(2));
        Assert.False(battle.World.Find(Panel + "/ArchivementList/InPanel/UseMagic/GetBt")!.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_battle_achievement_panel_as_its_close_button_does()
    {
        using var battle = new BattleRun().Enter();
        var back = AndroidBackButton.Instance!;
        // The depth before opening is kept, because closing must take exactly the panel's own
        // entry off the back stack.
        int bottom = back.nowNum;
        battle.Managers.GetComponent<ArchivementUI>()!.ClickArchivement();
        Assert.True(battle.World.Find(Panel)!.ActiveSelf);
        Assert.Equal(AndroidBackButton.Status.Archivement, back.nowStatus[back.nowNum]);

        battle.Pointer.TapBackKey();
        battle.Run.Host.StepFrames(2);

        Assert.False(battle.World.Find(Panel)!.ActiveSelf);
        Assert.Equal(bottom, back.nowNum);
    }

    private static Image Image(BattleRun battle, string path) => battle.World.Find(path)!.GetComponent<Image>()!;
}
