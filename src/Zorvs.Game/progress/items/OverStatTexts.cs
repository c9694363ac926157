using System.Globalization;

namespace Zorvs;

/// <summary>The texts both over-level screens show for a stat row: its label, its effect and its cap message.</summary>
public static class OverStatTexts
{
    private static readonly Func<string?>[] labelTerms =
    [
        () => ScriptLocalization.MagicPower, () => ScriptLocalization.Mana, () => ScriptLocalization.Demand,
        () => ScriptLocalization.Gold, () => ScriptLocalization.Increase,
    ];

    private static readonly Func<string?>[] capErrorTerms =
    [
        () => ScriptLocalization.MagicPowerLevelError_Over, () => ScriptLocalization.ManaLevelError_Over,
        () => ScriptLocalization.DecreaseManaLevelError_Over, () => ScriptLocalization.GoldLevelError_Over,
        () => ScriptLocalization.IncreaseSkillDamageLevelError_Over,
    ];

    /// <summary>The row's label in the current language.</summary>
    public static string Label(int t) => labelTerms[t]().OrEmpty();

    /// <summary>"Lv." and the points.</summary>
    public static string Level(int p) => "Lv." + p.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The effect of <paramref name="p"/> points of stat <paramref name="t"/>: power and mana read 2% a point, gold
    /// 4%, mana-cost reduction a quarter point (as few decimals as it needs), spell damage 0.3%.
    /// </summary>
    public static string Per(int t, int p) => t switch
    {
        0 or 1 => "+" + Whole(2 * p) + "%",
        2 => "-" + Quarter(p) + "%",
        3 => "+" + Whole(4 * p) + "%",
        _ => "+" + (p % 10 == 0 ? Whole(p / 10 * 3) : (0.3 * p).ToString("F1", CultureInfo.InvariantCulture)) + "%",
    };

    /// <summary>The message that stat <paramref name="t"/> stands at its cap, with the cap filled in.</summary>
    public static string CapError(int t) =>
        capErrorTerms[t]().OrEmpty().Replace("{level}", Whole(OverLevelManager.StatCap(t)), StringComparison.Ordinal);

    private static string Quarter(int p) => (p % 4) switch
    {
        0 => Whole(p / 4),
        2 => (p / 4.0).ToString("F1", CultureInfo.InvariantCulture),
        _ => (p / 4.0).ToString("F2", CultureInfo.InvariantCulture),
    };

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
