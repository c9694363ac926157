using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The sixteen normal artifacts, on the persistent object: their levels, stored one key each, and the level-up that
/// the selling screens call once they have taken the price. The manager itself never takes a payment.
/// </summary>
public partial class ArtifactManager : Component
{
    /// <summary>How many normal artifacts there are.</summary>
    public static readonly int artifactCount = 16;

    // Key word, first gem price and maximum level of each artifact, in artifact-number order.
    private static readonly (string Name, int Cost, int MaxLv)[] catalogue =
    [
        ("ShinyStone", 150, 110), ("RedPearl", 200, 110), ("FireOfSage", 250, 110), ("ManaCrystal", 150, 110),
        ("MagicMirror", 200, 110), ("RobeOfSage", 250, 110), ("BrokenPickax", 150, 10), ("LeafOfDeath", 200, 10),
        ("HeartOfSage", 250, 110), ("GoldScarab", 200, 110), ("BoneOfHeatea", 200, 10), ("TalonOfHeatea", 250, 10),
        ("CrystalOfSpirit", 200, 110), ("RedRibbon", 150, 110), ("MufflerOfSpirit", 200, 110), ("PackageOfGolds", 200, 110),
    ];

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The sixteen records, by artifact number.</summary>
    public Artifact[] artifacts = null!;

    /// <summary>A load is under way: applying one artifact leaves the totals to the load's single recompute.</summary>
    public bool firstSet = true;

    /// <summary>Set by the first level-up since start; from then on every application recomputes.</summary>
    public bool up;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>The level of artifact <paramref name="i"/>; 0 for a number outside the table.</summary>
    public int GetArtifactLevel(int i) => IsArtifact(i) ? artifacts[i].lv : 0;

    /// <summary>The maximum level of artifact <paramref name="n"/>; 10 for a number outside the table.</summary>
    public int GetMaxLevel(int n) => IsArtifact(n) ? artifacts[n].maxLv : 10;

    /// <summary>Whether artifact <paramref name="i"/>'s effect is applied, which the screens read as owned.</summary>
    public bool HaveArtifact(int i) => IsArtifact(i) && artifacts[i].ok;

    /// <summary>The gem price of buying artifact <paramref name="i"/> at level 0.</summary>
    public int GetArtifactCost(int i) => IsArtifact(i) ? artifacts[i].cost : int.MaxValue;

    /// <summary>The key word of artifact <paramref name="n"/>; its level is stored under this word and "Level".</summary>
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
            BaseStore.SetInt(LevelKey(n), artifact.lv);
        }

        SetArtifacetAbility(n);
    }

    /// <summary>Reloads every level after a cloud load, as the start-up load does, from cleared effect slots.</summary>
    public void GetSetPPDatas()
    {
        firstSet = true;
        ClearEffectSlots();
        LoadLevels();
    }

    /// <summary>The levels for the cloud save, in artifact order.</summary>
    public FireBaseManager.ArtifactData[] GetArtDatas() =>
        artifacts.Select(a => new FireBaseManager.ArtifactData { level = a.lv }).ToArray();

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        AllocateEffectSlots();
        artifacts = catalogue.Select((c, n) => new Artifact(n, c.Name, c.Cost, c.MaxLv)).ToArray();
        StartRoutine(DelayLoadLate());
    }

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        LoadLevels();
    }

    // A stored level above the maximum (an edited store or cloud record) is clamped and written back, so the
    // artifact keeps its effect and cannot be drawn again as if it were not owned.
    private void LoadLevels()
    {
        for (int n = 0; n < artifactCount; n++)
        {
            ref var artifact = ref artifacts[n];
            int stored = BaseStore.GetInt(LevelKey(n));
            artifact.lv = Math.Clamp(stored, 0, artifact.maxLv);
            if (artifact.lv != stored)
            {
                BaseStore.SetInt(LevelKey(n), artifact.lv);
            }

            artifact.ok = false;
            if (artifact.lv > 0)
            {
                SetArtifacetAbility(n);
            }
        }

        firstSet = false;
        PowerSet();
    }

    private string LevelKey(int n) => artifacts[n].artName + "Level";

    private static bool IsArtifact(int n) => n >= 0 && n < artifactCount;
}
