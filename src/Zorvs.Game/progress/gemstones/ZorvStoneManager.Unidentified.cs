namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Item kind of the unidentified stone of rank 0.</summary>
    public const int FirstUnidentifiedKind = 31;

    private const int FusionCount = 10;

    /// <summary>Unidentified stones held of rank <paramref name="jn"/>; -1 for a rank outside 0 to 6.</summary>
    public int GetNowHaveZovrStones(int jn) => IsRank(jn) ? unidentifiedZorvStone[jn] : -1;

    /// <summary>Gains one unidentified stone of rank <paramref name="unidenRank"/>; in a battle the battle inventory shows it.</summary>
    public void GetUnidentifiedZorvStone(int unidenRank)
    {
        if (!IsRank(unidenRank))
        {
            return;
        }

        SetUnidentified(unidenRank, (int)Math.Min((long)unidentifiedZorvStone[unidenRank] + 1, int.MaxValue));
        AddLedgers(unidenRank, 1, 1);
        if (PlayerInfo.GetNowScene() == 2)
        {
            World.Find("GameManager")?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem(FirstUnidentifiedKind + unidenRank, unidentifiedZorvStone[unidenRank]);
        }
    }

    /// <summary>Fuses ten stones of rank <paramref name="unidenRank"/> into one of the next rank, or as many tens as held with <paramref name="max"/>.</summary>
    public void FusionUnidentifiedZorvStone(int unidenRank, bool max)
    {
        if (unidenRank is < 0 or >= FireGodGrade || unidentifiedZorvStone[unidenRank] < FusionCount)
        {
            return;
        }

        int e = max ? unidentifiedZorvStone[unidenRank] / FusionCount : 1;
        SetUnidentified(unidenRank, unidentifiedZorvStone[unidenRank] - (FusionCount * e));
        SetUnidentified(unidenRank + 1, (int)Math.Min((long)unidentifiedZorvStone[unidenRank + 1] + e, int.MaxValue));
        AddLedgers(unidenRank, -(FusionCount - 1) * e, -FusionCount * e);
        AddLedger(ZorvStoneKeys.Ledger(unidenRank + 1), e);
    }

    /// <summary>Discards <paramref name="num"/> unidentified stones of rank <paramref name="t"/>; refused for a bad rank, a count not above zero or more than held.</summary>
    public void DumpZorvStones(int t, int num)
    {
        if (!IsRank(t) || num <= 0 || unidentifiedZorvStone[t] < num)
        {
            return;
        }

        SetUnidentified(t, unidentifiedZorvStone[t] - num);
        AddLedgers(t, -num, -num);
        AddDumpCount((long)DumpWeight(t) * num);
    }

    private static bool IsRank(int r) => r >= 0 && r < zorvsStoneTypeMaxNum;

    /// <summary>Discard-counter weight of one stone of grade or rank <paramref name="g"/>.</summary>
    private static int DumpWeight(int g) => g switch
    {
        < 2 => 1,
        < LegendGrade => 2,
        _ => 4,
    };

    private void SetUnidentified(int r, int count)
    {
        unidentifiedZorvStone[r] = count;
        Layered.SetInt(ZorvStoneKeys.Unidentified(r), count);
    }

    private void AddLedgers(int r, int amount, int ofRank)
    {
        AddLedger(ZorvStoneKeys.LedgerAmount, amount);
        AddLedger(ZorvStoneKeys.Ledger(r), ofRank);
    }

    private void AddLedger(string key, long delta) => Base.SetInt(key, ClockMath.Saturate(Base.GetInt(key) + delta));

    /// <summary>Adds to the discard counter and lets the discard title re-read it.</summary>
    private void AddDumpCount(long weight)
    {
        Layered.SetInt(ZorvStoneKeys.DumpCount, ClockMath.Saturate(Math.Max(0, Layered.GetInt(ZorvStoneKeys.DumpCount)) + weight));
        GetComponent<TitleManager>()?.ChangeCheckTitle(DumpTitle, 1);
    }
}
