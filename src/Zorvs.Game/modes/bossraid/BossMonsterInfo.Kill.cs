using Zorvs.Engine.Scene;

namespace Zorvs;

// The kill: the cleared difficulty, the kill counters, the payouts and the drops, then the fight's end.
public partial class BossMonsterInfo
{
    /// <summary>The family kill count one kill adds at most.</summary>
    public const int MaxPlusPoint = 10;

    private const int KillTitleBase = 15;
    private const int GoldBalls = 15;
    private const int GemBalls = 10;

    /// <summary>The kill, once: records the clear, pays and drops everything, then tells the manager the boss is gone.</summary>
    public virtual void DeathBoss()
    {
        curHealth = BigLong.zero;
        hpLine = 1;
        if (isDead)
        {
            return;
        }

        CountBossKill();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        int stored = RecordClear(ddgm?.GetComponent<BossRaidManager>());
        CountFamilyKill(ddgm);
        newAction?.Death();
        tempThisPos = Raised(thisScaleY);
        PayKill();
        new BossKillDrops(this, ddgm, World.Find(PlayerInfo.SceneManagerObjectName), stored).Roll();
        StopBody();
        mManager?.CountMonster();
    }

    // A difficulty fought at or above the stored clears becomes the new clear.
    private int RecordClear(BossRaidManager? raid)
    {
        if (raid is null || !BossRecordTable.IsBoss(bossNum))
        {
            plusPoint = 1;
            return 0;
        }

        int l = raid.StoredLevel(bossNum);
        var store = World.Stores.Base;
        string clearKey = BossRaidManager.ClearLevelKey + Num(bossNum);
        if (l >= store.GetInt(clearKey, 0))
        {
            store.SetInt(clearKey, l + 1);
            raid.SetNowHighLevels(bossNum % BossRaidManager.BossNum);
            raid.SetNextBoss(bossNum % BossRaidManager.BossNum);
        }

        plusPoint = l >= 2 ? Math.Min(1 + (l / 2), MaxPlusPoint) : 1;
        return l;
    }

    private void CountFamilyKill(GameObject? ddgm)
    {
        int family = bossNum / 3;
        string word = string.Empty;
        if (bossNum >= 0 && family < BossKillTables.familyWords.Length)
        {
            word = BossKillTables.familyWords[family];
        }
        else
        {
            Log.Error($"?? (boss {bossNum} has no family word)");
        }

        var layered = World.Stores.Layered;
        layered.SetInt("Killed" + word, (int)Math.Min(int.MaxValue, (long)layered.GetInt("Killed" + word, 0) + plusPoint));
        ddgm?.GetComponent<TitleManager>()?.ChangeCheckTitle(family + KillTitleBase, 1);
    }

    // Gold and gem balls fly from the boss; the rest of the gems and the experience are paid at once.
    private void PayKill()
    {
        for (int i = 0; i < GoldBalls; i++)
        {
            em?.CreateGoldBall(tempThisPos, haveGolds);
        }

        em?.CreateTreasureZorvBall(tempThisPos, GemBalls);
        CapGems();
        bossZorv -= GemBalls;
        pInfo?.GetArenaZorvs(bossZorv);
        pInfo?.GetExp(haveExp);
        em?.CreateZorvBall(tempThisPos);
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
