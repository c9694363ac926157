/*
 * Runs the sequence after a won fight, started by NextLevel. DelayStageChange shows the victory
 * popup, has ShowArenaChest fill the chest and roll the rewards, then waits until the chest and
 * the balls are done. It ends either at the selector for another fight or by fading out and
 * leaving. chestDelay links the steps: ShowArenaChest sets it and the routine waits while it
 * holds.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class ArenaStageManager
{
    private const string RewardSlotsPath = "Canvas2/RewardPanel/Popup/";

    /// <summary>The win: victory popup, chest with its reward rolls, the wait for the chest and the balls, then the selector or leaving.</summary>
    public override IEnumerator DelayStageChange()
    {
        yield return new WaitSeconds(0.4f);
        // NextLevel has already raised arenaLevel, so winning level 7 leaves 8 here and the popup
        // must subtract one.
        string won = ShortName + " - " + (arenaLevel - 1).ToString(CultureInfo.InvariantCulture) + ScriptLocalization.ArenaLevelGrade;
        inGameUI?.SetPopup(ScriptLocalization.ArenaVictoryMent.Fill("{level}", won), 2);
        clearEffect?.SetActive(true);
        StartRoutine(nameof(AutoBossManaBallDelete));
        yield return new WaitSeconds(0.75f);
        bgmManager?.ChangeTreasureChestBGM();
        yield return new WaitSeconds(0.75f);
        inGameUI?.SetPopup(ScriptLocalization.ArenaGetTreasureChestMent, 2);
        yield return new WaitSeconds(0.4f);
        ShowArenaChest();
        // The wait also ends when the chest is gone, so a chest that never clears chestDelay
        // cannot hold the routine for good.
        while (chestDelay && clearTreasureChest.IsAlive())
        {
            yield return new WaitSeconds(0.1f);
        }

        chestDelay = false;
        advancedCam?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        yield return WaitForBalls(0.25f);

        StopRoutine(nameof(AutoBossManaBallDelete));
        yield return new WaitSeconds(0.3f);
        advancedCam?.SetActive(false);
        if (EnvironmentSet.current is { } options && options.quickStartModeNew != NoSelector)
        {
            VibrateAtEnd(options);
            if (EntryLeft())
            {
                World.Find(SelectPanelPath)?.SetActive(true);
                // The open selector takes over from here; going on would fade out and leave
                // underneath it. With no entry left, the routine leaves as usual.
                yield break;
            }
        }

        inGameUI?.SetPopup(GoingTerm(), 2);
        yield return new WaitSeconds(2.1f);
        yield return FadeIn(ShowClearPanel(), 0.028f);
        yield return new WaitSeconds(0.1f);
        Leave();
    }

    private void ShowArenaChest()
    {
        if (clearTreasureChest?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = ChestPicturePath(nowLevel);
        }

        clearTreasureChest?.SetActive(true);
        var chest = clearTreasureChest?.GetComponent<ArenaTreasureChest>();
        // Must come before the rolls, which read the chest's gold and gems, and before the chest
        // is taken, which pays nothing until it is set.
        chest?.InfoSetter();
        int rolls = 1;
        if (nowArenaType == ArenaRules.Challenge)
        {
            rolls = 2;
            PlaceTwoSlots();
        }

        for (int i = 0; i < rolls; i++)
        {
            // The reward is granted here, before the chest opens; opening it only shows the
            // counters. Two rolls of the same rune, 3 and 4, fill two slots but add up to 7 in
            // getRunes.
            var (icon, text) = RollReward(chest);
            WriteSlot(i, icon, text);
        }

        chestDelay = true;
        StartRoutine(nameof(AutoDelayOpen));
    }

    private void PlaceTwoSlots()
    {
        var second = World.Find(RewardSlotsPath + "Item1");
        second?.SetActive(true);
        RewardSlots.PlaceSideBySide(World.Find(RewardSlotsPath + "Item0"), second);
    }

    private void WriteSlot(int i, string? icon, string? text)
    {
        string slot = RewardSlotsPath + "Item" + i.ToString(CultureInfo.InvariantCulture);
        // A null icon or text keeps what the slot already shows.
        if (icon is not null && World.Find(slot + "/Img")?.GetComponent<Image>() is { } image)
        {
            image.SpritePath = icon;
        }

        if (text is not null && World.Find(slot + "/Tx")?.GetComponent<Text>() is { } label)
        {
            label.Value = text;
        }
    }
}
