/*
 * Runs the close of a world-boss fight as one routine: it stops the fight, works out score and
 * rewards, sends the score and pays only once the save is confirmed. DelayStageEnd stores the
 * results in score, getGold, getMiraclePieceNum and extra before it waits for the server;
 * PrepareRewardBox draws the reward pictures from them at once, and PayRewards with its helpers
 * reads them again afterwards. The routine therefore has to keep its order: results, pictures,
 * save, payment. Without a server manager or a confirmed save, RefuseRewards ends the sequence and
 * nothing is granted.
 */
using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class SpBossStageManager
{
    /// <summary>The end sequence: the score and rewards, the server's count, then the reward panel or the way home.</summary>
    public override IEnumerator DelayStageEnd()
    {
        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = false;
        }

        inGameUI?.CallNotEnoughManaEffect();
        yield return new WaitSeconds(0.5f);
        bgmManager?.CallOffRoutine();
        advancedCam?.SetActive(false);
        World.Find("Canvas2/ClearPanel")?.SetActive(true);
        inGameUI?.SetPopup(FailText() + "\n" + ScriptLocalization.DefeatRewardCheckMent, 2);
        var boss = World.Find(InSpBossSceneBuilder.BossName);
        boss?.GetComponent<LeviathanMonsterAction>()?.StopAllRoutines();
        skillManager?.DisableAllEffect();
        eManager?.DisableAllOverEffect();
        charSpellManager?.ForceSkillOff(1);
        var action = boss?.GetComponent<LeviathanMonsterAction>();
        var record = boss?.GetComponent<UnLimitBossMonsterInfo>();
        // The run's figures are read once into locals, so the score, the gold, the roll and the
        // summary written after the server wait agree; a missing component counts as zero.
        int t = action?.GetCounter() ?? 0;
        int m = action?.GetDefenceNum() ?? 0;
        var d = record?.GetAccumHurtDamage() ?? BigLong.zero;
        // For example, damage with num 100,000,000 and lv 2, t = 200 and m = 3 give 4 + 8 + 6 + 3
        // = 21.
        score = SpBossRules.Score(d, t, m);
        // The monster gold is multiplied by a whole number: with lv 2, t = 200, m = 3 and 55 hits
        // it is (int)((14 + 66 + 108) * 2.1) = 394, plus 5, plus 250, so 649. A run that achieved
        // nothing still gets the 250.
        getGold = RunGold(World.Stores.Base.GetInt(HighLevelKey, 0), d, t, m, record?.GetHitNum() ?? 0);
        getMiraclePieceNum = SpBossRewardRoll.MiraclePieces(t);
        // Rolled once and kept, so the picture shown and the reward granted are the same. At t =
        // 200 the band from 60 applies: a roll up to 49 gives dark souls, 50 to 98 stones and 99
        // an egg.
        extra = SpBossRewardRoll.Roll(t, World.Random);
        PrepareRewardBox();
        inGameUI?.SetPopup(ScriptLocalization.JormungandRewardStartMent, 2);
        if (fbManager is null)
        {
            yield return RefuseRewards();
            yield break;
        }

        // Set before the call, so it stays true even when the save then fails.
        scoreSent = true;
        fbManager.ClearLeviathanBossAndUpdate(score);
        // The routine waits here for the update to finish; SaveSuccess is asked only afterwards.
        yield return fbManager.LeviathanUpdateDatas();
        if (!fbManager.SaveSuccess())
        {
            yield return RefuseRewards();
            yield break;
        }

        PayRewards(t, m, d, record?.GetHitNum() ?? 0);
        yield return new WaitSeconds(0.75f);
        World.Find("Canvas2/ClearPanel")?.SetActive(false);
    }

    /// <summary>The run's gold: base-grade monster gold at the best stage, times the run's damage, time and missions.</summary>
    public static BigLong RunGold(int highLevel, BigLong d, int t, int m, int hits) =>
        MonsterInfo.GetGradeLevelInfo(highLevel, 1, 0) * ((int)(((7 * d.lv) + (t / 3) + (36 * m)) * 2.1f) + (hits / 10) + 250);

    // The pictures of the pieces and the extra reward, side by side when both are won. Eggs show as rolled, also to a
    // player without a pet, whom the grant then refuses.
    private void PrepareRewardBox()
    {
        string box = InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox2/";
        var pieces = World.Find(box + "Item0");
        var (type, count, rank) = extra;
        bool extraShown = type != SpBossRewardRoll.NoReward;
        // The slots are moved only when both are filled; a single reward keeps its slot's own
        // place.
        if (getMiraclePieceNum > 0 && extraShown)
        {
            RewardSlots.PlaceSideBySide(pieces, World.Find(box + "Item1"));
        }

        if (getMiraclePieceNum > 0)
        {
            ShowItem(box + "Item0", SpBossRewardRoll.MiraclePiecePicture, getMiraclePieceNum);
        }

        if (extraShown)
        {
            ShowItem(box + "Item1", SpBossRewardRoll.Picture(type, rank), count);
        }
    }

    private void ShowItem(string slot, string picture, int count)
    {
        World.Find(slot)?.SetActive(true);
        if (World.Find(slot + "/Img")?.GetComponent<Image>() is { } image)
        {
            image.SpritePath = picture;
        }

        // A single item shows no number: 3 reads "x3", 1 reads as empty text.
        SetText(slot + "/Tx", count > 1 ? "x" + N(count) : string.Empty);
    }

    /// <summary>
    /// Shared by both ways of failing; the caller must leave the routine afterwards, or it would go
    /// on to send the score or pay.
    /// </summary>
    private IEnumerator RefuseRewards()
    {
        World.Find("Canvas2/ClearPanel")?.SetActive(false);
        inGameUI?.SetPopup(ScriptLocalization.JormungandRewardFailMent, 3);
        yield return ClearSceneEffect();
    }

    /// <summary>
    /// Call this only after a confirmed save, since it hands out gold and items straight away.
    /// </summary>
    private void PayRewards(int t, int m, BigLong d, int hits)
    {
        bgmManager?.ChangeTreasureChestBGM();
        World.Find(InSpBossSceneBuilder.RewardPanelPath)?.SetActive(true);
        AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.ClearBoss);
        SetText(InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox1/Tx", RunSummary(t, m, hits, d));
        SetText(InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox2/Tx", RewardSummary());
        pInfo?.GetGolds(getGold);
        var items = DDGM?.GetComponent<ItemManager>();
        for (int i = 0; i < getMiraclePieceNum; i++)
        {
            // Pieces are granted one by one, and the run's tally rises only for those the item
            // manager accepted.
            if (items?.GetMiraclePiece() == true && tData is not null)
            {
                tData.getMiraclePiece += 1;
            }
        }

        GrantExtra();
        overManager?.CountMissionPoint(10, 1);
        CarryHighLevel();
    }

    // Eggs are granted only to a player who owns a pet: the grant refuses them otherwise, and the run counts none.
    private void GrantExtra()
    {
        var (type, count, rank) = extra;
        // The grant is part of the condition and stands before the tData test, so it is made even
        // without run data to count it. A refused grant falls through to the other branches, whose
        // types do not match, and nothing more happens.
        if (type == SpBossRewardRoll.Eggs && DDGM?.GetComponent<PetManager>()?.GetPetEgg(count) == true && tData is not null)
        {
            tData.getEgg += count;
        }
        else if (type == SpBossRewardRoll.DarkSouls && DDGM?.GetComponent<ItemManager>()?.GetDarkSoul(count) == true && tData is not null)
        {
            tData.getDarkSoul += count;
        }
        else if (type == SpBossRewardRoll.Stones && DDGM?.GetComponent<ZorvStoneManager>() is { } stones)
        {
            for (int i = 0; i < count; i++)
            {
                stones.GetUnidentifiedZorvStone(rank);
                tData?.CountZorvStone(rank);
            }
        }
    }

    /// <summary>
    /// Copies the level reached in this run to the lasting record in the layered store, which is
    /// separate from the base store's level used for the gold and the reward text.
    /// </summary>
    private void CarryHighLevel()
    {
        var layered = World.Stores.Layered;
        int reached = layered.GetInt(LeviathanMonsterAction.TempHighLevelKey, 0);
        if (reached <= 0)
        {
            return;
        }

        // The first record is simply stored, and the method returns before the title check.
        if (!layered.HasKey(LeviathanMonsterAction.HighLevelKey))
        {
            layered.SetInt(LeviathanMonsterAction.HighLevelKey, reached);
            return;
        }

        // The record only rises: with 12 stored and 10 reached it stays 12, yet the title check
        // below still runs.
        if (reached > layered.GetInt(LeviathanMonsterAction.HighLevelKey, 0))
        {
            layered.SetInt(LeviathanMonsterAction.HighLevelKey, reached);
        }

        DDGM?.GetComponent<TitleManager>()?.ChangeCheckTitle(28, 1);
    }

    private string FailText() => failReason switch
    {
        FailMana => ScriptLocalization.JormungandFailMent.OrEmpty(),
        FailAttack => ScriptLocalization.JormungandFailMent2.OrEmpty(),
        _ => ScriptLocalization.JormungandFailMent3.OrEmpty(),
    };

    private static string RunSummary(int t, int m, int hits, BigLong d)
    {
        // Minutes appear from 60 on: 59 is written as seconds alone, 125 as 2 minutes and 5
        // seconds.
        string time = t > 59
            ? N(t / 60) + ScriptLocalization.Minute + " " + N(t % 60) + ScriptLocalization.Second
            : N(t) + ScriptLocalization.Second;
        return ScriptLocalization.DefeatTime + " : " + time + "\n" +
            ScriptLocalization.SuccessDefenceCount.Fill("{num}", N(m)) + "\n" +
            ScriptLocalization.SuccessAttackCount.Fill("{num}", N(hits)) + "\n" +
            ScriptLocalization.AccumDamage.Fill("{damage}", d.ToString());
    }

    private string RewardSummary()
    {
        int before = fbManager?.spUserInfo.score ?? 0;
        int high = World.Stores.Base.GetInt(HighLevelKey, 0);
        return "<size=70>- " + ScriptLocalization.Get + " -</size>\n" +
            ScriptLocalization.JormungandPoint.Fill("{score}", N(score)).Fill("{score2}", N(before)) +
            "\n<size=30>( " + ScriptLocalization.JormungandRewardStage.Fill("{stage}", high.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)) +
            ")</size>\n<color='#FFB300'>" + getGold + " G</color>";
    }

    /// <summary>
    /// A missing object or one without a Text is skipped silently, so a wrong path shows up only as
    /// unchanged text.
    /// </summary>
    private void SetText(string path, string value)
    {
        if (World.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }

    /// <summary>
    /// The invariant culture keeps digits the same in any language, without grouping: 1234 stays
    /// "1234", whereas the stage in RewardSummary uses N0 and reads "1,234".
    /// </summary>
    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
