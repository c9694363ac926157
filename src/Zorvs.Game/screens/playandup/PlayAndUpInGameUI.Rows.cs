using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The information and cost lists: rows made once, shown as needed, held amounts red while short.
public partial class PlayAndUpInGameUI
{
    /// <summary>The kind of a tier-condition row: it has no amounts and never counts as held.</summary>
    public const int ConditionRowKind = (int)Kind.end;

    private const string ShortColor = "<color='#701715'>";

    /// <summary>The information rows.</summary>
    public InfoStr[] upgradeOptionSet = [];

    /// <summary>The cost rows.</summary>
    public CostStr[] upgradeCostSet = [];

    /// <summary>Whether each cost row in use is held.</summary>
    public bool[] costUpPossibleOk = [];

    /// <summary>Cost rows in use.</summary>
    public int costNum;

    /// <summary>The gold row's cost and the gold held.</summary>
    public BigLong upgradeTargetGold, upgradeHaveGold;

    private RectTransform? infoParentRt, costParentRt;

    private void BindRows(Transform? info, Transform? cost)
    {
        infoParentRt = info?.GameObject.GetComponent<RectTransform>();
        costParentRt = cost?.GameObject.GetComponent<RectTransform>();
        upgradeOptionSet = info is null ? [] : info.Children.Take(optionListNum).Select(r => new InfoStr(r.GameObject)).ToArray();
        upgradeCostSet = cost is null ? [] : cost.Children.Take(costListNum).Select(r => new CostStr(r.GameObject)).ToArray();
        costUpPossibleOk = new bool[upgradeCostSet.Length];
    }

    /// <summary>Writes the list title <paramref name="name"/> and the rows from <paramref name="list"/> (name, value, gain in threes).</summary>
    public void SetInfoList(string? name, IReadOnlyList<string> list)
    {
        infoTitle?.Value = name.OrEmpty();
        int rows = Math.Min(list.Count / 3, upgradeOptionSet.Length);
        for (int i = 0; i < upgradeOptionSet.Length; i++)
        {
            var row = upgradeOptionSet[i];
            row.obj.SetActive(i < rows);
            if (i < rows)
            {
                row.rt?.AnchoredPosition = new Vector2(0f, -56f * i);
                row.Set(list[3 * i], list[(3 * i) + 1], list[(3 * i) + 2]);
            }
        }

        if (list.Count > 0)
        {
            SizeList(infoParentRt, Math.Max(56f * (list.Count / 3), 190f));
        }
    }

    // Starts a fresh cost list.
    private void BeginCosts() => costNum = 0;

    // A gold row, shown only when the cost is above zero.
    private void AddGoldCost(BigLong target)
    {
        if (target <= BigLong.zero || costNum >= upgradeCostSet.Length)
        {
            return;
        }

        upgradeTargetGold = target;
        upgradeHaveGold = pInfo?.haveGolds ?? BigLong.zero;
        var row = NextRow((int)Kind.gold, 0, 0);
        row.targetTx?.Value = target + " G";
        SetUpgradeCostHaveTx(costNum++);
    }

    // A row of <kind>, shown only when the amount is at least one unless <always>.
    private void AddCost(int kind, int target, bool always = false)
    {
        if ((target < 1 && !always) || costNum >= upgradeCostSet.Length)
        {
            return;
        }

        var row = NextRow(kind, target, (int)Math.Min(int.MaxValue, HeldCount(kind)));
        row.targetTx?.Value = TargetText(kind, target);
        SetUpgradeCostHaveTx(costNum++);
    }

    // A tier-condition row: two texts and a question mark.
    private void AddConditionRow(string have, string target)
    {
        var row = NextRow(ConditionRowKind, 0, 0);
        row.img?.SpritePath = "Images/UIs/QuestionMarkIcon";
        row.haveTx?.Value = have;
        row.targetTx?.Value = target;
        costUpPossibleOk[costNum++] = false;
    }

    private CostStr NextRow(int kind, int target, int have)
    {
        var row = upgradeCostSet[costNum];
        row.obj.SetActive(true);
        row.rt?.AnchoredPosition = new Vector2(0f, -60f * costNum);
        row.type = kind;
        row.targetNum = target;
        row.haveNum = have;
        row.img?.SpritePath = InventoryUI.GetItemImage(kind);
        return row;
    }

