namespace Zorvs;

/// <summary>The consumable products of the shop, as data.</summary>
public static class StoreCatalogue
{
    /// <summary>The 200-gem pack.</summary>
    public static StorePack Zorvs200 { get; } = new("100zorvs", StorePack.Kind.Gems, 200, () => ScriptLocalization.ShopPrice200ZorvAndroid);

    /// <summary>The 1200-gem pack.</summary>
    public static StorePack Zorvs1200 { get; } = new("550zorvs", StorePack.Kind.Gems, 1200, () => ScriptLocalization.ShopPrice1200ZorvAndroid);

    /// <summary>The level pack.</summary>
    public static StorePack LevelZorvs { get; } = new("levelzorvs", StorePack.Kind.LevelGems, 0, () => ScriptLocalization.ShopPriceLevelZorv, DetailOptionRows.LevelZorvPackKey);

    /// <summary>The 220 boss-pass pack.</summary>
    public static StorePack BossPass220 { get; } = new("bosspassset", StorePack.Kind.BossPasses, 220, () => ScriptLocalization.ShopPrice220BossPassAndroid, DetailOptionRows.BossPassPackKey);

    /// <summary>The 1150 boss-pass pack.</summary>
    public static StorePack BossPass1150 { get; } = new("bosspasssetandset", StorePack.Kind.BossPasses, 1150, () => ScriptLocalization.ShopPrice1150BossPass, DetailOptionRows.BossPassPackKey);

    /// <summary>Every pack.</summary>
    public static IReadOnlyList<StorePack> Packs { get; } = [Zorvs200, Zorvs1200, LevelZorvs, BossPass220, BossPass1150];

    /// <summary>Every product id in the order the store registers them: the plain ids, then the variants pack by pack.</summary>
    public static IReadOnlyList<string> Ids { get; } =
        [.. Packs.Select(p => p.BaseId), .. Packs.SelectMany(p => p.Ids.Skip(1))];

    /// <summary>The pack a product id belongs to, or null for an id of no pack.</summary>
    public static StorePack? PackOf(string productId) => Packs.FirstOrDefault(p => p.Ids.Contains(productId, StringComparer.Ordinal));
}
