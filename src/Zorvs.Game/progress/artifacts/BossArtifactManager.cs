using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The 36 boss artifacts, on the persistent object: their levels and held parts, stored two keys each, and the
/// level-up that the selling screens call once they have taken the price. The manager itself never takes a payment.
/// </summary>
public partial class BossArtifactManager : Component
{
    /// <summary>How many boss artifacts there are, one per raid boss.</summary>
    public static readonly int artifactCount = 36;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The boss raid on the same object, which holds the boss points.</summary>
    public BossRaidManager? bossRaidManager;

    /// <summary>The item inventory on the same object, which holds the dark souls.</summary>
    public ItemManager? itemManager;

    /// <summary>The 36 records, by artifact number.</summary>
    public Artifact[] artifacts = null!;

    /// <summary>A load is under way: applying one artifact leaves the totals to the load's single recompute.</summary>
    public bool firstSet = true;

    /// <summary>Set by the first level-up since start; from then on every application recomputes.</summary>
    public bool up;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>The maximum level of artifact <paramref name="n"/>; 10 for a number outside the table.</summary>
    public int GetMaxLevel(int n) => IsArtifact(n) ? artifacts[n].maxLv : 10;

    /// <summary>The level of artifact <paramref name="i"/>; 0 for a number outside the table.</summary>
    public int GetArtifactLevel(int i) => Checked(i) ? artifacts[i].lv : 0;

    /// <summary>Whether artifact <paramref name="i"/>'s effect is applied, which the screens read as owned.</summary>
    public bool HaveArtifact(int i) => Checked(i) && artifacts[i].ok;

    /// <summary>The key word of artifact <paramref name="n"/>; its level and parts are stored under it.</summary>
    public string GetArtifactName(int n) => IsArtifact(n) ? artifacts[n].artName : string.Empty;

    /// <summary>
    /// Raises artifact <paramref name="n"/> one level when <paramref name="lv"/> is its current level and below the
    /// maximum, storing it at once, and applies its effect again in every case. The caller has paid.
    /// </summary>
    public void UpgradeArtifact(int n, int lv)
    {
        if (!IsArtifact(n))
        {
            return;
        }

        up = true;
        ref var artifact = ref artifacts[n];
        if (lv == artifact.lv && artifact.lv < artifact.maxLv)
        {
            artifact.lv++;
            SetTarget(ref artifact);
            BaseStore.SetInt(LevelKey(n), artifact.lv);
        }

        SetArtifacetAbility(n);
    }

    /// <summary>Reloads every level and part count after a cloud load, as the start-up load does, from cleared slots.</summary>
    public void GetSetPPDatas()
    {
        firstSet = true;
        AllocateEffectSlots();
        LoadLevels();
    }

    /// <summary>The levels and part counts for the cloud save, in artifact order.</summary>
    public FireBaseManager.BossArtifactData[] GetArtDatas() =>
        artifacts.Select(a => new FireBaseManager.BossArtifactData { level = a.lv, partNum = a.partNum }).ToArray();

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        bossRaidManager = GetComponent<BossRaidManager>();
        itemManager = GetComponent<ItemManager>();
        AllocateEffectSlots();
        artifacts = Enumerable.Range(0, artifactCount).Select(n => new Artifact(n, Tier(n) == 0 ? 10 : 15)).ToArray();
        StartRoutine(DelayLoadLate());
    }

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        LoadLevels();
    }

    // A stored level above the maximum or a negative count (an edited store or cloud record) is clamped and written
    // back, so the artifact keeps its effect instead of silently counting as not owned.
    private void LoadLevels()
    {
        for (int n = 0; n < artifactCount; n++)
        {
            ref var artifact = ref artifacts[n];
            artifact.lv = LoadClamped(LevelKey(n), artifact.maxLv);
            artifact.partNum = LoadClamped(PartKey(n), int.MaxValue);
            SetTarget(ref artifact);
            artifact.ok = false;
            if (artifact.lv > 0)
            {
                SetArtifacetAbility(n);
            }
        }

        firstSet = false;
        PowerSet();
    }

    private int LoadClamped(string key, int max)
    {
        int stored = BaseStore.GetInt(key);
        int value = Math.Clamp(stored, 0, max);
        if (value != stored)
        {
            BaseStore.SetInt(key, value);
        }

        return value;
    }

    private static void SetTarget(ref Artifact artifact)
    {
        if (artifact.lv < artifact.maxLv)
        {
            artifact.partTargetNum = artifactTargetNum[artifact.lv];
        }
    }

    private string LevelKey(int n) => artifacts[n].artName + "Level";

    private string PartKey(int n) => artifacts[n].artName + "PartNum";

    private static bool IsArtifact(int n) => n >= 0 && n < artifactCount;

    private bool Checked(int n)
    {
        if (IsArtifact(n))
        {
            return true;
        }

        Log.Info($"??? (boss artifact {n} does not exist)");
        return false;
    }
}
