namespace Zorvs;

/// <summary>The mythic traits' point costs per level, by spell (row) and trait (column).</summary>
public static class SpellTraitTables
{
    /// <summary>Traits per spell.</summary>
    public const int TraitCount = 5;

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
