namespace Zorvs;

public partial class ZorvStoneManager
{
    // An entry of grade 4 or 5 trades ten stones for one of the next grade once it holds ten over its cap.
    private const int UpgradeCost = 10;

    /// <summary>Count of collection entry <paramref name="i"/>; 0 for no entry.</summary>
    public int GetHaveCollectedZorvStone(int i) => i >= 0 && i < zorvStoneStyleNum ? collectedZorvStones[i] : 0;

    /// <summary>Magic-power bonus of the collection, as a multiple of the base.</summary>
    public double GetCollectionPowerPer() => SumCollection(CollectionRates.Power);

    /// <summary>Mana bonus of the collection, as a multiple of the base.</summary>
    public double GetCollectionManaPer() => SumCollection(CollectionRates.Mana);

    /// <summary>Critical-damage bonus of the collection, as a multiple of the base.</summary>
    public double GetCollectionCriDiaPer() => SumCollection(CollectionRates.Critical);

    /// <summary>Gold bonus of the collection, as a multiple of the base.</summary>
    public double GetCollectionGoldPer() => SumCollection(CollectionRates.Gold);

    /// <summary>Critical-damage bonus of the collection in whole percent.</summary>
    public int GetCollectionCriInt() => SumCollectionInt(CollectionRates.CriticalInt);

    /// <summary>Gold bonus of the collection in whole percent.</summary>
    public int GetCollectionGoldInt() => SumCollectionInt(CollectionRates.GoldInt);

    /// <summary>Whether the player holds or has collected a stone of grade 4 or more (unidentified: rank 4 only).</summary>
    public bool CheckLegendZorvStone() =>
        collectedZorvStones.Any(c => c > 0)
        || unidentifiedZorvStone[LegendGrade] > 0
        || inventory.Any(s => s.grade >= LegendGrade)
        || staffSlots.Any(set => set.zorvStones.Any(s => s.grade >= LegendGrade));

    /// <summary>Gives the stone of inventory place <paramref name="invNum"/> to the collection; false for no place or a stone below grade 4.</summary>
    public bool CollectInvenZorvStone(int invNum)
    {
        if (!IsPlace(invNum) || inventory[invNum].grade < LegendGrade || !inventory[invNum].IsValid())
        {
            return false;
        }

        var stone = inventory[invNum];
        SetInventory(invNum, ZorvStone.Empty());
        AddToCollection(stone);
        return true;
    }

    /// <summary>Trades ten stones of entry <paramref name="cNum"/> (0 to 11) for one of entry <paramref name="cNum"/> + 6, once the entry holds ten over its cap.</summary>
    public bool UpgradeCollection(int cNum)
    {
        if (cNum < 0 || cNum >= zorvStoneStyleNum - 6 || collectedZorvStones[cNum] < CollectionRates.Cap(cNum) + UpgradeCost)
        {
            return false;
        }

        SetCollected(cNum, collectedZorvStones[cNum] - UpgradeCost);
        SetCollected(cNum + 6, collectedZorvStones[cNum + 6] + 1);
        RecomputeForType(cNum % 6);
        return true;
    }

    private void AddToCollection(in ZorvStone stone)
    {
        int c = (6 * (stone.grade - LegendGrade)) + stone.MainType;
        SetCollected(c, (int)Math.Min((long)collectedZorvStones[c] + 1, int.MaxValue));
        RecomputeForType(stone.MainType);
    }

    private void SetCollected(int c, int count)
    {
        collectedZorvStones[c] = count;
        Layered.SetInt(ZorvStoneKeys.Collected(c), count);
    }

    private double SumCollection(Func<int, double> rate)
    {
        double sum = 0;
        for (int c = 0; c < zorvStoneStyleNum; c++)
        {
            sum += Math.Min(collectedZorvStones[c], CollectionRates.Cap(c)) * rate(c);
        }

        return sum;
    }

    private int SumCollectionInt(Func<int, int> rate)
    {
        long sum = 0;
        for (int c = 0; c < zorvStoneStyleNum; c++)
        {
            sum += (long)Math.Min(collectedZorvStones[c], CollectionRates.Cap(c)) * rate(c);
        }

        return ClockMath.Saturate(sum);
    }

    /// <summary>Has the player record recompute what stones of <paramref name="type"/> feed, and at home rewrites those character tabs.</summary>
    private void RecomputeForType(int type)
    {
        var player = Player;
        var screen = HomeCharacterScreen();
        if (type is 0 or AllSkillType)
        {
            player?.SetBasePower();
            player?.SetAmountPower();
            screen?.SetPowerStr();
        }

        if (type is 1 or AllSkillType)
        {
            player?.SetBaseMana();
            player?.SetAmountMana();
            screen?.SetManaStr();
        }

        if (type is 2 or 3)
        {
            player?.SetAmountCriticalDiameter();
        }

        if (type == 4)
        {
            player?.SetGoldDiameter();
            screen?.SetGoldStr();
        }
    }

    private PlayerInfo? Player => pInfo ?? GetComponent<PlayerInfo>();

    private CharacterInfoUI? HomeCharacterScreen() =>
        PlayerInfo.GetNowScene() == 1 ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;
}
