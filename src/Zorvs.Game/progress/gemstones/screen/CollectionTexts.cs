namespace Zorvs;

/// <summary>The texts of a collection entry: its name, its count with the cap, and its effect line.</summary>
internal static class CollectionTexts
{
    // Entries up to here can trade ten over their cap for one of the next grade.
    private const int LastUpgradable = 11;
    private const int UpgradeCost = 10;

    /// <summary>The grade word, a blank and the stone word of entry <paramref name="n"/>.</summary>
    public static string EntryName(int n) => ZorvStoneTexts.GradeWord(ZorvStoneManager.LegendGrade + (n / 6)) + " " + ZorvStoneTexts.StoneWord(n % 6);

    /// <summary>The count <paramref name="c"/> of entry <paramref name="n"/>: at the cap the cap, with the count in brackets once it can be upgraded (top grade: always).</summary>
    public static string CountText(int n, int c)
    {
        int cap = CollectionRates.Cap(n);
        if (c < cap)
        {
            return SpriteKit.Num(c);
        }

        bool brackets = n > LastUpgradable || c >= cap + UpgradeCost;
        return SpriteKit.Num(cap) + (brackets ? "(" + SpriteKit.Num(c) + ")" : "");
    }

    /// <summary>The effect of entry <paramref name="n"/> at shown count <paramref name="s"/>, in whole percent.</summary>
    public static string EffectLine(int n, int s) => (n % 6) switch
    {
        0 => Part(ScriptLocalization.MagicPower, s * CollectionRates.PowerInt(n)),
        1 => Part(ScriptLocalization.Mana, s * CollectionRates.PowerInt(n)),
        2 or 3 => Part(ScriptLocalization.CriticalDamage, s * CollectionRates.CriticalInt(n)),
        4 => Part(ScriptLocalization.Gold, s * CollectionRates.GoldInt(n)),
        _ => Part(ScriptLocalization.MagicPower, s * CollectionRates.PowerInt(n)) + " " + Part(ScriptLocalization.Mana, s * CollectionRates.PowerInt(n)),
    };

    private static string Part(string? stat, int percent) => stat + " +" + SpriteKit.Num(percent) + "%";
}
