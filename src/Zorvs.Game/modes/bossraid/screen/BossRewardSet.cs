/*
 * Turns one spent boss pass into a full payout. GetSetBossRewards is the way in: it takes the
 * pass, clears the last result, reads the boss number from the base store and fixes boss,
 * difficulty and stage level in fields that the later steps read instead of taking arguments. Base
 * pay comes first, then four rolls, points, kill counts and over-level progress, and the stores
 * are saved at the end. The public amounts stay readable until the next successful call.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Pays a boss pass beside the raid screens: one pass spent, everything a clear of the boss's difficulty is worth
/// granted at once, and the amounts kept for the result popup until the next pass.
/// </summary>
public partial class BossRewardSet : Component
{
    /// <summary>The boss whose rewards the next pass pays, written by the caller.</summary>
    public const string RewardBossNumKey = "RewardBossNum";

    internal const int DarkSoulKind = 0;
    internal const int MiracleKind = 30;
    internal const int StoneKind = 31;
    internal const int EggKind = 38;
    internal const int PartKind = 39;
    internal const int FireOrbKind = 97;
    internal const int RedBookKind = 98;
    internal const int BlueBookKind = 108;
    private const int GemCap = 3000;
    private const int KillTitleBase = 15;

    /// <summary>Gold before and after the player's gold multiplier, and experience.</summary>
    public BigLong haveGolds, amountGolds, haveExp;

    /// <summary>Gems and boss points of the last pass.</summary>
    public int bossZorv, getBossPoint;

    /// <summary>Unidentified gem stones of the last pass, by rank.</summary>
    public int[] getZorvStones = new int[6];

    /// <summary>Miracle pieces, pet eggs, dark souls and fire orbs of the last pass.</summary>
    public int getMiraclePiece, getEgg, getDarkSoul, getFireOrbs;

    /// <summary>Boss parts of the last pass, by boss.</summary>
    public int[] getBossParts = new int[BossRaidManager.BossTotalNum];

    /// <summary>Damage and mana-cost books of the last pass, by spell.</summary>
    public int[] getRedSkillBooks = new int[10], getBlueSkillBooks = new int[10];

    private GameObject? ddgm;
    private PlayerInfo? pInfo;
    private TempSaveData? tData;
    private BossRaidManager? bossRaidManager;
    /// <summary>
    /// Boss number, chosen difficulty and stage level of the running pass; GetSetBossRewards must
    /// set all three before any paying step runs.
    /// </summary>
    private int bn;
    private int e;
    private long lv;

    private bool InBattle => PlayerInfo.GetNowScene() >= 2;

    /// <inheritdoc />
    protected override void Awake()
    {
        ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        tData = ddgm?.GetComponent<TempSaveData>();
        bossRaidManager = ddgm?.GetComponent<BossRaidManager>();
    }

    /// <summary>
    /// Spends one boss pass and pays boss "RewardBossNum" at difficulty <paramref name="selectLv"/>; false, paying
    /// nothing, when no pass can be spent.
    /// </summary>
    public bool GetSetBossRewards(int selectLv)
    {
        if (ddgm?.GetComponent<ItemManager>() is not { } items || !items.UseBossPasss(1) || pInfo is null || bossRaidManager is null)
        {
            return false;
        }

        if (tData is not null)
        {
            tData.useBossPass = true;
        }

        // Runs only after the pass is spent, so a refused call leaves the last amounts standing.
        // It must precede PayPoints, which adds to getBossPoint rather than setting it.
        Reset();
        bn = World.Stores.Base.GetInt(RewardBossNumKey, 0);
        e = selectLv;
        lv = bossRaidManager.GetBossLevel(bn, e);
        PayBase();
        StoneRoll();
        SoulRoll();
        PartRoll();
        RareRoll();
        PayPoints();
        CountKills();
        CountOverLevel();
        // Kept for display only: PayBase has already handed over haveGolds, so changing this line
        // alters no balance.
        amountGolds = haveGolds * pInfo.goldDia;
        if (InBattle)
        {
            pInfo.SavePPInfo();
        }

        // Saving comes last so that the kill counter CountKills writes to this store is included.
        World.Stores.Layered.Save();
        return true;
    }

    /// <summary>
    /// Arrays are emptied in place rather than replaced, so a reader holding one sees the next
    /// pass's values.
    /// </summary>
    private void Reset()
    {
        haveGolds = amountGolds = haveExp = BigLong.zero;
        bossZorv = getBossPoint = getMiraclePiece = getEgg = getDarkSoul = getFireOrbs = 0;
        Array.Clear(getZorvStones);
        Array.Clear(getBossParts);
        Array.Clear(getRedSkillBooks);
        Array.Clear(getBlueSkillBooks);
    }

    /// <summary>
    /// A boss outside the table still pays, with 40 gems and no table multipliers. For boss 0 the
    /// gold is the level's amount × 3.1 × 16 × 15, or 744 times it.
    /// </summary>
    private void PayBase()
    {
        haveGolds = MonsterInfo.GetGradeLevelInfo(lv, 1, 0) * 3.1;
        haveExp = MonsterInfo.GetGradeLevelInfo(lv, 2, 0) * 50.0;
        bossZorv = 40;
        if (bn is >= 0 and < BossRaidManager.BossTotalNum)
        {
            var row = BossRewardTables.bosses[bn];
            haveGolds *= row.Gold;
            haveExp *= row.Exp;
            bossZorv = row.Gems;
        }

        if (e > 1)
        {
            // Each difficulty above 1 adds 2% and the fraction is dropped: boss 3 at difficulty 6
            // gives 65 × 1.1 = 71.5, paid as 71.
            bossZorv = (int)((((e - 1) * 0.02f) + 1f) * bossZorv);
        }

        // Capped before the grant and both counters, so all three agree. Boss 35, with 930 gems,
        // first reaches the cap at difficulty 113.
        if (bossZorv > GemCap)
        {
            Log.Info($"? ({bossZorv} gems from a boss, past the most of {GemCap}; the most is paid)");
            bossZorv = GemCap;
        }

        haveGolds *= 15;
        pInfo!.GetGolds(haveGolds);
        pInfo.GetZorvs(bossZorv);
        AddTo("PZBoss", bossZorv);
        AddTo("PZAmount", bossZorv);
        pInfo.GetExp(haveExp);
    }

    private void PayPoints()
    {
        int points = 0;
        if (bn is >= 0 and < BossRaidManager.BossTotalNum)
        {
            var row = BossRewardTables.points[bn];
            int l = World.Stores.Base.GetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), 0);
            // From difficulty 2 the points grow with the boss's stored level, not the chosen one.
            // Boss 35 at stored level 3 has its slope of 13.2 clamped to 7.0001, giving 132 + 14 =
            // 146. The extra 0.0001 keeps float rounding from losing a point when the product is
            // truncated.
            float p = Math.Clamp(0.1f * row.B, 1.0001f, 7.0001f);
            points = e <= 0 ? row.Z : e == 1 ? row.A : row.B + (int)(p * (l - 1));
        }
        else
        {
            Log.Info($"?? (boss {bn} has no boss point row; it pays none)");
        }

        bossRaidManager!.PlusBossPoint(points);
        AddTo("BPBoss", points);
        getBossPoint += points;
        if (tData is not null)
        {
            tData.getBossPoint += points;
        }

        ddgm?.GetComponent<AchievementManager>()?.CountArchivement(AchievementManager.ArchiveType.KilledBoss, 1);
    }

    /// <summary>
    /// One pass can count as several kills: stored level 5 gives 5 / 2 + 1 = 3, and difficulty 5
    /// adds 4 / 2 = 2, making 5. Below stored level 2 it is one.
    /// </summary>
    private void CountKills()
    {
        int l = World.Stores.Base.GetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), 0);
        int c = 1;
        if (l >= 2)
        {
            c = (l / 2) + 1;
            if (e >= 3)
            {
                c += (e - 1) / 2;
            }
        }

        int family = bn / 3;
        string word = string.Empty;
        // The sign of bn is tested itself because -1 / 3 truncates to 0 and would pass as the
        // first family.
        if (bn >= 0 && family < BossKillTables.familyWords.Length)
        {
            word = BossKillTables.familyWords[family];
        }
        else
        {
            Log.Info($"?? (boss {bn} has no family word)");
        }

        var layered = World.Stores.Layered;
        // Added as long and held at int.MaxValue, so a huge count stops there instead of turning
        // negative.
        layered.SetInt("Killed" + word, (int)Math.Min(int.MaxValue, (long)layered.GetInt("Killed" + word, 0) + c));
        ddgm?.GetComponent<TitleManager>()?.ChangeCheckTitle(family + KillTitleBase, 1);
    }

    private void CountOverLevel()
    {
        if (ddgm?.GetComponent<OverLevelManager>() is not { overPossible: true } over)
        {
            return;
        }

        // Read before the points are counted, since the popup depends on the level having risen
        // through this very call.
        int before = over.GetOverLevel();
        // The last boss of each three on a page earns more: places 2, 5 and 8 give 5, 6 and 7, the
        // others 4.
        over.CountMissionPoint((bn % BossRaidManager.BossNum) switch { 8 => 7, 5 => 6, 2 => 5, _ => 4 }, 1);
        if (over.GetOverLevel() > before && PlayerInfo.GetNowScene() == 1)
        {
            GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.OverLevelUpMent);
            if (World.Find("Canvas/Panel/InfoPanel/Popup/LevelTx")?.GetComponent<Zorvs.Engine.UI.Text>() is { } text)
            {
                text.Value = "<color='#C644FFFF'>" + BossRaidGate.Num(over.GetOverLevel()) + "</color>";
            }
        }
    }

    private void Inform(int kind, int count)
    {
        if (InBattle)
        {
            GetComponent<GetInformManager>()?.SetInform(kind, count);
        }
    }

    /// <summary>
    /// Adds to a running total in the base store, where a missing key starts at 0 and the sum stops
    /// at int.MaxValue.
    /// </summary>
    private void AddTo(string key, int n)
    {
        var store = World.Stores.Base;
        store.SetInt(key, (int)Math.Min(int.MaxValue, (long)store.GetInt(key, 0) + n));
    }
}
