namespace Zorvs;

public static partial class PlayerKeys
{
    /// <summary>B: damage books gained.</summary>
    public const string GetIncDamBook = "GetIncDamBook";

    /// <summary>B: mana books gained.</summary>
    public const string GetDecManaBook = "GetDecManaBook";

    /// <summary>B: books of both colours gained.</summary>
    public const string GetAmountBook = "GetAmountBook";
}
