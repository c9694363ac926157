namespace Zorvs;

/// <summary>
/// One pack of the shop: its product id (with the "_2" and "_3" variants where an option picks one), what it
/// grants and its fixed price text.
/// </summary>
public sealed record StorePack(string BaseId, StorePack.Kind Grants, int Amount, Func<string?> Price, string? VariantKey = null)
{
    /// <summary>What a pack grants.</summary>
    public enum Kind
    {
        /// <summary>A fixed number of gems.</summary>
        Gems,

        /// <summary>Gems by the player's level, five packs a day.</summary>
        LevelGems,

        /// <summary>Boss passes, within the holding limit.</summary>
        BossPasses,
    }

    /// <summary>The product ids of the pack: the plain id, then the variants.</summary>
    public IEnumerable<string> Ids => VariantKey is null ? [BaseId] : [BaseId, BaseId + "_2", BaseId + "_3"];

    /// <summary>The id a purchase uses for the variant option <paramref name="option"/>: 0 the plain id, 1 "_2", any other "_3".</summary>
    public string IdFor(int option) => VariantKey is null ? BaseId : option switch
    {
        0 => BaseId,
        1 => BaseId + "_2",
        _ => BaseId + "_3",
    };
}
