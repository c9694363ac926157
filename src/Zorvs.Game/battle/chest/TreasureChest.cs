using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The stage treasure chest on "TreasureChest": rolls its gold and gems from the stage, opens on a tap or by itself
/// into the reward panel, may be tripled by the chest advert, and pays once in gold and gem balls.
/// </summary>
public partial class TreasureChest : Component
{
    /// <summary>The layered-store key of the chests taken.</summary>
    public const string TakenCountKey = "GetTreasureChestCnt";

    /// <summary>How many gold balls carry the chest's gold.</summary>
    public const int GoldBalls = 10;

    /// <summary>The title counted by chests.</summary>
    private const int ChestTitle = 9;

    /// <summary>The chest is armed for this stage.</summary>
    public bool set;

    /// <summary>The chest has been opened since it was armed.</summary>
    public bool open;

    /// <summary>The reward has been paid.</summary>
    public bool reward;

    /// <summary>The reward is tripled.</summary>
    public bool triple;

    /// <summary>The gold of the chest.</summary>
    public BigLong reGold = new();

    /// <summary>The gems of the chest.</summary>
    public int reZorv;

    /// <summary>The stage flow on "GameManager", looked up on first use.</summary>
    public StageManager? sm;

    /// <summary>Rolls the reward for the current stage and arms the chest.</summary>
    public virtual void InfoSetter()
    {
        int stage = Stage()?.nowLevel ?? 1;
        reGold = RollGold(stage, Random.Range(0.95f, 1f));
        var (min, max) = GemRange(stage);
        reZorv = Random.Range(min, max + 1) + GemBonus(stage);
        set = true;
        open = false;
        reward = false;
        triple = false;
    }

    /// <summary>Pays the reward once: ten gold balls, one gem ball per gem; lets the stage change go on and counts the chest.</summary>
    public virtual void GetTreasureChestReward()
    {
        if (reward || !set)
        {
            return;
        }

        reward = true;
        if (triple)
        {
            reGold = reGold * 3;
            reZorv *= 3;
        }

        reGold = reGold * 0.1;
        var pos = Transform.Position;
        var effects = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<EffectManager>();
        for (int i = 0; i < GoldBalls; i++)
        {
            effects?.CreateGoldBall(pos, reGold);
        }

        effects?.CreateTreasureZorvBall(pos, reZorv);
        Stage()?.ChestOpenEnd();
        set = false;
        CountTaken();
    }

    /// <summary>Opens the chest when it is armed and not yet open; otherwise nothing.</summary>
    public void AutoOpen()
    {
        if (!set || open)
        {
            return;
        }

        open = true;
        OpenTreasureChest();
    }

    /// <summary>Marks the reward tripled (the chest advert was watched).</summary>
    public void TripleOn() => triple = true;

    /// <summary>The chest's gold.</summary>
    public BigLong GetRewardGold() => reGold;

    /// <summary>The chest's gems.</summary>
    public int GetRewardZorv() => reZorv;

    /// <summary>Whether the reward has been paid.</summary>
    public bool GetRewarded() => reward;

    // The reward panel; in the main stage its advert button is pressed at once.
    private void OpenTreasureChest()
    {
        var screen = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>();
        screen?.TreasureChestRewardSetUI();
        World.Find("AdvancedCamera")?.SetActive(false);
        var run = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>();
        if (run is { indunType: 0 })
        {
            screen?.TreasureChestAdsClick();
        }
    }

    /// <summary>Counts the chest taken and refreshes the chest title.</summary>
    protected void CountTaken()
    {
        var store = World.Stores.Layered;
        store.CountUp(TakenCountKey);
        store.Save();
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TitleManager>()?.ChangeCheckTitle(ChestTitle, 1);
    }

    private StageManager? Stage()
    {
        if (!sm.IsAlive())
        {
            sm = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<StageManager>();
        }

        return sm;
    }
}
