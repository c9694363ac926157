using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The five daily dungeons by kind (Monday to Friday): their resource word, label and currency colour.</summary>
internal static class DayDungeonLooks
{
    /// <summary>Kind 0 (gold) to kind 4 (boss points); the kinds are also the reward-box kinds.</summary>
    public static IReadOnlyList<(string Word, string Label, Rgba Color)> All { get; } =
    [
        ("Gold", "G", CurrencyLooks.GoldColor),
        ("Zorv", "Z", CurrencyLooks.ZorvColor),
        ("Rune", "R", CurrencyLooks.RuneColor),
        ("DarkSoul", "DS", CurrencyLooks.DarkSoulColor),
        ("BossPoint", "BP", CurrencyLooks.BossPointColor),
    ];
}
