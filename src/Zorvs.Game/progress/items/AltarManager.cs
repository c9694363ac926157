using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The altar, on the persistent object: an altar level from 0 to 800 and eight materials, each with a level, an
/// owned count and a need. Raising every material above the altar lets the altar rise for gold; materials 0 to 3
/// feed the power bonus, 4 to 7 the mana bonus. Every change is stored at once.
/// </summary>
public partial class AltarManager : Component
{
    /// <summary>The number of altar materials.</summary>
    public static readonly int altarTypes = 8;

    /// <summary>The need of a material level from 15 to 200.</summary>
    public static readonly int maxMatNum300 = 300;

    /// <summary>The need of a material level from 201 to 400.</summary>
    public static readonly int maxMatNum400 = 400;

    /// <summary>The need of a material level above 400.</summary>
    public static readonly int maxMatNum500 = 500;

    private const int MultiplierCount = 1012;
    private const int FirstMaterialKind = (int)InventoryUI.invenType.altarMat0;

    /// <summary>Entry i is 1.005 to the power i, to 15 significant digits; the altar and the coin upgrades index it by level.</summary>
    public static readonly double[] multiplyDotOnePer = Enumerable.Range(0, MultiplierCount)
        .Select(i => double.Parse(Math.Pow(1.005, i).ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>The altar level, 0 to <see cref="maxAltarLevel"/>.</summary>
    public int altarLevel;

    /// <summary>The highest altar level.</summary>
    public int maxAltarLevel = 800;

    /// <summary>The stage level whose monster gold prices the next altar level.</summary>
    public long accumStageLevel;

    /// <summary>The gold the next altar level costs.</summary>
    public BigLong needsGold;

    /// <summary>Each material's level.</summary>
    public int[] altarMaterialsLevel = new int[altarTypes];

    /// <summary>Each material's owned count.</summary>
    public int[] haveAltarMaterial = new int[altarTypes];

    /// <summary>Each material's count ever gained, as loaded.</summary>
    public int[] accumAltarMaterial = new int[altarTypes];

    /// <summary>Each material's need for its next level.</summary>
    public int[] needsAltarMaterials = new int[altarTypes];

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The altar screen of the current scene, looked up again once its scene is gone.</summary>
    public AltarUI? altarUI;

    /// <summary>The battle's upgrade panel, looked up again once its scene is gone.</summary>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    private IKeyValueStore Base => World.Stores.Base;

    /// <inheritdoc />
    protected override void Start()
    {
        pInfo = GetComponent<PlayerInfo>();
        FirstSet();
    }

    /// <summary>The name term of material <paramref name="n"/>; "?" for any other number.</summary>
    public static string AltarMatTitle(int n) =>
        n >= 0 && n < altarTypes ? InventoryUI.GetItemName(FirstMaterialKind + n) : "?";

    /// <summary>Loads the altar and its materials, derives the prices and needs, and pushes the bonuses.</summary>
    public void FirstSet()
    {
        // Stored levels are clamped: a level past the table would break the bonus lookups.
        altarLevel = Math.Clamp(Base.GetInt(AltarKeys.AltarLevel, 0), 0, maxAltarLevel);
        for (int i = 0; i < altarTypes; i++)
        {
            altarMaterialsLevel[i] = Math.Clamp(Base.GetInt(AltarKeys.MaterialLevel(i), 0), altarLevel, altarLevel + 1);
            haveAltarMaterial[i] = Math.Max(0, Base.GetInt(AltarKeys.HaveMaterial(i), 0));
            accumAltarMaterial[i] = Math.Max(0, Base.GetInt(AltarKeys.AccumMaterial(i), 0));
            needsAltarMaterials[i] = NeedsFor(altarMaterialsLevel[i]);
        }

        SetNeedsGold();
        SetAltarAbility(-1);
    }

    /// <summary>Reloads everything after a cloud load rewrote the keys.</summary>
    public void GetSetPPDatas() => FirstSet();

    /// <summary>The altar's stored counts for the cloud save, 0 where a key is absent.</summary>
    public FireBaseManager.AltarData GetAltarDatas() => new()
    {
        altarLevel = Base.GetInt(AltarKeys.AltarLevel, 0),
        amountGetAltarMaterial = Base.GetInt(AltarKeys.AmountGetAltarMaterial, 0),
        amountUseAltarMaterial = Base.GetInt(AltarKeys.AmountUseAltarMaterial, 0),
    };

    /// <summary>The eight materials' stored values for the cloud save, by material, 0 where a key is absent.</summary>
    public FireBaseManager.AltarMatData[] GetAltarMatDatas() =>
    [
        .. Enumerable.Range(0, altarTypes).Select(i => new FireBaseManager.AltarMatData
        {
            altarMaterialsLevel = Base.GetInt(AltarKeys.MaterialLevel(i), 0),
            haveAltarMaterial = Base.GetInt(AltarKeys.HaveMaterial(i), 0),
            accumAltarMaterial = Base.GetInt(AltarKeys.AccumMaterial(i), 0),
        }),
    ];

    /// <summary>The altar level.</summary>
    public int GetAltarLevel() => altarLevel;

    /// <summary>The level of material <paramref name="t"/>; the altar level outside 0 to 7.</summary>
    public int GetAltarMaterialLevel(int t) => IsMaterial(t) ? altarMaterialsLevel[t] : altarLevel;

    /// <summary>The owned count of material <paramref name="t"/>; 0 outside 0 to 7.</summary>
    public int GetHaveMaterialNum(int t) => IsMaterial(t) ? haveAltarMaterial[t] : 0;

    /// <summary>The need of material <paramref name="t"/>; 300 outside 0 to 7.</summary>
    public int GetNeedsMaterialNum(int t) => IsMaterial(t) ? needsAltarMaterials[t] : maxMatNum300;

    /// <summary>The gold the next altar level costs.</summary>
    public BigLong AltarUpgradeNeedsGold() => needsGold;

    /// <summary>The count a material at level <paramref name="lv"/> needs to rise.</summary>
    public static int NeedsFor(int lv)
    {
        if (lv > 400)
        {
            return maxMatNum500;
        }

        if (lv > 200)
        {
            return maxMatNum400;
        }

        if (lv >= 15)
        {
            return maxMatNum300;
        }

        float need = 3f;
        for (int i = 0; i < lv; i++)
        {
            need = MathF.Floor(need * 1.40001f);
        }

        return (int)need;
    }

    /// <summary>The stage level whose grade-3 monster gold, times 300, prices altar level <paramref name="a"/> + 1.</summary>
    public static long StageLevelFor(int a)
    {
        if (a > 400)
        {
            return ((a - 400) * 20000L) + 5463240L;
        }

        if (a > 200)
        {
            return ((a - 200) * 16000L) + 2263240L;
        }

        if (a >= 15)
        {
            return ((a - 15) * 12000L) + 43240L;
        }

        long s = 3;
        long o = 3;
        for (int i = 0; i < a; i++)
        {
            o = (long)Math.Floor(o * 1.40001);
            s += o;
        }

        return s * 40;
    }

    private static bool IsMaterial(int t) => t >= 0 && t < altarTypes;

    private void SetNeedsGold()
    {
        accumStageLevel = StageLevelFor(altarLevel);
        needsGold = MonsterInfo.GetGradeLevelInfo(accumStageLevel, 1, 3) * 300;
    }

    private AltarUI? Screen()
    {
        if (altarUI is null || altarUI.IsDestroyed)
        {
            altarUI = World.Find("GameManager")?.GetComponent<AltarUI>();
        }

        return altarUI;
    }

    private PlayAndUpInGameUI? UpgradePanel()
    {
        if (playAndUpInGameUI is null || playAndUpInGameUI.IsDestroyed)
        {
            playAndUpInGameUI = World.Find("GameManager")?.GetComponent<PlayAndUpInGameUI>();
        }

        return playAndUpInGameUI;
    }
}
