namespace Zorvs;

/// <summary>The mythic traits' highest levels and point costs per level, by spell (row) and trait (column).</summary>
public static class SpellTraitTables
{
    /// <summary>Traits per spell.</summary>
    public const int TraitCount = 5;

    /// <summary>The highest level of each trait.</summary>
    public static readonly int[,] charMaxLvs =
    {
        { 1, 10, 10, 10, 10 },
        { 10, 10, 1, 10, 10 },
        { 10, 10, 1, 10, 10 },
        { 15, 10, 1, 10, 10 },
        { 10, 2, 2, 10, 10 },
        { 10, 10, 1, 10, 10 },
        { 10, 10, 1, 10, 10 },
        { 9, 1, 2, 10, 10 },
        { 10, 10, 10, 10, 10 },
        { 10, 5, 3, 10, 10 },
    };

    /// <summary>Points one level of each trait costs.</summary>
    public static readonly int[,] charLvCosts =
    {
        { 10, 1, 1, 1, 1 },
        { 1, 1, 10, 1, 1 },
        { 1, 1, 10, 1, 1 },
        { 1, 1, 5, 1, 1 },
        { 1, 5, 5, 1, 1 },
        { 1, 1, 10, 1, 1 },
        { 1, 1, 10, 1, 1 },
        { 1, 3, 9, 1, 1 },
        { 1, 1, 1, 1, 1 },
        { 1, 1, 5, 1, 1 },
    };
}
