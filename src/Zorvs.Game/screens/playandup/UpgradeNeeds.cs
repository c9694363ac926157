namespace Zorvs;

/// <summary>
/// What one tab's next step needs (gold and item amounts) and which parts are held now; a tab that cannot be
/// bought in battle, or has nothing left, is not <see cref="Buyable"/>.
/// </summary>
public sealed class UpgradeNeeds
{
    /// <summary>Nothing to buy.</summary>
    public static UpgradeNeeds None => new(BigLong.zero, [], buyable: false);

    /// <summary>The needs; amounts below one are dropped unless <paramref name="keepZero"/> (a recipe lists every ingredient).</summary>
    public UpgradeNeeds(BigLong gold, IEnumerable<(int Kind, int Amount)> items, bool buyable = true, bool keepZero = false)
    {
        Gold = gold;
        KeepsZero = keepZero;
        Items = items.Where(i => keepZero || i.Amount >= 1).ToArray();
        ItemOk = new bool[Items.Length];
        Buyable = buyable;
    }

    /// <summary>Whether parts of zero stay listed.</summary>
    public bool KeepsZero { get; }

    /// <summary>The gold needed.</summary>
    public BigLong Gold { get; }

    /// <summary>The items needed, in the order they are shown.</summary>
    public (int Kind, int Amount)[] Items { get; }

    /// <summary>Whether the step can be bought from a battle.</summary>
    public bool Buyable { get; }

    /// <summary>Whether the gold is held.</summary>
    public bool GoldOk { get; set; }

    /// <summary>Whether each item is held.</summary>
    public bool[] ItemOk { get; }

    /// <summary>Whether the step needs anything.</summary>
    public bool HasCosts => Gold > BigLong.zero || Items.Length > 0;

    /// <summary>Whether every part is held.</summary>
    public bool AllHeld => Buyable && HasCosts && GoldOk && ItemOk.All(ok => ok);

    /// <summary>The amount of <paramref name="kind"/> needed; zero when it is not a part.</summary>
    public int AmountOf(int kind) => Items.FirstOrDefault(i => i.Kind == kind).Amount;

    /// <summary>Re-tests the gold part against <paramref name="held"/>.</summary>
    public void TestGold(BigLong held) => GoldOk = Gold <= held;

    /// <summary>Re-tests the first part of <paramref name="kind"/> against <paramref name="held"/>; false when it is not a part.</summary>
    public bool TestItem(int kind, long held)
    {
        int i = Array.FindIndex(Items, x => x.Kind == kind);
        if (i < 0)
        {
            return false;
        }

        ItemOk[i] = held >= Items[i].Amount;
        return true;
    }

    /// <summary>The parts as a recipe, for the all-or-nothing payment of items.</summary>
    public CreateItemManager.CreateInfo AsRecipe() =>
        CreateItemManager.CreateInfo.Of(Items.Select(i => ((InventoryUI.invenType)i.Kind, i.Amount)).ToArray());
}
