namespace Zorvs;

/// <summary>The three ways to buy an unidentified stone: price, texts, picture trigger, and the odds of one draw 0 to 999.</summary>
internal static class StonePurchases
{
    /// <summary>The draw is taken from 0 up to this, exclusive.</summary>
    public const int DrawRange = 1000;

    /// <summary>The first band that shows the rare effect.</summary>
    public const int RareBand = 3;

    private static readonly int[] prices = [2000, 13000, 90000];
    private static readonly string[] costTexts = [" : 2,000 Z", " : 13,000 Z", " : 90,000 Z"];
    private static readonly string[] triggers = ["normal", "premium", "premium2"];
    private static readonly string[] titleTerms = ["ZorvStoneCreateNormal", "ZorvStoneCreateHigh", "ZorvStoneCreateVeryHigh"];

    // Band b holds the draws below bandEnds[b] and at or above the end before it: 12 %, 33 %, 41 %, 13 %, 1 %.
    private static readonly int[] bandEnds = [120, 450, 860, 990, DrawRange];

    /// <summary>Whether <paramref name="type"/> is a buy type.</summary>
    public static bool IsType(int type) => type >= 0 && type < prices.Length;

    /// <summary>Gems buy type <paramref name="type"/> costs.</summary>
    public static int Price(int type) => prices[type];

    /// <summary>The cost text after the term "Cost".</summary>
    public static string CostText(int type) => costTexts[type];

    /// <summary>The picture's trigger of the type.</summary>
    public static string Trigger(int type) => triggers[type];

    /// <summary>The title term of the type.</summary>
    public static string TitleTerm(int type) => titleTerms[type];

    /// <summary>The band 0 to 4 of draw <paramref name="d"/>; the rank granted is the buy type plus the band.</summary>
    public static int Band(int d) => Array.FindIndex(bandEnds, end => d < end);
}
