namespace Zorvs.ServerLoad;

/// <summary>How much of a player's detail record changes from one save to the next.</summary>
internal enum SaveChange
{
    /// <summary>Only the save counters.</summary>
    None,

    /// <summary>Every value of three families, picked anew each save.</summary>
    ThreeFamilies,

    /// <summary>Each value with a chance of one in ten.</summary>
    TenPercent,

    /// <summary>Every value.</summary>
    All,
}

/// <summary>One player's values of the detail record's item families, changed by a seeded random source before each save.</summary>
internal sealed class SaveValues(int seed)
{
    public const int Families = 20;
    public const int Items = 4;
    public const int Fields = 19;

    private readonly int[] values = Enumerable.Range(0, Families * Items * Fields).Select(i => i % 1000).ToArray();
    private readonly Random random = new(seed);

    public int this[int family, int item, int field] => values[(((family * Items) + item) * Fields) + field];

    /// <summary>Changes the share of values <paramref name="change"/> names, each to a value it did not hold.</summary>
    public void Change(SaveChange change)
    {
        switch (change)
        {
            case SaveChange.ThreeFamilies:
                foreach (int family in Enumerable.Range(0, Families).OrderBy(_ => random.Next()).Take(3))
                {
                    for (int i = family * Items * Fields; i < (family + 1) * Items * Fields; i++)
                        Bump(i);
                }
                break;
            case SaveChange.TenPercent:
                for (int i = 0; i < values.Length; i++)
                {
                    if (random.Next(10) == 0)
                        Bump(i);
                }
                break;
            case SaveChange.All:
                for (int i = 0; i < values.Length; i++)
                    Bump(i);
                break;
        }
    }

    private void Bump(int i) => values[i] += 1 + random.Next(1000);
}