    // Hides the rows not used and lights the button when everything is held.
    private void EndCosts()
    {
        for (int i = costNum; i < upgradeCostSet.Length; i++)
        {
            upgradeCostSet[i].obj.SetActive(false);
        }

        SizeList(costParentRt, Math.Max(60f * costNum, 206f));
        CostUpgradeBtSet();
    }

    /// <summary>Writes the held text of cost row <paramref name="cNum"/>, red while short, and whether it is held.</summary>
    public void SetUpgradeCostHaveTx(int cNum)
    {
        if (cNum > costNum || cNum >= upgradeCostSet.Length)
        {
            return;
        }

        var row = upgradeCostSet[cNum];
        bool ok = row.type == (int)Kind.gold ? upgradeHaveGold >= upgradeTargetGold : row.haveNum >= row.targetNum;
        string? text = HaveText(row);
        if (text is null)
        {
            Log.Info(((Kind)row.type) + "???");
            return;
        }

        row.haveTx?.Value = ok ? text : ShortColor + text + "</color>";
        bool was = costUpPossibleOk[cNum];
        costUpPossibleOk[cNum] = ok;
        if (ok != was)
        {
            CostUpgradeBtSet();
        }
    }

    /// <summary>Lights the upgrade button when every cost row in use is held; a list without rows leaves it unlit.</summary>
    public void CostUpgradeBtSet()
    {
        bool all = costNum > 0 && costUpPossibleOk.Take(costNum).All(ok => ok);
        upgradeBtImg?.Material = all ? upgradeMatEffect : null;
    }

    private string? HaveText(CostStr row) => (Kind)row.type switch
    {
        Kind.gold => upgradeHaveGold + " G",
        Kind.zorv => N0(row.haveNum) + " Z",
        Kind.bossPoint => N0(row.haveNum) + " BP",
        Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10 => N0(row.haveNum) + " LV",
        >= Kind.darkSoul and <= Kind.miraclePiece or >= Kind.bossPart0 and <= Kind.bossPasss or >= Kind.altarMat0 and <= Kind.altarMat7 => N0(row.haveNum),
        _ => null,
    };

    private static string TargetText(int kind, int target) => (Kind)kind switch
    {
        Kind.zorv => N0(target) + " Z",
        Kind.bossPoint => N0(target) + " BP",
        Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10 => "Lv." + N0(target),
        _ => N0(target),
    };

    private static string N0(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static void SizeList(RectTransform? list, float height)
    {
        if (list is null)
        {
            return;
        }

        list.SizeDelta = new Vector2(list.SizeDelta.X, height);
        list.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>How many of item <paramref name="kind"/> are held; an epic artifact counts its level. Null for a kind without a count.</summary>
    public long? HeldCountOrNull(int kind) => (Kind)kind switch
    {
        Kind.miraclePiece => itemManager?.GetHaveMiraclePieces() ?? 0,
        Kind.bossPasss => itemManager?.GetHaveBossPasss() ?? 0,
        Kind.epic0 or Kind.epic1 or Kind.epic2 => epicArtifactManager?.GetArtifactLevel(kind - (int)Kind.epic0) ?? 0,
        Kind.epic10 => epicArtifactManager?.GetArtifactLevel(10) ?? 0,
        Kind.darkSoul or >= Kind.rune0 and <= Kind.rune28 or >= Kind.bossPart0 and <= Kind.bossPart35 or Kind.zorv or Kind.bossPoint
            or >= Kind.altarMat0 and <= Kind.altarMat7 => createItemManager?.HeldOf((Kind)kind) ?? 0,
        _ => null,
    };

    private long HeldCount(int kind) => HeldCountOrNull(kind) ?? 0;

    /// <summary>Whether <paramref name="num"/> of item <paramref name="type"/> are held; false (and logged) for a kind without a count.</summary>
    public bool CheckHaveItem(int type, int num)
    {
        if (HeldCountOrNull(type) is { } held)
        {
            return held >= num;
        }

        Log.Info(((Kind)type) + "??");
        return false;
    }
}
