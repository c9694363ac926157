using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The 37 epic artifacts, on the persistent object: their levels, stored one key each, the self-paying upgrade and
/// the consumption of a level as a crafting ingredient. Crafting makes an artifact (level 0 to 1) for free here,
/// because the recipe has already been paid.
/// </summary>
public partial class EpicArtifactManager : Component
{
    /// <summary>How many epic artifacts there are.</summary>
    public static readonly int artifactCount = 37;

    /// <summary>The maximum level of every epic artifact.</summary>
    public const int MaxLv = 5;

    private const int HomeScene = 1;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The item stock on the same object.</summary>
    public ItemManager? itemManager;

    /// <summary>The 37 records, by artifact number.</summary>
    public Artifact[] artifacts = Enumerable.Range(0, artifactCount).Select(n => new Artifact(n)).ToArray();

    /// <summary>Set by the first upgrade or consumption; from then on every application re-enters its artifact.</summary>
    public bool up;

    /// <summary>A load is under way: entering one artifact leaves the totals to the load's single recompute.</summary>
    public bool firstSet = true;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>The maximum level of artifact <paramref name="n"/>; 1 for a number outside the table.</summary>
    public int GetMaxLevel(int n) => IsArtifact(n) ? artifacts[n].maxLv : 1;

    /// <summary>The level of artifact <paramref name="i"/>; 0 (and a log line) for a number outside the table.</summary>
    public int GetArtifactLevel(int i)
    {
        if (IsArtifact(i))
        {
            return artifacts[i].lv;
        }

        Log.Info($"?????????? (epic artifact {i} is not in the table; its level reads as 0)");
        return 0;
    }

    /// <summary>Whether artifact <paramref name="i"/> is made (its level is above 0).</summary>
    public bool HaveArtifact(int i) => IsArtifact(i) && artifacts[i].lv > 0;

    /// <summary>The key word of artifact <paramref name="n"/>; its level is stored under this word and "Level".</summary>
    public string GetArtifactName(int n) => IsArtifact(n) ? artifacts[n].artName : string.Empty;

    /// <summary>The levels for the cloud save, in artifact order.</summary>
    public FireBaseManager.EpicArtifactData[] GetArtDatas() =>
        artifacts.Select(a => new FireBaseManager.EpicArtifactData { level = a.lv }).ToArray();

    /// <summary>
    /// One step of artifact <paramref name="n"/> from level <paramref name="lv"/>, its current level. From level 1 to 4
    /// every price is checked before any is taken; level 0 (made by crafting) costs nothing here.
    /// </summary>
    public bool UpgradeArtifact(int n, int lv)
    {
        if (!IsArtifact(n) || lv != artifacts[n].lv || lv < 0 || lv >= artifacts[n].maxLv)
        {
            return false;
        }

        if (lv > 0 && !PayStep(n, lv))
        {
            return false;
        }

        up = true;
        SetLevel(n, lv + 1);
        SetArtifacetAbility(n);
        return true;
    }

    /// <summary>Takes one level of artifact <paramref name="an"/> as a crafting ingredient; false when it has none.</summary>
    public bool UseEpicArtifact(int an)
    {
        if (!IsArtifact(an) || artifacts[an].lv <= 0)
        {
            return false;
        }

        SetLevel(an, artifacts[an].lv - 1);
        up = true;
        SetArtifacetAbility(an);
        if (PlayerInfo.GetNowScene() == HomeScene && World.Find("GameManager")?.GetComponent<EpicArtifactUI>() is { } ui)
        {
            if (artifacts[an].lv > 0)
            {
                ui.ArtifactSetLevel(an);
            }
            else
            {
                ui.ArtifactDisable(an);
            }
        }

        return true;
    }

    /// <summary>Reloads every level after a cloud load, from cleared effect slots, and recomputes once.</summary>
    public void GetSetPPDatas()
    {
        firstSet = true;
        foreach (var slots in effectSlots)
        {
            Array.Clear(slots);
        }

        LoadLevels();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        itemManager = GetComponent<ItemManager>();
        StartRoutine(DelayLoadLate());
    }

    private IEnumerator DelayLoadLate()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        LoadLevels();
    }

    // A stored level outside 0..5 (an edited store or cloud record) is clamped and written back, so the artifact
    // keeps its effects and can still be reinforced or crafted.
    private void LoadLevels()
    {
        for (int n = 0; n < artifactCount; n++)
        {
            int stored = BaseStore.GetInt(LevelKey(n));
            artifacts[n].lv = Math.Clamp(stored, 0, artifacts[n].maxLv);
            if (artifacts[n].lv != stored)
            {
                BaseStore.SetInt(LevelKey(n), artifacts[n].lv);
            }

            artifacts[n].ok = false;
            if (artifacts[n].lv > 0)
            {
                SetArtifacetAbility(n);
            }
        }

        firstSet = false;
        PowerSet();
    }

    private bool PayStep(int n, int lv)
    {
        if (pInfo is null || itemManager is null || !CanAffordStep(n, lv))
        {
            return false;
        }

        itemManager.UseDarkSouls(upgradeNeedsDarkSouls[n]);
        pInfo.UseZorvs(upgradeNeedsZorvs[n]);
        itemManager.UseMiraclePieces(MiracleCost(n, lv));
        return true;
    }

    private bool CanAffordStep(int n, int lv) =>
        pInfo is not null && itemManager is not null
        && itemManager.GetHaveDarkSouls() >= upgradeNeedsDarkSouls[n]
        && pInfo.CheckHaveZorv(upgradeNeedsZorvs[n])
        && itemManager.GetHaveMiraclePieces() >= MiracleCost(n, lv);

    private void SetLevel(int n, int lv)
    {
        artifacts[n].lv = lv;
        BaseStore.SetInt(LevelKey(n), lv);
    }

    private string LevelKey(int n) => artifacts[n].artName + "Level";

    private static bool IsArtifact(int n) => n >= 0 && n < artifactCount;
}
